namespace Velmor.Engine;

/// <summary>A rounded box that is sharp at any size. It fills from the left.</summary>
public sealed class Panel : Graphic
{
    public float Radius { get; set; }

    /// <summary>The width of a blurred edge, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>How much lighter the top is than the bottom.</summary>
    public float Sheen { get; set; }

    public override void Paint(IPainter painter)
    {
        Rect area = Owner.Rect.Local;
        if (FillAmount > 0f)
            painter.Box(area with { Width = MathF.Max(area.Width * FillAmount, MathF.Min(area.Width, area.Height)) }, Radius, Softness, Color.Lighter(Sheen), Color);
    }
}
