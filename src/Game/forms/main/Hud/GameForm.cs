namespace Velmor.Brennick;

/// <summary>The main screen, open for the whole game: the wallet, the timers, the offers and the way to every other form.</summary>
public sealed partial class GameForm : CanvasForm
{
    private const int NoForm = -1;

    internal SceneObject m_TopPanel = null!;
    internal SceneObject m_BottomPanel = null!;
    internal PanelTransportation m_PanelTrain = null!;
    internal PanelTransportation m_PanelShip = null!;
    internal PanelTransportation m_PanelPlane = null!;

    private PanelTransportation[] m_StationPanels = [];
    private DateTime m_LastFrameTime;

    /// <summary>The serial id of the form that has hidden the bars.</summary>
    public int HideBottomSourceId { get; private set; } = NoForm;

    public SceneObject BottomPanel => m_BottomPanel;

    /// <summary>Whether this is one of the bars, and a form has hidden it for the while that it is open.</summary>
    public bool IsSetAside(SceneObject bar) => HideBottomSourceId != NoForm && (bar == m_TopPanel || bar == m_BottomPanel);

    private static RoleInfo RoleInstance => RoleInfo.Instance;

    private static HomeMode Mode => GameController.Home;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_StationPanels = [m_PanelTrain, m_PanelShip, m_PanelPlane];
        foreach (PanelTransportation panel in m_StationPanels)
            panel.OnInit();

        InitWallet();
        InitSpeedUp();
        InitTimedEvents();
        InitFeatures();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        GameInstance.Event.Subscribe<CurrencyChangeEventArgs>(OnCurrencyChanged);
        GameInstance.Event.Subscribe<RoleInfoChangeEventArgs>(OnRoleInfoChanged);
        GameInstance.Event.Subscribe<DailyTaskUpdateArgs>(OnDailyTaskUpdated);
        GameInstance.Event.Subscribe<TimingEventChangedEventArgs>(OnTimingEventChanged);
        RoleInstance.SpeedUpEvent.SpeedupWanted += UpdateSpeedupState;
        RefreshWallet();
        foreach (PanelTransportation panel in m_StationPanels)
            panel.OnShow();

        (m_IsSpeedUpHold, m_LastFrameTime) = (false, Clock.UtcNow);
        RefreshSpeedUpFill();
        RefreshMainFuctionUI();
        UpdateCollectionTips(show: false, check: true);
        StartRoutine(ShowMainTaskAfterScan());
        CheckDailyTask();
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        foreach (PanelTransportation panel in m_StationPanels)
            panel.OnUpdate(elapseSeconds, realElapseSeconds);

        // A frame's own time is cut short after a stall, but what refills must count all of a sleep.
        float passed = MathF.Max(0f, (float)(Clock.UtcNow - m_LastFrameTime).TotalSeconds);
        m_LastFrameTime = Clock.UtcNow;
        if (!m_IsSpeedUpHold)
            RecoverSpeedUpTime(passed);
        else if (!UpdateHold(realElapseSeconds))
            return;

        RecoverEnergy(passed);
        UpdateTimedEvents();
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        GameInstance.Event.Unsubscribe<CurrencyChangeEventArgs>(OnCurrencyChanged);
        GameInstance.Event.Unsubscribe<RoleInfoChangeEventArgs>(OnRoleInfoChanged);
        GameInstance.Event.Unsubscribe<DailyTaskUpdateArgs>(OnDailyTaskUpdated);
        GameInstance.Event.Unsubscribe<TimingEventChangedEventArgs>(OnTimingEventChanged);
        RoleInstance.SpeedUpEvent.SpeedupWanted -= UpdateSpeedupState;
        base.OnClose(isShutdown, userData);
        foreach (PanelTransportation panel in m_StationPanels)
            panel.OnHide(isShutdown);

        StopHoldSound();
        m_FillEnergyCor = null;
        m_AnimationSpeedUpRotate1.Rewind();
    }

    /// <summary>Hides or shows the bars. Only the form that hid them can show them again.</summary>
    public void ActiveBottomPanel(bool active, int sourceId)
    {
        if (active && HideBottomSourceId != NoForm && HideBottomSourceId != sourceId)
            return;

        HideBottomSourceId = active ? NoForm : sourceId;
        m_TopPanel.Active = m_BottomPanel.Active = active;
    }

    protected override void OnDestroyed() => m_MainTaskGuide.OrNone()?.DestroyNow();

    /// <summary>Runs a repeating timer down, and says how many times it ran out.</summary>
    private static int CountPeriods(ref float timer, float period, float seconds)
    {
        int count = 0;
        if (period > 0f && seconds > period)
            (count, seconds) = ((int)(seconds / period), seconds % period);

        timer -= seconds;
        if (timer > 0f)
            return count;

        timer = period;
        return count + 1;
    }
}
