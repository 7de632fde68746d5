using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>The road kinds. Each has a child for every shape, made from which of its four sides are open.</summary>
internal sealed class Roads : ITemplateSet
{
    private const float Top = 0.04f;
    private const float Paint = 0.048f;
    private const float HalfWidth = 0.82f;
    private const int BendSteps = 6;

    // Quarter turns from forward, in the order of the shapes' names.
    private static readonly int[][] s_OpenSides = [[0, 2], [0, 1], [0, 1, 3], [0, 1, 2, 3], [2]];

    public void Register(Catalog catalog)
    {
        catalog.Entity("Building/RoadDirt", () => Model(Dirt, Material.Ground));
        catalog.Entity("Building/RoadPaved", () => Model(Paved, Material.Ground));
        catalog.Entity("Building/RoadAsphalt", () => Model(Asphalt, Material.Ground));
        catalog.Entity("Building/RoadBridge", () => Model(Bridge, Material.Solid));
    }

    private static SceneObject Model(Func<int[], Shape> piece, Material material)
    {
        var model = new SceneObject();
        foreach ((string name, int[] open) in Road.m_VisibleNameArr.Zip(s_OpenSides))
        {
            SceneObject child = piece(open).ToObject(name, isStatic: true, material, standsOnGround: false);
            child.Active = model.Children.Count == 0;
            model.With(child);
        }

        return model;
    }

    private static Shape Dirt(int[] open) => Group(
        Surface(open, 0.9f, Palette.Dirt.Darker(0.12f)).Up(Top - 0.012f),
        Surface(open, 0.8f, Palette.Dirt).Up(Top),
        Ruts(open).Up(Paint),
        OnSides(open, Disc(0.05f, Palette.Stone, 5).At(0.08f, Paint, 0.62f) + Disc(0.035f, Palette.Soil, 5).At(-0.3f, Paint, 0.45f)));

    /// <summary>
    /// One for each lane. They curve round a bend and end in a trodden patch, and stop short of a junction, where
    /// traffic goes every way, so that a block of junctions is one even yard.
    /// </summary>
    private static Shape Ruts(int[] open)
    {
        const float Lane = 0.47f;
        const float Width = 0.3f;
        Color worn = Palette.Dirt.Lighter(0.2f);
        return open switch
        {
            [0, 2] => Flat(Width, 2f, worn).At(Lane, 0f).MirroredX(),
            [0, 1] => Bend(1f - Lane, Width, worn) + Bend(1f + Lane, Width, worn),
            [2] => OnSides(open, Flat(Width, 0.6f, worn).At(Lane, 0.7f).MirroredX()) + Disc(Lane + Width / 2f, worn),
            _ => Group(),
        };
    }

    /// <summary>A strip from the forward side to the right one, round the corner between them.</summary>
    private static Shape Bend(float radius, float width, Color color, int from = 0, int steps = BendSteps)
    {
        return Many(steps, i => Patch(color, [Point(i, -1f), Point(i + 1, -1f), Point(i + 1, 1f), Point(i, 1f)]));

        (float, float) Point(int step, float side)
        {
            (float sin, float cos) = MathF.SinCos((from + step) * MathF.PI / 2f / BendSteps);
            float reach = radius + side * width / 2f;
            return (1f - reach * cos, 1f - reach * sin);
        }
    }

    private static Shape Paved(int[] open) => Group(
        Surface(open, 0.93f, Palette.Stone.Darker(0.12f)).Up(Top - 0.012f),
        Surface(open, HalfWidth, Palette.Stone).Up(Top),
        Flagstones(open).Up(Paint));

    private static Shape Flagstones(int[] open)
    {
        if (open is [0, 1])
            return Many(4 * BendSteps, i => Bend(1f + Across(i), 0.35f, Shade(i), from: i / 4, steps: 1));

        // The rounded cap of an end keeps only the stones that lie within it.
        return Many(16, i => open is [2] && Across(i / 4) > 0f && MathF.Abs(Across(i)) + Across(i / 4) > 0.5f
                ? Group()
                : Flat(0.35f, 0.35f, Shade(i)).At(Across(i), Across(i / 4)))
            + OnSides(open, Many(4, i => Flat(0.35f, 0.175f, Shade(i)).At(Across(i), 0.9125f)));

        static float Across(int index) => (index % 4 - 1.5f) * 0.4f;
        static Color Shade(int index) => Palette.Paving.Darker(Noise.Hash(index, 0, 91) * 0.09f);
    }

    private static Shape Asphalt(int[] open) => Group(
        Surface(open, 0.95f, Palette.Concrete).Up(Top - 0.012f),
        Surface(open, HalfWidth, Palette.Asphalt).Up(Top),
        Markings(open).Up(Paint));

    private static Shape Markings(int[] open) => open switch
    {
        [0, 1] => Bend(1f, 0.08f, Palette.Yellow, from: 1, steps: 4),
        // None at a junction: side by side, junctions are a square of asphalt, which crossings would cut into tiles.
        { Length: > 2 } => Group(),
        _ => OnSides(open, Flat(0.08f, 0.5f, Palette.Yellow).At(0f, 0.5f)),
    };

    private static Shape Bridge(int[] open)
    {
        Shape fascia = Block(2f, 0.2f, 0.14f, Palette.Cream).At(0f, -0.12f, 0.92f);
        Shape rail = Group(
            fascia,
            Block(2f, 0.06f, 0.08f, Palette.Terracotta).At(0f, 0.3f, 0.92f),
            Many(4, i => Block(0.08f, 0.26f, 0.08f, Palette.Cream).At((i - 1.5f) * 0.5f, 0.06f, 0.92f)),
            BevelBlock(0.4f, 0.95f, 0.26f, 0.04f, Palette.Stone).At(0f, -0.5f, 0.96f));
        Shape deck = Group(
            Flat(2f, 2f, Palette.Timber).Up(Top - 0.012f),
            Many(8, i => Flat(2f, 0.21f, Palette.Plank.Darker(i % 3 * 0.04f)).At(0f, Top, (i - 3.5f) * 0.25f)));
        if (open is not [2])
            return deck + OnSides([.. Enumerable.Range(0, 4).Except(open)], rail);

        // Where a bridge stops short, as when its middle has been taken out to be laid again, it stands on a pier of
        // its own and is closed by a striped barrier, so that it reads as a road that ends and not as a raft.
        Shape stop = Group(
            fascia,
            BevelBlock(1.9f, 0.66f, 0.5f, 0.06f, Palette.Stone.Darker(0.08f)).At(0f, -0.6f, 0.94f),
            Many(2, i => Block(0.12f, 0.42f, 0.12f, Palette.Stone).At(i == 0 ? -0.78f : 0.78f, Top, 0.88f)),
            Many(5, i => Block(0.3f, 0.18f, 0.08f, i % 2 == 0 ? Palette.Red : Palette.White).At((i - 2f) * 0.3f, 0.22f, 0.88f)));
        return deck + OnSides([1, 3], rail) + stop;
    }

    /// <summary>
    /// The middle, rounded on the outside of a bend and at a road's end, and an arm to each open side. Between two open
    /// sides the corner is filled up to a kerb that curves round the cell's corner, so that roads laid side by side read
    /// as one surface with no more than a speck of grass where four of them meet. The round end keeps two ends that
    /// touch only at a corner from reading as a road that goes on across it.
    /// </summary>
    private static Shape Surface(int[] open, float half, Color color)
    {
        float radius = half + 0.55f;
        IEnumerable<(float, float)> corner = open is not [0, 1] ? [(-half, -half)] : Enumerable.Range(0, 6)
            .Select(step => MathF.SinCos(step * MathF.PI / 10f))
            .Select(turn => (0.55f - radius * turn.Sin, 0.55f - radius * turn.Cos));
        IEnumerable<(float, float)> far = open is not [2] ? [(-half, half), (half, half)] : Enumerable.Range(0, 2 * BendSteps + 1)
            .Select(step => MathF.SinCos(MathF.PI - step * MathF.PI / (2 * BendSteps)))
            .Select(turn => (half * turn.Cos, half * turn.Sin));
        return Patch(color, [.. far, (half, -half), .. corner])
            + OnSides(open, Flat(2f * half, 1f - half, color).At(0f, (1f + half) / 2f))
            + OnSides([.. open.Where(side => open.Contains((side + 1) % 4))], Kerb(half, color));
    }

    /// <summary>Fills the corner between the forward and right arms, less a small quarter circle round the cell's corner.</summary>
    private static Shape Kerb(float half, Color color)
    {
        float gap = (1f - half) / 2f;
        return Patch(color, [(half, half), (half, 1f), .. Enumerable.Range(0, BendSteps + 1)
            .Select(step => MathF.SinCos(step * MathF.PI / 2f / BendSteps))
            .Select(turn => (1f - gap * turn.Cos, 1f - gap * turn.Sin)), (1f, half)]);
    }

    private static Shape OnSides(int[] sides, Shape forward) => Group(sides.Select(side => forward.Turned(90f * side)));
}
