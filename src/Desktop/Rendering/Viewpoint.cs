namespace Velmor.Brennick.Desktop;

/// <summary>Where a camera stands and what it takes in.</summary>
internal readonly struct Viewpoint
{
    /// <summary>From this far back, the rays are as good as parallel.</summary>
    private const float OrthographicDistance = 1e5f;

    /// <summary>A triangle of fewer pixels than this costs as much to set up as any other, and is not missed.</summary>
    private const float LeastPixels = 0.8f;

    /// <summary>The four sides of the view, one to a column, facing inward and measuring in world units.</summary>
    private readonly Matrix4x4 m_Sides;
    private readonly Matrix4x4 m_Projection;
    private readonly Quaternion m_Rotation;

    /// <summary>Twice the solid angle of <see cref="LeastPixels"/>.</summary>
    private readonly float m_LeastAngle;

    public Viewpoint(Camera camera, int pixelsHigh)
    {
        (m_Projection, m_Rotation, PixelsHigh) = (camera.Projection, camera.Owner.Rotation, pixelsHigh);
        Eye = camera.Owner.Position - camera.Owner.Forward * (camera.IsOrthographic ? OrthographicDistance : 0f);
        float focalLength = pixelsHigh / 2f * m_Projection.M22;
        m_LeastAngle = camera.IsOrthographic ? 0f : 2f * LeastPixels / (focalLength * focalLength);
        ViewProjection = camera.View * m_Projection;
        Matrix4x4 clip = Matrix4x4.Transpose(ViewProjection);
        m_Sides = Matrix4x4.Transpose(
            Matrix4x4.Create(Unit(clip.W + clip.X), Unit(clip.W - clip.X), Unit(clip.W + clip.Y), Unit(clip.W - clip.Y)));

        static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
    }

    public Vector3 Eye { get; }

    public int PixelsHigh { get; }

    public Matrix4x4 ViewProjection { get; }

    /// <summary>Whether this is another viewpoint, moved by no more than some distance and otherwise the same.</summary>
    public bool IsNear(in Viewpoint other, float distance) =>
        m_Projection == other.m_Projection && m_Rotation == other.m_Rotation && Vector3.Distance(Eye, other.Eye) <= distance;

    public bool Sees(Box box)
    {
        Vector3 half = box.Size / 2f;
        Vector4 reach = Vector4.Abs(m_Sides.X) * half.X + Vector4.Abs(m_Sides.Y) * half.Y + Vector4.Abs(m_Sides.Z) * half.Z;
        return Vector4.GreaterThanOrEqualAll(Inside(box.Center) + reach, Vector4.Zero);
    }

    /// <summary>Whether the front of a triangle could be seen from here, or from up to <paramref name="slack"/> away.</summary>
    public bool Sees(Vector3 a, Vector3 b, Vector3 c, float slack)
    {
        (Vector3 normal, Vector3 toEye) = (Vector3.Cross(b - a, c - a), Eye - a);
        float distance = toEye.Length();
        return Vector3.Dot(normal, toEye) + slack * normal.Length() > m_LeastAngle * distance * distance * distance
            && Vector4.GreaterThanOrEqualAll(Vector4.MaxNative(Inside(a), Vector4.MaxNative(Inside(b), Inside(c))), new Vector4(-slack));
    }

    private Vector4 Inside(Vector3 point) => Vector4.Transform(point, m_Sides);
}
