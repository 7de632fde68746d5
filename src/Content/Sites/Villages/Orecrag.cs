/*
 * Lays out a mining village with its gate on the south side, built round a crag with a mine mouth
 * and winding gear. Settle runs after the base classes have laid the ground, yard and landmark
 * bed; it calls Mine, which in turn calls Headframe, and then adds the smelter, shop and gems as
 * the plot's star rises. Moving parts such as the tub and the wheel are handed to the plot apart
 * from the fixed shapes, so their positions must be kept in step by hand. CrystalSpire is drawn
 * separately, through Landmarks.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>A mine in a crag, with winding gear, a smelter and a gem cutter.</summary>
internal sealed class Orecrag() : FarmVillage(South)
{
    public override CloseView CloseView { get; } = new(new(0.5f, 0.35f), 1.9f);

    public override Landmark[] Landmarks { get; } = [new(CrystalSpire)];

    protected override Color Livery => Orange;

    protected override Color Ground => Color.Hex(0xC9BBA2);

    protected override House Style { get; } = new(Brick.Lighter(0.1f), Teal.Darker(0.15f)) { GroundFloor = Stone, Door = Orange };

    protected override void Settle(Plot plot)
    {
        // Ingots take places 2 and 3, so they start at star 2, and the violet crates follow from i
        // = 4 at star 4.
        Stock(plot, i => i < 2 ? Crate(Iron) : i < 4 ? Ingots() : Crate(Violet));
        Path(plot, (0f, -2f), (0f, -1f), (2.3f, -1f), (2.3f, 2.4f), (3f, 3f));
        Mine(plot);
        Home(plot, 1, 3.7f, 1.2f);
        // This home starts at an even star, so the base class gives it darker tiles than the first
        // one.
        Home(plot, 4, -3.5f, -3.6f);
        plot.Add(OreHeap(0.7f).At(-3.5f, -1.5f), OreHeap(0.45f).At(-2.6f, -1.3f), Trees.Pine(2).At(-4.3f, -0.5f));
        plot.Replace(2, 3.5f, -1.3f, OreHeap(0.6f), Smelter(plot.Star));
        // The smoke has to follow the chimney inside Smelter, which is 0.55 off the smelter's
        // centre both ways and 1.2 + star * 0.25 high. At star 2 that is a stack of 1.7 at (4.05,
        // -0.75), with smoke 0.1 above it.
        if (plot.Star >= 2)
            plot.Smoke(new(4.05f, 1.3f + plot.Star * 0.25f, -0.75f));

        plot.Replace(3, 3.5f, -3.6f,
            Trees.Boulder(3) + Trees.Boulder(4).Scaled(0.6f).At(-0.6f, 0.2f),
            Shop(Concrete, Violet) with { Floors = 1 });
        plot.From(3, Gems(Violet).Scaled(1.4f).At(-3.5f, 0.5f, 0.9f), Gems(Shallows).Scaled(1.4f).At(-0.5f, 1f, 3.1f));
        plot.From(5, Gems(Red).Scaled(1.3f).At(-2f, 2.1f, 3f), Gems(Gold).At(2.4f, -4.2f));
    }

    /// <summary>
    /// All but the orange beads scales with the radius. At 0.36 of the radius up, the cone is still
    /// 0.55 of it wide, so beads set at 0.52 stay half sunk in the slope.
    /// </summary>
    private static Shape OreHeap(float radius) =>
        Cone(radius, radius * 0.8f, Iron.Lighter(0.12f), 7) + Bead(0.09f, Orange).At(0f, radius * 0.36f, radius * 0.52f).Around(5);

    /// <summary>
    /// The third ingot is raised by 0.09, the height of the two it lies on.
    /// </summary>
    private static Shape Ingots() =>
        Frustum(0.14f, 0.09f, 0.3f, 0.1f, 0.26f, Gold).Repeated(2, 0.16f)
            + Frustum(0.14f, 0.09f, 0.3f, 0.1f, 0.26f, Yellow).Up(0.09f);

    /// <summary>
    /// The first crystal is larger and upright, and the other three lean out a third of a turn
    /// apart. The shape starts at -0.2, which keeps the feet of the leaning ones below the ground.
    /// </summary>
    private static Shape Gems(Color color) => Many(4, i =>
        Lathe(color.Lighter(i * 0.12f), 5, (0.08f, -0.2f), (0.12f, 0.35f), (0f, 0.52f)).Scaled(i == 0 ? 1.3f : 0.9f)
            .Pitched(i == 0 ? 0f : 35f).Turned(i * 120f));

    /// <summary>
    /// Brick, orange arch and yellow arch have their fronts at -0.67, -0.685 and -0.7. These small
    /// steps keep each one visible in front of the last.
    /// </summary>
    private static Shape Smelter(int star) => Group(
        Frustum(1.3f, 0.95f, 1.2f, 0.9f, 0.8f, Stone, Iron),
        Block(0.66f, 0.6f, 0.3f, Brick).At(0f, -0.52f),
        Facades.Arch(0.44f, 0.46f, Orange).At(0f, -0.685f),
        Facades.Arch(0.26f, 0.3f, Yellow).At(0f, -0.7f),
        Buildings.Smokestack(1.2f + star * 0.25f).At(0.55f, 0.55f));

    private static void Mine(Plot plot)
    {
        (float X, float Z, float Size)[] crags =
            [(-2.9f, 3.1f, 1.65f), (-1.2f, 3.6f, 1.15f), (-3.9f, 1.6f, 0.85f), (0.1f, 4.1f, 0.65f)];
        // The dark pane stands just in front of the rock block, whose face is at 0.02, and so
        // reads as an opening.
        Shape portal = Group(
            Block(0.9f, 0.8f, 1.2f, Rock.Darker(0.1f)).At(0f, 0.62f),
            Pane(0.7f, 0.7f, Ink),
            Block(0.13f, 0.78f, 0.16f, Timber).At(0.42f, 0f).MirroredX(),
            Block(1.15f, 0.15f, 0.2f, Timber).Up(0.74f));
        // The rails are 2.3 long about their own centre. Placed at z = 0.25 they end at 1.4, right
        // at the portal.
        Shape rails = Block(0.5f, 0.03f, 0.08f, DarkTimber).Repeated(9, 0f, 0.26f)
            + Block(0.04f, 0.06f, 2.3f, Steel).At(0.15f, 0f).MirroredX();
        Shape tub = Group(
            Frustum(0.3f, 0.24f, 0.4f, 0.4f, 0.52f, Orange.Darker(0.1f), Iron).Up(0.12f),
            Cone(0.2f, 0.16f, Iron, 5).Up(0.36f),
            Roller(0.07f, 0.36f, Ink).At(0f, 0.12f, 0.13f).MirroredZ());
        // Rocks of a few shades with grass and a pine in their clefts, so that the crag is not one grey heap.
        plot.Add(Many(crags.Length, i =>
            Blob(crags[i].Size, Rock.Darker(i % 2 * 0.1f).Lighter(i % 3 * 0.06f), i + 3).Scaled(1f, 1.25f, 1f)
                .At(crags[i].X, crags[i].Size * 0.45f, crags[i].Z)
            + Trees.Bush(i, DarkGrass).Scaled(1.6f, 0.7f, 1.6f).At(crags[i].X + crags[i].Size * 0.35f, crags[i].Size * 1.45f, crags[i].Z - 0.2f)));
        plot.Add(Trees.Pine(3).Scaled(0.9f).At(-2.05f, 1.2f, 3.9f), Trees.Pine(1).Scaled(0.7f).At(-4.3f, 2.7f));
        plot.Add(portal.At(-2.2f, 1.4f), rails.At(-2.2f, 0.25f));
        // From z = -0.5 a run of 2.3 takes the tub to 1.8, past the dark pane at 1.4, so it drops
        // out of sight in the mine.
        plot.Move(tub, Motion.Shuttle(new(0f, 0f, 2.3f), 4f), new(-2.2f, 0f, -0.5f));
        Headframe(plot, 0.5f, 1.2f, 1.1f + plot.Star * 0.3f);
    }

    private static void Headframe(Plot plot, float x, float z, float height)
    {
        Color frame = plot.Star >= 3 ? Red : Timber;
        // One side holds a single leg and a brace that zigzags from the other foot to this leg's
        // middle and back to the other top. The missing leg comes from the next side when the
        // shape is repeated round. The 0.36 is the mean of 0.5 and 0.22, so it must change with
        // them.
        Shape side = Beam(new(0.5f, 0f, -0.5f), new(0.22f, height, -0.22f), 0.09f, frame)
            + Beam(new(-0.5f, 0f, -0.5f), new(0.36f, height / 2f, -0.36f), 0.05f, frame)
            + Beam(new(0.36f, height / 2f, -0.36f), new(-0.22f, height, -0.22f), 0.05f, frame);
        // Eight rim pieces of 0.34 at a radius of about 0.41 just meet, which closes the wheel.
        // Another number of spokes needs another width.
        Shape spoke = ClosedBlock(0.04f, 0.4f, 0.04f, Iron) + ClosedBlock(0.34f, 0.06f, 0.08f, Gold).Up(0.38f);
        plot.Add(Group(
            Block(1.2f, 0.1f, 1.2f, Stone),
            Flat(0.6f, 0.6f, Ink).Up(0.11f),
            side.Around(4),
            Block(0.7f, 0.07f, 0.7f, Iron).Up(height)).At(x, z));
        plot.Move(Many(8, i => spoke.Rolled(i * 45f)), Motion.Spin(Vector3.UnitZ, 4f), new(x, height + 0.4f, z));
    }

    private static void CrystalSpire(Plot plot)
    {
        static Shape Crystal(Color color, float size) => Lathe(color, 6, (0.14f, 0f), (0.22f, 1.05f), (0f, 1.45f)).Scaled(size);
        // A rock base replaces the usual plinth, and its radius of 1 still covers the flower bed's
        // 0.68. The small crystals are tilted, moved out and then turned, in that order, so each
        // leans in its own direction; three sizes and two colours make all six differ.
        plot.Add(
            Lathe(Rock, 7, (1f, 0f), (0.75f, 0.38f), (0.3f, 0.5f)),
            Crystal(Violet.Lighter(0.15f), 1.9f).Up(0.3f),
            Many(6, i =>
                Crystal(i % 2 == 0 ? Shallows : Pink, 0.8f + i % 3 * 0.2f).Pitched(22f).At(0f, 0.25f, 0.35f).Turned(i * 60f)));
        // The beads circle at 0.7, clear of the main crystal, which is about 0.42 at its widest.
        plot.Move(
            Many(3, i => Bead(0.12f, Gold).At(0f, i * 0.3f, 0.7f).Turned(i * 120f)),
            Motion.Spin(Vector3.UnitY, 6f),
            new(0f, 2f, 0f));
    }
}
