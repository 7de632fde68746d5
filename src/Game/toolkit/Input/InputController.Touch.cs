/*
 * Keeps one record for each finger on the screen and turns its phases into pointer events. Each
 * frame every touch is matched to its record, which then becomes a press, drag, hold or release.
 * Pinches come last, once all fingers are up to date.
 */
namespace Velmor;

public sealed partial class InputController
{
    private readonly List<TouchInfo> m_Touches = [];

    public int activeTouchCount => m_Touches.Count;

    public bool touchPressedThisFrame { get; private set; }

    private static void UpdateMovingFinger(Touch touch, TouchInfo finger)
    {
        (finger.previousPosition, finger.currentPosition) = (finger.currentPosition, touch.Position);
        finger.delta = touch.Delta;
        // This is the length of the path, not the distance from the start: 3 pixels right and 3
        // back make 6, which passes a threshold of 5.
        finger.totalMovement += touch.Delta.Length();
    }

    private void UpdateTouches()
    {
        touchPressedThisFrame = false;
        for (int i = 0; i < Input.Touches.Count; i++)
            UpdateFinger(Input.Touches[i]);

        // Records stay in order of contact, so the pair is the two oldest fingers. One of them
        // dragging is enough.
        if (m_Touches is [var first, var second, ..] && (first.isDrag || second.isDrag))
            pinched?.Invoke(new(first, second));
    }

    private void UpdateFinger(Touch touch)
    {
        TouchInfo finger = RecordOf(touch);
        if (touch.Phase == TouchPhase.Began)
        {
            touchPressedThisFrame = true;
            pressed?.Invoke(finger);
            return;
        }

        // Runs before the release too, so the last movement is counted when the finger lifts.
        UpdateMovingFinger(touch, finger);
        if (touch.IsOver)
        {
            // A listener that throws must not leave a finger on the screen for good.
            try
            {
                Release(finger);
            }
            finally
            {
                m_Touches.Remove(finger);
            }
        }
        else if (touch.Phase == TouchPhase.Moved && finger.totalMovement >= dragThresholdTouch)
        {
            Drag(finger);
        }
        else
        {
            // A finger that has dragged and now rests also comes here. The hold check ignores it,
            // and clearing the velocity keeps an old flick from surviving the pause.
            UpdateHoldingFinger(finger);
            finger.flickVelocity = Vector2.Zero;
        }
    }

    private TouchInfo RecordOf(Touch touch)
    {
        foreach (TouchInfo known in m_Touches)
        {
            if (known.touchId == touch.Id)
                return known;
        }

        // Both positions start at the contact point, so the record begins without a jump.
        var finger = new TouchInfo { touchId = touch.Id, currentPosition = touch.Position, previousPosition = touch.Position };
        finger.BeginPress(touch.Position, IsOverInterface(touch.Position));
        m_Touches.Add(finger);
        return finger;
    }
}
