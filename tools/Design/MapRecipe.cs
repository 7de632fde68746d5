/*
 * Builds the valley from the tables below, the sites in `Site.All` and seeded noise, and writes it
 * as one text file. `Create` only wires up the command; its action joins what `Lines` yields:
 * terrain columns, then area columns, then the sites and scenery as numbered records. `TerrainAt`
 * settles each cell by the first test that matches, so the order of its tests is the order of
 * precedence. `SceneryAt` calls it again for a cell and its neighbours, so a change to the terrain
 * also moves trees, and with them the ids of the objects.
 */
using System.CommandLine;
using Velmor.Brennick.Content;

namespace Velmor.Brennick.Tools;

/// <summary>Draws the map file. Saves name its objects by id, so a shipped map must only ever be added to.</summary>
internal sealed class MapRecipe : IDevCommand
{
    /// <summary>
    /// Building ids as they go into the map's records. `SceneryAt` returns 0 for an empty cell, so
    /// no scenery may use that id.
    /// </summary>
    private const int Oak = 20;
    private const int Pine = 21;
    private const int Birch = 22;
    private const int Bushes = 23;
    private const int Boulder = 24;

    private static readonly Int2 s_TutorialTree = new(25, 44);
    private static readonly Rect s_FirstArea = new(19, 31, 22, 16);
    private static readonly Rect s_TutorialGround = new(28, 35, 7, 7);

    /// <summary>
    /// Each river is a chain of points in cells, not a curve. The second ends on (45.5, 59), a
    /// point of the first, so that the two meet; move both together. The other ends of the second
    /// and third lie within the two lakes.
    /// </summary>
    private static readonly Vector2[][] s_Rivers =
    [
        [new(45, 90), new(46, 76), new(48, 67), new(45.5f, 59), new(43.5f, 50), new(46.5f, 41),
            new(47, 34), new(43, 26), new(42.5f, 18), new(45, 10), new(44, 2)],
        [new(74, 58), new(67, 56), new(61, 58), new(54, 56.5f), new(49, 58), new(45.5f, 59)],
        [new(7, 37), new(7, 29), new(8, 20), new(14, 16), new(16, 6)],
    ];

    private static readonly (Vector2 Centre, float Radius)[] s_Lakes = [(new(75, 58), 4.6f), (new(9, 37), 3.4f)];

    private static readonly (Vector2 Centre, float Radius)[] s_Bays =
        [(new(27, 9), 4.8f), (new(39, 9), 3.4f), (new(73, 9), 5.4f), (new(86, 33), 7f), (new(84, 52), 3f)];

    /// <summary>
    /// Land put back where the shore or a bay would make sea. A lake still wins over these.
    /// </summary>
    private static readonly (Vector2 Centre, float Radius)[] s_CapesAndIslets =
        [(new(20, 8), 3.4f), (new(33.5f, 8), 3f), (new(47, 7.5f), 2.6f), (new(80, 12), 3.6f),
            (new(82, 23), 3.2f), (new(73, 5), 2.4f), (new(27, 4), 2f)];

    /// <summary>
    /// Mountains away from the map's edges. They are tested last, so a peak gives way to water and
    /// to the ground around a site.
    /// </summary>
    private static readonly (Vector2 Centre, float Radius)[] s_Peaks =
    [
        (new(34, 26), 3.6f), (new(65, 51), 2.8f), (new(80, 70), 5f), (new(23, 20), 3f),
        (new(2, 44), 4.5f), (new(4, 56), 5f), (new(1, 23), 4.5f), (new(39, 64), 4f), (new(63, 83), 5f),
    ];

    public Command Create()
    {
        var command = new Command("map", "Draw content/map/ again from its recipe.");
        command.SetAction(_ =>
        {
            string folder = Directory.CreateDirectory(Path.Combine(Repository.Content, "map")).FullName;
            File.WriteAllText(Path.Combine(folder, ValleyPlan.MapName + ".txt"), string.Join('\n', Lines()) + "\n");
        });
        return command;
    }

    private static IEnumerable<string> Lines()
    {
        IEnumerable<BuildingRecord> sites = Site.All.Select(site => new BuildingRecord(0, site.Id, 1, site.Origin, default, ""));
        // The cast drops the fraction: a hash of 0.6 gives 2.4, so direction 2.
        IEnumerable<BuildingRecord> scenery = ValleyMap.MapCells
            .Select(cell =>
                new BuildingRecord(0, SceneryAt(cell), 0, cell, (PlaceObjectBase.EDir)(Noise.Hash(cell.X, cell.Y, 5) * 4f), ""))
            .Where(record => record.BuildingId != 0);
        // Ids are positions in this joined list. The 18 sites take 1 to 18 and scenery starts at
        // 19, so one more site, or one more tree early in the list, shifts the id of all that
        // follow.
        return Columns(MapColumn.Terrain, cell => (int)TerrainAt(cell))
            .Concat(Columns(MapColumn.Area, cell => AreaAt(cell)))
            .Concat(sites.Concat(scenery).Select((record, index) => (record with { UId = index + 1 }).ToString()));
    }

    /// <summary>
    /// Relies on `MapCells` listing the cells one whole column after another, since each chunk
    /// takes its X from its first cell.
    /// </summary>
    private static IEnumerable<string> Columns(char kind, Func<Int2, int?> valueOf) =>
        ValleyMap.MapCells.Chunk(ValleyPlan.Height)
            .Select(cells => new MapColumn(kind, cells[0].X, [.. cells.Select(valueOf)]).ToString());

    private static EGridItemType TerrainAt(Int2 cell)
    {
        Vector2 point = (Vector2)cell + new Vector2(0.5f);
        // Noise of 0.5 gives 0, and 0 and 1 give -1 and 1. Shores, discs and mountain edges share
        // this one value, so they waver together.
        float wobble = Noise.Smooth(point, 7f, 11) * 2f - 1f;
        (Site station, Site harbour) = (Site.All.First(site => site.SubType == 1), Site.All.First(site => site.SubType == 2));

        // The railway leaves by a tunnel at each end, and the quay stands on the water.
        if (!station.IsNear(cell) && new Rect(station.Origin.X - 9, station.Origin.Y + 2, station.Size.X + 18, 12).Contains(cell))
            return EGridItemType.Mountain;
        // For the harbour at (54, 11), 7 wide, this is a strip 15 wide from x = 50, below y = 11.
        // It must come before the next test, which would turn the two rows under the quay into
        // ground.
        if (new Rect(harbour.Origin.X - 4, 0, harbour.Size.X + 8, harbour.Origin.Y).Contains(cell))
            return EGridItemType.None;
        // Comes before sea, river and mountain, so none of them reaches within two cells of a
        // site, except what the two tests above have placed.
        if (Site.All.Any(site => site.IsNear(cell, 2)))
            return EGridItemType.Ground;

        float southShore = 10f + 2.5f * wobble + 4f * Maths.Fraction(14f, 0f, point.X);
        float eastShore = 84.5f + 2f * wobble - 6f * Maths.Fraction(24f, 10f, point.Y);
        bool isSea = point.Y < southShore || (point.X > eastShore && point.Y < 66f) || Within(s_Bays, point, wobble);
        if ((isSea && !Within(s_CapesAndIslets, point, wobble)) || Within(s_Lakes, point, wobble))
            return EGridItemType.None;
        // Tested after the sea, so a river ends at the shore, and before the mountains, so it cuts
        // a valley through them.
        if (s_Rivers.Any(river => river.Zip(river.Skip(1), (from, to) => DistanceToSegment(point, from, to)).Min() < 1.15f))
            return EGridItemType.River;

        // West of x = 43 the edge drops from 64 towards 57 near the map's side. East of it the
        // edge climbs from 68 to 82 at x = 51; at x = 47 it is 75.
        float northEdge = point.X < 43f ? 64f - 7f * Maths.Fraction(14f, 4f, point.X) : 82f - 14f * Maths.Fraction(51f, 43f, point.X);
        // `&&` binds first, so the limit of y = 66 holds for the eastern edge alone. Below it the
        // east is sea.
        bool isHigh = point.X < 4f + 2f * wobble || point.X > 83f + 2f * wobble && point.Y >= 66f || point.Y > northEdge + 2f * wobble;
        return isHigh || Within(s_Peaks, point, wobble) ? EGridItemType.Mountain : EGridItemType.Ground;
    }

    private static bool Within((Vector2 Centre, float Radius)[] discs, Vector2 point, float wobble) =>
        discs.Any(disc => Vector2.Distance(point, disc.Centre) < disc.Radius + wobble);

    /// <summary>
    /// Projects the point onto the line and clamps to the segment's ends. From (0, 0) to (4, 0),
    /// the point (6, 3) projects to 1.5, is clamped to 1, and so is measured from (4, 0): about
    /// 3.6. Two equal points in a row would divide by zero.
    /// </summary>
    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(point,
            Vector2.Lerp(from, to, Maths.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to))));

    /// <summary>A cell belongs to the nearest site's area, along wavering borders.</summary>
    private static int AreaAt(Int2 cell)
    {
        if (s_FirstArea.Contains(cell))
            return 0;

        // Shifts the cell by up to two cells each way before measuring, which bends the borders.
        // Two seeds keep the shifts in x and y apart.
        Vector2 point = cell + new Vector2(Noise.Smooth(cell, 6f, 21) - 0.5f, Noise.Smooth(cell, 6f, 22) - 0.5f) * 4f;
        return (Site.All.FirstOrDefault(site => site.IsNear(cell, 2))
            ?? Site.All.MinBy(site => Vector2.Distance(point, site.Centre))!).Area;
    }

    /// <summary>Trees keep back from a site's gates, and from the two sides on which they would hide it from the camera.</summary>
    private static bool IsInGlade(Site site, Int2 cell) =>
        site.IsNear(cell + new Int2(-1, 1), margin: 1) || site.GateCells.Any(gate => Vector2.Distance(cell, gate) < 3.2f);

    /// <summary>The building id of what grows on a cell, or 0: woods in clumps, and a little on open ground.</summary>
    private static int SceneryAt(Int2 cell)
    {
        // Must come before the clearing test, which would remove this tree too, as it lies at
        // distance 0 from itself.
        if (cell == s_TutorialTree)
            return Oak;

        bool isKeptClear = s_TutorialGround.Contains(cell) || Vector2.Distance(cell, s_TutorialTree) < 2f
            || Site.All.Any(site => IsInGlade(site, cell));
        if (isKeptClear || ValleyMap.Block(cell - new Int2(1, 1), new(3, 3))
            .Any(near => TerrainAt(near) is EGridItemType.None or EGridItemType.River) || TerrainAt(cell) != EGridItemType.Ground)
            return 0;

        // Woods are thickest at the mountains' feet, where they are in no road's way.
        int slopes = ValleyMap.Block(cell - new Int2(3, 3), new(7, 7)).Count(near => TerrainAt(near) == EGridItemType.Mountain);
        // Noise of 0.57 with no mountain near gives 0.5. Ten mountain cells among the 49 add the
        // full 0.3, so noise of 0.36 is then enough for the densest wood.
        float wood = Maths.Fraction(0.48f, 0.66f, Noise.Smooth(cell, 5.5f, 41) + 0.3f * Maths.Fraction(0f, 10f, slopes));
        if (Noise.Hash(cell.X, cell.Y, 1) > 0.035f + 0.78f * wood)
            return 0;

        // A seed of its own. The hash tested above is at most 0.035 on open ground, so using it
        // again would give nothing but bushes there.
        float pick = Noise.Hash(cell.X, cell.Y, 2);
        if (wood == 0f)
            return pick < 0.4f ? Bushes : pick < 0.7f ? Boulder : Oak;

        // At y = 50 with noise of 0.5 this is 0.4: pine below 0.4, birch up to 0.62, oak up to
        // 0.93, then bushes. Further north, pine and birch crowd out the oak.
        float northerly = Maths.Fraction(20f, 80f, cell.Y) * 0.5f + Noise.Smooth(cell, 9f, 42) * 0.3f;
        return pick < northerly ? Pine : pick < northerly + 0.22f ? Birch : pick < 0.93f ? Oak : Bushes;
    }
}
