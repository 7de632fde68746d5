namespace Velmor.Brennick;

// Taps on the map, the marker around the object that they select, and the camera's moves.
public sealed partial class HomeMode
{
    private const float ObjectZoom = 0.3f;

    private Effect? m_SelectEffect;

    public enum EClearSelectType
    {
        All,

        /// <summary>Only a site.</summary>
        Building,

        /// <summary>Only a road or scenery.</summary>
        Remove,
    }

    /// <summary>Whether taps on the map count. The tutorial turns them off while it leads.</summary>
    public bool Touchable { get; set; }

    public BuildObject? ClickingBuilding
    {
        get => field.OrNone();
        private set;
    }

    public CameraController? GetCameraController() => Camera.Main?.Owner.GetInParents<CameraController>();

    public void CameraFocus(Vector3 point, float time, float zoom) => GetCameraController()?.AutoMoveTo(point, time, zoom, null);

    /// <summary>A tap on a cell that neither building nor removing has taken.</summary>
    public void TapGrid(GridItem? item)
    {
        if (!Touchable || IsFlowSettling)
            return;

        if (item?.PlaceBuilding is not { Touchable: true } obj || item.IsLock())
        {
            CloseGameForms();
        }
        else if (SelectCity?.GetDemandInfo(ClickOrderId)?.VillageId == obj.BuildingId)
        {
            OrderCountrySideClick(obj.UId);
            return;
        }
        else
        {
            obj.OnTap();
            SelectBuilding(obj);
        }

        CancelOrderSelect(moveCamera: ClickingBuilding == null);
    }

    public void SelectBuilding(BuildObject building)
    {
        if (!Touchable || BuildSystem.EditorMode || building.EqualsTo(ClickingBuilding))
            return;

        ClickingBuilding = building;
        if (m_SelectEffect?.Owner is not { Children: [var frame, ..] } marker)
            return;

        marker.Position = building.GetCenterPos();
        frame.LocalScale = new(building.ShowWidth, 1f, building.ShowHeight);
    }

    public void ClearClickBuilding(EClearSelectType type)
    {
        // An object that has just been removed is no site, and its marker must still go.
        bool isSite = ClickingBuilding?.IsBuilding() ?? false;
        if (type == (isSite ? EClearSelectType.Remove : EClearSelectType.Building))
            return;

        ClickingBuilding = null;
        m_SelectEffect?.Owner.Position = Constant.EntityHidePos;
    }

    /// <summary>Opens the form in which a road is upgraded or removed, or scenery is cleared.</summary>
    public void OpenDestroyUI(BuildObject obj)
    {
        CameraFocus(obj.GetCenterPos(), FocusSeconds, ObjectZoom);
        if (GameInstance.UI.GetForm(Constant.UIFormId.RemoveForm) is DestroyForm open)
            open.SetSelectObj(obj);
        else
            GameInstance.UI.OpenForm(Constant.UIFormId.RemoveForm, obj);
    }

    private void ShowSelectionMarker() => EntityLoader.ShowEffect(
        EffectData.Create(Constant.EntityDataId.EffectSelected, Constant.EntityHidePos, Quaternion.Identity),
        marker => m_SelectEffect = marker);
}
