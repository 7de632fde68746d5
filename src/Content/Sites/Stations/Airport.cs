using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>A runway from west to east, behind an apron with three stands.</summary>
internal sealed class Airport() : StationModel(0f)
{
    private const float Runway = 3.6f;
    private const float Apron = 0.6f;
    private const float Ground = Plot.StreetLevel;

    private static readonly float[] s_Stands = [-3.1f, 0f, 3.1f];

    // The whole fleet moves at once, each plane on its own course in the same time, so the courses keep them apart.
    // The first stand's course is the one that the timetable measures, and the planes farther along the runway fly
    // shorter approaches and longer climbs: they land and leave ahead of the ones behind them, never nose to tail.
    public override CloseView CloseView { get; } = new(new(0.42f, 0.45f), 1.8f);

    protected override IEnumerable<Vector3[]> Tracks =>
    [
        .. Course(s_Stands[0], landing: (-58f, 22f), takeOff: (76f, 28f)),
        .. Course(s_Stands[1], landing: (-40f, 19f), takeOff: (100f, 34f)),
        .. Course(s_Stands[2], landing: (-27f, 16f), takeOff: (126f, 42f)),
    ];

    /// <summary>A landing and a take-off from one stand. The far ends say how far along the runway and how high.</summary>
    private static Vector3[][] Course(float stand, (float Far, float Height) landing, (float Far, float Height) takeOff) =>
        [[.. Leg(stand, landing).Reverse()], [.. Leg(stand, takeOff)]];

    // From the stand to the runway, along it the way that the far end lies, and up.
    private static IEnumerable<Vector3> Leg(float stand, (float Far, float Height) end)
    {
        float way = MathF.Sign(end.Far);
        return
        [
            new(stand, Ground, Apron), new(stand + way * 1.5f, Ground, Apron), new(stand + way * 4f, Ground, Runway),
            new(stand + way * 8f, Ground, Runway), new(stand + end.Far, end.Height, Runway),
        ];
    }

    protected override void AddAnchors(SceneObject data, BuildingInnerData anchors)
    {
        base.AddAnchors(data, anchors);
        data.With(new SceneObject("StayPos")
            .With([.. s_Stands.Select(x => Anchors.Point("Stand", new(x, Ground, Apron), Eastwards))]));
    }

    protected override void Furnish(Plot plot)
    {
        plot.Paint(Coat.Lawn, Patch(Lawn, Rounded(21.9f, 9.9f, 0.4f)));
        // The apron lies over the terminal's forecourt, a coat above it so that the two never flicker where they meet.
        plot.Paint(Coat.Patch, Patch(Paving, Rounded(10.5f, 4f, 0.4f)).At(-3.4f, -2.8f));
        plot.Paint(Coat.Path, Patch(Concrete.Darker(0.06f), Rounded(14.5f, 4.6f, 0.6f)).At(0f, 0.5f));
        plot.Paint(Coat.Rim, Group(s_Stands.Select(x => Disc(1.15f, Yellow, 16).At(x, Apron))), Flat(21.6f, 2.3f, Asphalt).At(0f, Runway));
        plot.Paint(Coat.Street, Group(s_Stands.Select(x => Disc(1.05f, Concrete, 16).At(x, Apron))));
        plot.Paint(Coat.Street, Group(
            Flat(0.9f, 0.12f, White).Repeated(11, 1.6f),
            Flat(1.1f, 0.16f, White).Repeated(6, 0f, 0.33f).At(9.9f, 0f).MirroredX()).At(0f, Runway));
        plot.From(2, Bead(0.08f, Yellow).Repeated(14, 1.6f).At(0f, 0.06f, 1.22f).MirroredZ().At(0f, Runway));

        // Floodlights along the apron's edge, one more as it grows.
        Shape mast = Group(
            Block(0.07f, 2.3f, 0.07f, Steel),
            Block(0.56f, 0.2f, 0.12f, Iron).Up(2.3f),
            Pane(0.48f, 0.13f, Yellow.Lighter(0.4f)).At(0f, 2.33f, 0.065f).Turned(180f));
        (float X, float Z)[] masts = [(1.55f, -1.6f), (-1.55f, -1.6f), (6.6f, -0.6f)];
        plot.Add(Group(masts.Take((plot.Star + 2) / 2).Select(spot => mast.At(spot.X, spot.Z))));
        Terminal(plot);
        ControlTower(plot, -9.3f, 0.4f);
        plot.Add(Hangar(plot.Star >= 4 ? Blue : Red).At(9f, 0f), Containers(plot.Star).Scaled(0.8f).At(0.7f, -2.2f));
        plot.Replace(3, 8.8f, -3.4f,
            Farm.Scatter(2, 1, 3f, 1.5f, i => Trees.Round(i)),
            (Cylinder(0.5f, 0.6f, White, 10) + Cylinder(0.51f, 0.12f, Red, 10).Up(0.35f)).Repeated(plot.Star - 2, 1.15f));
        plot.Add(Block(0.04f, 1f, 0.04f, White).At(7.3f, 1.9f), Trees.Round(1).At(-10.1f, -4.2f), Trees.Birch(2).At(-9.8f, -2.7f));
        plot.Move(
            Many(3, i => Roller(0.11f - i * 0.025f, 0.2f, i == 1 ? White : Orange, 6).At(0.1f + i * 0.2f, 0f)),
            Motion.Sway(new(0f, 25f, 6f), 1.3f),
            new(7.3f, 0.95f, 1.9f));
    }

    private static Shape Vault(float width, float height, float depth, Color color) =>
        Extrusion(
            depth,
            color,
            [.. Enumerable.Range(0, 9).Select(i => (width / 2f * float.CosPi(i / 8f), height * float.SinPi(i / 8f)))]);

    private static Shape Hangar(Color paint) => Group(
        Vault(2.6f, 1.25f, 2.4f, Steel.Lighter(0.35f)),
        Vault(2.68f, 1.3f, 0.16f, paint).Repeated(4, 0f, 0.76f),
        Pane(1.5f, 0.85f, Iron).At(0f, -1.24f));

    private static void Terminal(Plot plot)
    {
        int halls = 1 + (plot.Star + 1) / 2, floors = plot.Star >= 4 ? 2 : 1;
        Shape hall = Buildings.Highrise(1.6f, 1.8f, floors + 1, White, Blue).Scaled(1f, 0.85f, 1f)
            + Vault(1.7f, 0.4f, 2.1f, plot.Star >= 5 ? Gold : Teal).Up(Buildings.RoofOf(floors + 1) * 0.85f).When(plot.Star >= 2);
        plot.Add(Many(halls, i => hall.At(-2.4f - i * 1.65f, -3f)), Roofs.Awning(1.3f, 0.35f, Blue).At(-2.4f, 0.5f, -3.9f));
        plot.Add(Many(plot.Star + 1, i => Flag(Festive(i), 0.9f).At(-1.7f - i * 1.1f, -4.6f)));
    }

    private static void ControlTower(Plot plot, float x, float z)
    {
        float height = 0.9f + plot.Star * 0.42f;
        plot.Add(Group(
            Buildings.Highrise(1.4f, 1.3f, 1, White, Blue),
            Lathe(White, 8, (0.36f, 0.5f), (0.28f, height), (0.55f, height + 0.2f)),
            Cylinder(0.34f, 0.2f, Red).Up(height * 0.7f),
            Lathe(DarkGlass.Lighter(0.15f), 8, (0.52f, height + 0.2f), (0.66f, height + 0.6f)),
            Lathe(Red, 8, (0.72f, height + 0.6f), (0.15f, height + 0.8f))).At(x, z));
        plot.Move(
            Block(0.05f, 0.2f, 0.05f, Iron) + Block(0.6f, 0.2f, 0.06f, White).Up(0.2f),
            Motion.Spin(Vector3.UnitY, 3f),
            new(x, height + 0.8f, z));
    }
}
