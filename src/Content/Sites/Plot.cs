using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>
/// Gathers what stands on a site at one star. Whatever keeps still ends up in three meshes (ground, water and the
/// rest); only what moves gets an object of its own.
/// </summary>
internal sealed class Plot(int star)
{
    /// <summary>The turn that brings a front round to face the map camera.</summary>
    public const float ToCamera = -35f;

    /// <summary>Where the tops of streets and yards lie, level with the roads.</summary>
    public const float StreetLevel = 0.04f;

    private const float LayerGap = 0.008f;

    private static readonly Mesh s_Puff = Blob(0.5f, Color.White).ToMesh(standsOnGround: false);

    private static readonly ParticleStyle s_Smoke = new()
    {
        Rate = 1.2f,
        Lifetime = 3f,
        Angle = 10f,
        Speed = 0.35f,
        Pull = new(0.08f, 0f, 0.04f),
        Size = new(0.24f, 0.36f),
        Grow = 0.6f,
        Spin = 25f,
        Colors = [White, Concrete],
    };

    private readonly List<Shape> m_Ground = [];
    private readonly List<Shape> m_Water = [];
    private readonly List<Shape> m_Standing = [];
    private readonly List<SceneObject> m_Moving = [];

    public int Star => star;

    public void Add(params ReadOnlySpan<Shape> shapes) => m_Standing.AddRange(shapes);

    /// <summary>Adds shapes that a site has from a star on.</summary>
    public void From(int firstStar, params ReadOnlySpan<Shape> shapes)
    {
        if (star >= firstStar)
            Add(shapes);
    }

    /// <summary>Adds one thing from a star on, and another in its place before that.</summary>
    public void Replace(int firstStar, float x, float z, Shape before, Shape after) =>
        Add((star >= firstStar ? after : before).At(x, z));

    /// <summary>Adds a building from a star on. Until then a few trees keep its place.</summary>
    public void Lot(int firstStar, float x, float z, Shape building)
    {
        int seed = Math.Abs(Maths.Round(x * 7f + z * 13f));
        Shape tree = seed % 3 == 0 ? Trees.Birch(seed) : Trees.Oak(seed);
        Replace(firstStar, x, z, (tree.Scaled(0.85f) + Trees.Bush(seed).At(0.5f, -0.3f)).Turned(seed * 50f), building);
    }

    /// <summary>Lays flat shapes on the ground, each covering those of the layers below it.</summary>
    public void Paint(Coat layer, params ReadOnlySpan<Shape> shapes)
    {
        foreach (Shape shape in shapes)
            m_Ground.Add(shape.Up((int)layer * LayerGap));
    }

    /// <summary>Adds a flat sheet of shimmering water, at the height that the shape has.</summary>
    public void Flood(Shape surface) => m_Water.Add(surface);

    /// <summary>An oval of water with a light rim, in a bank.</summary>
    public void Pond(float x, float z, float width, float depth, Color bank)
    {
        Shape Oval(float margin, Color color) => Disc(0.5f, color, 16).Scaled(width + margin, 1f, depth + margin).At(x, z);
        Paint(Coat.Path, Oval(0.45f, bank));
        Paint(Coat.Rim, Oval(0f, Shallows));
        Flood(Oval(-0.3f, Water).Up(StreetLevel));
    }

    /// <summary>Adds a shape that a tween keeps moving about its own origin.</summary>
    public SceneObject Move(Shape shape, TweenPlayer motion, Vector3 position, float turn = 0f)
    {
        SceneObject part = shape.ToObject("Moving", material: Material.Ground, standsOnGround: false).With(motion);
        m_Moving.Add(new SceneObject("Pivot") { LocalPosition = position, LocalDegrees = new(0f, turn, 0f) }.With(part));
        return part;
    }

    public void Smoke(Vector3 position) => m_Moving.Add(new SceneObject("Smoke") { LocalPosition = position }
        .With(new ParticleEmitter { Style = s_Smoke, PlaysWhenEnabled = true })
        .With(new ParticleMeshes { Mesh = s_Puff }));

    /// <summary>Adds a house with a fire lit.</summary>
    public void Hearth(House house, float x, float z)
    {
        Add(house.At(x, z));
        Smoke(house.ChimneyTop + new Vector3(x, 0f, z));
    }

    public SceneObject ToObject(string name = "Model")
    {
        var model = new SceneObject(name);
        (string, List<Shape>, Material)[] meshes =
            [("Ground", m_Ground, Material.Ground), ("Water", m_Water, Material.Water), ("Standing", m_Standing, Material.Solid)];
        foreach ((string part, List<Shape> shapes, Material material) in meshes)
        {
            if (shapes.Count > 0)
                model.With(Group(shapes).ToObject(part, isStatic: true, material));
        }

        return model.With([.. m_Moving]);
    }
}
