namespace Velmor.Brennick;

/// <summary>One figure of a vehicle in the garage, with an arrow to what the next level makes of it.</summary>
public sealed class VehicleFigure : Component
{
    internal Text m_Now = null!;
    internal SceneObject m_Arrow = null!;
    internal Text m_Next = null!;

    public void Show(float now, float? next)
    {
        Owner.Active = now > 0f;
        m_Now.Value = Utilities.Format.FormatFloatValue(now);
        m_Arrow.Active = m_Next.Owner.Active = next != null;
        m_Next.Value = Utilities.Format.FormatFloatValue(next ?? 0f);
    }
}
