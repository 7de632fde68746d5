/*
 * Post queues events, and BeginFrame applies them in order until TryApply refuses one. The refused
 * event stays at the head and holds back all behind it until a later frame, so the order is kept.
 * Input reads the result through the current world.
 */
namespace Velmor.Engine;

/// <summary>
/// Turns queued events into one state for each frame. A frame takes events only until one would hide an earlier
/// one, so a press and release that arrive together are seen on two frames, each where it happened.
/// </summary>
internal sealed class InputState
{
    private readonly Queue<InputEvent> m_Queue = [];

    public Vector2 MousePosition { get; private set; }

    public float Wheel { get; private set; }

    public bool WasCancelled { get; private set; }

    public Switches Buttons { get; } = new();

    public Switches Keys { get; } = new();

    public List<Touch> Touches { get; } = [];

    public void Post(InputEvent input) => m_Queue.Enqueue(input);

    public void BeginFrame()
    {
        (Wheel, WasCancelled) = (0f, false);
        // This must come before any event is applied, since changes are measured against the state
        // stored here.
        Buttons.BeginFrame();
        Keys.BeginFrame();
        // A finger that ended stays listed for one frame, so that its release can be seen.
        Touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Still, Delta = Vector2.Zero };

        while (m_Queue.TryPeek(out InputEvent? next) && TryApply(next))
            m_Queue.Dequeue();
    }

    private bool TryApply(InputEvent input)
    {
        switch (input)
        {
            // Moves wait after a button change too, or the click would seem to happen elsewhere.
            case InputEvent.MouseMoved moved when !Buttons.AnyChanged:
                MousePosition = moved.Position;
                return true;
            case InputEvent.MouseButton button when !Buttons.AnyChanged:
                MousePosition = button.Position;
                Buttons.Set(button.Button, button.IsDown);
                return true;
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                return true;
            // Only the same key has to wait: W and A can go down in one frame, but W down and up
            // take two.
            case InputEvent.Keyboard key when !Keys.HasChanged((int)key.Key):
                Keys.Set((int)key.Key, key.IsDown);
                return true;
            case InputEvent.Finger finger:
                return TryApply(finger);
            case InputEvent.FocusLost when !Buttons.AnyChanged && !Keys.AnyChanged:
                ReleaseEverything();
                return true;
            default:
                return false;
        }
    }

    private bool TryApply(InputEvent.Finger finger)
    {
        int index = Touches.FindIndex(touch => touch.Id == finger.Id);
        if (index < 0)
        {
            if (finger.Phase == TouchPhase.Began)
                Touches.Add(new(finger.Id, TouchPhase.Began, finger.Position, Vector2.Zero));

            // An event of an unknown finger counts as handled, or it would block the queue.
            return true;
        }

        Touch known = Touches[index];
        if (known.Phase == TouchPhase.Began || known.IsOver)
            return false;

        // Moves within a frame add up: from x = 10 to 12 and then 15 gives a Delta of 2 + 3 = 5.
        Touches[index] = new(finger.Id, finger.Phase, finger.Position, known.Delta + finger.Position - known.Position);
        return true;
    }

    private void ReleaseEverything()
    {
        WasCancelled = true;
        Buttons.ReleaseAll();
        Keys.ReleaseAll();
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Cancelled };
    }
}
