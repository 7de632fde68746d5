/*
 * Follows the order rows of a city's form through their states: on offer, under way, ready to
 * claim, empty and locked. SetDemand places a known demand in the first slot, so the row can be
 * compared with the city's own data after each step. Steps between an action and its check give
 * the open form time to redraw.
 */
namespace Velmor.Brennick.Tests;

public class OrderRowTests : ScenarioTest
{
    public OrderRowTests() => Scenario.StartAtLevel(1);

    [Fact]
    public void An_open_row_follows_its_demand_from_the_road_to_the_claim_and_on_to_the_next() => Play(game =>
    {
        var city = game.Site<City>(Brennick);
        // The order has to travel by road, so the two sites are joined before it starts.
        game.JoinByRoad(city, game.Site<CountrySide>(Oatenby));
        RoleCityInfoBase.DemandInfo demand = game.SetDemand(city, Oatenby, Wheat, 2);
        var form = game.OpenSite<CityUpgradeForm>(Brennick);
        var row = (ItemOrder)form.GetFirstOrder()!;
        Assert.True(game.CanTap(row.m_BtnAccept));

        game.StartOrder(city, demand);
        game.Step(2);
        Assert.Contains("0%", game.VisibleTexts(row.Owner));
        Assert.False(game.CanTap(row.m_BtnAccept));

        game.WaitUntil(demand.Finished, 120f);
        game.Step();
        // Read before the claim, after which the row moves on. The slash in the check keeps a
        // reward of 5 from matching a progress of "50/".
        string exp = row.m_TxtRewardDev.Shown;
        game.Tap(row.BtnClaim);
        Assert.StartsWith($"{exp}/", form.m_TxtDevProgress.Shown);
        Assert.True(game.CanTap(row.m_BtnFresh));

        // Switched on only now, so the slot stays empty long enough for its refresh button to be
        // checked above.
        city.Generable = true;
        game.WaitUntil(() => game.CanTap(row.m_BtnAccept), 20f);
    });

    [Fact]
    public void A_cancelled_slot_is_refilled_only_by_a_watched_video_even_when_the_form_has_closed_meanwhile() => Play(game =>
    {
        var city = game.Site<City>(Brennick);
        RoleCityInfoBase.DemandInfo demand = game.SetDemand(city, Oatenby, Wheat, 2);
        var form = game.OpenSite<CityUpgradeForm>(Brennick);
        var row = (ItemOrder)form.GetFirstOrder()!;

        game.Tap(row.m_BtnCancel);
        game.Tap(row.m_BtnFresh);
        game.CloseVideo();
        Assert.False(demand.IsValid());

        game.Tap(row.m_BtnFresh);
        // Closed while the video is showing: the refill has to reach the city's demand without the
        // row that asked for it.
        form.Close();
        game.WatchVideo();
        Assert.True(demand.IsValid());
    });

    [Fact]
    public void A_locked_slot_names_the_star_at_which_this_city_opens_it() => Play(game =>
    {
        var form = game.OpenSite<CityUpgradeForm>(Brennick);
        BaseItemOrder last = form.ItemOrders[^1];
        // Looked up for this building in the table, as the star that opens a slot can differ
        // between cities.
        int star = Table<DRStar>.First(row => row.BuildingId == Brennick && row.Order == 3)!.Star;
        Assert.Contains($"at {star}", last.m_TxtLockInfo.Shown);

        // One star short must leave the slot locked, and the exact number below must open it.
        game.RaiseStars(form.Building, star - 1);
        game.Step(2);
        Assert.True(last.m_PanelLock.Active);

        game.RaiseStars(form.Building, star);
        game.Step(2);
        Assert.False(last.m_PanelLock.Active);
    });
}
