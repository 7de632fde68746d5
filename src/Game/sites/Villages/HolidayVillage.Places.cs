/*
 * Keeps the sights and prices the ticket from them. OpenPlaces pairs each saved sight with the
 * table rows of its levels, and TicketPrice adds the sights' shares to 1 before multiplying:
 * shares of 0.25 and 0.5 on a ticket of 20 give 35. A sight finds its row from the saved level on
 * each read, so UpgradeCostLevel changes the price without refreshing anything.
 */
using static Velmor.Brennick.RoleHolidayVillageInfo;

namespace Velmor.Brennick;

// The sights. Each adds a share to the price of a ticket.
public sealed partial class HolidayVillage
{
    public Dictionary<int, SightPlaceInfo> SightPlaceDic { get; } = [];

    /// <summary>The coins that one tourist pays.</summary>
    public int TicketPrice =>
        Maths.Ceiling(SightPlaceDic.Values.Aggregate(1f, (factor, place) => factor + (place.DRSightCost?.Income ?? 0f)) * DrUpgrade.Ticket);

    public SightPlaceInfo? GetSightPlaceInfo(int placeId) => SightPlaceDic.GetValueOrDefault(placeId);

    public DRSightCost? NextCostLevelData(int placeId) => GetSightPlaceInfo(placeId)?.NextCost;

    public int MaxCostLevel(int placeId) => GetSightPlaceInfo(placeId)?.MaxLevel ?? 0;

    public bool UpgradeCostLevel(int placeId)
    {
        // An unknown sight, a sight with no next level or a star that is too low ends the check
        // before Pay is called.
        if (GetSightPlaceInfo(placeId) is not { DRSightCost: { } old, NextCost: { } next } place || Star < next.Star || !Pay(next.Fee))
            return false;

        place.RoleSightPlaceInfo.CostLevel++;
        AddExp(next.Exp);
        FinishUpgrade(next.Fee - old.Fee);
        GameInstance.MobileSDK.SendEvent_SightPlace(BuildingId, placeId, place.RoleSightPlaceInfo.CostLevel);
        ReportTask(DRMainTask.TaskType.Attractions, next);
        return true;
    }

    private void OpenPlaces()
    {
        // The loop variable is new on each turn, so the row filter of each sight keeps its own
        // place id.
        foreach (RoleSightPlaceInfo saved in HolidayVillageInfo.RoleSightPlaceInfos)
            SightPlaceDic[saved.Id] = new(saved, new(row => row.BuildingId == BuildingId && row.Place == saved.Id));
    }

    /// <summary>One sight, with the rows of its levels.</summary>
    public sealed class SightPlaceInfo(RoleSightPlaceInfo saved, LevelChain<DRSightCost> levels)
    {
        public RoleSightPlaceInfo RoleSightPlaceInfo => saved;

        public DRSightCost? DRSightCost => levels.At(saved.CostLevel);

        public DRSightCost? NextCost => levels.After(saved.CostLevel);

        public int MaxLevel => levels.Count;
    }
}
