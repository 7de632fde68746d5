/*
 * Feeds small term files, built in memory, to the term and glyph rules and checks that a planted
 * fault gives exactly one message that names it.
 */
namespace Velmor.Brennick.Tests;

public class TermRuleTests
{
    /// <summary>
    /// Placeholders may change their order between languages, but {[A]} and {[a]} count as
    /// different.
    /// </summary>
    [Theory]
    [InlineData("B\t{[a]} {[b]}\t{[b]}{[a]}\t{[a]}{[b]}\t{[a]}{[b]}", null)]
    [InlineData("A\tw\tx\ty\tz", "is at terms/test.tsv:2 already")]
    [InlineData("B\tw\tx\ty", "has no Korean text")]
    [InlineData("B\t{[a]}\t{[A]}\t{[a]}\t{[a]}", "other placeholders in ChineseSimplified")]
    public void A_fault_in_a_term_is_named(string line, string? fault)
    {
        string[] faults = [.. TermRule.Check(TermFiles.Parse("test.tsv", [TermFiles.Header, "A\tw\tx\ty\tz", line]))];

        Assert.Equal(fault == null ? 0 : 1, faults.Length);
        Assert.All(faults, found => Assert.Contains(fault!, found));
    }

    [Fact]
    public void A_character_that_no_font_has_is_named()
    {
        string fault = Assert.Single(
            GlyphRule.Check(TermFiles.Parse("test.tsv", [TermFiles.Header, "A\tRoad\t道路\t道路\uFDD0\t도로"])));

        Assert.Contains("U+FDD0 of A", fault);
    }
}
