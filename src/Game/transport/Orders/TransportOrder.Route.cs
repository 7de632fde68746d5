namespace Velmor.Brennick;

// Finds the road between the city and the village, and turns it into a lane out and a lane back.
public sealed partial class TransportOrder
{
    /// <summary>How far in front of the city's first car park the route begins.</summary>
    private const float BeginDistance = 1.5f;

    private readonly List<RoadPathNode> m_SendPathList = [];
    private readonly List<RoadPathNode> m_BackPathList = [];

    /// <summary>The road kind that sets the odds of breakdowns; 0 for none.</summary>
    private int m_MaxRoadTypeId;

    private static GridMapTemplate<GridItem>? Grid => GameController.HomeOrNone?.BuildSystem.GridMap;

    /// <summary>Answers, on a later frame, whether a road joins two sites; at once when one of them is missing.</summary>
    public static void CalculatePath(CityBase? city, VillageBase? village, Action<bool> callback)
    {
        if (EndsOf(city, village) is var (begin, end))
            CalculatePath(begin, end, path => callback(CheckPath(path, begin, end)));
        else
            callback(false);
    }

    public static void CalculatePath(Vector3 start, Vector3 end, Action<PathResult> callback) =>
        World.Current.PathFinder.Request(start, end, callback);

    private static (Vector3 Begin, Vector3 End)? EndsOf(CityBase? city, VillageBase? village)
    {
        if (city?.InnerData == null || village?.InnerData?.EnterPointArr is not [var entrance, ..])
            return null;

        SceneObject carPark = city.GetCarParkPos(0);
        return (carPark.Position + carPark.Forward * BeginDistance, entrance.Position);
    }

    private static bool CheckPath(PathResult path, Vector3 begin, Vector3 end) =>
        path.Points is [var first, .., var last] && IsSameCell(first, begin) && IsSameCell(last, end);

    private static bool IsSameCell(Vector3 a, Vector3 b) => Grid is { } grid && grid.WorldPosToGridIndex(a) == grid.WorldPosToGridIndex(b);

    /// <summary>Of the kinds with at least two pieces on a path, the one that the path comes to last.</summary>
    private static int RoadKindOf(PathResult path) => path.Points
        .Select(point => Grid?.GetGridItem(point)?.PlaceBuilding)
        .OfType<Road>()
        .Distinct()
        .GroupBy(road => road.BuildingId)
        .LastOrDefault(kind => kind.Count() > 1)?.Key ?? 0;

    private void SetReady()
    {
        CurrState = EOrderState.Ready;
        if (EndsOf(City, Village) is var (begin, end))
            CalculatePath(begin, end, path => OnPathComplete(path, begin, end));
        else
            RefuseRoute();
    }

    private void OnPathComplete(PathResult path, Vector3 begin, Vector3 end)
    {
        if (!IsRunning())
            return;

        if (CheckPath(path, begin, end))
            SetRunning(path, end);
        else
            RefuseRoute();
    }

    private void RefuseRoute()
    {
        if (Demand is { } demand)
        {
            demand.CarType = NoCarType;
            City.CityBaseInfo.Save();
            City.UpdateDemandBubbleInfo(demand);
        }

        GameInstance.Tips.ShowLocalTips("String_Tips_NoRoad");
        SetDeleteWait();
    }

    private void SetRunning(PathResult path, Vector3 end)
    {
        if (Demand is { } demand)
            City.UpdateDemandBubbleInfo(demand);

        m_MaxRoadTypeId = RoadKindOf(path);
        GameUtils.RoadPathNodeModify(path, m_SendPathList);
        GameUtils.RoadPathNodeModifyReverse(path, m_BackPathList);
        TrimLanes(CheckPassCityCenter(path), end);
        CurrState = EOrderState.Running;
        GameInstance.Sound.PlaySound(Constant.Sound.CarDepart);
    }

    private bool CheckPassCityCenter(PathResult path) => City.GetRoadCenter() is { } centre && IsSameCell(path.Points[1], centre.Position);

    /// <summary>Drops the waypoints that a vehicle would pass only to turn back to its car park. A path has at least four.</summary>
    private void TrimLanes(bool passesCentre, Vector3 end)
    {
        int atCity = passesCentre ? 1 : 2;
        m_SendPathList.RemoveRange(0, atCity);
        m_BackPathList.RemoveRange(m_BackPathList.Count - atCity, atCity);
        if (m_SendPathList is [.., var before, var last] && Utilities.UMath.IsRight(last.Pos - before.Pos, end - before.Pos))
            m_SendPathList.RemoveAt(m_SendPathList.Count - 1);
    }
}
