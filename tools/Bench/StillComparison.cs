using SkiaSharp;
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tools;

/// <summary>
/// Sets a picture made from a kept view of the still world, after some frames of moving things, beside one of the same
/// moment drawn whole, and saves both with their difference.
/// </summary>
internal static class StillComparison
{
    /// <summary>Steps of colour that rounding may account for; anything more is a fault.</summary>
    private const int Tolerance = 2;

    /// <summary>How much brighter the difference is drawn, so that a step of one shows.</summary>
    private const int Gain = 32;

    public static void Print(Renderer renderer, Action draw, Action<string, double> print)
    {
        string kept = Path.Combine(Repository.Artifacts, "bench-kept.png");
        string whole = Path.Combine(Repository.Artifacts, "bench-whole.png");
        renderer.SavePng(kept);
        renderer.Forget();
        draw();
        renderer.SavePng(whole);

        using SKBitmap a = SKBitmap.Decode(kept);
        using SKBitmap b = SKBitmap.Decode(whole);
        using var difference = new SKBitmap(a.Width, a.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        (int most, int beyond) = (0, 0);
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                (SKColor p, SKColor q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                int step = Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue)));
                (most, beyond) = (Math.Max(most, step), beyond + (step > Tolerance ? 1 : 0));
                byte shown = (byte)Math.Min(255, step * Gain);
                difference.SetPixel(x, y, step > Tolerance ? new SKColor(255, 0, 0) : new SKColor(shown, shown, shown));
            }
        }

        using (FileStream file = File.Create(Path.Combine(Repository.Artifacts, "bench-difference.png")))
            difference.Encode(file, SKEncodedImageFormat.Png, 100);

        print("still_most_step", most);
        print("still_pixels_off", beyond);
    }
}
