/*
 * Low-poly plants and rocks are put together here from the primitives in Shapes. Each seeded
 * builder takes a shade from Vary, and some also turn the finished model by a multiple of the
 * seed, so that neighbours face different ways. Nothing is stored and Blob seeds its own dice, so
 * equal arguments give equal shapes.
 */
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>Trees about 1.4 high, bushes and rocks. A seed varies the shape and the shade.</summary>
public static class Trees
{
    public static Shape Oak(int seed = 0, Color? leaves = null)
    {
        Color color = Vary(leaves ?? Palette.Leaf, seed);
        return Group(
            Trunk(0.09f, 0.6f, Palette.Timber),
            Blob(0.48f, color, seed).Up(0.9f),
            Blob(0.3f, color.Darker(0.08f), seed + 1).At(0.32f, 0.68f, -0.12f)).Turned(seed * 67f);
    }

    public static Shape Pine(int seed = 0, bool isSnowy = false)
    {
        Color color = Vary(Palette.Fir, seed);
        // The cones span 0.25 to 0.95, 0.63 to 1.25 and 1 to 1.58, each starting below the last
        // one's tip to leave no gap. The 30 degrees are half a side of six, which sets corners
        // over flats.
        return Group(
            Trunk(0.08f, 0.35f, Palette.DarkTimber),
            Cone(0.52f, 0.7f, color, 6).Up(0.25f),
            Cone(0.4f, 0.62f, isSnowy ? color.Lighter(0.45f) : color.Lighter(0.05f), 6).Turned(30f).Up(0.63f),
            Cone(0.27f, 0.58f, isSnowy ? Palette.Snow : color.Lighter(0.1f), 6).Up(1f)).Turned(seed * 41f);
    }

    public static Shape Birch(int seed = 0) =>
        Trunk(0.055f, 0.7f, Palette.Cream) + Blob(0.34f, Vary(Palette.Lime, seed), seed).Scaled(1f, 1.5f, 1f).Up(1f);

    public static Shape Cypress(int seed = 0) =>
        Lathe(Vary(Palette.Fir, seed), 5, (0.08f, 0f), (0.2f, 0.35f), (0.15f, 0.85f), (0f, 1.35f)).Turned(seed * 31f);

    /// <summary>A small round tree for streets and gardens.</summary>
    public static Shape Round(int seed = 0, Color? leaves = null) =>
        Trunk(0.05f, 0.4f, Palette.Timber) + Blob(0.3f, Vary(leaves ?? Palette.Leaf, seed), seed).Up(0.6f);

    /// <summary>
    /// Even beads hang at height 0.56 and 0.3 out, odd ones at 0.76 and 0.24, following the crown
    /// as it narrows.
    /// </summary>
    public static Shape Fruit(Color fruit, int seed = 0) => Round(seed) + Many(
        5, i => Bead(0.085f, fruit).At(0f, 0.56f + i % 2 * 0.2f, 0.3f - i % 2 * 0.06f).Turned(i * 72f + seed * 23f));

    public static Shape Palm(int seed = 0)
    {
        Vector3 crown = new(0.16f, 1.15f, 0f);
        Color color = Vary(Palette.Leaf, seed);
        Shape frond = Sheet(color, Vector3.Zero, new(-0.13f, 0.1f, 0.3f), new(0.13f, 0.1f, 0.3f))
            + Sheet(color.Darker(0.08f), new(-0.13f, 0.1f, 0.3f), new(0f, -0.14f, 0.64f), new(0.13f, 0.1f, 0.3f));
        // Around turns about the y axis, so the fronds are spread at the origin first and only
        // then moved to the leaning crown.
        return Group(
            Beam(Vector3.Zero, new(0.04f, 0.62f, 0f), 0.09f, Palette.Timber),
            Beam(new(0.04f, 0.6f, 0f), crown, 0.075f, Palette.Timber),
            (frond.Around(6) + Bead(0.09f, Palette.DarkTimber).Up(-0.05f)).At(crown)).Turned(seed * 83f);
    }

    public static Shape Bush(int seed = 0, Color? leaves = null) =>
        Blob(0.2f, Vary(leaves ?? Palette.Foliage, seed), seed).Up(0.11f);

    /// <summary>
    /// The lowest corner lies 0.225 to 0.375 under the centre, so a lift of 0.14 always leaves the
    /// base sunk in the ground.
    /// </summary>
    public static Shape Boulder(int seed = 0, Color? color = null) =>
        Blob(0.4f, Vary(color ?? Palette.Rock, seed), seed, 0.25f).Scaled(1f, 0.75f, 1f).Up(0.14f);

    public static Shape Stump() => Cylinder(0.1f, 0.1f, Palette.Timber, 6, Palette.Plank);

    /// <summary>
    /// The top has no lid, so a crown must cover it.
    /// </summary>
    private static Shape Trunk(float radius, float height, Color color) =>
        Loft(color, null, Level(Circle(radius * 1.25f, 4), 0f), Level(Circle(radius * 0.8f, 4), height));

    /// <summary>
    /// Only the low two bits count: seeds 2 and 6 look alike in shade, and a negative seed still
    /// lands in 0 to 3.
    /// </summary>
    private static Color Vary(Color color, int seed) => (seed & 3) switch
    {
        1 => color.Darker(0.08f),
        2 => Color.Lerp(color, Palette.Yellow, 0.1f),
        3 => Color.Lerp(color, Palette.Teal, 0.1f),
        _ => color,
    };
}
