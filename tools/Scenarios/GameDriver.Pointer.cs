namespace Velmor.Brennick.Tools;

internal sealed partial class GameDriver
{
    private const float DragSeconds = 0.3f;

    /// <summary>Makes taps and drags with a finger in place of the mouse.</summary>
    public bool UsesTouch { get; set; }

    public int EventsSent { get; private set; }

    public Vector2 ScreenCenter => (Vector2)World.ScreenSize / 2f;

    public Vector2 ScreenPointOf(Vector3 worldPoint) =>
        (Camera.Main ?? throw new ScenarioException("No camera is running.")).WorldToScreen(worldPoint).XY;

    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release(screenPoint);
    }

    /// <summary>Taps a control where it is drawn, once a player could. It fails when the control stays out of reach.</summary>
    public void Tap(Component control) => Tap(control.Owner);

    public void Tap(SceneObject control)
    {
        // A control that is still sliding in would be gone from under the pointer before the release.
        Vector2? lastSeenAt = null;
        if (!TryStepUntil(IsReachableAndStill, ReachSeconds) && WhyUnreachable(control) is { } reason)
            throw new ScenarioException($"{control.Path} cannot be tapped: {reason}.");

        Tap(Canvas.ScreenRect(control).Center);

        bool IsReachableAndStill()
        {
            (Vector2? before, lastSeenAt) = (lastSeenAt, Canvas.ScreenRect(control).Center);
            return before is { } point && Vector2.Distance(point, lastSeenAt.Value) < 1f && CanTap(control) && !IsSettling();
        }

        // A control that has only just appeared takes no press. The video's own button is the host's, under a still clock.
        bool IsSettling() => control.Get<Control>() is { IsSettling: true } && Host.Video == null;
    }

    /// <summary>Taps the map where a point of the world is drawn. It fails when that is off screen or under the interface.</summary>
    public void TapWorld(Vector3 point)
    {
        Vector2 screenPoint = ScreenPointOf(point);
        if (!IsOnScreen(screenPoint))
            throw new ScenarioException($"{point} cannot be tapped: it is off screen, at {screenPoint}.");
        if (World.Ui.HitAt(screenPoint) is { } cover)
            throw new ScenarioException($"{point} cannot be tapped: it is covered by {cover.Graphic.Owner.Path}.");

        Tap(screenPoint);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        Slide(from, to);
        Release(to);
    }

    /// <summary>Moves the pointer in a straight line over several frames, pressed or not.</summary>
    public void Slide(Vector2 from, Vector2 to)
    {
        int frames = FramesIn(DragSeconds);
        for (int i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
    }

    public void Press(Vector2 point) =>
        Send(UsesTouch ? new InputEvent.Finger(0, TouchPhase.Began, point) : new InputEvent.MouseButton(0, true, point));

    public void MovePointer(Vector2 point) =>
        Send(UsesTouch ? new InputEvent.Finger(0, TouchPhase.Moved, point) : new InputEvent.MouseMoved(point));

    public void Release(Vector2 point) =>
        Send(UsesTouch ? new InputEvent.Finger(0, TouchPhase.Ended, point) : new InputEvent.MouseButton(0, false, point));

    public void MiddleClick(Vector2 point)
    {
        Send(new InputEvent.MouseButton(MouseButtonInfo.Middle, true, point));
        Send(new InputEvent.MouseButton(MouseButtonInfo.Middle, false, point));
    }

    /// <summary>Turns the wheel over a point; positive is away from the player.</summary>
    public void Wheel(Vector2 point, float notches) => Send(new InputEvent.MouseMoved(point), new InputEvent.Wheel(notches));

    /// <summary>Two fingers that begin and end some pixels apart, on either side of a point.</summary>
    public void Pinch(Vector2 center, float fromGap, float toGap)
    {
        int frames = FramesIn(DragSeconds);
        Fingers(TouchPhase.Began, fromGap);
        for (int i = 1; i <= frames; i++)
            Fingers(TouchPhase.Moved, float.Lerp(fromGap, toGap, (float)i / frames));

        Fingers(TouchPhase.Ended, toGap);

        void Fingers(TouchPhase phase, float gap) => Send(
            new InputEvent.Finger(0, phase, center - Vector2.UnitX * gap / 2f),
            new InputEvent.Finger(1, phase, center + Vector2.UnitX * gap / 2f));
    }

    public void Press(Key key, float holdSeconds = 0f)
    {
        Send(new InputEvent.Keyboard(key, IsDown: true));
        Wait(holdSeconds);
        Send(new InputEvent.Keyboard(key, IsDown: false));
    }

    /// <summary>Hands in events and runs the frame that sees them.</summary>
    public void Send(params ReadOnlySpan<InputEvent> inputs)
    {
        foreach (InputEvent input in inputs)
            Host.Post(input);

        EventsSent += inputs.Length;
        Step();
    }
}
