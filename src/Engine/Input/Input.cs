namespace Velmor.Engine;

/// <summary>The mouse, keys and fingers as they stand in this frame. Mouse buttons are 0 left, 1 right, 2 middle.</summary>
public static class Input
{
    public const int MouseButtonCount = 3;

    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>The notches that the wheel turned in this frame, positive away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The fingers on the screen, and those that left it in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>Whether this frame's releases come from the window losing the input, not from the player.</summary>
    public static bool WasCancelled => State.WasCancelled;

    /// <summary>Whether any key or mouse button is down.</summary>
    public static bool AnyHeld => State.Keys.AnyHeld || State.Buttons.AnyHeld;

    private static InputState State => World.Current.Input;

    public static bool IsHeld(int button) => State.Buttons.IsHeld(button);

    public static bool WasPressed(int button) => State.Buttons.WasPressed(button);

    public static bool WasReleased(int button) => State.Buttons.WasReleased(button);

    public static bool IsHeld(Key key) => State.Keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => State.Keys.WasPressed((int)key);
}
