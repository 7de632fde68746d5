/*
 * Lays out a wheat village with its gate on the west side, among fields, homes and a bakery.
 * Settle follows the base classes' ground, yard and landmark bed, and calls Windmill once at every
 * star and a second time from star 5. Windmill splits each mill into a fixed tower and moving
 * sails, which have to agree on height, place and turn. HarvestMaypole, drawn through Landmarks,
 * is divided in the same way.
 */
using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>Wheat fields, windmills and a bakery.</summary>
internal sealed class Oatenby() : FarmVillage(West)
{
    public override CloseView CloseView { get; } = new(new(0.6f, 0.46f), 1.9f);

    public override Landmark[] Landmarks { get; } = [new(HarvestMaypole)];

    protected override Color Livery => Gold;

    protected override House Style { get; } = new(Cream, Terracotta) { Shutters = Teal };

    protected override void Settle(Plot plot)
    {
        Stock(plot, i => Sack(i < 3 ? Straw : White));
        Path(plot, (-2f, 0f), (1.9f, 0f), (1.9f, 1.9f), (3f, 3f));
        Path(plot, (-3.6f, 2.7f), (-3.6f, 2.3f), (1.9f, 1.9f));
        Path(plot, (-1.2f, 0f), (-1.2f, 2.1f));
        Windmill(plot, 1.1f, 3.4f, 1.5f + plot.Star * 0.22f);
        Home(plot, 1, -3.6f, 3.5f, hasFire: true);
        // Both homes start at star 1 and so grow in step, but just the first is given the hearth.
        Home(plot, 1, 0.4f, 0.95f);
        plot.Lot(2, -1.4f, 3.6f, Buildings.Barn(1.4f, 1.7f, Red.Darker(0.08f), Slate));
        plot.Lot(3, 3.5f, 1.2f, Shop(Butter, Red) + CafeTable(Red).At(0.5f, -1.25f));
        plot.From(4, Buildings.Silo(1.7f, Concrete, Red).At(-0.2f, 4.3f), Cart(Straw).Turned(60f).At(2.5f, -0.5f));
        plot.Add(Farm.Wheat(3f, 2.1f).At(-3f, -3.45f), Farm.Wheat(2.9f, 3.7f).At(0.25f, -2.6f));
        plot.Add(Farm.Scarecrow().Scaled(1.3f).At(0.4f, -2.4f), Farm.Haystack().At(2.3f, -1.3f));
        // The vegetable bed goes at star 3, when the shop is built beside it.
        plot.Add(Farm.Vegetables(0.9f, 1.3f, Orange).At(2.65f, 0.3f).When(plot.Star < 3));
        plot.Replace(2, 3.3f, -3.4f, Farm.Scatter(2, 2, 2.2f, 2f, _ => Farm.HayBale()), Farm.Wheat(2.5f, 2.1f));
        // The second mill takes the haystack's corner. Its height stays at 1.5, so it never gets
        // the gallery that Windmill adds above 2.
        if (plot.Star >= 5)
            Windmill(plot, 3.7f, -1.35f, 1.5f);
        else
            plot.Add(Farm.Haystack().Scaled(1.25f).At(3.6f, -1.4f));
    }

    private static void Windmill(Plot plot, float x, float z, float height)
    {
        // Sails grow more slowly than the tower and so stay clear of the ground: a height of 1.72
        // gives a reach of about 1.04, and 2.6 gives about 1.36.
        float reach = height * 0.36f + 0.42f;
        Shape tower = Group(
            Cylinder(0.68f, 0.3f, Stone),
            Lathe(Cream, 8, (0.62f, 0.3f), (0.4f, height)),
            Facades.Door(DarkTimber, White).At(0f, -0.63f),
            Buildings.Loophole(0.13f).At(0f, height * 0.5f, -0.5f).Around(4),
            Cylinder(0.72f, 0.06f, Timber).Up(height * 0.38f).When(height > 2f),
            Lathe(Terracotta, 8, (0.52f, height - 0.03f), (0.4f, height + 0.3f), (0f, height + 0.6f)),
            Roller(0.06f, 0.5f, DarkTimber).Turned(90f).At(0f, height, -0.55f));
        // The cloth starts 0.25 from the hub and ends at the sail's tip. Dividing by 2f keeps the
        // fraction, which puts the bars at the cloth's foot, middle and end.
        Shape sail = Group(
            ClosedBlock(0.06f, reach, 0.05f, DarkTimber),
            ClosedBlock(0.3f, reach - 0.25f, 0.02f, White).At(0.18f, 0.25f, 0f),
            Many(3, i => ClosedBlock(0.32f, 0.025f, 0.035f, Timber).At(0.18f, 0.25f + (reach - 0.27f) * i / 2f, 0f)));
        // The tower turns about its own axis, but the sails are placed separately, so their offset
        // of 0.8 to the front needs the same turn before x and z are added. Without it they would
        // part from the shaft.
        Vector3 hub = Quaternion.FromDegrees(0f, Plot.ToCamera, 0f).Rotate(new(0f, height, -0.8f));
        plot.Add(tower.Turned(Plot.ToCamera).At(x, z));
        plot.Move(
            Many(4, i => sail.Rolled(45f + i * 90f)) + Ball(0.1f, Red),
            Motion.Spin(Vector3.UnitZ, 9f),
            hub + new Vector3(x, 0f, z),
            Plot.ToCamera);
    }

    private static void HarvestMaypole(Plot plot)
    {
        Shape ribbons = Many(8, i =>
            (Beam(new(0f, 2.3f, 0.2f), new(0f, 0.5f, 0.9f), 0.06f, Festive(i)) + Bead(0.1f, Festive(i)).At(0f, 0.5f, 0.9f))
                .Turned(i * 45f));
        // The pole starts at 0.3, just inside the plinth, and its seven pieces end at 2.82, where
        // the gold ball covers the top.
        plot.Add(
            Plinth(Grass),
            Many(7, i => Cylinder(0.07f, 0.36f, i % 2 == 0 ? White : Red, 6).Up(0.3f + i * 0.36f)),
            Farm.Haystack().Up(0.3f));
        plot.Add(Ball(0.17f, Gold).Up(2.9f));
        // Ribbons and leaves already carry their own heights, so they spin about the plain origin
        // while the pole stands still.
        plot.Move(ribbons + Blob(0.13f, Leaf).At(0f, 2.35f, 0.28f).Around(8), Motion.Spin(Vector3.UnitY, 8f), Vector3.Zero);
    }
}
