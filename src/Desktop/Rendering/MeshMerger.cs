/*
 * Bakes views into one vertex list and one index list in world space. Add appends a view's mesh,
 * then rewrites only the appended part in place. The spans expose the result until Clear empties
 * both lists.
 */
using System.Runtime.InteropServices;

namespace Velmor.Brennick.Desktop;

/// <summary>Joins views into one list of triangles, each placed and tinted as it stands.</summary>
internal sealed class MeshMerger
{
    private const float MarkStrength = 0.65f;
    private const float PlanStrength = 0.5f;

    private readonly List<Vertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];

    /// <summary>
    /// Looks straight into the list's storage, so read it before the next Add or Clear.
    /// </summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(m_Vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(m_Indices);

    public void Add(MeshView view)
    {
        (Mesh mesh, Matrix4x4 matrix, Color tint) = (view.Mesh!, view.Owner.WorldMatrix, view.Tint);
        // Without this check, a white tint would pull Marked and Planned colours towards white.
        bool isTinted = tint != Color.White;
        int first = m_Vertices.Count;
        m_Vertices.AddRange(mesh.Vertices);
        foreach (ref Vertex vertex in CollectionsMarshal.AsSpan(m_Vertices)[first..])
        {
            vertex = new(
                Vector3.Transform(vertex.Position, matrix),
                Vector3.TransformNormal(vertex.Normal, matrix),
                isTinted ? Tinted(vertex.Color, view) : vertex.Color);
        }

        m_Indices.AddRange(mesh.Indices);
        // Mesh indices count from the mesh's own first vertex: with 4 vertices already held, index
        // 2 becomes 6.
        foreach (ref int index in CollectionsMarshal.AsSpan(m_Indices)[^mesh.Indices.Length..])
            index += first;
    }

    public void Clear()
    {
        m_Vertices.Clear();
        m_Indices.Clear();
    }

    private static Color Tinted(Color color, MeshView view) => view.Material.Shading switch
    {
        Shading.Marked => Color.Lerp(color, view.Tint, MarkStrength),
        Shading.Planned => Color.Lerp(color, view.Tint, PlanStrength),
        _ => color * view.Tint,
    };
}
