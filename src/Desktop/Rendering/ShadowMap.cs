using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>The sun's view of the static world. It is drawn once, and after that only where something has changed.</summary>
internal sealed unsafe class ShadowMap
{
    private const int Size = 4096;

    private readonly GL m_Gl;
    private readonly uint m_Texture;
    private readonly uint m_Framebuffer;
    private Lighting? m_DrawnFor;
    private Matrix4x4 m_SunView;

    public ShadowMap(GL gl)
    {
        m_Gl = gl;
        m_Texture = Surfaces.CreateTexture(gl, new(Size, Size), InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        m_Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, m_Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>For a view without shadows: every point lands on the map's border, which is always clear.</summary>
    public static Matrix4x4 Nowhere => default;

    /// <summary>Takes world points to the map's texture coordinates and depth.</summary>
    public Matrix4x4 ToMap => m_SunView * Matrix4x4.CreateScale(0.5f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, -0.001f);

    /// <summary>The width of the ground that one texel covers.</summary>
    public float TexelSize { get; private set; }

    /// <summary>The width of a texel in texture coordinates.</summary>
    public static float TexelWidth => 1f / Size;

    public void Bind() => m_Gl.BindTexture(TextureTarget.Texture2D, m_Texture);

    public void Invalidate() => m_DrawnFor = null;

    public void Update(StaticWorld world, Lighting lighting, Shader depthOnly)
    {
        bool isWhole = m_DrawnFor != lighting;
        if (!isWhole && world.ChangedShadows.IsEmpty)
            return;

        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Framebuffer);
        m_Gl.Viewport(0, 0, Size, Size);
        if (isWhole)
        {
            Aim(lighting);
            m_Gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        // The outermost texels stay clear, so that whatever lies beyond the map is in the sun.
        var inside = new Rect(1f, 1f, Size - 2f, Size - 2f);
        Rect patch = isWhole ? inside : Texels(world.ChangedShadows).Grow(2f).Intersect(inside);
        m_Gl.Enable(EnableCap.ScissorTest);
        m_Gl.Scissor((int)patch.X, (int)patch.Y, (uint)patch.Width, (uint)patch.Height);
        m_Gl.Clear(ClearBufferMask.DepthBufferBit);
        depthOnly.Use().Set("uViewProjection", m_SunView);
        depthOnly.Set("uModel", Matrix4x4.Identity);
        foreach (Chunk chunk in world.Chunks)
        {
            if (chunk is { Material.CastsShadow: true, Views.Count: > 0 } && Texels(chunk.Bounds).Overlaps(patch))
                chunk.Buffer.DrawCasters();
        }

        m_Gl.Disable(EnableCap.ScissorTest);
    }

    private void Aim(Lighting lighting)
    {
        m_DrawnFor = lighting;

        // Slid along the light onto the ground instead of turned to face it, a square map fills the whole texture.
        Vector3 slant = lighting.SunDirection / -lighting.SunDirection.Y;
        var turn = new Matrix4x4(1f, 0f, 0f, 0f, slant.X, slant.Z, -1f, 0f, 0f, 1f, 0f, 0f, 0f, 0f, 0f, 1f);
        (Vector3 min, Vector3 max) = lighting.ShadowedSpace.Transformed(turn);
        m_SunView = turn * Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z, max.Z);
        TexelSize = (max.X - min.X) / Size;
    }

    private Rect Texels(Box box)
    {
        (Vector3 min, Vector3 max) = box.Transformed(ToMap);
        return Rect.Between(min.XY * Size, max.XY * Size);
    }
}
