using System.Runtime.InteropServices;
using SkiaSharp;
using Velmor.Brennick.Content;

namespace Velmor.Brennick.Tools;

/// <summary>Draws a model without a window, lit as in the game and outlined like the other icons.</summary>
internal static class ModelPainter
{
    /// <summary>Raise this when the drawing changes, so that kept pictures are drawn again.</summary>
    public const int Version = 3;

    private const int Size = 256;
    private const int Fine = 3 * Size;
    private const float Margin = 0.04f;
    private const float OutlineWidth = 2.2f;
    private const float FrameInset = 4f;
    private const float FrameRadius = 40f;

    private static readonly SKColor s_Backdrop = new(0xD5, 0xEC, 0xFB);

    /// <param name="facesAway">A vehicle points along +z, away from the game's camera, so it is drawn from its own front.</param>
    /// <param name="close">A close view of one part of the model, on a backdrop of its own; none for the whole model.</param>
    public static byte[] Paint(Vertex[] corners, bool facesAway, CloseView? close = null)
    {
        Quaternion toView = Quaternion.Conjugate(
            facesAway ? Quaternion.FromDegrees(24f, -125f, 0f) : Quaternion.FromDegrees(38f, -35f, 0f));
        Vector3[] points = Array.ConvertAll(corners, corner => toView.Rotate(corner.Position));
        Box seen = points.Aggregate(Box.Empty, (box, point) => box.Include(point));
        float scale = Fine * (1f - 2f * Margin) / MathF.Max(seen.Size.X, seen.Size.Y);
        Vector2 middle = new(Fine / 2f, Fine / 2f);
        if (close is { } view)
        {
            // The spot that the whole picture would show at this place comes to the middle, larger.
            middle -= (view.Spot - new Vector2(0.5f, 0.5f)) * Fine * view.Zoom;
            scale *= view.Zoom;
        }

        var pixels = new ByteColor[Fine * Fine];
        var depths = new float[Fine * Fine];
        Array.Fill(depths, float.MaxValue);
        var light = new Lighting();
        Vector3 sun = facesAway ? Quaternion.FromDegrees(0f, -90f, 0f).Rotate(light.SunDirection) : light.SunDirection;
        for (int i = 0; i < points.Length; i += 3)
        {
            Fill(
                pixels,
                depths,
                [OnPicture(i), OnPicture(i + 1), OnPicture(i + 2)],
                [Lit(corners[i]), Lit(corners[i + 1]), Lit(corners[i + 2])]);
        }

        return Encode(pixels, close != null);

        Vector3 OnPicture(int index) =>
            (points[index] - seen.Center) * new Vector3(scale, -scale, 1f) + middle.WithZ();

        Vector3 Lit(Vertex corner) => Rgb(corner.Color)
            * (Rgb(Color.Lerp(light.GroundFill, light.SkyFill, corner.Normal.Y * 0.5f + 0.5f))
                + Rgb(light.Sun) * MathF.Max(0f, -Vector3.Dot(corner.Normal, sun)));
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static void Fill(ByteColor[] pixels, float[] depths, ReadOnlySpan<Vector3> at, ReadOnlySpan<Vector3> colors)
    {
        (Vector2 a, Vector2 b, Vector2 c) = (at[0].XY, at[1].XY, at[2].XY);
        float area = Utilities.UMath.Cross(b - a, c - a);
        if (area <= 0f)
            return;

        (Vector2 min, Vector2 max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, new Vector2(Fine - 1, Fine - 1)));
        for (int y = Maths.Ceiling(min.Y); y <= max.Y; y++)
        {
            for (int x = Maths.Ceiling(min.X); x <= max.X; x++)
            {
                Vector2 offset = new Vector2(x, y) - a;
                (float v, float w) = (Utilities.UMath.Cross(offset, c - a) / area, Utilities.UMath.Cross(b - a, offset) / area);
                float u = 1f - v - w;
                float depth = u * at[0].Z + v * at[1].Z + w * at[2].Z;
                if (u < -1e-4f || v < -1e-4f || w < -1e-4f || depth > depths[y * Fine + x])
                    continue;

                Vector3 color = u * colors[0] + v * colors[1] + w * colors[2];
                (depths[y * Fine + x], pixels[y * Fine + x]) = (depth, new Color(color.X, color.Y, color.Z));
            }
        }
    }

    private static byte[] Encode(ByteColor[] pixels, bool framed)
    {
        using SKImage fine = SKImage.FromPixelCopy(
            new(Fine, Fine, SKColorType.Rgba8888, SKAlphaType.Premul), MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        if (framed)
        {
            // A close view is cut at its edges, so it sits in a rounded frame like the other pictures on a tile.
            using var frame = new SKRoundRect(SKRect.Create(FrameInset, FrameInset, Size - 2f * FrameInset, Size - 2f * FrameInset), FrameRadius);
            surface.Canvas.ClipRoundRect(frame, antialias: true);
            surface.Canvas.DrawColor(s_Backdrop);
        }

        using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0xFF3A3340), SKBlendMode.SrcIn) };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        for (int step = 0; step < 8; step++)
        {
            (float x, float y) = MathF.SinCos(step * MathF.Tau / 8f);
            surface.Canvas.DrawImage(fine, SKRect.Create(x * OutlineWidth, y * OutlineWidth, Size, Size), smooth, ink);
        }

        surface.Canvas.DrawImage(fine, SKRect.Create(Size, Size), smooth);
        using SKImage picture = surface.Snapshot();
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
