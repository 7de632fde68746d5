using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>A holiday village. Tourists wait at the back of the yard, pass the ticket gate and walk once round the promenade.</summary>
internal abstract class Resort() : VillageModel(South, width: 14f)
{
    private static readonly (float, float)[] s_Tour =
        [(0f, -1.6f), (0f, -0.8f), (-2.2f, -0.8f), (-2.2f, 1.1f), (2.2f, 1.1f), (2.2f, -0.8f), (1.45f, -0.8f), (1.45f, -2.2f)];

    protected sealed override void Furnish(Plot plot)
    {
        Shape booth = Group(
            Block(0.42f, 0.5f, 0.42f, White),
            Pane(0.28f, 0.18f, DarkGlass).At(0f, 0.24f, -0.225f).Around(4),
            Pyramid(0.6f, 0.3f, Livery).Up(0.5f));
        Shape sign = Block(1f, 0.2f, 0.06f, Livery) + Facades.Roundel(0.055f, White, 6).Repeated(Stars, 0.18f).At(0f, 0.1f, -0.04f);
        plot.Paint(Coat.Rim,
            Trail(0.6f, PathColor(plot).Lighter(0.3f), s_Tour),
            Flat(1.6f, 0.6f, PathColor(plot).Lighter(0.3f)).At(0.7f, -0.8f));
        plot.Add((booth.At(0.55f, 0f).MirroredX() + sign.Up(0.62f)).At(0f, -1.4f));
        plot.From(2, Lamp().At(2.65f, 1.4f).MirroredX(), Lamp().At(2.65f, -1.1f).MirroredX());
        Entertain(plot);
    }

    /// <summary>Adds the attractions: to either side of the promenade, behind it, and on the island that it circles.</summary>
    protected abstract void Entertain(Plot plot);

    protected override void AddAnchors(SceneObject data, BuildingInnerData anchors)
    {
        base.AddAnchors(data, anchors);
        anchors.TrackArr = [Anchors.AddPath(data, Level(s_Tour, Plot.StreetLevel), cornerRadius: 0.3f)];
        data.With(new SceneObject("Wait").With(
            Anchors.Point("From", new(-1.5f, 0f, -2.4f)),
            Anchors.Point("To", new(1f, 0f, -1.85f))));
    }

    /// <summary>Sends a shape round and round a point, at a distance.</summary>
    protected static void Circuit(Plot plot, Shape shape, float x, float z, float radius, float seconds) =>
        plot.Move(shape.At(-radius, 0f), Motion.Spin(Vector3.UnitY, seconds), new(x, Plot.StreetLevel, z));
}
