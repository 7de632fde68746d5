/*
 * Lays out a fishing village on sand, with its gate on the south side and a large pond in the
 * middle. Settle builds from the water outwards after the base classes have laid the ground, yard
 * and landmark bed, adding decks, boats and a row of huts as the plot's star rises. Moor gives the
 * floating boats their motion, while Hut varies the village's house style. Lighthouse is drawn
 * separately, through Landmarks.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>A fishing cove with boats, crab pots and pearl beds.</summary>
internal sealed class Gullsand() : FarmVillage(South)
{
    public override CloseView CloseView { get; } = new(new(0.45f, 0.42f), 1.9f);

    public override Landmark[] Landmarks { get; } = [new(Lighthouse)];

    protected override Color Livery => Teal;

    /// <summary>
    /// Takes the place of the default lawn when the base class paints the ground.
    /// </summary>
    protected override Color Ground => Sand;

    protected override House Style { get; } = new(Sky, Blue.Darker(0.08f)) { Roof = RoofKind.Front, Door = Red };

    protected override void Settle(Plot plot)
    {
        // Places 0 and 1 are glass-coloured, 2 and 3 orange, and white crates start with i = 4 at
        // star 4.
        Stock(plot, i => Crate(i < 2 ? Glass : i < 4 ? Orange : White));
        plot.Pond(-1.2f, 1.3f, 6.4f, 4.6f, Sand.Darker(0.1f));
        // The first deck starts at z = -1.7, where the yard ends. The second lies across it and
        // ends at x = -0.3, the first one's edge, so moving either deck or changing its size
        // breaks the join.
        plot.Add(Deck(0.6f, 2.6f).At(0f, -0.4f), Deck(0.55f, 1.8f).Turned(90f).At(-1.2f, 0.6f).When(plot.Star >= 2));
        Moor(plot, Boat(Red, White).Scaled(1.4f), 1f, 1.4f, 70f);
        Moor(plot, Boat(Yellow).Scaled(1.2f), -1.2f, -0.1f, 80f);
        if (plot.Star >= 3)
            Moor(plot, Boat(Teal, Orange).Scaled(1.6f), -1.2f, 2f, 70f);

        Home(plot, 1, 3.6f, 0.9f, hasFire: true);
        plot.Add(
            Hut(Red).At(-4f, 4f),
            Trees.Pine(1).At(-4.4f, 2.9f),
            Rack().At(-3.4f, -2.4f),
            Boat(Blue).Scaled(1.3f).Turned(50f).At(3.7f, -3.9f));
        // Stars 2 to 5 each add a hut about 1.3 further along the back, which leaves gaps of some
        // 0.35 between huts 0.95 wide.
        plot.From(2, Hut(Yellow).At(-2.7f, 4.1f), Farm.Scatter(3, 1, 2f, 0.6f, _ => Pot()).At(-3.4f, -4.1f));
        plot.From(3, Hut(Teal).At(-1.4f, 4.2f), Rack().At(-3.4f, -3.2f), Pearls().At(-3.2f, 1.4f));
        plot.From(4, Hut(Orange).At(-0.1f, 4.15f), Stall(Blue, Glass).At(2.7f, -2.9f));
        plot.From(5, Hut(Pink).At(1.3f, 3.95f), Bunting((-0.3f, -1.5f), (-0.3f, 0.85f)), Pearls().Scaled(0.8f).At(-2.6f, 2.5f));
        plot.Replace(3, 3.5f, -1.5f,
            Trees.Boulder(2) + Trees.Boulder(5).Scaled(0.6f).At(0.6f, -0.3f),
            Shop(White, Teal) with { Floors = 1 });
        plot.Add(
            Trees.Bush(1, Olive).At(-4.3f, -1.3f),
            Trees.Bush(2, Olive).At(2.3f, 2.7f),
            Trees.Boulder(7).Scaled(0.7f).At(-3.8f, -0.9f));
    }

    /// <summary>
    /// The turn also feeds the sway's last number, 2.5 for 70 degrees and 2.6 for 80, so boats
    /// moored at different angles do not rock alike.
    /// </summary>
    private static void Moor(Plot plot, Shape boat, float x, float z, float turn) =>
        plot.Move(boat, Motion.Sway(new(1.5f, 2f, 4f), 1.8f + turn / 100f), new(x, 0.02f, z), turn);

    /// <summary>
    /// Three posts span 1.7 under a bar of 1.8, and the six fish span 1.35, so all hang between the
    /// outer posts.
    /// </summary>
    private static Shape Rack() => Group(
        Block(0.05f, 0.6f, 0.05f, DarkTimber).Repeated(3, 0.85f),
        Block(1.8f, 0.04f, 0.04f, DarkTimber).Up(0.56f),
        (Bead(0.15f, Glass).Scaled(0.5f, 1f, 0.25f).Up(0.33f) + Cone(0.07f, 0.1f, Blue, 4).Pitched(180f).Up(0.56f))
            .Repeated(6, 0.27f));

    private static Shape Pot() =>
        Dome(0.2f, Timber, 6) + Bead(0.1f, Red).Scaled(1.3f, 0.6f, 1f).At(0.28f, 0.05f, 0f)
            + Bead(0.045f, Red).At(0.36f, 0.05f, 0.12f).MirroredZ();

    // An open shell on a raft.
    private static Shape Pearls() => Group(
        Block(0.95f, 0.1f, 0.95f, Timber, Plank),
        Lathe(Pink, 8, (0.2f, 0.1f), (0.4f, 0.2f)),
        (Dome(0.4f, Pink) + Disc(0.4f, Pink.Lighter(0.5f), 8).Pitched(180f)).Scaled(1f, 0.3f, 1f).At(0f, -0.38f).Pitched(70f)
            .At(0f, 0.2f, 0.36f),
        Ball(0.16f, White, 8).Up(0.33f)).Turned(Plot.ToCamera);

    /// <summary>
    /// The with makes a changed copy, so the shared Style stays as it is for the homes and the
    /// shop. The roof has the full colour and the walls a lighter shade of it.
    /// </summary>
    private House Hut(Color walls) => Style with
    {
        Walls = walls.Lighter(0.3f),
        Tiles = walls,
        Width = 0.95f,
        Depth = 0.95f,
        Pitch = 0.6f,
        Door = White,
        HasChimney = false,
    };

    /// <summary>
    /// Each drum's top radius equals the next one's base, 0.51 for the first two, so the tower
    /// tapers without steps. Five drums of 0.46 on the plinth's 0.34 reach 2.64, where the gallery
    /// sits; the lamp and roof heights follow from that.
    /// </summary>
    private static void Lighthouse(Plot plot)
    {
        plot.Add(
            Plinth(Paving),
            Many(5, i =>
                Lathe(i % 2 == 0 ? White : Red, 10, (0.56f - i * 0.05f, 0f), (0.51f - i * 0.05f, 0.46f)).Up(0.34f + i * 0.46f)),
            Facades.Door(Navy, Stone).At(0f, 0.34f, -0.53f),
            Cylinder(0.5f, 0.08f, Iron, 10).Up(2.64f),
            Cylinder(0.26f, 0.36f, Yellow).Up(2.72f),
            Roofs.Spire(0.28f, 0.45f, Red).Up(3.1f));
        // The cone is laid flat and mirrored into two opposite beams, which turn about 2.9, the
        // middle of the lamp.
        plot.Move(
            Lathe(Butter.Lighter(0.5f), 6, (0.06f, 0f), (0.15f, 0.55f)).Pitched(90f).MirroredZ(),
            Motion.Spin(Vector3.UnitY, 5f),
            new(0f, 2.9f, 0f));
    }
}
