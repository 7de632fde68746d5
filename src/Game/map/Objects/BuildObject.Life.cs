namespace Velmor.Brennick;

public abstract partial class BuildObject
{
    private const float FocusSeconds = 0.3f;

    // Towards the camera, which lifts the object above the form that opens at the bottom of the screen.
    private static readonly Vector3 s_FocusOffset = new(3.4414587f, 0f, -4.914912f);

    public StructDefine.EStationSubType StationType { get; protected set; }

    public DRBuilding DRBuildingData { get; private set; } = null!;

    public DRStar DRStarData { get; private set; } = null!;

    /// <summary>Whether the map must still wait for this object's model.</summary>
    public bool Loading { get; protected set; }

    /// <summary>Whether a tap on the map reaches this object.</summary>
    public bool Touchable { get; set; }

    /// <summary>Binds the table rows and stands the object on a cell. False when the tables lack a row.</summary>
    public bool Init(int buildingId, int star, string? extData, GridItem? cell)
    {
        if (GameInstance.DataTable.GetDataTable<DRBuilding>().GetDataRow(buildingId) is not { } building
            || StarRow(buildingId, star) is not { } starRow)
        {
            return false;
        }

        (DRBuildingData, DRStarData) = (building, starRow);
        (BuildingId, Star) = (buildingId, star);
        Loading = true;
        InitAttribute(building.Size.X, building.Size.Y);
        SetExtData(extData);
        OriginalGrid = cell;
        UpdatePosition();
        InitFinish();
        return true;
    }

    public virtual void InitFinish() => Touchable = true;

    public virtual void LoadingFinish() => Loading = false;

    public virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    public virtual void OnTap()
    {
    }

    public virtual bool IsReady() => !IsLock() && ShowEntity != null;

    public virtual void Focus(float zoom) => GameController.HomeOrNone?.CameraFocus(Owner.Position + s_FocusOffset, FocusSeconds, zoom);

    /// <summary>Whether a road on the given neighbouring cell joins this object.</summary>
    public virtual bool IsRoadConnectAble(GridItemBase cell) => false;

    public virtual bool UpgradeStar(bool needUpdateShowEntity, int level)
    {
        if (NextDrStar() is not { } next)
            return false;

        DRStarData = next;
        Star++;
        if (needUpdateShowEntity)
            UpdateShowEntity(true, level);

        return true;
    }

    public DRStar? NextDrStar() => StarRow(BuildingId, Star + 1);

    public bool IsLock() => OriginalGrid is GridItem cell && cell.IsLock();

    public int UnlockLevel() => (OriginalGrid as GridItem)?.Condition ?? 1;

    private static DRStar? StarRow(int buildingId, int star) =>
        GameInstance.DataTable.GetDataTable<DRStar>().GetDataRow(row => row.BuildingId == buildingId && row.Star == star);
}
