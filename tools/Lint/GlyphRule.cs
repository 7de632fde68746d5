using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tools;

/// <summary>The fonts that the game asks for can draw every character of every term.</summary>
internal sealed class GlyphRule : ILintRule
{
    public IEnumerable<string> Check() => Check(TermFiles.ReadAll());

    internal static IEnumerable<string> Check(IEnumerable<Term> terms)
    {
        var fonts = new FontLibrary();
        return
            from term in terms
            from character in string.Concat(term.Texts).Distinct()
            where !char.IsControl(character) && !fonts.HasGlyph(character)
            select $"{term.Place}: no font has U+{(int)character:X4} of {term.Name}.";
    }
}
