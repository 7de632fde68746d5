/*
 * Builds the showpieces that a village can carry, one method to each. A Landmark in the list wraps
 * a method and calls it with a fresh Plot. The method hands what stands still to Plot.Add, which
 * merges it into one mesh, and what turns or swings to Plot.Move, which makes an object with its
 * own pivot. Heights are worked out by hand from the ground up, so a change to one part of a stack
 * means moving those above it.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>The prize of each farming village.</summary>
internal static class VillageLandmarks
{
    /// <summary>
    /// Landmark takes its name from the method behind the delegate, so renaming a method here
    /// renames the object, and a lambda would give it a generated name.
    /// </summary>
    public static Landmark[] All { get; } =
    [
        new(HarvestMaypole), new(GiantApple), new(CheeseTower), new(TreeHouse), new(YarnBall),
        new(Lighthouse), new(GreatHive), new(BellTower), new(CrystalSpire),
    ];

    // High and wide enough to cover the flower bed that marks the spot.
    private static Shape Plinth(Color top) =>
        Cylinder(0.98f, 0.14f, Stone, 12) + Cylinder(0.8f, 0.34f, Stone.Lighter(0.3f), 12, top);

    /// <summary>
    /// The pole's seven lengths of 0.36 run from 0.3, just inside the plinth's top at 0.34, up to
    /// 2.82, where the gold ball covers the end.
    /// </summary>
    private static void HarvestMaypole(Plot plot)
    {
        Shape ribbons = Many(8, i =>
            (Beam(new(0f, 2.3f, 0.2f), new(0f, 0.5f, 0.9f), 0.06f, Festive(i)) + Bead(0.1f, Festive(i)).At(0f, 0.5f, 0.9f))
                .Turned(i * 45f));
        plot.Add(
            Plinth(Grass),
            Many(7, i => Cylinder(0.07f, 0.36f, i % 2 == 0 ? White : Red, 6).Up(0.3f + i * 0.36f)),
            Farm.Haystack().Up(0.3f));
        plot.Add(Ball(0.17f, Gold).Up(2.9f));
        // The pivot is the plot's own origin, so the ribbons keep the heights they were drawn at
        // and circle the pole's axis.
        plot.Move(ribbons + Blob(0.13f, Leaf).At(0f, 2.35f, 0.28f).Around(8), Motion.Spin(Vector3.UnitY, 8f), Vector3.Zero);
    }

    /// <summary>
    /// The profile climbs to 1.9 and then dips to 1.72 at the middle, which makes the hollow that
    /// the stalk grows from. The window's turn of -36 degrees is one of the apple's ten sides, and
    /// within a degree of Plot.ToCamera.
    /// </summary>
    private static void GiantApple(Plot plot) => plot.Add(
        Plinth(Grass),
        Lathe(Red, 10, (0.4f, 0.34f), (0.8f, 0.8f), (0.92f, 1.3f), (0.75f, 1.75f), (0.4f, 1.9f), (0f, 1.72f)),
        Beam(new(0f, 1.7f, 0f), new(-0.1f, 2.3f, 0f), 0.12f, DarkTimber),
        Bead(0.4f, Leaf).Scaled(1f, 0.2f, 0.55f).Rolled(25f).At(0.35f, 2.25f, 0f),
        Facades.Window(White).At(0f, 1.05f, -0.85f).Turned(-36f));

    private static void CheeseTower(Plot plot) => plot.Add(Plinth(Paving), Many(4, i =>
    {
        // The tiers shrink from 0.78 to 0.39. Each is 0.44 high, so four of them on the plinth end
        // at 0.34 + 4 * 0.44 = 2.1, where the wedge lies.
        float radius = 0.78f - i * 0.13f;
        Shape hole = Facades.Roundel(0.07f, Orange, 6).At(0f, 0.14f + i % 2 * 0.14f, -Facades.Coat);
        // The red tier goes without holes, and odd tiers sit 0.06 to the side so that the stack
        // looks uneven.
        return (Cylinder(radius, 0.44f, i == 1 ? Red : Gold, 10, Yellow) + Facades.OnFaces(hole, radius, 10).When(i != 1))
            .At(i % 2 * 0.06f, 0.34f + i * 0.44f, 0f);
    }), Prism(0.3f, Gold, Yellow, (0.3f, -0.2f), (-0.3f, -0.2f), (0f, 0.35f)).Up(2.1f), Flag(Blue, 0.6f).Up(2.4f));

    /// <summary>
    /// The ladder leans 0.3 over a height of 1.25, or about 0.053 for each 0.22 between rungs. That
    /// is the rungs' step in depth, so a new slope or spacing needs a new step.
    /// </summary>
    private static void TreeHouse(Plot plot) => plot.Add(
        Lathe(Timber.Darker(0.12f), 7, (0.85f, 0f), (0.55f, 0.36f), (0.3f, 0.7f), (0.28f, 2.4f)),
        Group(
            Block(1.7f, 0.08f, 1.6f, Plank),
            Pen(1.62f, 1.52f, Timber).Up(0.08f),
            new House(Plank, Red)
            {
                Width = 1f,
                Depth = 0.9f,
                Frame = DarkTimber,
                Roof = RoofKind.Front,
                HasChimney = false,
            }.At(0.1f, -0.1f)).Up(1.2f),
        Beam(new(0.12f, 0f, -1.1f), new(0.12f, 1.25f, -0.8f), 0.04f, DarkTimber).MirroredX(),
        Many(5, i => Block(0.24f, 0.03f, 0.04f, Plank).At(0f, 0.2f + i * 0.22f, -1.05f + i * 0.053f)),
        Blob(0.8f, Leaf, 3).At(-0.2f, 2.9f, 0.35f),
        Blob(0.5f, Foliage, 4).At(-0.65f, 2.3f, 0f),
        Blob(0.5f, Lime, 5).At(0.5f, 2.55f, 0.6f));

    private static void YarnBall(Plot plot)
    {
        // Three bands side by side, with the middle one wider because the ball is fullest there.
        Shape strands = Many(3, i => Roller(i == 1 ? 0.87f : 0.84f, 0.13f, Pink.Darker(i * 0.07f), 12).At(i * 0.19f - 0.19f, 0f));
        Shape needle =
            Beam(new(-0.5f, -0.6f, 0f), new(0.75f, 1.35f, 0f), 0.07f, Steel.Lighter(0.4f)) + Ball(0.12f, Teal).At(0.75f, 1.35f, 0f);
        // The profile is centred on the origin, so the strands can be turned about the ball's
        // middle before the whole is lifted onto the plinth.
        Shape ball = Lathe(Plum.Lighter(0.25f), 10, (0f, -0.8f), (0.57f, -0.57f), (0.8f, 0f), (0.57f, 0.57f), (0f, 0.8f));
        // The three sets of strands differ by 2 percent in size, so where they cross one lies over
        // another instead of sharing a surface.
        plot.Add(
            Plinth(Violet),
            Group(ball, strands.Rolled(30f), strands.Scaled(0.98f).Turned(90f), strands.Scaled(1.02f)
                .Rolled(-60f), needle.MirroredX()).Turned(Plot.ToCamera).Up(1.12f));
    }

    private static void Lighthouse(Plot plot)
    {
        // Each tier's top radius is the next one's bottom radius (0.51, then 0.46), which keeps
        // the tower's side unbroken. Five tiers of 0.46 end at 2.64, the height of the gallery.
        plot.Add(
            Plinth(Paving),
            Many(5, i =>
                Lathe(i % 2 == 0 ? White : Red, 10, (0.56f - i * 0.05f, 0f), (0.51f - i * 0.05f, 0.46f)).Up(0.34f + i * 0.46f)),
            Facades.Door(Navy, Stone).At(0f, 0.34f, -0.53f),
            Cylinder(0.5f, 0.08f, Iron, 10).Up(2.64f),
            Cylinder(0.26f, 0.36f, Yellow).Up(2.72f),
            Roofs.Spire(0.28f, 0.45f, Red).Up(3.1f));
        // The cone is laid on its side and mirrored to give two opposite beams. The pivot at 2.9
        // is the middle of the lamp, which spans 2.72 to 3.08.
        plot.Move(
            Lathe(Butter.Lighter(0.5f), 6, (0.06f, 0f), (0.15f, 0.55f)).Pitched(90f).MirroredZ(),
            Motion.Spin(Vector3.UnitY, 5f),
            new(0f, 2.9f, 0f));
    }

    private static void GreatHive(Plot plot)
    {
        // One widest radius for each layer, from the bottom up; the count of layers follows from
        // the array. Each must stay above 0.12, which is taken off for the layer's top.
        float[] radii = [0.78f, 0.82f, 0.78f, 0.66f, 0.48f, 0.25f];
        // The body is long along x, so a bee set out along z points along its round and not at the
        // hive.
        Shape bee = Group(
            Ball(0.15f, Yellow).Scaled(1.4f, 1f, 1f),
            Roller(0.145f, 0.07f, Ink).Repeated(2, 0.16f),
            Disc(0.1f, White, 6).At(0f, 0.17f, 0.12f).MirroredZ());
        plot.Add(Plinth(Grass), Many(radii.Length, i =>
            Lathe(i % 2 == 0 ? Gold : Straw.Darker(0.08f), 10, (radii[i] - 0.1f, 0f), (radii[i], 0.15f), (radii[i] - 0.12f, 0.31f))
                .Up(0.34f + i * 0.3f)));
        plot.Add(Facades.Arch(0.36f, 0.5f, DarkTimber).At(0f, 0.34f, -0.8f).Turned(-36f));
        // Each higher bee flies 0.12 closer in, as the hive narrows.
        plot.Move(
            Many(3, i => bee.At(0f, i * 0.3f, 0.95f - i * 0.12f).Turned(i * 120f)),
            Motion.Spin(Vector3.UnitY, 5f),
            new(0f, 1.6f, 0f));
    }

    private static void BellTower(Plot plot)
    {
        plot.Add(
            Block(1.4f, 0.34f, 1.4f, Stone),
            Buildings.Stage(1f, 1.9f, Peach, Cream, Buildings.Loophole(0.18f).Up(0.3f) + Facades.ClockFace(0.26f).Up(1.35f))
                .Up(0.3f),
            Block(0.16f, 0.8f, 0.16f, Cream).At(0.4f, 2.2f, 0.4f).Around(4),
            Roofs.Hip(0.95f, 0.55f, 0.95f, Terracotta).Up(3.05f),
            Trees.Cypress(2).At(-0.8f, -0.75f));
        // The bell is drawn below its origin, from -0.1 to -0.65, so the sway swings it from above
        // as if hung. From the pivot at 2.95 it stays in the open storey between the posts, which
        // run from 2.2 to 3.
        plot.Move(
            Lathe(Gold, 8, (0.27f, -0.65f), (0.18f, -0.5f), (0.14f, -0.25f), (0f, -0.1f)),
            Motion.Sway(new(0f, 0f, 20f), 0.9f),
            new(0f, 2.95f, 0f));
    }

    private static void CrystalSpire(Plot plot)
    {
        // The size scales height and girth together: 1.9 gives a crystal about 2.76 tall.
        static Shape Crystal(Color color, float size) => Lathe(color, 6, (0.14f, 0f), (0.22f, 1.05f), (0f, 1.45f)).Scaled(size);
        // Colour repeats every two and size every three, so no two of the six small crystals are
        // alike. Each is tilted before it is moved out and turned, so it leans along its own
        // spoke.
        plot.Add(
            Lathe(Rock, 7, (1f, 0f), (0.75f, 0.38f), (0.3f, 0.5f)),
            Crystal(Violet.Lighter(0.15f), 1.9f).Up(0.3f),
            Many(6, i =>
                Crystal(i % 2 == 0 ? Shallows : Pink, 0.8f + i % 3 * 0.2f).Pitched(22f).At(0f, 0.25f, 0.35f).Turned(i * 60f)));
        plot.Move(
            Many(3, i => Bead(0.12f, Gold).At(0f, i * 0.3f, 0.7f).Turned(i * 120f)),
            Motion.Spin(Vector3.UnitY, 6f),
            new(0f, 2f, 0f));
    }
}
