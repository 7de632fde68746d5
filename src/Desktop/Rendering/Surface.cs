using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>Somewhere to draw with smooth edges, and the texture that the result is resolved into.</summary>
internal sealed class Surface : IDisposable
{
    public const int Samples = 4;

    private readonly GL m_Gl;
    private readonly uint m_Multisampled;
    private readonly uint m_Smoothed;
    private readonly uint m_Depth;

    /// <param name="isSmoothed">False for a plain picture, with only the texture to draw on.</param>
    /// <param name="isResolved">False for a picture that is only ever copied into another, which needs no texture.</param>
    public Surface(GL gl, Int2 size, bool isSmoothed = true, bool isResolved = true)
    {
        (m_Gl, Size) = (gl, size);
        if (isResolved)
        {
            Texture = Surfaces.CreateTexture(gl, size);
            Resolved = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Resolved);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        }

        if (!isSmoothed)
            return;

        m_Multisampled = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Multisampled);
        // A texture rather than a buffer, so that smoothing can be done by a shader that does more on the way.
        m_Smoothed = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2DMultisample, m_Smoothed);
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Samples, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, true);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample, m_Smoothed, 0);
        gl.BindTexture(TextureTarget.Texture2DMultisample, 0);
        m_Depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public Int2 Size { get; }

    /// <summary>The multisampled colour, to be read sample by sample.</summary>
    public uint SmoothedTexture => m_Smoothed;

    public uint Texture { get; }

    /// <summary>The framebuffer that holds <see cref="Texture"/>.</summary>
    public uint Resolved { get; }

    public void Begin(Color background)
    {
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Multisampled);
        m_Gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
        m_Gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        m_Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Binds the multisampled picture as it stands, to be drawn over.</summary>
    public void Continue()
    {
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Multisampled);
        m_Gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
    }

    /// <summary>Smooths the picture into the texture, and leaves that ready to be drawn over.</summary>
    public void Resolve() => Copy(m_Multisampled, Resolved);

    /// <summary>Smooths only some areas of the picture into a framebuffer of the same size.</summary>
    public void ResolveInto(uint framebuffer, List<PixelArea> areas)
    {
        foreach (PixelArea area in areas)
            Copy(m_Multisampled, framebuffer, area, ClearBufferMask.ColorBufferBit);

        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>Takes colour, depth and stencil in some areas from another surface of the same size.</summary>
    public void Restore(Surface kept, List<PixelArea> areas)
    {
        const ClearBufferMask All = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        foreach (PixelArea area in areas)
            Copy(kept.m_Multisampled, m_Multisampled, area, All);

        Continue();
    }

    /// <summary>Copies the resolved picture into a framebuffer of the same size.</summary>
    public void CopyTo(uint framebuffer) => Copy(Resolved, framebuffer);

    public void Dispose()
    {
        // Names of zero stand for what was never made, and are passed over.
        m_Gl.DeleteFramebuffers([m_Multisampled, Resolved]);
        m_Gl.DeleteRenderbuffers([m_Depth]);
        m_Gl.DeleteTextures([m_Smoothed, Texture]);
    }

    private void Copy(uint from, uint to)
    {
        Copy(from, to, new(0, 0, Size.X, Size.Y), ClearBufferMask.ColorBufferBit);
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, to);
        m_Gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
    }

    private void Copy(uint from, uint to, PixelArea area, ClearBufferMask what)
    {
        (int x, int y, int right, int top) = (area.X, area.Y, area.X + area.Width, area.Y + area.Height);
        m_Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        m_Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        m_Gl.BlitFramebuffer(x, y, right, top, x, y, right, top, what, BlitFramebufferFilter.Nearest);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = m_Gl.GenRenderbuffer();
        m_Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        m_Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Size.X, (uint)Size.Y);
        m_Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
