/*
 * Wraps a figure for its pool under its template's name, by which it is spawned again, and
 * destroys its scene object on release.
 */
namespace Velmor.Brennick;

/// <summary>A figure in its pool.</summary>
public sealed class SkeletonAnimItemObject : ObjectBase
{
    public static SkeletonAnimItemObject Create(string name, SkeletonAnimItem item)
    {
        var wrapper = ReferencePool.Acquire<SkeletonAnimItemObject>();
        wrapper.Initialize(name, item);
        return wrapper;
    }

    public override void Release(bool isShutdown) => (Target as SkeletonAnimItem).OrNone()?.Owner.Destroy();
}
