namespace Velmor;

/// <summary>Gives the map camera its rotation, zoom and look point when the scene starts. It goes after the controller.</summary>
public sealed class CameraInitialState : Component
{
    internal EStartZoomMode m_ZoomMode;
    internal float m_InitialZoom;
    internal SceneObject? m_LookAtTrans;
    internal Vector3 m_LookAtPos;
    internal Vector3 m_SignRotation;

    public enum EStartZoomMode
    {
        NoChange,
        FurthestZoom,
        NearestZoom,
        CustomZoom,
    }

    protected override void OnFirstFrame()
    {
        Owner.Degrees = m_SignRotation;
        if (m_ZoomMode == EStartZoomMode.NoChange)
            return;

        var controller = Owner.Require<CameraController>();
        controller.SetZoom(m_ZoomMode switch
        {
            EStartZoomMode.FurthestZoom => controller.MaxZoom,
            EStartZoomMode.NearestZoom => controller.MinZoom,
            _ => m_InitialZoom,
        });
        controller.SetPan(m_LookAtTrans.OrNone()?.Position ?? m_LookAtPos);
    }
}
