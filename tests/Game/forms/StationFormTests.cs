/*
 * Checks the sheets of the trade stations: buying engines and wagons, claiming loads, and the
 * order rows that stars add. Each test opens a station's sheet at level 12 and acts through its
 * pages. The claim test runs for two kinds of vehicle and waits for one to leave and come back,
 * changing the frame length to get through that time.
 */
namespace Velmor.Brennick.Tests;

public class StationFormTests : ScenarioTest
{
    public StationFormTests() => Scenario.StartAtLevel(12);

    [Fact]
    public void The_first_engine_and_wagon_go_into_service_and_another_engine_waits_for_the_switch() => Play(game =>
    {
        game.Grant(coins: 1e9);
        game.RaiseStars(game.Site<TradeStation>(TrainStation), 3);
        var form = game.OpenSite<StationUpgradeForm>(TrainStation);
        Assert.Contains("No train yet", game.VisibleTexts(form.PanelTime));

        game.Tap(form.TTrainBody);
        game.Tap(form.ItemTrainBodies[0].BtnPurchase);
        game.Tap(form.ItemTrainBodies[0].BtnPurchase);
        // Two purchases of the same wagon must both count, so a wagon with a load of 20 would make
        // the capacity end in 40.
        Assert.EndsWith($" {2 * form.ItemTrainBodies[0].Data.Vehicle.Load}", form.m_TxtCapacity.Shown);

        game.Tap(form.TTrainHead);
        (ItemTrainHead steam, ItemTrainHead diesel) = (form.ItemTrainHeads[0], form.ItemTrainHeads[1]);
        game.Tap(steam.BtnPurchase);
        // Buying a second engine must not replace the one in service; that takes the switch button
        // below.
        game.Tap(diesel.BtnPurchase);
        Assert.True(steam.m_PanelInUse.Active);
        Assert.Contains("Leaves in", game.VisibleTexts(form.PanelTime));

        game.Tap(diesel.m_BtnSwitch);
        Assert.Equal(diesel.Data.VehicleType.Type, form.Station.TradeStationInfo.VehicleId);
        Assert.True(game.CanTap(steam.m_BtnSwitch));
    });

    [Theory]
    [InlineData(41, "The ship is at sea")]
    [InlineData(42, "The plane is away")]
    public void A_load_cannot_be_claimed_while_its_vehicle_is_away(int stationId, string away) => Play(game =>
    {
        game.Grant(coins: 1e9);
        var form = game.OpenSite<TradeStationUpgradeForm>(stationId);
        game.Tap(form.Owner.GetAllInChildren<Toggle>()[^1]);
        game.Tap(game.Rows<ItemTrainBody>(form)[0].BtnPurchase);
        game.Tap(form.TOrder);
        BaseItemOrder row = form.GetFirstOrder()!;
        // Fills the order directly, so that the vehicle's absence is all that can hold back the
        // claim.
        row.DemandInfo!.Current = row.DemandInfo.Max;

        game.FrameSeconds = 0.3f;
        game.WaitUntil(() => !form.Station.VehicleInStation(), 1000f);
        game.Step();
        Assert.Contains(away, game.VisibleTexts(row.Owner));
        Assert.False(game.CanTap(row.BtnClaim));

        game.WaitUntil(form.Station.VehicleInStation, 1000f);
        // Returns to short frames before the tap, after the long ones used for waiting.
        game.FrameSeconds = 1f / 32f;
        game.Tap(row.BtnClaim);
        Assert.True(game.Profile.GetDiamondCount() > 0);
    });

    [Fact]
    public void A_row_without_a_slot_is_hidden_until_a_star_adds_one() => Play(game =>
    {
        var form = game.OpenSite<StationUpgradeForm>(TrainStation);
        // Fewer than three rows must show at first, or the three expected after the stars would
        // prove nothing.
        int before = game.Rows<ItemTrainOrder>(form).Count;

        game.RaiseStars(form.Building, form.Building.MaxStar);
        game.Step(2);

        Assert.Equal((true, 3), (before < 3, game.Rows<ItemTrainOrder>(form).Count));
    });
}
