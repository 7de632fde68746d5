namespace Velmor.Framework;

public sealed class ObjectPoolService : Service
{
    private Action? m_Sweep;

    public ObjectPool<T> CreatePool<T>(int capacity = int.MaxValue, float expireSeconds = float.MaxValue)
        where T : ObjectBase
    {
        var pool = new ObjectPool<T>(capacity, expireSeconds);
        m_Sweep += pool.DropStale;
        return pool;
    }

    protected override void OnFrame() => m_Sweep?.Invoke();
}
