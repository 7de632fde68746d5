/*
 * Wraps an entity UI item for its object pool and destroys the item's scene object when the pool
 * releases the wrapper.
 */
namespace Velmor;

/// <summary>An entity UI item in its pool.</summary>
public sealed class EntityUIItemObject : ObjectBase
{
    public static EntityUIItemObject Create(EntityUIItemBase item)
    {
        var wrapper = ReferencePool.Acquire<EntityUIItemObject>();
        wrapper.Initialize("", item);
        return wrapper;
    }

    public override void Release(bool isShutdown) => (Target as EntityUIItemBase).OrNone()?.Owner.Destroy();
}
