using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>The small moving views of one material, merged anew for each picture.</summary>
internal sealed class Crowd(MeshBuffer buffer)
{
    /// <summary>A face whose shadow covers less ground than this would never be missed.</summary>
    private const float LeastShadowArea = 0.002f;

    private readonly List<int> m_Seen = [];
    private readonly List<int> m_Casters = [];

    public MeshMerger Members { get; } = new();

    public MeshBuffer Buffer { get; } = buffer;

    /// <summary>Moves the members into the buffer, and says whether there were any.</summary>
    public bool Upload(in Viewpoint viewpoint, Vector3 sunDirection)
    {
        ReadOnlySpan<Vertex> vertices = Members.Vertices;
        ReadOnlySpan<int> indices = Members.Indices;
        if (indices.IsEmpty)
            return false;

        m_Seen.Clear();
        m_Casters.Clear();
        for (int i = 0; i < indices.Length; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) =
                (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            if (viewpoint.Sees(a, b, c, slack: 0f))
                m_Seen.AddRange(indices.Slice(i, 3));
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), -sunDirection) / 2f > LeastShadowArea)
                m_Casters.AddRange(indices.Slice(i, 3));
        }

        Buffer.FillVertices(vertices, BufferUsageARB.StreamDraw);
        Buffer.FillTriangles(CollectionsMarshal.AsSpan(m_Seen), BufferUsageARB.StreamDraw);
        Buffer.FillCasters(CollectionsMarshal.AsSpan(m_Casters), BufferUsageARB.StreamDraw);
        Members.Clear();
        return true;
    }
}
