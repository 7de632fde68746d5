namespace Velmor.Brennick;

/// <summary>A site that raises demands and sends its own vehicles out for them: a city or a trade station.</summary>
public abstract partial class CityBase(BuildObject.EBuildingType type) : BuildingBase(type)
{
    private const float SecondsPerMinute = 60f;
    private const int TownspeoplePerStar = 3;
    private const int StarsOwnLandmark = 0;

    private float m_GainIncomeRemainTime;
    private float GainIncomeCD = SecondsPerMinute;

    public RoleCityInfoBase CityBaseInfo => (RoleCityInfoBase)BuildingBaseInfo;

    /// <summary>The income level's row; none for a site without idle income.</summary>
    public DRCityUpgrade? DRUpgrade => RowOf<DRCityUpgrade>(SiteAttribute.IdleIncome);

    /// <summary>The coins of one idle payment. The table's income is by the minute.</summary>
    public double IdleIncomeValue =>
        GaimIncomRatio * (DRUpgrade?.Income ?? 0) * BuildingBuff.IdleIncomeRatio * IncomeMultiple;

    /// <summary>The tables give income by the minute; this is the part of one that a payment covers.</summary>
    private float GaimIncomRatio => GainIncomeCD / SecondsPerMinute;

    protected static int IncomeMultiple => RoleInfo.Instance.DoubleIncomeEvent.IncomeMultiple;

    public override void InitFinish()
    {
        base.InitFinish();
        m_GainIncomeRemainTime = GainIncomeCD = ParamUtil.GetFloat(Constant.Param.City_Collect_Time);
        CreateDemandCD = ParamUtil.GetFloat(Constant.Param.Order_CD);
        MaxPeopleShowCount = TownspeoplePerStar * Star;
        ReadVillageTiers();
        UpdateWaitCarMax();
    }

    public override void LoadingFinish()
    {
        base.LoadingFinish();
        CityBaseInfo.DemandInfoArr.ForEach(ShowDemandBubble);
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (IsReady())
            GainIncome(elapseSeconds);
    }

    public DRCityUpgrade? NextLevelDrData() => NextRowOf<DRCityUpgrade>(SiteAttribute.IdleIncome);

    /// <summary>A city's model follows its income level; the landmark stays as it is.</summary>
    internal void ShowNewLevel()
    {
        if (!IsCity)
            return;

        m_EnableUpdateLandmarkEntity = false;
        UpdateShowEntity(true, CurrentLevel);
    }

    public override bool UpgradeStar(bool needUpdateShowEntity, int level)
    {
        // A new star brings its own landmark, and the look is refreshed inside the upgrade; a refusal keeps the old one.
        (int chosenLandmark, CityBaseInfo.LandmarkId) = (CurrentLandmarkId, StarsOwnLandmark);
        if (!base.UpgradeStar(true, CurrentLevel))
        {
            CityBaseInfo.LandmarkId = chosenLandmark;
            return false;
        }

        UpdateWaitCarMax();
        Bubble?.UpdateOrderCount(DRStarData.Order);
        UpdateAllDemand();
        return true;
    }

    private void GainIncome(float seconds)
    {
        m_GainIncomeRemainTime -= seconds;
        if (m_GainIncomeRemainTime > 0f)
            return;

        m_GainIncomeRemainTime = GainIncomeCD;
        if (IdleIncomeValue is var income and > 0)
        {
            RoleInfo.Instance.AddCoin(income);
            Home.PlaySceneCoinEffect(Owner.Position, Math.Truncate(income));
        }
    }
}
