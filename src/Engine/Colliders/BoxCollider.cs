namespace Velmor.Engine;

/// <summary>A box in its object's space that rays can hit.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>How far along a ray it enters the box. A ray that starts inside does not hit it.</summary>
    public float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out Matrix4x4 toLocal))
            return null;

        // The direction keeps the box's scale, so distances along it stay world distances.
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);
        (float enter, float leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (int axis = 0; axis < 3; axis++)
        {
            float half = Size[axis] / 2f;
            if (direction[axis] == 0f)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return null;

                continue;
            }

            (float a, float b) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return enter >= 0f && enter <= leave ? enter : null;
    }

    protected override void OnEnabled() => World.Current.Colliders.Add(this);

    protected override void OnDisabled() => World.Current.Colliders.Remove(this);
}
