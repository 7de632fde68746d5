using SkiaSharp;

namespace Velmor.Brennick.Tools;

/// <summary>The shape of a picture in two soft slate tones, which stands for what is still to come.</summary>
internal static class Silhouette
{
    /// <summary>What the game adds to a picture's name to find its shape.</summary>
    public const string Suffix = ItemCollectionIcon.LockedSuffix;

    private static readonly Vector3 s_Body = new(0xC6, 0xCC, 0xE0);
    private static readonly Vector3 s_Edge = new(0x8E, 0x96, 0xB8);

    public static byte[] Of(byte[] png)
    {
        using SKBitmap picture = SKBitmap.Decode(png) ?? throw new InvalidDataException("A picture could not be read back.");
        using var shape = new SKBitmap(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                SKColor pixel = picture.GetPixel(x, y);
                if (pixel.Alpha == 0)
                    continue;

                // The outline and the shaded sides stay a little darker, so the shape still reads as a thing.
                float light = (0.3f * pixel.Red + 0.59f * pixel.Green + 0.11f * pixel.Blue) / 255f;
                float share = Math.Clamp((light - 0.2f) / 0.35f, 0f, 1f);
                Vector3 tone = s_Edge + (s_Body - s_Edge) * share;
                shape.SetPixel(x, y, new SKColor((byte)tone.X, (byte)tone.Y, (byte)tone.Z, pixel.Alpha));
            }
        }

        using SKData encoded = shape.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }
}
