/*
 * Plays the daily round of orders and upgrades at cities, villages and stations. Each test sets up
 * money, roads and demands through the driver, then leaves the buying, sending and claiming to
 * taps, made by Hands or by the driver itself. Orders are followed from demand to claim with their
 * pay counted, a trip without a destination gets one on the map, and each kind of site is raised
 * to three stars and sold its upgrades.
 */
using static Velmor.Brennick.RoleCityInfoBase;
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick.Tests;

/// <summary>What a player does all day, at every kind of site, with the pointer alone from the map onwards.</summary>
public sealed class CoreLoopTests : ScenarioTest
{
    private const int Tourists = City.PeopleProductId;
    private const int Minibus = 5;

    public CoreLoopTests() => Scenario.StartAtLevel(12);

    // Wheat is 5 a unit, times 1, 1.4 or 1.9 for the distance and 1.5, 2 or 2.6 at the three stations, rounded up. It is
    // paid on delivery and again on the claim. Its experience is 5 a unit, times 1, 1.5 or 2. A tourist pays 8, once.
    [Theory]
    [InlineData(Brennick, Wheat, 1, 2, 2 * 7, 8, 0)]
    [InlineData(Brennick, Tourists, 4, 1, 4 * 8, 0, 2)]
    [InlineData(TrainStation, Wheat, 2, 1, 2 * 2 * 8, 10, 1)]
    [InlineData(Harbour, Wheat, 2, 2, 2 * 2 * 14, 15, 3)]
    [InlineData(Airport, Wheat, 2, 3, 2 * 2 * 25, 20, 5)]
    public void An_order_runs_from_its_demand_to_its_claim(
        int siteId, int product, int amount, int distance, int coins, int exp, int diamonds) => Play(game =>
    {
        var hands = new Hands(game);
        var site = game.Site<CityBase>(siteId);
        (int villageId, int vehicle) = product == Tourists ? (Larkmere, Minibus) : (Oatenby, Van);
        game.Grant(coins: 1e8);
        game.JoinByRoad(site, game.Site<VillageBase>(villageId));
        // The vehicle that carries the load comes first, then whatever the station itself needs. A
        // type the site already owns is skipped, so nothing is bought twice.
        foreach (RoleCarInfo type in VehiclesToBuy(game, siteId).Prepend(game.Profile.GetCarData(vehicle)!))
        {
            if (site.CityBaseInfo.GetCarInfo(type.CarType)!.Count == 0)
                hands.BuyVehicle(site, type);
        }

        DemandInfo demand = game.SetDemand(site, villageId, product, amount);
        // The distance is set by hand, so the price depends on the test's row and not on where the
        // two sites lie.
        demand.Distance = distance;

        // The cities earn all the time, so only the frames of a delivery and of the claim count.
        (double earned, double purse, int delivered) = (0, game.Profile.GetCoinCount(), 0);
        // A frame's gain counts only if Current changed in it. A delivery changes it and so must
        // the claim, or the second payment would be missed; the purse is updated each frame to
        // leave out income from the frames between.
        game.Stepped += () =>
        {
            earned += demand.Current != delivered ? game.Profile.GetCoinCount() - purse : 0;
            (purse, delivered) = (game.Profile.GetCoinCount(), demand.Current);
        };

        hands.Send(site, demand, vehicle);
        game.WaitUntil(demand.Finished, 280f);

        // A station pays when its train, ship or plane is back.
        (float usual, game.FrameSeconds) = (game.FrameSeconds, 0.25f);
        // Frames of a quarter of a second keep this long wait cheap. The usual length is restored
        // before the claim, which is made with the pointer.
        game.WaitUntil(() => site.CanClaim(demand), 1000f);
        game.FrameSeconds = usual;
        hands.Claim(site, demand);

        // For the harbour, 5 * 1.4 * 2 = 14 coins a unit, so 2 units paid twice give 56, and
        // experience is 2 * 5 * 1.5 = 15. Earnings are rounded because city income in a counted
        // frame may add a fraction.
        Assert.Equal((coins, exp, diamonds), ((int)Math.Round(earned), site.CurrentExp, (int)game.Profile.GetDiamondCount()));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trip_without_a_destination_lets_the_player_pick_one_on_the_map(bool fromBubble) => Play(game =>
    {
        (var city, var resort) = (game.Site<City>(Brennick), game.Site<HolidayVillage>(Larkmere));
        game.JoinByRoad(city, resort);
        // The vehicle is put into the city directly, so the trip needs no purchase first.
        city.CityBaseInfo.GetCarInfo(Minibus)!.Count = 1;
        // A village id of -1 is a demand without a destination, which makes accepting it open the
        // selection on the map.
        game.SetDemand(city, villageId: -1, Tourists, 4);
        game.LookAt(city.GetCenterPos());

        game.Tap(fromBubble
            ? city.Bubble!.GetBubbleByProduct(Tourists)!.m_NormalBtn
            : game.OpenSite<CityUpgradeForm>(Brennick).GetFirstOrder()!.m_BtnAccept);
        Assert.True(game.Form<OrderSelectForm>().m_HolidayVillageSelTips.Active);
        game.Wait(1f);
        // While a destination is being chosen, the claim button on the resort's bubble picks the
        // resort, and the vehicle choice follows.
        game.Tap(resort.Bubble!.GetBubbleByProduct(Tourists)!.m_ClaimBtn);
        CarChooseForm choice = game.Form<CarChooseForm>();
        game.Wait(1f);
        Assert.Same(resort, game.Home.SelectVillage);
        game.Tap(choice.BtnTransport);
        game.Wait(1f);

        Assert.Equal(Minibus, game.Home.GetOrder(Brennick, Larkmere, Tourists)?.CarTypeId);
        Assert.False(game.IsOpen<OrderSelectForm>() || game.IsOpen<CarChooseForm>());
    });

    // The hands fail when a tap buys nothing.
    [Theory]
    [InlineData(Brennick, 4)]
    [InlineData(Oatenby, 3)]
    [InlineData(Larkmere, 4)]
    [InlineData(TrainStation, 3)]
    [InlineData(Harbour, 3)]
    [InlineData(Airport, 3)]
    public void A_site_takes_its_stars_and_sells_each_of_its_upgrades(int siteId, int attributes) => Play(game =>
    {
        var hands = new Hands(game);
        var site = game.Site<BuildingBase>(siteId);
        game.Grant(coins: 1e10, resource: 1_000_000);
        while (site.Star < 3)
        {
            // Each round fills the experience to its limit and raises the star once, so a site
            // goes up one star at a time until it has three.
            site.AddExp(int.MaxValue);
            hands.RaiseStar(site);
            game.WaitUntilMapSettles();
        }

        for (int index = 0; index < attributes; index++)
            hands.BuyAttribute(site, index);

        // The index just past the last attribute must give null, so the count in the row is exact
        // and not merely a lower bound.
        Assert.Null(game.Form<BaseUpgradeForm>().GetItemAttribute(attributes));
        // Villages sell lines and the other sites vehicles. The cast holds because each site in
        // the rows that is not a village is a city or a station.
        if (site is VillageBase village)
            hands.BuyLine(village, 0);
        else
            hands.BuyVehicle((CityBase)site, game.Profile.GetCarData(Van)!);
    });

    private static IEnumerable<RoleCarInfo> VehiclesToBuy(GameDriver game, int siteId)
    {
        // A train needs both a head and a body, a harbour a ship and an airport a plane. A city
        // gets an empty list, as its own vehicle is added by the caller.
        ECarCategory[] kinds = siteId switch
        {
            TrainStation => [ECarCategory.TrainHead, ECarCategory.TrainBody],
            Harbour => [ECarCategory.Ship],
            Airport => [ECarCategory.Plane],
            _ => [],
        };
        // Takes the first type of each kind in the profile's list and throws if a kind has none.
        return kinds.Select(kind => game.Profile.CarList.First(type => type.VehicleType == kind));
    }
}
