namespace Velmor.Brennick;

/// <summary>A village that makes goods. Each of its product lines fills a store of its own, also while the game is closed.</summary>
public sealed partial class CountrySide() : VillageBase(EBuildingType.CountrySide)
{
    public RoleCountrySideInfo CountrySideInfo => (RoleCountrySideInfo)BuildingBaseInfo;

    public DRVillageUpgrade DRUpgrade => RowOf<DRVillageUpgrade>(SiteAttribute.AdditionalValue)!;

    /// <summary>What cities and stations multiply this village's prices by.</summary>
    public float AdditionalValue => DRUpgrade.Income + (BuildingBuff.AdditionalValueRatio - 1f);

    /// <summary>The coins that the next level of added value costs.</summary>
    public int NextLevelFeeValue => Maths.Ceiling(BuildingBuff.AdditionalValueLevelCostRatio * (NextLevelDrData()?.Fee ?? 0));

    public override void InitFinish()
    {
        base.InitFinish();
        OpenLines();
        CountrySideInfo.Save();
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (IsReady())
            Produce(elapseSeconds);
    }

    public override int GetUIFormId() => Constant.UIFormId.VillageUpgradeForm;

    public DRVillageUpgrade? NextLevelDrData() => NextRowOf<DRVillageUpgrade>(SiteAttribute.AdditionalValue);

    public override bool UpgradeStar(bool needUpdateShowEntity, int level)
    {
        if (!base.UpgradeStar(true, 1))
            return false;

        UpdateProductEfficiencyInfo();
        return true;
    }
}
