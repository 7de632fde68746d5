/*
 * Lays out an apple-growing village that fills out as the plot's star rises. Settle does the
 * placing: goods, paths, homes and four orchards first, then the press house, shop and stalls,
 * with the private methods building the shapes it needs. This class stores nothing between calls;
 * whatever varies is worked out from plot.Star. GiantApple is handed over apart from that, as the
 * landmark.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>Apple orchards, a press house and a pie shop.</summary>
internal sealed class Pippinford() : FarmVillage(South)
{
    public override CloseView CloseView { get; } = new(new(0.5f, 0.42f), 1.9f);

    public override Landmark[] Landmarks { get; } = [new(GiantApple)];

    protected override Color Livery => Red;

    protected override House Style { get; } = new(White, Color.Hex(0xD8506A)) { Frame = Timber, Door = Green };

    protected override void Settle(Plot plot)
    {
        Stock(plot, i => i < 4 ? Crate(Red) : Barrel());
        Path(plot, (0f, -2f), (0f, 2.3f), (2.2f, 2.3f), (3f, 3f));
        Path(plot, (0f, 2.3f), (-3.7f, 2.3f));
        Orchard(plot, 1, -3.35f, -2.4f, 2, 4, Red);
        Orchard(plot, 1, 3.35f, -2.95f, 2, 3, Red);
        Orchard(plot, 2, 3.35f, 0.35f, 2, 3, Yellow);
        Orchard(plot, 3, -3.35f, 0.9f, 2, 2, Red);
        Home(plot, 1, -3.7f, 3.5f, hasFire: true);
        Home(plot, 4, 1.6f, 3.6f);
        plot.Replace(2, -1.1f, 3.6f,
            Buildings.Shelter(1.5f, 1.1f, Style.Tiles) + Barrel().Repeated(3, 0.35f),
            PressHouse(plot.Star));
        plot.Lot(3, 1.15f, 0.5f, Shop(Peach, Green) with { Width = 1.3f });
        plot.Add(Press().At(-1.15f, -0.5f), Cart(Red).Turned(-30f).At(-1.2f, 1.2f));
        plot.From(4, Stall(Red, Red).At(1.15f, -1.05f));
        plot.From(5, Bunting((-2f, 1.9f), (2.1f, 1.9f)));
    }

    /// <summary>
    /// The trees are planted at any star; firstStar only decides whether they bear. Below it they
    /// are pink round trees at 0.9 scale, from it on fruit trees that swell with the star, to 1.45
    /// at star 5.
    /// </summary>
    private static void Orchard(Plot plot, int firstStar, float x, float z, int columns, int rows, Color fruit)
    {
        const float Spacing = 1.08f;
        bool bears = plot.Star >= firstStar;
        plot.Paint(Coat.Patch, Patch(DarkGrass, Rounded(columns * Spacing + 0.3f, rows * Spacing - 0.1f, 0.3f)).At(x, z));
        // Remainder and integer division turn i into column and row, and taking off half of the
        // count less one centres the grid on x and z. With 2 columns and 4 rows, i = 5 is column
        // 1, row 2, so it stands at +0.54 in both directions.
        plot.Add(Many(columns * rows, i => (bears ? Trees.Fruit(fruit, i).Scaled(1.25f + plot.Star * 0.04f) : Trees.Round(i, Pink)
            .Scaled(0.9f))
            .At(x + (i % columns - (columns - 1) / 2f) * Spacing, z + (i / columns - (rows - 1) / 2f) * Spacing)));
    }

    private static Shape Press() => Group(
        Cylinder(0.42f, 0.1f, Stone),
        Cylinder(0.3f, 0.4f, Timber, 8, Red),
        Cylinder(0.31f, 0.04f, Iron).Up(0.24f),
        Block(0.08f, 0.85f, 0.08f, DarkTimber).At(0.38f, 0f).MirroredX(),
        Block(0.95f, 0.1f, 0.12f, DarkTimber).Up(0.72f),
        Cylinder(0.04f, 0.6f, Steel, 6).Up(0.4f));

    private Shape PressHouse(int star)
    {
        House hall = Style with { Width = 2f, Depth = 1.4f, Floors = star >= 4 ? 2 : 1, GroundFloor = Brick, HasDormer = true };
        // The kiln gains a quarter unit with each star: 1.2 high at star 2, 1.95 at star 5.
        Shape kiln = Buildings.RoundTower(0.42f, 0.7f + star * 0.25f, Brick, Cream);

        // The last star doubles the kilns, a pair of white cowls that tell the press house from afar.
        return hall + kiln.At(1.15f, 0.45f) + kiln.At(-1.15f, 0.45f).When(star >= 5)
            + Roller(0.24f, 0.5f, Timber, 8, Plank).Turned(90f).Repeated(2, 0.5f).At(-0.6f, 0.24f, -0.95f);
    }

    /// <summary>
    /// The profile ends at radius 0 and height 1.72, below the rim at 1.9, which leaves a hollow;
    /// the stalk starts at 1.7 so that it is rooted in it.
    /// </summary>
    private static void GiantApple(Plot plot) => plot.Add(
        Plinth(Grass),
        Lathe(Red, 10, (0.4f, 0.34f), (0.8f, 0.8f), (0.92f, 1.3f), (0.75f, 1.75f), (0.4f, 1.9f), (0f, 1.72f)),
        Beam(new(0f, 1.7f, 0f), new(-0.1f, 2.3f, 0f), 0.12f, DarkTimber),
        Bead(0.4f, Leaf).Scaled(1f, 0.2f, 0.55f).Rolled(25f).At(0.35f, 2.25f, 0f),
        Facades.Window(White).At(0f, 1.05f, -0.85f).Turned(-36f));
}
