namespace Velmor.Brennick.Content;

/// <summary>The colours of the interface.</summary>
public static class UiColors
{
    public static readonly Color White = Color.White;

    /// <summary>Cards and dialogs.</summary>
    public static readonly Color Cream = Color.Hex(0xFFF8EA);

    /// <summary>A hollow in a card.</summary>
    public static readonly Color Sand = Color.Hex(0xF3E6CC);

    /// <summary>The edges of cream and white things, and empty bars.</summary>
    public static readonly Color Biscuit = Color.Hex(0xE0CDA9);

    public static readonly Color Ink = Color.Hex(0x3A3340);

    /// <summary>Words that matter less.</summary>
    public static readonly Color Muted = Color.Hex(0x7F6F66);

    public static readonly Color Blue = Color.Hex(0x3C8DDB);

    /// <summary>Behind a picture.</summary>
    public static readonly Color Sky = Color.Hex(0xD5ECFB);

    public static readonly Color Green = Color.Hex(0x58B947);

    /// <summary>Good news in words, which the button's green is too light for.</summary>
    public static readonly Color DeepGreen = Color.Hex(0x2F8F2B);

    public static readonly Color Amber = Color.Hex(0xFFB52E);

    public static readonly Color Violet = Color.Hex(0x8B6BE0);

    public static readonly Color Red = Color.Hex(0xE8564A);

    public static readonly Color Grey = Color.Hex(0xB4B0BA);

    /// <summary>Under white words over the map.</summary>
    public static readonly Color Night = Color.Hex(0x2B2740, 0.78f);

    /// <summary>A deeper, slightly cooler shade of a colour, for its edge and for the outline of words on it.</summary>
    public static Color Deep(this Color color, float amount) =>
        Color.Lerp(color, color * color * new Color(0.42f, 0.4f, 0.52f), amount).WithAlpha(color.A);
}
