/*
 * Allocates single-level 2D textures with storage but no contents, such as the one a Surface
 * resolves into; the caller owns the returned name.
 */
using Silk.NET.OpenGL;

namespace Velmor.Brennick.Desktop;

internal static unsafe class Surfaces
{
    /// <summary>Makes an empty, smoothly filtered texture and leaves it bound.</summary>
    public static uint CreateTexture(GL gl, Int2 size, InternalFormat format = InternalFormat.Rgba8, PixelFormat pixels = PixelFormat.Rgba)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        PixelType type = pixels == PixelFormat.DepthComponent ? PixelType.UnsignedShort : PixelType.UnsignedByte;
        // Null reserves storage without filling it, so texels are undefined until drawn or
        // uploaded.
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)size.X, (uint)size.Y, 0, pixels, type, null);
        // The default minifying filter expects mipmaps; with level 0 alone the texture would be
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        // Under the default repeat, linear filtering at an edge would blend in the opposite one.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }
}
