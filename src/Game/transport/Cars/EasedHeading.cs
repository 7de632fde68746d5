namespace Velmor.Brennick;

/// <summary>Swings a vehicle's body round after its parent, which turns on the spot at car parks and corners.</summary>
public sealed class EasedHeading : Component
{
    /// <summary>The share of a turn that is still to do falls to a third in this many seconds.</summary>
    private const float LagSeconds = 0.08f;

    private Quaternion? m_Shown;

    protected override void OnEnabled() => m_Shown = null;

    protected override void OnLateFrame()
    {
        Quaternion heading = Owner.Parent!.Rotation;
        if (m_Shown == heading)
            return;

        Quaternion eased = Quaternion.Slerp(m_Shown ?? heading, heading, 1f - MathF.Exp(-Clock.Delta / LagSeconds));
        m_Shown = Owner.Rotation = eased.AngleTo(heading) < 0.2f ? heading : Quaternion.Normalize(eased);
    }
}
