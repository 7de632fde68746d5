using TaskType = Velmor.DRMainTask.TaskType;

namespace Velmor.Brennick.Tools;

/// <summary>
/// Decides what a steady, unhurried player would do next: keep the vehicles busy, follow the main tasks, and spend what is
/// left over. Unless it <see cref="HasLife"/>, it watches no videos; it takes no daily rewards or speed-ups. It only looks;
/// <see cref="Hands"/> act.
/// </summary>
internal sealed partial class Player(GameDriver game, Hands hands)
{
    public static DRMainTask? CurrentTask => Table<DRMainTask>.Row(GameInstance.Setting.GetCurrentTaskId());

    private static RoleInfo Profile => RoleInfo.Instance;

    private List<BuildingBase> Sites => game.Home.GetBuildings<BuildingBase>();

    public Deed? Choose(bool isBored)
    {
        m_IsRoadShortOfEnergy = false;
        return Lesson() ?? Promotion() ?? Moment() ?? TaskReward() ?? Delivery() ?? Star() ?? TaskStep()
            ?? Roadworks() ?? Woodcutting(isBored) ?? Shopping();
    }

    private static string NameOf(BuildingBase site) => Site.All.First(plan => plan.Id == site.BuildingId).Key;

    private Deed? Lesson() => Hands.IsLessonDue ? new($"tutorial step {Guide.Instance.StepId}", hands.FollowLesson) : null;

    private Deed? Promotion() => Profile.StarCount >= Profile.LvUpStar && Table<DRPlayer>.Row(Profile.Level + 1) != null
        ? new("level up", hands.LevelUp, Reward: "level")
        : null;

    private Deed? TaskReward()
    {
        if (CurrentTask is not { } task || GameInstance.Setting.GetTaskStatus(task.Id) == RoleTaskInfo.Claimed)
            return null;

        task.GetProgress(out int total, out int current);
        bool isDone = current >= total || GameInstance.Setting.GetTaskStatus(task.Id) == RoleTaskInfo.Reached
            || (task.Type == TaskType.BuildRoad && IsJoinedToACity(task.RelatedID));
        return isDone ? new($"claim task {task.Id}, {task.Type}", hands.ClaimTask, Reward: "task") : null;
    }

    private Deed? TaskStep() => CurrentTask switch
    {
        { Type: TaskType.CutTree } => Cut(NearestScenery()),
        { Type: TaskType.BuildRoad } task => RoadToACity(task.RelatedID),
        { Type: TaskType.UnlockRoadBlock } task => SamplePiece(task.RelatedID),
        _ => Goal() is { IsAffordable: true } offer ? offer.Deed : null,
    };

    /// <summary>The site whose star the present task asks for.</summary>
    private BuildingBase? RisingSite() =>
        CurrentTask is { Type: TaskType.UpgrdeStar } task
            ? game.Home.GetBuilding<BuildingBase>(Table<DRStar>.Row(task.RelatedID)!.BuildingId)
            : null;

    private static bool HasExperience(BuildingBase site) => site.CurrentExp >= site.NextDrStar()?.Reputation;

    /// <summary>Resource goes to the task's star first.</summary>
    private Deed? Star()
    {
        BuildingBase? rising = RisingSite();
        BuildingBase? site = Sites.Find(site =>
            HasExperience(site) && Profile.GetResourceCount() >= site.NextStarLevelFeeValue + (site == rising
                ? 0
                : rising?.NextStarLevelFeeValue ?? 0));
        return site == null ? null : new($"raise {NameOf(site)} to star {site.Star + 1}", () => hands.RaiseStar(site));
    }

    /// <summary>
    /// For a star that lacks only resource; or, with time or energy to spare, for the sites' next stars. A road that waits
    /// for the energy to clear its way comes first: a tree felled for timber meanwhile would keep it waiting, and its
    /// orders with it.
    /// </summary>
    private Deed? Woodcutting(bool isBored)
    {
        if (m_IsRoadShortOfEnergy)
            return null;

        bool isStockingUp = isBored || Profile.GetEnergy() == Profile.EnergyMax;
        int wanted = Sites.Where(site => isStockingUp || HasExperience(site) || site == RisingSite())
            .Sum(site => site.NextStarLevelFeeValue);
        return Profile.GetResourceCount() < wanted ? Cut(NearestScenery()) : null;
    }

    private bool CanClear(Decorate scenery) => scenery.CanDestroy() && !hands.OutOfReach.Contains(scenery);

    private Decorate? NearestScenery() => game.Home.GetBuildings<Decorate>().Where(CanClear)
        .MinBy(scenery => Vector3.Distance(scenery.GetCenterPos(), game.Home.GetCameraController()!.CurrLootAt));

    private static int EnergyToClear(Decorate scenery) => scenery.DestroyDrData() is { } row ? row.Cost.Y * row.Hp : int.MaxValue;

    private Deed? Cut(Decorate? scenery) =>
        scenery != null && Profile.GetEnergy() >= EnergyToClear(scenery)
            ? new($"clear scenery {scenery.DestroyDrData()!.BuildingId}", () => hands.Clear(scenery))
            : null;
}
