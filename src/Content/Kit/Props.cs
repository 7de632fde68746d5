/*
 * Builds yard and street pieces by grouping primitives from Shapes, with roofs and canopies
 * borrowed from Roofs. Symmetrical pieces describe one side, or one corner, and mirror it. Pieces
 * that follow a line of points go through Along, which makes one for each stretch and turns it to
 * fit. Heights are written as plain numbers that depend on each other, so a part that changes
 * height usually means moving whatever rests on it.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>The small things that stand about in yards and streets.</summary>
public static partial class Props
{
    /// <summary>
    /// The order here is the order of the cycle: index 6 is Red again. A negative index gives a
    /// negative remainder and throws.
    /// </summary>
    private static readonly Color[] s_Festive = [Red, Yellow, Blue, White, Green, Pink];

    /// <summary>One of a round of bright colours.</summary>
    public static Color Festive(int index) => s_Festive[index % s_Festive.Length];

    /// <summary>
    /// The band is 0.01 wider than the box, so it stands 0.005 proud on each side instead of
    /// sharing its faces. Without contents there is no heap on top.
    /// </summary>
    public static Shape Crate(Color? contents = null) =>
        Block(0.26f, 0.2f, 0.26f, Plank, Plank.Darker(0.12f)) + Block(0.27f, 0.04f, 0.27f, Timber).Up(0.08f)
            + (contents is { } color ? Frustum(0.22f, 0.07f, 0.22f, 0.12f, 0.12f, color).Up(0.2f) : Shape.Empty);

    /// <summary>
    /// The hoop spans 0.12 to 0.16, round the widest part of the barrel at 0.14, and is 0.005
    /// larger in radius so that it shows.
    /// </summary>
    public static Shape Barrel() =>
        Lathe(Timber, 6, (0.1f, 0f), (0.13f, 0.14f), (0.1f, 0.28f)) + Cylinder(0.135f, 0.04f, Iron, 6).Up(0.12f);

    public static Shape Sack(Color color) => Lathe(color, 5, (0.11f, 0f), (0.14f, 0.1f), (0.05f, 0.23f), (0.08f, 0.28f));

    /// <summary>
    /// The lantern rests on the post at 0.68 and ends at 0.8, where the cap begins.
    /// </summary>
    public static Shape Lamp() => Group(
        Block(0.045f, 0.68f, 0.045f, Iron),
        Frustum(0.08f, 0.12f, 0.08f, 0.13f, 0.13f, Yellow.Lighter(0.3f)).Up(0.68f),
        Pyramid(0.16f, 0.07f, Iron).Up(0.8f));

    public static Shape Bench() => Group(
        Block(0.42f, 0.03f, 0.14f, Timber).Up(0.09f),
        Block(0.42f, 0.1f, 0.03f, Timber).At(0f, 0.14f, 0.07f),
        Block(0.04f, 0.09f, 0.14f, Iron).At(0.16f, 0f).MirroredX());

    /// <summary>
    /// A triangle hung from the top of the pole, its tip 0.1 off in z so that it does not lie
    /// square to the pole. The lowest corner is 0.26 below the top, so a shorter pole would put it
    /// under the ground.
    /// </summary>
    public static Shape Flag(Color color, float height = 1.1f) => Block(0.035f, height, 0.035f, White)
        + Sheet(color, new(0f, height, 0f), new(0.42f, height - 0.13f, 0.1f), new(0f, height - 0.26f, 0f));

    /// <summary>
    /// The water lies 0.01 above the stone, as it would be hidden inside the solid cylinder any
    /// lower. The posts run 0.03 up into the roof.
    /// </summary>
    public static Shape Well() => Group(
        Cylinder(0.26f, 0.2f, Stone),
        Disc(0.18f, DeepWater, 8).Up(0.21f),
        Block(0.04f, 0.55f, 0.04f, DarkTimber).At(0.22f, 0f).MirroredX(),
        Wedge(0.5f, 0.2f, 0.62f, Terracotta).Turned(90f).Up(0.52f));

    public static Shape Fountain() => Group(
        Cylinder(0.55f, 0.14f, Concrete, 10),
        Disc(0.46f, Water, 10).Up(0.15f),
        Lathe(Concrete, 6, (0.07f, 0.14f), (0.05f, 0.3f), (0.24f, 0.38f)),
        Lathe(Shallows, 6, (0.19f, 0.385f), (0.04f, 0.42f), (0.08f, 0.56f), (0f, 0.64f)));

    /// <summary>
    /// One post becomes four by mirroring, and one awning becomes a pair that slope to the front
    /// and the back.
    /// </summary>
    public static Shape Stall(Color canvas, Color wares) => Group(
        Block(0.66f, 0.2f, 0.34f, Timber, Plank),
        Block(0.035f, 0.5f, 0.035f, DarkTimber).At(0.32f, 0.18f).MirroredX().MirroredZ(),
        Frustum(0.17f, 0.08f, 0.2f, 0.1f, 0.1f, wares).Repeated(3, 0.2f).At(0f, 0.2f, -0.05f),
        Roofs.Awning(0.76f, 0.26f, canvas).Up(0.62f).MirroredZ());

    public static Shape Parasol(Color color) => Block(0.025f, 0.48f, 0.025f, White) + Roofs.Canopy(0.32f, 0.12f, color).Up(0.44f);

    public static Shape CafeTable(Color parasol) =>
        Group(Parasol(parasol), Cylinder(0.14f, 0.16f, White, 6), Block(0.1f, 0.1f, 0.1f, Timber).At(0.26f, 0f).MirroredX());

    /// <summary>
    /// The wheels have a radius of 0.14 and their centres at that height, so they just touch the
    /// ground. The load starts at 0.26, the top of the bed.
    /// </summary>
    public static Shape Cart(Color load) => Group(
        Block(0.36f, 0.13f, 0.55f, Timber).Up(0.13f),
        Frustum(0.32f, 0.13f, 0.5f, 0.18f, 0.32f, load).Up(0.26f),
        Roller(0.14f, 0.04f, DarkTimber).At(0.21f, 0.14f, 0.05f).MirroredX(),
        Beam(new(0.12f, 0.16f, -0.25f), new(0.1f, 0.02f, -0.62f), 0.035f, DarkTimber).MirroredX());

    /// <summary>Logs lying along z, stacked in a triangle.</summary>
    public static Shape LogPile(int rows, float length = 0.9f) => Many(rows, row =>
        Roller(0.1f, length - row * 0.05f, row % 2 == 0 ? Timber : Timber.Darker(0.12f), 6, Plank).Turned(90f)
            .Repeated(rows - row, 0.2f).Up(0.09f + row * 0.165f));

    /// <summary>An open boat floating at y = 0, its bow towards +z.</summary>
    public static Shape Boat(Color paint, Color? sail = null)
    {
        (float, float)[] deck = [(-0.15f, -0.38f), (-0.2f, 0.08f), (0f, 0.46f), (0.2f, 0.08f), (0.15f, -0.38f)];
        // Without a sail the boat gets two benches; with one it gets a mast, a sail of that colour
        // and a white one ahead of it.
        Shape rig = sail is not { } cloth ? Block(0.34f, 0.02f, 0.08f, Plank).Repeated(2, 0f, 0.25f).At(0f, 0.14f, -0.08f) : Group(
            Block(0.03f, 1f, 0.03f, DarkTimber).At(0f, 0.1f),
            Sheet(cloth, new(0f, 0.24f, 0.08f), new(0f, 1f, 0.08f), new(0.2f, 0.24f, -0.42f)),
            Sheet(White, new(0f, 0.22f, 0.13f), new(0f, 0.85f, 0.13f), new(0f, 0.2f, 0.46f)));
        // The hull widens from a shrunken copy of the deck outline at y = 0 to the full outline at
        // 0.13. The planking is scaled before it is lifted; the other way round it would drop to
        // 0.112, below the rim.
        return Group(
            Loft(
                paint,
                paint.Lighter(0.15f),
                Level([.. deck.Select(p => (p.Item1 * 0.7f, p.Item2 * 0.82f))], 0f),
                Level(deck, 0.13f)),
            Patch(Plank, deck).Scaled(0.8f).Up(0.14f),
            rig);
    }

    /// <summary>
    /// The dark opening stands 0.015 in front of the canvas, whose end is at z = -0.45, so that the
    /// two do not flicker.
    /// </summary>
    public static Shape Tent(Color canvas) => Wedge(0.8f, 0.58f, 0.9f, canvas)
        + Facet(canvas.Darker(0.55f), new(-0.17f, 0f, -0.465f), new(0f, 0.42f, -0.465f), new(0.17f, 0f, -0.465f));

    /// <summary>Planking on posts, its top 0.14 above the ground or the water.</summary>
    public static Shape Deck(float width, float depth)
    {
        // A depth of 2 gives 10 planks and 4 posts a side, 0.633 apart. Starting from 2 posts
        // keeps the division by posts - 1 away from zero, while a depth under 0.1 rounds to no
        // planks.
        int planks = Maths.Round(depth / 0.2f), posts = (int)(depth / 0.8f) + 2;
        return Many(planks, i => Block(width, 0.04f, depth / planks, Plank.Darker(i % 2 * 0.08f))
                .At(0f, 0.1f, depth * ((i + 0.5f) / planks - 0.5f)))
            + Block(0.07f, 0.24f, 0.07f, DarkTimber).Repeated(posts, 0f, (depth - 0.1f) / (posts - 1)).At(width / 2f, 0f)
                .MirroredX();
    }
}
