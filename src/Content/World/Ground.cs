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
                ground.AddCells(ValleyMap.Block(corner, new(BlockSize, BlockSize)));
        }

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

    private static void Paint(LandMesh mesh, Spot[] face, Func<Spot, Color> color)
    {
        Span<(Vector3, Color)> corners = stackalloc (Vector3, Color)[face.Length];
        for (int i = 0; i < face.Length; i++)
            corners[i] = (face[i].Place.OnGround(WaterLevel * Maths.Fraction(BankBegins, WaterBegins, face[i].Wet)), color(face[i]));

        mesh.Add(corners);
    }

    private void AddCells(IEnumerable<Int2> cells)
    {
        const float Half = ValleyPlan.CellSize / 2f;
        foreach (Int2 cell in cells)
        {
            Vector2 corner = (Vector2)cell * ValleyPlan.CellSize;
            Spot[] face = Corners(new(corner, new(ValleyPlan.CellSize)));
            if (face.All(spot => spot.Sandy < SandBegins / 3f) || face.All(spot => spot.Wet > 0.97f))
            {
                AddBands(face);
                continue;
            }

            foreach (Int2 quarter in ValleyMap.Block(Int2.Zero, new(2, 2)))
                AddBands(Corners(new(corner + (Vector2)quarter * Half, new(Half))));
        }
    }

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
