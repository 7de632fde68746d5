namespace Velmor.Brennick;

/// <summary>A village that makes goods. Each of its product lines fills a store of its own, also while the game is closed.</summary>
public sealed partial class CountrySide() : VillageBase(EBuildingType.CountrySide)
{
    private LevelChain<DRVillageUpgrade> m_Levels = null!;

    public RoleCountrySideInfo CountrySideInfo => (RoleCountrySideInfo)BuildingBaseInfo;

    public DRVillageUpgrade DRUpgrade => m_Levels.At(CurrentLevel)!;

    public override int MaxLevel => m_Levels.Count;

    /// <summary>What cities and stations multiply this village's prices by.</summary>
    public float AdditionalValue => DRUpgrade.Income + (BuildingBuff.AdditionalValueRatio - 1f);

    /// <summary>The coins that the next level of added value costs.</summary>
    public int NextLevelFeeValue => Maths.Ceiling(BuildingBuff.AdditionalValueLevelCostRatio * (NextLevelDrData()?.Fee ?? 0));

    public override void InitFinish()
    {
        base.InitFinish();
        m_Levels = ChainOf<DRVillageUpgrade>();
        CountrySideInfo.Level = HeldToTable("level", CountrySideInfo.Level, m_Levels.Count);
        OpenLines();
        CountrySideInfo.Save();
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (IsReady())
            Produce(elapseSeconds);
    }

    public override int GetUIFormId() => Constant.UIFormId.VillageUpgradeForm;

    public DRVillageUpgrade? NextLevelDrData() => m_Levels.After(CurrentLevel);

    public override StructDefine.IBuildingAttribute? GetAttribute(int attributeIndex) =>
        attributeIndex == Attribute_Level ? DRUpgrade : base.GetAttribute(attributeIndex);

    public override StructDefine.IBuildingAttribute? GetNextLevelAttribute(int attributeIndex) =>
        attributeIndex == Attribute_Level ? NextLevelDrData() : base.GetNextLevelAttribute(attributeIndex);

    public override bool UpgradeLevel()
    {
        if (NextLevelDrData() is not { } next || Star < next.Star || !Pay(NextLevelFeeValue))
            return false;

        int oldFee = DRUpgrade.Fee;
        CountrySideInfo.Level++;
        FinishUpgrade(next.Fee - oldFee);
        GameInstance.MobileSDK.SendEvent_CountryValue(BuildingId, CurrentLevel);
        ReportTask(DRMainTask.TaskType.VillageAdditionalValue, next);
        return true;
    }

    public override bool UpgradeStar(bool needUpdateShowEntity, int level)
    {
        if (!base.UpgradeStar(true, 1))
            return false;

        UpdateProductEfficiencyInfo();
        return true;
    }
}
