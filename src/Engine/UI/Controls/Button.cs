namespace Velmor.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    public override void OnClick()
    {
        if (Interactable && IsRunning && TakesClick())
            Clicked?.Invoke();
    }

    /// <summary>Makes an action the only listener, for rows that are used again and again.</summary>
    public void SetListener(Action? action) => Clicked = action;
}
