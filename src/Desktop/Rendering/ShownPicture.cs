using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>
/// The picture as shown: the world's, smoothed, with the interface over it. The interface is kept as a picture of its
/// own, drawn again only in the tiles where it changed, and each frame lays the two together only where either changed.
/// </summary>
internal sealed class ShownPicture(GL gl)
{
    // Each sample of the world's picture, summed.
    private static readonly string Smoothed = $$"""
        void sum(ivec2 pixel, inout vec3 world)
        {
            for (int i = 0; i < {{Surface.Samples}}; i++)
                world += texelFetch(uWorld, pixel, i).rgb;
        }
        """;

    // Each sample of the world's picture with the glint, summed.
    private static readonly string Glinted = Glint.Source + $$"""
        uniform float uSeaLevel;
        void sum(ivec2 pixel, inout vec3 world)
        {
            vec4 samples[{{Surface.Samples}}];
            float alpha = 0.0;
            for (int i = 0; i < {{Surface.Samples}}; i++)
            {
                samples[i] = texelFetch(uWorld, pixel, i);
                alpha += samples[i].a;
            }

            float glint = alpha < {{Surface.Samples}}.0 ? glintAt(gl_FragCoord.xy, uSeaLevel) : 0.0;
            for (int i = 0; i < {{Surface.Samples}}; i++)
                world += clamp(samples[i].rgb + glint * (1.0 - samples[i].a), 0.0, 1.0);
        }
        """;

    // Smoothing and laying over in one pass, since each draw and each copy costs a software renderer a round of its threads.
    // The sea's glint goes where the world's samples are short of a full alpha, as far as nothing covers the water. Each
    // sample is held to full brightness as it would have been had the glint been drawn with the water. A software
    // renderer works out both sides of a choice for every pixel, so squares without the sea, or without any of the
    // interface, are drawn by programs that leave out what would come to nothing there: "under" the interface or "alone".
    private readonly Shader m_GlintUnder = new(gl, AreaQuads.PlaceCorners, Composing(isGlinting: true, isUnder: true));
    private readonly Shader m_GlintAlone = new(gl, AreaQuads.PlaceCorners, Composing(isGlinting: true, isUnder: false));
    private readonly Shader m_SmoothUnder = new(gl, AreaQuads.PlaceCorners, Composing(isGlinting: false, isUnder: true));
    private readonly Shader m_SmoothAlone = new(gl, AreaQuads.PlaceCorners, Composing(isGlinting: false, isUnder: false));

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
    private readonly ChangedTiles m_Part = new();
    private Sea m_Sea;
    private Surface? m_Interface;
    private Surface? m_Shown;
    private bool m_IsIntoWindow;
    private bool m_IsFresh;

    /// <summary>
    /// Finds where the interface differs from its picture as last drawn, before the world is drawn; <see cref="Update"/>
    /// then draws it there.
    /// </summary>
    /// <param name="isIntoWindow">Whether to draw into the window, which keeps what the frame before drew there.</param>
    public ChangedTiles MarkInterface(Int2 size, UiPainter painter, bool isIntoWindow)
    {
        m_IsFresh = m_Interface?.Size != size || m_IsIntoWindow != isIntoWindow;
        if (m_IsFresh)
        {
            m_Interface?.Dispose();
            m_Shown?.Dispose();
            m_Interface = new(gl, size, isSmoothed: false);
            m_Shown = isIntoWindow ? null : new(gl, size, isSmoothed: false);
            m_IsIntoWindow = isIntoWindow;
        }

        m_InterfaceChanges.Reset(size);
        painter.MarkChanges(m_InterfaceChanges, m_IsFresh);
        return m_InterfaceChanges;
    }

    /// <summary>Smooths the world's picture and lays the interface over it, wherever either of them changed.</summary>
    /// <param name="changed">Where the world's multisampled picture was drawn again.</param>
    /// <param name="sea">Where the world's picture holds the sea without its glint, which is laid over it here.</param>
    public void Update(Surface world, ChangedTiles changed, UiPainter painter, Sea sea)
    {
        m_Sea = sea;
        Int2 size = world.Size;
        if (!m_InterfaceChanges.IsEmpty)
        {
            painter.DrawInto(m_Interface!.Resolved, size, m_InterfaceChanges);
            changed.Mark(m_InterfaceChanges);
        }

        painter.Keep();
        if (m_IsFresh)
            changed.MarkWhole();

        uint picture = m_Shown?.Resolved ?? 0;
        if (changed.IsWhole)
        {
            // Where everything changed, the renderer's own smoothing is quicker, and the interface covers only part of it.
            world.ResolveInto(picture, changed.Areas());
            m_Covered.Reset(size);
            painter.MarkCovered(m_Covered);
            m_Part.Reset(size);
            m_Part.Mark(m_Covered);
            m_Part.Unmark(sea.Squares);
            if (!m_Part.IsEmpty)
                Draw(m_LayOver, picture, m_Part.Areas(), size, world);

            if (!sea.Squares.IsEmpty)
            {
                m_Through.Reset(size);
                m_Through.Mark(sea.Squares);
                Compose(picture, size, world);
            }
        }
        else if (!changed.IsEmpty || !sea.Squares.IsEmpty)
        {
            // Where the interface is opaque the world does not show: a change of the world alone there needs nothing,
            // and a change of the interface is laid over what is there, which it hides.
            m_Opaque.Reset(size);
            painter.MarkOpaque(m_Opaque);
            m_Through.Reset(size);
            m_Through.Mark(changed);
            m_Through.Mark(sea.Squares);
            m_Through.Unmark(m_Opaque);
            if (!m_Through.IsEmpty)
            {
                m_Covered.Reset(size);
                painter.MarkCovered(m_Covered);
                Compose(picture, size, world);
            }

            m_InterfaceChanges.Unmark(m_Through);
            if (!m_InterfaceChanges.IsEmpty)
                Draw(m_LayOver, picture, m_InterfaceChanges.Areas(), size, world);
        }
    }

    /// <summary>
    /// Smooths the world and lays the interface over it in the squares to be drawn anew (<c>m_Through</c>), each with the
    /// program that does no more than its square needs: the glint only on the sea, and the interface only where
    /// <c>m_Covered</c> says that some of it is drawn.
    /// </summary>
    private void Compose(uint picture, Int2 size, Surface world)
    {
        foreach ((Shader shader, bool isSea, bool isUnder) in (ReadOnlySpan<(Shader, bool, bool)>)[
            (m_GlintUnder, true, true), (m_GlintAlone, true, false), (m_SmoothUnder, false, true), (m_SmoothAlone, false, false)])
        {
            m_Part.Reset(size);
            m_Part.Mark(m_Through);
            Choose(m_Part, m_Sea.Squares, isSea);
            Choose(m_Part, m_Covered, isUnder);
            if (!m_Part.IsEmpty)
                Draw(shader, picture, m_Part.Areas(), size, world);
        }

        static void Choose(ChangedTiles part, ChangedTiles by, bool isIn)
        {
            if (isIn)
                part.Keep(by);
            else
                part.Unmark(by);
        }
    }

    private static string Composing(bool isGlinting, bool isUnder) => $$"""
        uniform sampler2DMS uWorld;
        uniform sampler2D uInterface;
        out vec4 oColor;
        {{(isGlinting ? Glinted : Smoothed)}}
        void main()
        {
            ivec2 pixel = ivec2(gl_FragCoord.xy);
            vec3 world = vec3(0.0);
            sum(pixel, world);
            {{(isUnder
                ? "vec4 over = texelFetch(uInterface, pixel, 0);\n    oColor = vec4(over.rgb + (1.0 - over.a) * world / " + Surface.Samples + ".0, 1.0);"
                : "oColor = vec4(world / " + Surface.Samples + ".0, 1.0);")}}
        }
        """;

    /// <summary>Copies the picture as shown into a framebuffer of the same size.</summary>
    public void CopyTo(uint framebuffer) => m_Shown?.CopyTo(framebuffer);

    /// <summary>Draws the areas in one go, either laying the interface over what is there or making them anew.</summary>
    private void Draw(Shader shader, uint picture, List<PixelArea> areas, Int2 size, Surface world)
    {
        bool isOver = shader == m_LayOver;
        bool isGlinting = shader == m_GlintUnder || shader == m_GlintAlone;
        AreaQuads.DrawPlainlyInto(gl, picture, size);
        if (isOver)
        {
            gl.Enable(EnableCap.Blend);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }

        shader.Use().Set("uInterface", 1);
        if (!isOver)
            shader.Set("uWorld", 0);

        if (isGlinting)
        {
            shader.Set("uSeaLevel", m_Sea.Level);
            m_Sea.Glint.SetOn(shader);
        }

        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, m_Interface!.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2DMultisample, world.SmoothedTexture);
        m_Quads.Draw(shader, areas, size);
        gl.BindTexture(TextureTarget.Texture2DMultisample, 0);
    }
}
