using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>A row of five bays, taken into use from the middle outwards.</summary>
/// <param name="Center">The middle bay.</param>
/// <param name="Turn">The way that parked vehicles face.</param>
/// <param name="Store">Where stevedores fetch and bring goods.</param>
internal sealed record CarPark(Vector3 Center, float Turn, Vector3 Store)
{
    public const int Bays = 5;

    private const float BayWidth = 0.68f;
    private const float BayLength = 1.1f;

    private static readonly Mesh s_Bay = Bay().ToMesh(standsOnGround: false);

    /// <summary>A city's car park from its third level on, centred on the middle bay.</summary>
    public static SceneObject Grand(int bays) => GrandShape(bays).ToObject().With(Motion.PopIn("Zoom"));

    public static Shape GrandShape(int bays)
    {
        Shape sign = Group(
            Block(0.04f, 0.6f, 0.04f, Steel),
            Block(0.3f, 0.32f, 0.05f, Blue).Up(0.55f),
            (Pane(0.05f, 0.22f, White).At(-0.05f, 0f) + Facades.Roundel(0.075f, White).Up(0.15f)).At(0f, 0.6f, -0.04f),
            Facades.Roundel(0.032f, Blue).At(0.008f, 0.75f, -0.055f));
        Shape booth = Group(
            Block(0.4f, 0.45f, 0.4f, Cream),
            Pane(0.28f, 0.16f, DarkGlass).At(0f, 0.22f, -0.215f).Around(4),
            Pyramid(0.56f, 0.18f, Blue).Up(0.45f));
        return Group(
            Many(bays, i => Bay().At(Offset(i), 0f)),
            sign.At(-1.95f, -0.4f),
            booth.At(2.2f, -0.1f).When(bays >= 4),
            Group(Lamp(), Trees.Bush(1).At(0f, -0.3f)).At(1.75f, -0.8f).MirroredX().When(bays >= 5));
    }

    /// <summary>
    /// The lines of every bay, painted from the start: before any bay is bought the car park should already read as
    /// one, waiting to be filled, rather than as a bare patch of road.
    /// </summary>
    public Shape Lines()
    {
        const float Line = 0.05f;
        float reach = Bays / 2f * BayWidth - Line / 2f;
        Shape lines = Group(
            Flat(Line, BayLength, White).Repeated(Bays + 1, 2f * reach / Bays),
            Flat(2f * reach + Line, Line, White).At(0f, Line / 2f - BayLength / 2f));
        return lines.Turned(Turn).At(Center);
    }

    public Vector3 PointOf(int bay) => Center + Quaternion.FromDegrees(0f, Turn, 0f).Rotate(new(Offset(bay), 0f, 0f));

    public SceneObject[] Points() => [.. Enumerable.Range(0, Bays).Select(bay => Anchors.Point("Park", PointOf(bay), Turn))];

    /// <summary>The painted bays, unseen until their tweens have played.</summary>
    public SceneObject[] SmallBays() => [.. Enumerable.Range(0, Bays).Select(bay =>
    {
        SceneObject paint = Anchors.Point(FormattableString.Invariant($"Park_Car_Small{bay + 1}"), PointOf(bay), Turn);
        paint.LocalScale = Vector3.Zero;
        return paint.With(new MeshView { Mesh = s_Bay, Material = Material.Ground }).With(Motion.PopIn("Show"));
    })];

    /// <summary>For each bay, the way from the store to the nearer end of the vehicle.</summary>
    public SceneObject StevedorePaths() => Anchors.Paths("Stevedores", [.. Enumerable.Range(0, Bays).Select(bay =>
    {
        Vector3 lift = new(0f, Plot.StreetLevel, 0f), toStore = (Store - Center).Normalized;
        return new[] { Store + lift, PointOf(bay) + toStore * 0.7f + lift, PointOf(bay) + toStore * 0.35f + lift };
    })]);

    private static float Offset(int bay) => (bay + 1) / 2 * (bay % 2 == 0 ? BayWidth : -BayWidth);

    // A low stop at the back tells a bay from a painted square, and is too low to be driven into.
    private static Shape Bay() =>
        Flat(BayWidth, BayLength, White).Up(0.056f) + Flat(BayWidth - 0.07f, BayLength - 0.08f, Asphalt.Lighter(0.22f)).Up(0.064f)
        + Block(BayWidth * 0.6f, 0.05f, 0.07f, Concrete).At(0f, 0.064f, 0.12f - BayLength / 2f);
}
