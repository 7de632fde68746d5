namespace Velmor.Engine;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>The distance at which the ray meets a plane, or none when it runs beside it or away from it.</summary>
    public float? DistanceTo(Plane plane)
    {
        float approach = Vector3.Dot(plane.Normal, Direction);
        if (MathF.Abs(approach) < 1e-6f)
            return null;

        float distance = -Plane.DotCoordinate(plane, Origin) / approach;
        return distance >= 0f ? distance : null;
    }

    /// <summary>Where the ray meets the level plane at a height, if it does.</summary>
    public Vector3? AtHeight(float y) => DistanceTo(new Plane(Vector3.UnitY, -y)) is { } distance ? PointAt(distance) : null;
}
