using Velmor.Brennick;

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

    private static bool CanClearAnyScenery() =>
        GameController.HomeOrNone?.BuildSystem.BuildingMap.Values
            .Any(obj => obj is Decorate scenery && !scenery.IsLock() && scenery.CanDestroy())
        ?? false;

    private (int Total, int Current) Measure() => Type switch
    {
        TaskType.UnlockRoadBlock => (1, Profile.RoadInfo(RelatedID)?.Count ?? 0),
        TaskType.PlayerLevel => (RelatedID, Profile.Level),
        TaskType.CutTree when !CanClearAnyScenery() => (1, 1),
        TaskType.CutTree or TaskType.ProductionOrder or TaskType.TravelOrder => (1, SavedProgress),
        _ when Goal is { } goal => Kind!.Progress(goal),
        _ => (1, 0),
    };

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
