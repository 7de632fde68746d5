namespace Velmor.Engine;

/// <summary>
/// A rounded box that is sharp at any size, with a shadow, a rim and a thick lower edge as wanted. It fills from the
/// left.
/// </summary>
public sealed class Panel : Graphic
{
    private static readonly Color s_ShadowColor = Color.Hex(0x241A33);

    public float Radius { get; set; }

    /// <summary>The width of a blurred edge, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>How much lighter the top is than the bottom.</summary>
    public float Sheen { get; set; }

    /// <summary>The colour at the top, in place of a sheen.</summary>
    public Color? TopColor { get; set; }

    /// <summary>Leaves the two lower corners square, as a header has them.</summary>
    public bool IsFlatBelow { get; set; }

    /// <summary>The height of a darker lower edge, which makes the box look thick.</summary>
    public float Lip { get; set; }

    /// <summary>The lip's colour; without one, a darker shade of the box.</summary>
    public Color? LipColor { get; set; }

    /// <summary>The width of a line inside the edge. It shows through a box that is not opaque.</summary>
    public float Rim { get; set; }

    public Color RimColor { get; set; } = Color.White;

    /// <summary>How high the box floats, which sets how far its shadow falls and spreads.</summary>
    public float Elevation { get; set; }

    /// <summary>How far the box reaches beyond its rectangle on the left and on the right.</summary>
    public float Overhang { get; set; }

    public override void Paint(IPainter painter)
    {
        if (FillAmount <= 0f)
            return;

        Rect area = Owner.Rect.Local;
        area = area with { X = area.X - Overhang, Width = area.Width + 2f * Overhang };
        area = area with { Width = MathF.Max(area.Width * FillAmount, MathF.Min(area.Width, area.Height)) };
        float radius = MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2f);
        if (Elevation > 0f)
            Layer(painter, area with { Y = area.Y - Elevation }, radius, s_ShadowColor.WithAlpha(0.3f * Alpha), softness: 2.5f * Elevation);

        if (Rim > 0f)
        {
            Layer(painter, area, radius, RimColor.WithAlpha(RimColor.A * Alpha));
            (area, radius) = (area.Grow(-Rim), MathF.Max(0f, radius - Rim));
        }

        if (Lip > 0f)
        {
            // Only as much as shows, since filling pixels is what a large card costs.
            Rect edge = area with { Height = MathF.Min(area.Height, IsFlatBelow ? 2f * Lip : 2f * radius + Lip) };
            Layer(painter, edge, IsFlatBelow ? 0f : radius, (LipColor ?? Color.Darker(0.25f)).WithAlpha(Alpha));
            area = area with { Y = area.Y + Lip, Height = area.Height - Lip };
        }

        Layer(painter, area, radius, Color, Softness, TopColor?.WithAlpha(Alpha) ?? Color.Lighter(Sheen));
    }

    private void Layer(IPainter painter, Rect area, float radius, Color color, float softness = 0f, Color? top = null)
    {
        painter.Box(area, radius, softness, top ?? color, color);
        if (IsFlatBelow && radius > 0f && softness == 0f)
            painter.Box(area with { Height = radius }, 0f, 0f, Color.Lerp(color, top ?? color, radius / area.Height), color);
    }
}
