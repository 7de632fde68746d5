/*
 * Joins the film to the screen around it and drives both from one count of seconds. While it
 * exists, the host sends it the input in place of the world and calls Step once a frame; when
 * IsOver turns true, the host reads WasWatched to choose its answer, then disposes it.
 */
namespace Velmor.Brennick.Desktop;

/// <summary>One showing of the clip. The world stands still meanwhile, so this keeps its own time and reads its own input.</summary>
internal sealed class VideoPlayer : IDisposable
{
    /// <summary>A stall must not skip the clip.</summary>
    private const float LongestFrame = 0.25f;

    private readonly LittleWorld m_Film = new();
    private readonly VideoScreen m_Screen;
    private float m_Seconds;
    private bool m_IsClosePressed;
    private bool m_WasClosed;

    public VideoPlayer()
    {
        m_Screen = new VideoScreen(m_Film.Picture);
        Pointer = Input.MousePosition;
        World.Current.Add(m_Film.Root);
        World.Current.Add(m_Screen.Root);
        Pose();
    }

    public SceneObject CloseButton => m_Screen.CloseButton;

    /// <summary>Where the mouse or a finger was last seen.</summary>
    public Vector2 Pointer { get; private set; }

    public bool WasWatched => m_Seconds >= LittleWorld.Seconds;

    /// <summary>
    /// Closing also stops the time in Step, so a closed clip cannot become a watched one.
    /// </summary>
    public bool IsOver => WasWatched || m_WasClosed;

    private bool IsOverClose => Canvas.ScreenRect(CloseButton).Contains(Pointer);

    public void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.MouseMoved moved:
                Pointer = moved.Position;
                break;
            case InputEvent.MouseButton { Button: 0 } button:
                Touch(button.Position, button.IsDown);
                break;
            case InputEvent.Finger { Phase: TouchPhase.Began or TouchPhase.Ended } finger:
                Touch(finger.Position, finger.Phase == TouchPhase.Began);
                break;
            case InputEvent.Keyboard { Key: Key.Escape, IsDown: true }:
                m_WasClosed = true;
                break;
            // The release may go unseen now, so a press must not wait for it.
            case InputEvent.FocusLost:
                m_IsClosePressed = false;
                break;
        }
    }

    public void Step(float realSeconds)
    {
        if (IsOver)
            return;

        // The sum is not cut off at the clip's length: the last step can pass it by just under
        // 0.25 seconds.
        m_Seconds += MathF.Min(realSeconds, LongestFrame);
        Pose();
        // The world is not stepped during the clip, so its interface is laid out here.
        World.Current.Ui.LayOut();
    }

    public void Dispose()
    {
        // At once, because the host steps the game again in this same frame.
        m_Screen.Root.DestroyNow();
        m_Film.Root.DestroyNow();
    }

    private void Touch(Vector2 point, bool isDown)
    {
        Pointer = point;
        // Closing takes a press and a release that are both on the button. This reads the earlier
        // press, so it must come before the next line replaces it.
        m_WasClosed |= !isDown && m_IsClosePressed && IsOverClose;
        m_IsClosePressed = isDown && IsOverClose;
    }

    private void Pose()
    {
        m_Film.Pose(m_Seconds);
        m_Screen.Pose(m_Seconds, IsOverClose, m_IsClosePressed);
    }
}
