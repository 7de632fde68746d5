namespace Velmor;

/// <summary>A pooled component, whose object is destroyed when the pool drops it.</summary>
public sealed class PoolObject<T> : ObjectBase
    where T : Component
{
    public static PoolObject<T> Create(T target)
    {
        var wrapper = ReferencePool.Acquire<PoolObject<T>>();
        wrapper.Initialize(typeof(T).FullName!, target);
        return wrapper;
    }

    public override void Release(bool isShutdown) => (Target as T).OrNone()?.Owner.Destroy();
}
