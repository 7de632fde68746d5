namespace Velmor.Engine;

/// <summary>Something drawn in its object's rectangle.</summary>
public abstract class Graphic : Component, IFadeable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>How much of a bar or a dial shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    } = 1f;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public abstract void Paint(IPainter painter);

    internal virtual void PaintAt(IPainter painter, in UiItem item)
    {
        painter.Place(item.ToScreen, item.Clip, item.Alpha);
        Paint(painter);
    }
}
