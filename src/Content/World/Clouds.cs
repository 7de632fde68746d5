/*
 * Covers one area of the map with puffs of cloud and a padlock sign, all under one object at the
 * area's centre. Over gathers the area's cells, lets Bank turn each block of them into a single
 * mesh, and hangs the result of Sign towards the rim. Bank calls AddPuff once per cell, and the
 * puffs of a bank share its vertex and index lists. Everything below the object is placed relative
 * to the centre, which is why Bank subtracts it.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The cloud over a closed area, with its padlock and level.</summary>
internal static class Clouds
{
    private const int BankCells = 8;
    private const float Height = 1.7f;
    private const float PartingSeconds = 1.6f;

    private static readonly Material s_Cloud = new(Shading.Unlit);
    private static readonly Color s_Underside = Color.Hex(0xB4CBEC);
    /// <summary>
    /// Rings from the bottom up, as shares of a puff's radius. The last has no width, which closes
    /// the top; the bottom stays open.
    /// </summary>
    private static readonly (float Radius, float Y)[] s_Profile = [(0.8f, -0.35f), (1f, 0.02f), (0.87f, 0.4f), (0.5f, 0.68f), (0f, 0.78f)];

    public static SceneObject Over(ValleyMap map, int area)
    {
        Int2[] cells =
        [
            .. ValleyMap.MapCells.Where(cell =>
                map.AreaAt(cell) == area && map.TerrainAt(cell) is EGridItemType.Ground or EGridItemType.River),
        ];
        Vector2 centre = cells.Aggregate(Vector2.Zero, (sum, cell) => sum + ValleyMap.CentreOf(cell)) / cells.Length;

        // The padlock stands towards the ground that opens before this, which is where the player looks from.
        Vector2 border = cells.Where(cell => IsRim(map, cell)).Select(ValleyMap.CentreOf).DefaultIfEmpty(centre)
            .MinBy(place => Vector2.Distance(place, centre));
        // The sign goes seven tenths of the way from the centre to the nearest rim cell. Without a
        // rim cell, border equals centre and the sign stands in the middle.
        var cover = new CloudCover { m_Sign = Sign((border - centre) * 0.7f), m_Solid = s_Cloud };
        var mask = new SceneObject($"Area{area}") { LocalPosition = centre.OnGround() };
        // Keeps one cell in four, with alternate kept rows shifted by one: X 0, 2, 4 in row 0, but
        // X 1, 3, 5 in row 2.
        IEnumerable<Int2> staggered = cells.Where(cell => cell.Y % 2 == 0 && (cell.X + cell.Y / 2) % 2 == 0);
        foreach (IGrouping<Int2, Int2> bank in staggered.GroupBy(cell => new Int2(cell.X / BankCells, cell.Y / BankCells)))
        {
            cover.m_Banks.Add(new() { Mesh = Bank(map, bank, centre), Material = s_Cloud, IsStatic = true });
            mask.With(new SceneObject("Bank").With(cover.m_Banks[^1]));
        }

        return mask.With(cover).With(cover.m_Sign.Owner)
            .With(new TweenPlayer
            {
                Property = TweenProperty.Alpha,
                From = Vector3.One,
                To = Vector3.Zero,
                Duration = PartingSeconds,
                Ease = Ease.InQuad,
            });
    }

    /// <summary>
    /// Areas with a lower number count as earlier, so a cell is on the rim when one of its eight
    /// neighbours has a lower number.
    /// </summary>
    private static bool IsRim(ValleyMap map, Int2 cell) =>
        ValleyMap.Block(cell - new Int2(1, 1), new(3, 3)).Any(near => map.AreaAt(near) < map.AreaAt(cell));

    private static UiGroup Sign(Vector2 place)
    {
        SceneObject body = Node(
            "Body",
            Plate(UiColors.Night.WithAlpha(0.62f), 36f,
                Label("String_Area_Level").Named("Text_Lock").Tinted(UiColors.White).Fill(12f, 0f, 12f, 0f))
                .Size(208f, 64f).At(Anchor.Center, 0f, -64f),
            Icon(Icons.Lock, 104f).At(Anchor.Center, 0f, 16f));
        SceneObject sign = Node("Sign", body).With(new ClearOfHud { m_Body = body, m_Rank = ClearOfHud.Read });
        sign.LocalPosition = place.OnGround(4f);
        return sign.With(new Canvas { Space = CanvasSpace.World, UnitLength = 0.035f, ScaleRange = new(0.8f, 1.2f) }).Add<UiGroup>();
    }

    private static Mesh Bank(ValleyMap map, IEnumerable<Int2> cells, Vector2 centre)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (Int2 cell in cells)
        {
            // Puffs are small beside an earlier area, so that they do not hide ground that is open.
            bool isRim = IsRim(map, cell);
            float size = Noise.Hash(cell.X, cell.Y, 81);
            // Rim puffs have a radius of 1.3 to 2, inner ones 2.5 to 4.1. Squaring favours the
            // smaller inner sizes: a hash of 0.5 gives 2.9, not 3.3.
            float radius = isRim ? 1.3f + 0.7f * size : 2.5f + 1.6f * size * size;
            Vector2 place = ValleyMap.CentreOf(cell) + Noise.Jitter(cell.X, cell.Y, 82) * (isRim ? 0.8f : 2f) - centre;
            AddPuff(vertices, indices, place.OnGround(isRim ? Height - 0.5f : Height + Noise.Smooth(cell, 4f, 83)), radius);
        }

        return new([.. vertices], [.. indices]);
    }

    private static void AddPuff(List<Vertex> vertices, List<int> indices, Vector3 centre, float radius)
    {
        const int Sides = 12;
        // Indices count from here, since earlier puffs of the bank already fill the start of the
        // list.
        int first = vertices.Count;
        foreach ((int ring, (float width, float y)) in s_Profile.Index())
        {
            for (int side = 0; side < Sides; side++)
            {
                (float x, float z) = MathF.SinCos(MathF.Tau * side / Sides);
                var offset = new Vector3(x * width, y, z * width);
                // The material is unlit, so the shading is baked into the vertex colours: whiter
                // with height and towards negative X and Z.
                float light = Maths.Fraction(-0.3f, 0.75f, y - 0.2f * offset.X - 0.1f * offset.Z);
                vertices.Add(new(centre + offset * radius, offset.Normalized, Color.Lerp(s_Underside, Color.White, light)));
                (int here, int next) = (first + ring * Sides + side, first + ring * Sides + (side + 1) % Sides);
                if (ring > 0)
                    indices.AddRange([here - Sides, next - Sides, here]);
                // On the top ring here and next are the same point, so this second triangle would
                // have no area there.
                if (ring > 0 && width > 0f)
                    indices.AddRange([here, next - Sides, next]);
            }
        }
    }
}
