/*
 * Gives CityModel the towers, square and landmarks of one city. Tower is the common piece: a seed
 * picks its colours and what stands on its roof, and the caller picks the floors. TownHouse uses
 * it for the houses that levels build, and Furnish for fixed towers that grow with the plot's
 * star. Still shapes go through plot.Add, while those that turn go through plot.Move with a motion
 * and a place of their own.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>A city of bright modern towers.</summary>
internal sealed class Highmarrow : CityModel
{
    private static readonly Color[] s_Walls =
        [White, Peach, Concrete, White, Color.Hex(0xF58F7C), Sky, Butter, Navy.Lighter(0.25f)];
    private static readonly Color[] s_Glazing = [Blue, Teal, DarkGlass, Teal, DarkGlass, Blue, DarkGlass, Glass];

    public override CloseView CloseView { get; } = new(new(0.45f, 0.36f), 1.9f);

    /// <summary>
    /// AddSamples reads index star - 2, so the order decides which star shows which landmark.
    /// </summary>
    public override Landmark[] Landmarks { get; } = [new(GlassPyramid), new(GardenTower), new(SisterSpires), new(SkyNeedle)];

    protected override float BubbleHeight => 8.5f;

    protected override Color Street => Asphalt;

    protected override Color Pavement => Color.Hex(0xE2E5EA);

    protected override Shape TownHouse(int variant, bool isGrand)
    {
        // Variants 0 to 2 have 3 floors, and only grand variant 1 gets a fourth. The others start
        // from 4 to 6 and gain 2 or 3 when grand: variant 5 has 4 + 2 = 6 floors, then 6 + 2 + 1 =
        // 9.
        int floors = variant < 3 ? 3 + (isGrand ? variant % 2 : 0) : 4 + variant % 3 + (isGrand ? 2 + variant % 2 : 0);
        Shape tower = Tower(variant + (isGrand ? 5 : 0), floors);
        // When applies to the awning alone, not to the tower. The awning hangs at -0.66, just
        // clear of the tower's front at -0.65.
        return tower + Roofs.Awning(1f, 0.22f, Festive(variant * 2)).At(0f, 0.48f, -0.66f).When(variant % 2 == 0 || isGrand);
    }

    protected override House Cottage(int lot) =>
        new(s_Walls[lot % 8], lot % 2 == 0 ? Grass : Steel) { Roof = RoofKind.Terrace, Door = Blue };

    protected override void Furnish(Plot plot)
    {
        plot.Add(Tower(4, 3).At(-2.05f, -2.05f), Tower(0, 3 + plot.Star).At(-4.3f, 4f));
        plot.Add(Tower(5, 5 + plot.Star).At(-4.3f, 6f), Tower(7, 6 + plot.Star).At(-5.9f, 6f));
        plot.Paint(Coat.Path, Patch(Lawn, Rounded(3.7f, 3.2f, 0.6f)).At(4.9f, -5.1f));
        plot.Paint(Coat.Rim, Disc(1.1f, White, 16).At(4.9f, -5.1f));
        plot.Flood(Disc(0.98f, Water, 16).At(4.9f, Plot.StreetLevel, -5.1f));
        plot.Add(Many(4, i =>
            Trees.Round(i, i % 2 == 0 ? Pink : Leaf).At(1.4f, 1.15f).Turned(i * 90f).Scaled(1f, 1f, 0.92f)).At(4.9f, -5.1f));
        plot.Add(Bench().At(4.9f, -3.75f), CafeTable(Orange).At(2.2f, -4f));
        // One block more than the star, each 0.05 narrower and turned 35 degrees further than the
        // one below; star 5 has six, from 0.5 down to 0.25. The stack is drawn round the origin so
        // that it spins on its own axis, and the last argument sets it in the middle of the pond.
        plot.Move(
            Many(1 + plot.Star, i => ClosedBlock(0.5f - i * 0.05f, 0.14f, 0.2f, Festive(i)).Turned(i * 35f).Up(i * 0.15f)),
            Motion.Spin(Vector3.UnitY, 10f),
            new(4.9f, 0.05f, -5.1f));
    }

    /// <summary>
    /// As 4 divides 8, seeds that are equal modulo 8 share both colours and roof type. Seeds must
    /// not be negative, because they index the colour lists.
    /// </summary>
    private static Shape Tower(int seed, int floors)
    {
        (Color walls, Color glass) = (s_Walls[seed % 8], s_Glazing[seed % 8]);
        Shape top = (seed % 4) switch
        {
            0 => Trees.Round(seed).Scaled(0.7f).At(-0.3f, 0.25f) + Parasol(Red).Scaled(0.8f).At(0.25f, -0.2f),
            1 => Buildings.Highrise(0.8f, 0.7f, 1, walls, glass).At(-0.15f, 0.15f) + Block(0.03f, 1.2f, 0.03f, Red).At(-0.3f, 0.3f),
            2 => Block(0.9f, 0.04f, 0.3f, Navy).Pitched(-25f).Repeated(2, 0f, 0.45f).Up(0.12f),
            _ => Block(0.85f, 0.07f, 0.55f, White, Water).At(0f, -0.2f) + Block(0.4f, 0.25f, 0.3f, Concrete).At(-0.3f, 0.35f),
        };
        return Buildings.Highrise(1.36f, 1.3f, floors, walls, glass, seed % 4 == 0 ? Grass : Concrete.Darker(0.1f))
            + top.Up(Buildings.RoofOf(floors));
    }

    /// <summary>
    /// Each tier's top is as wide as the next one's foot: 2.7 to 2.16, 2.16 to 1.62, and so on
    /// until the gold fifth tier closes to a point. Five tiers of 0.44 on the 0.14 base end at
    /// 2.34, where the corner beams meet, so a change to the tiers must reach the beams too.
    /// </summary>
    private static void GlassPyramid(Plot plot) => plot.Add(
        Block(3f, 0.14f, 3f, White),
        Many(5, i => Frustum(
            2.7f - i * 0.54f,
            0.44f,
            2.7f - i * 0.54f,
            2.16f - i * 0.54f,
            2.16f - i * 0.54f,
            i == 4 ? Gold : Glass.Darker(i % 2 * 0.12f))
            .Up(0.14f + i * 0.44f)),
        (Beam(new(1.35f, 0.14f, 1.35f), new(0f, 2.34f, 0f), 0.07f, White)
            + Beam(new(0f, 0.14f, 1.35f), new(0f, 2.34f, 0f), 0.04f, White)).Around(4),
        (Block(0.7f, 0.5f, 0.5f, White) + Pane(0.5f, 0.4f, DarkGlass).At(0f, -0.265f)).At(0f, 0.14f, -1.2f));

    private static void GardenTower(Plot plot) => plot.Add(Many(5, i =>
    {
        float size = 2.3f - i * 0.33f;
        // Measured from the current size, so the bushes follow the roof's edge as the tiers shrink
        // from 2.3 to 0.98.
        Shape green = Trees.Bush(i, i % 2 == 0 ? Leaf : Pink).At(size / 2f - 0.08f, size / 2f - 0.08f)
            + Trees.Bush(i + 1).At(0f, size / 2f - 0.04f);
        return (Buildings.Highrise(size, size, 2, White, Teal, Grass) + green.Around(4).Up(Buildings.RoofOf(2)))
            .Turned(i * 10f - 20f).Up(i * 0.94f);
    }), Trees.Oak(0).Scaled(0.7f).Up(4.7f));

    /// <summary>
    /// Integer division keeps i / 7 at 0 for the first seven storeys and makes it 1 for the last
    /// three, which are 0.1 slimmer. Ten storeys of 0.44 reach 4.4, where the steel tip starts. The
    /// 0.8 wide bridge runs a little into both spires, so no gap shows.
    /// </summary>
    private static void SisterSpires(Plot plot) => plot.Add(
        Buildings.Highrise(2.9f, 1.7f, 1, White, DarkGlass, Grass),
        Group(
            Many(10, i =>
                Cylinder(0.56f - i / 7 * 0.1f, 0.34f, Violet.Lighter(0.25f), 8).Up(i * 0.44f)
                    + Cylinder(0.61f - i / 7 * 0.1f, 0.1f, White).Up(i * 0.44f + 0.34f)),
            Lathe(Steel.Lighter(0.4f), 8, (0.42f, 4.4f), (0.1f, 4.9f), (0f, 5.7f))).At(0.85f, 0.5f, 0f).MirroredX(),
        Block(0.8f, 0.3f, 0.36f, Glass, White).Up(3.1f));

    private static void SkyNeedle(Plot plot)
    {
        plot.Add(
            Cylinder(1.4f, 0.16f, White, 12),
            Lathe(Glass, 12, (1f, 0.16f), (0.85f, 0.6f)),
            Lathe(White, 8, (0.5f, 0.6f), (0.22f, 3f), (0.26f, 5f)),
            Beam(new(0f, 0.16f, 1.2f), new(0f, 3.4f, 0.15f), 0.16f, Concrete).Around(3),
            Lathe(Glass, 8, (0.2f, 3.2f), (0.45f, 3.5f), (0.2f, 3.8f)),
            Lathe(White, 12, (0.25f, 4.6f), (1f, 5f)),
            Lathe(White, 12, (1.15f, 5.35f), (0.4f, 5.7f)),
            Lathe(Red, 6, (0.16f, 5.7f), (0f, 7.2f)));
        // The turning deck is 0.35 high and fills the space between the fixed dish, which ends at
        // 5, and the roof, which starts at 5.35.
        plot.Move(
            Cylinder(1.02f, 0.35f, Blue, 12) + Block(0.1f, 0.35f, 0.1f, Gold).At(0f, 1f).Around(12),
            Motion.Spin(Vector3.UnitY, 20f),
            new(0f, 5f, 0f));
    }
}
