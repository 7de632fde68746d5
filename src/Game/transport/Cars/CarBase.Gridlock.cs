namespace Velmor.Brennick;

// Vehicles can end up waiting for each other in a closed ring: round a junction, or through a city's car parks. The
// first to notice lets go of its waypoint, so that the one behind it moves up and the ring unwinds.
public abstract partial class CarBase
{
    private const float GridlockCheckSeconds = 1f;

    private static int s_Search;

    private RoadPathNode? m_AwaitedNode;
    private BuildingBase? m_AwaitedSite;
    private float m_WaitedSeconds;
    private int m_SeenInSearch;

    private bool IsWaiting => m_AwaitedNode != null || m_AwaitedSite != null;

    internal void WaitFor(RoadPathNode node) => m_AwaitedNode = node;

    /// <summary>Notes that this vehicle cannot go on until one leaves a site's car parks.</summary>
    internal void WaitFor(BuildingBase site) => m_AwaitedSite = site;

    private static CarBase? CarWithId(int id) => Loader?.GetEntity(id) as CarBase;

    private static CarBase? HolderOf(RoadPathNode node) => node.Used() ? CarWithId(node.EntityID) : null;

    private void StopWaiting() => (m_AwaitedNode, m_AwaitedSite, m_WaitedSeconds) = (null, null, 0f);

    private void WatchForGridlock(float seconds)
    {
        if (!IsWaiting || (m_WaitedSeconds += seconds) < GridlockCheckSeconds)
            return;

        m_WaitedSeconds = 0f;
        s_Search++;
        if (WaitsOn(this))
            Free(m_HeldNode);
    }

    private bool WaitsOn(CarBase target)
    {
        if (m_SeenInSearch == s_Search)
            return false;

        m_SeenInSearch = s_Search;
        if (m_AwaitedNode != null)
            return HolderOf(m_AwaitedNode) is { } ahead && (ahead == target || ahead.WaitsOn(target));

        // While any parked vehicle is still busy, room may yet come by itself.
        bool isRing = false;
        foreach (int id in m_AwaitedSite == null ? [] : m_AwaitedSite.ParkedCars)
        {
            if (CarWithId(id) is not { IsWaiting: true } parked)
                return false;

            isRing = isRing || parked.WaitsOn(target);
        }

        return isRing;
    }
}
