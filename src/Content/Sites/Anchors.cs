namespace Velmor.Brennick.Content;

/// <summary>Makes the unseen points and paths that a site carries.</summary>
internal static class Anchors
{
    public static SceneObject Point(string name, Vector3 position, float turn = 0f) =>
        new(name) { LocalPosition = position, LocalDegrees = new(0f, turn, 0f) };

    public static SceneObject Paths(string name, Vector3[][] paths)
    {
        var root = new SceneObject(name);
        return root.With(new PathHolder { creators = [.. paths.Select(points => AddPath(root, points, cornerRadius: 0.25f))] });
    }

    public static Spline AddPath(SceneObject parent, Vector3[] points, float cornerRadius, float turn = 0f)
    {
        // The path's object may face any way; its points stay where they were given.
        Quaternion undo = Quaternion.FromDegrees(0f, -turn, 0f);
        var spline = new Spline { Points = [.. points.Select(point => undo.Rotate(point))], CornerRadius = cornerRadius };
        parent.With(Point("Path", Vector3.Zero, turn).With(spline));
        return spline;
    }

    /// <summary>Gives a city or station its streets: the cells that vehicles drive on, and the gates, which face outwards.</summary>
    public static void AddStreets(
        SceneObject data, BuildingInnerData anchors, (float X, float Z)[] cells, params SceneObject[] gates)
    {
        anchors.m_DrivewayArr = [.. cells.Select(cell => Point("Driveway", new(cell.X, 0f, cell.Z)))];
        anchors.m_EnterPointArr = gates;
        data.With(anchors.m_DrivewayArr).With(gates);
    }
}
