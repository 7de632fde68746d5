namespace Velmor.Engine;

/// <summary>
/// A string broken into lines. It may hold inline icons, written [`#name`], and stretches in
/// &lt;color=#RRGGBB&gt;…&lt;/color&gt;.
/// </summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.25f;
    public const float IconWidth = 1.3f;

    private const float EvenEnough = 0.5f;
    private const string IconOpen = "[`#";
    private const string IconClose = "`]";
    private const string ColorOpen = "<color=";
    private const string ColorClose = "</color>";
    private const string ClosingMarks = "，。、！？：；）」…,.!?";

    public List<Piece> Pieces { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>In multiples of the text's size, as are all lengths here.</summary>
    public Vector2 Extent { get; private set; }

    public static bool IsWide(int character) => character >= 0x2E80;

    public void Read(string text, UiSystem ui)
    {
        Pieces.Clear();
        Color? color = null;
        for (int i = 0; i < text.Length; i++)
        {
            if (text.AsSpan(i).StartsWith(IconOpen)
                && text.IndexOf(IconClose, i + IconOpen.Length, StringComparison.Ordinal) is var end and > 0)
            {
                Pieces.Add(new(0, ui.InlineSprites?.Invoke(text[(i + IconOpen.Length)..end]), IconWidth));
                i = end + IconClose.Length - 1;
            }
            else if (text.AsSpan(i).StartsWith(ColorClose))
            {
                (color, i) = (null, i + ColorClose.Length - 1);
            }
            else if (text.AsSpan(i).StartsWith(ColorOpen) && text.IndexOf('>', i) is > 0 and var close
                && Color.TryParse(text.AsSpan((i + ColorOpen.Length)..close), out Color marked))
            {
                (color, i) = (marked, close);
            }
            else
            {
                Pieces.Add(new(text[i], null, text[i] == '\n' ? 0f : ui.Font.Advance(text[i]), color));
            }
        }
    }

    public void Wrap(float width)
    {
        Lines.Clear();
        float widest = 0f;
        for (int start = 0; start < Pieces.Count;)
        {
            int end = EndOfLine(start, width);
            float length = 0f;
            for (int i = start; i < end; i++)
                length += Pieces[i].Advance;

            Lines.Add(new(start, end, length));
            widest = MathF.Max(widest, length);
            start = end < Pieces.Count && Pieces[end].Character is ' ' or '\n' ? end + 1 : end;
        }

        Extent = new(widest, Math.Max(1, Lines.Count) * LineHeight);
    }

    /// <summary>Wraps again as narrowly as takes no more lines, so that the last line is not left with a single word.</summary>
    public void EvenOut()
    {
        int count = Lines.Count;
        if (count < 2)
            return;

        (float tooNarrow, float enough) = (0f, Extent.X);
        while (enough - tooNarrow > EvenEnough)
        {
            float width = (tooNarrow + enough) / 2f;
            Wrap(width);
            (tooNarrow, enough) = Lines.Count > count ? (width, enough) : (tooNarrow, width);
        }

        Wrap(enough);
    }

    // A word longer than the line is left whole, so that the text shrinks instead of splitting it.
    private int EndOfLine(int start, float width)
    {
        int lastBreak = -1;
        float length = 0f;
        for (int i = start; i < Pieces.Count; i++)
        {
            if (Pieces[i].Character == '\n')
                return i;
            if (i > start && CanBreakBefore(i))
                lastBreak = i;

            length += Pieces[i].Advance;
            if (length > width && lastBreak > 0)
                return lastBreak;
        }

        return Pieces.Count;
    }

    // Chinese breaks between any two characters; Korean, like English, at spaces.
    private bool CanBreakBefore(int index) => Pieces[index].Character is var character
        && (character == ' '
            || ((IsChinese(character) || IsChinese(Pieces[index - 1].Character))
                && !ClosingMarks.Contains((char)character)));

    private static bool IsChinese(int character) => character is >= 0x2E80 and < 0xA000 or >= 0xFF00;

    public readonly record struct Piece(int Character, Sprite? Icon, float Advance, Color? Color = null);

    public readonly record struct Line(int Start, int End, float Length);
}
