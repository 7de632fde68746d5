namespace Velmor.Brennick.Tools;

internal sealed partial class Player
{
    // What a cell counts for when choosing a way. An old road is not free, so that a great detour gets a short cut.
    private const int OldRoadWeight = 2;
    private const int NewRoadWeight = 3;
    private const int SceneryWeight = 6;
    private const int BridgeWeight = 20;

    private readonly HashSet<(CityBase, VillageBase)> m_Joined = [];

    /// <summary>Whether, on this turn, a road waits for the energy to clear what stands in its way.</summary>
    private bool m_IsRoadShortOfEnergy;

    private GridMapTemplate<GridItem> Grid => game.Home.BuildSystem.GridMap;

    private static int KindFor(GridItem cell) => Table<DRBuilding>.First(row => cell.IsRiver() ? row.IsBridge() : row.IsRoad())!.Id;

    private static bool CanLay(int kind, int count) =>
        Profile.RoadInfo(kind) is { } road && road.Count + count <= road.Max && Profile.CanSpendCoin(count * road.Cost);

    private int? WeightOf(GridItem cell) => cell switch
    {
        _ when cell.IsLock() => null,
        _ when cell.IsRoadHold() => OldRoadWeight,
        { PlaceBuilding: Decorate scenery } => CanClear(scenery) ? SceneryWeight : null,
        { PlaceBuilding: null, GridType: EGridItemType.Ground } => NewRoadWeight,
        { PlaceBuilding: null, GridType: EGridItemType.River } => Profile.RoadInfo(KindFor(cell))!.Max > 0 ? BridgeWeight : null,
        _ => null,
    };

    private bool IsJoined(CityBase site, VillageBase village)
    {
        // Joined means joined by the roads that are there already.
        if (!m_Joined.Contains((site, village))
            && GridSearch.CheapestRoad(Grid, site, village, cell => cell.IsRoadHold() ? OldRoadWeight : null) != null)
            m_Joined.Add((site, village));

        return m_Joined.Contains((site, village));
    }

    private bool IsJoinedToACity(int villageId) => Sites.OfType<City>().Any(city => IsJoined(city, game.Site<VillageBase>(villageId)));

    private Deed? RoadToACity(int villageId)
    {
        var village = game.Site<VillageBase>(villageId);
        return Join(Sites.OfType<City>().MinBy(city => Vector3.Distance(city.GetCenterPos(), village.GetCenterPos()))!, village);
    }

    /// <summary>The demands that no road serves yet.</summary>
    private IEnumerable<(CityBase Site, VillageBase Village)> Unjoined() =>
        Demands.Select(each => (each.Site, Village: VillageOf(each.Demand))).Where(pair => !IsJoined(pair.Site, pair.Village));

    private Deed? Roadworks() => Unjoined().Select(pair => Join(pair.Site, pair.Village)).FirstOrDefault(deed => deed != null);

    /// <summary>The next step towards a road: clear what is in its way, then lay its bridges, then the rest.</summary>
    private Deed? Join(CityBase site, VillageBase village)
    {
        List<GridItem> gaps = GridSearch.CheapestRoad(Grid, site, village, WeightOf)?.FindAll(cell => !cell.IsRoadHold())
            ?? throw new ScenarioException($"No road can be laid from {NameOf(site)} to {NameOf(village)}.");
        if (gaps.Find(cell => cell.PlaceBuilding != null)?.PlaceBuilding is Decorate scenery)
        {
            Deed? cut = Cut(scenery);
            m_IsRoadShortOfEnergy |= cut == null && EnergyToClear(scenery) <= Profile.EnergyMax;
            return cut;
        }

        return gaps.GroupBy(KindFor).MaxBy(kind => kind.Key) is { } pieces && CanLay(pieces.Key, pieces.Count())
            ? new($"lay {pieces.Count()} of road {pieces.Key} from {NameOf(site)} to {NameOf(village)}",
                () => hands.Lay(pieces.Key, [.. pieces]))
            : null;
    }

    /// <summary>One piece of a new kind of road, on the free cell nearest to the first city.</summary>
    private Deed? SamplePiece(int kind)
    {
        bool isBridge = Table<DRBuilding>.Row(kind)!.IsBridge();
        Vector3 city = game.Site<City>(Guide.GuideCityId).GetCenterPos();
        GridItem? cell = Grid.Cells.Where(cell => cell.CanBuild(null) && cell.IsRiver() == isBridge)
            .MinBy(cell => Vector3.Distance(cell.WorldPos(), city));
        return cell != null && CanLay(kind, 1) ? new($"try road {kind}", () => hands.Lay(kind, [cell])) : null;
    }
}
