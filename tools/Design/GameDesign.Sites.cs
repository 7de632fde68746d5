/*
 * Fills the tables that belong to one site: its building row, a row for each star, its landmarks,
 * bays and loading levels, and then the upgrade levels of its kind. AddSite is the way in, and
 * needs the entity ids that AddSiteEntities registers. Prices come from Fee, which is handed the
 * same star rule that fills the row's star column, so the two agree. Level rows are keyed by site
 * and level, with the line between them where there is one, and the main tasks look rows up by
 * such keys.
 */
using static Velmor.Brennick.BuildObject;
using static Velmor.Brennick.Tools.Curves;

namespace Velmor.Brennick.Tools;

internal sealed partial class GameDesign
{
    private const int Bays = 5;
    /// <summary>
    /// A queue level needs the star of its own number, and the star shares in Curves stop at five,
    /// so a sixth level would index past them.
    /// </summary>
    private const int QueueLevels = 5;
    private const int LoadingLevels = 10;

    private void AddSite(Site site)
    {
        Sheet("Building").Put(site.Id, site.Kind, site.Size, $"{SiteCloseViews.Prefix}{site.Key}3", $"{site.Key}_Name", $"{site.Key}_Des",
            Tiers(site), site.SubType, Entity(site.Key + "Data"), site.Origin);
        foreach (int star in UpTo(Site.TopStar))
        {
            // Whole division gives 1 slot at star 1, 2 at stars 2 and 3, and 3 at stars 4 and 5.
            int slots = site.SendsVehicles ? star / 2 + 1 : 0;
            Sheet("Star").Add((site.Id, star), site.Id, star, Reputation(site, star), StarResource(site, star),
                Entity(site.Key + star), slots, Picture(site.Key + star));
        }

        AddLandmarks(site);
        AddCarPark(site);
        if (site.SendsVehicles)
            AddCityLevels(site);
        else if (site.Kind == EBuildingType.CountrySide)
            AddVillageLevels(site);
        else
            AddHolidayLevels(site);
    }

    /// <summary>The three nearest villages, the next two, and the two after those.</summary>
    private static string Tiers(Site site)
    {
        int[] byDistance = [.. Site.OfKind(EBuildingType.CountrySide).OrderBy(village => Vector2.Distance(village.Centre, site.Centre))
            .Select(village => village.Id)];
        // The slices need at least seven villages, or they throw for a site that sends vehicles.
        // Seven ids, nearest first, come out as "a,b,c;d,e;f,g".
        return site.SendsVehicles
            ? $"{string.Join(',', byDistance[..3])};{string.Join(',', byDistance[3..5])};{string.Join(',', byDistance[5..7])}"
            : "";
    }

    private void AddLandmarks(Site site)
    {
        foreach ((int index, string key) in site.Landmarks.Index())
        {
            // A village's landmark is the prize of a main-task milestone, and is found by this name.
            bool isPrize = site.Kind == EBuildingType.CountrySide;
            // The number is the village's place among the villages, counted from 1, so another
            // order in OfKind would hand these names to other villages.
            string name = isPrize
                ? $"VillageBuildingName{Site.OfKind(EBuildingType.CountrySide).ToList().IndexOf(site) + 1}"
                : $"{key}_Name";
            Sheet("Landmark").Add(key, site.Id, name, $"{key}_Des", Picture(key), Entity(key),
                isPrize ? 1 : index + 2, isPrize ? "3.7,0,3.7" : "0,0,3.6");
        }
    }

    private void AddCarPark(Site site)
    {
        foreach (int level in UpTo(Bays))
        {
            int model = site.Kind == EBuildingType.City && level >= 3 ? Entity($"CarPark{level}") : 0;
            // At a site of player level 1 the first three bays cost 0, 9 and 270: the second gets
            // the trifling share of star 1, while the third needs star 2 and pays in full.
            Sheet("Parking")
                .Add((site.Id, level), site.Id, BayStar(level), Fee(site, level, BayStar, 150, 1.8), level, "4,0,-1.6", 0, model);
        }

        foreach (int level in UpTo(LoadingLevels))
        {
            double rate = site.Kind == EBuildingType.HolidayVillage ? 25 + 15 * level : 1.2 * Math.Pow(0.8, level - 1);
            Sheet("LoadEfficiency")
                .Add((site.Id, level), site.Id, LoadingStar(level), Fee(site, level, LoadingStar, 60, 1.4), rate, (level + 3) / 4);
        }
    }

    private void AddCityLevels(Site site)
    {
        bool isCity = site.Kind == EBuildingType.City;
        // These rows must be in before the upgrades below, which look them up by key. Other sites
        // get none, as UpTo(0) is empty.
        foreach (int level in UpTo(isCity ? CityLevels : 0))
        {
            (Vector3 lot, int kind) = Content.CityModel.HouseOfLevel(level);
            string position = FormattableString.Invariant($"{lot.X},0,{lot.Z}");
            Sheet("BuildingIndex").Add((site.Id, level), position, 0, "1,1,1", Entity($"{site.Key}House{kind}"));
        }

        // A house stands until every lot has had its turn, and then a grander one takes its place.
        int levels = isCity ? CityLevels : SiteLevels;
        int StarOf(int level) => StarFor(level, levels);
        foreach (int level in UpTo(levels))
        {
            // Stretches the shorter ladder over the city's: a city moves one step a level, a site
            // with 25 levels moves two, so its last level stands at step 48.
            int step = (level - 1) * CityLevels / levels;
            // Names the newest rows, at most one for each lot: with 10 lots, level 12 would name
            // rows 3 to 12.
            IEnumerable<int> houses = isCity
                ? UpTo(level).TakeLast(Content.CityModel.Lots.Length).Select(row => Sheet("BuildingIndex")[(site.Id, row)])
                : [0];
            // At player level 1 a city's first two levels earn 20 and 25, and another vehicle
            // site's 10 and 15. The first town's trade is added after the rounding, so it raises
            // each of its levels by exactly 200.
            int income = Tidy(Wealth(site.Level) * (isCity ? 1 : 0.5) * (20 + 4 * step) * Math.Pow(1.05, step)) + (site == Site.All[0] ? FirstTownTrade : 0);
            Sheet("CityUpgrade").Add((site.Id, level), site.Id, StarOf(level), Fee(site, level, StarOf, 45, 1.125), income, houses);
        }

        // Only a city can raise a queue. It begins without one, so that its first vehicles use bays of their own.
        foreach (int level in UpTo(isCity ? QueueLevels : 0))
            Sheet("CityQueue").Add((site.Id, level), site.Id, level, Fee(site, level, each => each, 120, 1.8), level - 1);
    }

    private void AddVillageLevels(Site site)
    {
        foreach ((int level, int star) in SiteStars())
            Sheet("VillageUpgrade").Add((site.Id, level), site.Id, star, Fee(site, level, SiteStar, 50, 1.08), 1 + 0.05 * (level - 1));

        foreach ((int line, int level, int star, int fee) in LineLevels(site))
        {
            int value = Tidy(Wealth(site.Level) * (5 + 2 * line) * (1 + 0.2 * (level - 1)));
            Sheet("VillageMake")
                .Add((site.Id, line, level), site.Id, site.Lines[line], star, fee, 14 + 4 * level, value, 36 + 6 * level, 10 * star);
        }
    }

    private void AddHolidayLevels(Site site)
    {
        foreach ((int level, int star) in SiteStars())
            Sheet("SightUpgrade")
                .Add((site.Id, level), site.Id, star, Fee(site, level, SiteStar, 30, 1.13), Tidy(Wealth(site.Level) * (6 + 1.5 * level)));

        foreach (int level in UpTo(LoadingLevels))
        {
            Sheet("SightCapacity").Add((site.Id, level), site.Id, LoadingStar(level), Fee(site, level, LoadingStar, 40, 1.4), 5 + 5 * level);
        }

        // The figure after the fee grows by 0.04 a level, from 0 to 0.96 at level 25, so it stays
        // below 1 only while SiteLevels is no more than 25.
        foreach ((int line, int level, int star, int fee) in LineLevels(site))
            Sheet("SightCost").Add((site.Id, line, level), site.Id, site.Lines[line], star, fee, 0.04 * (level - 1), 10 * star);
    }

    /// <summary>The levels of a site's three products or places, one chain after the other.</summary>
    private static IEnumerable<(int Line, int Level, int Star, int Fee)> LineLevels(Site site) =>
        from line in Enumerable.Range(0, site.Lines.Length)
        from level in UpTo(SiteLevels)
        let second = (site.Kind == EBuildingType.HolidayVillage ? 20 : 40) * Math.Pow(2.5, line)
        select (line, level, LineStar(line, level), Fee(site, level, each => LineStar(line, each), second, 1.13));

    /// <summary>The n-th product or place opens at star n.</summary>
    private static int LineStar(int line, int level) => Math.Max(line + 1, SiteStar(level));

    /// <summary>A site's own levels, each with the star it needs.</summary>
    private static IEnumerable<(int Level, int Star)> SiteStars() => UpTo(SiteLevels).Select(level => (level, SiteStar(level)));

    private static int SiteStar(int level) => StarFor(level, SiteLevels);

    private static int LoadingStar(int level) => StarFor(level, LoadingLevels);

    /// <summary>The first bays come with the site, and each one after needs a star more.</summary>
    private static int BayStar(int level) => Math.Max(1, level - 1);
}
