/*
 * Hands out the saved record of a city, countryside, trade station or holiday village by building
 * id. The typed getters and both GetBuildingData switches end in GetSite, which keeps one
 * dictionary per kind, so callers share one instance of a record and see each other's changes. The
 * public dictionaries hold only the sites asked for so far, not the whole table.
 */
using static Velmor.Brennick.BuildObject;

namespace Velmor.Brennick;

// A site's record is loaded or made when first asked for, by building id. An id of another kind has none.
public sealed partial class RoleInfo
{
    private readonly Dictionary<int, RoleCityInfo> m_CityInfoDic = [];
    private readonly Dictionary<int, RoleCountrySideInfo> m_CountrySideInfoDic = [];
    private readonly Dictionary<int, RoleTradeStationInfo> m_TradeStationInfoDic = [];
    private readonly Dictionary<int, RoleHolidayVillageInfo> m_HolidayVillageInfoDic = [];

    public IReadOnlyDictionary<int, RoleCityInfo> CityInfoDic => m_CityInfoDic;

    public IReadOnlyDictionary<int, RoleCountrySideInfo> CountrySideInfoDic => m_CountrySideInfoDic;

    public IReadOnlyDictionary<int, RoleTradeStationInfo> TradeStationInfoDic => m_TradeStationInfoDic;

    public IReadOnlyDictionary<int, RoleHolidayVillageInfo> HolidayVillageInfoDic => m_HolidayVillageInfoDic;

    public RoleCityInfo? GetCityInfo(int id) => GetSite(m_CityInfoDic, EBuildingType.City, id, static id => new(id));

    public RoleCountrySideInfo? GetCountrySideInfo(int id) =>
        GetSite(m_CountrySideInfoDic, EBuildingType.CountrySide, id, static id => new(id));

    public RoleTradeStationInfo? GetTradeStationInfo(int id) =>
        GetSite(m_TradeStationInfoDic, EBuildingType.TradeStation, id, static id => new(id));

    public RoleHolidayVillageInfo? GetHolidayVillageInfo(int id) =>
        GetSite(m_HolidayVillageInfoDic, EBuildingType.HolidayVillage, id, static id => new(id));

    /// <summary>
    /// The kind comes from the object here, but GetSite still checks it against the building table,
    /// so a mismatch gives null.
    /// </summary>
    public RoleBuildingDataBase? GetBuildingData(BuildObject building, int id) => building.BuildType switch
    {
        EBuildingType.City => GetCityInfo(id),
        EBuildingType.CountrySide => GetCountrySideInfo(id),
        EBuildingType.TradeStation => GetTradeStationInfo(id),
        EBuildingType.HolidayVillage => GetHolidayVillageInfo(id),
        _ => null,
    };

    /// <summary>The record of a site by its building id alone, whatever its kind.</summary>
    public RoleBuildingDataBase? GetBuildingData(int id) => Table<DRBuilding>.Row(id)?.Kind switch
    {
        EBuildingType.City => GetCityInfo(id),
        EBuildingType.CountrySide => GetCountrySideInfo(id),
        EBuildingType.TradeStation => GetTradeStationInfo(id),
        EBuildingType.HolidayVillage => GetHolidayVillageInfo(id),
        _ => null,
    };

    private static T? GetSite<T>(Dictionary<int, T> known, EBuildingType kind, int id, Func<int, T> create)
        where T : RoleBuildingDataBase
    {
        // On a miss record is null, so an id that the table lacks or lists under another kind
        // returns null and is not cached: GetCityInfo with a trade station's id creates nothing.
        if (known.TryGetValue(id, out T? record) || Table<DRBuilding>.Row(id)?.Kind != kind)
            return record;

        // The record is cached before it is mended, so a lookup of the same id in the meantime
        // finds this instance.
        known[id] = record = Store.GetRoleBuildingInfo<T>(id) ?? create(id);
        List<string> mended = [];
        record.Mend(mended);
        if (mended.Count > 0)
            Log.Warning($"The saved record of site {id} held impossible values of {string.Join(", ", mended)}; they take their defaults.");

        // This runs even when nothing was mended, so that a newly created record is stored too.
        record.Save();
        return record;
    }
}
