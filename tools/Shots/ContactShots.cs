using Velmor.Brennick.Content;
using static Velmor.Brennick.Content.Palette;

namespace Velmor.Brennick.Tools;

/// <summary>Contact sheets: the scenery, every city's houses and the car parks, side by side to compare.</summary>
internal sealed class ContactShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfModels("contact-scenery", () => Sheet(8, 2.6f, Scenery()), new(2400, 1600)),
        Shot.OfModels("contact-houses", () => Sheet(8, 2.3f, Houses()), new(2400, 2000)),
        Shot.OfModels("contact-carparks", () => Sheet(3, 6.5f, CarParks()), new(2400, 1400)),
    ];

    private static SceneObject Sheet(int columns, float step, IEnumerable<Shape> shapes) =>
        SiteShots.Arrange(columns, step, [.. shapes.Select(shape => shape.ToObject(isStatic: true))]);

    // What stands on the map's cells at a few of the sizes that they take there, then the kit's trees and fields.
    private static IEnumerable<Shape> Scenery() =>
    [
        .. Content.Scenery.Kinds.SelectMany(kind => (float[])[0.82f, 1.18f], (kind, size) => kind.Shape().Scaled(size)),
        .. Enumerable.Range(0, 4).Select(seed => Trees.Oak(seed)),
        .. Enumerable.Range(0, 4).Select(seed => Trees.Pine(seed)),
        Trees.Pine(1, isSnowy: true), Trees.Birch(0), Trees.Birch(2), Trees.Cypress(1),
        Trees.Round(0), Trees.Round(3), Trees.Fruit(Red), Trees.Palm(1),
        Trees.Bush(0), Trees.Bush(3), Trees.Boulder(0), Trees.Boulder(3),
        Farm.Wheat(2f, 2f), Farm.Vegetables(2f, 2f, Orange), Farm.Flowers(2f, 2f, Red, Yellow), Farm.Vines(2f, 2f),
        Farm.Haystack() + Farm.HayBale().At(0.6f, 0.3f), Farm.Scarecrow(), Farm.Cow(Ink), Farm.Sheep(1),
    ];

    // A row for each city and age: its eight kinds of house, the three low ones first.
    private static IEnumerable<Shape> Houses() => Site.All.Select(site => site.Model).OfType<CityModel>()
        .SelectMany(city => Enumerable.Range(1, CityModel.HouseKinds).Select(city.HouseShape));

    private static IEnumerable<Shape> CarParks() => Enumerable.Range(1, CarPark.Bays).Select(CarPark.GrandShape);
}
