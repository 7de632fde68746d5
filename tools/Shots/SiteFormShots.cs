/*
 * Photographs the upgrade sheets of the city, village, sight, station, harbour and airport inside
 * a played game. Shots pairs each starting scenario with a method that brings the sites into a
 * state worth showing and then opens their forms. Those methods end in Tour, which taps through
 * the tabs and does the snapping, so state has to be set up before Tour is called. Stations also
 * takes one picture of its own between two tours, of the orders tab with the train away.
 */
namespace Velmor.Brennick.Tools;

/// <summary>Every tab of every site's form.</summary>
internal sealed class SiteFormShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfGame("sheet-new", NewCity, scenario => scenario.StartAtLevel(1)),
        Shot.OfGame("sheet-city", City, scenario => scenario.StartAtLevel(5)),
        Shot.OfGame("sheet-village", Villages, scenario => scenario.StartAtLevel(5)),
        Shot.OfGame("sheet-station", Stations, scenario => scenario.StartAtLevel(12)),
        Shot.OfGame("sheet-korean", NewCity, scenario =>
        {
            // Same pictures as sheet-new, but with Korean text on an upright screen, where the
            // layout has the least width.
            scenario.StartAtLevel(1);
            (scenario.SystemLanguage, scenario.ScreenSize) = (Language.Korean, new(720, 1280));
        }),
    ];

    private static void NewCity(GameDriver game, Shot.Snap snap) =>
        Tour(game, game.OpenSite<CityUpgradeForm>(SiteId.Brennick), snap, "");

    private static void City(GameDriver game, Shot.Snap snap)
    {
        const int Mayor = 3;
        var city = game.Site<City>(SiteId.Brennick);
        game.RaiseStars(city, 3);
        game.Step();
        game.RaiseStars(city, 4);
        city.AddExp(120);
        game.Profile.GiftStaff(Mayor);
        game.Profile.AppointStaff(city, Mayor);
        game.JoinByRoad(city, game.Site<CountrySide>(SiteId.Oatenby));
        // Three demands are put in three different states for the orders tab: this one has an
        // order under way, the next is filled to 20 of 20, and the last is cancelled as soon as it
        // is set.
        game.StartOrder(city, game.SetDemand(city, SiteId.Oatenby, 1, 40));
        city.AddProduct(1, 14, default);
        game.SetDemand(city, SiteId.Larkmere, Velmor.Brennick.City.PeopleProductId, 20, slot: 1).Current = 20;
        city.CancelDemand(game.SetDemand(city, SiteId.Oatenby, 2, 8, slot: 2));
        game.Wait(3f);
        Tour(game, game.OpenSite<CityUpgradeForm>(SiteId.Brennick), snap, "");
    }

    private static void Villages(GameDriver game, Shot.Snap snap)
    {
        const int Head = 8;
        var village = game.Site<CountrySide>(SiteId.Oatenby);
        game.RaiseStars(village, 2);
        game.Profile.GiftStaff(Head);
        game.Profile.AppointStaff(village, Head);
        game.Wait(3f);
        Tour(game, game.OpenSite<VillageUpgradeForm>(SiteId.Oatenby), snap, "farm");
        Tour(game, game.OpenSite<SightUpgradeForm>(SiteId.Larkmere), snap, "resort");
    }

    private static void Stations(GameDriver game, Shot.Snap snap)
    {
        game.Grant(coins: 1e7);
        game.RaiseStars(game.Site<TradeStation>(SiteId.TrainStation), 3);
        var form = game.OpenSite<StationUpgradeForm>(SiteId.TrainStation);
        // The tab is tapped before its purchase buttons, so that the page holding them is the open
        // one. Two heads and one body are bought, which leaves the lists with bought and unbought
        // rows as long as they are longer than that.
        game.Tap(form.TTrainHead);
        game.Tap(form.ItemTrainHeads[0].BtnPurchase);
        game.Tap(form.ItemTrainHeads[1].BtnPurchase);
        game.Tap(form.TTrainBody);
        game.Tap(form.ItemTrainBodies[0].BtnPurchase);
        game.Wait(3f);
        Tour(game, form, snap, "railway");

        game.Tap(form.TOrder);
        // Filling the order to its maximum gives the row its finished look. The first row must
        // hold a demand here, or this throws.
        form.ItemOrders[0].DemandInfo!.Current = form.ItemOrders[0].DemandInfo!.Max;
        game.FrameSeconds = 0.25f;
        // Frames of a quarter second get through the stay quickly. The limit is one whole stay
        // plus a second, enough for the train to leave even if it has only just arrived. The short
        // frame is put back afterwards, because the later waits of 0.3 and 0.5 seconds are meant
        // to run at the fine pace.
        game.WaitUntil(() => !form.Station.VehicleInStation(), form.Station.StayTime + 1f);
        game.FrameSeconds = 1f / 32f;
        game.Wait(0.5f);
        snap("away");

        // The page index serves as the number of toggles to skip, so the tour starts at the ship
        // page only while the toggles stand in page order.
        Tour(game, game.OpenSite<HarbourUpgradeForm>(SiteId.Harbour), snap, "harbour",
            firstTab: HarbourUpgradeForm.PageIndex_Ship);
        Tour(game, game.OpenSite<AirportUpgradeForm>(SiteId.Airport), snap, "airport",
            firstTab: AirportUpgradeForm.PageIndex_Plane);
    }

    /// <summary>
    /// Pictures are named after the page the form reports once the tab has been tapped, not after
    /// the toggle's place in the list: page 2 of "railway" gives "railway2", and "railway2-end" if
    /// it scrolls. Two toggles leading to the same page would therefore share a name.
    /// </summary>
    private static void Tour(GameDriver game, BaseUpgradeForm form, Shot.Snap snap, string name, int firstTab = 0)
    {
        foreach (Toggle tab in form.Owner.GetAllInChildren<Toggle>().Skip(firstTab))
        {
            game.Tap(tab);
            game.Wait(0.3f);
            snap($"{name}{form.CurrentPageIndex}");

            // A list longer than the sheet is seen at its other end too, where it comes to rest after a scroll.
            if (form.m_ScrollView.Range > 0f)
            {
                form.m_ScrollView.Offset = form.m_ScrollView.Range;
                game.Wait(0.3f);
                snap($"{name}{form.CurrentPageIndex}-end");
            }
        }
    }
}
