using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>What grows or lies on a cell until the player clears it.</summary>
internal sealed class Scenery : ITemplateSet
{
    public void Register(Catalog catalog)
    {
        Add("Oak", () => Trees.Oak(1).Scaled(1.7f) + Trees.Bush(2).Scaled(1.2f).At(-0.55f, 0.5f));
        Add("Pine", () => Trees.Pine(1).Scaled(1.5f).At(-0.2f, 0.15f) + Trees.Pine(2).Scaled(0.85f).At(0.55f, -0.45f));
        Add("Birch", () => Trees.Birch(1).Scaled(1.45f).At(0.25f, 0.2f) + Trees.Birch(3).At(-0.45f, -0.35f));
        Add("Bushes", () => Group(
            Trees.Bush(1).Scaled(2.1f),
            Trees.Bush(2, Palette.Leaf).Scaled(1.5f).At(0.5f, -0.3f),
            Bead(0.06f, Palette.Pink).At(0f, 0.5f, 0.3f).Around(3)));
        Add("Boulder", () => Trees.Boulder(1).Scaled(1.5f) + Trees.Boulder(2).Scaled(0.7f).At(0.55f, -0.4f));

        void Add(string name, Func<Shape> shape) =>
            catalog.Entity($"Building/{name}", () => new SceneObject().With(shape().ToObject(isStatic: true).With(new NaturalVariation())));
    }
}
