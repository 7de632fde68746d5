namespace Velmor.Framework;

/// <summary>Keeps free objects for reuse: no more than its capacity, and none for longer than its expiry.</summary>
public sealed class ObjectPool<T>(int capacity, float expireSeconds)
    where T : ObjectBase
{
    private readonly List<T> m_InUse = [];
    private readonly List<(T Object, double FreedAt)> m_Free = [];

    /// <summary>Takes in a new object, which is in use.</summary>
    public void Register(T obj) => m_InUse.Add(obj);

    /// <summary>A free object, of a name if one is given.</summary>
    public T? Spawn(string? name = null)
    {
        int index = m_Free.FindLastIndex(free => name == null || free.Object.Name == name);
        if (index < 0)
            return null;

        m_InUse.Add(m_Free[index].Object);
        m_Free.RemoveAt(index);
        return m_InUse[^1];
    }

    public void Unspawn(object target)
    {
        if (m_InUse.Find(used => used.Target == target) is { } obj && m_InUse.Remove(obj))
            m_Free.Add((obj, Clock.RealSeconds));
    }

    internal void DropStale()
    {
        while (m_Free.Count > capacity || (m_Free.Count > 0 && Clock.RealSeconds - m_Free[0].FreedAt > expireSeconds))
        {
            m_Free[0].Object.Release(isShutdown: false);
            ReferencePool.Release(m_Free[0].Object);
            m_Free.RemoveAt(0);
        }
    }
}
