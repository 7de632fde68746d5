using System.Numerics;
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tools;

/// <summary>How a sound's energy lies over frequency and time.</summary>
internal static class Spectrum
{
    public const int Size = 2048;
    public const float LowHertz = 60f;
    public const float HighHertz = 18000f;

    private const int Rate = AudioClip.SampleRate;

    /// <summary>The power at each frequency of a stretch that starts at a sample, through a smooth window.</summary>
    public static float[] PowerAt(ReadOnlySpan<float> sound, int start)
    {
        var bins = new Complex[Size];
        for (int i = 0; i < Size; i++)
        {
            float window = 0.5f - 0.5f * MathF.Cos(MathF.Tau * i / Size);
            bins[i] = start + i is var at && at >= 0 && at < sound.Length ? sound[at] * window : 0f;
        }

        Transform(bins);
        return [.. bins[..(Size / 2)].Select(bin => (float)(bin.Magnitude * bin.Magnitude) * 16f / (Size * Size))];
    }

    public static float HertzOf(int bin) => (float)bin * Rate / Size;

    /// <summary>The energy in each semitone from the lowest to the highest frequency, summed over the whole sound.</summary>
    public static float[] Semitones(ReadOnlySpan<float> sound)
    {
        int count = (int)(12 * MathF.Log2(HighHertz / LowHertz)) + 1;
        var profile = new float[count];
        for (int start = 0; start < sound.Length; start += Size / 4)
        {
            float[] power = PowerAt(sound, start);
            for (int bin = 1; bin < power.Length; bin++)
            {
                int semitone = (int)MathF.Round(12 * MathF.Log2(HertzOf(bin) / LowHertz));
                if (semitone >= 0 && semitone < count)
                    profile[semitone] += power[bin];
            }
        }

        return profile;
    }

    /// <summary>
    /// How alike two profiles are, from 0 to 1. A cube root keeps the weak partials in the count without letting a noise
    /// floor count as much as a note.
    /// </summary>
    public static float Likeness(float[] one, float[] other)
    {
        float[] a = [.. one.Select(MathF.Cbrt)], b = [.. other.Select(MathF.Cbrt)];
        float dot = a.Zip(b, (x, y) => x * y).Sum();
        return dot / MathF.Sqrt(a.Sum(x => x * x) * b.Sum(y => y * y));
    }

    /// <summary>The level of each 20 ms, in decibels above a floor 40 dB under the loudest of them.</summary>
    public static float[] Envelope(ReadOnlySpan<float> sound)
    {
        const int Frame = Rate / 50;
        var levels = new float[(sound.Length + Frame - 1) / Frame];
        for (int i = 0; i < levels.Length; i++)
        {
            ReadOnlySpan<float> frame = sound[(i * Frame)..Math.Min(sound.Length, (i + 1) * Frame)];
            double sum = 0;
            foreach (float sample in frame)
                sum += sample * sample;

            levels[i] = 10f * MathF.Log10((float)(sum / frame.Length) + 1e-12f);
        }

        float top = levels.Max();
        return [.. levels.Select(level => MathF.Max(0f, level - top + 40f))];
    }

    /// <summary>How alike two envelopes are, from 0 to 1, both starting together.</summary>
    public static float EnvelopeLikeness(float[] one, float[] other)
    {
        int length = Math.Max(one.Length, other.Length);
        float dot = 0f, a = 0f, b = 0f;
        for (int i = 0; i < length; i++)
        {
            float x = i < one.Length ? one[i] : 0f, y = i < other.Length ? other[i] : 0f;
            (dot, a, b) = (dot + x * y, a + x * x, b + y * y);
        }

        return dot / MathF.Sqrt(a * b);
    }

    private static void Transform(Complex[] bins)
    {
        int n = bins.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;

            j ^= bit;
            if (i < j)
                (bins[i], bins[j]) = (bins[j], bins[i]);
        }

        for (int length = 2; length <= n; length <<= 1)
        {
            Complex turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int i = 0; i < n; i += length)
            {
                Complex w = 1;
                for (int k = 0; k < length / 2; k++, w *= turn)
                {
                    Complex even = bins[i + k], odd = bins[i + k + length / 2] * w;
                    (bins[i + k], bins[i + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }
}
