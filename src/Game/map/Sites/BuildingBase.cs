namespace Velmor.Brennick;

/// <summary>
/// What every city, village and station shares: a saved record, stars, loading speed, car parks, a staff character,
/// anchors and bubbles, and the form that a tap opens.
/// </summary>
public abstract partial class BuildingBase(BuildObject.EBuildingType type) : BuildObject(type)
{
    /// <summary>The site's anchors and bubbles, once they have loaded. A locked site has them too.</summary>
    public Building? BuildingEntity { get; private set; }

    public BuildingInnerData? InnerData => BuildingEntity?.InnerData;

    public BuildingBubble? Bubble => BuildingEntity?.Bubble;

    public RoleBuildingDataBase BuildingBaseInfo { get; private set; } = null!;

    public int CurrentStar => BuildingBaseInfo.Star;

    public int CurrentLevel => BuildingBaseInfo.Level;

    public int CurrentExp => BuildingBaseInfo.Exp;

    public int CurrentLandmarkId => BuildingBaseInfo.LandmarkId;

    protected static HomeMode Home => GameController.GetHomeMode()!;

    /// <summary>The tag of this site's scheduler tasks. The prefix keeps it apart from an order with the same number.</summary>
    protected string TaskTag => field ??= $"Site{BuildingId}";

    public override void InitFinish()
    {
        base.InitFinish();
        BuildingBaseInfo = RoleInfo.Instance.GetBuildingData(this, BuildingId)!;
        m_LoadEfficiencyLevels = ChainOf<DRLoadEfficiency>();
        m_ParkingLevels = ChainOf<DRParking>();
        MaxStar = new LevelChain<DRStar>(row => row.BuildingId == BuildingId).Count;
        CreateCarParks();
        EmployStaff(BuildingBaseInfo.StaffId);
        LoadDataEntity(DRBuildingData.DataEntity);
    }

    public override void DestroySelf()
    {
        Scheduler.Stop(TaskTag);
        ClearPeople();
        HideAttachments();
        if (BuildingEntity != null)
            Home.EntityLoader.HideEntity(BuildingEntity.Id);

        BuildingEntity = null;
        base.DestroySelf();
    }

    public override void OnTap()
    {
        if (IsReady())
            OpenInfoUI(StructDefine.EInfoUITabType.Upgrade);
    }

    public virtual void OpenInfoUI(StructDefine.EInfoUITabType tabType)
    {
        if (IsLock())
            return;

        Focus(0f);
        int page = tabType == StructDefine.EInfoUITabType.Order ? GetTabOrderIndex() : 0;

        // The map stays in reach above a sheet, so this kind of form may be open for another site.
        GameInstance.UI.CloseForm(GetUIFormId());
        GameInstance.UI.OpenForm(GetUIFormId(), BaseUpgradeForm.UpgradeFormData.Create(this, page, null));
    }

    public virtual int GetUIFormId() => Constant.UIFormId.UpgradeForm;

    public virtual int GetTabOrderIndex() => 0;

    public void ShowBubble(bool show)
    {
        if (ShowEntity != null)
            Bubble?.SetVisible(show);
    }

    public void LoadDataEntity(int dataId)
    {
        Loading = true;
        Home.EntityLoader.ShowBuilding(BuildingData.Create(dataId, Owner.Position, Owner.Rotation, BuildingId), LoadDataEntityCallBack);
    }

    /// <summary>This site's rows of a level table.</summary>
    protected LevelChain<T> ChainOf<T>()
        where T : LevelRow, new() => new(row => row.BuildingId == BuildingId);

    private void LoadDataEntityCallBack(Building entity)
    {
        if (IsRemoved)
        {
            Home.EntityLoader.HideEntity(entity.Id);
            return;
        }

        // The map turns a site only after it has asked for this entity.
        BuildingEntity = entity;
        (entity.Owner.Position, entity.Owner.Rotation) = (Owner.Position, Owner.Rotation);
        Bubble?.SetBuildingInfo(UId, DRStarData.Order);
        UpdateShowEntity(true, CurrentLevel);
    }
}
