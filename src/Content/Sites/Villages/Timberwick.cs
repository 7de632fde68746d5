/*
 * Builds a logging village whose mill, yard and homes grow with the plot's star. Settle places the
 * ground, pond and trees, leaves the mill to Sawmill, and fills the rest with pieces from the
 * static shape builders. The mill depends on the pond, because its wheel has to hang over the
 * water, so the two must be moved together. Wheel and saw blade go through plot.Move with a spin,
 * while the fixed parts are simply added.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>Pine woods, a water-driven sawmill and a chair maker.</summary>
internal sealed class Timberwick() : FarmVillage(South)
{
    public override CloseView CloseView { get; } = new(new(0.42f, 0.35f), 1.9f);

    /// <summary>
    /// TreeHouse has to stay static, because a property initialiser cannot refer to an instance
    /// method.
    /// </summary>
    public override Landmark[] Landmarks { get; } = [new(TreeHouse)];

    protected override Color Livery => Green;

    protected override Color Ground => Grass.Darker(0.05f);

    protected override House Style { get; } =
        new(Timber.Lighter(0.15f), Color.Hex(0xD9573F)) { Frame = DarkTimber, Door = Green, Pitch = 0.6f };

    protected override void Settle(Plot plot)
    {
        Stock(plot, i => i < 2 ? LogPile(2, 0.5f).Scaled(0.85f) : Planks(0.55f, 3));
        Path(plot, (0f, -2f), (0f, -0.6f), (2.3f, -0.6f), (2.3f, 2.4f), (3f, 3f));
        plot.Paint(Coat.Patch, Patch(Sand.Darker(0.08f), Rounded(4.4f, 3.6f, 1f)).At(0f, 0.6f));
        plot.Pond(-2.5f, 1.2f, 1.7f, 3f, Stone);
        Sawmill(plot);
        (float, float)[] pines =
            [(-4.2f, 4.1f), (-3.2f, 4.2f), (-4.3f, 3f), (-2.1f, 4f), (-4.3f, 1.7f), (-1f, 4.2f), (-4.2f, 0.3f), (-4.2f, -1f)];
        plot.Add(Many(pines.Length, i => Trees.Pine(i).Scaled(1.15f + i % 3 * 0.2f).At(pines[i].Item1, pines[i].Item2)));
        Home(plot, 1, 1.2f, 3.8f, hasFire: true);
        Home(plot, 4, 3.7f, 1.3f);
        plot.Add(
            LogPile(2 + plot.Star / 2, 1.3f).Scaled(1.3f).At(-3.3f, -3.4f),
            Farm.Scatter(2, 1, 1.5f, 0.9f, _ => Trees.Stump()).At(-3f, -1.5f));
        // Adding the star to i shifts the heights round, so the three stacks change places from
        // star to star: 5, 3 and 4 layers at star 2, then 3, 4 and 5 at star 3.
        plot.Replace(2, 3.4f, -3.6f, Farm.Scatter(2, 2, 2f, 1.8f, i => i == 2 ? Trees.Pine(i) : Trees.Stump()),
            Many(3, i => Planks(1.5f, 3 + (i + plot.Star) % 3).Scaled(1.5f, 1.2f, 1f).At(i * 0.7f - 0.7f, 0f)));
        plot.Lot(3, 3.6f, -1.1f,
            Shop(Plank, Green) with { Floors = plot.Star >= 5 ? 2 : 1 } + Chair().Repeated(3, 0.4f).At(0f, -1.15f));
        plot.From(4, Derrick().At(-2.4f, -2.3f));
        plot.From(5, Lookout(Style.Tiles).At(-3.1f, 3.2f));
    }

    // A fire lookout for the last star, standing among the pines with its cabin above their tops.
    private static Shape Lookout(Color tiles)
    {
        // Height of the platform, from which legs, ladder, cabin and roof are all measured. It
        // must stay a constant for the static local functions below to use it. The legs lean in
        // from 0.38 at the ground to 0.27 here, and the ladder ends at z = -0.44, just clear of
        // the platform's edge at -0.43.
        const float Floor = 2.56f;
        static float Leg(float y) => 0.38f - 0.11f * y / Floor;
        static float Ladder(float y) => -0.8f + 0.36f * y / Floor;
        // Runs from one leg to its neighbour on the +z side, changing the sign of x only;
        // Around(4) then gives the other sides the same brace.
        Shape Brace(float y0, float y1) => Beam(new(Leg(y0), y0, Leg(y0)), new(-Leg(y1), y1, Leg(y1)), 0.04f, Timber);
        return Group(
            Beam(new(Leg(0f), 0f, Leg(0f)), new(Leg(Floor), Floor, Leg(Floor)), 0.08f, DarkTimber).Around(4),
            (Brace(0.3f, 1.2f) + Brace(1.3f, 2.2f)).Around(4),
            Block(0.86f, 0.07f, 0.86f, Timber).Up(Floor),
            Block(0.74f, 0.24f, 0.74f, Plank).Up(Floor + 0.07f),
            Block(0.06f, 0.36f, 0.06f, DarkTimber).At(0.34f, Floor + 0.29f, 0.34f).Around(4),
            Pyramid(1.06f, 0.42f, tiles).Up(Floor + 0.65f),
            Beam(new(0.11f, 0f, Ladder(0f)), new(0.11f, Floor, Ladder(Floor)), 0.035f, Timber).MirroredX(),
            Many(9, i => Block(0.22f, 0.03f, 0.03f, Timber).At(0f, 0.26f + i * 0.26f, Ladder(0.26f + i * 0.26f))));
    }

    /// <summary>
    /// Layers are 0.05 thick but 0.06 apart, which leaves a dark gap between them. Odd layers are
    /// shorter and lighter, so that the boards can be told apart.
    /// </summary>
    private static Shape Planks(float length, int layers) =>
        Many(layers, i => Block(0.3f, 0.05f, length - i % 2 * 0.08f, Plank.Lighter(i % 2 * 0.2f)).Up(i * 0.06f));

    private static Shape Chair() => Group(
        Block(0.2f, 0.03f, 0.2f, Red).Up(0.13f),
        Block(0.2f, 0.2f, 0.03f, Red).At(0f, 0.16f, 0.085f),
        Block(0.03f, 0.13f, 0.03f, Timber).At(0.08f, 0.08f).MirroredX().MirroredZ());

    /// <summary>
    /// Arm, stay and hoist rope share the tip at (-0.9, 1.6, -0.7), so move it in all three. The
    /// rope ends at 1.2, inside the hanging log, whose top is at 1.26.
    /// </summary>
    private static Shape Derrick() => Group(
        Block(0.12f, 1.5f, 0.12f, DarkTimber),
        Beam(new(0f, 0.5f, 0f), new(-0.9f, 1.6f, -0.7f), 0.08f, Timber),
        Beam(new(0f, 1.5f, 0f), new(-0.9f, 1.6f, -0.7f), 0.025f, Iron),
        Beam(new(-0.9f, 1.6f, -0.7f), new(-0.9f, 1.2f, -0.7f), 0.025f, Iron),
        Roller(0.11f, 1f, Timber, 6, Plank).At(-0.9f, 1.15f, -0.7f));

    private void Sawmill(Plot plot)
    {
        // Integer division adds a floor at every even star: one at star 1, two at 2 and 3, three
        // at 4 and 5.
        House mill =
            Style with { Width = 1.7f, Depth = 1.9f, Floors = 1 + plot.Star / 2, Roof = RoofKind.Front, GroundFloor = Stone };
        Shape spoke = ClosedBlock(0.05f, 0.62f, 0.05f, DarkTimber).At(0.14f, 0f).MirroredX()
            + ClosedBlock(0.38f, 0.22f, 0.04f, Plank).Up(0.5f)
            + ClosedBlock(0.05f, 0.06f, 0.38f, Timber).At(0.14f, 0.52f, 0f).MirroredX();
        Shape blade =
            Roller(0.26f, 0.02f, Steel.Lighter(0.4f), 10) + Many(8, i => ClosedBlock(0.02f, 0.32f, 0.07f, White).Pitched(i * 45f));
        plot.Add(mill.At(-0.5f, 1.9f), Block(2.2f, 0.2f, 0.36f, DarkTimber, Timber).At(-0.1f, 0.15f));
        plot.Add(Roller(0.14f, 1f, Timber, 6, Plank).At(-0.6f, 0.34f, 0.15f), Planks(0.6f, 1).Turned(90f).At(0.7f, 0.2f, 0.15f));
        plot.From(2, Buildings.Shelter(1.3f, 1.3f, Style.Tiles).At(1.1f, 1.8f), LogPile(3).At(1.15f, 1.5f));
        // Ten spokes 36 degrees apart close the circle. Each starts at the axle and its paddle
        // ends 0.72 out, while the axle is only 0.55 up, so the lowest paddles dip 0.17 below the
        // ground, into the pond.
        plot.Move(Many(10, i => spoke.Pitched(i * 36f)), Motion.Spin(Vector3.UnitX, 7f), new(-1.75f, 0.55f, 0.75f));
        plot.Move(blade, Motion.Spin(Vector3.UnitX, 0.9f), new(0.15f, 0.25f, 0.15f), 90f);
    }

    /// <summary>
    /// The treads follow the rails: those lean 0.3 in z over a rise of 1.25, so a step of 0.22 up
    /// needs about 0.053 along. Change one slope and the other must follow.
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
}
