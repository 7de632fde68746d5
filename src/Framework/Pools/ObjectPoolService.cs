namespace Velmor.Framework;

public sealed class ObjectPoolService : Service
{
    private readonly Dictionary<string, object> m_Named = [];
    private Action? m_Sweep;

    public ObjectPool<T> CreatePool<T>(int capacity = int.MaxValue, float expireSeconds = float.MaxValue)
        where T : ObjectBase
    {
        var pool = new ObjectPool<T>(capacity, expireSeconds);
        m_Sweep += pool.DropStale;
        return pool;
    }

    /// <summary>The pool of a name, for users that share one. The first to ask decides its limits.</summary>
    public ObjectPool<T> GetOrCreatePool<T>(string name, int capacity, float expireSeconds)
        where T : ObjectBase =>
            (ObjectPool<T>)(m_Named.GetValueOrDefault(name) ?? (m_Named[name] = CreatePool<T>(capacity, expireSeconds)));

    protected override void OnFrame() => m_Sweep?.Invoke();
}
