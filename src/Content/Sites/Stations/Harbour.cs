/*
 * Describes a harbour whose gate is turned to the north, leaving the south side to the quay and
 * the ships. The base class lays the lane and then calls Furnish, which fills the plot according
 * to its star, with Crane adding each crane in a fixed and a moving part. Tracks is read
 * separately, when the base class makes the anchors, so the berths and the quay agree only through
 * their coordinates.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>A quay on the south coast, with three berths.</summary>
internal sealed class Harbour() : StationModel(180f)
{
    private const float Sea = -0.3f;
    /// <summary>
    /// One unit off the quay's south face, which is at -4.2 - 1.5 = -5.7.
    /// </summary>
    private const float Berth = -6.7f;
    private const float BerthLength = 4.6f;

    // The ships sail abreast on copies of one course, so they never meet.
    public override CloseView CloseView { get; } = new(new(0.38f, 0.5f), 1.9f);

    /// <summary>
    /// Each berth gives its way in and then its way out, the order the base class expects, and the
    /// first ends where the second starts. For x = -4.6 a ship comes in along x = -11.6, berths at
    /// -4.6 and leaves along 2.4, heading east at the quay.
    /// </summary>
    protected override IEnumerable<Vector3[]> Tracks => new[] { 0f, -BerthLength, BerthLength }.SelectMany(x => new Vector3[][]
    {
        [new(x - 7f, Sea, -58f), new(x - 7f, Sea, -12f), new(x - 3f, Sea, Berth), new(x, Sea, Berth)],
        [new(x, Sea, Berth), new(x + 3f, Sea, Berth), new(x + 7f, Sea, -12f), new(x + 7f, Sea, -58f)],
    });

    protected override void Furnish(Plot plot)
    {
        plot.Paint(Coat.Lawn, Patch(Lawn, Rounded(13.9f, 9.9f, 0.3f)));
        plot.Paint(Coat.Patch, Flat(13.9f, 5.4f, Paving).At(0f, -0.9f), Flat(5.5f, 3f, Paving).At(3.9f, 3.3f).When(plot.Star >= 3));
        // The strips lie just above the quay's top, which is at -0.8 + 0.86 = 0.06. They go at
        // star 3, when that top turns from Plank to Concrete, so the two conditions belong
        // together.
        plot.Add(Many(22, i => Flat(0.3f, 2.7f, Plank.Darker(0.1f)).At(i * 0.62f - 6.5f, 0.066f, -4.1f)).When(plot.Star < 3));
        plot.Add(
            Trees.Round(1).At(-6.4f, 2.3f),
            Trees.Round(2).At(-1.4f, 2.5f),
            // Laid up out of the water, the rowing boat rests on trestles like one waiting for its paint.
            (Boat(Teal).Up(0.16f) + Block(0.46f, 0.16f, 0.07f, DarkTimber, Plank).Repeated(2, 0f, 0.5f).At(0f, 0f, -0.22f))
                .Scaled(1.5f).Turned(80f).At(4.6f, 0.06f, -3.1f).When(plot.Star < 5));
        plot.Add(
            Block(14f, 0.86f, 3f, Stone.Darker(0.1f), plot.Star >= 3 ? Concrete : Plank).At(0f, -0.8f, -4.2f),
            Flat(14f, 0.12f, Yellow).At(0f, 0.07f, -5.6f),
            (Cylinder(0.08f, 0.2f, Iron, 6) + Cylinder(0.11f, 0.05f, Iron, 6).Up(0.2f)).Repeated(9, 1.6f).At(0f, -5.35f),
            Roller(0.14f, 0.1f, Ink).Turned(90f).Repeated(8, 1.6f).At(0f, -0.1f, -5.74f));
        // Integer division adds the third floor at star 4. The copies below change only what they
        // name, so the one in Teal keeps this floor count.
        var store = new House(Brick, Slate)
        {
            Width = 1.4f,
            Depth = 1.9f,
            Floors = 2 + plot.Star / 4,
            Roof = RoofKind.Front,
            Door = Teal,
            HasChimney = false,
        };
        plot.Add(store.At(2.3f, 3.6f), Buildings.Barn(1.7f, 1.8f, Blue.Lighter(0.1f), Concrete).At(0.2f, 1.2f));
        plot.Lot(2, 4f, 3.6f, store with { Walls = Butter, Floors = 2 + plot.Star / 3 });
        plot.Lot(3, 5.7f, 3.6f, store with { Walls = Teal.Lighter(0.3f), Tiles = Terracotta });
        plot.Hearth(
            new(White, Blue) { Width = 1.8f, Floors = plot.Star >= 3 ? 2 : 1, Awning = Blue, HasDormer = true },
            3.2f,
            0.6f);
        plot.From(4, Buildings.Steeple(0.8f, 2.6f, White, Blue).At(4.55f, 0.7f));
        // The crates and barrels stand in two rows of three: i = 4 is a crate at x = -2.15, z =
        // -0.1.
        plot.Add(
            Containers(plot.Star + 1).At(-4.9f, -1.2f),
            Many(6, i => (i % 2 == 0 ? Crate() : Barrel()).Scaled(1.3f).At(-2.6f + i % 3 * 0.45f, 0.4f - i / 3 * 0.5f)));
        plot.From(2, Containers(plot.Star * 2 - 1).At(-1.7f, -1.7f));
        plot.From(4, Containers(plot.Star + 3).At(2f, -1.7f));
        // The wall and the dome's lift use the same height, 1.1 at star 5, and must change
        // together or a gap opens.
        plot.Add((Cylinder(0.55f, 0.5f + plot.Star * 0.12f, White, 10) + Dome(0.55f, Red, 10).Scaled(1f, 0.4f, 1f)
            .Up(0.5f + plot.Star * 0.12f)).At(5.9f, -1.4f));
        // Each crane has its own sway time, so they don't swing in step.
        Crane(plot, -1f, 6f);
        if (plot.Star >= 3)
            Crane(plot, -5.4f, 7.5f);
        if (plot.Star >= 5)
            Crane(plot, 3.8f, 5f);

        // Four drums of 0.3 narrow upwards and end at 1.2, just below the ball.
        plot.Add(
            Many(4, i => Cylinder(0.26f - i * 0.03f, 0.3f, i % 2 == 0 ? White : Green).Up(i * 0.3f)).At(6.5f, -4.6f),
            Ball(0.16f, Yellow).At(6.5f, 1.3f, -4.6f));
    }

    private static void Crane(Plot plot, float x, float seconds)
    {
        const float Quay = -4.2f;
        Color paint = plot.Star >= 3 ? Red : Gold;
        // From 1.08 at star 1 to 1.8 at star 5. It sets both the top of the legs and the pivot of
        // the moving part.
        float height = 0.9f + plot.Star * 0.18f;
        // Measured from the pivot, so the unturned jib ends at z = -4.2 - 1.9 = -6.1, beyond the
        // quay's face. The jib, stay, rope and crate all hang on this point.
        Vector3 tip = new(0f, 1.3f, -1.9f);
        plot.Add((Beam(
            new(0.5f, 0f, 0.5f),
            new(0.25f, height, 0.25f),
            0.13f,
            paint).Around(4) + Block(0.8f, 0.12f, 0.8f, Iron).Up(height - 0.1f)).At(x, Quay));
        plot.Move(
            Group(
                BevelBlock(0.6f, 0.5f, 0.95f, 0.06f, paint).At(0f, 0.15f),
                Block(0.62f, 0.18f, 0.35f, Glass).At(0f, 0.22f, -0.17f),
                Beam(new(0f, 0.3f, 0f), tip, 0.15f, White),
                Beam(new(0f, 0.45f, 0.5f), new(0f, 1.2f, 0.2f), 0.07f, paint),
                Beam(new(0f, 1.2f, 0.2f), tip, 0.03f, Ink),
                Beam(tip, tip - Vector3.UnitY * 0.7f, 0.03f, Ink),
                Crate().Scaled(1.6f).At(tip - Vector3.UnitY)),
            Motion.Sway(new(0f, 55f, 0f), seconds),
            new(x, height, Quay));
    }
}
