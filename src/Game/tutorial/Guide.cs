namespace Velmor.Brennick;

/// <summary>
/// The tutorial of a new game. It exists once, makes itself when first asked for, and runs the saved step whenever
/// none is running. Only that number is saved, so every step must be able to begin again from wherever it was left.
/// </summary>
public sealed partial class Guide : Component
{
    public const int GuideCityId = 6;
    public const int GuideVillageId = 7;
    public const int GuideTouristVillageId = 37;
    public const int GuideRailwayStationId = 40;
    public const int GuideHarbourId = 41;
    public const int GuideAirportId = 42;
    public const int GuideDemandId = 1;
    public const int GuideTravelOrderId = 28;
    public const int GuideVillageHeadId = 4;

    private const int Inactive = -1;

    // What analytics calls each step, whatever the player's language.
    private static readonly string[] GuideDescs =
    [
        "游戏开始", "修建道路", "接受订单", "游戏加速", "订单完成", "升星说明", "砍树",
        "城市升星", "解锁城市地标", "提升玩家等级", "升级挂机收益",
        "解锁农村地标", "升级农村", "引导任务", "旅游村解锁", "人物解锁",
        "人物上任", "火车站解锁", "港口解锁", "飞机场解锁", "引导结束",
    ];

    private static Guide? s_Instance;

    private int m_StepId = Inactive;

    public static Guide Instance =>
        s_Instance ??= World.Current.Add(new SceneObject(nameof(Guide)) { LocalPosition = new(9999f, 9999f, 0f) }).Add<Guide>();

    /// <summary>Whether a step is running, if only to wait for its level.</summary>
    public bool Guiding { get; internal set; }

    /// <summary>Whether one of the late steps, which interrupt ordinary play, has the player's attention.</summary>
    public bool Processing { get; internal set; }

    /// <summary>The step that is running or comes next; <see cref="GuideStep.End"/> once all are done.</summary>
    public int StepId => m_StepId == Inactive ? GameInstance.Setting.GetGuideStepId() : m_StepId;

    public static bool HasInstance() => s_Instance != null;

    public void OnEnter() => (m_StepId, Guiding) = (GameInstance.Setting.GetGuideStepId(), false);

    public void OnLeave(bool isShutdown)
    {
        (m_StepId, Guiding, m_IsOnStage) = (Inactive, false, false);
        StopAllRoutines();
        while (m_AvailableGuideHands.TryPop(out SceneObject? hand))
            hand.Destroy();
    }

    /// <summary>Reports the present step as done and saves the next.</summary>
    public void GoToNextStep()
    {
        GameInstance.MobileSDK.SendEvent_Guide(m_StepId, GuideDescs[m_StepId - 1]);
        GameInstance.Setting.SetGuideStepId(++m_StepId);
        m_Failures = 0;
    }

    protected override void OnFrame()
    {
        if (Guiding)
            Watch();
        else if (ScriptOf(m_StepId) is { } script)
            Run(script);
    }

    private IEnumerator<Wait>? ScriptOf(int step) => step switch
    {
        GuideStep.GameStart => GameStartCor(),
        GuideStep.BuildRoad => IntroduceCor(),
        GuideStep.ReceiveOrder => ReceiveOrderCor(),
        GuideStep.SpeedUp => SpeedUpCor(),
        GuideStep.FinishOrder => FinishOrderCor(),
        GuideStep.PrepareToUpgradeStar => PrepareToUpgradeStar(),
        GuideStep.CutTree => CutTreesCor(),
        GuideStep.UpgradeStar => UpgradeStarCor(),
        GuideStep.ShowLandmark => ShowCityLandmarkCor(),
        GuideStep.PlayerLevelUp => PlayerLevelUpCor(),
        GuideStep.MainTask => MainTaskCor(),
        GuideStep.UnlockVillageLandmark => UnlockVillageLandmarkCor(),
        GuideStep.UpgradeVillage => UpgradeVillageCor(),
        GuideStep.GuideTask => GuideTask(),
        GuideStep.TouristVillage => TouristVillageCor(),
        GuideStep.RoleUnlock => RoleUnlockCor(),
        GuideStep.RoleAssume => RoleAssumeCor(),
        GuideStep.RailwayStation => RailwayStationCor(),
        GuideStep.Harbor => HarborCor(),
        GuideStep.Airport => AirportCor(),
        _ => null,
    };
}
