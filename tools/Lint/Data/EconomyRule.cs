/*
 * Holds the economy's numbers against each other: order sizes against what a station can carry,
 * loads against stores, experience and stars against what can be earned, and payments against the
 * range of an int. The base class's Check sets Data, clears the faults and then calls Run, so none
 * of the methods here may be used before it. The checks share nothing but Data and the list of
 * faults, and their order decides only the order of the findings.
 */
using static Velmor.Brennick.BuildObject;
using static Velmor.Brennick.StructDefine;
using static Velmor.Constant.Param;

namespace Velmor.Brennick.Tools;

/// <summary>No number leaves a vehicle waiting for ever, a star or a level out of reach, or a payment too large to count.</summary>
internal sealed class EconomyRule : DataRule
{
    /// <summary>
    /// Must match the NumHigh fields that HighsOf reads, since the slots of a train order are
    /// counted up to it.
    /// </summary>
    private const int MostDemands = 3;
    private const int DoubleIncome = 2;

    protected override void Run()
    {
        CheckDemands();
        CheckLoads();
        CheckVillageStars();
        CheckPlayerLevels();
        CheckPayments();
    }

    private static int[] HighsOf(DRTrainOrder row) => [row.NumHigh1, row.NumHigh2, row.NumHigh3];

    /// <summary>
    /// The category stands on the vehicle's type row, so a vehicle whose Type has no row has a null
    /// category and falls out of every list.
    /// </summary>
    private IEnumerable<DRVehicle> Vehicles(ECarCategory category) =>
        Data.Rows<DRVehicle>().Where(row => Data.Row<DRVehicleType>(row.Type)?.Category == (int)category);

    private void CheckDemands()
    {
        HashSet<int> senders = [.. Senders.Select(site => site.Id)];
        RequireOfEach<DRStar>(
            row => senders.Contains(row.BuildingId) ? row.Order is >= 1 and <= MostDemands : row.Order == 0,
            $"Order must be 1 to {MostDemands} for a city or station, and 0 for anything else.");
        // Slots count from 0. A range of 2 to 2 passes, while 0 to 2 fails.
        RequireOfEach<DRTrainOrder>(
            row => Enumerable.Range(0, MostDemands)
                .All(slot => row.GetNumLowAt(slot) >= 1 && row.GetNumLowAt(slot) <= row.GetNumHighAt(slot)),
            "each NumLow must be from 1 to its NumHigh.");

        foreach (DRBuilding station in OfKind(EBuildingType.TradeStation))
        {
            // The Id of an order size row doubles as the star it belongs to. Hold takes the best
            // single purchase row up to that star and does not add rows up: 2 vehicles of load 10
            // at star 1 and 3 at star 2 hold 30, not 50.
            foreach (DRTrainOrder sizes in Data.Rows<DRTrainOrder>())
                Require(HighsOf(sizes).Max() <= Hold(station, star: sizes.Id), sizes,
                    $"station {station.Id} cannot buy room for such a demand at this star.");
        }
    }

    /// <summary>What a station's fleet can carry at a star, with the types it has on opening and no upgrades.</summary>
    private int Hold(DRBuilding station, int star) => (
        from bought in Data.Rows<DRCityVehicle>()
        where bought.Type == station.Id && bought.Star <= star
        let type = Data.Row<DRVehicleType>(bought.CarId)
        where type?.Category >= (int)ECarCategory.TrainBody && type.Unlock <= Data.LevelOf(station.Id)
        select bought.Num * (Data.Rows<DRVehicle>().FirstOrDefault(row => row.Type == bought.CarId)?.Load ?? 0))
            .DefaultIfEmpty().Max();

    private void CheckLoads()
    {
        // Goods leave a store all at once or not at all.
        int largestLoad = Vehicles(ECarCategory.Car).Select(row => row.Load).DefaultIfEmpty().Max();
        RequireOfEach<DRVillageMake>(row => row.Max >= largestLoad, $"the store must hold the largest car's load, {largestLoad}.");
        RequireOfEach<DRVillageMake>(row => row.Efficiency > 0, "it makes nothing.");
        RequireOfEach<DRLoadEfficiency>(row => row.Download > 0f, "Download must be above 0.");
        RequireOfEach<DRParking>(row => row.Parking > 0, "no vehicle could park.");
        RequireOfEach<DRVehicle>(row => row.Speed > 0f, "it cannot move.");

        // A missing parameter reads as 0, and then any capacity or load from 0 up passes.
        float party = Data.Number(Population_Model_Ratio);
        RequireOfEach<DRSightCapacity>(row => row.Capacity >= party, $"it must admit at least {Population_Model_Ratio} tourists.");
        foreach (DRVehicle bus in Vehicles(ECarCategory.Bus))
            Require(bus.Load >= party, bus, $"it must carry at least {Population_Model_Ratio} tourists.");
    }

    // Upgrades are a village's only experience. What a hasty player buys early is cut off at the star's need and
    // lost, so each star must be paid for by the levels that the star before it opens.
    private void CheckVillageStars()
    {
        var levels = Data.Rows<DRVillageMake>().Select(row => (row.BuildingId, Line: row.Product, row.Star, row.Exp))
            .Concat(Data.Rows<DRSightCost>().Select(row => (row.BuildingId, Line: row.Place, row.Star, row.Exp)));
        // The first row of each line gives no experience, so the rows of a line must stand in the
        // order of their levels. A line with Exp 5, 10 and 20 at stars 1, 1 and 2 counts 10 for
        // star 1 and 20 for star 2. A star without rows looks up as empty and sums to 0.
        var earned = levels.GroupBy(level => (level.BuildingId, level.Line)).SelectMany(line => line.Skip(1))
            .ToLookup(level => (level.BuildingId, level.Star), level => level.Exp);
        foreach (DRBuilding village in Sites.Except(Senders))
        {
            foreach (DRStar star in Data.Rows<DRStar>().Where(row => row.BuildingId == village.Id && row.Star > 1))
            {
                // Only the one star before counts, with no carry from earlier ones: star 3 is
                // judged by the rows of star 2 alone.
                int exp = earned[(village.Id, star.Star - 1)].Sum();
                Require(exp >= star.Reputation, star, $"the upgrades of the star before it give only {exp} experience.");
            }
        }
    }

    private void CheckPlayerLevels()
    {
        // Pairs each row with the next in table order: levels 1, 2 and 3 give (1, 2) and (2, 3),
        // and a single row gives nothing to check.
        foreach ((DRPlayer before, DRPlayer level) in Data.Rows<DRPlayer>().Zip(Data.Rows<DRPlayer>().Skip(1)))
        {
            // Counts by the level before, because the stars have to be earned before the new level
            // opens its own sites. Star 1 is left out, as a site has it from the start.
            int stars = Data.Rows<DRStar>().Count(row => row.Star > 1 && Data.LevelOf(row.BuildingId) <= before.Id);
            Require(level.StarCount <= stars, level, $"the sites that are open by then have only {stars} stars to earn.");
            // Zip stops at the shorter list, so only road kinds that both levels name are
            // compared, and a missing list compares nothing.
            Require((level.GetRoadArr() ?? []).Zip(before.GetRoadArr() ?? []).All(pair => pair.First >= pair.Second),
                level, "a road allowance shrinks.");
        }

        // A scene object without a building row passes, since null is not Decorate. One whose
        // level has no player row fails, since a comparison with null is false.
        RequireOfEach<DRSceneObject>(
            row => Data.Row<DRBuilding>(row.BuildingId)?.Kind != EBuildingType.Decorate
                || (row.Hp > 0 && row.Cost.Y <= Data.Row<DRPlayer>(row.Level)?.Power),
            "it cannot be cleared with the energy of its level.");
    }

    /// <summary>
    /// Multiplies the highest value of every factor, even where no single order could combine them.
    /// The products are doubles, because an int would wrap round and slip under the limit it is
    /// tested against.
    /// </summary>
    private void CheckPayments()
    {
        double staff = 1 + Data.Rows<DRRoleUpgrade>().Select(row => row.Value).DefaultIfEmpty().Max();
        double quality = Data.Rows<DRVillageUpgrade>().Select(row => row.Income).DefaultIfEmpty().Max();
        double atCity = Data.Numbers(Order_Base).Max() * Data.Numbers(Order_Star).Max();
        double atStation = Data.Rows<DRTrainOrder>().SelectMany(HighsOf).DefaultIfEmpty().Max()
            * ((string[])[TrainOrder_Multiple, ShipOrder_Multiple, PlaneOrder_Multiple]).Max(Data.Number);

        // One staff character at the village, and one at the city.
        double factor = staff * staff * quality * Data.Numbers(Order_Reward_Multiple)
            .Max() * Math.Max(atCity, atStation) * DoubleIncome;
        RequireOfEach<DRVillageMake>(row => row.Value * factor <= int.MaxValue, "the largest order for it would overflow.");

        double tourists = Data.Rows<DRSightCapacity>().Select(row => row.Capacity).DefaultIfEmpty().Max();
        // Takes the best income of each place and adds these up: maxima of 2 and 3 give 5, so a
        // ticket is multiplied by 6. Places are grouped by number alone, across sites.
        double places = Data.Rows<DRSightCost>().GroupBy(row => row.Place).Sum(place => place.Max(row => row.Income));
        RequireOfEach<DRSightUpgrade>(row => row.Ticket * (1 + places) * tourists <= int.MaxValue,
            "a full ticket check would overflow.");
    }
}
