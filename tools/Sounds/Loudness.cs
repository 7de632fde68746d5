using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tools;

/// <summary>
/// What a sound measures: its peak, and how loud it is to the ear at its loudest moment, in the broadcast way (a weighting
/// that favours the middle and upper range, over 400 ms). Levels are in decibels below full scale.
/// </summary>
internal readonly record struct Loudness(float Seconds, float PeakDb, float LoudestDb, float StartDb, float EndDb, float HighShare)
{
    private const int Rate = AudioClip.SampleRate;
    private const float HighHertz = 6000f;

    public static Loudness Of(ReadOnlySpan<float> sound)
    {
        if (sound.IsEmpty)
            return new(0f, float.NegativeInfinity, float.NegativeInfinity, float.NegativeInfinity, float.NegativeInfinity, 0f);

        float peak = 0f;
        foreach (float sample in sound)
            peak = MathF.Max(peak, MathF.Abs(sample));

        // How hard each end is cut: the step from silence to its first sample, and from its last back to silence.
        return new(
            (float)sound.Length / Rate,
            Decibels(peak),
            LoudestMoment(sound),
            Decibels(MathF.Abs(sound[0])),
            Decibels(MathF.Abs(sound[^1])),
            ShareAbove(sound, HighHertz));
    }

    public static float Decibels(float level) => 20f * MathF.Log10(level);

    /// <summary>The loudest 400 ms, weighted as the ear hears, in LUFS. A shorter sound counts as if padded with silence.</summary>
    public static float LoudestMoment(ReadOnlySpan<float> sound)
    {
        float[] weighted = Weighted(sound);
        var sums = new double[weighted.Length + 1];
        for (int i = 0; i < weighted.Length; i++)
            sums[i + 1] = sums[i] + weighted[i] * weighted[i];

        int window = (int)(0.4f * Rate), hop = Rate / 100;
        double loudest = 0;
        for (int end = 0; end < weighted.Length + window; end += hop)
            loudest = Math.Max(loudest, sums[Math.Min(end, weighted.Length)] - sums[Math.Clamp(end - window, 0, weighted.Length)]);

        loudest /= window;
        return -0.691f + 10f * (float)Math.Log10(loudest);
    }

    /// <summary>The part of the energy above a frequency, from a simple high-pass of the second order.</summary>
    private static float ShareAbove(ReadOnlySpan<float> sound, float hertz)
    {
        float[] high = Biquad.HighPass(hertz, 0.7071f).Run(sound);
        double all = 0, above = 0;
        for (int i = 0; i < sound.Length; i++)
            (all, above) = (all + sound[i] * sound[i], above + high[i] * high[i]);

        return all > 0 ? (float)(above / all) : 0f;
    }

    private static float[] Weighted(ReadOnlySpan<float> sound) =>
        Biquad.HighPass(38.135f, 0.5003f).Run(Biquad.HighShelf(1681.97f, 0.7072f, 3.99984f).Run(sound));

    private readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2)
    {
        public static Biquad HighPass(float hertz, float q)
        {
            (double cos, double alpha) = Angle(hertz, q);
            double a0 = 1 + alpha;
            return new((1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
        }

        public static Biquad HighShelf(float hertz, float q, float gainDb)
        {
            (double cos, double alpha) = Angle(hertz, q);
            double a = Math.Pow(10, gainDb / 40), root = 2 * Math.Sqrt(a) * alpha;
            double a0 = a + 1 - (a - 1) * cos + root;
            return new(
                a * (a + 1 + (a - 1) * cos + root) / a0,
                -2 * a * (a - 1 + (a + 1) * cos) / a0,
                a * (a + 1 + (a - 1) * cos - root) / a0,
                2 * (a - 1 - (a + 1) * cos) / a0,
                (a + 1 - (a - 1) * cos - root) / a0);
        }

        public float[] Run(ReadOnlySpan<float> input)
        {
            var output = new float[input.Length];
            double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (int i = 0; i < input.Length; i++)
            {
                double y = B0 * input[i] + B1 * x1 + B2 * x2 - A1 * y1 - A2 * y2;
                (x2, x1, y2, y1) = (x1, input[i], y1, y);
                output[i] = (float)y;
            }

            return output;
        }

        private static (double Cos, double Alpha) Angle(float hertz, float q)
        {
            double w = 2 * Math.PI * hertz / Rate;
            return (Math.Cos(w), Math.Sin(w) / (2 * q));
        }
    }
}
