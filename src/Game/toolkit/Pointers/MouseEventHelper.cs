namespace Velmor;

/// <summary>Reports the world point of a left click on a collider.</summary>
public sealed class MouseEventHelper : Component
{
    /// <summary>The click is reported once for each of these that the collider's object carries; without a list, once.</summary>
    internal string[]? m_ColliderTagArr;

    public event EventVector3? m_OnMouseClicked;

    /// <summary>The last collider that was under the mouse.</summary>
    public RayHit? m_HitInfo { get; private set; }

    public void UpdateMouseControl()
    {
        if (Camera.Main is not { } camera || World.Current.Cast(camera.ScreenRay(Input.MousePosition)) is not { } hit)
            return;

        m_HitInfo = hit;
        if (!Input.WasPressed(MouseButtonInfo.Left))
            return;

        for (int reports = m_ColliderTagArr?.AsSpan().Count(hit.Collider.Owner.Tag) ?? 1; reports > 0; reports--)
            m_OnMouseClicked?.Invoke(hit.Point);
    }

    protected override void OnFrame() => UpdateMouseControl();
}
