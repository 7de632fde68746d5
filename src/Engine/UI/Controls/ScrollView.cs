namespace Velmor.Engine;

/// <summary>Moves content that is longer than its object by drag and wheel, and lets it glide to a stop.</summary>
public sealed class ScrollView : Component, IDragListener
{
    private const float Friction = 6f;
    private const float UnitsPerNotch = 160f;
    private const float LeastSpeed = 4f;

    private float m_Velocity;
    private float m_Dragged;
    private bool m_IsDragging;

    /// <summary>Pinned to the top of a vertical view, or to the left of a horizontal one.</summary>
    public SceneObject Content { get; set; } = null!;

    public bool IsVertical { get; set; }

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.Rect.AnchoredPosition, Onward);
        set => Content.Rect.AnchoredPosition +=
            Onward * ((CentresShortContent && Excess < 0f ? Excess / 2f : Math.Clamp(value, 0f, Range)) - Offset);
    }

    /// <summary>Keeps content that needs no scrolling in the middle of the view.</summary>
    public bool CentresShortContent { get; set; }

    public float Range => MathF.Max(0f, Excess);

    private float Excess => Vector2.Dot(Content.Rect.Size - Owner.Rect.Size, Vector2.Abs(Onward));

    private Vector2 Onward => IsVertical ? Vector2.UnitY : -Vector2.UnitX;

    public void StopMoving() => m_Velocity = 0f;

    public void OnDrag(Vector2 screenPoint, Vector2 screenDelta)
    {
        StopAllRoutines();
        m_IsDragging = true;
        m_Dragged += Vector2.Dot(screenDelta, Onward) / (Canvas.ToScreen(Owner)?.M11 ?? 1f);
    }

    public void OnDragEnd() => m_IsDragging = false;

    public void OnWheel(float notches)
    {
        StopAllRoutines();
        m_Velocity -= notches * UnitsPerNotch * Friction;
    }

    protected override void OnLateFrame()
    {
        // Rows added in this frame must count before the offset is held to their length.
        World.Current.Ui.LayOut();
        float seconds = Clock.RealDelta;
        if (m_IsDragging || m_Dragged != 0f)
        {
            Offset += m_Dragged;
            m_Velocity = float.Lerp(m_Velocity, m_Dragged / MathF.Max(seconds, 0.001f), 0.5f);
            m_Dragged = 0f;
            return;
        }

        float wanted = Offset + m_Velocity * seconds;
        Offset = wanted;
        bool stops = wanted < 0f || wanted > Range || MathF.Abs(m_Velocity) < LeastSpeed;
        m_Velocity = stops ? 0f : m_Velocity * MathF.Exp(-Friction * seconds);
    }

    protected override void OnDisabled() => (m_Velocity, m_Dragged, m_IsDragging) = (0f, 0f, false);
}
