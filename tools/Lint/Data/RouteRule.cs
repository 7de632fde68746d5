using static Velmor.Brennick.BuildObject;

namespace Velmor.Brennick.Tools;

/// <summary>
/// Lays roads level by level, as a sensible player would, from each open city and station to every open village that it
/// may ask for. The basic road and the bridge must be enough for them, with some to spare.
/// </summary>
internal sealed class RouteRule : DataRule
{
    /// <summary>Nobody lays the very shortest network.</summary>
    private const float Slack = 1.25f;

    /// <summary>How many cells of road a player would lay to spare one of bridge.</summary>
    private const int BridgeWeight = 6;

    private readonly HashSet<Int2> m_Roads = [];
    private readonly Dictionary<Int2, int> m_ClearFromLevel = [];

    protected override void Run()
    {
        m_Roads.Clear();
        m_ClearFromLevel.Clear();
        foreach (BuildingRecord record in Data.Map.Records)
        {
            foreach (Int2 cell in Data.Footprint(record))
                m_ClearFromLevel[cell] = Data.SceneObjectOf(record.BuildingId)?.Level ?? int.MaxValue;
        }

        foreach (DRPlayer level in Data.Rows<DRPlayer>().Where(level => Site.All.Any(site => site.Level == level.Id)))
            Check(level);
    }

    private void Check(DRPlayer level)
    {
        int[] allowance = level.GetRoadArr() ?? [0];
        int bridgesAllowed = allowance.ElementAtOrDefault(RoadKinds.FindIndex(road => road.IsBridge()));
        Site[] open = [.. Site.All.Where(site => site.Level <= level.Id)];
        m_Roads.UnionWith(open.SelectMany(site => site.GateCells));
        foreach (Site sender in open.Where(site => site.SendsVehicles))
        {
            Site[] villages = [.. open.Where(site => MayAskFor(sender, site))];
            Require(villages.Any(site => site.Kind == EBuildingType.CountrySide), GameData.MapFile,
                $"{sender.Key} opens before any of its villages.");
            foreach (Site village in villages.OrderBy(village => Vector2.Distance(village.Centre, sender.Centre)))
                Require(Join(sender, village, level.Id), GameData.MapFile,
                    $"no road can join {sender.Key} to {village.Key} at level {level.Id}.");
        }

        int bridges = m_Roads.Count(cell => Data.Map.TerrainAt(cell) == EGridItemType.River);
        int roads = m_Roads.Count - bridges;
        Require(roads * Slack <= allowance[0], level, $"the shortest roads take {roads} of the {allowance[0]} pieces allowed.");
        Require(bridges * Slack <= bridgesAllowed, level,
            $"the shortest roads take {bridges} of the {bridgesAllowed} bridges allowed.");
    }

    private bool MayAskFor(Site sender, Site village) => village.Kind == EBuildingType.HolidayVillage
        ? sender.Kind == EBuildingType.City
        : Data.Row<DRBuilding>(sender.Id) is { } row && TiersOf(row).Any(tier => tier.Contains(village.Id));

    /// <summary>Adds the fewest new pieces that join two sites.</summary>
    private bool Join(Site sender, Site village, int level)
    {
        List<Int2>? way = GridSearch.Cheapest(sender.GateCells, village.GateCells.Contains, cell => CostOf(cell, level));
        m_Roads.UnionWith(way ?? []);
        return way != null;
    }

    private int? CostOf(Int2 cell, int level) => Data.LevelAt(cell) > level || m_ClearFromLevel.GetValueOrDefault(cell) > level ? null
        : m_Roads.Contains(cell) ? 0
        : Data.Map.TerrainAt(cell) switch { EGridItemType.Ground => 1, EGridItemType.River => BridgeWeight, _ => null };
}
