/*
 * Keeps a tourist village's sight levels and its attractions, each with a cost level. A new record
 * takes its attractions from the DRSightCost table, while a saved one gets them from JSON, where
 * IsSound judges the form and Mend corrects levels.
 */
namespace Velmor.Brennick;

/// <summary>What is saved of a village that receives tourists.</summary>
public sealed class RoleHolidayVillageInfo : RoleBuildingDataBase
{
    public int SightCapacityLv = 1;
    public int SightCostLv = 1;
    public List<RoleSightPlaceInfo> RoleSightPlaceInfos = [];

    public RoleHolidayVillageInfo()
    {
    }

    public RoleHolidayVillageInfo(int id)
    {
        BuildingId = id;
        // Several cost rows may name the same place; it still becomes one attraction, starting at
        // cost level 1.
        foreach (DRSightCost cost in Table<DRSightCost>.Where(row => row.BuildingId == id).DistinctBy(row => row.Place))
            RoleSightPlaceInfos.Add(new() { Id = cost.Place });

        Log.Debug($"RoleHolidayVillageInfo({id})");
        Log.Debug($"RoleSightPlaceInfos size = {RoleSightPlaceInfos.Count}");
    }

    /// <summary>
    /// Mend and GetRoleSightPlaceInfo read each place's fields, so a null entry has to be refused
    /// beforehand.
    /// </summary>
    internal override bool IsSound => base.IsSound && !RoleSightPlaceInfos.Contains(null!);

    internal override void Mend(List<string> mended)
    {
        base.Mend(mended);
        SightCapacityLv = AtLeastOne(SightCapacityLv, nameof(SightCapacityLv), mended);
        foreach (RoleSightPlaceInfo place in RoleSightPlaceInfos)
            place.CostLevel = AtLeastOne(place.CostLevel, nameof(RoleSightPlaceInfo.CostLevel), mended);
    }

    public RoleSightPlaceInfo? GetRoleSightPlaceInfo(int sightPlaceId) =>
        RoleSightPlaceInfos.FirstWith(sightPlaceId, static place => place.Id);

    /// <summary>One attraction.</summary>
    public sealed class RoleSightPlaceInfo
    {
        public int Id;
        public int CostLevel = 1;
    }
}
