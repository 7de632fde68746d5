namespace Velmor;

/// <summary>Turns fingers and the mouse into gestures. Everything that reacts to a pointer on the map listens here.</summary>
public sealed partial class InputController : ComponentSingleton<InputController>
{
    /// <summary>The weight of the newest frame in a flick's velocity.</summary>
    private const float k_FlickAccumulationFactor = 0.8f;

    /// <summary>
    /// A press this near one on the interface, no later than a control takes to settle after it, carries a burst of quick
    /// taps on: it belongs to the interface too, though the button that the first tap pressed may have closed what held it.
    /// </summary>
    private const float k_BurstReach = 24f;

    private (Vector2 Position, double Time) m_InterfacePress = (default, double.NegativeInfinity);

    public event Action<PointerActionInfo>? pressed;

    public event Action<PointerActionInfo>? released;

    /// <summary>Raised just before <see cref="released"/> for a short press that never became a drag.</summary>
    public event Action<PointerActionInfo>? tapped;

    public event Action<PointerActionInfo>? startedDrag;

    public event Action<PointerActionInfo>? dragged;

    public event Action<PointerActionInfo>? startedHold;

    public event Action<WheelInfo>? spunWheel;

    public event Action<PinchInfo>? pinched;

    public event Action<PointerInfo>? mouseMoved;

    /// <summary>The pixels from which a touch is a drag.</summary>
    public float dragThresholdTouch { get; set; } = 5f;

    /// <summary>The pixels above which a held mouse button is a drag.</summary>
    public float dragThresholdMouse { get; set; }

    public float tapTime { get; set; } = 0.2f;

    public float holdTime { get; set; } = 0.8f;

    public float mouseWheelSensitivity { get; set; } = 1f;

    public int trackMouseButtons { get; set; } = 2;

    /// <summary>The pixels in one frame above which a drag feeds the flick velocity.</summary>
    public float flickThreshold { get; set; } = 2f;

    // Ahead of the schemes and the camera, so that a gesture shows in the frame it was made.
    public override int FrameOrder => -50;

    protected override void OnCreated()
    {
        base.OnCreated();
        CreateMouseRecords();
    }

    protected override void OnFrame()
    {
        UpdateMouse();
        UpdateTouches();
    }

    private bool IsOverInterface(Vector2 position)
    {
        bool isBurst = Clock.RealSeconds - m_InterfacePress.Time <= Control.SettleSeconds
            && Vector2.Distance(position, m_InterfacePress.Position) <= k_BurstReach;
        if (!isBurst && !Utilities.UI.IsPositionOverUI(position))
            return false;

        m_InterfacePress = (isBurst ? m_InterfacePress.Position : position, Clock.RealSeconds);
        return true;
    }

    private void Drag(PointerActionInfo pointer)
    {
        bool wasDrag = pointer.isDrag;
        pointer.isDrag = true;
        if (pointer.isHold)
            (pointer.isHold, pointer.wasHold) = (false, true);
        if (!wasDrag)
            startedDrag?.Invoke(pointer);

        dragged?.Invoke(pointer);
        pointer.flickVelocity = pointer.delta.Length() > flickThreshold
            ? Vector2.Lerp(pointer.flickVelocity, pointer.delta, k_FlickAccumulationFactor)
            : Vector2.Zero;
    }

    private void UpdateHoldingFinger(PointerActionInfo pointer)
    {
        if (pointer.isHold || pointer.isDrag || Clock.RealSeconds - pointer.startTime < holdTime)
            return;

        pointer.isHold = true;
        startedHold?.Invoke(pointer);
    }

    private void Release(PointerActionInfo pointer)
    {
        // A press that ends because the window lost the input was not meant as a tap.
        if (!pointer.isDrag && !Input.WasCancelled && Clock.RealSeconds - pointer.startTime < tapTime)
            tapped?.Invoke(pointer);

        released?.Invoke(pointer);
    }
}
