/*
 * Ties the holiday village to its saved record and its level tables. InitFinish prepares what the
 * rest relies on: the number of tourists per figure, then the sights. The rows for ticket and
 * capacity are looked up on each read, so the ticket price and group size follow an upgrade by
 * themselves.
 */
namespace Velmor.Brennick;

/// <summary>A village that tourists are driven to. They queue at its gate, buy tickets, see the sights and ride home.</summary>
public sealed partial class HolidayVillage() : VillageBase(EBuildingType.HolidayVillage)
{
    public const int Attribute_Capacity = 3;

    public RoleHolidayVillageInfo HolidayVillageInfo => (RoleHolidayVillageInfo)BuildingBaseInfo;

    /// <summary>The row of the ticket level.</summary>
    public DRSightUpgrade DrUpgrade => RowOf<DRSightUpgrade>(SiteAttribute.Ticket)!;

    public int CurrentCapacityLevel => HolidayVillageInfo.SightCapacityLv;

    public int MaxCapacityLevel => MaxLevelOf(SiteAttribute.Capacity);

    public DRSightCapacity DrCapacity => RowOf<DRSightCapacity>(SiteAttribute.Capacity)!;

    public override void InitFinish()
    {
        base.InitFinish();
        // Group size, check time and coins all depend on this ratio, so it has to be set before
        // the first visitors are handled.
        PassengerModelRatio = ParamUtil.GetInt(Constant.Param.Population_Model_Ratio);
        OpenPlaces();
        HolidayVillageInfo.Save();
    }

    public override void LoadingFinish()
    {
        base.LoadingFinish();
        // Skipped when the site has no inner data, in which case there is no tour and AddCustomer
        // takes nobody in.
        InnerData?.UpdateTrackLength();
    }

    public override int GetUIFormId() => Constant.UIFormId.SightUpgradeForm;

    public override string GetTipUpgradeStarFailed() => Constant.Language.Tips_NoExp3;

    public DRSightUpgrade? NextLevelDrData() => NextRowOf<DRSightUpgrade>(SiteAttribute.Ticket);

    public DRSightCapacity? NextCapacityDrData() => NextRowOf<DRSightCapacity>(SiteAttribute.Capacity);

    public bool UpgradeCapacityLevel() => Upgrade(SiteAttribute.Capacity);
}
