/*
 * Presents the three stations, each script starting through OpenAtLevel with its own level. The
 * railway gets a full lesson: open the station, buy a head and a body through BuyTrain, then read
 * the time and order panels. The harbour and the airport share PresentStation, which moves the
 * camera there, says one line and advances.
 */
using static Velmor.Constant;

namespace Velmor.Brennick;

// Steps 18 to 20: the train station in full, then a word each on the harbour and the airport.
public sealed partial class Guide
{
    private const int RailwayLevel = 5;
    private const int HarbourLevel = 9;
    private const int AirportLevel = 12;
    /// <summary>
    /// Marks an empty place for the head as well as for the body of the train.
    /// </summary>
    private const int NoVehicle = -1;

    private IEnumerator<Wait> RailwayStationCor()
    {
        yield return Wait.For(OpenAtLevel(RailwayLevel));
        TradeStation station = Home.GetBuilding<TradeStation>(GuideRailwayStationId)!;
        yield return Say("19_1");
        MapCamera.ForceLock = true;
        station.Focus(Nearest);
        yield return CameraSettled();
        Home.Touchable = true;
        yield return OpenSite(station);

        var form = FormOf<StationUpgradeForm>(UIFormId.StationUpgradeForm);
        // Held while the lesson uses the form, and cleared before the player is asked to close it.
        m_NeededForm = form;
        yield return Wait.For(BuyTrain(station.TradeStationInfo, form));
        yield return Say("19_4");
        yield return Highlight(form.PanelTime);

        form.ChangePage(HasCarUpgradeForm.PageIndex_Order);
        yield return Say("19_5");
        // The rows must exist before the first is taken by index below.
        yield return Expect(() => form.ItemOrders.Count > 0);
        var row = (ItemTrainOrder)form.ItemOrders[0];
        yield return Highlight(row.PanelCount);
        yield return Say("19_6");
        yield return Highlight(row.PanelExtra);
        yield return Say("19_7");
        m_NeededForm = null;
        yield return HandUntilClosed(form.BtnClose, form);
        GoToNextStep();
    }

    /// <summary>
    /// Tests the two parts separately, so a half-bought train resumes where it stopped: with a head
    /// but a VehiclePartId of -1, only the body is taught.
    /// </summary>
    private IEnumerator<Wait> BuyTrain(RoleTradeStationInfo station, StationUpgradeForm form)
    {
        if (station.VehicleId == NoVehicle)
        {
            yield return Say("19_2");
            form.ChangePage(StationUpgradeForm.PageIndex_TrainHead);
            yield return Expect(() => form.ItemTrainHeads.Count > 0);
            HidePanels();
            yield return ShowGuideHand(form.ItemTrainHeads[0].BtnPurchase);
        }

        if (station.VehiclePartId == NoVehicle)
        {
            yield return ShowGuideHand(form.TTrainBody);
            // Waits for the refresh as well as for rows, so that the hand does not point at a list
            // still being rebuilt.
            yield return Expect(() => form.RefreshCompleted && form.ItemTrainBodies.Count > 0);
            yield return Say("19_3");
            HidePanels();
            yield return ShowGuideHand(form.ItemTrainBodies[0].BtnPurchase);
        }
    }

    private IEnumerator<Wait> HarborCor() => PresentStation(GuideHarbourId, HarbourLevel, "20_1");

    private IEnumerator<Wait> AirportCor() => PresentStation(GuideAirportId, AirportLevel, "21_1");

    private IEnumerator<Wait> PresentStation(int buildingId, int level, string line)
    {
        yield return Wait.For(OpenAtLevel(level));
        Home.Touchable = true;
        yield return MoveAndSettle(Home.GetBuilding<TradeStation>(buildingId)!.GetCenterPos(), Nearest);
        yield return Say(line);
        GoToNextStep();
    }
}
