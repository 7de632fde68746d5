namespace Velmor.Brennick;

public abstract partial class BuildingBase
{
    public int MaxStar { get; private set; }

    /// <summary>The resource that the next star costs.</summary>
    public int NextStarLevelFeeValue => (int)(BuildingBuff.StarLevelCostRatio * (NextDrStar()?.BuildingResource ?? 0));

    // The host application knows the kinds of site by these words, whatever the player's language.
    private string HostKindName => (BuildType, StationType) switch
    {
        (EBuildingType.City, _) => "城市",
        (EBuildingType.HolidayVillage, _) => "旅游区",
        (EBuildingType.CountrySide, _) => "农村",
        (_, StructDefine.EStationSubType.Train) => "火车站",
        (_, StructDefine.EStationSubType.Ship) => "港口",
        _ => "机场",
    };

    /// <summary>Adds experience up to what the next star needs, and returns how much was taken. The caller saves.</summary>
    public int AddExp(int exp)
    {
        if (NextDrStar() is not { } next)
            return 0;

        int added = Math.Min(next.Reputation - CurrentExp, exp);
        BuildingBaseInfo.Exp += added;
        return added;
    }

    public override bool UpgradeStar(bool needUpdateShowEntity, int level)
    {
        if (NextDrStar() is not { } next)
            return false;
        if (CurrentExp < next.Reputation)
            return Refuse(GetTipUpgradeStarFailed());
        if (!RoleInfo.Instance.AddResource(-NextStarLevelFeeValue))
            return false;

        base.UpgradeStar(needUpdateShowEntity, level);
        BuildingBaseInfo.Star++;
        BuildingBaseInfo.Exp = 0;
        BuildingBaseInfo.Save();
        RoleInfo.Instance.UpdateStar();
        ReportTask(DRMainTask.TaskType.UpgrdeStar, next);

        GameInstance.Sound.PlaySound(Constant.Sound.UpgradeStar);
        PlayUpgradeStarEffect();
        GameInstance.MobileSDK.SendEvent_BuildStar(BuildingId, Star);
        GameInstance.MobileSDK.BuildingLevelUp(HostKindName, GameInstance.Localization.GetTranslation(DRBuildingData.Name), CurrentStar);
        ClearPeople();
        Home.GameForm?.UpdateCollectionTips(true, false);
        return true;
    }

    /// <summary>The term of the tip for too little experience.</summary>
    public virtual string GetTipUpgradeStarFailed() => Constant.Language.Tips_NoExp;
}
