namespace Velmor.Brennick;

public sealed partial class BuildSystem
{
    // While a press holds an object, drags paint or move instead of panning the map.
    private bool m_ControlHold;
    private Vector3 m_StrokePoint;

    private static CameraController? MapCamera => Camera.Main?.Owner.GetInParents<CameraController>();

    public bool ScreenPosToMapWorldPos(Vector2 screenPos, out Vector3 mapPos)
    {
        Vector3? point = m_CachedCamera?.ScreenRay(screenPos).AtHeight(Owner.Position.Y);
        mapPos = point ?? Vector3.Zero;
        return point != null;
    }

    protected override void OnEnabled()
    {
        if (InputController.Instance is not { } input)
        {
            Log.Error("[BuildSystem] requires InputController");
            return;
        }

        input.pressed += OnPress;
        input.dragged += OnDrag;
        input.released += OnRelease;
        input.tapped += OnTap;
    }

    protected override void OnDisabled()
    {
        if (InputController.Instance is not { } input)
            return;

        input.pressed -= OnPress;
        input.dragged -= OnDrag;
        input.released -= OnRelease;
        input.tapped -= OnTap;
    }

    private bool TryMapPoint(PointerActionInfo pointer, out Vector3 point)
    {
        point = default;

        // The middle button belongs to the camera.
        if (pointer is MouseButtonInfo { mouseButtonId: MouseButtonInfo.Middle })
            return false;

        return !IsLoading && !pointer.startedOverUI && ScreenPosToMapWorldPos(pointer.currentPosition, out point);
    }

    private void OnPress(PointerActionInfo pointer)
    {
        if (!TryMapPoint(pointer, out Vector3 point))
            return;

        (m_StrokePoint, m_StrokeBefore, m_StrokeLast) = (point, null, null);
        bool holds = GridMap.PressPlaceObj(point, SelectedPlaceObj) || CheckPressPreviewObj(point) || CheckPressSelectObj(point);
        if (holds || BeginsStrokeBeside(point))
            SetHold(true);
    }

    private void OnDrag(PointerActionInfo pointer)
    {
        if (!(m_ControlHold || IsMultipleBuildMode) || !TryMapPoint(pointer, out Vector3 point))
            return;

        Vector3 from = m_StrokePoint;
        m_StrokePoint = point;
        if (Utilities.UI.IsPositionOverUI(pointer.currentPosition))
            return;

        // The first stroke may start anywhere. Later ones start on a piece, and a drag from elsewhere pans the map.
        if (!m_ControlHold && m_PreviewBuildList.Count == 0)
        {
            m_PreviewSelObj = Stroke(from, point).Select(AddPreviewBuilding).FirstOrDefault(piece => piece != null);
            SetHold(m_PreviewSelObj != null);
        }

        if (!m_ControlHold)
            return;

        if (IsMultipleBuildMode)
            Paint(Stroke(from, point));
        else if (IsMultipleSelectMode)
            Stroke(from, point).ForEach(AddSelectBuilding);
        else
            DragHeldObject(point);
    }

    private void OnTap(PointerActionInfo pointer)
    {
        if (!TryMapPoint(pointer, out Vector3 point))
            return;

        if (IsMultipleBuildMode)
        {
            if (m_PreviewSelObj is { } piece)
                RemovePreviewBuilding(piece);
            else
                AddPreviewBuilding(point);
        }
        else if (IsMultipleSelectMode)
        {
            if (SelectedPlaceObj is Road road)
                UpdateSelectBuilding(road, add: !m_SelectBuildDic.ContainsKey(road.UId));
        }
        else if (!EditorMode && !CarStatus.TakesStrayTap(pointer.startPosition))
        {
            Home?.TapGrid(GridMap.GetGridItem(point));
        }
    }

    private void OnRelease(PointerActionInfo pointer)
    {
        // The pointer may have moved on in the frame it let go, and a stroke goes as far as the pointer went.
        if (pointer.isDrag && m_ControlHold && (IsMultipleBuildMode || IsMultipleSelectMode))
            OnDrag(pointer);

        SetHold(false);
        m_PreviewSelObj = null;
        if (IsMultipleSelectMode)
            SelectedPlaceObj = null;
    }

    private void SetHold(bool hold)
    {
        if (hold != m_ControlHold)
            MapCamera?.LockControl = hold;

        m_ControlHold = hold;
    }

    /// <summary>
    /// The middle of each cell that the pointer crossed between two positions, in order and side by side, so that a
    /// stroke at an angle to the grid lays a road that joins up rather than one that touches at corners.
    /// </summary>
    private List<Vector3> Stroke(Vector3 from, Vector3 to) =>
        [.. GridMap.IndicesAlong(from, to, 2 * (GridMap.Width + GridMap.Height)).Select(cell => GridMap.GridIndexToWorldPos(cell.X, cell.Y))];

    /// <summary>A stroke begun where the piece can't stand, on a bank, a tree or a road, paints once it reaches a cell that can take one.</summary>
    private bool BeginsStrokeBeside(Vector3 point) =>
        IsMultipleBuildMode && GridMap.GetGridItem(point) is { } cell && !cell.IsLock() && !cell.CanBuild(null);
}
