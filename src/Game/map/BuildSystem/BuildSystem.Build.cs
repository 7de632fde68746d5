/*
 * Runs the laying out of new pieces, from choosing a building to placing or dropping the previews.
 * PreviewBuild clears what was there and starts either painting, where Paint adds a piece per cell
 * along a stroke, or a single site near where the camera looks. Both end in the AddPreviewBuilding
 * that takes a cell, which creates the piece, puts it in m_PreviewBuildList and holds its cells.
 * ConfirmBuild turns the list into buildings and ClearPreviewInfo takes it off the map. A null
 * m_PreviewBuildingDR means that nothing is being built.
 */
namespace Velmor.Brennick;

// Build mode: pieces stand on the map as previews until they are confirmed.
public sealed partial class BuildSystem
{
    /// <summary>
    /// Previews count down from here, -1, -2, -3, each with its own id until ClearPreviewInfo
    /// starts over.
    /// </summary>
    private const int FirstPreviewId = -1;
    private const float PreviewFocusSeconds = 0.3f;
    private const float PreviewZoom = 0.3f;

    internal SurfaceLook m_MaterialValid;
    internal SurfaceLook m_MaterialInvalid;

    private readonly List<BuildObject> m_PreviewBuildList = [];
    private DRBuilding? m_PreviewBuildingDR;
    private int m_PreviewBuildingStar = 1;
    private int m_PreBuildSerisId = FirstPreviewId;
    private BuildObject? m_PreviewSelObj;

    // The last two cells that the stroke under way went through.
    private Int2? m_StrokeBefore;
    private Int2? m_StrokeLast;

    /// <summary>Whether pieces are being painted, one to a cell.</summary>
    public bool IsMultipleBuildMode { get; private set; }

    public IReadOnlyList<BuildObject> PreviewBuildList => m_PreviewBuildList;

    /// <summary>
    /// Null for a building with no road entry; its price then counts as 0 and CheckBuildCount sets
    /// no limit.
    /// </summary>
    private TrackInfo? PreviewAllowance => m_PreviewBuildingDR is { } row ? RoleInfo.Instance.RoadInfo(row.Id) : null;

    private int PreviewPrice => m_PreviewBuildList.Count * (PreviewAllowance?.Cost ?? 0);

    public void PreviewBuild(int dataId, int star)
    {
        ResetSelectObj();
        // Must come before the new row is stored, as it sets m_PreviewBuildingDR to null.
        ClearPreviewInfo();
        if (BuildingRow(dataId) is not { } row)
            return;

        (m_PreviewBuildingDR, m_PreviewBuildingStar) = (row, star);
        if (row.CanMultiplyBuild())
            BeginPainting(row);
        else
            PreviewSite(row);

        ShowTiles(true);
    }

    /// <summary>Places every preview. The caller pays when this answers true.</summary>
    public bool ConfirmBuild()
    {
        // Checked before anything changes, so a refusal leaves the previews as they are.
        if (!CheckBuildCost())
            return false;

        foreach (BuildObject piece in m_PreviewBuildList)
        {
            piece.ResetMaterials();
            if (!AddBuilding(piece, 0))
                continue;

            SetNeedLoading();
            // In the editor the piece is placed but not entered among the player's own buildings.
            if (EditorMode)
                continue;

            RoleInfo.Instance.AddCustomBuilding(piece, false);
            GameInstance.MobileSDK.SendEvent_PaveRoad(piece.BuildingId);
            ShowBuildEffect(piece.GetCenterPos());
        }

        RoleInfo.Instance.SaveCustomBuildingInfo();
        GameInstance.Setting.AddDailyTaskCount(DailyTaskType.RoadBuild, m_PreviewBuildList.Count);
        // Emptied before ClearPreviewInfo, which would otherwise take the newly placed pieces off
        // the map.
        m_PreviewBuildList.Clear();
        ClearPreviewInfo();
        return true;
    }

    public void CancelBuild() => ClearPreviewInfo();

    /// <summary>Ends build mode and takes the previews away.</summary>
    public void ClearPreviewInfo()
    {
        m_PreviewSelObj = null;
        m_PreviewBuildList.ForEach(TakeOffMap);
        m_PreviewBuildList.Clear();
        ShowTiles(false);
        // Undoes the marks of BeginPainting, and needs the row, so it runs before that is set to
        // null.
        if (m_PreviewBuildingDR is { } row && IsRoadOrBridge(row))
        {
            foreach (GridItem cell in GridMap.Cells)
                cell.ResetValid();
        }

        m_PreviewBuildingDR = null;
        m_PreBuildSerisId = FirstPreviewId;
        SetPainting(false);
    }

    /// <summary>Adds a piece under a point, within the allowance.</summary>
    public BuildObject? AddPreviewBuilding(Vector3 pos)
    {
        if (m_PreviewBuildingDR is not { Size: var size } || !CheckBuildCount()
            || AddPreviewBuilding(GridMap.GetOriginalGrid(pos, size.X, size.Y)) is not { } piece)
        {
            return null;
        }

        GameInstance.Sound.PlaySound(Constant.Sound.ChooseRoad);
        UpdateUICost();
        return piece;
    }

    /// <summary>
    /// Asks nothing about the allowance and leaves the shown cost alone; the overload with a point
    /// does both.
    /// </summary>
    public BuildObject? AddPreviewBuilding(GridItem? oriGrid)
    {
        if (m_PreviewBuildingDR is not { } row || oriGrid == null || !GridMap.CanBuild(oriGrid, row.Size.X, row.Size.Y, null))
            return null;

        // A bridge needs a river cell and any other piece needs land, so the two answers must
        // agree.
        if (row.IsBridge() != oriGrid.IsRiver())
        {
            ShowTip(row.IsBridge() ? Constant.Language.Tips_CantBuildBridge : Constant.Language.Tips_CantBuildRoad);
            return null;
        }

        if (CreateBuilding(row.Id, m_PreviewBuildingStar, null, oriGrid) is not { } piece)
            return null;

        piece.SetUId(m_PreBuildSerisId--);
        m_PreviewBuildList.Add(piece);
        UpdateBuildState(piece, GridMap.CanBuild(piece));
        GridMap.UpdateHoldGrids(piece);
        if (piece is Decorate)
            piece.UpdateShowEntity(false, 1);
        else if (piece is Road)
            UpdateGridRoud(oriGrid);

        return piece;
    }

    private static bool IsRoadOrBridge(DRBuilding row) => row.IsRoad() || row.IsBridge();

    private void BeginPainting(DRBuilding row)
    {
        SetPainting(true);
        if (!IsRoadOrBridge(row))
            return;

        // For a road these are the river cells, for a bridge the land cells.
        foreach (GridItem cell in GridMap.Cells.Where(cell => cell.IsRiver() != row.IsBridge()))
            cell.SetValid(false);
    }

    private void SetPainting(bool painting)
    {
        // ClearPreviewInfo calls this every time, so bubbles and arrows are switched on a real
        // change alone.
        if (painting == IsMultipleBuildMode)
            return;

        IsMultipleBuildMode = painting;
        ShowBubble(!painting);
        ShowEnterArrow(painting);
    }

    private void PreviewSite(DRBuilding row)
    {
        Vector3 centre = MapCamera?.CurrLootAt ?? Owner.Position;
        if (AddPreviewBuilding(GridMap.GetAvailableGrid(centre, row.Size.X, row.Size.Y) as GridItem) is { } site)
            Home?.CameraFocus(site.GetCenterPos(), PreviewFocusSeconds, PreviewZoom);
    }

    private void Paint(List<Vector3> points)
    {
        foreach (Vector3 point in points)
        {
            Int2 cell = GridMap.WorldPosToGridIndex(point);
            if (cell == m_StrokeLast)
                continue;

            // A diagonal step round a cell that takes no piece, such as a tree, goes round it by the other side.
            (Int2? before, Int2? last) = (m_StrokeBefore, m_StrokeLast);
            (m_StrokeBefore, m_StrokeLast) = (last, cell);
            // Example: a road at b (2,2), a blocked l (3,2) and the new cell (3,3). The step is
            // diagonal, so the fourth corner, (2 + 3 - 3, 2 + 3 - 2) = (2,3), is painted first and
            // the road stays joined.
            if (before is { } b && last is { } l && !HoldsRoad(l) && HoldsRoad(b)
                && Math.Abs(cell.X - b.X) == 1 && Math.Abs(cell.Y - b.Y) == 1
                && !PaintCell(GridMap.GridIndexToWorldPos(b.X + cell.X - l.X, b.Y + cell.Y - l.Y)))
            {
                return;
            }

            if (!PaintCell(point))
                return;
        }
    }

    /// <summary>Adds a piece where it can stand; false once the allowance is used up.</summary>
    private bool PaintCell(Vector3 point)
    {
        // A cell off the map or already taken is passed over and the stroke goes on, without a
        // word about the allowance.
        if (GridMap.GetGridItem(point)?.CanBuild(null) != true)
            return true;
        if (!CheckBuildCount())
            return false;

        AddPreviewBuilding(point);
        return true;
    }

    private bool HoldsRoad(Int2 cell) => GridMap.GetGridItem(cell)?.PlaceObj is Road;

    private void RemovePreviewBuilding(BuildObject piece)
    {
        m_PreviewBuildList.Remove(piece);
        TakeOffMap(piece);
        m_PreviewSelObj = null;
        // The price comes from the list's length, so it is shown after the piece has gone.
        UpdateUICost();
    }

    private bool CheckPressPreviewObj(Vector3 pos)
    {
        // A press that hits no preview also drops the piece picked before.
        m_PreviewSelObj = m_PreviewBuildList.Find(piece => GridMap.PressPlaceObj(pos, piece));
        if (m_PreviewSelObj != null)
            SignPlaceObjInfo(m_PreviewSelObj);

        return m_PreviewSelObj != null;
    }

    private void UpdateBuildState(BuildObject? obj, bool valid) => obj?.SetMaterials(valid ? m_MaterialValid : m_MaterialInvalid);
}
