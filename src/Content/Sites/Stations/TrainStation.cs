using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>A through station between two tunnels, in which the train waits while it is away.</summary>
internal sealed class TrainStation() : StationModel(0f)
{
    private const float Line = 2f;
    private const float RailTop = 0.12f;
    private const float Portal = 9f;
    private const float TunnelLength = 17.6f;

    public override CloseView CloseView { get; } = new(new(0.42f, 0.38f), 1.9f);

    protected override IEnumerable<Vector3[]> Tracks =>
    [
        [new(-Portal - 2f, RailTop, Line), new(7f, RailTop, Line)],
        [new(7f, RailTop, Line), new(Portal + TunnelLength - 1.6f, RailTop, Line)],
    ];

    protected override void AddAnchors(SceneObject data, BuildingInnerData anchors)
    {
        base.AddAnchors(data, anchors);

        // Part of the landscape rather than of a star's look, and long enough to hide the longest train: a spur of
        // the mountain's grassy foot, faceted as the mountain is, with a rock face round each portal.
        data.With(Hillside().At(Portal + 0.1f, Line).MirroredX().ToObject("Tunnels", isStatic: true));
    }

    /// <summary>A faceted mound along +x over the tunnel, whose rock face looks down -x.</summary>
    private static Shape Hillside()
    {
        float[] along = [0f, 1.6f, 3.6f, 6.2f, 9.4f, 13f, TunnelLength, TunnelLength + 2.6f];
        float[] rise = [2.5f, 2.75f, 2.95f, 3.05f, 3.05f, 2.85f, 2.4f, 0f];
        float[] across = [-3.3f, -2.3f, -1.1f, 0f, 1.1f, 2.3f, 3.3f];
        float[] shoulder = [0f, 0.55f, 0.88f, 1f, 0.9f, 0.6f, 0f];
        Vector3[,] points = new Vector3[along.Length, across.Length];
        for (int i = 0; i < along.Length; i++)
        {
            for (int j = 0; j < across.Length; j++)
            {
                // The rim sinks a little into the ground, and the portal's face stays flat.
                float height = rise[i] * shoulder[j] + (shoulder[j] > 0f && i > 0 ? (Noise.Hash(i, j, 71) - 0.5f) * 0.7f : 0f);
                float sway = i > 0 && i < along.Length - 1 ? (Noise.Hash(i, j, 72) - 0.5f) * 0.8f : 0f;
                points[i, j] = new(along[i] + sway, shoulder[j] > 0f ? height : -0.15f, across[j] * (1f + i * 0.03f));
            }
        }

        var faces = new List<Face>();
        for (int i = 1; i < along.Length; i++)
        {
            for (int j = 1; j < across.Length; j++)
            {
                (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = (points[i - 1, j - 1], points[i - 1, j], points[i, j], points[i, j - 1]);
                faces.Add(new Face(Turf(a, b, c, i), a, b, c).Towards(Vector3.UnitY));
                faces.Add(new Face(Turf(a, c, d, i + 7), a, c, d).Towards(Vector3.UnitY));
            }
        }

        // The face round the portal, level with its mouth.
        faces.Add(new Face(Palette.Rock.Darker(0.05f), [.. Enumerable.Range(0, across.Length).Select(j => points[0, j])])
            .Towards(-Vector3.UnitX));
        return new Shape(faces);

        // Like the mountain's: grass low down, rock near the portal and on the brow.
        static Color Turf(Vector3 a, Vector3 b, Vector3 c, int seed)
        {
            Vector3 middle = (a + b + c) / 3f;
            float grain = Noise.Hash(seed, Maths.Round(middle.Z * 3f), 73);
            Color color = middle.X < 1f && middle.Y > 1.4f ? Palette.Rock
                : middle.Y + grain * 0.6f > 3.1f ? Color.Lerp(Palette.DarkGrass, Palette.Rock, 0.5f)
                : Palette.DarkGrass;
            return color.Darker(grain * 0.06f);
        }
    }

    protected override void Furnish(Plot plot)
    {
        float platform = 8f + plot.Star * 1.4f;
        Shape mouth = Group(
            Block(2.5f, 1.95f, 0.45f, Stone.Darker(0.08f)),
            Block(2.7f, 0.14f, 0.6f, Stone.Lighter(0.3f)).Up(1.95f),
            Facades.Arch(1.75f, 1.85f, Cream).At(0f, -0.24f),
            Facades.Arch(1.4f, 1.68f, Ink).At(0f, -0.255f));
        plot.Paint(Coat.Lawn, Patch(Lawn, Rounded(17.9f, 9.9f, 0.4f)));
        plot.Paint(Coat.Patch, Patch(Paving, Rounded(15.5f, 4.2f, 0.4f)).At(0f, -0.8f), Flat(platform, 2f, Paving).At(0f, 3.9f));
        plot.Add(
            Frustum(Portal * 2f, 0.05f, 1.4f, Portal * 2f, 1.15f, Rock.Lighter(0.15f)).At(0f, Line),
            Block(0.16f, 0.08f, 0.95f, DarkTimber).Repeated(40, 0.44f).At(0f, Line),
            Block(Portal * 2f, RailTop, 0.06f, Steel.Lighter(0.3f)).At(0f, 0.28f).MirroredZ().At(0f, Line),
            mouth.Turned(90f).At(Portal - 0.15f, Line).Scaled(-1f, 1f, 1f),
            EastMouth().Turned(90f).At(Portal - 0.75f, Line),
            (Block(platform, 0.2f, 0.8f, Stone, Cream) + Flat(platform, 0.07f, Yellow).At(0f, 0.21f, -0.32f)).At(0f, 1.12f)
                .MirroredZ().At(0f, Line),
            Lamp().Repeated(plot.Star + 2, 2.1f).At(0f, 0.2f, 0.6f),
            (Block(0.06f, 1.2f, 0.06f, Iron) + Block(0.16f, 0.36f, 0.16f, Ink).Up(1f) + Ball(0.1f, Red).Up(1.26f)
                + Ball(0.1f, Green).Up(1.08f)).At(8f, 1.1f));
        Hall(plot);
        GoodsYard(plot);
    }

    // The camera looks at the back of the east portal, so its mouth alone would never be seen. A vaulted hood of
    // stone stands out of the hill instead, with a ring and a keystone round its mouth: from behind it still reads as
    // the way into the mountain, and a wing wall steps down the hill on the camera's side. It faces -z before it is
    // turned, with its mouth at z = 0.
    private static Shape EastMouth()
    {
        static (float, float)[] Vault(float half, float walls, float crown) =>
            [(-half, 0f), (-half, walls), (-half * 0.7f, walls + (crown - walls) * 0.72f), (0f, crown),
                (half * 0.7f, walls + (crown - walls) * 0.72f), (half, walls), (half, 0f)];

        return Group(
            Extrusion(0.8f, Stone.Darker(0.08f), Vault(1.2f, 1.3f, 2f)).At(0f, 0f, 0.4f),
            Extrusion(0.24f, Stone.Lighter(0.3f), Vault(1.34f, 1.3f, 2.16f)).At(0f, 0f, 0.12f),
            Extrusion(0.16f, Stone.Lighter(0.12f), Vault(1.28f, 1.3f, 2.08f)).At(0f, 0f, 0.68f),
            Block(0.34f, 0.34f, 0.3f, Cream).At(0f, 1.92f, 0.12f),
            Block(2.9f, 0.14f, 0.34f, Stone.Lighter(0.3f)).At(0f, 0f, 0.12f),
            (Block(0.3f, 1.95f, 0.4f, Stone.Lighter(0.2f)) + Pyramid(0.38f, 0.16f, Cream).Up(1.95f)).At(1.45f, 0f, 0.2f).MirroredX(),
            Block(1.2f, 0.5f, 0.26f, Stone.Lighter(0.1f), Stone.Lighter(0.3f)).At(2.05f, 0f, 0.3f),
            Block(0.8f, 0.3f, 0.26f, Stone.Lighter(0.1f), Stone.Lighter(0.3f)).At(3f, 0f, 0.3f),
            Facades.Arch(1.75f, 1.85f, Cream).At(0f, -Facades.Coat),
            Facades.Arch(1.4f, 1.68f, Ink).At(0f, -Facades.Coat * 2f));
    }

    private static void Hall(Plot plot)
    {
        var hall = new House(Brick, Slate)
        {
            Width = 2.7f,
            Depth = 1.25f,
            Floors = 1 + (plot.Star + 1) / 3,
            HasDormer = true,
            Trim = Cream,
        };
        plot.Hearth(hall with { Floors = hall.Floors + 1 }, 0f, 4.25f);
        plot.From(2,
            (hall with
            {
                Width = 2.2f,
                Depth = 1.1f,
                Walls = Cream,
                Trim = Brick,
                HasChimney = false,
            }).At(2.45f, 4.3f).MirroredX());
        plot.From(3, Buildings.Steeple(0.9f, 1.9f + plot.Star * 0.35f, Cream, Copper).At(0f, 4f));
        plot.From(4,
            Buildings.Shelter(2.6f, 0.6f, Teal, 0.8f).At(2.9f, 0.2f, 3.15f).MirroredX(),
            Buildings.Shelter(2.2f, 0.6f, Teal, 0.8f).At(5.5f, 0.2f, 3.15f).MirroredX());
        plot.From(5,
            (hall with
            {
                Width = 1.3f,
                Floors = 3,
                Roof = RoofKind.Hipped,
                Tiles = Copper,
                HasChimney = false,
            }).At(4.2f, 4.25f).MirroredX());
        plot.Add(
            Bench().Repeated(2, 1.8f).At(0f, 0.2f, 3.3f),
            Trees.Pine(1).At(-7.6f, 4.3f),
            Trees.Pine(2).At(7.4f, 4.3f),
            Trees.Oak(3).At(6.2f, 4.3f));
    }

    private static void GoodsYard(Plot plot)
    {
        Shape tank = Group(
            Block(0.08f, 1f, 0.08f, DarkTimber).At(0.33f, 0.33f).Around(4),
            Cylinder(0.52f, 0.62f, Red, 10).Up(1f),
            Roofs.Spire(0.5f, 0.35f, Iron, 10).Up(1.62f));
        plot.Add(tank.At(-7.6f, 0.2f), LogPile(3, 1.2f).Turned(90f).At(-0.6f, -0.6f), Containers(plot.Star + 1).At(6.3f, -0.6f));
        plot.Add(Many(plot.Star + 2, i =>
            (i % 3 == 2 ? Barrel() : Crate()).Scaled(1.3f).At(1.2f + i % 4 * 0.45f, -0.3f - i / 4 * 0.5f)));
        plot.Add(Buildings.Barn(1.5f, 1.6f + plot.Star * 0.2f, Timber.Lighter(0.1f), Teal).Turned(-90f).At(-3.2f, -1.8f));
        plot.Lot(3, -6.2f, -2.1f, Buildings.Works(2.1f, 1.3f, Brick, Slate));
        plot.Add(
            Trees.Oak(1).At(-7.9f, -4f),
            Trees.Birch(2).At(7.8f, -3.9f),
            Trees.Round(3).At(-5.9f, -4.2f),
            Farm.Flowers(3f, 0.8f, Red, Yellow).At(-3.3f, -4.1f));
    }
}
