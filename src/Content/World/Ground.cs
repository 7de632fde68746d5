namespace Velmor.Brennick.Content;

/// <summary>
/// The meadows, banks and water. Each cell is cut along contour lines of how wet its surroundings are, which gives
/// crisp, rounded bands: grass, sand, a sloping bank, foam, and water that deepens.
/// </summary>
internal sealed class Ground
{
    public const float WaterLevel = -0.3f;

    private const float SandBegins = 0.2f;
    private const float BankBegins = 0.44f;
    private const float WaterBegins = 0.56f;
    private const float FoamEnds = 0.63f;
    private const float FullDepth = 0.97f;

    private static readonly Color s_Sand = Color.Hex(0xEFD9A0);
    private static readonly Color s_WetSand = Color.Hex(0xD9BC82);
    private static readonly Color s_Foam = Color.Hex(0xD8F4F7);
    private static readonly Color s_Shallows = Color.Hex(0x6FD0E6);
    private static readonly Color s_Water = Color.Hex(0x4DB8E0);
    private static readonly Color s_DeepWater = Color.Hex(0x2F8FC7);

    // From lush to sunny, each up to a value of the meadow noise.
    private static readonly (float UpTo, Color Color)[] s_Meadows =
        [(0.34f, Color.Hex(0x7DBE52)), (0.64f, Color.Hex(0x8FCB5A)), (float.MaxValue, Color.Hex(0x9DD363))];

    private readonly LandMesh m_Land = new(Material.Ground);
    private readonly LandMesh m_Water = new(Material.Water);
    private readonly List<(Rect Area, Color Color)> m_Level = [];
    private readonly Seams m_Seams = new();
    private readonly Coverage m_Wet;
    private readonly Coverage m_OpenWater;

    private Ground(ValleyMap map)
    {
        m_Wet = new(map, terrain => terrain is EGridItemType.River or EGridItemType.None, reach: 1);
        m_OpenWater = new(map, terrain => terrain is EGridItemType.None, reach: 5);
    }

    public static SceneObject Build(ValleyMap map)
    {
        const int BlockSize = 4;
        var ground = new Ground(map);
        foreach (Int2 corner in ValleyMap.AllCells.Where(cell => cell.X % BlockSize == 0 && cell.Y % BlockSize == 0))
        {
            var block = new Rect((Vector2)corner * ValleyPlan.CellSize, new(BlockSize * ValleyPlan.CellSize));
            IEnumerable<Int2> surroundings = ValleyMap.Block(corner - new Int2(1, 1), new(BlockSize + 2, BlockSize + 2));
            if (surroundings.All(cell => map.TerrainAt(cell) == EGridItemType.Mountain))
                continue;

            if (ground.Corners(block).All(spot => spot.Depth > FullDepth))
                ground.AddWater(ground.Corners(block));
            else
                ground.AddCells(corner, BlockSize);
        }

        ground.AddLevel();
        return new SceneObject("Ground").With(ground.m_Land.ToObject("Land"), ground.m_Water.ToObject("Water"));
    }

    /// <summary>The parts of a face where a measure is below a level, and where it is not.</summary>
    private static (Spot[] Below, Spot[] Above) Cut(Spot[] face, Func<Spot, float> measure, float level)
    {
        int low = 0;
        foreach (Spot spot in face)
            low += measure(spot) < level ? 1 : 0;

        if (low == 0 || low == face.Length)
            return low == 0 ? ([], face) : (face, []);

        List<Spot> below = [], above = [];
        for (int i = 0; i < face.Length; i++)
        {
            (Spot from, Spot to) = (face[i], face[(i + 1) % face.Length]);
            (float a, float b) = (measure(from), measure(to));
            (a < level ? below : above).Add(from);
            if (a < level == b < level)
                continue;

            Spot crossing = Spot.Lerp(from, to, (level - a) / (b - a));
            below.Add(crossing);
            above.Add(crossing);
        }

        return ([.. below], [.. above]);
    }

    private void Paint(LandMesh mesh, Spot[] face, Func<Spot, Color> color)
    {
        Span<(Vector3, Color)> corners = stackalloc (Vector3, Color)[face.Length];
        for (int i = 0; i < face.Length; i++)
        {
            m_Seams.Add(face[i].Place);
            corners[i] = (face[i].Place.OnGround(WaterLevel * Maths.Fraction(BankBegins, WaterBegins, face[i].Wet)), color(face[i]));
        }

        mesh.Add(corners);
    }

    /// <summary>
    /// Adds a square of cells. Where a cell, or a quarter of one, is level and of one colour, it is kept back and
    /// joined with its like in the square into larger rectangles, which spares triangles in every frame that draws the
    /// ground. None outgrows the square: a triangle of the ground is shaded without the shadow map only where no shadow
    /// falls anywhere about it, and a larger one beside a tree would lose that for more of the meadow.
    /// </summary>
    private void AddCells(Int2 first, int across)
    {
        const float Half = ValleyPlan.CellSize / 2f;
        var level = new LevelPatches((Vector2)first * ValleyPlan.CellSize, Half, 2 * across);
        foreach (Int2 cell in ValleyMap.Block(first, new(across, across)))
        {
            Vector2 corner = (Vector2)cell * ValleyPlan.CellSize;
            Int2 square = (cell - first) * 2;
            Spot[] face = Corners(new(corner, new(ValleyPlan.CellSize)));
            if (face.All(spot => spot.Sandy < SandBegins / 3f) || face.All(spot => spot.Wet > 0.97f))
            {
                if (LevelColor(face) is { } color)
                    level.Lay(square, new(2, 2), color);
                else
                    AddBands(face);

                continue;
            }

            foreach (Int2 quarter in ValleyMap.Block(Int2.Zero, new(2, 2)))
            {
                Spot[] part = Corners(new(corner + (Vector2)quarter * Half, new(Half)));
                if (LevelColor(part) is { } color)
                    level.Lay(square + quarter, new(1, 1), color);
                else
                    AddBands(part);
            }
        }

        m_Level.AddRange(level.Rectangles());
    }

    /// <summary>Adds the joined rectangles, once every face is known, each with the corners that lie on its edges.</summary>
    private void AddLevel()
    {
        foreach ((Rect area, _) in m_Level)
        {
            foreach (Vector2 corner in (Vector2[])[area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y)])
                m_Seams.Add(corner);
        }

        foreach ((Rect area, Color color) in m_Level)
            m_Land.AddLevel(m_Seams.Ring(area), 0f, color);
    }

    /// <summary>The colour of a face that is all dry sand or all grass of one band, which lie level; none for any other.</summary>
    private static Color? LevelColor(Spot[] face)
    {
        if (face.All(spot => spot.Sandy >= SandBegins && spot.Wet < BankBegins))
            return s_Sand;

        if (!face.All(spot => spot.Sandy < SandBegins))
            return null;

        Color band = MeadowAt(face[0]);
        return face.All(spot => MeadowAt(spot) == band) ? band : null;
    }

    private static Color MeadowAt(Spot spot) => s_Meadows.First(meadow => spot.Meadow < meadow.UpTo).Color;

    private void AddBands(Spot[] face)
    {
        (Spot[] grass, face) = Cut(face, spot => spot.Sandy, SandBegins);
        (Spot[] sand, face) = Cut(face, spot => spot.Wet, BankBegins);
        (Spot[] bank, face) = Cut(face, spot => spot.Wet, WaterBegins);
        (Spot[] foam, face) = Cut(face, spot => spot.Wet, FoamEnds);
        foreach ((float upTo, Color color) in s_Meadows)
        {
            (Spot[] patch, grass) = Cut(grass, spot => spot.Meadow, upTo);
            Paint(m_Land, patch, _ => color);
        }

        Paint(m_Land, sand, _ => s_Sand);
        Paint(m_Land, bank, spot => Color.Lerp(s_Sand, s_WetSand, Maths.Fraction(BankBegins, WaterBegins, spot.Wet)));
        Paint(m_Water, foam, _ => s_Foam);
        AddWater(face);
    }

    private void AddWater(Spot[] face) => Paint(m_Water, face, spot => Color.Lerp(
        Color.Lerp(s_Shallows, s_Water, Maths.Fraction(FoamEnds, 1f, spot.Wet)), s_DeepWater, Maths.Fraction(0.7f, FullDepth, spot.Depth)));

    private Spot[] Corners(Rect area) =>
        [SpotAt(area.Min), SpotAt(new(area.Min.X, area.Max.Y)), SpotAt(area.Max), SpotAt(new(area.Max.X, area.Min.Y))];

    private Spot SpotAt(Vector2 place)
    {
        (float wet, float depth) = (m_Wet.At(place), m_OpenWater.At(place));
        float beach = depth * (0.45f + 0.7f * Noise.Smooth(place, 18f, 3));
        float meadow = 0.65f * Noise.Smooth(place, 17f, 1) + 0.35f * Noise.Smooth(place, 7f, 2);
        return new(place, wet, MathF.Max(wet, beach), depth, meadow);
    }

    private readonly record struct Spot(Vector2 Place, float Wet, float Sandy, float Depth, float Meadow)
    {
        public static Spot Lerp(Spot a, Spot b, float t) => new(
            Vector2.Lerp(a.Place, b.Place, t),
            float.Lerp(a.Wet, b.Wet, t),
            float.Lerp(a.Sandy, b.Sandy, t),
            float.Lerp(a.Depth, b.Depth, t),
            float.Lerp(a.Meadow, b.Meadow, t));
    }
}
