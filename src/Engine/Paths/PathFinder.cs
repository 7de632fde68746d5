namespace Velmor.Engine;

/// <summary>Finds ways over the graph that its owner last scanned. Scans and requests answer on the next frame.</summary>
public sealed class PathFinder
{
    private PathGraph? m_Graph;

    public event Action? Scanned;

    /// <summary>Replaces the whole graph.</summary>
    public void Scan(PathGraph graph)
    {
        m_Graph = graph;
        World.Current.NextFrame(() => Scanned?.Invoke());
    }

    public void Request(Vector3 start, Vector3 end, Action<PathResult> answer) =>
        World.Current.NextFrame(() => answer(m_Graph?.Find(start, end) ?? new([])));
}
