using SkiaSharp;

namespace Velmor.Brennick.Desktop;

/// <summary>The installed fonts: a bold rounded face where there is one, and for each character that it lacks, one that has it.</summary>
internal sealed class FontLibrary : IFontMetrics
{
    private const float MeasuringSize = 64f;

    private static readonly string[] s_Families = ["Quicksand", "Nunito", "Arial Rounded MT Bold", "Segoe UI", "Helvetica Neue"];

    private readonly SKTypeface m_Main = s_Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .FirstOrDefault(face => face != null) ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);

    private readonly Dictionary<(int Character, string Tag), (SKTypeface? Face, float Advance)> m_Characters = [];
    private readonly Dictionary<string, SKTypeface?> m_Fallbacks = [];

    /// <exception cref="StartupException">The system has no fonts, so every word and number would be blank.</exception>
    public FontLibrary()
    {
        if (!Has(m_Main, 'A') && SKFontManager.Default.MatchCharacter('A') == null)
            throw new StartupException("No fonts were found. The game needs fonts-quicksand, and fonts-noto-cjk for Chinese and Korean.");
    }

    /// <summary>Decides between the regional forms of a character.</summary>
    private static string LanguageTag => (World.Current?.Ui.Translator as LocalizationService)?.Language switch
    {
        Language.ChineseTraditional => "zh-TW",
        Language.Korean => "ko",
        _ => "zh-CN",
    };

    public float Advance(int character) => Find(character).Advance;

    public bool HasGlyph(int character) => Find(character).Face != null;

    public SKFont FontFor(int character, float pixels) =>
        new(Find(character).Face ?? m_Main, pixels) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private static bool Has(SKTypeface? face, int character)
    {
        using SKFont? font = face?.ToFont();
        return font?.ContainsGlyph(character) == true;
    }

    private (SKTypeface? Face, float Advance) Find(int character)
    {
        string tag = LanguageTag;
        if (m_Characters.TryGetValue((character, tag), out (SKTypeface? Face, float Advance) known))
            return known;

        // Asking the system is slow, and the last answer for a language nearly always serves again.
        SKTypeface? face = Has(m_Main, character) ? m_Main
            : Has(m_Fallbacks.GetValueOrDefault(tag), character) ? m_Fallbacks[tag]
            : m_Fallbacks[tag] = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [tag], character);
        using var font = new SKFont(face ?? m_Main, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        return m_Characters[(character, tag)] = (face, font.MeasureText([(char)character]) / MeasuringSize);
    }
}
