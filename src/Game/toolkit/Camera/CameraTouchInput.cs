/*
 * Translates presses, drags, releases and pinches of fingers into pan and zoom deltas for the
 * CameraController. A release stores a velocity in m_FlickDirection, UpdateFlick spends it frame
 * by frame until it has faded, and the next press on the map clears it. Gestures that began over
 * the interface are passed over, and a held lock makes the controller drop pans and zooms alike.
 */
namespace Velmor;

/// <summary>Fingers drag the map, flick it so that it coasts, and pinch to zoom.</summary>
public sealed class CameraTouchInput : CameraInputBase
{
    internal float m_ZoomSpeed = 0.05f;

    /// <summary>The coasting velocity on the floor, in units each second.</summary>
    private Vector3 m_FlickDirection;

    /// <summary>The share of the coasting velocity that is left after each frame.</summary>
    public float flickDecayFactor { get; set; } = 0.2f;

    public override bool isDefault => true;

    public override bool shouldActivate => Input.Touches.Count > 0;

    protected override void Subscribe(InputController input)
    {
        input.pressed += OnPress;
        input.released += OnRelease;
        input.dragged += OnDrag;
        input.pinched += OnPinch;
    }

    protected override void Unsubscribe(InputController input)
    {
        input.pressed -= OnPress;
        input.released -= OnRelease;
        input.dragged -= OnDrag;
        input.pinched -= OnPinch;
    }

    protected override void OnFrame() => UpdateFlick();

    /// <summary>
    /// The type test also turns away mouse pointers, which come through the same events.
    /// </summary>
    private static bool IsFingerOnMap(PointerInfo pointer) => pointer is TouchInfo { startedOverUI: false };

    private void OnPress(PointerActionInfo pointer)
    {
        if (IsFingerOnMap(pointer))
            DoFlickCatch();
    }

    private void OnRelease(PointerActionInfo pointer)
    {
        if (IsFingerOnMap(pointer))
            DoReleaseFlick(pointer);
    }

    private void OnDrag(PointerActionInfo pointer)
    {
        if (IsFingerOnMap(pointer))
            DoDragPan(pointer);
    }

    private void OnPinch(PinchInfo pinch)
    {
        (TouchInfo first, TouchInfo second) = pinch;
        if (IsFingerOnMap(first) && IsFingerOnMap(second))
            DoPinchZoom(first, second);
    }

    private void DoFlickCatch() => m_FlickDirection = Vector3.Zero;

    private void DoReleaseFlick(PointerActionInfo finger)
    {
        // The flick is laid back from the release point as a screen offset, and the floor it spans
        // is divided by the frame time: 0.5 units in a frame of 0.02 seconds give 25 units a
        // second. With a frame time of zero there is nothing to divide by, so no flick starts.
        if (finger.flickVelocity != Vector2.Zero && Clock.Delta > 0f)
            m_FlickDirection = PanBetween(finger.currentPosition - finger.flickVelocity, finger.currentPosition) / Clock.Delta;
    }

    // Each finger does its share, so that the map follows their mean movement.
    private void DoDragPan(PointerActionInfo finger) => m_CameraController?.PanWithDelta(
        PanBetween(finger.previousPosition, finger.currentPosition) / Math.Max(1, Input.Touches.Count));

    private void DoPinchZoom(TouchInfo first, TouchInfo second)
    {
        // Positive when the fingers part: from 100 to 140 pixels the spread is 40, which at the
        // default speed lowers the zoom value by 2 and so brings the map nearer.
        float spread = Vector2.Distance(first.currentPosition, second.currentPosition)
            - Vector2.Distance(first.previousPosition, second.previousPosition);
        m_CameraController?.ZoomWithDelta(-spread * m_ZoomSpeed);
    }

    private void UpdateFlick()
    {
        if (m_FlickDirection.LengthSquared() <= float.Epsilon)
            return;

        // The pan comes before the decay, so the first frame runs at full speed: with the default
        // factor a velocity of 25 is followed by 5 and then 1. It fades even while a lock drops
        // the pan, so a flick does not resume at its old speed afterwards.
        m_CameraController?.PanWithDelta(m_FlickDirection * Clock.Delta);
        m_FlickDirection *= flickDecayFactor;
    }
}
