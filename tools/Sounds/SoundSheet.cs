/*
 * Measures the sounds that Heard.All returns, prints what it finds and draws each sound as a card
 * in one PNG. Make runs the steps in order: a table of figures, a check of the loop seams, a
 * ranking of pairs that sound alike, then the picture. Draw lays the cards out in a grid and gives
 * DrawWave and DrawSpectrum boxes of equal width and the same seconds, so a moment in the waveform
 * stands right above the same moment in the spectrogram. DrawSpectrum takes its powers from
 * Spectrum and its colours from Heat.
 */
using System.Globalization;
using SkiaSharp;
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tools;

/// <summary>
/// Every sound on one picture, as waveform and spectrogram on a shared time scale, with the figures that matter: length,
/// peak, loudness, how hard each end is cut and how much lies above 6 kHz. Also printed, with the most alike pairs.
/// </summary>
internal static class SoundSheet
{
    private const int Rate = AudioClip.SampleRate;
    private const int Columns = 3;
    private const int CardWidth = 620;
    /// <summary>
    /// A card uses 42 pixels for its text, 70 for the wave, a gap of 4 and 96 for the spectrogram:
    /// 212 of these 214. If either box grows, this must grow too, or the next row is drawn over it.
    /// </summary>
    private const int CardHeight = 214;
    private const int Margin = 12;
    private const int WaveHeight = 70;
    private const int SpectrumHeight = 96;

    /// <summary>Shorter sounds share this scale, so that lengths compare at a glance; a longer one is squeezed and says so.</summary>
    private const float SecondsAcross = 2.5f;

    /// <summary>
    /// Both the bottom of the colour scale and its span: -90 dB becomes level 0, -45 dB becomes 0.5
    /// and 0 dB becomes 1.
    /// </summary>
    private const float FloorDb = -90f;

    private static readonly SKColor[] s_Heat =
        [new(10, 8, 30), new(70, 20, 110), new(180, 50, 90), new(245, 130, 40), new(252, 240, 160)];

    /// <summary>
    /// The names limit only the picture: figures, seams and pairs still cover the whole list. With
    /// no names, everything is drawn.
    /// </summary>
    public static void Make(string path, string[] only)
    {
        List<Heard> sounds = Heard.All();
        PrintFigures(sounds);
        PrintSeams(sounds);
        PrintAlikePairs(sounds.Where(sound => sound.Loop == null).ToList());
        Draw(only.Length > 0 ? sounds.FindAll(sound => only.Contains(sound.Name)) : sounds, path);
        Console.WriteLine($"Drawn to {Path.GetRelativePath(Environment.CurrentDirectory, path)}");
    }

    private static void PrintFigures(List<Heard> sounds)
    {
        Console.WriteLine($"{"sound",-18} {"length s",8} {"peak dB",8} {"LUFS",6} {"start dB",8} {"end dB",7} {">6kHz %",7}");
        foreach (Heard sound in sounds)
        {
            Loudness figures = sound.Measured;
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{sound.Name,-18} {figures.Seconds,8:0.00} {figures.PeakDb,8:0.0} {figures.LoudestDb,6:0.0} "
                + $"{figures.StartDb,8:0} {figures.EndDb,7:0} {figures.HighShare * 100,7:0.0}"));
        }
    }

    /// <summary>
    /// A loop is played up to its end and then from its start. Either side of that jump there should be what the sound
    /// itself has there, which was encoded past its end: any difference is a click or a gap.
    /// </summary>
    private static void PrintSeams(List<Heard> sounds)
    {
        Console.WriteLine();
        foreach (Heard sound in sounds)
        {
            if (sound.Loop is not var (start, end))
                continue;

            // Both stretches are read straight from Samples, so a loop needs at least this many
            // samples after its end, or the index throws. SoundsCommand encodes 8192 there.
            const int Span = 2048;
            float peak = sound.Samples.Max(MathF.Abs), worst = 0f;
            for (int i = 0; i < Span; i++)
                worst = MathF.Max(worst, MathF.Abs(sound.Samples[start + i] - sound.Samples[end + i]));

            // The jump made on repeating, from the loop's last sample to its first, is set against
            // the step the file itself takes from that same last sample to the next. When the two
            // are close the seam is as smooth as the sound around it.
            float step = MathF.Abs(sound.Samples[start] - sound.Samples[end - 1]);
            float natural = MathF.Abs(sound.Samples[end] - sound.Samples[end - 1]);
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{sound.Name} loops {(end - start) / (float)Rate:0.000} s: what is played after its seam differs from what follows "
                + $"in the file by at most {Loudness.Decibels(worst / peak):0.0} dB of its peak; "
                + $"the step there is {step:0.00000} where the file has {natural:0.00000}."));
        }
    }

    /// <summary>Alike in colour, in shape over time, and both: the last is what the ear confuses.</summary>
    private static void PrintAlikePairs(List<Heard> sounds)
    {
        // Profiles are worked out once per sound, in list order, because the loops below reuse
        // them by index for each pair, and one semitone profile costs a transform for every 512
        // samples.
        List<float[]> colours = [.. sounds.Select(sound => Spectrum.Semitones(sound.Once))];
        List<float[]> shapes = [.. sounds.Select(sound => Spectrum.Envelope(sound.Once))];
        var pairs = new List<(float Colour, float Shape, string Pair)>();
        for (int i = 0; i < sounds.Count; i++)
        {
            for (int j = i + 1; j < sounds.Count; j++)
            {
                pairs.Add((Spectrum.Likeness(colours[i], colours[j]), Spectrum.EnvelopeLikeness(shapes[i], shapes[j]),
                    $"{sounds[i].Name} and {sounds[j].Name}"));
            }
        }

        Console.WriteLine("\nMost alike, by pitch and colour times shape over time (1 is the same):");
        // Multiplying pulls a pair down if either half is unlike: colour 0.9 with shape 0.5 gives
        // 0.45 and ranks below 0.7 with 0.7, which gives 0.49.
        foreach ((float colour, float shape, string pair) in pairs.OrderByDescending(pair => pair.Colour * pair.Shape).Take(12))
        {
            Console.WriteLine(
                string.Create(CultureInfo.InvariantCulture, $"  {colour * shape:0.000}  colour {colour:0.000}  shape {shape:0.000}  {pair}"));
        }
    }

    private static void Draw(List<Heard> sounds, string path)
    {
        // Rows round up, so seven sounds in three columns need (7 + 2) / 3 = 3 rows; fewer than
        // three sounds make a narrower picture.
        int columns = Math.Min(Columns, sounds.Count), rows = (sounds.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * CardWidth + Margin, rows * CardHeight + Margin));
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(new SKColor(24, 26, 32));
        using var title = new SKFont(SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold), 17);
        using var small = new SKFont(SKTypeface.Default, 13);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var grey = new SKPaint { Color = new SKColor(170, 175, 185), IsAntialias = true };
        for (int i = 0; i < sounds.Count; i++)
        {
            Heard sound = sounds[i];
            Loudness figures = sound.Measured;
            // A sound of 1 s fills two fifths of its box, while one of 5 s fills the whole box at
            // half the usual scale.
            float seconds = MathF.Max(SecondsAcross, figures.Seconds);
            float left = Margin + i % columns * CardWidth, top = Margin + i / columns * CardHeight;
            float width = CardWidth - Margin;
            canvas.DrawText(sound.Name, left, top + 16, SKTextAlign.Left, title, white);
            string scale = seconds > SecondsAcross ? $"  (squeezed: {seconds:0.0} s across)" : "";
            canvas.DrawText(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{figures.Seconds:0.00} s   peak {figures.PeakDb:0.0} dB   {figures.LoudestDb:0.0} LUFS   "
                    + $"ends {figures.StartDb:0}/{figures.EndDb:0} dB   >6k {figures.HighShare * 100:0.0}%{scale}"),
                left, top + 34, SKTextAlign.Left, small, grey);
            var wave = new SKRect(left, top + 42, left + width, top + 42 + WaveHeight);
            var spectrum = new SKRect(left, wave.Bottom + 4, left + width, wave.Bottom + 4 + SpectrumHeight);
            DrawWave(canvas, sound.Once, wave, seconds);
            DrawSpectrum(canvas, sound.Once, spectrum, seconds);
        }

        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png.ToArray());
    }

    // Full scale fills the box, so that a loud sound looks loud beside a quiet one. Each column shows its extremes.
    internal static void DrawWave(SKCanvas canvas, ReadOnlySpan<float> sound, SKRect box, float seconds)
    {
        using var back = new SKPaint { Color = new SKColor(36, 40, 50) };
        using var line = new SKPaint { Color = new SKColor(120, 200, 255), StrokeWidth = 1 };
        using var hot = new SKPaint { Color = new SKColor(255, 80, 80), StrokeWidth = 1 };
        using var guide = new SKPaint { Color = new SKColor(70, 76, 90), StrokeWidth = 1 };
        canvas.DrawRect(box, back);
        float middle = box.MidY, half = box.Height / 2;
        canvas.DrawLine(box.Left, middle - half / 2, box.Right, middle - half / 2, guide);
        canvas.DrawLine(box.Left, middle + half / 2, box.Right, middle + half / 2, guide);
        float samplesPerPixel = seconds * Rate / box.Width;
        for (int x = 0; x < box.Width; x++)
        {
            // The extra sample at the end is the first one of the next column, so neighbouring
            // lines meet and no column comes out empty when there is less than one sample to a
            // pixel.
            int from = (int)(x * samplesPerPixel), to = Math.Min(sound.Length, (int)((x + 1) * samplesPerPixel) + 1);
            if (from >= sound.Length)
                break;

            // Starting from zero ties each line to the middle of the box, even where the samples
            // all lie on one side of it.
            float low = 0f, high = 0f;
            foreach (float sample in sound[from..to])
                (low, high) = (MathF.Min(low, sample), MathF.Max(high, sample));

            // 0.89 is about 1 dB below full scale.
            bool isNearFull = MathF.Max(-low, high) > 0.89f;
            canvas.DrawLine(box.Left + x, middle - high * half, box.Left + x, middle - low * half + 1, isNearFull ? hot : line);
        }
    }

    // Frequency rises on a scale of octaves, from 60 Hz to 18 kHz; brightness is decibels below a full-scale sine.
    internal static void DrawSpectrum(SKCanvas canvas, ReadOnlySpan<float> sound, SKRect box, float seconds)
    {
        var info = new SKImageInfo((int)box.Width, (int)box.Height);
        using var bitmap = new SKBitmap(info);
        float samplesPerPixel = seconds * Rate / box.Width;
        int lastColumn = (int)MathF.Min(box.Width, sound.Length / samplesPerPixel);
        for (int x = 0; x < info.Width; x++)
        {
            // The window is centred on the column's moment, so the first columns start at a
            // negative sample; PowerAt counts what lies outside the sound as silence. Columns
            // after the end stay null and get the floor colour.
            float[]? power = x < lastColumn ? Spectrum.PowerAt(sound, (int)(x * samplesPerPixel) - Spectrum.Size / 2) : null;
            for (int y = 0; y < info.Height; y++)
            {
                // Equal steps down the picture divide the frequency by equal factors: row 0 is 18
                // kHz, and row 48 of 96 is 60 * sqrt(300), about 1039 Hz.
                float hertz = Spectrum.LowHertz * MathF.Pow(Spectrum.HighHertz / Spectrum.LowHertz, 1f - (float)y / info.Height);
                float db = FloorDb;
                if (power != null)
                {
                    int bin = (int)MathF.Round(hertz * Spectrum.Size / Rate);
                    // The smooth window spreads a steady tone over neighbouring bins, so three are
                    // added to catch it. A full-scale sine right on a bin gives 1 there and 0.25
                    // on each side, 1.5 in all or about 1.8 dB, which Heat clamps to its
                    // brightest. Only the neighbours are clamped to the array, so HighHertz has to
                    // stay below half the sample rate.
                    float sum = power[Math.Clamp(bin - 1, 0, power.Length - 1)] + power[bin] + power[Math.Min(bin + 1, power.Length - 1)];
                    db = MathF.Max(FloorDb, 10f * MathF.Log10(sum + 1e-12f));
                }

                bitmap.SetPixel(x, y, Heat((db - FloorDb) / -FloorDb));
            }
        }

        using (SKImage picture = SKImage.FromBitmap(bitmap))
            canvas.DrawImage(picture, box.Left, box.Top, SKSamplingOptions.Default);
        using var tick = new SKPaint { Color = new SKColor(255, 255, 255, 60), StrokeWidth = 1 };
        foreach (float hertz in new[] { 250f, 1000f, 4000f, 6000f })
        {
            // This is the inverse of the row formula above, so the two must change together or the
            // ticks point at the wrong pitch. 1000 Hz comes out at 0.49, just under halfway up.
            float height = MathF.Log(hertz / Spectrum.LowHertz) / MathF.Log(Spectrum.HighHertz / Spectrum.LowHertz);
            float y = box.Top + box.Height * (1f - height);
            canvas.DrawLine(box.Left, y, box.Left + 8, y, tick);
        }
    }

    private static SKColor Heat(float level)
    {
        float at = Math.Clamp(level, 0f, 1f) * (s_Heat.Length - 1);
        // Stopping at the last but one colour keeps below + 1 inside the array: level 1 gives at =
        // 4, below = 3 and t = 1, which is exactly the last colour. Level 0.3 gives at = 1.2, a
        // fifth of the way from the second colour to the third.
        int below = Math.Min((int)at, s_Heat.Length - 2);
        float t = at - below;
        SKColor a = s_Heat[below], b = s_Heat[below + 1];
        return new((byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t), (byte)(a.Blue + (b.Blue - a.Blue) * t));
    }
}
