namespace Velmor;

/// <summary>The geometry of a grid of square cells on the x-z plane: its width runs along x and its height along z.</summary>
public abstract class GridMapBase(int w, int h, float size, Vector3 pos)
{
    public int Width { get; } = w;

    public int Height { get; } = h;

    public float ItemSize { get; } = size;

    /// <summary>The outer corner of cell (0, 0).</summary>
    public Vector3 InitialPos { get; } = pos;

    public abstract GridItemBase? GetBaseGrid(int wIndex, int hIndex);

    public abstract void ClearHoldObj();

    /// <summary>The index under a position, which may lie outside the grid.</summary>
    public Int2 WorldPosToGridIndex(Vector3 touchWorldPos) =>
        new(Maths.Floor((touchWorldPos.X - InitialPos.X) / ItemSize), Maths.Floor((touchWorldPos.Z - InitialPos.Z) / ItemSize));

    /// <summary>
    /// Every index that the line between two positions passes through, in order, each beside the one before it, so
    /// that a diagonal step goes through the cell that the line crosses. Where the line meets a corner exactly, the
    /// step along x comes first. At most <paramref name="limit"/> indices.
    /// </summary>
    public List<Int2> IndicesAlong(Vector3 from, Vector3 to, int limit)
    {
        Int2 cell = WorldPosToGridIndex(from);
        Int2 last = WorldPosToGridIndex(to);
        List<Int2> cells = [cell];
        Axis x = new((from.X - InitialPos.X) / ItemSize, (to.X - from.X) / ItemSize, cell.X);
        Axis z = new((from.Z - InitialPos.Z) / ItemSize, (to.Z - from.Z) / ItemSize, cell.Y);
        while (cell != last && cells.Count < limit)
        {
            // Heading for the last cell rather than along the line's signs keeps rounding from walking past it.
            int towardX = Math.Sign(last.X - cell.X), towardZ = Math.Sign(last.Y - cell.Y);
            if (towardZ == 0 || (towardX != 0 && x.Next <= z.Next))
            {
                cell += new Int2(towardX, 0);
                x.Advance();
            }
            else
            {
                cell += new Int2(0, towardZ);
                z.Advance();
            }

            cells.Add(cell);
        }

        return cells;
    }

    public void WorldPosToGridIndex(Vector3 touchWorldPos, out int widthIndex, out int heightIndex) =>
        (widthIndex, heightIndex) = WorldPosToGridIndex(touchWorldPos);

    public void WorldPosToInnerGridIndex(Vector3 touchWorldPos, out int widthIndex, out int heightIndex)
    {
        WorldPosToGridIndex(touchWorldPos, out widthIndex, out heightIndex);
        AdjustGridIndex(ref widthIndex, ref heightIndex);
    }

    /// <summary>Moves an origin so that a footprint starting there lies inside the grid.</summary>
    public void AdjustGridIndex(ref int widthIndex, ref int heightIndex, int objWidth = 1, int objHeight = 1)
    {
        widthIndex = Math.Max(0, Math.Min(widthIndex, Width - Math.Max(objWidth, 1)));
        heightIndex = Math.Max(0, Math.Min(heightIndex, Height - Math.Max(objHeight, 1)));
    }

    /// <summary>The centre of a cell.</summary>
    public Vector3 GridIndexToWorldPos(int widthIndex, int heightIndex) =>
        InitialPos + new Vector3(widthIndex + 0.5f, 0f, heightIndex + 0.5f) * ItemSize;

    public Vector3 InnerGridIndexToWorldPos(int widthIndex, int heightIndex)
    {
        AdjustGridIndex(ref widthIndex, ref heightIndex);
        return GridIndexToWorldPos(widthIndex, heightIndex);
    }

    /// <summary>Whether a position lies on an object's footprint.</summary>
    public bool PressPlaceObj(Vector3 touchWorldPos, PlaceObjectBase? placeObj)
    {
        (int x, int z) = WorldPosToGridIndex(touchWorldPos);
        return placeObj.IsAlive() && placeObj.IsInGrid(x, z);
    }

    /// <summary>One axis of a line walked cell by cell: the fraction of the line at which it next crosses a side.</summary>
    private struct Axis(float start, float delta, int index)
    {
        private readonly float m_Every = delta == 0f ? float.PositiveInfinity : 1f / Math.Abs(delta);

        public float Next { get; private set; } = delta switch
        {
            > 0f => (index + 1 - start) / delta,
            < 0f => (index - start) / delta,
            _ => float.PositiveInfinity,
        };

        public void Advance() => Next += m_Every;
    }
}
