/*
 * Holds the single profile object and gives its parts shared shortcuts to the store, the change
 * event and the main tasks. Init fills the profile from the store in a fixed order, then starts
 * the timed events, each under a name of its own, and counts the claimed tasks last.
 */
namespace Velmor.Brennick;

/// <summary>The player's profile, and the owner of every saved record. Each change goes to the settings store at once.</summary>
public sealed partial class RoleInfo : Singleton<RoleInfo>
{
    private RoleInfo()
    {
    }

    public RoleRandomQAEventInfo RandomQAEvent { get; } = new();

    public RoleDoubleIncomeEventInfo DoubleIncomeEvent { get; } = new();

    public RoleRandomRewardEventInfo RandomRewardEvent { get; } = new();

    public RoleDirectRepairEventInfo DirectRepairEvent { get; } = new();

    public RoleSpeedUpEventInfo SpeedUpEvent { get; } = new();

    public RoleTaskInfo Task { get; } = new();

    private static SettingService Store => GameInstance.Setting;

    /// <summary>Loads everything. It is called once, before the map loads.</summary>
    public void Init()
    {
        InitTrackInfo();
        LoadLevel();
        LoadWallet();
        CalculateOfflineData(GameController.Instance.GetOfflineTime());
        LoadBuildingLists();
        // City and station records look up car types when they are made or mended. With no types
        // known, Mend would strip a site of its vehicles.
        LoadCars();
        LoadStaff();
        RandomQAEvent.Init("RandomQA");
        DoubleIncomeEvent.Init("DoubleIncome");
        RandomRewardEvent.Init("RandomReward");
        DirectRepairEvent.Init("DirectRepair");
        SpeedUpEvent.Init("SpeedUp");
        Task.Refresh();
    }

    /// <summary>
    /// SetCollectionClaimed writes exactly 1, so any other number reads as unclaimed.
    /// </summary>
    public bool IsCollectionClaimed(int buildingId, int star) => Store.GetCollectionClaimed(buildingId, star) == 1;

    public void SetCollectionClaimed(int buildingId, int star) => Store.SetCollectionClaimed(buildingId, star);

    private static void Announce(ERoleInfoType type) => GameInstance.Event.Fire(RoleInfoChangeEventArgs.Create(type));

    /// <summary>
    /// Passes the status Reached, 1, never Claimed.
    /// </summary>
    private static void ReachTask(DRMainTask.TaskType type, int relatedId) =>
        GameController.Instance.TryChangeMainTaskStatus(type, relatedId, RoleTaskInfo.Reached);
}
