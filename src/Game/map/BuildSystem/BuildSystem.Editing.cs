namespace Velmor.Brennick;

// Moving a single object about, and the editing mode for laying out a map. Play runs with that mode off.
public sealed partial class BuildSystem
{
    // Where the selected or pressed object last stood with room for it.
    private GridItemBase? m_SelectObjSignGrid;
    private PlaceObjectBase.EDir m_SelectObjSignDir;
    private Int2 m_SelectObjSignSize;

    /// <summary>While on, tiles stay visible, everything is free, and the profile is neither read nor written.</summary>
    public bool EditorMode { get; set; } = true;

    public int EditorConditionIndex { get; set; } = -1;

    public int EditorGridType { get; set; } = -1;

    /// <summary>In select mode the road under the current press; otherwise a single selected object.</summary>
    public BuildObject? SelectedPlaceObj
    {
        get => field.OrNone();
        private set;
    }

    public bool EditeGridItem() => EditorMode && (EditorConditionIndex >= 0 || EditorGridType >= 0);

    public void SetGridItemType(GridItem? item, EGridItemType type)
    {
        if (item != null && item.GridType != type)
            item.SetGridType(type);
    }

    /// <summary>Changes nothing: the mode is switched through <see cref="EditorMode"/>.</summary>
    public void SetEditorMode(bool value)
    {
    }

    /// <summary>Changes nothing: every tile has the same look, whatever its terrain and area.</summary>
    public void UpdateGridItemColor(GridItem? item)
    {
    }

    public void RotateSelObj()
    {
        SelectedPlaceObj?.RotateDir();
        m_PreviewSelObj?.RotateDir();
    }

    public void SetSelectObj(BuildObject? obj)
    {
        ClearPreviewInfo();
        if (obj == SelectedPlaceObj)
            return;

        ResetSelectObj();
        SelectedPlaceObj = obj;
        SignPlaceObjInfo(obj);
        ShowTiles(obj != null);
    }

    /// <summary>Once the map has loaded, shows it bare: scenery, and no bubbles.</summary>
    public IEnumerator<Wait> WaitMapLoadFinishCor()
    {
        yield return Wait.While(() => IsLoading);
        ShowBubble(false);
        foreach (Decorate scenery in m_BuildingMap.Values.OfType<Decorate>())
            scenery.UpdateShowEntity(false, 1);
    }

    private void SignPlaceObjInfo(BuildObject? obj)
    {
        m_SelectObjSignGrid = obj?.OriginalGrid;
        if (obj != null)
            (m_SelectObjSignSize, m_SelectObjSignDir) = (new(obj.ShowWidth, obj.ShowHeight), obj.Dir);
    }

    /// <summary>Puts the selected object back where it was, and lets go of it.</summary>
    private void ResetSelectObj()
    {
        if (SelectedPlaceObj is not { } obj)
            return;

        // A road pressed in select mode was never noted, nor moved.
        if (m_SelectObjSignGrid != null && !IsMultipleSelectMode)
            (obj.Dir, obj.OriginalGrid) = (m_SelectObjSignDir, m_SelectObjSignGrid);

        ClearSelectObj();
    }

    private void ClearSelectObj()
    {
        if (SelectedPlaceObj is not { } obj)
            return;

        obj.ResetMaterials();
        SelectedPlaceObj = null;
        ShowTiles(false);
    }

    private void DragHeldObject(Vector3 point)
    {
        if (SelectedPlaceObj is { } selected)
        {
            GridMap.UpdatePlaceObjectPos(point, selected);
            UpdateBuildState(selected, GridMap.CanBuild(selected));
        }

        if (m_PreviewSelObj is not { } piece || !GridMap.UpdatePlaceObjectPos(point, piece))
            return;

        // A piece without room is drawn where it is dragged, while its last good cells stay held.
        bool fits = GridMap.CanBuild(piece);
        UpdateBuildState(piece, fits);
        if (!fits)
            return;

        GridMap.UpdateHoldGrids(m_SelectObjSignGrid, m_SelectObjSignSize.X, m_SelectObjSignSize.Y, null);
        GridMap.UpdateHoldGrids(piece);
        if (piece is Road)
        {
            UpdateGridRoud(m_SelectObjSignGrid);
            UpdateGridRoud(piece.OriginalGrid);
        }

        SignPlaceObjInfo(piece);
    }
}
