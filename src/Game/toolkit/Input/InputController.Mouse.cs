/*
 * Follows the cursor and a fixed set of buttons, and raises the pointer events for them. Each
 * frame the cursor record is updated first, then copied into every button, so all share one
 * position and delta. A button then goes through press, hold or drag, and release, using the
 * gesture methods shared with touch.
 */
namespace Velmor;

public sealed partial class InputController
{
    private readonly List<MouseButtonInfo> m_MouseInfo = [];

    public MouseCursorInfo basicMouseInfo { get; } = new();

    public bool mouseButtonPressedThisFrame { get; private set; }

    public bool mouseMovedOnThisFrame { get; private set; }

    private void CreateMouseRecords()
    {
        // Starting from the real position keeps the first frame's delta from being a jump from the
        // origin.
        basicMouseInfo.currentPosition = Input.MousePosition;
        // The button count is read only here, so a later change to trackMouseButtons adds no
        // records.
        for (int id = 0; id < trackMouseButtons; id++)
            m_MouseInfo.Add(new() { mouseButtonId = id, currentPosition = Input.MousePosition });
    }

    private void UpdateMouse()
    {
        MouseCursorInfo cursor = basicMouseInfo;
        (cursor.previousPosition, cursor.currentPosition) = (cursor.currentPosition, Input.MousePosition);
        cursor.delta = cursor.currentPosition - cursor.previousPosition;
        mouseButtonPressedThisFrame = false;
        mouseMovedOnThisFrame = cursor.delta != Vector2.Zero;
        if (mouseMovedOnThisFrame)
            mouseMoved?.Invoke(cursor);

        foreach (MouseButtonInfo button in m_MouseInfo)
        {
            (button.currentPosition, button.previousPosition, button.delta) =
                (cursor.currentPosition, cursor.previousPosition, cursor.delta);
            UpdateButton(button);
        }

        if (Input.Wheel != 0f)
            spunWheel?.Invoke(new(Input.Wheel * mouseWheelSensitivity));
    }

    private void UpdateButton(MouseButtonInfo button)
    {
        bool wasDown = button.isDown;
        button.isDown = Input.IsHeld(button.mouseButtonId);
        if (button.isDown && !wasDown)
        {
            mouseButtonPressedThisFrame = true;
            // The interface test belongs to the press alone, because a positive result also renews
            // the remembered interface press.
            button.BeginPress(Input.MousePosition, IsOverInterface(Input.MousePosition));
            pressed?.Invoke(button);
        }
        else if (button.isDown)
        {
            button.totalMovement += button.delta.Length();
            // The total never shrinks during a press, so once over the threshold the button keeps
            // dragging even while still. At a threshold of 0 any movement is a drag, and only an
            // unmoved button can become a hold.
            if (button.totalMovement > dragThresholdMouse)
                Drag(button);
            else
                UpdateHoldingFinger(button);
        }
        else if (wasDown)
        {
            Release(button);
        }
    }
}
