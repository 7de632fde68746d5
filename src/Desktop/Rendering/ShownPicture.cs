using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>
/// The picture as shown: the world's, smoothed, with the interface over it. The interface is kept as a picture of its
/// own, drawn again only in the tiles where it changed, and each frame lays the two together only where either changed.
/// </summary>
internal sealed class ShownPicture(GL gl)
{
    // Smoothing and laying over in one pass, since each draw and each copy costs a software renderer a round of its threads.
    private readonly Shader m_Shader = new(gl, AreaQuads.PlaceCorners, $$"""
        uniform sampler2DMS uWorld;
        uniform sampler2D uInterface;
        out vec4 oColor;
        void main()
        {
            ivec2 pixel = ivec2(gl_FragCoord.xy);
            vec4 world = vec4(0.0);
            for (int i = 0; i < {{Surface.Samples}}; i++)
                world += texelFetch(uWorld, pixel, i);

            vec4 over = texelFetch(uInterface, pixel, 0);
            oColor = vec4(over.rgb + (1.0 - over.a) * world.rgb / {{Surface.Samples}}.0, 1.0);
        }
        """);

    private readonly Shader m_LayOver = new(gl, AreaQuads.PlaceCorners, """
        uniform sampler2D uInterface;
        out vec4 oColor;
        void main() { oColor = texelFetch(uInterface, ivec2(gl_FragCoord.xy), 0); }
        """);

    private readonly AreaQuads m_Quads = new(gl);
    private readonly ChangedTiles m_InterfaceChanges = new();
    private readonly ChangedTiles m_Covered = new();
    private readonly ChangedTiles m_Opaque = new();
    private readonly ChangedTiles m_Through = new();
    private Surface? m_Interface;
    private Surface? m_Shown;
    private bool m_IsIntoWindow;

    /// <summary>Smooths the world's picture and lays the interface over it, wherever either of them changed.</summary>
    /// <param name="changed">Where the world's multisampled picture was drawn again.</param>
    /// <param name="isIntoWindow">Whether to draw into the window, which keeps what the frame before drew there.</param>
    public void Update(Surface world, ChangedTiles changed, UiPainter painter, bool isIntoWindow)
    {
        Int2 size = world.Size;
        bool isFresh = m_Interface?.Size != size || m_IsIntoWindow != isIntoWindow;
        if (isFresh)
        {
            m_Interface?.Dispose();
            m_Shown?.Dispose();
            m_Interface = new(gl, size, isSmoothed: false);
            m_Shown = isIntoWindow ? null : new(gl, size, isSmoothed: false);
            m_IsIntoWindow = isIntoWindow;
        }

        m_InterfaceChanges.Reset(size);
        painter.MarkChanges(m_InterfaceChanges, isFresh);
        if (!m_InterfaceChanges.IsEmpty)
        {
            painter.DrawInto(m_Interface!.Resolved, size, m_InterfaceChanges);
            changed.Mark(m_InterfaceChanges);
        }

        painter.Keep();
        if (isFresh)
            changed.MarkWhole();

        uint picture = m_Shown?.Resolved ?? 0;
        if (changed.IsWhole)
        {
            // Where everything changed, the renderer's own smoothing is quicker, and the interface covers only part of it.
            world.ResolveInto(picture, changed.Areas());
            m_Covered.Reset(size);
            painter.MarkCovered(m_Covered);
            if (!m_Covered.IsEmpty)
                Draw(m_LayOver, picture, m_Covered.Areas(), size, world);
        }
        else if (!changed.IsEmpty)
        {
            // Where the interface is opaque the world does not show: a change of the world alone there needs nothing,
            // and a change of the interface is laid over what is there, which it hides.
            m_Opaque.Reset(size);
            painter.MarkOpaque(m_Opaque);
            m_Through.Reset(size);
            m_Through.Mark(changed);
            m_Through.Unmark(m_Opaque);
            if (!m_Through.IsEmpty)
                Draw(m_Shader, picture, m_Through.Areas(), size, world);

            m_InterfaceChanges.Unmark(m_Through);
            if (!m_InterfaceChanges.IsEmpty)
                Draw(m_LayOver, picture, m_InterfaceChanges.Areas(), size, world);
        }
    }

    /// <summary>Copies the picture as shown into a framebuffer of the same size.</summary>
    public void CopyTo(uint framebuffer) => m_Shown?.CopyTo(framebuffer);

    /// <summary>Draws the areas in one go, either laying the interface over what is there or making them anew.</summary>
    private void Draw(Shader shader, uint picture, List<PixelArea> areas, Int2 size, Surface world)
    {
        bool isOver = shader == m_LayOver;
        AreaQuads.DrawPlainlyInto(gl, picture, size);
        if (isOver)
        {
            gl.Enable(EnableCap.Blend);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }

        shader.Use().Set("uInterface", 1);
        if (!isOver)
            shader.Set("uWorld", 0);

        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, m_Interface!.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2DMultisample, world.SmoothedTexture);
        m_Quads.Draw(shader, areas, size);
        gl.BindTexture(TextureTarget.Texture2DMultisample, 0);
    }
}
