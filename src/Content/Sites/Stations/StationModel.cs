using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>What the stations share: a gate in the middle of one long side, a lane beside it, and a car park on the lane.</summary>
/// <param name="gateTurn">The turn that takes the south side to the gate's side.</param>
internal abstract class StationModel(float gateTurn) : SiteModel
{
    /// <summary>The way that trains, ships and planes face while they stand.</summary>
    protected const float Eastwards = 90f;

    public override CarPark CarPark => new(FromGate(4f, -2.4f), gateTurn + 180f, FromGate(4f, -1.2f));

    protected override float BubbleHeight => 6.5f;

    /// <summary>In pairs: the way in to a stand, then the way out from it.</summary>
    protected abstract IEnumerable<Vector3[]> Tracks { get; }

    protected static Shape Container(Color paint) =>
        Block(1f, 0.42f, 0.44f, paint, paint.Lighter(0.12f)) + Block(0.06f, 0.43f, 0.46f, paint.Darker(0.15f)).Repeated(4, 0.3f);

    /// <summary>Containers in rows of two, piled up once the ground is taken.</summary>
    protected static Shape Containers(int count) =>
        Many(count, i => Container(Festive(i * 5 + i / 4)).At(i % 2 * 1.1f - 0.55f, i / 4 * 0.43f, 0.26f - i / 2 % 2 * 0.52f));

    protected sealed override void Lay(Plot plot)
    {
        Shape lane = Group(
            Flat(6.75f, 1.7f, Asphalt).At(2.525f, -4f),
            Flat(1.7f, 0.15f, Asphalt).At(0f, -4.925f),
            Flat(3.6f, 1.4f, Asphalt).At(4f, -2.45f));
        plot.Paint(Coat.Street, lane.Turned(gateTurn));
        plot.Paint(Coat.Marking, Flat(0.4f, 0.07f, White).Repeated(6, 0.85f).At(3.2f, -4f).Turned(gateTurn));
        plot.Add(Group(Lamp().At(-1.05f, -4.7f), Lamp().At(1.9f, -2.95f), Lamp().At(6.1f, -2.95f)).Turned(gateTurn));
        Furnish(plot);
    }

    protected abstract void Furnish(Plot plot);

    protected override void AddAnchors(SceneObject data, BuildingInnerData anchors)
    {
        anchors.m_RoadCenter = Anchors.Point("RoadCenter", FromGate(0f, -4f));
        anchors.TrackArr = [.. Tracks.Select(points => Anchors.AddPath(data, points, cornerRadius: 3f, Eastwards))];
        Anchors.AddStreets(
            data.With(anchors.m_RoadCenter),
            anchors,
            [.. new[] { 0f, 2f, 4f }.Select(x => FromGate(x, -4f)).Select(cell => (cell.X, cell.Z))],
            Anchors.Point("Enter", FromGate(0f, -4f), gateTurn + 180f));
    }

    private Vector3 FromGate(float x, float z) => Quaternion.FromDegrees(0f, gateTurn, 0f).Rotate(new(x, 0f, z));
}
