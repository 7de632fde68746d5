using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

// The levels that are bought with coins. The upgrade forms reach them by index.
public abstract partial class BuildingBase
{
    public const int Attribute_Level = 0;
    public const int Attribute_Efficiency = 1;
    public const int Attribute_Parking = 2;

    private LevelChain<DRLoadEfficiency> m_LoadEfficiencyLevels = null!;
    private LevelChain<DRParking> m_ParkingLevels = null!;

    /// <summary>The top of the level that each kind of site has for itself: income, added value or ticket.</summary>
    public abstract int MaxLevel { get; }

    public int CurrentLoadEfficiencyLevel => BuildingBaseInfo.LoadEfficiencyLevel;

    public int MaxLoadEfficiencyLevel => m_LoadEfficiencyLevels.Count;

    public DRLoadEfficiency DRLoadEfficiency => m_LoadEfficiencyLevels.At(CurrentLoadEfficiencyLevel)!;

    public DRLoadEfficiency? NextDRLoadEfficiency => m_LoadEfficiencyLevels.After(CurrentLoadEfficiencyLevel);

    /// <summary>The seconds that a unit takes to load or unload here; at a holiday village, tourists checked a minute.</summary>
    public float LoadEfficiencyValue => DRLoadEfficiency.Download * BuildingBuff.LoadEfficiencyRatio;

    public int NextLoadEfficiencyLevelFeeValue => (int)(BuildingBuff.LoadEfficiencyLevelCostRatio * (NextDRLoadEfficiency?.Fee ?? 0));

    public int CurrentParkingLevel => BuildingBaseInfo.ParkingLevel;

    public int MaxParkingLevel => m_ParkingLevels.Count;

    public DRParking DRParking => m_ParkingLevels.At(CurrentParkingLevel)!;

    public DRParking? NextDRParking => m_ParkingLevels.After(CurrentParkingLevel);

    public int NextParkLevelFeeValue => (int)(BuildingBuff.ParkLevelCostRatio * (NextDRParking?.Fee ?? 0));

    public virtual IBuildingAttribute? GetAttribute(int attributeIndex) => attributeIndex switch
    {
        Attribute_Efficiency => DRLoadEfficiency,
        Attribute_Parking => DRParking,
        _ => null,
    };

    public virtual IBuildingAttribute? GetNextLevelAttribute(int attributeIndex) => attributeIndex switch
    {
        Attribute_Efficiency => NextDRLoadEfficiency,
        Attribute_Parking => NextDRParking,
        _ => null,
    };

    public virtual int GetCurrentAttributeLevel(int attributeIndex) => attributeIndex switch
    {
        Attribute_Level => CurrentLevel,
        Attribute_Efficiency => CurrentLoadEfficiencyLevel,
        Attribute_Parking => CurrentParkingLevel,
        _ => 0,
    };

    public virtual int GetMaxAttributeLevel(int attributeIndex) => attributeIndex switch
    {
        Attribute_Level => MaxLevel,
        Attribute_Efficiency => MaxLoadEfficiencyLevel,
        Attribute_Parking => MaxParkingLevel,
        _ => 0,
    };

    public virtual bool UpgradeAttribute(int attributeIndex) => attributeIndex switch
    {
        Attribute_Level => UpgradeLevel(),
        Attribute_Efficiency => UpgradeLoadEfficiencyLevel(),
        Attribute_Parking => UpgradeParkingLevel(),
        _ => false,
    };

    public virtual bool UpgradeLevel() => false;

    public bool UpgradeLoadEfficiencyLevel()
    {
        if (NextDRLoadEfficiency is not { } next || !Pay(NextLoadEfficiencyLevelFeeValue))
            return false;

        int oldFee = DRLoadEfficiency.Fee;
        BuildingBaseInfo.LoadEfficiencyLevel++;
        FinishUpgrade(next.Fee - oldFee);
        GameInstance.MobileSDK.SendEvent_BuildUnload(BuildingId, CurrentLoadEfficiencyLevel);
        ReportTask(DRMainTask.TaskType.LoadingEfficiency, next);
        return true;
    }

    public bool UpgradeParkingLevel()
    {
        if (NextDRParking is not { } next || !Pay(NextParkLevelFeeValue))
            return false;

        int oldFee = DRParking.Fee;
        BuildingBaseInfo.ParkingLevel++;
        FinishUpgrade(next.Fee - oldFee);
        SwitchParkingEntity(next);
        GameInstance.MobileSDK.SendEvent_BuildUnloadPosition(BuildingId, CurrentParkingLevel);
        ReportTask(DRMainTask.TaskType.UnloadUpgrade, next);
        return true;
    }

    /// <summary>Spends coins. When they are short, the profile tells the player.</summary>
    protected static bool Pay(int coins) => RoleInfo.Instance.AddCoin(-coins);

    protected static void ReportTask(DRMainTask.TaskType type, DataRowBase reached) =>
        GameController.Instance.TryChangeMainTaskStatus(type, reached.Id, RoleTaskInfo.Reached);

    protected static bool Refuse(string tip)
    {
        GameInstance.Tips.ShowLocalTips(tip);
        return false;
    }

    /// <summary>Saves and celebrates a level that has just been bought. GDP follows the list price, not what was paid.</summary>
    protected void FinishUpgrade(int feeRise)
    {
        BuildingBaseInfo.Save();
        RoleInfo.Instance.UpdateGDP(feeRise);
        GameInstance.Sound.PlaySound(Constant.Sound.Upgrade);
        PlayUpgradeLevelEffect();
    }
}
