using static Velmor.Brennick.GameUtils.ERoadDir;
using static Velmor.Brennick.GameUtils.ESubNodeDir;

namespace Velmor.Brennick;

// Turns a path of cell centres into waypoints on the right-hand side of the road.
public static partial class GameUtils
{
    /// <summary>How far a waypoint lies from its cell's centre, on x and on z.</summary>
    public const float PathModifyDist = 0.5f;

    private const float LeastStep = 0.1f;

    private static readonly Dictionary<int, RoadPathNode> PathCacheDic = [];

    public enum ERoadDir
    {
        None,
        Forward,
        Right,
        Back,
        Left,
    }

    /// <summary>A cell's corners: forward or back, right or left.</summary>
    public enum ESubNodeDir
    {
        None,
        FR,
        FL,
        BR,
        BL,
    }

    /// <summary>Every waypoint that a path has used so far.</summary>
    public static IReadOnlyCollection<RoadPathNode> PathNodes => PathCacheDic.Values;

    public static ERoadDir GetDir(Vector3 begin, Vector3 end) => (end.X - begin.X, end.Z - begin.Z) switch
    {
        ( > LeastStep, _) => Right,
        ( < -LeastStep, _) => Left,
        (_, > LeastStep) => Forward,
        (_, < -LeastStep) => Back,
        _ => ERoadDir.None,
    };

    public static Vector3 GetSubNodePos(Vector3 center, ESubNodeDir dir) => dir == ESubNodeDir.None
        ? Vector3.Zero
        : center + new Vector3(dir is FR or BR ? 1f : -1f, 0f, dir is FR or FL ? 1f : -1f) * PathModifyDist;

    /// <summary>The one waypoint of a cell's corner, shared by every path through it.</summary>
    public static RoadPathNode GetPathNode(Vector3 center, ESubNodeDir dir)
    {
        (int x, int z) = GameController.Home.BuildSystem.GridMap.WorldPosToGridIndex(center);
        int key = (int)dir + x * 10000 + z * 10;
        return PathCacheDic.TryGetValue(key, out RoadPathNode? node) ? node : PathCacheDic[key] = new(GetSubNodePos(center, dir));
    }

    /// <summary>
    /// Appends one cell's waypoints, for a vehicle that comes in along <paramref name="preDir"/> and leaves along
    /// <paramref name="nextDir"/>.
    /// </summary>
    public static void PointNodeModify(List<RoadPathNode> outList, Vector3 oldPos, ERoadDir nextDir, ERoadDir preDir)
    {
        foreach (ESubNodeDir corner in Corners(nextDir, preDir))
            outList.Add(GetPathNode(oldPos, corner));
    }

    public static void RoadPathNodeModify(PathResult path, List<RoadPathNode> outList) => AppendNodes(path.Points, outList);

    public static void RoadPathNodeModifyReverse(PathResult path, List<RoadPathNode> outList) => AppendNodes(Reversed(path), outList);

    /// <summary>A single point for a cell, in place of its waypoints.</summary>
    public static Vector3 PointModify(Vector3 oldPos, ERoadDir nextDir, ERoadDir preDir) => Corners(nextDir, preDir) switch
    {
        [_, var middle, _] => GetSubNodePos(oldPos, middle),
        [.., var last] => GetSubNodePos(oldPos, last),
        _ => oldPos,
    };

    public static void PathModify(PathResult path, List<Vector3> outList) => outList.AddRange(SinglePoints(path.Points));

    public static void PathModifyReverse(PathResult path, List<Vector3> outList) => outList.AddRange(SinglePoints(Reversed(path)));

    public static void RoadPathModify(PathResult path) => path.Points = [.. SinglePoints(path.Points)];

    /// <summary>Straight on takes two corners, a right turn the inner one, and a left turn three round the far side.</summary>
    internal static ESubNodeDir[] Corners(ERoadDir nextDir, ERoadDir preDir) => (nextDir, preDir) switch
    {
        (ERoadDir.None, ERoadDir.None) => [],
        (ERoadDir.None, _) => Corners(preDir, preDir),
        (Forward, Right) => [BL, BR, FR],
        (Forward, Back or Left) => [FR],
        (Forward, _) => [BR, FR],
        (Right, Back) => [FL, BL, BR],
        (Right, Forward or Left) => [BR],
        (Right, _) => [BL, BR],
        (Back, Left) => [FR, FL, BL],
        (Back, Forward or Right) => [BL],
        (Back, _) => [FL, BL],
        (_, Forward) => [BR, FR, FL],
        (_, Right or Back) => [FL],
        _ => [FR, FL],
    };

    private static List<Vector3> Reversed(PathResult path) => [.. Enumerable.Reverse(path.Points)];

    private static void AppendNodes(List<Vector3> points, List<RoadPathNode> outList)
    {
        foreach ((Vector3 centre, ERoadDir next, ERoadDir previous) in Passages(points))
            PointNodeModify(outList, centre, next, previous);
    }

    private static IEnumerable<Vector3> SinglePoints(List<Vector3> points) =>
        Passages(points).Select(passage => PointModify(passage.Centre, passage.Next, passage.Previous));

    private static IEnumerable<(Vector3 Centre, ERoadDir Next, ERoadDir Previous)> Passages(List<Vector3> points) =>
        points.Select((centre, i) => (
            centre,
            GetDir(centre, points[Math.Min(i + 1, points.Count - 1)]),
            GetDir(points[Math.Max(i - 1, 0)], centre)));
}
