namespace Velmor.Brennick;

// Questions about what stands on the map.
public sealed partial class HomeMode
{
    private const int AnySubType = -1;

    public List<T> GetBuildings<T>(bool includeLock = false, int subType = AnySubType)
        where T : BuildObject => [.. Candidates<T>().OfType<T>().Where(obj => Passes(obj, includeLock, subType))];

    /// <summary>The first object with a building id, when it is of the class asked for.</summary>
    public T? GetBuilding<T>(int buildingId)
        where T : BuildObject => (FindSite(buildingId) ?? (IsSiteClass<T>() ? null : GetBuilding(buildingId))) as T;

    public BuildObject? GetBuilding(int buildingId) => BuildSystem.BuildingMap.Values.FirstOrDefault(obj => obj.BuildingId == buildingId);

    public T? GetBuildingByObjId<T>(int uId)
        where T : BuildObject => BuildSystem.BuildingMap.GetValueOrDefault(uId) as T;

    public int GetBuildingCount(BuildObject.EBuildingType type, bool includeLock = false, int subType = AnySubType) =>
        (BuildObject.IsBuilding(type) ? BuildSystem.Sites : BuildSystem.BuildingMap.Values)
        .Count(obj => obj.BuildType == type && Passes(obj, includeLock, subType));

    /// <summary>The building ids of the sites that a player level opens.</summary>
    public List<int> GetUnlockBuildings(int lv) =>
        [.. BuildSystem.Sites.Where(site => site.UnlockLevel() == lv).Select(site => site.BuildingId)];

    /// <summary>Appends the villages that make a product, locked ones included.</summary>
    public void GetCountrySideByProduct(int product, List<CountrySide> list) =>
        list.AddRange(BuildSystem.Sites.OfType<CountrySide>().Where(village => village.CanProduct(product)));

    public bool HasHolidayVillage() => GetBuildingCount(BuildObject.EBuildingType.HolidayVillage) > 0;

    private static bool IsSiteClass<T>() => typeof(T).IsAssignableTo(typeof(BuildingBase));

    private static bool Passes(BuildObject obj, bool includeLock, int subType) =>
        (includeLock || !obj.IsLock()) && (subType == AnySubType || obj.DRBuildingData.SubType == subType);

    // There are thousands of trees, and few sites.
    private IEnumerable<BuildObject> Candidates<T>() => IsSiteClass<T>() ? BuildSystem.Sites : BuildSystem.BuildingMap.Values;

    private BuildingBase? FindSite(int buildingId)
    {
        IReadOnlyList<BuildingBase> sites = BuildSystem.Sites;
        for (int i = 0; i < sites.Count; i++)
        {
            if (sites[i].BuildingId == buildingId)
                return sites[i];
        }

        return null;
    }
}
