using Velmor.Brennick.Tools;

namespace Velmor.Brennick.Tests;

/// <summary>The base of tests that put vehicles on the real map.</summary>
public abstract class TransportTest : ScenarioTest
{
    protected const int Lorry = 3;
    protected const int Minibus = 5;

    protected TransportTest() => Scenario.StartAtLevel(4);

    protected static List<T> Shown<T>() => [.. GameInstance.Entity.Entities.OfType<T>()];

    /// <summary>Joins Brennick to a village and sends a fleet for a demand.</summary>
    private protected static TransportOrder Send(
        GameDriver game, int amount, int vehicles = 1, int type = Van, int village = Oatenby, int product = Wheat)
    {
        var city = game.Site<City>(Brennick);
        game.JoinByRoad(city, game.Site<VillageBase>(village));
        city.CityBaseInfo.GetCarInfo(type)!.Count = vehicles;
        return game.StartOrder(city, game.SetDemand(city, village, product, amount), type);
    }

    private protected static void AssertNothingIsHeld(GameDriver game)
    {
        game.Step();
        Assert.Empty(Shown<CarBase>());
        Assert.DoesNotContain(GameUtils.PathNodes, node => node.Used());
        Assert.All(game.Home.BuildSystem.Sites, site => Assert.All(site.ParkedCars.ToArray(), id => Assert.Equal(0, id)));
        Assert.All(game.Home.BuildSystem.Sites.OfType<CityBase>(), site => Assert.Equal(0, site.GetFirstQueueCar()));

        // The last riders and bubbles take a moment to go.
        game.Wait(3f);
        Assert.DoesNotContain(Shown<EntityBase>(), entity => entity is Passenger or Worker or CarStatus or EntityFollowerCountDown);
    }
}
