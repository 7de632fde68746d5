namespace Velmor;

/// <summary>A scheme that steers the map camera on its object, and listens to gestures only while it is enabled.</summary>
public abstract class CameraInputBase : InputScheme
{
    /// <summary>The share of the pan speed that is left at the nearest zoom.</summary>
    public float nearZoomPanSpeedModifier { get; set; } = 0.2f;

    protected CameraController? m_CameraController { get; private set; }

    public float GetPanSpeedForZoomLevel() => Maths.Lerp(nearZoomPanSpeedModifier, 1f, m_CameraController?.CurrentZoomRatio() ?? 1f);

    protected abstract void Subscribe(InputController input);

    protected abstract void Unsubscribe(InputController input);

    /// <summary>The pan that keeps the floor under a pointer as it moves between two screen positions.</summary>
    protected Vector3 PanBetween(Vector2 from, Vector2 to) =>
        (m_CameraController?.FloorPointAt(from) ?? Vector3.Zero) - (m_CameraController?.FloorPointAt(to) ?? Vector3.Zero);

    protected override void OnFirstFrame() => m_CameraController = Owner.Get<CameraController>();

    protected override void OnEnabled()
    {
        if (InputController.Instance.OrNone() is { } input)
            Subscribe(input);
        else
            Log.Error("[UI] Keyboard and Mouse UI requires InputController");
    }

    protected override void OnDisabled()
    {
        if (InputController.Instance.OrNone() is { } input)
            Unsubscribe(input);
    }
}
