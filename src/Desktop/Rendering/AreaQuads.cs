using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>Many rectangles of the screen filled in one draw, rather than a clear or a copy for each.</summary>
internal sealed class AreaQuads(GL gl)
{
    /// <summary>A vertex shader that places corners given in the screen's pixels.</summary>
    public const string PlaceCorners = """
        layout(location = 0) in vec3 aPosition;
        uniform vec2 uScreen;
        void main() { gl_Position = vec4(aPosition.xy / uScreen * 2.0 - 1.0, 0.0, 1.0); }
        """;

    private readonly MeshBuffer m_Quads = new(gl);
    private readonly List<Vertex> m_Corners = [];
    private readonly List<int> m_Indices = [];
    private Shader? m_Nothing;

    /// <summary>A program that writes nothing but a clear colour, for clearing or for marking the stencil alone.</summary>
    public Shader Nothing => m_Nothing ??= new(gl, PlaceCorners, "out vec4 oColor; void main() { oColor = vec4(0.0); }");

    /// <summary>Binds a framebuffer of the screen's size to be drawn into in plain order: no depth, faces, stencil, clip or blending.</summary>
    public static void DrawPlainlyInto(GL gl, uint framebuffer, Int2 screen)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)screen.X, (uint)screen.Y);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>Draws the areas with the program in use, which is given the screen's size; the caller sets all else.</summary>
    public void Draw(Shader shader, List<PixelArea> areas, Int2 screen)
    {
        m_Corners.Clear();
        m_Indices.Clear();
        foreach (PixelArea area in areas)
        {
            int first = m_Corners.Count;
            (float left, float bottom, float right, float top) = (area.X, area.Y, area.X + area.Width, area.Y + area.Height);
            foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(left, bottom), new(right, bottom), new(right, top), new(left, top)])
                m_Corners.Add(new(corner.WithZ(), Vector3.Zero, default));

            m_Indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        if (m_Indices.Count == 0)
            return;

        shader.Use().Set("uScreen", (Vector2)screen);
        m_Quads.FillVertices(CollectionsMarshal.AsSpan(m_Corners), BufferUsageARB.StreamDraw);
        m_Quads.FillTriangles(CollectionsMarshal.AsSpan(m_Indices), BufferUsageARB.StreamDraw);
        m_Quads.Draw();
    }
}
