/*
 * Compares terms with one another and each term's texts with its first, yielding a line for each
 * fault as the caller enumerates.
 */
using System.Text.RegularExpressions;

namespace Velmor.Brennick.Tools;

/// <summary>Each term is written once, in every language, with the same placeholders in each.</summary>
internal sealed partial class TermRule : ILintRule
{
    public IEnumerable<string> Check() => Check(TermFiles.ReadAll());

    internal static IEnumerable<string> Check(IEnumerable<Term> terms)
    {
        Dictionary<string, string> places = [];
        foreach (Term term in terms)
        {
            // The first place is kept, so a third copy is reported against the first, not the
            // second.
            if (!places.TryAdd(term.Name, term.Place))
                yield return $"{term.Place}: {term.Name} is at {places[term.Name]} already.";

            // Texts are paired with languages by position, and Zip stops at the shorter sequence.
            foreach ((Language language, string text) in TermFiles.Languages.Zip(term.Texts))
            {
                if (string.IsNullOrWhiteSpace(text))
                    yield return $"{term.Place}: {term.Name} has no {language} text.";
                else if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(term.Texts[0])))
                    yield return $"{term.Place}: {term.Name} has other placeholders in {language} than in English.";
            }
        }
    }

    /// <summary>
    /// As sets, order and repetition do not count: "{[a]} {[b]}" matches "{[b]} {[a]} {[a]}".
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\[\w*\]\}")]
    private static partial Regex Placeholder();
}
