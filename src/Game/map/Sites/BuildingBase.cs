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

    protected static HomeMode Home => GameController.Home;

    /// <summary>The tag of this site's scheduler tasks. The prefix keeps it apart from an order with the same number.</summary>
    protected string TaskTag => field ??= $"Site{BuildingId}";

    public override void InitFinish()
    {
        base.InitFinish();
        BuildingBaseInfo = RoleInfo.Instance.GetBuildingData(this, BuildingId)!;
        MaxStar = new LevelChain<DRStar>(row => row.BuildingId == BuildingId).Count;
        ReadAttributes();
        CreateCarParks();
        if (BuildingBaseInfo.StaffId != 0 && !RoleInfo.Instance.IsStaffAt(BuildingBaseInfo.StaffId, BuildingId))
        {
            // Else the site could neither dismiss them nor take anyone else, and they could work here and elsewhere.
            Log.Warning($"Site {BuildingId} names staff {BuildingBaseInfo.StaffId}, who is not appointed there; the site has none now.");
            BuildingBaseInfo.StaffId = 0;
            BuildingBaseInfo.Save();
        }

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

    /// <summary>
    /// A saved level that its table lacks, say after a table has been shortened, becomes the top one there is. It is
    /// saved with the record's next change.
    /// </summary>
    protected int HeldToTable(string what, int level, int top)
    {
        if (top <= 0 || level <= top)
            return level;

        Log.Warning($"Site {BuildingId} has {what} {level}, past the table's {top}; it is {top} now.");
        return top;
    }

    /// <summary>Holds a saved star to the site's table before it is placed, since a star without a row has no look.</summary>
    internal static int HoldStarToTable(RoleBuildingDataBase saved)
    {
        int top = new LevelChain<DRStar>(row => row.BuildingId == saved.BuildingId).Count;
        if (top > 0 && saved.Star > top)
        {
            Log.Warning($"Site {saved.BuildingId} has star {saved.Star}, past the table's {top}; it is {top} now.");
            saved.Star = top;
            saved.Save();
        }

        return saved.Star;
    }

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
