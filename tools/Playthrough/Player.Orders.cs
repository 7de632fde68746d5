/*
 * Picks the next delivery: a claim where goods can be claimed, or else a vehicle to send for an
 * order. Delivery walks the valid demands, the rising site's first, and returns a deed for the
 * first that can be acted on; the hands carry it out. HasRoom, FreeVehicle and IsJoined rule out
 * orders that can't be served now.
 */
using static Velmor.Brennick.RoleCityInfoBase;
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick.Tools;

internal sealed partial class Player
{
    /// <summary>An order is not begun for a train, ship or plane that leaves sooner than this.</summary>
    private const float LeastStaySeconds = 60f;

    /// <summary>
    /// Queried afresh at each use, so it follows the orders as they change.
    /// </summary>
    private IEnumerable<(CityBase Site, DemandInfo Demand)> Demands =>
        from site in Sites.OfType<CityBase>()
        from demand in site.CityBaseInfo.DemandInfoArr
        where demand.IsValid()
        select (site, demand);

    private static bool HasRoom(CityBase site, DemandInfo demand)
    {
        if (site is not TradeStation station)
            return true;

        int promised = site.CityBaseInfo.DemandInfoArr.Where(other => other.IsTransporting()).Sum(other => other.Max);
        // The larger of loaded and promised counts, not their sum: capacity 40 with 10 loaded and
        // 25 promised leaves 15, too little for an order of 20.
        int room = station.VehicleCapacity - Math.Max(station.VehicleLoadedCount, promised);
        return station.VehicleValid() && station.GetVehicleRemainTime() > LeastStaySeconds && room >= demand.Max;
    }

    /// <summary>The site's free vehicle type that carries most.</summary>
    private static RoleCarInfo? FreeVehicle(CityBase site, DemandInfo demand) => Profile.CarList
        .Where(car => car.VehicleType == (demand.IsPeople() ? ECarCategory.Bus : ECarCategory.Car)
            && !site.CityBaseInfo.IsCarInUse(car.CarType))
        .Where(car => Owned(site, car) > 0)
        .MaxBy(car => Owned(site, car) * car.DRVehicleData!.Load);

    /// <summary>
    /// Zero also where the site has no record of the type, so FreeVehicle drops it and Fleet looks
    /// up the first one.
    /// </summary>
    private static int Owned(CityBase site, RoleCarInfo car) => site.CityBaseInfo.GetCarInfo(car.CarType)?.Count ?? 0;

    private Deed? Delivery()
    {
        // The site that a task waits for comes first, or a busy valley would keep the player from it.
        foreach ((CityBase site, DemandInfo demand) in Demands.OrderByDescending(each => each.Site == RisingSite()))
        {
            if (site.CanClaim(demand))
                return new($"claim {demand.Current} of product {demand.ProductTypeId} at {NameOf(site)}",
                    () => hands.Claim(site, demand));

            // IsJoined comes last because it may search the map for a road. With no free vehicle
            // the order is passed over here, and IdleRoutes may offer one to buy.
            if (site.CanTranport(demand) && !demand.IsTransporting() && HasRoom(site, demand)
                && FreeVehicle(site, demand) is { } vehicle && IsJoined(site, VillageOf(demand)))
            {
                return new($"send for {demand.Max} of product {demand.ProductTypeId} from {NameOf(site)}",
                    () => hands.Send(site, demand, vehicle.CarType));
            }
        }

        return null;
    }

    private VillageBase VillageOf(DemandInfo demand) => game.Site<VillageBase>(demand.VillageId);
}
