/*
 * Raises a faceted surface over the mountain cells and plants pines on its lower slopes. Depths
 * first measures how far each inner corner lies from the edge of the range, and Rise turns that
 * distance and some noise into a position. Build then splits each cell into two triangles, which
 * AddFacet colours by height. Neighbouring cells look up their common corners in one dictionary,
 * so their edges meet without gaps.
 */
namespace Velmor.Brennick.Content;

/// <summary>Faceted ranges that rise out of the ground inside the mountain cells, with wooded feet and snowy tops.</summary>
internal static class Mountains
{
    private const float TreeLine = 2.4f;
    private const float SnowLine = 7.6f;

    public static SceneObject Build(ValleyMap map)
    {
        Dictionary<Int2, float> depths = Depths(map);
        var slopes = new LandMesh(Material.Solid);
        var woods = new SceneObject("Woods");
        Mesh[] pines = [.. Enumerable.Range(0, 4).Select(seed => Trees.Pine(seed).ToMesh())];
        Dictionary<Int2, Vector3> corners = [];
        foreach (Int2 cell in ValleyMap.AllCells.Where(cell => map.TerrainAt(cell) == EGridItemType.Mountain))
        {
            (Vector3 a, Vector3 b) = (Corner(cell), Corner(cell + new Int2(0, 1)));
            (Vector3 c, Vector3 d) = (Corner(cell + new Int2(1, 1)), Corner(cell + new Int2(1, 0)));

            // Folding along the higher diagonal gives ridges instead of gullies.
            if (a.Y + c.Y < b.Y + d.Y)
                (a, b, c, d) = (b, c, d, a);

            // Turning all four names one step, instead of swapping two, keeps the corners
            // clockwise as LandMesh needs. Heights of 1 and 2 at a and c against 3 and 2 at b and
            // d, for instance, move the fold to the other diagonal.
            AddFacet(slopes, a, b, c);
            AddFacet(slopes, a, c, d);
            // Halfway along the fold is a point on the surface itself, so a pine can stand there.
            // It is sunk a little, to keep its foot in the slope.
            Vector3 middle = (a + c) / 2f;
            float chance = Noise.Hash(cell.X, cell.Y, 61);
            if (middle.Y is > 0.3f and < TreeLine + 0.8f && chance < Noise.Smooth(cell, 5f, 62) - 0.2f)
            {
                var pine = new SceneObject { LocalPosition = middle - Vector3.UnitY * 0.15f, LocalScale = new(1f + chance) };
                woods.With(pine.With(new MeshView { Mesh = pines[cell.X & 3], IsStatic = true }));
            }
        }

        return slopes.ToObject("Mountains").With(woods);

        Vector3 Corner(Int2 corner) =>
            corners.TryGetValue(corner, out Vector3 known)
                ? known
                : corners[corner] = Rise(corner, depths.GetValueOrDefault(corner));
    }

    /// <summary>For each corner between mountain cells, how many cells it lies from open ground or water.</summary>
    private static Dictionary<Int2, float> Depths(ValleyMap map)
    {
        // A corner is listed only if all four cells around it are mountain. Any other is absent
        // and reads as depth 0, which is what the distances start from.
        Dictionary<Int2, float> depths = ValleyMap.AllCells
            .Where(corner => IsHigh(corner) && IsHigh(corner - new Int2(1, 0))
                && IsHigh(corner - new Int2(0, 1)) && IsHigh(corner - new Int2(1, 1)))
            .ToDictionary(corner => corner, _ => float.MaxValue);

        // One sweep each way carries the distances from the edges inwards.
        Int2[] corners = [.. depths.Keys];
        Sweep(corners, 1);
        Sweep([.. Enumerable.Reverse(corners)], -1);
        return depths;

        bool IsHigh(Int2 cell) => map.TerrainAt(cell) == EGridItemType.Mountain;

        void Sweep(Int2[] order, int way)
        {
            foreach (Int2 corner in order)
            {
                // In an order by X and then Y, these four neighbours come before the corner, so
                // their distances are already settled for this sweep; the backward sweep mirrors
                // them. A straight step costs 1 and a diagonal one about 1.41.
                foreach (Int2 step in (ReadOnlySpan<Int2>)[new(-1, -1), new(-1, 0), new(-1, 1), new(0, -1)])
                    depths[corner] = MathF.Min(depths[corner], depths.GetValueOrDefault(corner + step * way) + ((Vector2)step).Length());
            }
        }
    }

    private static Vector3 Rise(Int2 corner, float depth)
    {
        Vector2 place = (Vector2)corner * ValleyPlan.CellSize;
        // Edge corners stay on the grid and sink to -0.4, below the water, so that the slopes come
        // up through the ground without a gap at their feet.
        if (depth == 0f)
            return place.OnGround(Ground.WaterLevel - 0.1f);

        place += Noise.Jitter(corner.X, corner.Y, 63) * 1.1f;
        float grandeur = 0.45f + 0.8f * Noise.Smooth(place, 34f, 67);
        float peak = MathF.Max(16f * grandeur * Noise.Peaks(place, 21f, 64), 7f * Noise.Peaks(place, 11f, 68));
        float steepest = depth * (1.3f + 0.8f * Noise.Smooth(place, 6f, 69));
        // The distance from the edge limits the height, so tall peaks cannot begin as cliffs: at
        // depth 1 the limit is 1.3 to 2.1, whatever the peak, before up to 0.5 of roughness.
        return place.OnGround(MathF.Min(0.6f + peak, steepest) + 0.5f * Noise.Hash(corner.X, corner.Y, 65));
    }

    private static void AddFacet(LandMesh slopes, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 middle = (a + b + c) / 3f;
        float grain = Noise.Hash(Maths.Round(middle.X * 3f), Maths.Round(middle.Z * 3f), 66);
        // Grain shifts the height by up to 0.3 either way, which frays the borders between bands:
        // at 7.5, a grain of 0.9 gives 7.74 and snow, while 0.2 gives 7.32 and rock.
        Color color = (middle.Y + (grain - 0.5f) * 0.6f) switch
        {
            < TreeLine => Palette.DarkGrass,
            < TreeLine + 0.9f => Color.Lerp(Palette.DarkGrass, Palette.Rock, 0.5f),
            < SnowLine => Color.Lerp(Palette.Rock, Palette.Steel, middle.Y / SnowLine),
            _ => Palette.Snow,
        };
        color = color.Darker(grain * 0.06f);
        slopes.Add([(a, color), (b, color), (c, color)]);
    }
}
