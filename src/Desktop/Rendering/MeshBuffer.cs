using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class MeshBuffer : IDisposable
{
    private readonly GL m_Gl;
    private readonly uint m_Layout;
    private readonly uint m_Vertices;
    private readonly uint m_Indices;
    private uint m_IndexCount;

    public MeshBuffer(GL gl)
    {
        m_Gl = gl;
        (m_Layout, m_Vertices, m_Indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(m_Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, m_Indices);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), null);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)sizeof(Vector3));
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Vertex), (void*)(2 * sizeof(Vector3)));
        for (uint attribute = 0; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        m_Gl.BindVertexArray(m_Layout);
        m_Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        m_Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        m_Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        m_IndexCount = (uint)indices.Length;
    }

    public void Draw()
    {
        m_Gl.BindVertexArray(m_Layout);
        m_Gl.DrawElements(PrimitiveType.Triangles, m_IndexCount, DrawElementsType.UnsignedInt, null);
        Renderer.CountDraw((int)m_IndexCount / 3);
    }

    public void Dispose()
    {
        m_Gl.DeleteVertexArray(m_Layout);
        m_Gl.DeleteBuffers([m_Vertices, m_Indices]);
    }
}
