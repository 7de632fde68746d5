/*
 * Turns a raw recording into a console report and a picture, with the timeline telling where to
 * look. Report unpacks the bytes to one channel, and all later steps index that array by seconds
 * times Rate, so the timeline's times must be positions in this same recording. Find slides a
 * known clip along the recording and gives likeness, gain and lag; the check of each sound relies
 * on it, and so does CheckSeam, which works out from the lag where the music wraps round. Findings
 * are printed for a reader to judge, while a missing loop or too short a stretch throws.
 */
using System.Globalization;
using SkiaSharp;
using static Velmor.Brennick.Tools.PlayRecording;

namespace Velmor.Brennick.Tools;

/// <summary>
/// Reads a recording of play against what the game asked for: whether and when each sound was heard and how loud, whether
/// anything was cut off at full scale, whether each switch silenced its group, and whether the music's seam can be found.
/// </summary>
internal static class RecordingCheck
{
    /// <summary>
    /// Likeness runs up to 1 for the same shape at any volume. Gain is relative to the clip's own
    /// samples, so 0.25 is about -12 dB. A sound must exceed both to count as heard.
    /// </summary>
    private const float HeardLikeness = 0.3f;
    private const float HeardGain = 0.25f;

    public static void Report(string rawPath, Timeline timeline, string picturePath)
    {
        // The interpolated strings below format with the current culture, so this keeps the
        // decimal points the same on every machine. It stays set after the method returns.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        byte[] bytes = File.ReadAllBytes(rawPath);
        // The file is bare 32-bit floats with the channels interleaved. The whole division drops
        // an incomplete last sample, and BlockCopy counts in bytes, not elements.
        float[] both = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, both, 0, both.Length * sizeof(float));
        float[] recording = [.. Enumerable.Range(0, both.Length / Channels).Select(i => both[i * Channels])];
        int unlike = Enumerable.Range(0, recording.Length).Count(i => both[i * Channels + 1] != recording[i]);
        if (unlike > 0)
            Say($"{unlike} samples differ between the channels, which should be copies.");

        // The second count includes the samples of the first, as anything at 0.99 is also above
        // 0.7. An empty recording throws here, since Max needs at least one sample.
        Say($"Recorded {recording.Length / (float)Rate:0.0} s. Peak {Loudness.Decibels(recording.Max(MathF.Abs)):0.0} dB; "
            + $"{recording.Count(sample => MathF.Abs(sample) >= 0.99f)} samples at full scale, "
            + $"{recording.Count(sample => MathF.Abs(sample) > 0.7f)} eased above 0.7.");

        // Decoded clips are kept by name, as the same sound may be asked for many times.
        Dictionary<string, Heard> clips = [];
        Heard Clip(string name) => clips.TryGetValue(name, out Heard? clip)
            ? clip
            : clips[name] = Heard.Load(Path.Combine(Repository.Content, name == "Valley" ? "music" : "sounds", $"{name}.mp3"));

        var found = new List<(double Seconds, string Name, bool IsMuted, bool IsSwitching, float Likeness, float Gain, double Delay)>();
        // The music is left out here because CheckSeam looks for it separately, by a later
        // passage.
        foreach ((double seconds, string name, bool isMuted, bool isSwitching) in timeline.Asked.Where(asked => asked.Name != "Valley"))
        {
            // Only the first quarter of a second is compared, or the whole sound if it is shorter.
            ReadOnlySpan<float> once = Clip(name).Once;
            (float likeness, float gain, int lag) = Find(recording, once[..Math.Min(once.Length, Rate / 4)], (int)(seconds * Rate));
            found.Add((seconds, name, isMuted, isSwitching, likeness, gain, lag / (double)Rate));
        }

        Say("\nEach sound asked for, and what the recording holds at that moment:");
        foreach (var (seconds, name, isMuted, isSwitching, likeness, gain, delay) in found)
        {
            bool isHeard = likeness > HeardLikeness && gain > HeardGain;
            // The order matters: a frame that turned a switch is excused first, since its sound
            // may rightly be heard or not. Only then does a muted sound that was found count as a
            // failure.
            string verdict = isSwitching ? "  (the switch's own tap, as its group goes off or on)"
                : isMuted && isHeard ? "  HEARD THOUGH MUTED"
                : !isMuted && !isHeard ? "  (masked?)"
                : "";
            Say($"  {seconds,7:0.00} s  {name,-18} {(isMuted ? "muted" : "     ")}  "
                + $"likeness {likeness:0.00} at {Loudness.Decibels(gain),5:0.0} dB"
                + $"{(isHeard ? $", {delay * 1000,3:0} ms late" : "")}{verdict}");
        }

        Say("\nThe marks, and the recording's level until the next (nothing at all is -200 dB):");
        // The added end mark closes the last stretch, so the loop stops one short of the list.
        // Each stretch must last longer than the 100 ms cut from its front, or the slice or the
        // Max throws.
        List<(double Seconds, string What)> marks = [.. timeline.Marks, (recording.Length / (double)Rate, "end")];
        for (int i = 0; i + 1 < marks.Count; i++)
        {
            int from = (int)(marks[i].Seconds * Rate), to = (int)(marks[i + 1].Seconds * Rate);
            ReadOnlySpan<float> stretch = recording.AsSpan(from, to - from);
            // Once the sound card's buffer has let out what was mixed before the mark, some 80 ms.
            stretch = stretch[(Rate / 10)..];
            Say($"  {marks[i].Seconds,7:0.00} s  {marks[i].What,-28} peak {Loudness.Decibels(stretch.ToArray().Max(MathF.Abs)),6:0.0} dB, "
                + $"quietest 100 ms {Quietest(stretch, Rate / 10),6:0.0} dB, loudest moment {Loudness.LoudestMoment(stretch),6:0.0} LUFS");
        }

        CheckSeam(recording, timeline, Clip("Valley"));
        Draw(recording, timeline, picturePath);
    }

    /// <summary>Where a sound's opening best matches the recording, a little after it was asked for, and at what gain.</summary>
    private static (float Likeness, float Gain, int Lag) Find(float[] recording, ReadOnlySpan<float> head, int at)
    {
        // The opening's energy is the same at every lag, so it is summed once. For a silent
        // opening the likeness becomes NaN, which never beats the best, and the result stays all
        // zero.
        float self = 0f;
        foreach (float sample in head)
            self += sample * sample;

        (float Likeness, float Gain, int Lag) best = (0f, 0f, 0);
        // The span is passed in because a local function cannot capture one.
        void Try(ReadOnlySpan<float> head, int lag)
        {
            // A lag that would run off either end is skipped; if all are, the result stays zero
            // and reads as not heard.
            int start = at + lag;
            if (start < 0 || start + head.Length > recording.Length)
                return;

            float dot = 0f, other = 0f;
            for (int i = 0; i < head.Length; i++)
                (dot, other) = (dot + head[i] * recording[start + i], other + recording[start + i] * recording[start + i]);

            // Dividing by both energies takes volume out of the likeness. A recording that is the
            // opening at half volume gives 0.5 / sqrt(0.25) = 1 here, and a gain of 0.5.
            float likeness = other > 0f ? dot / MathF.Sqrt(self * other) : 0f;
            if (likeness > best.Likeness)
                best = (likeness, dot / self, lag);
        }

        // Two frames either way: every sound heard alone starts within a few milliseconds of being asked for.
        for (int lag = -Rate / 16; lag < Rate / 16; lag += 16)
            Try(head, lag);

        // Refines the coarse step of 16 to single samples. The upper bound follows the best as it
        // improves: from a coarse best of 160 it starts at 144, and a better match at 170 carries
        // it on to 186.
        for (int lag = best.Lag - 16; lag <= best.Lag + 16; lag++)
            Try(head, lag);

        return best;
    }

    private static float Quietest(ReadOnlySpan<float> stretch, int length)
    {
        float quietest = float.PositiveInfinity;
        // Windows overlap by three quarters, so a short silence is not missed by falling between
        // two. A stretch shorter than one window gives positive infinity.
        for (int start = 0; start + length <= stretch.Length; start += length / 4)
        {
            double sum = 0;
            foreach (float sample in stretch.Slice(start, length))
                sum += sample * sample;

            // The tiny addend keeps the logarithm finite, and sets the -200 dB that stands for
            // complete silence.
            quietest = MathF.Min(quietest, 10f * MathF.Log10((float)(sum / length) + 1e-20f));
        }

        return quietest;
    }

    /// <summary>
    /// Finds where the music began by its own samples, and compares the recording across its seam with the music played
    /// straight through: a gap or a click there leaves a difference.
    /// </summary>
    private static void CheckSeam(float[] recording, Timeline timeline, Heard music)
    {
        (int loopStart, int loopEnd) = music.Loop ?? throw new InvalidDataException("The music has no loop.");
        // Matches one second of music from two seconds into the loop. The same offset is added on
        // both sides, so the lag is still the delay of the music's start.
        int probe = 2 * Rate;
        int asked = (int)(timeline.MusicStart * Rate);
        (float likeness, float gain, int lag) = Find(recording, music.Samples.AsSpan(loopStart + probe, Rate), asked + probe);
        // The wrap comes one loop length after the music was really heard to start: asked for at 1
        // s, 20 ms late, with a 60 s loop, it falls at 61.02 s.
        int seam = asked + lag + loopEnd - loopStart;
        Say($"\nThe music began {lag * 1000f / Rate:0} ms after it was asked for (likeness {likeness:0.000}, "
            + $"gain {Loudness.Decibels(gain):0.0} dB); its seam is at {seam / (float)Rate:0.000} s.");
        if (seam + Rate > recording.Length)
        {
            Say("  The recording ends before the seam.");
            return;
        }

        int half = Rate / 10;
        // What a perfect wrap sounds like: the loop's last 100 ms followed directly by its first
        // 100 ms.
        float[] through = [.. music.Samples.AsSpan(loopEnd - half, half), .. music.Samples.AsSpan(loopStart, half)];
        float[] heard = recording[(seam - half)..(seam + half)];
        // The least-squares gain, which scales the expected music to the recording so that a mere
        // difference in volume is not left over.
        float fit = heard.Zip(through, (h, t) => h * t).Sum() / through.Sum(t => t * t);
        float[] left = [.. heard.Zip(through, (h, t) => h - fit * t)];
        static float Rms(IEnumerable<float> samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
        float jump = MathF.Abs(heard[half] - heard[half - 1]);
        // The step at the seam is among these, so it can equal the largest but not exceed it;
        // equal means that the seam itself has the sharpest step.
        float usualJump = Enumerable.Range(1, heard.Length - 1).Select(i => MathF.Abs(heard[i] - heard[i - 1])).Max();
        // Nineteen 10 ms windows end to end, from 100 ms before the seam to 90 ms after it; a
        // dropout shows as a very low level.
        float quietest = Enumerable.Range(0, 19).Min(i => Rms(heard.Skip(i * half / 10).Take(half / 10)));
        Say($"  Across the seam (±100 ms): music at {Loudness.Decibels(fit):0.0} dB gain, "
            + $"what is left over {Loudness.Decibels(Rms(left) / Rms(heard)):0.0} dB "
            + $"below it; the step at the seam {jump:0.0000} against the largest step nearby {usualJump:0.0000}; "
            + $"quietest 10 ms {Loudness.Decibels(quietest):0.0} dB.");
    }

    // The whole recording on one strip, with what was asked for marked where it was asked.
    private static void Draw(float[] recording, Timeline timeline, string path)
    {
        const int Width = 3000, Wave = 160, Spectrum = 200, Labels = 150, Margin = 10;
        float seconds = recording.Length / (float)Rate;
        using var surface = SKSurface.Create(new SKImageInfo(Width + 2 * Margin, Wave + Spectrum + Labels + 3 * Margin));
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(new SKColor(24, 26, 32));
        var wave = new SKRect(Margin, Margin, Margin + Width, Margin + Wave);
        var spectrum = new SKRect(Margin, wave.Bottom + Margin, Margin + Width, wave.Bottom + Margin + Spectrum);
        SoundSheet.DrawWave(canvas, recording, wave, seconds);
        SoundSheet.DrawSpectrum(canvas, recording, spectrum, seconds);
        using var font = new SKFont(SKTypeface.Default, 12);
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var muted = new SKPaint { Color = new SKColor(150, 150, 150), IsAntialias = true };
        using var tick = new SKPaint { Color = new SKColor(255, 255, 255, 90), StrokeWidth = 1 };
        using var markPaint = new SKPaint { Color = new SKColor(120, 255, 140), IsAntialias = true };
        int row = 0;
        foreach ((double at, string name, bool isMuted, _) in timeline.Asked)
        {
            // Time maps linearly to the strip: 30 s into a 120 s recording is 10 + 0.25 * 3000 =
            // 760.
            float x = Margin + (float)(at / seconds) * Width;
            // Names cycle through eight rows so that close ones do not overprint. The tick must be
            // drawn first, as the next line moves on to the next row.
            canvas.DrawLine(x, wave.Top, x, spectrum.Bottom + 8 + row % 8 * 13, tick);
            canvas.DrawText(name, x + 2, spectrum.Bottom + 18 + row++ % 8 * 13, SKTextAlign.Left, font, isMuted ? muted : text);
        }

        foreach ((double at, string what) in timeline.Marks)
        {
            float x = Margin + (float)(at / seconds) * Width;
            canvas.DrawText(what, x + 2, spectrum.Bottom + 140, SKTextAlign.Left, font, markPaint);
        }

        for (int second = 0; second < seconds; second += 10)
            canvas.DrawText($"{second} s", Margin + second / seconds * Width, wave.Top + 12, SKTextAlign.Left, font, muted);

        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static void Say(string line) => Console.WriteLine(line);
}
