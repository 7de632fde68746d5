namespace Velmor.Engine;

/// <summary>
/// Words in a rectangle: either a plain <see cref="Value"/>, or a <see cref="Term"/> whose translation has named
/// parameters, written {[Name]}. It wraps, and shrinks until it fits.
/// </summary>
public sealed class Text : Graphic
{
    private const float BaselineDrop = 0.98f;
    private const float Tolerance = 0.5f;

    private readonly TextBlock m_Block = new();
    private Dictionary<string, string>? m_Parameters;
    private string? m_Shown;
    private (string Text, Vector2 Room, float Size) m_Arranged;

    public string Value
    {
        get;
        set
        {
            if (field != value)
                (field, m_Shown) = (value, null);
        }
    } = "";

    /// <summary>When set, it is shown in place of <see cref="Value"/>.</summary>
    public string? Term
    {
        get;
        set
        {
            if (field != value)
                (field, m_Shown) = (value, null);
        }
    }

    public float Size { get; set; } = 32f;

    /// <summary>The size that the text may shrink to.</summary>
    public float LeastSize { get; set; } = 20f;

    /// <summary>Where the words sit in the rectangle, as fractions from its lower-left corner.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wraps { get; set; } = true;

    /// <summary>Makes the rectangle as wide as one line of the words.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes the rectangle as tall as the wrapped words.</summary>
    public bool FitsHeight { get; set; }

    public Color? Outline { get; set; }

    /// <summary>The share of the characters that shows, for typing them out.</summary>
    public float Revealed { get; set; } = 1f;

    /// <summary>The words as the player sees them. A term without a translation shows as itself.</summary>
    public string Shown => m_Shown ??= string.IsNullOrEmpty(Term) ? Value : FillParameters(Translate(Term));

    /// <summary>The size after shrinking.</summary>
    public float ShownSize
    {
        get
        {
            Arrange();
            return field;
        }

        private set;
    }

    /// <summary>The space that the words take.</summary>
    public Vector2 Extent => ShownSize * m_Block.Extent;

    public bool Overflows => Shown.Length > 0 && !Fits(Extent, Room);

    private Vector2 Room => new(FitsWidth ? float.MaxValue : Owner.Rect.Size.X, FitsHeight ? float.MaxValue : Owner.Rect.Size.Y);

    /// <summary>Sets a named parameter. A value that is itself a term is translated.</summary>
    public void SetParameter(string name, string value)
    {
        m_Parameters ??= [];
        if (m_Parameters.GetValueOrDefault(name) != value)
            (m_Parameters[name], m_Shown) = (value, null);
    }

    /// <summary>Translates again, after the language has changed.</summary>
    public void Refresh() => (m_Shown, m_Arranged) = (null, default);

    public override void Paint(IPainter painter)
    {
        if (Outline is { } outline)
            PaintPieces(painter, ShownSize * 0.11f, outline.WithAlpha(outline.A * Alpha));

        PaintPieces(painter, 0f, Color);
    }

    internal bool FitRect()
    {
        if (!FitsWidth && !FitsHeight)
            return false;

        Vector2 old = Owner.Rect.Size;
        var wanted = new Vector2(FitsWidth ? Extent.X : old.X, FitsHeight ? Extent.Y : old.Y);
        if (Vector2.Distance(old, wanted) < 0.01f)
            return false;

        Owner.Rect.Size = wanted;
        return true;
    }

    protected override void OnEnabled()
    {
        m_Shown = null;
        World.Current.Ui.Texts.Add(this);
    }

    protected override void OnDisabled() => World.Current.Ui.Texts.Remove(this);

    private static bool Fits(Vector2 extent, Vector2 room) => extent.X <= room.X + Tolerance && extent.Y <= room.Y + Tolerance;

    private static string Translate(string term) => World.Current.Ui.Translator?.Translate(term) ?? term;

    private string FillParameters(string text)
    {
        foreach ((string name, string value) in m_Parameters ?? [])
            text = text.Replace($"{{[{name}]}}", Translate(value), StringComparison.Ordinal);

        return text;
    }

    private void Arrange()
    {
        (string Text, Vector2 Room, float Size) wanted = (Shown, Room, Size);
        if (wanted == m_Arranged)
            return;

        m_Arranged = wanted;
        m_Block.Read(wanted.Text, World.Current.Ui);
        for (float size = Size; ; size = MathF.Max(LeastSize, size - 2f))
        {
            ShownSize = size;
            m_Block.Wrap(Wraps ? wanted.Room.X / size : float.MaxValue);
            if (size <= LeastSize || Fits(m_Block.Extent * size, wanted.Room))
                return;
        }
    }

    private void PaintPieces(IPainter painter, float border, Color color)
    {
        (Rect area, float size) = (Owner.Rect.Local, ShownSize);
        float top = area.Y + (area.Height - Extent.Y) * Alignment.Y + Extent.Y;
        int revealed = Maths.Ceiling(Revealed * m_Block.Pieces.Count);
        foreach (TextBlock.Line line in m_Block.Lines)
        {
            var pen = new Vector2(area.X + (area.Width - line.Length * size) * Alignment.X, top - BaselineDrop * size);
            for (int i = line.Start; i < Math.Min(line.End, revealed); i++)
            {
                TextBlock.Piece piece = m_Block.Pieces[i];
                if (piece.Character > ' ')
                {
                    painter.Glyph(piece.Character, pen, size, border, color);
                }
                else if (piece.Icon != null && border == 0f)
                {
                    var icon = new Rect(pen.X, top - TextBlock.LineHeight * size, TextBlock.LineHeight * size, TextBlock.LineHeight * size);
                    painter.Picture(piece.Icon, icon, [icon.Min, new(icon.Max.X, icon.Y), icon.Max, new(icon.X, icon.Max.Y)], Color.White.WithAlpha(Alpha));
                }

                pen.X += piece.Advance * size;
            }

            top -= TextBlock.LineHeight * size;
        }
    }
}
