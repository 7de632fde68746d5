/*
 * Paint settles the area and then takes one of three paths: nine slices, a dial or a plain
 * rectangle. Each path ends in Picture calls that give the rectangle the full texture would cover
 * and an outline of the part to show. Slicing is tested first, so it takes precedence over the
 * aspect and the fill direction.
 */
namespace Velmor.Engine;

/// <summary>A picture, tinted by its colour. It fills from the left, or clockwise from the top.</summary>
public sealed class Image : Graphic
{
    public Texture? Texture { get; set; }

    public bool KeepsAspect { get; set; } = true;

    public bool FillsRadially { get; set; }

    /// <summary>The share of each side that keeps its shape when the picture is stretched; 0 for none.</summary>
    public float SliceBorder { get; set; }

    public override void Paint(IPainter painter)
    {
        if (Texture is not { } texture || FillAmount <= 0f)
            return;

        Rect area = Owner.Rect.Local;
        if (SliceBorder > 0f)
        {
            PaintSliced(painter, texture, area);
            return;
        }

        if (KeepsAspect)
        {
            // The smaller ratio fits the whole picture inside: 100 x 50 in a 200 x 200 area
            // becomes 200 x 100, centred.
            Vector2 size = (Vector2)texture.Size * MathF.Min(area.Width / texture.Size.X, area.Height / texture.Size.Y);
            area = new(area.Center - size / 2f, size);
        }

        if (FillsRadially && FillAmount < 1f)
            PaintDial(painter, texture, area);
        else
            PaintPart(painter, texture, area, area with { Width = area.Width * FillAmount });
    }

    private void PaintPart(IPainter painter, Texture texture, Rect whole, Rect part) =>
        painter.Picture(texture, whole, [part.Min, new(part.Max.X, part.Y), part.Max, new(part.X, part.Max.Y)], Color);

    private void PaintDial(IPainter painter, Texture texture, Rect area)
    {
        // The area's corners lie at odd eighths of a turn, so each triangle's outer edge stays on
        // one side. A fill of 0.3 draws three, the last from 0.25 to 0.3.
        const int Eighths = 8;
        for (int i = 0; i < FillAmount * Eighths; i++)
            painter.Picture(texture, area, [area.Center, Edge((float)i / Eighths), Edge(MathF.Min(FillAmount, (i + 1f) / Eighths))], Color);

        Vector2 Edge(float turn)
        {
            (float x, float y) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger part pushes the point from the circle out to the square, so
            // an eighth of a turn lands on the corner.
            return area.Center + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * area.Size / 2f;
        }
    }

    private void PaintSliced(IPainter painter, Texture texture, Rect area)
    {
        // Half the area is the limit, so opposite borders cannot cross in a small rectangle.
        Vector2 border = Vector2.Min((Vector2)texture.Size * SliceBorder, area.Size / 2f);
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<float> shares = [0f, SliceBorder, 1f - SliceBorder, 1f];
        for (int x = 0; x < 3; x++)
        {
            for (int y = 0; y < 3; y++)
            {
                var part = Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
                // The size the full texture needs for its share to fill this part: a middle 250
                // wide with a share of 0.5 needs 500, starting 125 before the part when the border
                // is 0.25.
                Vector2 size = part.Size / new Vector2(shares[x + 1] - shares[x], shares[y + 1] - shares[y]);
                if (!part.IsEmpty)
                    PaintPart(painter, texture, new(part.Min - size * new Vector2(shares[x], shares[y]), size), part);
            }
        }
    }
}
