namespace Velmor;

/// <summary>Remembers the world point of the last left click, and can move its object there.</summary>
public sealed class CursorHelper : Component
{
    internal int m_HitMask;
    internal bool m_IsUseMask;

    /// <summary>Takes the point on the x-y plane in place of casting a ray.</summary>
    internal bool m_Is2DMode;

    internal bool m_ChangeHolderPos;

    public Vector3 m_ScreenPos { get; private set; }

    public Vector3 m_CursorHitPos { get; private set; }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(MouseButtonInfo.Left) || (Owner.Get<Camera>() ?? Camera.Main) is not { } camera)
            return;

        m_ScreenPos = Input.MousePosition.WithZ();
        if (m_Is2DMode)
            m_CursorHitPos = camera.ScreenToWorld(Input.MousePosition, 0f) with { Z = 0f };
        else if (World.Current.Cast(camera.ScreenRay(Input.MousePosition), m_IsUseMask ? m_HitMask : Layers.Everything) is { } hit)
            m_CursorHitPos = hit.Point;

        if (m_ChangeHolderPos)
            Owner.Position = m_CursorHitPos;
    }
}
