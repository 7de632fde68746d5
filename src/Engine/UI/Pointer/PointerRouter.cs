/*
 * Route passes the mouse and each touch to Update, which finds the graphic under the position,
 * moves the hover, then presses or drags, and releases last. A Pointer keeps what its press began
 * on between calls. A press belongs to a pointer listener and a drag listener at once, until
 * enough movement leaves it to the drag alone.
 */
namespace Velmor.Engine;

/// <summary>Carries the left mouse button, the wheel and every finger to the controls under them.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    private const float DragPixels = 8f;

    private readonly Pointer m_Mouse = new();
    private readonly Dictionary<int, Pointer> m_Fingers = [];

    public void Route()
    {
        Update(m_Mouse, Input.MousePosition, Input.WasPressed(0), Input.WasReleased(0), cancelled: Input.WasCancelled);
        if (Input.Wheel != 0f)
            Listener<IDragListener>(ui.HitAt(Input.MousePosition))?.OnWheel(Input.Wheel);

        for (int i = 0; i < Input.Touches.Count; i++)
        {
            Touch touch = Input.Touches[i];
            if (!m_Fingers.TryGetValue(touch.Id, out Pointer? finger))
                m_Fingers[touch.Id] = finger = new();

            Update(finger, touch.Position, touch.Phase == TouchPhase.Began, touch.IsOver, touch.Phase == TouchPhase.Cancelled);
            // Forgetting the finger lets a later touch with the same id start afresh, and the
            // empty hover sends the last exit.
            if (touch.IsOver && m_Fingers.Remove(touch.Id))
                Hover(finger, null);
        }
    }

    private static T? Listener<T>(UiItem? hit)
        where T : class
    {
        for (SceneObject? node = hit?.Graphic.Owner; node != null; node = node.Parent)
        {
            // A listener that is not running is passed over, and the search goes on through the
            // parents.
            if (node.Get<T>() is Component { IsRunning: true } and T listener)
                return listener;
        }

        return null;
    }

    private static void Hover(Pointer pointer, IPointerListener? over)
    {
        if (pointer.Over == over)
            return;

        (IPointerListener? left, pointer.Over) = (pointer.Over, over);
        // Over has already changed, so an exit that throws is not repeated by the next call.
        left?.OnPointerExit();
        over?.OnPointerEnter();
    }

    private void Update(Pointer pointer, Vector2 position, bool pressed, bool released, bool cancelled)
    {
        if (position == pointer.Position && !pressed && !released)
            return;

        // An exception from a listener called in here is logged, so the remaining fingers still
        // get their turn.
        try
        {
            Vector2 delta = position - pointer.Position;
            pointer.Position = position;
            UiItem? hit = ui.HitAt(position);
            // This must come before Press and Release, which both read Over.
            Hover(pointer, Listener<IPointerListener>(hit));
            if (pressed)
                pointer.Press(Listener<IDragListener>(hit));
            else
                pointer.Move(delta);

            if (released)
                pointer.Release(cancelled);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, pointer.Over);
        }
    }

    private sealed class Pointer
    {
        private IPointerListener? m_Pressed;
        private IDragListener? m_Dragged;
        private Vector2 m_PressedAt;
        private bool m_IsDragging;

        public Vector2 Position { get; set; }

        public IPointerListener? Over { get; set; }

        public void Press(IDragListener? dragged)
        {
            (m_Pressed, m_Dragged, m_PressedAt, m_IsDragging) = (Over, dragged, Position, false);
            m_Pressed?.OnPointerDown(Position);
        }

        public void Move(Vector2 delta)
        {
            // The distance counts only until the drag starts, so moving back keeps it going. After
            // two moves of 5 in a line, the second starts it at 10 and passes on a delta of 5.
            if (m_Dragged == null || (!m_IsDragging && Vector2.Distance(Position, m_PressedAt) < DragPixels))
                return;

            m_IsDragging = true;
            // The press ends here, and clearing it keeps Release from clicking.
            m_Pressed?.OnPointerUp();
            m_Pressed = null;
            m_Dragged.OnDrag(Position, delta);
        }

        public void Release(bool cancelled)
        {
            (IPointerListener? pressed, IDragListener? dragged) = (m_Pressed, m_IsDragging ? m_Dragged : null);
            (m_Pressed, m_Dragged, m_IsDragging) = (null, null, false);
            // The fields are cleared by now, so a listener that throws leaves no press behind.
            dragged?.OnDragEnd();
            pressed?.OnPointerUp();
            // A click needs the release to be over the listener that took the press.
            if (!cancelled && pressed == Over)
                pressed?.OnClick();
        }
    }
}
