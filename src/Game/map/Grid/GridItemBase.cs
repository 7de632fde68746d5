namespace Velmor;

/// <summary>One cell of a placement grid.</summary>
public class GridItemBase(GridMapBase map, int w, int h)
{
    private PlaceObjectBase? m_PlaceObj;

    public Int2 VectorIndex { get; } = new(w, h);

    public int WidthIndex => VectorIndex.X;

    public int HeightIndex => VectorIndex.Y;

    public GridMapBase BelongMap { get; } = map;

    /// <summary>The object that holds this cell. A destroyed one holds nothing.</summary>
    public PlaceObjectBase? PlaceObj => m_PlaceObj.OrNone();

    public bool Valid { get; private set; } = true;

    public virtual void SetPlaceObj(PlaceObjectBase? value) => m_PlaceObj = value;

    public virtual void SetValid(bool value) => Valid = value;

    public virtual bool CanUse() => Valid;

    /// <summary>Whether the cell is usable, and free or held by this same object.</summary>
    public virtual bool CanBuild(PlaceObjectBase? obj) => CanUse() && (PlaceObj?.EqualsTo(obj) ?? true);

    /// <summary>The cell's centre.</summary>
    public Vector3 WorldPos() => BelongMap.GridIndexToWorldPos(WidthIndex, HeightIndex);

    /// <summary>The cell's corner nearest the grid's origin.</summary>
    public Vector3 OriginalWorldPos() => BelongMap.InitialPos + new Vector3(WidthIndex, 0f, HeightIndex) * BelongMap.ItemSize;

    public bool EqualsTo(GridItemBase? obj) => obj?.VectorIndex == VectorIndex;

    /// <summary>Draws two of the cell's edges as debug lines: white where something can be built, otherwise red.</summary>
    public void DrawGizmos()
    {
        Vector3 corner = OriginalWorldPos();
        Color color = CanBuild(null) ? Color.White : new(1f, 0f, 0f);
        DebugLines.Draw(corner, corner + Vector3.UnitX * BelongMap.ItemSize, color);
        DebugLines.Draw(corner, corner + Vector3.UnitZ * BelongMap.ItemSize, color);
    }
}
