using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>
/// What all villages share: a lawn, a yard inside the gate, and a boundary that goes from a fence to a wall with the
/// stars. The yard takes the middle 4 units of the gate's side, 3.4 deep.
/// </summary>
/// <param name="gateTurn">The turn that takes the south side to the gate's side.</param>
internal abstract class VillageModel(float gateTurn, float width) : SiteModel
{
    protected const float South = 0f;
    protected const float West = 90f;
    protected const float East = -90f;

    private const float Depth = 10f;
    private const float Edge = -Depth / 2f;

    public override CarPark CarPark => new(FromGate(0f, Edge + 1.8f), gateTurn, FromGate(0f, Edge + 2.8f));

    protected virtual Color Ground => Lawn;

    /// <summary>The colour of the gate's sign and flags.</summary>
    protected abstract Color Livery { get; }

    protected static Color PathColor(Plot plot) => plot.Star >= 3 ? Paving : Sand.Darker(0.04f);

    protected static void Path(Plot plot, params (float X, float Z)[] line) =>
        plot.Paint(Coat.Path, Trail(0.42f, PathColor(plot), line));

    protected sealed override void Lay(Plot plot)
    {
        plot.Paint(Coat.Lawn, Patch(Ground, Rounded(width - 0.1f, Depth - 0.1f, 0.5f)));
        LayYard(plot);
        plot.Add(Boundary(plot.Star).Turned(gateTurn));
        Furnish(plot);
    }

    protected abstract void Furnish(Plot plot);

    protected override void AddAnchors(SceneObject data, BuildingInnerData anchors)
    {
        anchors.m_RoadCenter = Anchors.Point("RoadCenter", FromGate(0f, Edge));
        anchors.m_EnterPointArr = [Anchors.Point("Enter", FromGate(0f, Edge - ValleyPlan.CellSize / 2f), gateTurn + 180f)];
        data.With(anchors.m_RoadCenter).With(anchors.m_EnterPointArr);
    }

    /// <summary>Stacks goods on both sides of the stevedores' way, at the back of the yard.</summary>
    protected void Stock(Plot plot, Func<int, Shape> goods) =>
        plot.Add(Many(plot.Star + 1, i => goods(i).At((i % 2 * 2 - 1) * (0.85f + i / 2 * 0.36f), Plot.StreetLevel, Edge + 3.08f))
            .Turned(gateTurn));

    private Vector3 FromGate(float x, float z) => Quaternion.FromDegrees(0f, gateTurn, 0f).Rotate(new(x, 0f, z));

    private void LayYard(Plot plot)
    {
        (float, float)[] yard =
            [(-0.85f, 0f), (-1.95f, 0.9f), (-1.95f, 3f), (-1.65f, 3.3f), (1.65f, 3.3f), (1.95f, 3f), (1.95f, 0.9f), (0.85f, 0f)];
        Color surface = plot.Star >= 3 ? Paving : Dirt.Lighter(0.15f);
        Shape pier = plot.Star switch
        {
            >= 5 => Block(0.26f, 1.5f, 0.26f, Cream) + Block(0.34f, 0.1f, 0.34f, Stone).Up(1.5f) + Lamp().Scaled(0.7f).Up(1.6f),
            >= 3 => Block(0.24f, 0.45f, 0.24f, Stone) + Lamp().Scaled(0.9f).Up(0.1f),
            _ => Block(0.12f, 0.5f, 0.12f, DarkTimber) + Pyramid(0.2f, 0.12f, Livery).Up(0.5f),
        };
        plot.Paint(Coat.Street, Patch(surface, yard).At(0f, Edge).Turned(gateTurn));
        plot.Add(pier.At(1.5f, Edge + 0.16f).MirroredX().Turned(gateTurn));

        // At the last star the gate becomes an arch with the village's sign, which shows from far away.
        plot.From(5, Group(
            Block(2.76f, 0.16f, 0.2f, Cream).Up(1.34f),
            Block(1.5f, 0.36f, 0.08f, Livery, Livery.Lighter(0.2f)).At(0f, 1.5f, -0.1f),
            Pane(1.3f, 0.05f, White).At(0f, 1.58f, -0.145f)).At(0f, Edge + 0.16f).Turned(gateTurn));
        plot.From(4, Flag(Livery, 1.4f).Turned(-gateTurn).At(1.95f, Edge + 0.42f).Turned(gateTurn));
        plot.From(5, Bunting((-1.5f, Edge + 0.3f), (1.5f, Edge + 0.3f)).Scaled(1f, 1.2f, 1f).Turned(gateTurn));
    }

    private Shape Boundary(int star)
    {
        (float x, float z) = (width / 2f - 0.16f, -Edge - 0.16f);
        (float, float)[] front = [(1.6f, -z), (x, -z)], side = [(x, -z), (x, z), (0f, z)];
        return (star switch
        {
            1 => Fence(Timber, front) + Fence(Timber, side),
            2 => Fence(Timber, front) + Hedge(side),
            3 => Fence(White, front) + Fence(White, side),
            4 => LowWall(Stone, front) + LowWall(Stone, side),
            _ => LowWall(Cream, front) + LowWall(Cream, side),
        }).MirroredX();
    }
}
