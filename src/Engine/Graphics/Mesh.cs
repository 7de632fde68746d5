namespace Velmor.Engine;

/// <summary>
/// Triangles that never change once made. A triangle (a, b, c) faces along the cross product of (b - a) and (c - a),
/// which on these axes is clockwise seen from its front; backs are not drawn.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] m_Vertices;
    private readonly int[] m_Indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        m_Vertices = vertices;
        m_Indices = indices;
        Box bounds = Box.Empty;
        foreach (Vertex vertex in vertices)
            bounds = bounds.Include(vertex.Position);

        Bounds = bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => m_Vertices;

    public ReadOnlySpan<int> Indices => m_Indices;

    public int TriangleCount => m_Indices.Length / 3;

    public Box Bounds { get; }
}
