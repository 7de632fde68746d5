/*
 * Drives the vehicle choice form from its opening to the transport it starts, and checks what
 * closes it and how it shows the route. Most tests begin with Open, which joins the guide's city
 * and village by road, sets a demand and clicks its order, so the form is up before they act. The
 * constructor starts the scenario at level 2; the test of the arrows changes that to 5 before it
 * calls Play.
 */
namespace Velmor.Brennick.Tests;

public class CarChooseFormTests : ScenarioTest
{
    public CarChooseFormTests() => Scenario.StartAtLevel(2);

    [Fact]
    public void Two_quick_taps_start_one_transport() => Play(game =>
    {
        CarChooseForm form = Open(game);
        Vector2 button = Canvas.ScreenRect(form.BtnTransport.Owner).Center;
        game.Tap(button);
        // The second tap calls the click handler directly, so it arrives even if the first has
        // already made the button unreachable for the pointer. Still only one order may exist
        // afterwards.
        form.BtnTransport.OnClick();
        game.WaitUntilClosed<CarChooseForm>();

        Assert.Single(game.Home.GetOrderList());
        Assert.True(game.Site<City>(Guide.GuideCityId).GetDemandInfo(Guide.GuideDemandId)!.IsTransporting());
    });

    [Fact]
    public void Without_a_free_vehicle_nothing_sets_off() => Play(game =>
    {
        CarChooseForm form = Open(game);
        var city = game.Site<City>(Guide.GuideCityId);
        form.Close();
        // A second demand is given vehicle type 1 to take up the vehicle. This creates no order,
        // which is why the count below can be 0.
        game.SetDemand(city, Guide.GuideVillageId, productId: 2, amount: 5, slot: 1).CarType = 1;
        game.Home.OpenCarSelect(Guide.GuideCityId, Guide.GuideVillageId, Guide.GuideDemandId);
        game.Tap(game.Form<CarChooseForm>().BtnTransport);
        game.Wait(0.5f);

        // The variable still holds the form closed above, so the check also relies on the same
        // object being opened again.
        Assert.Equal((true, 0), (form.IsOpen, game.Home.GetOrderList().Count));
        Assert.Contains("Choose a vehicle first.", game.VisibleTexts());
    });

    [Fact]
    public void Dragging_the_map_leaves_the_form_open_and_tapping_it_closes_it() => Play(game =>
    {
        CarChooseForm form = Open(game);
        // A point on the map outside the form. The drag moves 60 along both axes and must not
        // count as the tap that closes the form.
        var beside = new Vector2(100f, 400f);
        game.Drag(beside, beside + new Vector2(60f));
        game.Wait(1f);
        Assert.True(form.IsOpen);

        game.Tap(beside);
        game.WaitUntilClosed<CarChooseForm>();
    });

    [Fact]
    public void A_tap_on_the_main_screen_closes_the_form_too() => Play(game =>
    {
        Open(game);
        game.Tap(game.Hud.m_ResCoinButton);
        game.WaitUntilClosed<CarChooseForm>();
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_village_stands_first_and_the_arrows_point_the_way_the_load_goes(bool tourists)
    {
        Scenario.StartAtLevel(5);
        Play(game =>
        {
            (int village, int product) = tourists ? (SiteId.Larkmere, City.PeopleProductId) : (Oatenby, 1);
            var city = game.Site<City>(Brennick);
            game.SetDemand(city, village, product, 20);
            game.Home.OpenCarSelect(Brennick, village, product);
            CarChooseForm form = game.Form<CarChooseForm>();

            Assert.Equal(
                (game.Site<VillageBase>(village).DRBuildingData.Name, city.DRBuildingData.Name),
                (form.m_TxtLocation.Term, form.m_TxtDestination.Term));
            // Goods travel from village to city and tourists the other way. The village is named
            // first in both cases, so it is the arrows that are mirrored, by an X scale of -1.
            float pointing = tourists ? -1f : 1f;
            Assert.All([form.m_ArrowToProduct, form.m_ArrowToDestination], arrow => Assert.Equal(pointing, arrow.Owner.LocalScale.X));
        });
    }

    /// <summary>
    /// Returns the open form one second after the click. The road and the demand must be in place
    /// before CityOrderClick, which opens the form for that demand.
    /// </summary>
    private static CarChooseForm Open(GameDriver game)
    {
        var city = game.Site<City>(Guide.GuideCityId);
        game.JoinByRoad(city, game.Site<CountrySide>(Guide.GuideVillageId));
        game.SetDemand(city, Guide.GuideVillageId, Guide.GuideDemandId, 24);
        game.Home.CityOrderClick(city.UId, Guide.GuideDemandId);
        CarChooseForm form = game.Form<CarChooseForm>();
        game.Wait(1f);
        return form;
    }
}
