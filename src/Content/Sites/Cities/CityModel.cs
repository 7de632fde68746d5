using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>
/// What all cities share: a high street from west to east, a street from the south gate up to the landmark's square, a
/// car park, and 25 lots. Each level builds a house on one lot, over the cottage or tree that stood there.
/// </summary>
internal abstract class CityModel : SiteModel
{
    public const int HouseKinds = 16;

    private const int LevelsPerStar = 10;
    private const int LowKinds = 3;
    private const int KindsPerAge = HouseKinds / 2;

    private static readonly Vector3 s_LandmarkSpot = new(0f, 0f, 3.6f);

    /// <summary>In the order in which they are built on.</summary>
    public static (float X, float Z)[] Lots { get; } =
    [
        (-2.7f, 2f), (2.7f, 2f), (-2f, -3.7f), (4.3f, 2f), (-4.3f, 2f), (-2f, -5.9f), (5.9f, 2f), (-3.9f, -2f), (-5.9f, 2f),
        (2.7f, 4f), (-2.7f, 4f), (-5.9f, -2f), (5.9f, 4f), (-3.9f, -5.9f), (-5.9f, 4f), (2f, -5.9f), (-0.9f, 6f), (0.9f, 6f),
        (-5.9f, -5.9f), (2.7f, 6f), (-2.7f, 6f), (-5.9f, -3.95f), (5.9f, 6f), (4.3f, 6f), (4.3f, 4f),
    ];

    public override CarPark CarPark { get; } = new(new(4f, 0f, -1.6f), 0f, new(4f, 0f, -3.1f));

    /// <summary>The landmarks of stars 2 to 5.</summary>
    public abstract override Landmark[] Landmarks { get; }

    protected override float BubbleHeight => 7.8f;

    protected override (float X, float Z)[][] Walks =>
    [
        [(-6.6f, 1.02f), (6.6f, 1.02f)],
        [(-6.6f, -1.02f), (-1.02f, -1.02f), (-1.02f, -6.6f)],
        [(1.02f, -6.6f), (1.02f, -2.7f), (6.4f, -2.7f)],
        [(-4.3f, 1.02f), (-1.75f, 1.02f), (-1.75f, 5f)],
        [(5.9f, 1.02f), (1.75f, 1.02f), (1.75f, 5f)],
    ];

    protected abstract Color Street { get; }

    protected abstract Color Pavement { get; }

    /// <summary>The lot that a level builds on, and the kind of house. South of the high street they are low, to keep it in view.</summary>
    public static (Vector3 Position, int Kind) HouseOfLevel(int level)
    {
        (int age, int lot) = Math.DivRem(level - 1, Lots.Length);
        bool isLow = Lots[lot].Z < 0f;
        int turn = Lots.Take(lot).Count(other => other.Z < 0f == isLow);
        int kind = isLow ? turn % LowKinds : LowKinds + turn % (KindsPerAge - LowKinds);
        return (new(Lots[lot].X, 0f, Lots[lot].Z), age * KindsPerAge + kind + 1);
    }

    /// <summary>Adds the houses that its levels build.</summary>
    public override void Register(Catalog catalog)
    {
        base.Register(catalog);
        catalog.Numbered($"Building/{Name}House", 1, HouseKinds, HouseObject);
    }

    public SceneObject HouseObject(int kind) => HouseShape(kind).ToObject(isStatic: true).With(Motion.PopIn("Zoom"));

    /// <summary>A house that fills its lot: between 1.25 and 1.5 each way, and at least two floors high.</summary>
    /// <param name="variant">From 0 to 7; the first three are low.</param>
    /// <param name="isGrand">Whether it is the lot's second house.</param>
    protected abstract Shape TownHouse(int variant, bool isGrand);

    /// <summary>The cottage that stands on a lot at first. It must fit inside the walls of any town house.</summary>
    protected abstract House Cottage(int lot);

    /// <summary>Adds the corner at (-2, -2), the hall at (-5.1, 6), the lot before it, and the square in the south-east.</summary>
    protected abstract void Furnish(Plot plot);

    protected sealed override void Lay(Plot plot)
    {
        LayStreets(plot);
        for (int lot = (plot.Star - 1) * LevelsPerStar + 1; lot < Lots.Length; lot++)
        {
            House cottage = Cottage(lot) with { Width = 1f, Depth = 0.85f, Floors = 1, Pitch = 0.4f, HasChimney = false };
            plot.Add((lot % 3 == 1 ? Trees.Round(lot).Scaled(1.1f) : cottage).At(Lots[lot].X, Lots[lot].Z));
        }

        plot.Add(Fountain().Scaled(1.2f, 0.9f, 1.2f).At(s_LandmarkSpot).When(plot.Star == 1));
        plot.Add(Trees.Oak(1).At(-3.9f, -3.9f), Trees.Round(2).At(6.55f, -2.2f), Bench().At(1.1f, 1.75f).MirroredX());
        plot.Add(Lamp().At(1.18f, 1.2f).MirroredX(), Lamp().At(1.18f, -4.8f).MirroredX());
        plot.From(2, Lamp().Repeated(2, 1.6f).At(4.3f, 1.2f).MirroredX(), Trees.Round(5).Scaled(0.8f).At(1.55f, -3.3f));
        plot.From(3, Flag(Red, 1.5f).At(6.7f, 1.15f).MirroredX(), Flag(Blue, 1.5f).At(1.15f, -6.7f).MirroredX());
        plot.From(4, Bunting((1.15f, -2.8f), (-1.15f, -2.8f)).Scaled(1f, 1.3f, 1f));
        plot.From(5,
            Bunting((-3f, 1.2f), (-3f, -1.2f)).Scaled(1f, 1.3f, 1f),
            Bunting((6.7f, 1.15f), (6.7f, -1.15f)).Scaled(1f, 1.3f, 1f));
        Furnish(plot);
    }

    protected override void AddAnchors(SceneObject data, BuildingInnerData anchors)
    {
        anchors.m_RoadCenter = Anchors.Point("RoadCenter", Vector3.Zero);
        Anchors.AddStreets(
            data.With(anchors.m_RoadCenter),
            anchors,
            [(-6f, 0f), (-4f, 0f), (-2f, 0f), (0f, 0f), (2f, 0f), (4f, 0f), (6f, 0f), (0f, -2f), (0f, -4f), (0f, -6f)],
            Anchors.Point("Enter", new(6f, 0f, 0f), 90f),
            Anchors.Point("Enter", new(-6f, 0f, 0f), -90f),
            Anchors.Point("Enter", new(0f, 0f, -6f), 180f));
    }

    // The houses and landmark here are for the city's picture only: the game removes them and attaches the player's own.
    protected override void AddSamples(SceneObject look, int star)
    {
        int level = star * LevelsPerStar;
        SceneObject sample = Many(Math.Min(level, Lots.Length), back =>
        {
            (Vector3 position, int kind) = HouseOfLevel(level - back);
            return HouseShape(kind).At(position);
        }).ToObject("Build");
        if (star > 1)
            sample.With(Anchors.Point("Landmark", s_LandmarkSpot).With(Landmarks[star - 2].ToObject()));

        look.With(sample).Require<BuildingContentHolder>().Build = sample;
    }

    internal Shape HouseShape(int kind) => TownHouse((kind - 1) % KindsPerAge, kind > KindsPerAge);

    private void LayStreets(Plot plot)
    {
        plot.Paint(Coat.Lawn, Patch(plot.Star >= 4 ? Pavement.Darker(0.05f) : Lawn, Rounded(13.9f, 13.9f, 0.4f)));
        plot.Paint(Coat.Patch,
            Flat(13.9f, 2.7f, Pavement),
            Flat(2.6f, 6.9f, Pavement).At(0f, -3.5f),
            Flat(3.9f, 4f, Pavement).At(0f, 3.2f));
        plot.Paint(Coat.Patch, Patch(Pavement, Rounded(6.9f, 6.9f, 0.4f)).At(3.5f, -3.5f));
        plot.Paint(Coat.Path, Disc(1.55f, Pavement.Darker(0.1f), 16).At(s_LandmarkSpot), Flat(1.5f, 1.5f, Lawn).At(-3.9f, -3.9f));
        plot.Paint(Coat.Street,
            Flat(14f, 1.7f, Street),
            Flat(1.7f, 6.15f, Street).At(0f, -3.925f),
            Flat(3.6f, 1.4f, Street).At(4f, -1.55f));
        plot.Paint(Coat.Marking, Flat(0.4f, 0.07f, White).Repeated(6, 0.85f).At(4.4f, 0f).MirroredX());
        plot.Paint(Coat.Marking, Flat(0.07f, 0.4f, White).Repeated(6, 0f, 0.85f).At(0f, -4.4f));
        plot.Paint(Coat.Marking, (Flat(0.45f, 0.14f, White).Repeated(6, 0f, 0.27f).At(1.3f, 0f)).MirroredX());
        plot.Paint(Coat.Marking, Flat(0.14f, 0.45f, White).Repeated(6, 0.27f).At(0f, -1.3f));
    }
}
