/*
 * One script dresses a city and a village with bubbles, then snaps the same view at zoom 0 and at
 * zoom 1.
 */
namespace Velmor.Brennick.Tools;

/// <summary>The bubbles over the sites, in each of their looks and at both ends of the zoom.</summary>
internal sealed class BubbleShots : IShotSet
{
    public IEnumerable<Shot> Shots() => [Shot.OfGame("bubbles", Show, scenario => scenario.StartAtLevel(4))];

    private static void Show(GameDriver game, Shot.Snap snap)
    {
        var city = game.Site<City>(SiteId.Brennick);
        game.RaiseStars(city, 4);
        game.SetDemand(city, SiteId.Oatenby, 1, 12);
        game.SetDemand(city, SiteId.Pippinford, 4, 24, slot: 1);
        game.SetDemand(city, SiteId.Cloverlea, 7, 8, slot: 2);
        // Product 4 gets 15 against a demand of 24, product 7 all of its 8, and product 1 nothing,
        // so the three slots differ.
        city.AddProduct(4, 15, Vector3.Zero);
        city.AddProduct(7, 8, Vector3.Zero);
        game.Site<CountrySide>(SiteId.Oatenby).ShowBubble(1);
        game.Wait(3f);

        game.LookAt(city.GetCenterPos(), zoom: 0f);
        snap("near");
        game.LookAt(city.GetCenterPos(), zoom: 1f);
        game.Wait(0.5f);
        snap("far");
    }
}
