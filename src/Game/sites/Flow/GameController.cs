namespace Velmor.Brennick;

/// <summary>Starts the game, drives its mode every frame, and is the way by which everything else reaches that mode.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    private const float HeartBeatDelta = 30f;

    private readonly EGameModeType m_ModeType = EGameModeType.Home;
    private EntityLoader? m_EntityLoader;
    private bool m_IsRunning;
    private bool m_Loading;
    private float m_HeartBeatTimer;

    private GameController()
    {
    }

    public BaseMode? Mode { get; set; }

    /// <summary>A loader that lives as long as the program, for entities that must outlast their owner's look.</summary>
    public EntityLoader EntityLoader => m_EntityLoader ?? throw new InvalidOperationException("The game has not been entered.");

    /// <summary>Game seconds per real second.</summary>
    public float SpeedMultiple
    {
        get => GameInstance.Base.GameSpeed;
        set => GameInstance.Base.GameSpeed = value;
    }

    /// <summary>
    /// The map, for code that runs only while it is there. Code that may run before it is made, or after it is gone, asks
    /// for <see cref="HomeOrNone"/>.
    /// </summary>
    public static HomeMode Home =>
        Instance.Mode as HomeMode ?? throw new InvalidOperationException("The map was asked for while there was none.");

    /// <summary>The map, or none before it is made and after it is gone.</summary>
    public static HomeMode? HomeOrNone => Instance.Mode as HomeMode;

    public static bool IsGuideFinish() => GameInstance.Setting.GetGuideStepId() >= Guide.GuideStep.End;

    public static bool IsMainGuideFinish() => GameInstance.Setting.GetGuideStepId() > Guide.GuideStep.MainTask;

    public static bool IsSppedUpGuide() => GameInstance.Setting.GetGuideStepId() == Guide.GuideStep.SpeedUp;

    public bool Ready() => Mode is { Ready: true };

    public void OnEnter()
    {
        Initial();
        GameInstance.Event.Subscribe<FormOpenedEventArgs>(OnOpenUIFormSuccess);
        m_IsRunning = true;
        InternalEnterMode();
        m_Loading = true;
    }

    public void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!m_IsRunning)
            return;

        BeatHeart(realElapseSeconds);
        if (Mode == null)
            return;

        if (!m_Loading)
        {
            Mode.OnUpdate(elapseSeconds, realElapseSeconds);
            OpenQueuedForm();
        }
        else if (Mode.Ready)
        {
            m_Loading = false;
            TimeCounter.Instance.SignTime("Ready");
        }
    }

    public void OnLeave(bool isShutDown)
    {
        GameInstance.Event.Unsubscribe<FormOpenedEventArgs>(OnOpenUIFormSuccess);
        m_IsRunning = false;
        Mode?.OnLeave(isShutDown);
        if (isShutDown)
            m_EntityLoader?.HideAllEntity();
        if (Guide.HasInstance())
            Guide.Instance.OnLeave(isShutDown);

        GameInstance.Setting.UpdateHeartBeatTime();
    }

    /// <summary>Has the heartbeat saved on the next frame, so that the next start does not count this time as time away.</summary>
    public void UpdateHeartBeat() => m_HeartBeatTimer = 0f;

    private void BeatHeart(float realSeconds)
    {
        m_HeartBeatTimer -= realSeconds;
        if (m_HeartBeatTimer >= 0f)
            return;

        m_HeartBeatTimer = HeartBeatDelta;
        GameInstance.Setting.UpdateHeartBeatTime();
    }

    private void InternalEnterMode()
    {
        if (m_ModeType == EGameModeType.Home)
            Mode = new HomeMode();

        Mode?.OnEnter(null);
    }

    private void OnOpenUIFormSuccess(FormOpenedEventArgs opened) => Mode?.OnOpenUIFormSuccess(opened);
}
