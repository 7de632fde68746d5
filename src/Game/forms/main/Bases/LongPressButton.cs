namespace Velmor.Brennick;

/// <summary>A button that reports being pressed, being held (again and again) and being let go.</summary>
public sealed class LongPressButton : Control
{
    private bool m_IsPressed;
    private float m_Timer;

    public event Action? onPressDown;

    public event Action? onLongPress;

    /// <summary>A hold has ended, by a release or by the pointer leaving.</summary>
    public event Action? onPressUp;

    /// <summary>The seconds between two reports of the hold.</summary>
    public float Interval { get; set; } = 0.1f;

    /// <summary>Reports the hold at the press itself, too.</summary>
    public bool CallEventFirstPress { get; set; } = true;

    public bool Pressed() => m_IsPressed;

    public override void OnPointerDown(Vector2 screenPoint)
    {
        base.OnPointerDown(screenPoint);
        if (!Interactable)
            return;

        onPressDown?.Invoke();
        if (CallEventFirstPress)
            onLongPress?.Invoke();

        (m_Timer, m_IsPressed) = (0f, true);
    }

    public override void OnPointerUp()
    {
        base.OnPointerUp();
        EndHold();
    }

    public override void OnPointerExit()
    {
        base.OnPointerExit();
        EndHold();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Interactable || !m_IsPressed)
            return;

        if (m_Timer < Interval)
        {
            m_Timer += Clock.Delta;
            return;
        }

        onLongPress?.Invoke();
        m_Timer = 0f;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        m_IsPressed = false;
    }

    private void EndHold()
    {
        // A mouse that merely passes over the button leaves it too.
        if (!m_IsPressed)
            return;

        m_IsPressed = false;
        onPressUp?.Invoke();
    }
}
