namespace Velmor.Brennick;

/// <summary>The bubble over a vehicle that has broken down or run dry. Tapping it helps.</summary>
public sealed class CarStatus : EntityFollowerBase
{
    /// <summary>How quickly a bubble that was held still catches its vehicle up again, per second.</summary>
    private const float CatchUp = 8f;

    /// <summary>The least speed of that glide, in units per second.</summary>
    private const float SlowestGlide = 4f;

    /// <summary>The pixels of the bubble that was tapped last, and when; quick taps there are meant for it, even once it has gone.</summary>
    private static (Rect Place, double At) s_LastHelp;

    /// <summary>Whether taps helped, so that the burst goes on for a moment after the bubble has gone.</summary>
    private bool m_WasHelped;

    /// <summary>Where the bubble was drawn last frame, while it is held or gliding back.</summary>
    private Vector3? m_Drawn;

    /// <summary>The vehicle that taps go to; none once the bubble is on its way out.</summary>
    private CarBase? m_Car;

    private TweenPlayer? m_InAni;
    private TweenPlayer? m_OutAni;

    public CarStatusBubble Bubble { get; private set; } = null!;

    /// <summary>
    /// Whether a tap on the map belongs to a burst of taps on a trouble bubble: it lands where the last one did, no
    /// later than a control takes to settle after that or after the bubble went. A player who mends a van with quick
    /// taps over a city, and taps on as the bubble goes, must not open the city's form. Such a tap carries the burst on.
    /// </summary>
    public static bool TakesStrayTap(Vector2 screenPoint)
    {
        if (!s_LastHelp.Place.Contains(screenPoint) || Clock.RealSeconds - s_LastHelp.At > Control.SettleSeconds)
            return false;

        s_LastHelp.At = Clock.RealSeconds;
        return true;
    }

    public void SetProgress(float progress) => (Bubble.BrokenPanel.Active ? Bubble.BrokenFill : Bubble.NoGasFill).FillAmount = progress;

    public void HideWithAni()
    {
        m_Car = null;
        if (m_OutAni != null)
            m_OutAni.Restart();
        else
            HideNow();
    }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Bubble = Owner.Require<CarStatusBubble>();
        Bubble.BrokenBtn.OnTap(() => Help(Bubble.BrokenClickAni));
        Bubble.NoGasBtn.OnTap(() => Help(Bubble.NoGasClickAni));
        (m_InAni, m_OutAni) = (Bubble.RootPanel.FindTween("In"), Bubble.RootPanel.FindTween("Out"));
        m_OutAni?.Completed += HideNow;
    }

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        CarBase.EEventType status = ((CarStatusData)userData!).StatusType;
        m_Car = TargetEntity() as CarBase;
        Bubble.BrokenPanel.Active = status == CarBase.EEventType.Broken;
        Bubble.NoGasPanel.Active = status == CarBase.EEventType.NoGas;
        SetProgress(1f);
        m_InAni?.Restart();
        (m_Drawn, m_WasHelped) = (null, false);
    }

    /// <summary>
    /// A van that has run dry crawls on, and a bubble that slid from under the pointer could never be hit: under the
    /// pointer it holds still, and once the pointer leaves it glides back over its vehicle.
    /// </summary>
    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        Vector3 drawn = Owner.Position;
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        Vector3 over = Owner.Position;
        if (m_Car != null && (Bubble.BrokenBtn.IsUnderPointer || Bubble.NoGasBtn.IsUnderPointer))
            (Owner.Position, m_Drawn) = (drawn, drawn);
        else if (m_Drawn is { } held)
        {
            // Faster than any crawl, so that it does arrive.
            float gap = Vector3.Distance(held, over);
            float step = MathF.Max(CatchUp * gap, SlowestGlide) * realElapseSeconds;
            Owner.Position = step >= gap ? over : Vector3.Lerp(held, over, step / gap);
            m_Drawn = step >= gap ? null : Owner.Position;
        }
    }

    public override void OnHide(bool isShutdown, object? userData)
    {
        if (m_WasHelped)
            s_LastHelp.At = Clock.RealSeconds;

        m_Car = null;
        m_OutAni?.Pause();
        m_InAni?.Rewind();
        base.OnHide(isShutdown, userData);
    }

    private void Help(TweenPlayer answer)
    {
        if (m_Car == null)
            return;

        answer.Restart();
        m_Car.ClickStatusBubble();
        s_LastHelp = (Canvas.ScreenRect(answer.Owner), Clock.RealSeconds);
        m_WasHelped = true;
    }

    private void HideNow() => GameController.Instance.Mode?.EntityLoader.HideEntity(Id);
}
