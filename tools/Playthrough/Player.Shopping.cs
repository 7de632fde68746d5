using static Velmor.Brennick.StructDefine;
using TaskType = Velmor.DRMainTask.TaskType;

namespace Velmor.Brennick.Tools;

internal sealed partial class Player
{
    /// <summary>While saving for a task, the player still buys what costs less than this share of it.</summary>
    private const double SmallChange = 0.2;

    /// <summary>What a player with coins to spare spends without a thought.</summary>
    private const double Trifle = 0.05;

    /// <summary>The row that a task asks to buy. A star is earned, not bought.</summary>
    private static TableRow? TargetOf(DRMainTask task) => task.Goal is { } goal and not DRStar ? goal : null;

    /// <summary>The purchase that the present task waits for.</summary>
    private Offer? Goal()
    {
        if (RisingSite() is VillageBase village && !HasExperience(village))
            return Lines(village).MinBy(offer => offer.Price);

        return CurrentTask is { } task && TargetOf(task) is { } target
            ? Offers().FirstOrDefault(offer => offer.LeadsTo(target))
            : null;
    }

    /// <summary>
    /// The cheapest thing on sale, unless the coins are being saved. Diamonds go only on vehicles that are in use, and on
    /// tasks.
    /// </summary>
    private Deed? Shopping()
    {
        double limit = Goal() is { Currency: ECurrencyType.Coin } goal ? goal.Price * SmallChange : double.MaxValue;
        if (CurrentTask?.Type is TaskType.BuildRoad or TaskType.UnlockRoadBlock || Unjoined().Any())
            limit = Math.Min(limit, Profile.GetCoinCount() * SmallChange);

        bool IsOnSale(Offer offer) => offer.IsAffordable && offer.Price <= limit;
        return (IdleRoutes().Where(IsOnSale).MinBy(offer => offer.Price)
            ?? SpareVehicles().Where(IsOnSale).MinBy(offer => offer.Price)
            ?? Offers().Where(offer => offer.Row is not DRRoleUpgrade && IsOnSale(offer)).MinBy(offer => offer.Price))?.Deed;
    }

    /// <summary>
    /// A site's vehicles that cost a trifle of the coins held. A player with many times their price to spend buys them
    /// before a long run of cheap levels, one tap at a time: each carries more of what those levels make.
    /// </summary>
    private IEnumerable<Offer> SpareVehicles() => Sites.OfType<CityBase>().SelectMany(site => Fleet(site))
        .Where(offer => offer.Price <= Profile.GetCoinCount() * Trifle);

    /// <summary>
    /// The first vehicles of a kind for a site whose order waits because none of its vehicles is free to fetch it. An
    /// idle route earns nothing however its villages are raised, so a player buys one of these before any cheaper level.
    /// </summary>
    private IEnumerable<Offer> IdleRoutes() =>
        from each in Demands
        where each.Site.CanTranport(each.Demand) && !each.Demand.IsTransporting() && HasRoom(each.Site, each.Demand)
            && FreeVehicle(each.Site, each.Demand) == null && IsJoined(each.Site, VillageOf(each.Demand))
        from offer in Fleet(each.Site, car => Owned(each.Site, car) == 0
            && car.VehicleType == (each.Demand.IsPeople() ? ECarCategory.Bus : ECarCategory.Car))
        select offer;

    private IEnumerable<Offer> Offers() =>
    [
        .. Sites.SelectMany(Attributes),
        .. Sites.OfType<VillageBase>().SelectMany(Lines),
        .. Sites.OfType<CityBase>().SelectMany(site => Fleet(site)),
        .. VehicleLevels(),
        .. StaffLevels(),
    ];

    private IEnumerable<Offer> Attributes(BuildingBase site) =>
        from attribute in SiteAttribute.Of(site.BuildType)
        let next = site.GetNextLevelAttribute(attribute.Index) as LevelRow
        where next?.Star <= site.Star
        select new Offer(next, next.Fee, () => hands.BuyAttribute(site, attribute.Index));

    private IEnumerable<Offer> Lines(VillageBase village)
    {
        IEnumerable<(TableRow? Row, int? Star, int? Fee)> levels = village is CountrySide farm
            ? farm.ProductDic.Values.Select(line => ((TableRow?)line.NextMakeData, line.NextMakeData?.Star, line.NextMakeData?.Fee))
            : ((HolidayVillage)village).SightPlaceDic.Values.Select(place =>
                ((TableRow?)place.NextCost, place.NextCost?.Star, place.NextCost?.Fee));
        return from line in levels.Index()
               where line.Item.Star <= village.Star
               select new Offer(line.Item.Row!, line.Item.Fee!.Value, () => hands.BuyLine(village, line.Index));
    }

    /// <summary>A station keeps to the first type of its own vehicles.</summary>
    private IEnumerable<Offer> Fleet(CityBase site, Func<RoleCarInfo, bool>? which = null) =>
        from car in Profile.CarList
        where car.IsUnlock && (which == null || which(car))
            && (car.VehicleType <= ECarCategory.Bus || car == Profile.CarList.First(other => other.VehicleType == car.VehicleType))
        let next = site.GetDrCityVehicle(car.CarType, Owned(site, car) + 1)
        where next?.Star <= site.Star
        select new Offer(next, next.Cost, () => hands.BuyVehicle(site, car));

    // The garage, where they are bought, opens a little after the tutorial has shown it.
    private IEnumerable<Offer> VehicleLevels() =>
        from car in Profile.CarList
        where Profile.Level >= GameForm.VehicleLevel && GameInstance.Setting.GetCarUpgradeTime(car.CarType) == DateTime.MinValue
            && Sites.OfType<CityBase>().Any(site => Owned(site, car) > 0)
        let next = car.DRVehicleData!.NextLevel()
        where next != null
        select new Offer(next, next.Fee.Y, () => hands.UpgradeVehicle(car), (ECurrencyType)next.Fee.X);

    private IEnumerable<Offer> StaffLevels() =>
        from staff in Profile.StaffList
        let next = staff.Unlocked ? staff.NextUpgradeData : staff.InitialUpgradeData
        where next?.Require <= Profile.Level
        select new Offer(next, next.Cost, hands.TrainForTask, ECurrencyType.Diamond);
}
