/*
 * Lays out a dairy village round a cow pasture, with its gate on the east side. Settle runs after
 * the base classes have laid the ground, yard and landmark bed, and takes sizes, herd and
 * buildings from the plot's star. Small helpers build the goods and the pasture, and Cheese serves
 * both the yard's stock and the shop's display. CheeseTower is drawn separately, through
 * Landmarks.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>Cow pastures, a red barn and a dairy.</summary>
internal sealed class Cloverlea() : FarmVillage(East)
{
    public override CloseView CloseView { get; } = new(new(0.4f, 0.38f), 1.9f);

    public override Landmark[] Landmarks { get; } = [new(CheeseTower)];

    protected override Color Livery => Blue;

    protected override House Style { get; } = new(White, Color.Hex(0x4A86C8)) { Shutters = Red, Roof = RoofKind.Hipped };

    protected override void Settle(Plot plot)
    {
        // Churns take the first four places, so the first cheese, i = 4, comes at star 4.
        Stock(plot, i => i < 4 ? Churn() : Cheese());
        Path(plot, (2f, 0f), (0.6f, 0f), (0.6f, 1.9f), (2.4f, 2.5f), (3f, 3f));
        Path(plot, (0.6f, 1.9f), (-3f, 1.9f));
        // Barn and silo are added at every star and grow by formula: the barn's first measure goes
        // from 1.74 at star 1 to 2.3 at star 5.
        plot.Add(Buildings.Barn(1.6f + plot.Star * 0.14f, 1.9f, Red.Darker(0.06f), Concrete).At(-2.5f, 3.3f));
        plot.Add(Buildings.Silo(1.1f + plot.Star * 0.3f, Cream, Steel).At(-4.2f, 4.1f));
        plot.From(3, Buildings.Silo(0.6f + plot.Star * 0.26f, Cream, Steel).At(-4.2f, 3.2f));
        Home(plot, 1, 0.6f, 3.5f, hasFire: true);
        Pasture(plot, -2.3f, -2.7f, 4.4f, 3.6f, 3, plot.Star >= 3 ? 3 : 2);
        plot.Pond(-3.5f, 0.35f, 1.6f, 1.3f, Sand);
        // The star is read again on each build, so this house arrives at star 2 with one floor and
        // has two from star 4.
        plot.Lot(2, -1.1f, 0.5f, Style with { Width = 1.8f, Walls = Butter, Floors = plot.Star >= 4 ? 2 : 1, Awning = Blue });
        // The with applies to the shop before the plus does, so the cheeses are added to a shop
        // already cut to one floor.
        plot.Lot(3, 3.6f, -3.6f, Shop(Cream, Yellow) with { Floors = 1 } + Cheese().Repeated(2, 0.32f).At(-0.6f, -0.95f));
        plot.Replace(4, 1.3f, -3.4f, Farm.Scatter(2, 2, 1.6f, 1.9f, _ => Farm.HayBale()), Buildings.Shelter(1.5f, 1.3f, Style.Tiles)
            + Farm.HayBale().Repeated(3, 0.4f).At(0f, -0.45f));
        plot.From(5, Stall(Yellow, Gold).At(0.85f, -1.3f), Bunting((0.1f, 1.4f), (0.1f, -0.8f)), MilkTower().Scaled(1.2f).At(2.15f, 4.2f));
    }

    // The dairy's sign for its last star: a milk bottle on stilts, high enough to be seen across the valley.
    private static Shape MilkTower() => Group(
        Block(0.08f, 1.12f, 0.08f, DarkTimber).At(0.27f, 0.27f).Around(4),
        Block(0.78f, 0.07f, 0.78f, Timber).Up(1.1f),
        Lathe(White, 10, (0.32f, 0f), (0.35f, 0.76f), (0.29f, 0.94f), (0.15f, 1.12f), (0.15f, 1.24f)).Up(1.17f),
        Cylinder(0.365f, 0.24f, Blue, 10).Up(1.5f),
        Cylinder(0.18f, 0.12f, Blue, 10).Up(2.39f));

    private static Shape Churn() => Lathe(Steel.Lighter(0.3f), 6, (0.11f, 0f), (0.11f, 0.2f), (0.06f, 0.28f), (0.08f, 0.35f));

    private static Shape Cheese() => Cylinder(0.16f, 0.1f, Gold, 8, Yellow) + Cylinder(0.12f, 0.09f, Gold, 8, Yellow).Up(0.1f);

    /// <summary>
    /// Takes the centre of the pasture. The herd is kept 0.2 inside the pen on each side, but the
    /// trough is at a fixed 1.3 to the side, so a width under 3.3 would push it through the fence.
    /// </summary>
    private static void Pasture(Plot plot, float x, float z, float width, float depth, int columns, int rows)
    {
        plot.Paint(Coat.Patch, Flat(width, depth, DarkGrass.Lighter(0.08f)).At(x, z));
        plot.Add(Group(
            Pen(width, depth, White),
            Farm.Scatter(columns, rows, width - 0.4f, depth - 0.4f, i => Farm.Cow(i % 3 == 1 ? Timber : Ink).Scaled(1.3f)),
            Block(0.7f, 0.14f, 0.24f, Timber, Water).At(1.3f, depth / 2f - 0.25f)).At(x, z));
    }

    /// <summary>
    /// Wheels of 0.44 are stacked from the plinth's top at 0.34, which brings the fourth one's top
    /// to 2.1, where the wedge sits, with the flag 0.3 above. A change to the count or height of
    /// the wheels must move both.
    /// </summary>
    private static void CheeseTower(Plot plot) => plot.Add(Plinth(Paving), Many(4, i =>
    {
        float radius = 0.78f - i * 0.13f;
        // The holes alternate between two heights. OnFaces gets the same radius and ten sides as
        // the wheel, which keeps them on its flat faces; the red wheel, i = 1, has none.
        Shape hole = Facades.Roundel(0.07f, Orange, 6).At(0f, 0.14f + i % 2 * 0.14f, -Facades.Coat);
        return (Cylinder(radius, 0.44f, i == 1 ? Red : Gold, 10, Yellow) + Facades.OnFaces(hole, radius, 10).When(i != 1))
            .At(i % 2 * 0.06f, 0.34f + i * 0.44f, 0f);
    }), Prism(0.3f, Gold, Yellow, (0.3f, -0.2f), (-0.3f, -0.2f), (0f, 0.35f)).Up(2.1f), Flag(Blue, 0.6f).Up(2.4f));
}
