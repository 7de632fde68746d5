/*
 * Turns mouse events and held keys into pan and zoom requests to the CameraController. Wheel, drag
 * and press arrive through handlers that the base class subscribes while the scheme is enabled,
 * whereas the keys are polled in each frame. The requests are made without force, so the
 * controller drops them while either of its locks is held. Until the first frame has found a
 * controller they do nothing.
 */
namespace Velmor;

/// <summary>Arrows, WASD and the left button pan the map, the wheel zooms, and the middle button centres it.</summary>
public sealed class CameraKeyboardMouseInput : CameraInputBase
{
    private const float LeastDragSquared = 1e-5f;

    internal float m_ZoomSpeed = 5f;
    internal float m_KeyboardPanSpeed = 5f;

    public override bool isDefault => false;

    /// <summary>
    /// A single touch rules this scheme out, so it and the touch scheme cannot both ask to be
    /// active.
    /// </summary>
    public override bool shouldActivate => Input.Touches.Count == 0
        && (Input.AnyHeld
            || Input.Wheel != 0f
            || InputController.Instance is { mouseButtonPressedThisFrame: true } or { mouseMovedOnThisFrame: true });

    protected override void Subscribe(InputController input)
    {
        input.spunWheel += OnWheel;
        input.dragged += OnDrag;
        input.pressed += OnPress;
    }

    protected override void Unsubscribe(InputController input)
    {
        input.spunWheel -= OnWheel;
        input.dragged -= OnDrag;
        input.pressed -= OnPress;
    }

    protected override void OnFrame() => DoKeyboardPan();

    private void OnDrag(PointerActionInfo pointer)
    {
        if (pointer is MouseButtonInfo { mouseButtonId: MouseButtonInfo.Left, startedOverUI: false })
            DoLeftMouseDragPan(pointer);
    }

    // Over a form the wheel belongs to its lists. A bubble drifting under the cursor is part of the map.
    private void OnWheel(WheelInfo wheel)
    {
        if (World.Current.Ui.HitAt(Input.MousePosition) is not { Space: CanvasSpace.Screen })
            DoWheelZoom(wheel);
    }

    private void OnPress(PointerActionInfo pointer)
    {
        if (pointer is MouseButtonInfo { mouseButtonId: MouseButtonInfo.Middle, startedOverUI: false })
            DoMiddleMousePan(pointer);
    }

    private void DoKeyboardPan()
    {
        // Opposite keys cancel out, and an arrow held with its letter counts once: Right and D
        // against A give 1 - 1 = 0.
        var way = new Vector3(Held(Key.Right, Key.D) - Held(Key.Left, Key.A), 0f, Held(Key.Up, Key.W) - Held(Key.Down, Key.S));
        if (way == Vector3.Zero)
            return;

        // With the defaults, a second of holding a key pans 5 * 0.2 = 1 unit at the nearest zoom
        // and 5 units at the farthest.
        float step = Clock.Delta * m_KeyboardPanSpeed * GetPanSpeedForZoomLevel();
        m_CameraController?.PanWithDelta(Quaternion.About(Vector3.Up, Owner.Degrees.Y).Rotate(way) * step);

        static float Held(Key arrow, Key letter) => Input.IsHeld(arrow) || Input.IsHeld(letter) ? 1f : 0f;
    }

    private void DoLeftMouseDragPan(PointerActionInfo pointer)
    {
        Vector3 pan = PanBetween(pointer.previousPosition, pointer.currentPosition);
        if (pan.LengthSquared() > LeastDragSquared)
            m_CameraController?.PanWithDelta(pan);
    }

    /// <summary>
    /// The sign is turned because a smaller zoom value is nearer: at the default speed an amount of
    /// 1 takes the current zoom from 50 to a wanted 45, which the controller then clamps to its
    /// range.
    /// </summary>
    private void DoWheelZoom(WheelInfo wheel) => m_CameraController?.ZoomWithDelta(-wheel.zoomAmount * m_ZoomSpeed);

    private void DoMiddleMousePan(PointerActionInfo pointer)
    {
        // A press above the horizon has no floor point and is ignored.
        if (m_CameraController?.FloorPointAt(pointer.currentPosition) is { } point)
            m_CameraController.PanTo(point);
    }
}
