using System.Buffers;
using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

/// <summary>The sun's view of the static world. It is drawn once, and after that only where something has changed.</summary>
internal sealed unsafe class ShadowMap
{
    private const int Size = 4096;

    /// <summary>How many rows of texels are read back at a time, to look for those that hold nothing.</summary>
    private const int RowsRead = 64;

    /// <summary>How far from a surface its look at the map starts, along its normal, as the lit shaders have it.</summary>
    private const float LookOffset = 0.07f;

    /// <summary>How far a look at the map reaches aside, in texels: a blended look half a texel off, and rounding.</summary>
    private const float LookReach = 2.5f;

    private readonly GL m_Gl;
    private readonly uint m_Texture;
    private readonly uint m_Framebuffer;
    private readonly SunlitGround m_Sunlit = new(Size);
    private Lighting? m_DrawnFor;
    private Matrix4x4 m_SunView;
    private Matrix4x4 m_ToMap;
    private Rect m_Patch;

    // How far aside the looks of a triangle's points may land from where the points themselves fall, in texels.
    private float m_Margin;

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
    public Matrix4x4 ToMap => m_ToMap;

    /// <summary>The width of the ground that one texel covers.</summary>
    public float TexelSize { get; private set; }

    /// <summary>The width of a texel in texture coordinates.</summary>
    public static float TexelWidth => 1f / Size;

    public void Bind() => m_Gl.BindTexture(TextureTarget.Texture2D, m_Texture);

    public void Invalidate() => m_DrawnFor = null;

    /// <summary>
    /// Whether every look at the map from a triangle of the world finds full light, since the map holds nothing there:
    /// then a shader that does not look gives the same picture.
    /// </summary>
    public bool IsInSun(Vector3 a, Vector3 b, Vector3 c)
    {
        (Vector3 p, Vector3 q, Vector3 r) = (Vector3.Transform(a, m_ToMap), Vector3.Transform(b, m_ToMap), Vector3.Transform(c, m_ToMap));
        Vector3 least = Vector3.Min(p, Vector3.Min(q, r));
        Vector3 most = Vector3.Max(p, Vector3.Max(q, r));

        // A look from further than the clear depth would find shadow even where the map holds nothing.
        return least.Z > 0f && most.Z < 0.99f && m_Sunlit.IsOpen(Rect.Between(least.XY * Size, most.XY * Size).Grow(m_Margin));
    }

    /// <summary>Whether the last update changed the map where something in a box of the world looks at it.</summary>
    public bool HasChangedFor(Box box) => Texels(box).Grow(m_Margin).Overlaps(m_Patch);

    /// <summary>Draws the map again where the things in it changed, and says whether it did.</summary>
    public bool Update(StaticWorld world, Lighting lighting, Shader depthOnly)
    {
        bool isWhole = m_DrawnFor != lighting;
        if (!isWhole && world.ChangedShadows.IsEmpty)
            return false;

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
        m_Patch = isWhole ? new(0f, 0f, Size, Size) : patch;
        ReadBack(m_Patch);
        return true;
    }

    /// <summary>
    /// Reads back where the map was drawn, in whole blocks, to learn where it holds nothing. Rows of whole blocks are
    /// whole words long, as the reading wants them.
    /// </summary>
    private void ReadBack(Rect patch)
    {
        const int Block = SunlitGround.BlockSize;
        (int x0, int y0) = ((int)patch.X / Block * Block, (int)patch.Y / Block * Block);
        int x1 = Math.Min(Size, ((int)MathF.Ceiling(patch.Max.X) + Block - 1) / Block * Block);
        int y1 = Math.Min(Size, ((int)MathF.Ceiling(patch.Max.Y) + Block - 1) / Block * Block);
        int width = x1 - x0;
        if (width <= 0 || y1 <= y0)
            return;

        ushort[] rows = ArrayPool<ushort>.Shared.Rent(width * RowsRead);
        for (int y = y0; y < y1; y += RowsRead)
        {
            int height = Math.Min(RowsRead, y1 - y);
            fixed (ushort* texels = rows)
                m_Gl.ReadPixels(x0, y, (uint)width, (uint)height, PixelFormat.DepthComponent, PixelType.UnsignedShort, texels);

            m_Sunlit.Take(rows.AsSpan(0, width * height), x0, y, width);
        }

        ArrayPool<ushort>.Shared.Return(rows);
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
        m_ToMap = m_SunView * Matrix4x4.CreateScale(0.5f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, -0.001f);

        // Along the normal, a look starts up to its offset away across the ground, and the slant moves it as far again.
        float across = LookOffset * (1f + MathF.Max(MathF.Abs(slant.X), MathF.Abs(slant.Z)));
        m_Margin = LookReach + across / MathF.Min(TexelSize, (max.Y - min.Y) / Size);
    }

    private Rect Texels(Box box)
    {
        (Vector3 min, Vector3 max) = box.Transformed(ToMap);
        return Rect.Between(min.XY * Size, max.XY * Size);
    }
}
