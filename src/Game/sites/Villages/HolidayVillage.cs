using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

/// <summary>A village that tourists are driven to. They queue at its gate, buy tickets, see the sights and ride home.</summary>
public sealed partial class HolidayVillage() : VillageBase(EBuildingType.HolidayVillage)
{
    public const int Attribute_Capacity = 3;

    private LevelChain<DRSightUpgrade> m_Levels = null!;
    private LevelChain<DRSightCapacity> m_CapacityLevels = null!;

    public RoleHolidayVillageInfo HolidayVillageInfo => (RoleHolidayVillageInfo)BuildingBaseInfo;

    /// <summary>The row of the ticket level.</summary>
    public DRSightUpgrade DrUpgrade => m_Levels.At(CurrentLevel)!;

    public override int MaxLevel => m_Levels.Count;

    public int CurrentCapacityLevel => HolidayVillageInfo.SightCapacityLv;

    public int MaxCapacityLevel => m_CapacityLevels.Count;

    public DRSightCapacity DrCapacity => m_CapacityLevels.At(CurrentCapacityLevel)!;

    public override void InitFinish()
    {
        base.InitFinish();
        m_Levels = ChainOf<DRSightUpgrade>();
        m_CapacityLevels = ChainOf<DRSightCapacity>();
        HolidayVillageInfo.Level = HeldToTable("level", HolidayVillageInfo.Level, m_Levels.Count);
        HolidayVillageInfo.SightCapacityLv = HeldToTable("capacity level", HolidayVillageInfo.SightCapacityLv, m_CapacityLevels.Count);
        PassengerModelRatio = ParamUtil.GetInt(Constant.Param.Population_Model_Ratio);
        OpenPlaces();
        HolidayVillageInfo.Save();
    }

    public override void LoadingFinish()
    {
        base.LoadingFinish();
        InnerData?.UpdateTrackLength();
    }

    public override int GetUIFormId() => Constant.UIFormId.SightUpgradeForm;

    public override string GetTipUpgradeStarFailed() => Constant.Language.Tips_NoExp3;

    public DRSightUpgrade? NextLevelDrData() => m_Levels.After(CurrentLevel);

    public DRSightCapacity? NextCapacityDrData() => m_CapacityLevels.After(CurrentCapacityLevel);

    public override IBuildingAttribute? GetAttribute(int attributeIndex) => attributeIndex switch
    {
        Attribute_Level => DrUpgrade,
        Attribute_Capacity => DrCapacity,
        _ => base.GetAttribute(attributeIndex),
    };

    public override IBuildingAttribute? GetNextLevelAttribute(int attributeIndex) => attributeIndex switch
    {
        Attribute_Level => NextLevelDrData(),
        Attribute_Capacity => NextCapacityDrData(),
        _ => base.GetNextLevelAttribute(attributeIndex),
    };

    public override int GetCurrentAttributeLevel(int attributeIndex) =>
        attributeIndex == Attribute_Capacity ? CurrentCapacityLevel : base.GetCurrentAttributeLevel(attributeIndex);

    public override int GetMaxAttributeLevel(int attributeIndex) =>
        attributeIndex == Attribute_Capacity ? MaxCapacityLevel : base.GetMaxAttributeLevel(attributeIndex);

    public override bool UpgradeAttribute(int attributeIndex) =>
        attributeIndex == Attribute_Capacity ? UpgradeCapacityLevel() : base.UpgradeAttribute(attributeIndex);

    public override bool UpgradeLevel()
    {
        if (NextLevelDrData() is not { } next || Star < next.Star || !Pay(next.Fee))
            return false;

        int oldFee = DrUpgrade.Fee;
        HolidayVillageInfo.Level++;
        FinishUpgrade(next.Fee - oldFee);
        GameInstance.MobileSDK.SendEvent_SightTicket(BuildingId, CurrentLevel);
        ReportTask(DRMainTask.TaskType.TicketRevenue, next);
        return true;
    }

    public bool UpgradeCapacityLevel()
    {
        if (NextCapacityDrData() is not { } next || Star < next.Star || !Pay(next.Fee))
            return false;

        int oldFee = DrCapacity.Fee;
        HolidayVillageInfo.SightCapacityLv++;
        FinishUpgrade(next.Fee - oldFee);
        GameInstance.MobileSDK.SendEvent_SightVolume(BuildingId, CurrentCapacityLevel);
        ReportTask(DRMainTask.TaskType.TouristVillageCapacity, next);
        return true;
    }
}
