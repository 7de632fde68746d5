/*
 * Scatters crop fields and small flower patches over open ground, and gathers them all in one
 * LandMesh. Build walks the map's cells and lets noise choose between a field, flowers and
 * nothing; IsOpen then has the last word. Cells under buildings are taken from the start, and each
 * field adds its own, so that later fields and flowers keep off it. The noise depends only on the
 * cell, so the same map gives the same meadows.
 */
namespace Velmor.Brennick.Content;

/// <summary>What lies flat on the open ground, and under any road that is laid over it: fields and flowers.</summary>
internal static class Meadows
{
    private const float Lift = 0.01f;
    private const int Furrows = 9;

    private static readonly Int2 s_FieldSize = new(3, 2);
    private static readonly Color[] s_Crops = [Palette.Straw, Palette.Lime, Palette.Dirt, Palette.Butter, Palette.Leaf];
    private static readonly Color[] s_Flowers = [Palette.White, Palette.Yellow, Palette.Pink, Palette.DarkGrass, Palette.DarkGrass];

    public static SceneObject Build(ValleyMap map)
    {
        var mesh = new LandMesh(Material.Ground);
        HashSet<Int2> taken =
        [
            .. map.Records.SelectMany(record =>
                ValleyMap.Block(record.Cell, Table<DRBuilding>.Row(record.BuildingId)?.Size ?? default)),
        ];
        foreach (Int2 cell in ValleyMap.MapCells)
        {
            float chance = Noise.Hash(cell.X, cell.Y, 71);
            if (chance < 0.35f && Noise.Smooth(cell, 7f, 72) > 0.52f && IsOpen(cell, s_FieldSize))
            {
                taken.UnionWith(ValleyMap.Block(cell, s_FieldSize));
                AddField(mesh, cell);
            }
            else if (chance > 0.8f && IsOpen(cell, new(1, 1)))
            {
                AddFlowers(mesh, cell);
            }
        }

        return mesh.ToObject("Meadows");

        // Only the footprint must be free of buildings and fields, but the terrain must be plain
        // ground for two cells around it as well: a 3 by 2 field needs 7 by 6 cells of ground.
        bool IsOpen(Int2 corner, Int2 size) => !ValleyMap.Block(corner, size).Any(taken.Contains)
            && ValleyMap.Block(corner - new Int2(2, 2), size + new Int2(4, 4)).All(near => map.TerrainAt(near) == EGridItemType.Ground);
    }

    private static void AddField(LandMesh mesh, Int2 cell)
    {
        Rect field = new Rect((Vector2)cell * ValleyPlan.CellSize, (Vector2)s_FieldSize * ValleyPlan.CellSize).Grow(-0.3f);
        Color crop = Color.Lerp(s_Crops[(int)(Noise.Hash(cell.X, cell.Y, 73) * s_Crops.Length)], Palette.Grass, 0.2f);
        bool runsAlongX = Noise.Hash(cell.X, cell.Y, 74) < 0.5f;
        // The dark border lies at half the lift, between the ground and the furrows, so that the
        // three surfaces do not coincide.
        mesh.Add(field.Grow(0.14f), Lift / 2f, Palette.DarkGrass);
        for (int i = 0; i < Furrows; i++)
        {
            Rect furrow = runsAlongX
                ? field with { Y = field.Y + field.Height * i / Furrows, Height = field.Height / Furrows }
                : field with { X = field.X + field.Width * i / Furrows, Width = field.Width / Furrows };
            // Odd furrows are darker. With nine of them, both outer ones have the plain crop
            // colour.
            mesh.Add(furrow, Lift, crop.Darker(i % 2 * 0.1f));
        }
    }

    private static void AddFlowers(LandMesh mesh, Int2 cell)
    {
        // The hash stays below 1, which keeps the index inside the array: 0.5 of five colours
        // gives index 2.
        Color color = s_Flowers[(int)(Noise.Hash(cell.X, cell.Y, 75) * s_Flowers.Length)];
        for (int i = 0; i < 4; i++)
            mesh.Add(new Rect(ValleyMap.CentreOf(cell) + Noise.Jitter(cell.X, cell.Y, 76 + i) * 1.3f, new(0.13f)), Lift, color);
    }
}
