/*
 * Sets up the first trip, shows the tourist village and sees that the city has a bus. BuyBus runs
 * only when none is owned; either way the step then advances, the overlay closes and, after a
 * pause, the daily reward check is called.
 */
using static Velmor.Brennick.RoleCityInfoBase;
using static Velmor.Constant;

namespace Velmor.Brennick;

// Step 15: the first trip and its bus.
public sealed partial class Guide
{
    private const int TouristLevel = 3;
    private const int FirstTripSize = 10;

    private IEnumerator<Wait> TouristVillageCor()
    {
        yield return Wait.For(OpenAtLevel(TouristLevel));
        // Reuses the slot that already has the travel order, else takes FirstSlot; with neither,
        // no demand is set and the talk goes on.
        if ((FirstCity.GetDemandInfo(GuideTravelOrderId) ?? FirstSlot) is { } slot)
            SetDemand(slot, EDemandType.People, GuideTravelOrderId, GuideTouristVillageId, FirstTripSize);

        yield return Say("16_1");
        Home.Touchable = MapCamera.ForceLock = true;
        yield return MoveAndSettle(Home.GetBuilding<HolidayVillage>(GuideTouristVillageId)!.GetCenterPos(), Nearest);
        yield return Say("16_2", "16_3");

        List<CarInfo> buses = [];
        FirstCity.CityInfo.GetCarByCategory(buses, StructDefine.ECarCategory.Bus);
        // An entry with a Count of 0 is not a bus owned, so the test is on the counts and not on
        // the list's length.
        if (!buses.Exists(bus => bus.Count > 0))
            yield return Wait.For(BuyBus());

        GoToNextStep();
        yield return Say("16_5", "16_6");
        m_IsOnStage = false;
        CloseOverlay();
        yield return Wait.Seconds(LevelUpPause);
        GameController.Instance.CheckIfShowDailyRewardForm();
    }

    private IEnumerator<Wait> BuyBus()
    {
        yield return MoveAndSettle(FirstCity.GetCenterPos(), Nearest);
        yield return OpenSite(FirstCity);
        MapCamera.ForceLock = false;
        yield return Say("16_4");
        HidePanels();
        yield return ShowGuideHand(CityForm.TCar);
        // The form has to settle after the car tab is pressed, before a row is looked up and
        // scrolled to.
        yield return SiteFormSettled(UIFormId.UpgradeForm);

        var bus = CityForm.GetFirstItemVehicle(StructDefine.ECarCategory.Bus)!;
        CityForm.ScrollToItemVehicle(bus);
        yield return ShowGuideHand(bus.BtnPurchase);
    }
}
