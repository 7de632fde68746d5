/*
 * Works the upgrade form of a site with taps: claims and sends orders, raises stars, attributes
 * and product lines, and buys vehicles. Each of these goes through Open, which reuses the site's
 * form or taps the site on the map, then turns to a tab if the row sits on one. Purchases end in
 * Buy, which returns only after a number read from the game has risen, so the next decision sees
 * the result.
 */
using static Velmor.Brennick.RoleCityInfoBase;
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick.Tools;

internal sealed partial class Hands
{
    public void Claim(CityBase site, DemandInfo demand)
    {
        BaseItemOrder row = OrderRow(site, demand);

        // A train may have left while the player was on the way.
        if (site.CanClaim(demand))
            Tap(row.BtnClaim);
    }

    /// <summary>
    /// Returns only once the demand is transporting, since Delivery would otherwise pick it again.
    /// The vehicle type must be one that the form lists, or First throws.
    /// </summary>
    public void Send(CityBase site, DemandInfo demand, int vehicleType)
    {
        Tap(OrderRow(site, demand).m_BtnAccept);
        var form = game.Form<CarChooseForm>();
        // The pattern matches an unselected vehicle alone, so one that is already chosen gets no
        // second tap.
        if (form.m_Items.First(item => item.CarData?.CarTypeId == vehicleType) is { Selected: false } vehicle)
            Tap(vehicle.m_MainButton);

        Tap(form.BtnTransport);
        game.WaitUntilClosed<CarChooseForm>();
        game.WaitUntil(demand.IsTransporting);
    }

    public void RaiseStar(BuildingBase site) => Buy(Open(site).BtnUpgrade, () => site.Star);

    public void BuyAttribute(BuildingBase site, int index)
    {
        BaseUpgradeForm form = Open(site);
        Turn(form.TAttribute);
        Buy(form.GetItemAttribute(index)!.BtnPurchase, () => site.GetCurrentAttributeLevel(index));
    }

    /// <summary>Raises one of a village's products, or one of a holiday village's places.</summary>
    public void BuyLine(VillageBase village, int index)
    {
        BaseUpgradeForm form = Open(village);
        if (village is HolidayVillage resort)
        {
            Turn(((SightUpgradeForm)form).m_TSight);
            // The sum over all places rises whichever one is raised: levels 2, 0 and 1 make 3, and
            // one more makes 4. The index counts places in the order of SightPlaceDic, as Lines
            // does.
            Buy(game.Rows<ItemPlace>(form)[index].btnBuild,
                () => resort.SightPlaceDic.Values.Sum(place => place.RoleSightPlaceInfo.CostLevel));
            return;
        }

        Turn(((VillageUpgradeForm)form).TProduction);
        ItemProduct row = game.Rows<ItemProduct>(form)[index];
        Buy(row.btnBuild, () => row.ProductInfo.RoleProductData.Level);
    }

    public void BuyVehicle(CityBase site, RoleCarInfo car)
    {
        var form = (HasCarUpgradeForm)Open(site);
        // Trains, ships and planes have a tab only in the form of their own kind of site; any
        // other pairing, such as a bus at a station, falls to the common one.
        Turn((car.VehicleType, form) switch
        {
            (ECarCategory.TrainHead, StationUpgradeForm station) => station.TTrainHead,
            (ECarCategory.TrainBody, StationUpgradeForm station) => station.TTrainBody,
            (ECarCategory.Ship, HarbourUpgradeForm harbour) => harbour.m_TShip,
            (ECarCategory.Plane, AirportUpgradeForm airport) => airport.m_TPlane,
            _ => form.TCar,
        });
        ItemTransportation row = game.Rows<ItemTransportation>(form).First(row => row.Data.TransportationInfo == car);
        Buy(row.BtnPurchase, () => site.CityBaseInfo.GetCarInfo(car.CarType)!.Count);
    }

    private void Buy(Button button, Func<int> owned)
    {
        // Read before the tap, or a quick purchase would already be counted and the wait would
        // look for a second one.
        int before = owned();
        Tap(button);
        game.WaitUntil(() => owned() > before, what: $"{button.Owner.Path} to buy something");
    }

    private BaseItemOrder OrderRow(CityBase site, DemandInfo demand)
    {
        var form = (HasCarUpgradeForm)Open(site);
        Turn(form.TOrder);
        return form.ItemOrders.First(row => row.DemandInfo == demand);
    }

    private BaseUpgradeForm Open(BuildingBase site)
    {
        // A form that is open but covered fails the test on its close button, and is then closed
        // and opened afresh.
        if (game.FormOrNone<BaseUpgradeForm>() is { } open && open.Building == site && game.CanTap(open.BtnClose))
            return open;

        CloseForms();
        BringIntoView(site.GetCenterPos());

        // Bubbles hang over a site, and one may pop up under the pointer and take the tap.
        Vector3 centre = site.GetCenterPos();
        // Nearest first: the centre, then 2 and 4 units out along each step, whose Y becomes the
        // world's Z. Reach 0 merely repeats the centre.
        Vector3[] spots =
        [
            .. from reach in (float[])[0f, 2f, 4f]
               from step in GridSearch.Steps
               select centre + new Vector3(step.X, 0f, step.Y) * reach,
        ];
        TapMap(spots);
        if (!game.TryStepUntil(game.IsOpen<BaseUpgradeForm>, timeoutSeconds: 1f))
            TapMap(spots);

        return game.Form<BaseUpgradeForm>();
    }
}
