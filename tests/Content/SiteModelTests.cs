using Velmor.Brennick.Content;

namespace Velmor.Brennick.Tests;

public sealed class SiteModelTests
{
    private const float Lane = 0.5f;
    private const float HalfVehicle = 0.23f;
    private const float HalfPerson = 0.06f;

    public static TheoryData<string> Sites => [.. SiteTemplates.All.Select(site => site.Name)];

    [Theory]
    [MemberData(nameof(Sites))]
    public void Nothing_stands_where_vehicles_drive_or_people_walk(string name)
    {
        SiteModel site = SiteTemplates.All.First(site => site.Name == name);
        BuildingInnerData anchors = site.Data().Require<BuildingInnerData>();
        foreach (int star in Enumerable.Range(1, SiteModel.Stars))
        {
            SceneObject look = site.Look(star);
            Vector3[][] triangles = [.. look.GetAllInChildren<MeshView>().Where(view => view.IsStatic || view.Owner.Name == "Build")
                .SelectMany(view => view.Mesh!.Indices.ToArray().Select(i => view.Owner.ToWorld(view.Mesh.Vertices[i].Position))
                    .Chunk(3))];
            IEnumerable<Spline> walks = look.GetAllInChildren<Spline>().Concat(site is Resort ? anchors.TrackArr : []);
            IEnumerable<(Vector3 From, Vector3 To, float Reach)> ways =
                Drives(anchors).Select(way => (way.From, way.To, HalfVehicle))
                .Concat(walks.SelectMany(walk => walk.Points.Zip(walk.Points[1..], (from, to) => (from, to, HalfPerson))));

            string[] blocked =
                [.. ways.Where(way => IsBlocked(way.From, way.To, way.Reach, triangles)).Select(way => $"{way.From} to {way.To}")];
            Assert.True(blocked.Length == 0, $"At star {star}: {string.Join("; ", blocked)}");
        }
    }

    /// <summary>The straight runs between the bays and the lanes, and the lanes of a site's own streets.</summary>
    private static IEnumerable<(Vector3 From, Vector3 To)> Drives(BuildingInnerData anchors)
    {
        static Vector3[] Corners(Vector3 cell) =>
            [.. Shapes.Level(Shapes.Rectangle(2f * Lane, 2f * Lane), 0f).Select(corner => cell + corner)];

        SceneObject first = anchors.ParkPointArr[0];
        Vector3[] streets = [.. anchors.DrivewayArr.Select(cell => cell.Position)];
        IEnumerable<Vector3> exits = streets.Length == 0
            ? Corners(anchors.EnterPointArr[0].Position)
            : streets.SelectMany(Corners).Where(corner => Vector3.Distance(corner, first.Position + first.Forward * 1.5f) < 1.8f);
        IEnumerable<(Vector3, Vector3)> lanes =
            from a in streets
            from b in streets
            where Vector3.Distance(a, b) < 2.1f && a != b
            from lane in Corners(a).Zip(Corners(b))
            select lane;
        return lanes.Concat(anchors.ParkPointArr.SelectMany(bay => exits.Select(exit => (bay.Position, exit))));
    }

    // Three lines at knee height: the middle of the way and both its edges.
    private static bool IsBlocked(Vector3 from, Vector3 to, float reach, Vector3[][] triangles)
    {
        Vector3 side = Vector3.Cross(Vector3.UnitY, to - from).Normalized * reach;
        return new[] { -side, Vector3.Zero, side }.Any(offset =>
            triangles.Any(triangle => Crosses((from + offset) with { Y = 0.17f }, to - from, triangle)));
    }

    private static bool Crosses(Vector3 start, Vector3 run, Vector3[] triangle)
    {
        (Vector3 ab, Vector3 ac, Vector3 away) = (triangle[1] - triangle[0], triangle[2] - triangle[0], start - triangle[0]);
        (Vector3 p, Vector3 q) = (Vector3.Cross(run, ac), Vector3.Cross(away, ab));
        Vector3 hit = new Vector3(Vector3.Dot(away, p), Vector3.Dot(run, q), Vector3.Dot(ac, q)) / Vector3.Dot(ab, p);
        return hit is { X: >= 0f, Y: >= 0f, Z: >= 0f and <= 1f } && hit.X + hit.Y <= 1f;
    }
}
