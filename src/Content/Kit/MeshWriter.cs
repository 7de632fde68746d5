/*
 * Places each polygon, gives its corners one shared normal and a shade, and appends it to growing
 * vertex and index lists, which ToMesh copies into a mesh.
 */
namespace Velmor.Brennick.Content;

/// <summary>Collects placed faces into a mesh.</summary>
internal sealed class MeshWriter(bool standsOnGround)
{
    private const float ShadeHeight = 0.35f;
    private const float ShadeDepth = 0.2f;

    private readonly List<Vertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];

    public void Add(Vector3[] corners, Color color, in Matrix4x4 placement, bool isMirrored)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], placement);
        // Mirroring reverses the winding; turning round all but the first corner restores it.
        if (isMirrored)
            placed[1..].Reverse();

        Vector3 normal = Face.NormalOf(placed);
        if (normal == Vector3.Zero)
            return;

        int first = m_Vertices.Count;
        // Upright faces darken most at the ground: by 0.2 at y = 0, 0.1 at 0.175 and nothing from
        // 0.35 up. Faces pointing straight up stay unshaded.
        float shade = standsOnGround ? ShadeDepth * (1f - Maths.Clamp01(normal.Y)) : 0f;
        foreach (Vector3 corner in placed)
            m_Vertices.Add(new(corner, normal, color.Darker(shade * (1f - Maths.Clamp01(corner.Y / ShadeHeight)))));
        for (int i = 2; i < placed.Length; i++)
        {
            m_Indices.Add(first);
            m_Indices.Add(first + i - 1);
            m_Indices.Add(first + i);
        }
    }

    public Mesh ToMesh() => new([.. m_Vertices], [.. m_Indices]);
}
