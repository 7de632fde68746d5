/*
 * Lays out a lakeside camp and fair for Resort, which calls Entertain with the plot. Still shapes
 * are gathered there directly, while the boat, the big wheel and the roundabout go through
 * Plot.Move to turn about their own pivots. The star sets the number of tents and the size of the
 * wheel, and decides which stalls and rides are there.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>A lakeside camp with a fair.</summary>
internal sealed class Larkmere : Resort
{
    public override CloseView CloseView { get; } = new(new(0.62f, 0.42f), 1.8f);

    protected override Color Livery => Red;

    protected override void Entertain(Plot plot)
    {
        (float X, float Z)[] pitches =
            [(-3.3f, -2.2f), (-5.9f, -2f), (-4.6f, -1.3f), (-6f, -3.9f), (-3.2f, -3.9f), (-3.6f, -0.2f), (-5.9f, -0.3f)];
        // Three tents at star 1 and seven at star 5, which uses up the list; pitches needs at
        // least two more entries than the highest star.
        plot.Add(Many(plot.Star + 2, i =>
            Tent(i % 4 == 3 ? Orange : Festive(i)).Turned(i % 3 * 25f - 45f).At(pitches[i].X, pitches[i].Z)));
        plot.Add(
            Campfire().At(-4.6f, -3.1f),
            Trees.Pine(1).At(-6.2f, 4.2f),
            Trees.Pine(2).Scaled(1.3f).At(-6.3f, 1.1f),
            Trees.Birch(3).At(1.6f, 4.3f));
        plot.Smoke(new(-4.6f, 0.4f, -3.1f));
        plot.Pond(-2.9f, 3f, 5.8f, 2.9f, Sand);
        plot.Add(Deck(0.5f, 1.3f).At(-1.3f, 2.05f), Boat(Yellow).At(-0.75f, 0.02f, 2.5f));
        // Circuit works at Plot.StreetLevel, the height at which Pond lays its water, so the boat
        // rides on the surface.
        Circuit(plot, plot.Star >= 2 ? Boat(Red, White) : Boat(Red), -3.4f, 3f, 0.8f, 16f);
        plot.Lot(2, 1.1f, 2.7f,
            new House(Plank, Foliage) { Width = 1.6f, Floors = plot.Star >= 4 ? 2 : 1, Frame = Timber, Awning = Red });
        // The radius grows from 1.14 at star 1 to 1.9 at star 5.
        BigWheel(plot, 4.7f, 2.8f, 0.95f + plot.Star * 0.19f);
        plot.Add(Stall(Red, Pink).At(-1f, 0.2f), Trees.Round(1).At(0.1f, 0.2f), Bench().At(1.1f, 0.4f));
        plot.From(3, Stall(Blue, Yellow).At(1.1f, -0.05f));
        plot.Add(Stall(Yellow, Red).At(3.3f, 0f), Balloons().At(2.9f, -1.9f));
        plot.Lot(4, 5.5f, -0.8f, Group(
            Cylinder(0.95f, 0.6f, Butter, 12),
            Facades.Arch(0.4f, 0.5f, Plum).At(0f, -0.93f).Turned(-30f),
            Roofs.Canopy(1.1f, 0.95f, Blue, 12).Up(0.65f),
            Flag(Yellow, 0.5f).Up(1.55f)));
        // The roundabout moves and so adds itself to the plot. Replace takes only still shapes,
        // hence the plain branch.
        if (plot.Star >= 3)
            Roundabout(plot, 4f, -3.4f);
        else
            plot.Add(Farm.Scatter(2, 1, 2.4f, 1.2f, i => CafeTable(Festive(i))).At(4.3f, -3.3f));
        plot.From(5, Bunting((-2.65f, 1.45f), (0f, 1.45f), (2.65f, 1.45f)), Balloons().At(6f, -3.8f));
    }

    private static Shape Campfire() => Group(
        Bead(0.08f, Rock).At(0f, 0.03f, 0.24f).Around(7),
        Cone(0.15f, 0.36f, Orange, 5),
        Roller(0.08f, 0.45f, Timber, 6, Plank).At(0f, 0.08f, 0.6f).Around(3));

    /// <summary>
    /// Each string is tilted about its foot before it is turned, so the five fan out from one
    /// point, 72 degrees apart. Odd ones carry their balloon higher.
    /// </summary>
    private static Shape Balloons() => Many(5, i =>
        (Block(0.012f, 0.7f, 0.012f, White) + Ball(0.12f, Festive(i)).Up(0.75f + i % 2 * 0.12f)).Pitched(12f).Turned(i * 72f));

    private static void Roundabout(Plot plot, float x, float z)
    {
        // The mount is long along x with its head at the +x end, so once moved out along z and
        // turned it faces along the ride.
        Shape Mount(int i) => Block(0.025f, 0.7f, 0.025f, Gold) + Block(0.28f, 0.12f, 0.1f, Festive(i)).Up(0.25f)
            + Block(0.08f, 0.14f, 0.08f, Festive(i)).At(0.14f, 0.33f, 0f);
        plot.Add(Cylinder(1.05f, 0.1f, Red, 12, Cream).At(x, z));
        // The pivot is at 0.1, the top of the still base, and the canopy sits at 0.8, the height
        // of the centre pole.
        plot.Move(
            Group(
                Cylinder(0.2f, 0.8f, Gold),
                Many(6, i => Mount(i).At(0f, 0.75f).Turned(i * 60f)),
                Roofs.Canopy(0.9f, 0.5f, Red, 12).Up(0.8f),
                Bead(0.1f, Gold).Up(1.35f)),
            Motion.Spin(Vector3.UnitY, 7f),
            new(x, 0.1f, z));
    }

    // The cars are round, so that they look right however the wheel has turned them.
    private static void BigWheel(Plot plot, float x, float z, float radius)
    {
        const int Cars = 12;
        // The rim's lowest point is 0.45 up. Cars of radius 0.19 then pass at 0.26, clear of the
        // base, which is 0.12 high.
        float hub = radius + 0.45f;
        // The next spoke's tip is 30 degrees on, so each segment's rim beam ends where its
        // neighbour's begins.
        Vector3 tip = new(0f, radius, 0f), next = Quaternion.FromDegrees(0f, 0f, 360f / Cars).Rotate(tip);
        Shape segment = (Beam(Vector3.Zero, tip, 0.04f, White) + Beam(tip, next, 0.06f, Red)).At(0f, 0.16f).MirroredZ();
        // The legs meet the hub at 0.3 to either side, outside the rims at 0.16 and within the
        // axle's half length of 0.375.
        Shape legs = Beam(new(radius * 0.55f, 0f, 0.5f), new(0f, hub, 0.3f), 0.1f, Blue).MirroredX().MirroredZ();
        plot.Add((legs + Block(radius * 1.4f, 0.12f, 1.3f, Stone, Paving)).Turned(Plot.ToCamera).At(x, z));
        // The wheel spins about its own z axis inside a pivot that has the same turn as the legs.
        // With a different turn it would cut through them.
        plot.Move(
            Many(Cars, i => (segment + Roller(0.19f, 0.42f, Festive(i), 8).Turned(90f).At(tip)).Rolled(i * 360f / Cars))
                + Roller(0.17f, 0.75f, Gold).Turned(90f),
            Motion.Spin(Vector3.UnitZ, 24f),
            new(x, hub, z),
            Plot.ToCamera);
    }
}
