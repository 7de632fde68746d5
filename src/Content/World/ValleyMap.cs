namespace Velmor.Brennick.Content;

/// <summary>The map file as the landscape needs it. The land goes on past the map's edge, so that no view finds an end.</summary>
internal sealed class ValleyMap
{
    /// <summary>How many cells of land and sea lie around the map.</summary>
    public const int Margin = 44;

    private readonly EGridItemType[,] m_Terrain = new EGridItemType[ValleyPlan.Width + 2 * Margin, ValleyPlan.Height + 2 * Margin];
    private readonly int[,] m_Areas = new int[ValleyPlan.Width, ValleyPlan.Height];
    private readonly List<BuildingRecord> m_Records = [];

    public ValleyMap(string text)
    {
        foreach (string line in text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (MapColumn.Parse(line) is { } column)
                Read(column);
            else if (BuildingRecord.Parse(line) is { } record)
                m_Records.Add(record);
        }

        foreach (Int2 cell in AllCells.Where(cell => !IsOnMap(cell)))
            m_Terrain[cell.X + Margin, cell.Y + Margin] = TerrainBeyond(cell);
    }

    /// <summary>The cells of the map and of its margin.</summary>
    public static IEnumerable<Int2> AllCells =>
        Block(new(-Margin, -Margin), new(ValleyPlan.Width + 2 * Margin, ValleyPlan.Height + 2 * Margin));

    public static IEnumerable<Int2> MapCells => Block(Int2.Zero, new(ValleyPlan.Width, ValleyPlan.Height));

    public IReadOnlyList<BuildingRecord> Records => m_Records;

    public static IEnumerable<Int2> Block(Int2 corner, Int2 size)
    {
        for (int x = 0; x < size.X; x++)
        {
            for (int z = 0; z < size.Y; z++)
                yield return corner + new Int2(x, z);
        }
    }

    public static bool IsOnMap(Int2 cell) => (uint)cell.X < ValleyPlan.Width && (uint)cell.Y < ValleyPlan.Height;

    public static Vector2 CentreOf(Int2 cell) => ((Vector2)cell + new Vector2(0.5f)) * ValleyPlan.CellSize;

    public static Int2 CellAt(Vector2 point) => new(Maths.Floor(point.X / ValleyPlan.CellSize), Maths.Floor(point.Y / ValleyPlan.CellSize));

    public EGridItemType TerrainAt(Int2 cell) =>
        m_Terrain[Math.Clamp(cell.X + Margin, 0, m_Terrain.GetLength(0) - 1), Math.Clamp(cell.Y + Margin, 0, m_Terrain.GetLength(1) - 1)];

    /// <summary>A cell's unlock area, or -1 off the map.</summary>
    public int AreaAt(Int2 cell) => IsOnMap(cell) ? m_Areas[cell.X, cell.Y] : -1;

    private static Int2 NearestOnMap(Int2 cell) =>
        new(Math.Clamp(cell.X, 0, ValleyPlan.Width - 1), Math.Clamp(cell.Y, 0, ValleyPlan.Height - 1));

    private void Read(MapColumn column)
    {
        for (int z = 0; z < column.Values.Length && IsOnMap(new(column.X, z)); z++)
        {
            if (column.Kind == MapColumn.Area)
                m_Areas[column.X, z] = column.Values[z] ?? 0;
            else
                m_Terrain[column.X + Margin, z + Margin] = (EGridItemType)(column.Values[z] ?? (int)EGridItemType.Ground);
        }
    }

    /// <summary>The edge's terrain carried outwards along wandering lines, with open ground rising into mountains.</summary>
    private EGridItemType TerrainBeyond(Int2 cell)
    {
        float distance = Vector2.Distance(cell, NearestOnMap(cell));
        Vector2 drift = new Vector2(Noise.Smooth(cell, 9f, 31) - 0.5f, Noise.Smooth(cell, 9f, 32) - 0.5f) * MathF.Min(distance * 1.2f, 14f);
        EGridItemType edge = TerrainAt(NearestOnMap(cell + new Int2(Maths.Round(drift.X), Maths.Round(drift.Y))));
        return edge == EGridItemType.Ground ? EGridItemType.Mountain : edge;
    }
}
