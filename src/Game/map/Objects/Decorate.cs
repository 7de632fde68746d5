namespace Velmor.Brennick;

/// <summary>Scenery that the player can clear for resource, such as a tree.</summary>
public sealed class Decorate() : BuildObject(EBuildingType.Decorate)
{
    public override void InitFinish()
    {
        base.InitFinish();
        LoadingFinish();
    }

    public override void OnTap()
    {
        if (IsLock())
            return;

        GameInstance.Sound.PlaySound(Constant.Sound.ChooseTree);
        GameController.HomeOrNone?.OpenDestroyUI(this);
    }

    /// <summary>What clearing this costs and gives.</summary>
    public DRSceneObject? DestroyDrData() =>
        GameInstance.DataTable.GetDataTable<DRSceneObject>().GetDataRow(row => row.BuildingId == BuildingId);

    public bool CanDestroy() => RoleInfo.Instance.Level >= DestroyDrData()?.Level;
}
