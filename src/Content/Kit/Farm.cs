/*
 * Builds crops, hay, a hive and animals by grouping primitives from Shapes. The crops go through
 * Field, which lays the soil and calls back with a length and a number for each row; the callback
 * then mostly spaces its plants with Row. Variety comes from arithmetic on row and plant numbers,
 * with no state kept here, so a change to one of those formulas alters the whole pattern.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>Crops and livestock.</summary>
public static class Farm
{
    /// <summary>A bed of soil with rows along x, each made for its length and its number.</summary>
    public static Shape Field(float width, float depth, float spacing, Color soil, Func<float, int, Shape> row)
    {
        // Rounding down keeps rows at least the spacing apart: a depth of 1 at 0.3 gives 3 rows,
        // at -0.333, 0 and 0.333. A bed shallower than the spacing still gets one row, in its
        // middle.
        int rows = Math.Max(1, (int)(depth / spacing));
        return Frustum(width + 0.1f, 0.04f, depth + 0.1f, width, depth, soil)
            + Many(rows, i => row(width - 0.16f, i).At(0f, 0.04f, depth * ((i + 0.5f) / rows - 0.5f)));
    }

    public static Shape Wheat(float width, float depth) => Field(width, depth, 0.3f, Straw.Darker(0.1f), (length, row) =>
        Block(length, 0.14f, 0.22f, Straw) + Row(length, 0.19f, i =>
        {
            // A repeating pattern from 0 to 3: row 0 runs 0, 3, 2, 1 and row 1 runs 1, 0, 3, 2, so
            // neighbours differ in height, shade and turn.
            int chance = (i * 7 + row * 5) % 4;
            return Cone(0.135f, 0.16f + chance * 0.03f, Gold.Lighter(0.2f + chance * 0.08f), 4).Turned(chance * 22f).Up(0.14f);
        }));

    /// <summary>
    /// Even rows are Lime and odd ones take the colour, so a bed with room for one row shows only
    /// Lime.
    /// </summary>
    public static Shape Vegetables(float width, float depth, Color color) => Field(width, depth, 0.32f, Soil, (length, row) =>
        Row(length, 0.26f, i => Cone(0.13f, 0.15f, row % 2 == 0 ? Lime : color, 5).Turned(i * 30f)));

    /// <summary>Rows of blooms, which take the colours in turn.</summary>
    public static Shape Flowers(float width, float depth, params Color[] colors) =>
        Field(width, depth, 0.34f, DarkGrass, (length, row) =>
        Frustum(length, 0.1f, 0.28f, length - 0.06f, 0.2f, Leaf) + Row(length, 0.25f, i =>
            Cone(0.17f, 0.08f, colors[row % colors.Length].Lighter(0.05f + i % 3 * 0.1f), 5).Turned(i * 25f)
                .Up(0.1f + i % 2 * 0.02f)));

    public static Shape Vines(float width, float depth) => Field(width, depth, 0.58f, Dirt, (length, row) => Group(
        Block(0.04f, 0.45f, 0.04f, DarkTimber).Repeated(2, length),
        Row(length, 0.42f, i => Group(
            Blob(0.2f, i % 2 == 0 ? Leaf : Lime.Darker(0.1f), i + row).Scaled(1.25f, 1f, 0.72f).Up(0.24f),
            Bead(0.115f, Violet.Darker(0.12f)).At(0.06f, 0.29f, -0.14f)))));

    public static Shape Haystack() => Lathe(Straw, 7, (0.28f, 0f), (0.31f, 0.2f), (0.2f, 0.44f), (0f, 0.6f));

    public static Shape HayBale() => Roller(0.16f, 0.28f, Straw, 8, Butter).Up(0.15f);

    public static Shape Scarecrow() => Group(
        Block(0.035f, 0.5f, 0.035f, DarkTimber),
        Block(0.16f, 0.2f, 0.08f, Blue).Up(0.3f),
        Block(0.44f, 0.06f, 0.06f, Red).Up(0.43f),
        Ball(0.07f, Butter).Up(0.57f),
        Cone(0.13f, 0.11f, Timber, 6).Up(0.61f));

    /// <summary>
    /// The three boxes fill 0.08 to 0.35, where the roof sits, so a change in their number or
    /// height must move the roof too.
    /// </summary>
    public static Shape Beehive(Color paint) => Group(
        Block(0.2f, 0.08f, 0.2f, DarkTimber),
        Many(3, i => Block(0.28f, 0.09f, 0.28f, i == 1 ? paint : Cream).Up(0.08f + i * 0.09f)),
        Pyramid(0.38f, 0.12f, paint.Darker(0.1f)).Up(0.35f));

    /// <summary>Facing -z, like the sheep.</summary>
    public static Shape Cow(Color patches) => Group(
        Legs(0.075f, 0.15f, White),
        BevelBlock(0.24f, 0.2f, 0.46f, 0.04f, White).Up(0.13f),
        Block(0.255f, 0.14f, 0.13f, patches).At(0f, 0.2f, 0.08f),
        Block(0.14f, 0.1f, 0.1f, patches).At(0.06f, 0.24f, -0.1f),
        Block(0.15f, 0.15f, 0.14f, patches).At(0f, 0.24f, -0.28f),
        Block(0.13f, 0.08f, 0.06f, Pink).At(0f, 0.24f, -0.37f),
        Block(0.24f, 0.03f, 0.03f, Cream).At(0f, 0.38f, -0.26f));

    public static Shape Sheep(int seed) => Group(
        Legs(0.06f, 0.09f, Ink),
        Blob(0.16f, White, seed).Scaled(1f, 0.85f, 1.25f).Up(0.22f),
        Block(0.1f, 0.11f, 0.12f, Ink).At(0f, 0.21f, -0.23f));

    /// <summary>Things strewn over a rectangle, each with a patch of its own so that none overlap.</summary>
    public static Shape Scatter(int columns, int rows, float width, float depth, Func<int, Shape> make) => Many(columns * rows, i =>
    {
        // The sine shifts a piece by at most 0.18 of its cell, so one that is up to 0.64 of a cell
        // across, once turned, stays inside it.
        float x = (i % columns + 0.5f + 0.18f * MathF.Sin(i * 12.9f + width)) / columns - 0.5f;
        // Integer division picks the row before any fraction is added: with 3 columns, piece 7
        // lands in column 1 of row 2, counting from 0.
        float z = (i / columns + 0.5f + 0.18f * MathF.Sin(i * 7.3f + depth)) / rows - 0.5f;
        return make(i).Turned(i * 137f + 50f).At(x * width, z * depth);
    });

    /// <summary>As many plants as fit along x, evenly spread.</summary>
    private static Shape Row(float length, float spacing, Func<int, Shape> plant)
    {
        // Unlike the row count in Field, this comes to 0 when the length is under the spacing.
        int count = (int)(length / spacing);
        return Many(count, i => plant(i).At(length * ((i + 0.5f) / count - 0.5f), 0f));
    }

    /// <summary>
    /// One leg mirrored both ways makes four. They are 0.14 tall, so the cow's body, which starts
    /// at 0.13, overlaps them.
    /// </summary>
    private static Shape Legs(float x, float z, Color color) => Block(0.05f, 0.14f, 0.05f, color).At(x, z).MirroredX().MirroredZ();
}
