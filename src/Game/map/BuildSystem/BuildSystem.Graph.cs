namespace Velmor.Brennick;

// Keeps the path graph true to the roads. Changes in one frame, or while models load, share one scan.
public sealed partial class BuildSystem
{
    private bool m_IsLoadBuilding;
    private bool m_IsScanFinish;

    public bool IsLoading => m_IsLoadFile || (m_IsLoadBuilding && IsAnyObjectLoading());

    public bool IsScanFinish => m_IsScanFinish && !IsLoading;

    /// <summary>Asks for a rescan, to run once nothing is loading.</summary>
    public void SetNeedLoading() => (m_IsLoadBuilding, m_IsScanFinish) = (true, false);

    public void UpdateAStarGraph()
    {
        m_IsScanFinish = false;
        var graph = new PathGraph(GridMap.InitialPos, GridMap.ItemSize);
        graph.AddNetwork(m_BuildingMap.Values.OfType<Road>().Select(road => road.OriginalGrid!.VectorIndex).ToHashSet());
        foreach (CityBase site in m_Sites.OfType<CityBase>())
        {
            if (AnchorsOf(site) is not { } anchors)
                continue;

            graph.AddNetwork(anchors.DrivewayArr.Select(point => graph.CellAt(point.Position)).ToHashSet());
            foreach (SceneObject gate in anchors.EnterPointArr)
                graph.Join(graph.CellAt(gate.Position), graph.CellAt(InFrontOf(gate)));
        }

        World.Current.PathFinder.Scan(graph);
    }

    /// <summary>Brings the graph up to date around a cell. A whole scan is cheap enough to serve.</summary>
    public void UpdateAStarGraph(GridItem item) => UpdateAStarGraph();

    // A request made since that scan began is not answered by it.
    public void ScanFinish() => m_IsScanFinish = !m_IsLoadBuilding;

    private static BuildingInnerData? AnchorsOf(BuildingBase site) => site.InnerData;

    private Vector3 InFrontOf(SceneObject gate) => gate.Position + gate.Forward * GridMap.ItemSize;

    private void RunPendingScan()
    {
        if (!m_IsLoadBuilding || IsAnyObjectLoading())
            return;

        m_IsLoadBuilding = false;
        UpdateAStarGraph();
    }

    private bool IsAnyObjectLoading()
    {
        foreach (BuildObject obj in m_BuildingMap.Values)
        {
            if (obj.Loading)
                return true;
        }

        return false;
    }
}
