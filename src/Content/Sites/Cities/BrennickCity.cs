/*
 * Fills in what CityModel leaves open for one city; the base class owns the streets, lots and
 * levels. Its Lay puts Cottage houses on some of the lots and ends with Furnish, which fills the
 * corner, the hall and the market square, while HouseShape calls TownHouse for the houses that
 * levels build. Timbered turns a seed into colours and a roof, and callers adjust the result. Each
 * landmark method draws one monument round the origin of its own plot, and the city then sets it
 * on the square.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>A timbered market town.</summary>
internal sealed class BrennickCity : CityModel
{
    /// <summary>
    /// Timbered takes the wall and the tile of the same index, so the two lists pair up. It wraps
    /// seeds at a literal 8: a shorter list would throw, and a ninth entry would not be reached.
    /// </summary>
    private static readonly Color[] s_Walls = [Cream, Butter, White, Peach, Cream, Mint.Lighter(0.3f), White, Butter];
    private static readonly Color[] s_Tiles =
        [Terracotta, Brick, Orange.Darker(0.08f), Terracotta, Slate, Terracotta, Red.Darker(0.1f), Brick];

    public override CloseView CloseView { get; } = new(new(0.45f, 0.36f), 1.9f);

    public override string Name => "Brennick";

    /// <summary>
    /// Ordered by star: AddSamples reads index star - 2, so MarketHall belongs to star 2 and
    /// BrennickCastle to star 5.
    /// </summary>
    public override Landmark[] Landmarks { get; } = [new(MarketHall), new(GreatOak), new(Guildhall), new(BrennickCastle)];

    protected override Color Street => Color.Hex(0x9C979E);

    protected override Color Pavement => Color.Hex(0xEBDDC2);

    /// <summary>
    /// A lot's second house has the same variant as its first, so the 3 added to the seed gives it
    /// other walls and swaps the roof between Side and Front. The extra grand floor counts from
    /// variant 3 up: variant 5 goes from 3 floors to 4, while variant 1 stays at 2. Only grand
    /// variants 4 and 6 get the round tower.
    /// </summary>
    protected override Shape TownHouse(int variant, bool isGrand) => Timbered(variant + (isGrand ? 3 : 0)) with
    {
        Floors = variant < 3 ? 2 : 2 + variant % 2 + (isGrand ? 1 : 0),
        GroundFloor = isGrand || variant % 2 == 0 ? Stone.Lighter(0.25f) : null,
        Pitch = isGrand ? 0.68f : 0.55f,
        HasDormer = true,
        Awning = isGrand || variant % 3 == 0 ? Festive(variant * 2) : null,
        Balcony = isGrand && variant % 2 == 1 ? Timber : null,
    } + (isGrand && variant >= 3 && variant % 2 == 0
        ? Buildings.RoundTower(0.22f, 1.2f, Cream, Copper).At(0.55f, 0.85f, -0.5f)
        : Shape.Empty);

    protected override House Cottage(int lot) => Timbered(lot);

    protected override void Furnish(Plot plot)
    {
        plot.Hearth(Timbered(0) with { Floors = 2, Depth = 1.3f, Awning = Green, HasDormer = true }, -2f, -2f);
        plot.Hearth(Timbered(3) with { Floors = plot.Star >= 3 ? 3 : 2, Width = 1.4f }, -4.3f, 4f);
        plot.Add((new House(Cream, Slate)
        {
            Width = 2f,
            Depth = 1.3f,
            Floors = 2,
            HasChimney = false,
            Pitch = 0.65f,
        }).At(-4.75f, 6f));
        plot.Add(
            Buildings.Steeple(0.85f, 2f + plot.Star * 0.35f, Cream, Slate).At(-6.15f, 6f),
            Well().Scaled(1.2f).At(4.7f, -4.9f));
        (float X, float Z)[] stalls =
            [(3.3f, -3.7f), (6f, -4f), (3.7f, -6.1f), (4.7f, -3.6f), (6.1f, -5.1f), (4.9f, -6.3f), (6.1f, -6.2f)];
        // Three stalls at star 1 and seven at star 5, which uses up the list of places; a higher
        // count would index past its end.
        plot.Add(Many(plot.Star + 2, i => Stall(Festive(i + i / 3), Festive(i + 4)).Scaled(1.15f).At(stalls[i].X, stalls[i].Z)));
        // A checkerboard of six columns 0.6 apart, the odd ones shifted 0.6 south into the gaps of
        // the 1.2 row step. Slab 0 lies at (3.3, -3.5), slab 1 at (3.9, -4.1) and slab 17 at (6.3,
        // -6.5).
        plot.Paint(Coat.Path,
            Many(18, i => Flat(0.6f, 0.6f, Pavement.Darker(0.07f)).At(3.3f + i % 6 * 0.6f, -3.5f - i / 6 * 1.2f - i % 2 * 0.6f)));
        plot.Add(Crate(Red).At(2.5f, -3.6f), Barrel().At(2.4f, -4f), Cart(Straw).Turned(70f).At(3.3f, -4.9f));
    }

    /// <summary>
    /// Seeds may run past 8, as lot numbers do, but must not be negative, or the remainder could
    /// index below zero.
    /// </summary>
    private static House Timbered(int seed) => new(s_Walls[seed % 8], s_Tiles[seed % 8])
    {
        Width = 1.35f,
        Depth = 1.25f,
        Frame = DarkTimber,
        Roof = seed % 2 == 0 ? RoofKind.Side : RoofKind.Front,
    };

    /// <summary>
    /// The house is lifted by 0.75, the height of the ten columns under it. They span 2.4 by 1.66,
    /// just within its 2.5 by 1.7 walls, so a smaller hall would leave them sticking out.
    /// </summary>
    private static void MarketHall(Plot plot) => plot.Add(
        Block(2.7f, 0.1f, 2f, Stone),
        Block(0.16f, 0.75f, 0.16f, Stone.Lighter(0.3f)).Repeated(5, 0.56f).At(0f, 0.75f).MirroredZ(),
        Group(Crate(Red), Crate(Lime).At(0.56f, 0f), Barrel().At(-0.56f, 0f)).At(0.28f, 0.1f, -0.6f),
        (Timbered(0) with
        {
            Width = 2.5f,
            Depth = 1.7f,
            HasDormer = true,
            HasChimney = false,
            Door = DarkGlass,
        }).ToShape().Up(0.75f),
        Buildings.Steeple(0.5f, 1.15f, White, Copper).Up(1.7f));

    // The city's oldest citizen, kept as a monument: a stepped stone plinth, a ring of columns under a gilt cornice and
    // a gateway, with the crown spreading above the ring. The stonework has to carry it, or it reads as a tree alone.
    private static void GreatOak(Plot plot)
    {
        const int Columns = 10;
        const float Ring = 1.2f, Base = 0.3f, Height = 1.4f;
        // The distance between neighbouring column centres, 2 * 1.2 * sin 18° = 0.74, plus 0.12 so
        // that the beams overlap at the corners.
        float span = 2f * Ring * float.SinPi(1f / Columns) + 0.12f;
        Shape column = Group(
            Block(0.2f, 0.08f, 0.2f, Stone.Lighter(0.3f)),
            Cylinder(0.075f, Height - 0.07f, White, 6),
            Block(0.2f, 0.07f, 0.2f, Cream).Up(Height - 0.07f),
            Cone(0.07f, 0.22f, Gold, 6).Up(Height + 0.2f));
        Shape cornice = Block(span, 0.13f, 0.18f, Cream) + Block(span, 0.04f, 0.2f, Gold).Up(0.02f);
        Shape gate = Group(
            Block(0.26f, 1.7f, 0.26f, Stone.Lighter(0.2f)).At(0.55f, 0f).MirroredX(),
            (Pyramid(0.32f, 0.14f, Stone.Lighter(0.4f)) + Ball(0.09f, Gold).Up(0.22f)).At(0.55f, 1.7f, 0f).MirroredX(),
            Block(1.36f, 0.2f, 0.22f, Cream).Up(1.5f),
            Pane(0.7f, 0.14f, Gold).At(0f, 1.53f, -0.115f),
            Facades.Roundel(0.13f, Foliage).At(0f, 1.76f, -0.06f));
        // The two lower steps reach 0.2, which is Base - 0.1, and the columns stand there. Turning
        // them by 18 degrees puts them at the corners where cornices meet; the cornices themselves
        // lie at 1.2 * cos 18° = 1.14 from the centre, the middle of each side, at the columns'
        // top of 1.6.
        plot.Add(
            Cylinder(1.58f, 0.1f, Stone, 16, Stone.Lighter(0.1f)),
            Cylinder(1.4f, 0.1f, Stone.Lighter(0.15f), 16, Stone.Lighter(0.25f)).Up(0.1f),
            Cylinder(1.02f, 0.12f, Stone.Lighter(0.3f), 16, Grass).Up(0.2f),
            Block(0.9f, 0.1f, 0.3f, Stone.Lighter(0.25f)).At(0f, 0.1f, -1.38f),
            column.Up(Base - 0.1f).At(0f, Ring).Turned(180f / Columns).Around(Columns),
            cornice.At(0f, Base - 0.1f + Height, Ring * float.CosPi(1f / Columns)).Around(Columns),
            gate.At(0f, 0.1f, -1.42f),
            (Block(0.03f, 0.2f, 0.03f, Iron) + Ball(0.035f, Gold).Up(0.22f) + Block(0.25f, 0.03f, 0.03f, Iron).Up(0.15f))
                .At(0f, Base, 0.62f).Around(16),
            Lathe(Timber.Darker(0.1f), 7, (0.5f, Base), (0.3f, Base + 0.6f), (0.28f, 1.9f), (0.45f, 2.35f)),
            Blob(0.95f, Leaf, 2).Up(3.1f),
            Many(6, i =>
                Blob(0.58f, i % 2 == 0 ? Foliage : Lime.Darker(0.08f), i).At(0f, 2.6f + i % 2 * 0.25f, 0.8f).Turned(i * 60f)),
            Many(8, i =>
                (Block(0.015f, 0.35f, 0.015f, Ink) + Ball(0.1f, Festive(i))).At(0f, 2f, 1.05f).Turned(i * 45f + 22f)),
            Banner().At(0f, 0.1f, 1.46f).Turned(45f).Around(4));
    }

    /// <summary>
    /// GreatOak sets the pole 1.46 from the centre, so the cloth's far edge comes to about 1.49;
    /// hung outwards it would reach 1.76, past the 1.58 plinth.
    /// </summary>
    private static Shape Banner()
    {
        // Hung along the ring, not out from it, to stay inside the landmark's reach.
        Vector3[] cloth = [new(0f, 2.3f, 0f), new(0f, 1.6f, 0f), new(0.3f, 1.6f, 0f), new(0.3f, 2.3f, 0f)];
        return Block(0.05f, 2.4f, 0.05f, White) + Sheet(Red, cloth) + Cone(0.05f, 0.15f, Gold, 4).Up(2.4f);
    }

    private static void Guildhall(Plot plot) => plot.Add(
        Timbered(1) with
        {
            Width = 2.7f,
            Depth = 1.6f,
            Floors = 3,
            GroundFloor = Brick,
            Roof = RoofKind.Side,
            Tiles = Teal,
            HasDormer = true,
        },
        Buildings.Steeple(0.85f, 3.1f, Cream, Teal).At(0f, -0.7f),
        Facades.Door(Red, Gold).Scaled(1.5f).At(0f, -1.16f),
        (Buildings.RoundTower(0.27f, 1.9f, Cream, Teal) + Flag(Gold, 0.5f).Up(2.6f)).At(1.25f, -0.8f).MirroredX());

    /// <summary>
    /// One rampart is turned to all four sides, and towers at 1.08 on both axes cover the corners.
    /// The rampart's outer face is at 1.22, so the red panes at 1.24 show just in front of it.
    /// </summary>
    private static void BrennickCastle(Plot plot)
    {
        Color walls = Color.Hex(0xF1E7D6);
        Shape rampart = Block(2.1f, 1f, 0.28f, walls) + Block(0.18f, 0.16f, 0.28f, walls).Repeated(5, 0.34f).Up(1f);
        plot.Add(
            Block(2.2f, 0.6f, 2.2f, Stone),
            rampart.At(0f, 1.08f).Around(4),
            Buildings.RoundTower(0.38f, 1.7f, walls, Blue).At(1.08f, 1.08f).Around(4),
            Facades.Door(DarkTimber, Stone).Scaled(2f).At(0f, -1.2f),
            Pane(0.2f, 0.5f, Red).At(0.5f, 0.42f, -1.24f).MirroredX(),
            new House(walls, Blue) { Width = 1.4f, Depth = 1.2f, Floors = 4, Roof = RoofKind.Hipped, HasChimney = false },
            (Buildings.RoundTower(0.42f, 3.5f, walls, Blue) + Flag(Red, 0.7f).Up(4.6f)).At(-0.35f, 0.3f));
    }
}
