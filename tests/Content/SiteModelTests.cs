/*
 * Checks the scenery built for each site at each star: no static mesh may stand in the way of
 * vehicles or walkers, and no two ground colours may share a height where they overlap. The first
 * test turns meshes into world triangles, takes its ways from Drives and from the splines, and
 * tries each way against the triangles through IsBlocked and Crosses. The second compares flat
 * ground triangles in pairs with Overlap. Both gather a star's failures before asserting, so one
 * message can name several places.
 */
using Velmor.Brennick.Content;

namespace Velmor.Brennick.Tests;

public sealed class SiteModelTests
{
    private const float Lane = 0.5f;
    private const float HalfVehicle = 0.23f;
    private const float HalfPerson = 0.06f;

    /// <summary>
    /// Each test gets a name and finds its site by it, so names must be unique: First would
    /// otherwise test the earlier of two twins twice.
    /// </summary>
    public static TheoryData<string> Sites => [.. SiteModel.All.Select(site => site.Name)];

    [Theory]
    [MemberData(nameof(Sites))]
    public void Nothing_stands_where_vehicles_drive_or_people_walk(string name)
    {
        SiteModel site = SiteModel.All.First(site => site.Name == name);
        BuildingInnerData anchors = site.Data().Require<BuildingInnerData>();
        foreach (int star in Enumerable.Range(1, SiteModel.Stars))
        {
            SceneObject look = site.Look(star);
            // Indices are cut into threes within each mesh, so a triangle never mixes two meshes.
            // Corners go through ToWorld because the ways are compared with them in world space.
            Vector3[][] triangles = [.. look.GetAllInChildren<MeshView>().Where(view => view.IsStatic || view.Owner.Name == "Build")
                .SelectMany(view => view.Mesh!.Indices.ToArray().Select(i => view.Owner.ToWorld(view.Mesh.Vertices[i].Position))
                    .Chunk(3))];
            IEnumerable<Spline> walks = look.GetAllInChildren<Spline>().Concat(site is Resort ? anchors.TrackArr : []);
            // A walk of n points gives n - 1 straight ways, each point paired with the next.
            IEnumerable<(Vector3 From, Vector3 To, float Reach)> ways =
                Drives(anchors).Select(way => (way.From, way.To, HalfVehicle))
                .Concat(walks.SelectMany(walk => walk.Points.Zip(walk.Points[1..], (from, to) => (from, to, HalfPerson))));

            string[] blocked =
                [.. ways.Where(way => IsBlocked(way.From, way.To, way.Reach, triangles)).Select(way => $"{way.From} to {way.To}")];
            Assert.True(blocked.Length == 0, $"At star {star}: {string.Join("; ", blocked)}");
        }
    }

    [Theory]
    [MemberData(nameof(Sites))]
    public void No_two_colours_of_ground_lie_at_one_height_where_they_overlap(string name)
    {
        SiteModel site = SiteModel.All.First(site => site.Name == name);
        foreach (int star in Enumerable.Range(1, SiteModel.Stars))
        {
            Mesh ground = site.Look(star).Find("Ground")!.Require<MeshView>().Mesh!;
            Vertex[] corners = ground.Indices.ToArray().Select(i => ground.Vertices[i]).ToArray();
            var flat = corners.Chunk(3).Where(triangle => triangle.All(corner => corner.Normal.Y > 0.99f)).ToList();
            // Heights are rounded to a thousandth, so tiny float differences do not split a level.
            // Comparing X drops the mirrored twin of most pairs; pairs with equal X stay in both
            // orders.
            string[] flickers =
            [
                .. flat.GroupBy(triangle => MathF.Round(triangle[0].Position.Y, 3)).SelectMany(level =>
                    from a in level
                    from b in level
                    where a[0].Color != b[0].Color && a[0].Position.X <= b[0].Position.X && Overlap(a, b)
                    select $"{a[0].Color} and {b[0].Color} near {a[0].Position}"),
            ];
            Assert.True(flickers.Length == 0, $"At star {star}: {string.Join("; ", flickers.Take(3))}");
        }
    }

    /// <summary>Whether two triangles seen from above share more than a sliver, by looking for a line between them.</summary>
    private static bool Overlap(Vertex[] a, Vertex[] b)
    {
        const float Sliver = 0.02f;
        Vector2[] p = [.. a.Select(corner => corner.Position.XZ)], q = [.. b.Select(corner => corner.Position.XZ)];
        foreach (Vector2[] triangle in (Vector2[][])[p, q])
        {
            for (int i = 0; i < 3; i++)
            {
                // An edge shorter than 0.0001 has no usable direction, and its triangle covers no
                // area, so it counts as no overlap.
                Vector2 edge = triangle[(i + 1) % 3] - triangle[i];
                if (edge.LengthSquared() < 1e-8f)
                    return false;

                Vector2 across = new Vector2(-edge.Y, edge.X).Normalized;
                (float pMin, float pMax) = (p.Min(point => Vector2.Dot(point, across)), p.Max(point => Vector2.Dot(point, across)));
                (float qMin, float qMax) = (q.Min(point => Vector2.Dot(point, across)), q.Max(point => Vector2.Dot(point, across)));
                // With a unit axis these spans are true distances. Spans 0 to 1 and 0.99 to 2
                // share 0.01, less than the sliver, so this axis separates the triangles.
                if (MathF.Min(pMax, qMax) - MathF.Max(pMin, qMin) < Sliver)
                    return false;
            }
        }

        return true;
    }

    /// <summary>The straight runs between the bays and the lanes, and the lanes of a site's own streets.</summary>
    private static IEnumerable<(Vector3 From, Vector3 To)> Drives(BuildingInnerData anchors)
    {
        static Vector3[] Corners(Vector3 cell) =>
            [.. Shapes.Level(Shapes.Rectangle(2f * Lane, 2f * Lane), 0f).Select(corner => cell + corner)];

        SceneObject first = anchors.ParkPointArr[0];
        Vector3[] streets = [.. anchors.DrivewayArr.Select(cell => cell.Position)];
        // Without streets of its own, a site's bays lead to the first entry point. Otherwise they
        // lead to the street corners near a spot 1.5 in front of the first bay, and these exits
        // serve all bays.
        IEnumerable<Vector3> exits = streets.Length == 0
            ? Corners(anchors.EnterPointArr[0].Position)
            : streets.SelectMany(Corners).Where(corner => Vector3.Distance(corner, first.Position + first.Forward * 1.5f) < 1.8f);
        // Cells 2 apart count as neighbours, diagonal ones at about 2.83 do not. Zipping joins
        // like corners, which needs Corners to keep one order, so lanes run parallel to the line
        // between the cells.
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
        // The cross product with the up axis is level and square to the way, so reach is measured
        // sideways: 0.23 checks a strip 0.46 wide.
        Vector3 side = Vector3.Cross(Vector3.UnitY, to - from).Normalized * reach;
        return new[] { -side, Vector3.Zero, side }.Any(offset =>
            triangles.Any(triangle => Crosses((from + offset) with { Y = 0.17f }, to - from, triangle)));
    }

    private static bool Crosses(Vector3 start, Vector3 run, Vector3[] triangle)
    {
        (Vector3 ab, Vector3 ac, Vector3 away) = (triangle[1] - triangle[0], triangle[2] - triangle[0], start - triangle[0]);
        (Vector3 p, Vector3 q) = (Vector3.Cross(run, ac), Vector3.Cross(away, ab));
        // Solves start + Z * run = triangle[0] + X * ab + Y * ac. For start (0, 0.17, 0), run (2,
        // 0, 0) and corners (1, 0, -1), (1, 0, 1), (1, 1, -1) it gives (0.5, 0.17, 0.5), a hit
        // halfway along.
        Vector3 hit = new Vector3(Vector3.Dot(away, p), Vector3.Dot(run, q), Vector3.Dot(ac, q)) / Vector3.Dot(ab, p);
        // Z within 0 to 1 keeps the hit on the run, and the rest keeps it inside the triangle. A
        // run parallel to the triangle divides by zero, and the infinite or NaN result fails here.
        return hit is { X: >= 0f, Y: >= 0f, Z: >= 0f and <= 1f } && hit.X + hit.Y <= 1f;
    }
}
