using Velmor.Brennick;
using static Velmor.Brennick.BuildObject;

namespace Velmor;

public sealed partial class DRMainTask
{
    private static RoleInfo Profile => RoleInfo.Instance;

    private int SavedProgress => GameInstance.Setting.GetCurrentTaskProgress() is var (taskId, progress) && taskId == Id ? progress : 0;

    /// <summary>How far the player has come. A road-building task has to be asked with a callback.</summary>
    public void GetProgress(out int total, out int current)
    {
        (total, current) = Measure();
        current = Math.Min(current, total);
    }

    /// <summary>
    /// Calls back with the total and the current count: at once or, for a road-building task, when the roads have been
    /// tried, and then perhaps twice.
    /// </summary>
    public void GetProgress(Action<int, int> callback)
    {
        if (Type == TaskType.BuildRoad)
        {
            TryRoads(callback);
            return;
        }

        GetProgress(out int total, out int current);
        callback(total, current);
    }

    private static RoleBuildingDataBase? RecordOf(int buildingId) => Table<DRBuilding>.Row(buildingId)?.Kind switch
    {
        EBuildingType.City => Profile.GetCityInfo(buildingId),
        EBuildingType.CountrySide => Profile.GetCountrySideInfo(buildingId),
        EBuildingType.TradeStation => Profile.GetTradeStationInfo(buildingId),
        EBuildingType.HolidayVillage => Profile.GetHolidayVillageInfo(buildingId),
        _ => null,
    };

    private static bool CanClearAnyScenery() =>
        GameController.HomeOrNone?.BuildSystem.BuildingMap.Values
            .Any(obj => obj is Decorate scenery && !scenery.IsLock() && scenery.CanDestroy())
        ?? false;

    private (int Total, int Current) Measure() => Type switch
    {
        TaskType.Vehicle => Level<DRVehicle>(row => (row.Type, 0), row => Profile.GetCarData(row.Type)?.Level),
        TaskType.Role => Level<DRRoleUpgrade>(row => (row.RoleID, 0), row => Profile.GetStaffInfo(row.RoleID)?.Level),
        TaskType.IdleIncome => SiteLevel<DRCityUpgrade>(site => site.Level),
        TaskType.UnloadUpgrade => SiteLevel<DRParking>(site => site.ParkingLevel),
        TaskType.ParkingLot => SiteLevel<DRCityQueue>(site => (site as RoleCityInfoBase)?.QueueLevel),
        TaskType.LoadingEfficiency => SiteLevel<DRLoadEfficiency>(site => site.LoadEfficiencyLevel),
        TaskType.VillageAdditionalValue => SiteLevel<DRVillageUpgrade>(site => site.Level),
        TaskType.TicketRevenue => SiteLevel<DRSightUpgrade>(site => site.Level),
        TaskType.TouristVillageCapacity => SiteLevel<DRSightCapacity>(site => (site as RoleHolidayVillageInfo)?.SightCapacityLv),
        TaskType.CityVehicle => Level<DRCityVehicle>(
            row => (row.Type, row.CarId),
            row => (RecordOf(row.Type) as RoleCityInfoBase)?.GetCarInfo(row.CarId)?.Count),
        TaskType.Production => Level<DRVillageMake>(
            row => (row.BuildingId, row.Product),
            row => Profile.GetCountrySideInfo(row.BuildingId)?.ProductInfoArr.Find(line => line.ProductId == row.Product)?.Level),
        TaskType.Attractions => Level<DRSightCost>(
            row => (row.BuildingId, row.Place),
            row => Profile.GetHolidayVillageInfo(row.BuildingId)?.RoleSightPlaceInfos.Find(place => place.Id == row.Place)?.CostLevel),
        TaskType.UpgrdeStar => Level<DRStar>(row => (row.BuildingId, 0), row => RecordOf(row.BuildingId)?.Star),
        TaskType.UnlockRoadBlock => (1, Profile.RoadInfo(RelatedID)?.Count ?? 0),
        TaskType.PlayerLevel => (RelatedID, Profile.Level),
        TaskType.CutTree when !CanClearAnyScenery() => (1, 1),
        TaskType.CutTree or TaskType.ProductionOrder or TaskType.TravelOrder => (1, SavedProgress),
        _ => (1, 0),
    };

    private (int, int) SiteLevel<T>(Func<RoleBuildingDataBase, int?> levelOf)
        where T : LevelRow, new() => Level<T>(row => (row.BuildingId, 0), row => RecordOf(row.BuildingId) is { } site ? levelOf(site) : 0);

    /// <summary>The level that the task's row stands for in its chain, and the level that the player has there.</summary>
    private (int, int) Level<T>(Func<T, (int, int)> chainOf, Func<T, int?> savedLevel)
        where T : TableRow, new() => Table<T>.Row(RelatedID) is { } goal
        ? (new LevelChain<T>(row => chainOf(row) == chainOf(goal)).LevelOf(goal), savedLevel(goal) ?? 0)
        : (1, 0);

    private void TryRoads(Action<int, int> callback)
    {
        if (GameController.HomeOrNone is not { } home || home.GetBuilding<VillageBase>(RelatedID) is not { } village)
        {
            callback(1, 1);
            return;
        }

        bool isJoined = false;
        List<City> cities = home.GetBuildings<City>();
        foreach (City city in cities)
        {
            TransportOrder.CalculatePath(city, village, found =>
            {
                if (isJoined || !(found || city == cities[^1]))
                    return;

                isJoined = found;
                callback(1, found ? 1 : 0);
            });
        }
    }
}
