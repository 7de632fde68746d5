namespace Velmor.Engine;

/// <summary>Something that the player did, as the window reports it. Positions are pixels from the lower-left corner.</summary>
public abstract record InputEvent
{
    public sealed record MouseMoved(Vector2 Position) : InputEvent;

    /// <param name="Button">0 left, 1 right, 2 middle.</param>
    public sealed record MouseButton(int Button, bool IsDown, Vector2 Position) : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record Keyboard(Key Key, bool IsDown) : InputEvent;

    public sealed record Finger(int Id, TouchPhase Phase, Vector2 Position) : InputEvent;

    /// <summary>The window lost the input, so no release will come for what is held.</summary>
    public sealed record FocusLost : InputEvent;
}
