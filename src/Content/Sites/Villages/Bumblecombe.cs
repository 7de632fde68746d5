/*
 * Lays out a flower and honey village with its gate on the east side. The base classes paint the
 * ground, yard, boundary and landmark bed first and then call Settle, which reads the plot's star
 * to decide what stands and how much of it. GreatHive is not part of that path: Landmarks holds it
 * as a method, which draws the landmark round the origin of the plot it is given.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>Striped flower fields, beehives and a candle shop.</summary>
internal sealed class Bumblecombe() : FarmVillage(East)
{
    public override CloseView CloseView { get; } = new(new(0.4f, 0.5f), 1.9f);

    public override Landmark[] Landmarks { get; } = [new(GreatHive)];

    protected override Color Livery => Pink;

    protected override House Style { get; } =
        new(White, Straw.Darker(0.06f)) { Roof = RoofKind.Hipped, Pitch = 0.65f, Shutters = Pink, Door = Plum };

    protected override void Settle(Plot plot)
    {
        // Stock asks for star + 1 goods, counted from 0, so star 1 shows just the two crates and
        // the gold jars start with i = 2 at star 2.
        Stock(plot, i => i < 2 ? Crate(Pink) : Cylinder(0.12f, 0.22f, Gold, 6) + Cylinder(0.13f, 0.05f, Red, 6).Up(0.22f));
        Path(plot, (2f, 0f), (0.9f, 0f), (0.9f, 2.3f), (2.2f, 2.3f), (3f, 3f));
        Path(plot, (0.9f, 2.3f), (-3.6f, 2.3f));
        Path(plot, (0.9f, 0f), (0.9f, -1.5f), (-4.2f, -1.5f));
        plot.Add(Farm.Flowers(4.6f, 2.5f, Red, Red, Yellow, Yellow, Pink, Violet, Violet).At(-2.1f, -3.25f));
        plot.Replace(2, 2.7f, -3.4f, Farm.Flowers(1.8f, 1.4f, White, Orange), Farm.Flowers(3.6f, 2.1f, Violet, White, Orange));
        // Hives fill rows of four, so a new star adds to the end and moves none of the earlier
        // ones. At star 5 there are seven, and i = 5 stands at x = -3.42, z = 0.1.
        plot.Add(Many(2 + plot.Star, i =>
            Farm.Beehive(i % 2 == 0 ? Gold : Teal).Scaled(1.35f).At(-4.1f + i % 4 * 0.68f, -0.7f + i / 4 * 0.8f)));
        plot.Add(Trees.Oak(1, Pink).At(-4f, 1.3f), Trees.Round(2, Pink).At(-2.7f, 1.4f));
        Home(plot, 1, 1.3f, 3.6f, hasFire: true);
        Home(plot, 2, -1.1f, 3.6f);
        plot.Lot(3, -0.45f, 0.7f, Shop(Butter, Pink) + Candle().At(0.75f, -1.1f) + Candle().Scaled(0.7f).At(-0.6f, -1.15f));
        plot.Lot(4, -3.5f, 3.6f, Buildings.Greenhouse(1.3f, 1.9f).Scaled(1f, 1.25f, 1f).Turned(-90f));
        plot.From(5, Bunting((-4.2f, -1.8f), (-1.9f, -1.8f), (0.4f, -1.8f)), Arbour().At(0.9f, 1.45f));
        // The body is stretched along x. Set out along z and then turned, each bee therefore
        // points along its circle and not at the centre.
        Shape bee = Bead(0.07f, Yellow).Scaled(1.4f, 1f, 1f) + Block(0.04f, 0.1f, 0.1f, Ink).Up(-0.04f)
            + Flat(0.06f, 0.2f, White).Up(0.07f);
        plot.Move(
            Many(5, i => bee.At(0f, i % 3 * 0.15f, 0.6f + i % 2 * 0.4f).Turned(i * 72f)),
            Motion.Spin(Vector3.UnitY, 4f),
            new(-3f, 0.8f, -1f));
    }

    // A rose arch over the lane, for the last star.
    private static Shape Arbour() => Group(
        Block(0.06f, 0.8f, 0.06f, White).At(0.36f, 0.22f).MirroredX().MirroredZ(),
        Block(0.86f, 0.06f, 0.06f, White).At(0f, 0.8f, 0.22f).MirroredZ(),
        Many(7, i => Blob(0.13f, i % 2 == 0 ? Foliage : Leaf, i).At(-0.39f + i * 0.13f, 0.86f, 0f)),
        Many(10, i => Bead(0.05f, i % 3 == 0 ? White : Pink).At(-0.4f + i % 5 * 0.2f, 0.7f + i / 5 * 0.2f, -0.14f)),
        Many(4, i => Blob(0.09f, Leaf, i + 3).Scaled(0.7f, 1.8f, 0.7f).At((i % 2 * 2 - 1) * 0.36f, 0.35f, (i / 2 * 2 - 1) * 0.22f)));

    private static Shape Candle() =>
        Group(Cylinder(0.17f, 0.06f, Gold), Cylinder(0.1f, 0.6f, Cream), Bead(0.075f, Orange).Scaled(1f, 1.7f, 1f).Up(0.72f));

    private static void GreatHive(Plot plot)
    {
        // One ring of the hive for each radius. Rings are 0.31 high but 0.3 apart, so they overlap
        // slightly and leave no gap.
        float[] radii = [0.78f, 0.82f, 0.78f, 0.66f, 0.48f, 0.25f];
        Shape bee = Group(
            Ball(0.15f, Yellow).Scaled(1.4f, 1f, 1f),
            Roller(0.145f, 0.07f, Ink).Repeated(2, 0.16f),
            Disc(0.1f, White, 6).At(0f, 0.17f, 0.12f).MirroredZ());
        plot.Add(Plinth(Grass), Many(radii.Length, i =>
            Lathe(i % 2 == 0 ? Gold : Straw.Darker(0.08f), 10, (radii[i] - 0.1f, 0f), (radii[i], 0.15f), (radii[i] - 0.12f, 0.31f))
                .Up(0.34f + i * 0.3f)));
        // The hive has ten sides of 36 degrees, so this turn moves the door round by exactly one
        // side.
        plot.Add(Facades.Arch(0.36f, 0.5f, DarkTimber).At(0f, 0.34f, -0.8f).Turned(-36f));
        // The higher bees fly closer in, at 0.95, 0.83 and 0.71, following the hive as it narrows.
        plot.Move(
            Many(3, i => bee.At(0f, i * 0.3f, 0.95f - i * 0.12f).Turned(i * 120f)),
            Motion.Spin(Vector3.UnitY, 5f),
            new(0f, 1.6f, 0f));
    }
}
