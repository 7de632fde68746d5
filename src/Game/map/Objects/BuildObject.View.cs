namespace Velmor.Brennick;

public abstract partial class BuildObject
{
    private const int CityLevelsPerModel = 10;

    private readonly List<SurfaceLook> m_OriginalMatList = [];

    /// <summary>The model that is shown now.</summary>
    public BuildingObj? ShowEntity { get; private set; }

    /// <summary>The views that a preview or a selection recolours. Only roads have them.</summary>
    public MeshView[]? MeshArr { get; protected set; }

    protected SurfaceLook? NewMaterial { get; private set; }

    /// <summary>Set at once on removal; the scene object lasts until the end of the frame.</summary>
    protected bool IsRemoved { get; private set; }

    public override void SetCenterPos(Vector3 centerPos)
    {
        base.SetCenterPos(centerPos);
        ShowEntity?.Owner.Position = centerPos;
    }

    public override void SetRotation(Quaternion rot)
    {
        base.SetRotation(rot);
        ShowEntity?.Owner.Rotation = rot;
    }

    public override void DestroySelf()
    {
        IsRemoved = true;
        HideShowEntity();
        NewMaterial = null;
        base.DestroySelf();
    }

    public virtual void ShowEntityFinish()
    {
    }

    /// <summary>Brings the model up to date. A city's model follows its income level, every other its star.</summary>
    public void UpdateShowEntity(bool isLoading, int level)
    {
        if (IsLock())
        {
            LoadingFinish();
            return;
        }

        Loading |= isLoading;
        DRStar row = (IsCity ? StarRow(BuildingId, (level - 1) / CityLevelsPerModel + 1) : null) ?? DRStarData;
        if (ShowEntity?.EntityData?.DataId == row.EntityID)
            ShowEntityFinish();
        else
            LoadShowEntity(row.EntityID);
    }

    public void LoadShowEntity(int dataId)
    {
        EntityLoader loader = GameController.Instance.Mode!.EntityLoader;
        var data = BuildingData.Create(dataId, Owner.Position, Owner.Rotation, BuildingId);
        if (IsDecorate())
            loader.ShowDecorateObj(data, LoadShowEntityCallBack);
        else
            loader.ShowBuildingObj(data, LoadShowEntityCallBack);
    }

    public void HideShowEntity()
    {
        if (ShowEntity == null)
            return;

        ResetMaterials();
        Hide(ShowEntity);
        ShowEntity = null;
        MeshArr = null;
    }

    public void SetMaterials(SurfaceLook mat)
    {
        NewMaterial = mat;
        if (MeshArr == null)
            return;

        if (m_OriginalMatList.Count == 0)
            m_OriginalMatList.AddRange(MeshArr.Select(SurfaceLook.Of));

        foreach (MeshView view in MeshArr)
            mat.PutOn(view);
    }

    public void ResetMaterials()
    {
        for (int i = 0; i < m_OriginalMatList.Count; i++)
            m_OriginalMatList[i].PutOn(MeshArr![i]);

        m_OriginalMatList.Clear();

        // Also with nothing recorded, or a piece confirmed before its model came would keep the preview's look.
        NewMaterial = null;
    }

    private static void Hide(BuildingObj model) => GameController.Instance.Mode?.EntityLoader.HideEntity(model.Id);

    private void LoadShowEntityCallBack(BuildingObj model)
    {
        if (IsRemoved || IsDestroyed)
        {
            Hide(model);
            return;
        }

        HideShowEntity();
        ShowEntity = model;
        model.Owner.Position = Owner.Position;
        model.Owner.Rotation = Owner.Rotation;
        ShowEntityFinish();
    }
}
