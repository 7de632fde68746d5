namespace Velmor.Brennick;

/// <summary>A site that raises demands and sends its own vehicles out for them: a city or a trade station.</summary>
public abstract partial class CityBase(BuildObject.EBuildingType type) : BuildingBase(type)
{
    private const float SecondsPerMinute = 60f;
    private const int TownspeoplePerStar = 3;
    private const int StarsOwnLandmark = 0;

    private LevelChain<DRCityUpgrade> m_Levels = null!;
    private float m_GainIncomeRemainTime;
    private float GainIncomeCD = SecondsPerMinute;

    public RoleCityInfoBase CityBaseInfo => (RoleCityInfoBase)BuildingBaseInfo;

    /// <summary>The income level's row; none for a site without idle income.</summary>
    public DRCityUpgrade? DRUpgrade => m_Levels.At(CurrentLevel);

    public override int MaxLevel => m_Levels.Count;

    /// <summary>The coins of one idle payment. The table's income is by the minute.</summary>
    public double IdleIncomeValue =>
        GaimIncomRatio * (DRUpgrade?.Income ?? 0) * BuildingBuff.IdleIncomeRatio * IncomeMultiple;

    /// <summary>The tables give income by the minute; this is the part of one that a payment covers.</summary>
    private float GaimIncomRatio => GainIncomeCD / SecondsPerMinute;

    protected static int IncomeMultiple => RoleInfo.Instance.DoubleIncomeEvent.IncomeMultiple;

    public override void InitFinish()
    {
        base.InitFinish();
        m_Levels = ChainOf<DRCityUpgrade>();
        m_QueueLevels = ChainOf<DRCityQueue>();
        CityBaseInfo.Level = HeldToTable("level", CityBaseInfo.Level, m_Levels.Count);
        CityBaseInfo.QueueLevel = HeldToTable("queue level", CityBaseInfo.QueueLevel, m_QueueLevels.Count);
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

    public DRCityUpgrade? NextLevelDrData() => m_Levels.After(CurrentLevel);

    public override StructDefine.IBuildingAttribute? GetAttribute(int attributeIndex) =>
        attributeIndex == Attribute_Level ? DRUpgrade : base.GetAttribute(attributeIndex);

    public override StructDefine.IBuildingAttribute? GetNextLevelAttribute(int attributeIndex) =>
        attributeIndex == Attribute_Level ? NextLevelDrData() : base.GetNextLevelAttribute(attributeIndex);

    public override bool UpgradeLevel()
    {
        if (NextLevelDrData() is not { } next || Star < next.Star || !Pay(next.Fee))
            return false;

        int oldFee = DRUpgrade!.Fee;
        CityBaseInfo.Level++;
        FinishUpgrade(next.Fee - oldFee);
        if (IsCity)
        {
            m_EnableUpdateLandmarkEntity = false;
            UpdateShowEntity(true, CurrentLevel);
        }

        GameInstance.MobileSDK.SendEvent_CitySale(BuildingId, CurrentLevel);
        ReportTask(DRMainTask.TaskType.IdleIncome, next);
        return true;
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
