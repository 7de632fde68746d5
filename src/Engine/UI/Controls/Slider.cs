namespace Velmor.Engine;

/// <summary>A value from 0 to 1 shown as a filled bar, which the player can drag when it is interactable.</summary>
public sealed class Slider : Component, IDragListener
{
    public event Action<float>? Changed;

    public Graphic? Fill { get; set; }

    public bool Interactable { get; set; }

    public float Value
    {
        get;
        set
        {
            float old = field;
            field = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
            Fill?.FillAmount = field;
            if (old != field)
                Changed?.Invoke(field);
        }
    }

    public void OnDrag(Vector2 screenPoint, Vector2 screenDelta)
    {
        if (Interactable && Canvas.ScreenRect(Owner) is var bar)
            Value = Maths.Fraction(bar.X, bar.Max.X, screenPoint.X);
    }
}
