using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>
/// Neighbouring static views of one material, in one buffer. Two thirds of the triangles in the chunks that a camera
/// touches face away or lie off screen, so the others are picked out, with enough slack to serve while it moves a little.
/// Of low ground, those where no shadow falls come first, to be drawn without looking for one.
/// </summary>
internal sealed class Chunk(MeshBuffer buffer, Material material)
{
    private const float Slack = 2.5f;

    private Viewpoint? m_PickedFor;

    /// <summary>The picked triangles are its main ones; all of them cast shadows.</summary>
    public MeshBuffer Buffer { get; } = buffer;

    public Material Material { get; } = material;

    public HashSet<MeshView> Views { get; } = [];

    public Box Bounds { get; private set; }

    /// <summary>How many of the picked indices, from the first, lie where no shadow can fall.</summary>
    public int InSun { get; private set; }

    /// <summary>
    /// Whether its light is looked up in the shadow map, which it takes no part in. What is transparent is left out, as
    /// putting some of its triangles first would blend them in another order.
    /// </summary>
    public bool IsLitGround => Material is { CastsShadow: false, IsTransparent: false, Shading: Shading.Lit or Shading.Planned or Shading.Water };

    public bool IsStale { get; set; }

    public void Rebuild(MeshMerger merger)
    {
        (IsStale, Bounds, m_PickedFor) = (false, Box.Empty, null);
        foreach (MeshView view in Views)
        {
            merger.Add(view);
            Bounds = Bounds.Include(view.WorldBounds);
        }

        Buffer.FillVertices(merger.Vertices, BufferUsageARB.StaticDraw);
        Buffer.FillCasters(Material.CastsShadow ? merger.Indices : [], BufferUsageARB.StaticDraw);
        merger.Clear();
    }

    /// <summary>Has the triangles picked again, as where the sun reaches has changed.</summary>
    public void Unpick() => m_PickedFor = null;

    /// <summary>Readies the buffer for a viewpoint, and says whether any of it is in view.</summary>
    /// <param name="picked">Room to work in.</param>
    /// <param name="shaded">More room to work in.</param>
    public bool Face(in Viewpoint viewpoint, ShadowMap shadows, List<int> picked, List<int> shaded)
    {
        if (Views.Count == 0 || !viewpoint.Sees(Bounds))
            return false;

        if (m_PickedFor?.IsNear(viewpoint, Slack) != true)
        {
            m_PickedFor = viewpoint;
            Pick(viewpoint, IsLitGround ? shadows : null, picked, shaded);
            Buffer.FillTriangles(CollectionsMarshal.AsSpan(picked), BufferUsageARB.DynamicDraw);
        }

        return !Buffer.IsEmpty;
    }

    private void Pick(in Viewpoint viewpoint, ShadowMap? shadows, List<int> picked, List<int> shaded)
    {
        picked.Clear();
        shaded.Clear();
        int first = 0;
        foreach (MeshView view in Views)
        {
            Matrix4x4 matrix = view.Owner.WorldMatrix;
            ReadOnlySpan<Vertex> vertices = view.Mesh!.Vertices;
            ReadOnlySpan<int> indices = view.Mesh.Indices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
                (Vector3 pa, Vector3 pb, Vector3 pc) = (Placed(vertices[a], matrix), Placed(vertices[b], matrix), Placed(vertices[c], matrix));
                if (viewpoint.Sees(pa, pb, pc, Slack))
                    (shadows?.IsInSun(pa, pb, pc) != false ? picked : shaded).AddRange([first + a, first + b, first + c]);
            }

            first += vertices.Length;
        }

        InSun = shadows == null ? 0 : picked.Count;
        picked.AddRange(shaded);

        static Vector3 Placed(in Vertex vertex, in Matrix4x4 matrix) => Vector3.Transform(vertex.Position, matrix);
    }
}
