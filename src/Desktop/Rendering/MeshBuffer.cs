using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>Vertices on the graphics card, with the triangles to be seen and those that cast a shadow.</summary>
internal sealed unsafe class MeshBuffer : IDisposable
{
    private readonly GL m_Gl;
    private readonly uint m_Layout;
    private readonly uint m_Vertices;
    private (uint Buffer, int Count) m_Triangles;
    private (uint Buffer, int Count) m_Casters;

    public MeshBuffer(GL gl)
    {
        m_Gl = gl;
        (m_Layout, m_Vertices, m_Triangles.Buffer, m_Casters.Buffer) =
            (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(m_Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), null);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)sizeof(Vector3));
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Vertex), (void*)(2 * sizeof(Vector3)));
        for (uint attribute = 0; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public bool IsEmpty => m_Triangles.Count == 0;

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
        m_Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
        Renderer.CountDraw(count / 3);
    }

    public void DrawCasters() => Draw(m_Casters);

    public void Dispose()
    {
        m_Gl.DeleteVertexArray(m_Layout);
        m_Gl.DeleteBuffers([m_Vertices, m_Triangles.Buffer, m_Casters.Buffer]);
    }

    private void Fill(ref (uint Buffer, int Count) list, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        Bind(list.Buffer);
        m_Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        list.Count = indices.Length;
    }

    private void Draw((uint Buffer, int Count) list)
    {
        Bind(list.Buffer);
        m_Gl.DrawElements(PrimitiveType.Triangles, (uint)list.Count, DrawElementsType.UnsignedInt, null);
        Renderer.CountDraw(list.Count / 3);
    }

    private void Bind(uint indices)
    {
        m_Gl.BindVertexArray(m_Layout);
        m_Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
    }
}
