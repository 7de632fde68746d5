/*
 * Tests boxes against a view's four side planes, leaving near and far unchecked.
 */
namespace Velmor.Brennick.Desktop;

/// <summary>The space that a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    /// <summary>
    /// Transposed so that each clip coordinate's coefficients form one row.
    /// </summary>
    private readonly Matrix4x4 m_Columns = Matrix4x4.Transpose(viewProjection);

    public bool Sees(Box box)
    {
        (Vector4 x, Vector4 y, Vector4 w) = (m_Columns.X, m_Columns.Y, m_Columns.W);
        return Reaches(box, w + x) && Reaches(box, w - x) && Reaches(box, w + y) && Reaches(box, w - y);
    }

    /// <summary>
    /// Adds the box's half-extent along the normal, so only boxes wholly outside fail.
    /// </summary>
    private static bool Reaches(Box box, Vector4 plane) =>
        Vector4.Dot(plane, new(box.Center, 1f)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Size) / 2f >= 0f;
}
