namespace Velmor.Engine;

public sealed partial class World
{
    internal ActiveSet<BoxCollider> Colliders { get; } = new();

    /// <summary>The nearest running collider that a ray hits on the layers of a mask.</summary>
    public RayHit? Cast(Ray ray, int layerMask = Layers.Everything)
    {
        RayHit? nearest = null;
        foreach (BoxCollider collider in Colliders.Items)
        {
            if ((layerMask & Layers.Mask(collider.Owner.Layer)) != 0
                && collider.DistanceAlong(ray) is { } distance
                && distance < (nearest?.Distance ?? float.PositiveInfinity))
            {
                nearest = new(collider, ray.PointAt(distance), distance);
            }
        }

        return nearest;
    }
}
