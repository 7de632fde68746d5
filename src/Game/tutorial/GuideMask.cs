namespace Velmor.Brennick;

/// <summary>A shade over the whole screen but for one hole, which has a bright frame.</summary>
public sealed class GuideMask : Graphic
{
    /// <summary>In this object's own space; empty for none.</summary>
    public Rect Hole { get; set; }

    public Color FrameColor { get; set; } = Color.White;

    public float FrameWidth { get; set; }

    public override void Paint(IPainter painter)
    {
        if (Hole.IsEmpty)
        {
            painter.Box(Owner.Rect.Local, 0f, 0f, Color, Color);
            return;
        }

        Surround(painter, Hole.Intersect(Owner.Rect.Local), Owner.Rect.Local, 0f, Color);
        Surround(painter, Hole, Hole.Grow(FrameWidth), FrameWidth, FrameColor);
    }

    /// <summary>Fills the space between two rectangles with four boxes, whose ends overlap by a length.</summary>
    private static void Surround(IPainter painter, Rect inner, Rect outer, float overlap, Color color)
    {
        (float low, float high) = (inner.Y - overlap, inner.Max.Y + overlap);
        ReadOnlySpan<Rect> sides =
        [
            Rect.Between(outer.Min, new(outer.Max.X, inner.Y)),
            Rect.Between(new(outer.X, inner.Max.Y), outer.Max),
            Rect.Between(new(outer.X, low), new(inner.X, high)),
            Rect.Between(new(inner.Max.X, low), new(outer.Max.X, high)),
        ];
        foreach (Rect side in sides)
            painter.Box(side, overlap / 2f, 0f, color, color);
    }
}
