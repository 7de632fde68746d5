namespace Velmor.Engine;

/// <summary>
/// Words in a rectangle: either a plain <see cref="Value"/>, or a <see cref="Term"/> whose translation has named
/// parameters, written {[Name]}. It wraps, and shrinks until it fits.
/// </summary>
public sealed class Text : Graphic, IArranged
{
    private const float BaselineDrop = 0.98f;

    /// <summary>An outline sits this share of the size lower than its letters, so that it doubles as their shadow.</summary>
    private const float OutlineDrop = 0.035f;
    private const float Tolerance = 0.5f;
    private const float Centred = 0.5f;

    private readonly TextBlock m_Block = new();
    private Dictionary<string, string>? m_Parameters;
    private string? m_Shown;
    private (string Text, Vector2 Room, float Size) m_Arranged;

    /// <summary>Plain words. Setting them hides the term until the term or a parameter is set again.</summary>
    public string Value
    {
        get;
        set => Change(ref field, value ?? "", showsTerm: false);
    } = "";

    public string? Term
    {
        get;
        set => Change(ref field, value, showsTerm: !string.IsNullOrEmpty(value));
    }

    /// <summary>Whether the words come from <see cref="Term"/> now.</summary>
    public bool ShowsTerm { get; internal set; }

    public float Size
    {
        get;
        set
        {
            field = value;
            UiSystem.Invalidate(this);
        }
    } = 32f;

    /// <summary>The size that the text may shrink to.</summary>
    public float LeastSize { get; set; } = 20f;

    /// <summary>Where the words sit in the rectangle, as fractions from its lower-left corner.</summary>
    public Vector2 Alignment { get; set; } = new(Centred);

    public bool Wraps { get; set; } = true;

    /// <summary>Makes the rectangle as wide as one line of the words.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The width at which a text that fits its width stops growing and shrinks instead.</summary>
    public float MostWidth { get; set; } = float.MaxValue;

    /// <summary>Makes the rectangle as tall as the wrapped words.</summary>
    public bool FitsHeight { get; set; }

    public Color? Outline { get; set; }

    /// <summary>The share of the characters that shows, for typing them out.</summary>
    public float Revealed { get; set; } = 1f;

    /// <summary>The words as the player sees them. A term without a translation shows as itself.</summary>
    public string Shown => m_Shown ??= ShowsTerm ? FillParameters(Translate(Term!)) : Value;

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

    /// <summary>Where the words stand within the rectangle, as they are aligned there, in its own space.</summary>
    public Rect WordsRect
    {
        get
        {
            (Rect area, Vector2 extent) = (Owner.Rect.Local, Extent);
            return new(area.Min + (area.Size - extent) * Alignment, extent);
        }
    }

    bool IArranged.IsQueued { get; set; }

    private Vector2 Room => new(FitsWidth ? MostWidth : Owner.Rect.Size.X, FitsHeight ? float.MaxValue : Owner.Rect.Size.Y);

    /// <summary>Sets a named parameter. A value that is itself a term is translated.</summary>
    public void SetParameter(string name, string value)
    {
        m_Parameters ??= [];
        string? known = m_Parameters.GetValueOrDefault(name);
        Change(ref known, value, showsTerm: !string.IsNullOrEmpty(Term));
        m_Parameters[name] = value;
    }

    /// <summary>Translates and measures again, after the language or the font has changed.</summary>
    public void Refresh()
    {
        (m_Shown, m_Arranged) = (null, default);
        UiSystem.Invalidate(this);
    }

    public override void Paint(IPainter painter)
    {
        if (Outline is { } outline)
            PaintPieces(painter, ShownSize * 0.11f, outline.WithAlpha(outline.A * Alpha));

        PaintPieces(painter, 0f, Color);
    }

    /// <summary>Sizes the rectangle to the words now, where it is set to follow them.</summary>
    public void FitRect()
    {
        if (FitsWidth || FitsHeight)
        {
            Owner.Rect.Resize(new(
                FitsWidth ? MathF.Min(Extent.X, MostWidth) : Owner.Rect.Size.X,
                FitsHeight ? Extent.Y : Owner.Rect.Size.Y));
        }
    }

    void IArranged.Apply() => FitRect();

    protected override void OnEnabled()
    {
        Refresh();
        World.Current.Ui.Texts.Add(this);
    }

    protected override void OnDisabled() => World.Current.Ui.Texts.Remove(this);

    private static bool Fits(Vector2 extent, Vector2 room) => extent.X <= room.X + Tolerance && extent.Y <= room.Y + Tolerance;

    private static string Translate(string term) => World.Current.Ui.Translator?.Translate(term) ?? term;

    private void Change<T>(ref T setting, T value, bool showsTerm)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value) && ShowsTerm == showsTerm)
            return;

        (setting, ShowsTerm, m_Shown) = (value, showsTerm, null);
        UiSystem.Invalidate(this);
    }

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
                break;
        }

        if (Alignment.X == Centred)
            m_Block.EvenOut();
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
                    if (border > 0f)
                        painter.Glyph(piece.Character, pen with { Y = pen.Y - OutlineDrop * size }, size, border, color);
                    else
                        painter.Glyph(piece.Character, pen, size, 0f, piece.Color?.WithAlpha(color.A) ?? color);
                }
                else if (piece.Icon != null && border == 0f)
                {
                    var icon = new Rect(pen.X, top - TextBlock.LineHeight * size, TextBlock.LineHeight * size, TextBlock.LineHeight * size);
                    painter.Picture(
                        piece.Icon,
                        icon,
                        [icon.Min, new(icon.Max.X, icon.Y), icon.Max, new(icon.X, icon.Max.Y)],
                        Color.White.WithAlpha(Alpha));
                }

                pen.X += piece.Advance * size;
            }

            top -= TextBlock.LineHeight * size;
        }
    }
}
