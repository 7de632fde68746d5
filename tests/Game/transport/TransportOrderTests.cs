/*
 * Follows whole transport orders from the city of Brennick to a village and back, until they are
 * full, cancelled or cleared. Send, from the base class, builds the road, sets the demand and
 * starts the order; the demand's Current then counts what has been delivered. Most tests wait for
 * the order to be deleted and then compare that count, and several end with AssertNothingIsHeld to
 * find vehicles, waypoints or bays that were not given back. Two tests shrink the village's store
 * to see how loads larger than it are gathered.
 */
using static Velmor.Brennick.CarBase;

namespace Velmor.Brennick.Tests;

public sealed class TransportOrderTests : TransportTest
{
    [Fact]
    public void A_fleet_shares_a_demand_keeps_right_and_goes_when_it_is_full() => Play(game =>
    {
        TransportOrder order = Send(game, amount: 7, vehicles: 2);
        RoleCityInfoBase.DemandInfo demand = order.City.GetDemandInfo(Wheat)!;
        GridMapTemplate<GridItem> grid = game.Home.BuildSystem.GridMap;
        (SortedSet<int> booked, int mostCars, int onRoad) = ([], 0, 0);
        // Watches the run from inside, as counts and positions between start and end cannot be
        // read afterwards.
        game.Stepped += () =>
        {
            booked.Add(demand.Current);
            mostCars = Math.Max(mostCars, Shown<Car>().Count);
            foreach (SceneObject car in Shown<Car>().Where(car => car.IsMoveByGuide()).Select(car => car.Owner))
            {
                // Only cars on a road cell that head straight along an axis are measured, since in
                // a bend the offset from the cell's centre says nothing about the side.
                if (grid.GetGridItem(car.Position) is { PlaceBuilding: Road } cell && Maths.Round(car.Degrees.Y) % 90 == 0)
                {
                    // The dot product with the car's right is how far it stands to the right of
                    // the cell's centre.
                    Assert.True(Vector3.Dot(car.Position - cell.WorldPos(), car.Right) > 0.1f);
                    onRoad++;
                }
            }
        };

        game.WaitUntil(order.IsDeleted, 300f);

        // Each van brings 2, and the last only the 1 that is left of 7. A count such as 8, or a
        // jump from 2 to 6, would show here.
        Assert.Equal([0, 2, 4, 6, 7], booked);
        // The count of measured cars must not be zero, or the check of the side would never have
        // run.
        Assert.Equal((2, true), (mostCars, onRoad > 0));
        AssertNothingIsHeld(game);
    });

    [Fact]
    public void Tourists_count_only_once_they_have_seen_the_sights_and_are_home_again() => Play(game =>
    {
        TransportOrder order = Send(game, amount: 13, type: Minibus, village: Larkmere, product: City.PeopleProductId);
        RoleCityInfoBase.DemandInfo demand = order.City.GetDemandInfo(City.PeopleProductId)!;
        game.WaitUntil(() => Shown<Bus>() is [{ CarState: ECarState.Upload }], 120f);
        // Two passengers are already shown while the demand still counts nobody.
        Assert.Equal((2, 0), (Shown<Passenger>().Count, demand.Current));

        game.WaitUntil(() => demand.Current > 0, 300f);
        // The first trip home counts 10 of the 13, so a second one has to bring the other three.
        Assert.Equal(10, demand.Current);
        game.WaitUntil(order.IsDeleted, 300f);

        Assert.True(demand.Finished());
        AssertNothingIsHeld(game);
    });

    [Theory]
    [InlineData(null, false)]
    [InlineData(ECarState.Unload, false)]
    [InlineData(ECarState.Idle, false)]
    [InlineData(ECarState.Upload, false)]
    [InlineData(ECarState.Back, false)]
    [InlineData(ECarState.Send, true)]
    [InlineData(ECarState.Upload, true)]
    [InlineData(ECarState.Unload, true)]
    public void An_order_ended_at_any_stage_books_nothing_more_and_leaves_nothing_held(ECarState? stage, bool atOnce) => Play(game =>
    {
        TransportOrder order = Send(game, amount: 50, vehicles: 3);
        RoleCityInfoBase.DemandInfo demand = order.City.GetDemandInfo(Wheat)!;
        // Without a stage the order is ended right after its start. Otherwise one load must have
        // arrived first, so that the order is ended in the middle of its run with something booked
        // to compare.
        game.WaitUntil(() => stage == null || (demand.Current > 0 && Shown<Car>().Exists(car => car.CarState == stage)), 200f);
        int booked = demand.Current;

        if (atOnce)
            order.ClearAll();
        else
            order.CancelOrder();

        game.WaitUntil(() => !game.Home.HasOrder(Brennick, Oatenby, Wheat), 200f);
        // Goods still on the way when the order ended must not be added to the demand.
        Assert.Equal(booked, demand.Current);
        AssertNothingIsHeld(game);
    });

    [Fact]
    public void A_running_order_goes_on_after_a_restart()
    {
        Play(game =>
        {
            TransportOrder order = Send(game, amount: 6);
            // The first game stops with 2 of 6 delivered and the van on its way back.
            game.WaitUntil(() => order.City.GetDemandInfo(Wheat)!.Current == 2 && Shown<Car>()[0].IsBack(), 200f);
        });

        Play(game =>
        {
            RoleCityInfoBase.DemandInfo demand = game.Site<City>(Brennick).GetDemandInfo(Wheat)!;
            Assert.Equal(2, demand.Current);
            // No order is started in this second game, so only the one kept from the first can
            // fill the demand.
            game.WaitUntil(demand.Finished, 300f);
        });
    }

    [Fact]
    public void Without_a_road_the_transport_is_called_off() => Play(game =>
    {
        var city = game.Site<City>(Brennick);
        // Set up without Send, which would have built the road.
        RoleCityInfoBase.DemandInfo demand = game.SetDemand(city, Oatenby, Wheat, 4);
        game.StartOrder(city, demand);
        game.Wait(0.5f);

        Assert.False(demand.IsTransporting() || game.Home.HasOrder(Brennick, Oatenby, Wheat));
        Assert.Contains(GameInstance.Localization.GetTranslation("String_Tips_NoRoad"), game.VisibleTexts());
    });

    [Fact]
    public void A_load_larger_than_the_store_is_gathered_as_it_is_made() => Play(game =>
    {
        // No shipped store is that small, but one edit of a table would make it so.
        CountrySide.ProductInfo line = game.Site<CountrySide>(Oatenby).GetProductInfo(Wheat)!;
        typeof(DRVillageMake).GetProperty(nameof(DRVillageMake.Max))!.SetValue(line.DrMakeData, 5);
        // With an empty store the whole load has to be made while the lorry waits.
        line.RoleProductData.Storage = 0;
        int load = game.Profile.GetCarData(Lorry)!.DRVehicleData!.Load;
        // Guards the setup: if the load fitted into the store, the test would not show the
        // gathering.
        Assert.True(load > line.Max);

        TransportOrder order = Send(game, load, type: Lorry);
        game.WaitUntil(order.IsDeleted, 600f);

        Assert.Equal(load, order.City.GetDemandInfo(Wheat)!.Current);
    });

    [Fact]
    public void A_car_waiting_for_a_whole_load_gets_it_while_others_gather_larger_loads()
    {
        Scenario.StartAtLevel(20);
        Play(game =>
        {
            // Lorries larger than the store gather their loads unit by unit, for a demand that never ends.
            var farm = game.Site<CountrySide>(Oatenby);
            game.Grant(coins: 1e12);
            game.RaiseStars(farm, 5);
            // The call in the condition does the work; the loop ends when parking cannot be raised
            // any further.
            while (farm.UpgradeParkingLevel())
            {
            }

            CountrySide.ProductInfo line = farm.GetProductInfo(Wheat)!;
            typeof(DRVillageMake).GetProperty(nameof(DRVillageMake.Max))!.SetValue(line.DrMakeData, 5);
            line.RoleProductData.Storage = 0;
            Assert.True(game.Profile.GetCarData(Lorry)!.DRVehicleData!.Load > line.Max);
            TransportOrder lorries = Send(game, amount: 1_000_000, vehicles: 10, type: Lorry);

            // A van of another city wants a load that the store can hold.
            City other = game.Home.GetBuildings<City>().First(city => city.BuildingId != Brennick);
            game.JoinByRoad(other, farm);
            other.CityBaseInfo.GetCarInfo(Van)!.Count = 1;
            int load = game.Profile.GetCarData(Van)!.DRVehicleData!.Load;
            Assert.True(load <= line.Max);
            // Cars are keyed by the id that a bay holds, so this counts the bays taken by lorries.
            // The van is sent only when at least four compete with it for the wheat.
            game.WaitUntil(() => farm.ParkedCars.ToArray().Count(lorries.Cars.ContainsKey) >= 4, 300f);
            TransportOrder van = game.StartOrder(other, game.SetDemand(other, Oatenby, Wheat, load), Van);

            // Its turn comes after the few cars already in the bays; without turns it never came.
            game.WaitUntil(van.IsDeleted, 600f);
            Assert.Equal(load, other.GetDemandInfo(Wheat)!.Current);
            // The lorries must still be at it, or the van might have got its load only because
            // they had stopped.
            Assert.True(lorries.IsRunning());
        });
    }
}
