/*
 * Keeps one vertex buffer and two index lists over it, all tied to a single vertex array that the
 * constructor sets up. The fill methods replace a buffer's whole contents, and the draw methods
 * then read whatever was filled last. Each index list remembers its own count and index size from
 * its last fill, so a draw always matches the stored data. Indices refer to the shared vertices,
 * so refilling those affects both lists.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>Vertices on the graphics card, with the triangles to be seen and those that cast a shadow.</summary>
internal sealed unsafe class MeshBuffer : IDisposable
{
    private readonly GL m_Gl;
    private readonly uint m_Layout;
    private readonly uint m_Vertices;
    private IndexList m_Triangles;
    private IndexList m_Casters;

    public MeshBuffer(GL gl)
    {
        m_Gl = gl;
        (m_Layout, m_Vertices, m_Triangles.Buffer, m_Casters.Buffer) =
            (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(m_Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        // These offsets must follow the field order of Vertex: two Vector3 values at bytes 0 and
        // 12, then four colour bytes at 24, normalised so that 255 reaches the shader as 1.
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), null);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)sizeof(Vector3));
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Vertex), (void*)(2 * sizeof(Vector3)));
        for (uint attribute = 0; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public bool IsEmpty => m_Triangles.Count == 0;

    /// <summary>How many indices the triangles to be seen take.</summary>
    public int Indices => m_Triangles.Count;

    public void FillVertices(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        m_Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        m_Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void FillTriangles(ReadOnlySpan<int> indices, BufferUsageARB usage) => Fill(ref m_Triangles, indices, usage);

    public void FillCasters(ReadOnlySpan<int> indices, BufferUsageARB usage) => Fill(ref m_Casters, indices, usage);

    public void Draw() => Draw(m_Triangles);

    /// <summary>Draws a stretch of the triangles, given in indices.</summary>
    public void Draw(int first, int count)
    {
        Bind(m_Triangles.Buffer);
        // The offset is in bytes, not indices: a first of 6 starts at byte 12 in a narrow list and
        // at byte 24 in a wide one.
        m_Gl.DrawElements(PrimitiveType.Triangles, (uint)count, m_Triangles.Type, (void*)(first * m_Triangles.Width));
        Renderer.CountDraw(count / 3);
    }

    public void DrawCasters() => Draw(m_Casters);

    public void Dispose()
    {
        m_Gl.DeleteVertexArray(m_Layout);
        m_Gl.DeleteBuffers([m_Vertices, m_Triangles.Buffer, m_Casters.Buffer]);
    }

    /// <summary>Stores the indices in half the room when they all fit, as nearly every list does.</summary>
    private void Fill(ref IndexList list, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        Bind(list.Buffer);
        list.Count = indices.Length;
        // One index of 65536 makes the whole list wide, while 65535 still fits. An empty list
        // counts as narrow.
        list.IsNarrow = indices.IndexOfAnyExceptInRange(0, ushort.MaxValue) < 0;
        if (!list.IsNarrow)
        {
            m_Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
            return;
        }

        ushort[] narrow = ArrayPool<ushort>.Shared.Rent(indices.Length);
        for (int i = 0; i < indices.Length; i++)
            narrow[i] = (ushort)indices[i];

        // The rented array may be longer than asked for, so only the filled part is sent.
        // BufferData copies it before returning, so the array can go straight back to the pool.
        m_Gl.BufferData(BufferTargetARB.ElementArrayBuffer, narrow.AsSpan(0, indices.Length), usage);
        ArrayPool<ushort>.Shared.Return(narrow);
    }

    private void Draw(in IndexList list)
    {
        Bind(list.Buffer);
        m_Gl.DrawElements(PrimitiveType.Triangles, (uint)list.Count, list.Type, null);
        Renderer.CountDraw(list.Count / 3);
    }

    private void Bind(uint indices)
    {
        // The vertex array comes first because it records the element buffer binding; in the other
        // order the indices would attach to whichever array was bound before.
        m_Gl.BindVertexArray(m_Layout);
        m_Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
    }

    private struct IndexList
    {
        public uint Buffer;
        public int Count;
        public bool IsNarrow;

        public readonly DrawElementsType Type => IsNarrow ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;

        public readonly int Width => IsNarrow ? sizeof(ushort) : sizeof(int);
    }
}
