using static Velmor.Brennick.Content.Palette;
using static Velmor.Brennick.Content.Props;
using static Velmor.Brennick.Content.Shapes;

namespace Velmor.Brennick.Content;

/// <summary>A village that makes goods. Its north-east corner is kept for its one landmark.</summary>
internal abstract class FarmVillage(float gateTurn) : VillageModel(gateTurn, width: 10f)
{
    private const float LandmarkSpot = 3.7f;

    /// <summary>The village's own kind of house, which its homes vary.</summary>
    protected abstract House Style { get; }

    protected sealed override void Furnish(Plot plot)
    {
        Shape bed = Cylinder(0.68f, 0.07f, Stone, 10, Leaf)
            + Many(9, i => Cone(0.15f, 0.1f, i % 3 == 0 ? White : Livery, 5).At(0f, 0.08f, 0.42f).Turned(i * 40f));
        plot.Paint(Coat.Patch, Disc(0.95f, PathColor(plot)).At(LandmarkSpot, LandmarkSpot));
        plot.Add((bed + Trees.Bush(2, Leaf)).At(LandmarkSpot, LandmarkSpot));
        Settle(plot);
    }

    protected abstract void Settle(Plot plot);

    /// <summary>A landmark's base, high and wide enough to cover the flower bed that marks its spot.</summary>
    protected static Shape Plinth(Color top) =>
        Cylinder(0.98f, 0.14f, Stone, 12) + Cylinder(0.8f, 0.34f, Stone.Lighter(0.3f), 12, top);

    /// <summary>A home that is built at one star and improved at each one after.</summary>
    protected void Home(Plot plot, int firstStar, float x, float z, bool hasFire = false)
    {
        int age = plot.Star - firstStar;
        House house = Style with
        {
            Width = age < 1 ? 1.3f : age < 4 ? 1.45f : 1.7f,
            Depth = age < 2 ? 1.05f : 1.15f,
            Floors = age < 2 ? 1 : 2,
            HasDormer = age is 1 or >= 3,
            Balcony = age >= 3 ? Timber : null,
            Tiles = Style.Tiles.Darker(firstStar % 2 == 0 ? 0.1f : 0f),
        };
        if (age >= 0 && hasFire)
            plot.Hearth(house, x, z);
        else
            plot.Lot(firstStar, x, z, house);

        plot.From(
            firstStar,
            Trees.Bush(firstStar, Leaf).Scaled(0.8f).At(x - house.Width / 2f + 0.1f, z - house.Depth / 2f - 0.18f));
    }

    /// <summary>A shop under an awning, where the village's finer goods are made.</summary>
    protected House Shop(Color walls, Color awning) =>
        Style with { Walls = walls, Width = 1.4f, Depth = 1.3f, Floors = 2, Roof = RoofKind.Front, Awning = awning };
}
