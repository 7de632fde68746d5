/*
 * Offers actions that a tester starts by hand to alter the live map and the player's records. The
 * demand actions pass a small change to ChangeEveryDemand, which applies it site by site and
 * saves. Sites come from Unlocked, which gives an empty list while there is no home, so those
 * loops then do nothing.
 */
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

/// <summary>Hand-started trials for a scene that is set up for them. They change the running game directly.</summary>
public sealed class TestMap : Component
{
    private const float DemandWaitSeconds = 100f;
    private const int TrainStationId = 40;
    private const int VanType = 1;
    private const int BoughtType = 6;
    private const int TrainHeadType = 7;
    private const int TrainBodyType = 8;

    public string Tips { get; set; } = "- ·· ·--· ···";

    internal BuildSystem? m_BuildSystem;

    public void TestFunc()
    {
        GameInstance.UI.OpenForm(Constant.UIFormId.CollectionForm);
        Log.Info(nameof(TestFunc));
    }

    public void RemoveDemand() => ChangeEveryDemand(demand => demand.Clear(DemandWaitSeconds));

    /// <summary>
    /// Raises the current amount to the maximum, whatever it was before.
    /// </summary>
    public void FinishDemand() => ChangeEveryDemand(demand => demand.Current = demand.Max);

    public void CutAllTrees() => DebugUtil.CutTree();

    public void AddCarAndTrain()
    {
        // A missing station or vehicle record is passed over, because the assignment after ?. then
        // does not happen. The count is set to 1, not raised by 1.
        foreach (int type in (int[])[VanType, BoughtType, TrainHeadType, TrainBodyType])
            RoleInfo.Instance.GetTradeStationInfo(TrainStationId)?.GetCarInfo(type)?.Count = 1;

        // Takes the first unlocked station only; with an empty list the pattern fails and no
        // vehicle is changed.
        if (Unlocked<TradeStation>() is [var station, ..])
        {
            station.ChangeVehicle(ECarCategory.TrainHead, TrainHeadType);
            station.ChangeVehicle(ECarCategory.TrainBody, TrainBodyType);
        }

        foreach (City city in Unlocked<City>())
            city.BuyCar(BoughtType);
    }

    protected override void OnFirstFrame() => m_BuildSystem = Owner.Get<BuildSystem>();

    private static List<T> Unlocked<T>()
        where T : BuildObject => GameController.HomeOrNone?.GetBuildings<T>() ?? [];

    private static void ChangeEveryDemand(Action<RoleCityInfoBase.DemandInfo> change)
    {
        foreach (CityBase site in Unlocked<CityBase>())
        {
            // The change runs over the site's demands first, so that one save per site covers them
            // together.
            site.CityBaseInfo.DemandInfoArr.ForEach(change);
            site.CityBaseInfo.Save();
        }
    }
}
