/*
 * Drives a train station through buying vehicles, its timetable, loading and payment. BuyTrain
 * turns a bare station into one with an engine and a wagon, and the timetable test first checks
 * what the station refuses without them. A demand is loaded while the train stands in the station
 * but can be claimed only after a round trip, so the payment test waits for departure and then for
 * the return. Progress made in one Play call is still there in the next one of the same test.
 */
using static Velmor.Brennick.RoleCityInfoBase;
using static Velmor.Brennick.RoleTradeStationInfo;
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick.Tests;

public sealed class TradeStationTests : ScenarioTest
{
    private const int Engine = 7;
    private const int Wagon = 8;

    public TradeStationTests() => Scenario.StartAtLevel(5);

    [Fact]
    public void A_station_waits_for_its_vehicles_and_then_keeps_its_timetable_across_a_restart()
    {
        Play(game =>
        {
            var station = game.Site<TradeStation>(TrainStation);
            game.Wait(5f);
            Assert.False(station.CheckAddOrder(game.SetDemand(station, Oatenby, Wheat, 1)));
            Assert.False(station.ChangeVehicle(ECarCategory.TrainHead, Engine));

            BuyTrain(game);
            GameController.Instance.SpeedMultiple = 3f;
            game.Wait(20f);
            // 280 is 300 less the 20 waited, so the triple speed has not multiplied the time that
            // passed.
            Assert.Equal(280f, station.GetVehicleRemainTime(), 0.2f);
        });
        Scenario.Time.Advance(TimeSpan.FromHours(1));
        Play(game =>
        {
            var station = game.Site<TradeStation>(TrainStation);
            game.WaitUntil(() => station.Vehicles.Count == 1);
            // The wider tolerance leaves room for the frames spent until the vehicle has appeared.
            Assert.Equal(280f, station.GetVehicleRemainTime(), 2.5f);
            Vector3 stand = station.Vehicles[0].Owner.Position;

            game.FrameSeconds = 0.25f;
            game.WaitUntil(() => !station.VehicleInStation(), 300f);
            // Refused although the engine is owned by now, because the train is out.
            Assert.False(station.ChangeVehicle(ECarCategory.TrainHead, Engine));
            // Read just after departure, so it bounds both waits below, the one for the stay
            // outside and the one for the return.
            float away = station.GetVehicleRemainTime();
            game.WaitUntil(() => station.TradeStationInfo.VehicleState == EVehicleState.OutStay, away);
            Assert.InRange(Vector3.Distance(stand, station.Vehicles[0].Owner.Position), 5f, 100f);

            game.WaitUntil(station.VehicleInStation, away);
            game.Step(2);
            Assert.Equal(0f, Vector3.Distance(stand, station.Vehicles[0].Owner.Position), 0.01f);
        });
    }

    // Wheat is 5 a unit, and ceil(1.5 x 5) = 8 at the train station; 4 units are worth 20 experience.
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(4, 1, 20)]
    public void Cargo_is_claimed_when_the_train_is_back_and_only_a_full_load_brings_diamonds(
        int delivered, int diamonds, int exp) => Play(game =>
    {
        TradeStation station = BuyTrain(game);
        DemandInfo demand = game.SetDemand(station, Oatenby, Wheat, 4);
        demand.CarType = 1;
        // The result tells whether the demand is now full, not whether anything was loaded: 2 of 4
        // gives false.
        Assert.Equal(delivered == 4, station.AddProduct(Wheat, delivered, Vector3.Zero));
        Assert.False(station.CanClaim(demand));

        game.FrameSeconds = 0.25f;
        game.WaitUntil(() => !station.VehicleInStation(), 310f);
        Assert.Null(game.Home.AddOrder(TrainStation, Oatenby, Wheat));
        game.WaitUntil(() => station.CanClaim(demand), 310f);
        double coins = game.Profile.GetCoinCount();
        station.ClaimDemand(demand);

        // Coins rise by 4 x 8 = 32 in both rows; only the diamonds and the experience depend on
        // the full load.
        Assert.Equal((coins + 4 * 8, diamonds, exp), (game.Profile.GetCoinCount(), game.Profile.GetDiamondCount(), station.CurrentExp));
        Assert.True(demand is { Current: 0, Max: >= 8 and <= 14 });
    });

    [Fact]
    public void The_wagons_limit_what_is_accepted_and_loaded_until_more_are_bought() => Play(game =>
    {
        TradeStation station = BuyTrain(game);
        int room = station.VehicleCapacity;
        DemandInfo demand = game.SetDemand(station, Oatenby, Wheat, room + 1);
        Assert.False(station.CheckAddOrder(demand));

        demand.CarType = 1;
        Assert.False(station.AddProduct(Wheat, room + 1, Vector3.Zero));
        // The call returned false, yet it filled the wagon: one unit of room + 1 is left over.
        Assert.Equal(room, demand.Current);

        game.Grant(coins: 1e5);
        Assert.True(station.BuyCar(Wagon));
        game.Step();
        Assert.True(station.AddProduct(Wheat, 1, Vector3.Zero));
    });

    private static TradeStation BuyTrain(GameDriver game)
    {
        var station = game.Site<TradeStation>(TrainStation);
        game.Step(2);
        // Vehicles must be bought before they are coupled, since ChangeVehicle refuses one that is
        // not owned.
        Assert.True(station.BuyCar(Engine) && station.BuyCar(Wagon));
        Assert.True(station.ChangeVehicle(ECarCategory.TrainHead, Engine) && station.ChangeVehicle(ECarCategory.TrainBody, Wagon));
        return station;
    }
}
