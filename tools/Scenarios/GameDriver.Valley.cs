using static Velmor.Brennick.RoleCityInfoBase;

namespace Velmor.Brennick.Tools;

// Short cuts to the states that a player would take minutes to reach.
internal sealed partial class GameDriver
{
    public const int DirtRoadId = 1;

    private const int BridgeId = 5;

    public HomeMode Home => GameController.HomeOrNone ?? throw new ScenarioException("The map has not been entered.");

    public RoleInfo Profile => RoleInfo.Instance;

    public T Site<T>(int buildingId)
        where T : BuildingBase =>
        Home.GetBuilding<T>(buildingId) ?? throw new ScenarioException($"There is no {typeof(T).Name} {buildingId}.");

    public void Grant(double coins = 0, int resource = 0, int diamonds = 0)
    {
        if (coins > 0)
            Profile.AddCoin(coins);
        if (resource > 0)
            Profile.AddResource(resource);
        if (diamonds > 0)
            Profile.AddDiamond(diamonds);
    }

    /// <summary>Raises a site star by star, as the player would, giving it what each one costs.</summary>
    public void RaiseStars(BuildingBase site, int star)
    {
        while (site.Star < star)
        {
            site.AddExp(int.MaxValue);
            Grant(resource: site.NextStarLevelFeeValue);
            if (!site.UpgradeStar(true, 1))
                throw new ScenarioException($"Site {site.BuildingId} did not rise above star {site.Star}.");

            WaitUntilMapSettles();
        }
    }

    /// <summary>Puts a demand of known size in a slot, and keeps others from coming.</summary>
    public DemandInfo SetDemand(CityBase site, int villageId, int productId, int amount, int slot = 0)
    {
        site.Generable = false;
        List<DemandInfo> slots = site.CityBaseInfo.DemandInfoArr;
        while (slots.Count <= slot)
            slots.Add(new());

        DemandInfo demand = slots[slot];
        slots.FindAll(other => other == demand || other.ProductTypeId == productId).ForEach(site.CancelDemand);
        demand.DemandType = productId == City.PeopleProductId ? EDemandType.People : EDemandType.Product;
        (demand.VillageId, demand.ProductTypeId, demand.Max) = (villageId, productId, amount);
        site.ShowDemandBubble(demand);
        site.CityBaseInfo.Save();
        return demand;
    }

    /// <summary>Sends a site's vehicles of a type out for a demand, as the car choice does.</summary>
    public TransportOrder StartOrder(CityBase site, DemandInfo demand, int vehicleType = 1)
    {
        TransportOrder order = Home.AddOrder(site.BuildingId, demand.VillageId, demand.ProductTypeId)
            ?? throw new ScenarioException($"Site {site.BuildingId} refused the order.");
        order.AddCar(vehicleType);
        return order;
    }

    /// <summary>Lays the cheapest road between two sites, with bridges, for free and whatever the allowance. It is saved.</summary>
    public void JoinByRoad(CityBase city, VillageBase village)
    {
        BuildSystem map = Home.BuildSystem;
        List<GridItem> way = GridSearch.CheapestRoad(map.GridMap, city, village, CostOf)
            ?? throw new ScenarioException($"No road can be laid from site {city.BuildingId} to site {village.BuildingId}.");
        foreach (GridItem cell in way.Where(cell => !cell.IsRoadHold()))
        {
            if (cell.PlaceBuilding is Decorate scenery)
                map.DeleteObjById(scenery.UId);
            if (map.CreateBuilding(cell.IsRiver() ? BridgeId : DirtRoadId, 0, null, cell) is { } road && map.AddBuilding(road, 0))
                Profile.AddCustomBuilding(road, true);
        }

        map.SetNeedLoading();
        WaitUntilMapSettles();
    }

    /// <summary>Moves the camera over a point. A zoom runs from 0, the nearest, to 1.</summary>
    public void LookAt(Vector3 point, float zoom = 0.3f)
    {
        Home.CameraFocus(point, 0.1f, zoom);
        WaitUntil(() => Home.GetCameraController()?.IsMoving() == false);
    }

    /// <summary>Waits until every model has loaded and the path graph knows every road.</summary>
    public void WaitUntilMapSettles() =>
        WaitUntil(() => Home.BuildSystem.IsScanFinish && !Home.BuildSystem.Sites.Any(site => site.Loading), what: "the map to settle");

    // A player follows the roads that there are, and fells trees only where there is no way round.
    private static int? CostOf(GridItem cell) =>
        cell.IsRoadHold() ? 1 : cell.CanBuild(null) ? 3 : cell.PlaceBuilding is Decorate && !cell.IsLock() ? 60 : null;
}
