using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>What grows or lies on a cell until the player clears it.</summary>
internal sealed class Scenery : ITemplateSet
{
    /// <summary>Each kind by its entity's name.</summary>
    public static (string Name, Func<Shape> Shape)[] Kinds { get; } =
    [
        ("Oak", () => Trees.Oak(1).Scaled(1.7f) + Trees.Bush(2).Scaled(1.2f).At(-0.55f, 0.5f)),
        ("Pine", () => Trees.Pine(1).Scaled(1.5f).At(-0.2f, 0.15f) + Trees.Pine(2).Scaled(0.85f).At(0.55f, -0.45f)),
        ("Birch", () => Trees.Birch(1).Scaled(1.45f).At(0.25f, 0.2f) + Trees.Birch(3).At(-0.45f, -0.35f)),
        ("Bushes", () => Group(
            Trees.Bush(1).Scaled(2.1f),
            Trees.Bush(2, Palette.Leaf).Scaled(1.5f).At(0.5f, -0.3f),
            Bead(0.06f, Palette.Pink).At(0f, 0.5f, 0.3f).Around(3))),
        // A lone grey lump read as a placeholder: a few rocks of different tints, bedded in grass.
        ("Boulder", () => Group(
            Trees.Boulder(1).Scaled(1.5f, 1.7f, 1.5f),
            Trees.Boulder(2, Palette.Rock.Lighter(0.12f)).Scaled(0.75f).At(0.6f, -0.35f),
            Trees.Boulder(4, Palette.Stone).Scaled(0.45f).At(-0.45f, -0.5f),
            Trees.Bush(3, Palette.DarkGrass).Scaled(1.3f, 0.8f, 1.3f).At(-0.6f, -0.1f),
            Trees.Bush(5, Palette.Leaf).Scaled(0.8f, 0.6f, 0.8f).At(0.05f, -0.7f))),
    ];

    public void Register(Catalog catalog)
    {
        foreach ((string name, Func<Shape> shape) in Kinds)
            catalog.Entity($"Building/{name}", () => new SceneObject().With(shape().ToObject(isStatic: true).With(new NaturalVariation())));
    }
}
