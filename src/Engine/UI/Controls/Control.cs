namespace Velmor.Engine;

/// <summary>Something to press. It swells under the pointer and sinks when pressed, and greys out when it is not available.</summary>
public abstract class Control : Component, IPointerListener
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.94f;
    private const float ScalePerSecond = 1.5f;

    private bool m_IsHovered;
    private bool m_IsPressed;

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

    /// <summary>The child that swells and sinks.</summary>
    public SceneObject? Face { get; set; }

    /// <summary>Shown while the control is not interactable.</summary>
    public SceneObject? UnavailableLook { get; set; }

    public virtual void OnPointerEnter() => m_IsHovered = true;

    public virtual void OnPointerExit() => m_IsHovered = false;

    public virtual void OnPointerDown(Vector2 screenPoint) => m_IsPressed = true;

    public virtual void OnPointerUp() => m_IsPressed = false;

    public virtual void OnClick()
    {
    }

    protected override void OnFrame()
    {
        float wanted = !Interactable ? 1f : m_IsPressed ? PressScale : m_IsHovered ? HoverScale : 1f;
        if (Face != null && Face.LocalScale.X != wanted)
            Face.LocalScale = new(Maths.MoveTowards(Face.LocalScale.X, wanted, ScalePerSecond * Clock.RealDelta));
    }

    protected override void OnDisabled()
    {
        m_IsHovered = m_IsPressed = false;
        Face?.LocalScale = Vector3.One;
    }
}
