namespace Velmor.Engine;

/// <summary>Something to press. It swells under the pointer and sinks when pressed, and greys out when it is not available.</summary>
public abstract class Control : Component, IPointerListener
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.94f;
    private const float ScalePerSecond = 1.5f;

    /// <summary>
    /// The seconds after a control appears in which a press does not count, so that a quick second tap meant for what
    /// was there before does not land on it.
    /// </summary>
    public const float SettleSeconds = 0.35f;

    private bool m_IsHovered;
    private bool m_IsPressed;
    private double m_ShownAt = double.NegativeInfinity;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UnavailableLook?.Active = !value;
        }
    } = true;

    /// <summary>Looks unavailable but still answers, as a price that the player cannot pay does with a tip.</summary>
    public bool IsDimmed { get; set; }

    /// <summary>Off for a control whose own code shows that it is unavailable.</summary>
    public bool GreysOut { get; set; } = true;

    public bool LooksUnavailable => IsDimmed || (!Interactable && GreysOut && UnavailableLook == null);

    /// <summary>Whether the pointer rests on it or presses it.</summary>
    public bool IsUnderPointer => m_IsHovered || m_IsPressed;

    /// <summary>Whether it has only just appeared, and takes no press yet.</summary>
    public bool IsSettling => Clock.RealSeconds - m_ShownAt < SettleSeconds;

    private bool m_PressCameTooSoon;

    /// <summary>The child that swells and sinks.</summary>
    public SceneObject? Face { get; set; }

    /// <summary>Shown while the control is not interactable.</summary>
    public SceneObject? UnavailableLook { get; set; }

    public virtual void OnPointerEnter() => m_IsHovered = true;

    public virtual void OnPointerExit() => m_IsHovered = false;

    public virtual void OnPointerDown(Vector2 screenPoint) => (m_IsPressed, m_PressCameTooSoon) = (true, IsSettling);

    public virtual void OnPointerUp() => m_IsPressed = false;

    public virtual void OnClick()
    {
    }

    /// <summary>Whether a click counts: not one whose press began while the control was settling. A click from code always does.</summary>
    protected bool TakesClick()
    {
        bool takes = !m_PressCameTooSoon;
        m_PressCameTooSoon = false;
        return takes;
    }

    protected override void OnFrame()
    {
        float wanted = !Interactable ? 1f : m_IsPressed ? PressScale : m_IsHovered ? HoverScale : 1f;
        if (Face != null && Face.LocalScale.X != wanted)
            Face.LocalScale = new(Maths.MoveTowards(Face.LocalScale.X, wanted, ScalePerSecond * Clock.RealDelta));
    }

    /// <summary>
    /// Starts its first moment again, for a control that stays where it is but now does something else, so that a quick
    /// second tap meant for what it did is not taken for what it does now.
    /// </summary>
    public void Settle() => (m_ShownAt, m_PressCameTooSoon) = (Clock.RealSeconds, false);

    protected override void OnEnabled() => Settle();

    protected override void OnDisabled()
    {
        m_IsHovered = m_IsPressed = false;
        Face?.LocalScale = Vector3.One;
    }
}
