namespace Velmor;

/// <summary>A grid of typed cells, and which objects hold them.</summary>
public sealed class GridMapTemplate<T> : GridMapBase
    where T : GridItemBase
{
    private readonly T[,] m_GridItemArr;

    public GridMapTemplate(int w, int h, float size, Vector3 pos, Func<GridMapTemplate<T>, int, int, T> createFunc)
        : base(w, h, size, pos)
    {
        m_GridItemArr = new T[w, h];
        for (int x = 0; x < w; x++)
        {
            for (int z = 0; z < h; z++)
                m_GridItemArr[x, z] = createFunc(this, x, z);
        }
    }

    /// <summary>Every cell, column by column.</summary>
    public IEnumerable<T> Cells => m_GridItemArr.Cast<T>();

    public override GridItemBase? GetBaseGrid(int wIndex, int hIndex) => GetGridItem(wIndex, hIndex);

    public T? GetGridItem(int widthIndex, int heightIndex) =>
        (uint)widthIndex < Width && (uint)heightIndex < Height ? m_GridItemArr[widthIndex, heightIndex] : null;

    public T? GetGridItem(Int2 index) => GetGridItem(index.X, index.Y);

    public T? GetGridItem(Vector3 touchWorldPos) => GetGridItem(WorldPosToGridIndex(touchWorldPos));

    /// <summary>
    /// The origin of a footprint centred as near a point as it can be: an even side on a cell edge, an odd one on a
    /// cell.
    /// </summary>
    public T GetOriginalGrid(Vector3 mapPos, int width, int height)
    {
        WorldPosToInnerGridIndex(mapPos, out int x, out int z);
        Vector3 centre = GridIndexToWorldPos(x, z);
        x -= (width - 1) / 2 + (int.IsEvenInteger(width) && mapPos.X < centre.X ? 1 : 0);
        z -= (height - 1) / 2 + (int.IsEvenInteger(height) && mapPos.Z < centre.Z ? 1 : 0);
        AdjustGridIndex(ref x, ref z, width, height);
        return m_GridItemArr[x, z];
    }

    /// <summary>Centres an object near a point, and says whether that changed its origin.</summary>
    public bool UpdatePlaceObjectPos(Vector3 touchWorldPos, PlaceObjectBase placeObj)
    {
        T origin = GetOriginalGrid(touchWorldPos, placeObj.ShowWidth, placeObj.ShowHeight);
        bool moved = !origin.EqualsTo(placeObj.OriginalGrid);
        placeObj.OriginalGrid = origin;
        return moved;
    }

    /// <summary>Where an object would stand if it were centred near a point.</summary>
    public Vector3 GetPlaceObjWorldPos(Vector3 touchWorldPos, PlaceObjectBase placeObj)
    {
        WorldPosToInnerGridIndex(touchWorldPos, out int x, out int z);
        (int halfWidth, int halfHeight) = (placeObj.ShowWidth / 2, placeObj.ShowHeight / 2);
        Vector3 position = GridIndexToWorldPos(
            Math.Max(halfWidth, Math.Min(x, Width - 1 - halfWidth)),
            Math.Max(halfHeight, Math.Min(z, Height - 1 - halfHeight)));
        if (int.IsEvenInteger(placeObj.ShowWidth))
            position.X += (touchWorldPos.X < position.X ? -ItemSize : ItemSize) / 2f;
        if (int.IsEvenInteger(placeObj.ShowHeight))
            position.Z += (touchWorldPos.Z < position.Z ? -ItemSize : ItemSize) / 2f;

        return position;
    }

    public bool CanBuild(PlaceObjectBase? placeObj) =>
        placeObj.IsAlive() && CanBuild(placeObj.OriginalGrid, placeObj.ShowWidth, placeObj.ShowHeight, placeObj);

    /// <summary>Whether every cell of a rectangle exists, is usable, and is free or held by the object itself.</summary>
    public bool CanBuild(GridItemBase? item, int width, int height, PlaceObjectBase? placeObj) =>
        item != null && Rectangle(item, width, height).All(cell => cell?.CanBuild(placeObj) == true);

    public void UpdateHoldGrids(GridItemBase? signGrid, int width, int height, PlaceObjectBase? placeObj)
    {
        if (signGrid == null)
            return;

        foreach (T? cell in Rectangle(signGrid, width, height))
            cell?.SetPlaceObj(placeObj);
    }

    public void UpdateHoldGrids(PlaceObjectBase placeObj) =>
        UpdateHoldGrids(placeObj.OriginalGrid, placeObj.ShowWidth, placeObj.ShowHeight, placeObj);

    public void ClearHoldGrids(PlaceObjectBase placeObj) =>
        UpdateHoldGrids(placeObj.OriginalGrid, placeObj.ShowWidth, placeObj.ShowHeight, null);

    public override void ClearHoldObj()
    {
        foreach (T cell in m_GridItemArr)
            cell.SetPlaceObj(null);
    }

    public GridItemBase? GetAvailableGrid(Vector3 center, int width, int height) =>
        GetAvailableGrid(GetOriginalGrid(center, width, height), width, height, 0);

    /// <summary>
    /// The nearest origin where a footprint fits, searched ring by ring from <paramref name="dis"/> out to half the
    /// grid's width.
    /// </summary>
    public GridItemBase? GetAvailableGrid(GridItemBase oriGrid, int width, int height, int dis)
    {
        Log.Debug($"{oriGrid.VectorIndex}  {dis}");
        if (dis > Width * 0.5f)
            return null;

        return Ring(dis)
            .Select(offset => GetGridItem(oriGrid.VectorIndex + offset))
            .FirstOrDefault(candidate => CanBuild(candidate, width, height, null))
            ?? GetAvailableGrid(oriGrid, width, height, dis + 1);
    }

    private static IEnumerable<Int2> Ring(int radius)
    {
        for (int x = -radius; x <= radius; x++)
        {
            yield return new(x, -radius);
            yield return new(x, radius);
        }

        for (int z = 1 - radius; z < radius; z++)
        {
            yield return new(-radius, z);
            yield return new(radius, z);
        }
    }

    private IEnumerable<T?> Rectangle(GridItemBase origin, int width, int height)
    {
        for (int x = 0; x < width; x++)
        {
            for (int z = 0; z < height; z++)
                yield return GetGridItem(origin.VectorIndex + new Int2(x, z));
        }
    }
}
