namespace Velmor.Engine;

/// <summary>Cells of a square grid, each joined to some of its four neighbours.</summary>
public sealed class PathGraph(Vector3 origin, float cellSize)
{
    private static readonly Int2[] s_Steps = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    // For each cell, one bit for each step that can be taken from it.
    private readonly Dictionary<Int2, int> m_Exits = [];

    public Int2 CellAt(Vector3 position) =>
        new(Maths.Floor((position.X - origin.X) / cellSize), Maths.Floor((position.Z - origin.Z) / cellSize));

    public void Add(Int2 cell) => m_Exits.TryAdd(cell, 0);

    /// <summary>Joins two cells both ways, if both are in the graph and they are neighbours.</summary>
    public void Join(Int2 a, Int2 b)
    {
        int step = Array.IndexOf(s_Steps, b - a);
        if (step < 0 || !m_Exits.ContainsKey(a) || !m_Exits.ContainsKey(b))
            return;

        m_Exits[a] |= 1 << step;
        m_Exits[b] |= 1 << (step + 2) % s_Steps.Length;
    }

    /// <summary>Adds cells and joins those among them that are neighbours.</summary>
    public void AddNetwork(IReadOnlySet<Int2> cells)
    {
        foreach (Int2 cell in cells)
            Add(cell);

        foreach (Int2 cell in cells)
        {
            foreach (Int2 step in s_Steps)
            {
                if (cells.Contains(cell + step))
                    Join(cell, cell + step);
            }
        }
    }

    /// <summary>The shortest way between the cells under two points. The same graph always gives the same way.</summary>
    public PathResult Find(Vector3 start, Vector3 end)
    {
        (Int2 first, Int2 last) = (CellAt(start), CellAt(end));
        if (!m_Exits.ContainsKey(first) || !m_Exits.ContainsKey(last))
            return new([]);

        // Searching back from the end leaves each cell pointing along the way.
        Dictionary<Int2, Int2> onward = new() { [last] = last };
        var frontier = new Queue<Int2>([last]);
        while (!onward.ContainsKey(first) && frontier.TryDequeue(out Int2 cell))
        {
            for (int step = 0; step < s_Steps.Length; step++)
            {
                if ((m_Exits[cell] >> step & 1) != 0 && onward.TryAdd(cell + s_Steps[step], cell))
                    frontier.Enqueue(cell + s_Steps[step]);
            }
        }

        if (!onward.ContainsKey(first))
            return new([]);

        List<Vector3> points = [CentreOf(first)];
        for (Int2 cell = first; cell != last; cell = onward[cell])
            points.Add(CentreOf(onward[cell]));

        return new(points);
    }

    private Vector3 CentreOf(Int2 cell) => origin + new Vector3(cell.X + 0.5f, 0f, cell.Y + 0.5f) * cellSize;
}
