namespace Velmor;

/// <summary>Opens the lens in a window narrower than the interface, so that the map shrinks in step with the forms.</summary>
public sealed class NarrowWindowLens : Component
{
    /// <summary>The width over the height below which the view keeps its width in place of its height.</summary>
    internal float m_LeastAspect = 1080f / 1280f;

    private Camera m_Camera = null!;
    private float m_HalfOpening;

    protected override void OnCreated()
    {
        m_Camera = Owner.Require<Camera>();
        m_HalfOpening = MathF.Tan(float.DegreesToRadians(m_Camera.FieldOfView) / 2f);
        OnFrame();
    }

    protected override void OnFrame()
    {
        const float MostWidening = 1.6f;
        float widening = Math.Clamp(m_LeastAspect / m_Camera.Aspect, 1f, MostWidening);
        m_Camera.FieldOfView = 2f * float.RadiansToDegrees(MathF.Atan(m_HalfOpening * widening));
    }
}
