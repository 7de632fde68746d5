/*
 * Brings a valley to a late state by calling the game's own purchase and order methods instead of
 * playing. GrowValley grants money, raises and upgrades the sites, fills the fleets, lays the
 * roads, and only then calls SendEveryVehicle, which needs vehicles to send. SendEveryVehicle can
 * also be called alone, to make one pass over the current demands.
 */
namespace Velmor.Brennick.Tools;

// A valley as it looks after hours of play, without the hours.
internal sealed partial class GameDriver
{
    private const double Fortune = 1e12;

    /// <summary>Gives every open site some stars and all that they allow, and joins each city and station to every village.</summary>
    public void GrowValley(int star)
    {
        Grant(coins: Fortune, diamonds: 5000);
        foreach (BuildingBase site in Home.GetBuildings<BuildingBase>())
        {
            // Stars come first because the upgrades bought next are limited by them; RaiseStars
            // grants the resource itself.
            RaiseStars(site, star);
            Exhaust(site.UpgradeLevel);
            Exhaust(site.UpgradeLoadEfficiencyLevel);
            Exhaust(site.UpgradeParkingLevel);
            WaitUntilMapSettles();
        }

        foreach (CityBase city in Home.GetBuildings<CityBase>())
        {
            foreach (RoleCityInfoBase.CarInfo holding in city.CityBaseInfo.CarInfoArr)
            {
                Exhaust(() => city.BuyCar(holding.CarTypeId));
                // Categories above Bus are also selected at a trade station; for any other city
                // the cast gives null and nothing happens.
                if (Profile.GetCarData(holding.CarTypeId)!.VehicleType is var category and > StructDefine.ECarCategory.Bus)
                    (city as TradeStation)?.ChangeVehicle(category, holding.CarTypeId);
            }

            foreach (VillageBase village in Home.GetBuildings<VillageBase>())
                JoinByRoad(city, village);
        }

        SendEveryVehicle();

        // Repeats a purchase until it answers false, so it ends only if the purchase is refused at
        // some point.
        static void Exhaust(Func<bool> purchase)
        {
            while (purchase())
            {
            }
        }
    }

    /// <summary>Claims the demands that are met, and starts an order for each that has a vehicle to spare.</summary>
    public void SendEveryVehicle()
    {
        foreach (CityBase city in Home.GetBuildings<CityBase>())
        {
            // FindAll makes a separate list, so claiming or ordering can change the city's slots
            // without disturbing this loop.
            foreach (RoleCityInfoBase.DemandInfo demand in city.CityBaseInfo.DemandInfoArr.FindAll(demand => demand.IsValid()))
            {
                List<RoleCityInfoBase.CarInfo> fleet = [];
                city.CityBaseInfo.GetCarByCategory(
                    fleet, demand.IsPeople() ? StructDefine.ECarCategory.Bus : StructDefine.ECarCategory.Car);
                // A claimed demand gets no order in the same pass.
                if (city.CanClaim(demand))
                    city.ClaimDemand(demand);
                else if (!demand.IsTransporting() && city.CanTranport(demand) && HasRoomFor(demand) && fleet.FindLast(IsSpare) is { } spare)
                    Home.AddOrder(city.BuildingId, demand.VillageId, demand.ProductTypeId)?.AddCar(spare.CarTypeId);
            }

            // Only trade stations have a limit, and demands already under way count in full. With
            // capacity 20, 5 loaded and 8 under way, a demand of 7 fits and one of 8 does not.
            bool HasRoomFor(RoleCityInfoBase.DemandInfo demand) => city is not TradeStation station
                || station.VehicleLoadedCount + demand.Max
                    + city.CityBaseInfo.DemandInfoArr.Where(slot => slot.IsTransporting()).Sum(slot => slot.Max)
                <= station.VehicleCapacity;

            // Checked anew for each demand, so a type sent out for an earlier one is passed over
            // once it counts as in use.
            bool IsSpare(RoleCityInfoBase.CarInfo holding) => holding.Count > 0 && !city.CityBaseInfo.IsCarInUse(holding.CarTypeId);
        }
    }
}
