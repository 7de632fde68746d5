/*
 * Lays out a wine-growing estate around a villa that is extended as the plot's star rises. Settle
 * places paths, vines, trees and the shop, and calls Villa for the main house and its later wings.
 * Villa and VillaTower derive their parts from Style, so a change of walls or tiles there reaches
 * the whole estate. BellTower is separate: it is the landmark, uses fixed colours and has a moving
 * bell.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>Vineyards, cypresses and olive trees round a sun-baked villa.</summary>
internal sealed class Vinmoor() : FarmVillage(South)
{
    public override CloseView CloseView { get; } = new(new(0.42f, 0.45f), 1.9f);

    public override Landmark[] Landmarks { get; } = [new(BellTower)];

    protected override Color Livery => Plum;

    protected override Color Ground => Color.Hex(0xBFD271);

    protected override House Style { get; } =
        new(Color.Hex(0xF8D596), Color.Hex(0xDD7F45)) { Roof = RoofKind.Hipped, Pitch = 0.32f, Shutters = Foliage };

    protected override void Settle(Plot plot)
    {
        Stock(plot, i => i < 3 ? Crate(Plum) : Jar());
        Path(plot, (0f, -2f), (0f, 2.2f), (2.2f, 2.2f), (3f, 3f));
        Path(plot, (0f, 2.2f), (-3.6f, 2.2f));
        // These two vineyards are there from the first star; the plots on the next two lines are
        // each given a sparse and a full planting, with the star at which they change.
        plot.Add(Farm.Vines(2.3f, 3.6f).At(-3.35f, -2.7f), Farm.Vines(2.3f, 3f).At(3.35f, -3f));
        plot.Replace(2, -3.1f, 0.5f, Trees.Bush(1, Olive) + Trees.Boulder(1, Sand).At(-0.7f, 0.3f), Farm.Vines(2.8f, 2.4f));
        plot.Replace(3, 3.4f, 0.3f, OliveTree(0), Farm.Scatter(2, 3, 2.2f, 3f, OliveTree));
        plot.Add(
            Many(3, i => Trees.Cypress(i).Scaled(1.15f).At(-0.65f, i * 0.9f - 0.9f)),
            Trees.Cypress(1).Scaled(1.6f).At(-4.3f, 4.3f));
        Villa(plot);
        Home(plot, 2, -3.2f, 3.4f);
        plot.Lot(3, 1.3f, 0.5f, Shop(Peach, Plum) with { Floors = 1, Roof = RoofKind.Hipped, Width = 1.3f });
        plot.Add(Cylinder(0.34f, 0.28f, Timber, 8, Plum).At(1f, -1.1f));
        plot.From(4, Jar().Scaled(1.6f).Repeated(2, 0.45f).At(1.75f, -0.9f), CafeTable(Plum).At(-1.25f, -1.25f));
    }

    /// <summary>
    /// Farm.Scatter takes this method itself as its maker, so it must keep accepting a single
    /// index. The uneven scale presses an oak into a lower, broader crown.
    /// </summary>
    private static Shape OliveTree(int seed) => Trees.Oak(seed * 4, Olive).Scaled(0.9f, 0.7f, 0.9f);

    private static Shape Jar() => Lathe(Terracotta, 6, (0.06f, 0f), (0.14f, 0.17f), (0.06f, 0.3f), (0.08f, 0.35f));

    private void Villa(Plot plot)
    {
        // The with expression makes a copy, so Style stays as it was for the other homes. The
        // house widens from 1.8 at star 1 to 2.2 at star 5.
        plot.Hearth(Style with { Width = 1.7f + plot.Star * 0.1f, Depth = 1.4f, Floors = plot.Star >= 2 ? 2 : 1 }, 0f, 3.7f);
        plot.From(3,
            Buildings.Colonnade(5, 0.42f, 0.5f, Cream).At(0f, 2.75f),
            Block(2.1f, 0.05f, 0.4f, Style.Tiles).At(0f, 0.6f, 2.82f));
        // One floor fewer than the star: three at star 4 and four at star 5, so this wing overtops
        // the main house with its two.
        plot.From(4,
            (Style with { Width = 0.9f, Depth = 0.9f, Floors = plot.Star - 1, HasChimney = false, Pitch = 0.5f }).At(-1.5f, 3.7f));
        plot.From(5,
            (Style with { Width = 1.1f, Depth = 1.1f, Balcony = Iron, HasChimney = false }).At(1.7f, 3.8f),
            VillaTower().At(-0.2f, 4.3f));
    }

    // At the last star a bell tower rises behind the villa, over its roof, so the estate shows from afar.
    private Shape VillaTower() => Group(
        Buildings.Stage(0.66f, 2.6f, Style.Walls, Cream, Buildings.Loophole(0.13f).Up(1.8f)),
        Buildings.Stage(0.66f, 0.56f, Style.Walls, Cream,
            Facades.Arch(0.34f, 0.42f, Ink).At(0f, 0.06f, -Facades.Coat) + Bead(0.08f, Gold).At(0f, 0.24f, -0.05f)).Up(2.6f),
        Pyramid(0.86f, 0.4f, Style.Tiles).Up(3.16f));

    private static void BellTower(Plot plot)
    {
        plot.Add(
            Block(1.4f, 0.34f, 1.4f, Stone),
            Buildings.Stage(1f, 1.9f, Peach, Cream, Buildings.Loophole(0.18f).Up(0.3f) + Facades.ClockFace(0.26f).Up(1.35f))
                .Up(0.3f),
            Block(0.16f, 0.8f, 0.16f, Cream).At(0.4f, 2.2f, 0.4f).Around(4),
            Roofs.Hip(0.95f, 0.55f, 0.95f, Terracotta).Up(3.05f),
            Trees.Cypress(2).At(-0.8f, -0.75f));
        // The bell's profile lies wholly below y = 0, so it hangs from the pivot and sways beneath
        // it. It swings along x, and its radius of 0.27 stays inside the posts, whose inner faces
        // are 0.32 from the middle.
        plot.Move(
            Lathe(Gold, 8, (0.27f, -0.65f), (0.18f, -0.5f), (0.14f, -0.25f), (0f, -0.1f)),
            Motion.Sway(new(0f, 0f, 20f), 0.9f),
            new(0f, 2.95f, 0f));
    }
}
