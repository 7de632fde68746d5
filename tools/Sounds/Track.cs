using System.Globalization;
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tools;

/// <summary>A sound being put together from notes. Times are in beats, and a beat is a second unless it says otherwise.</summary>
internal sealed class Track(float beatSeconds = 1f)
{
    private const int Rate = AudioClip.SampleRate;
    private const float Inaudible = 0.0005f;

    private static readonly int[] s_EchoLengths = [1687, 1931, 2203, 2521];
    private static readonly int[] s_BlurLengths = [557, 211];

    private readonly List<float> m_Samples = [];

    /// <summary>The loudest sample of the finished sound.</summary>
    public float Peak { get; init; } = 0.45f;

    /// <summary>How much of a room there is around it.</summary>
    public float Echo { get; init; } = 0.12f;

    /// <summary>For a sound that repeats, after how many beats. What rings on past the end is heard at the start.</summary>
    public float? LoopBeats { get; init; }

    /// <summary>The hertz of a white key, such as "A4". Everything is in C major, so there are no others.</summary>
    public static float Pitch(string note) => 440f * MathF.Pow(2f, ("C D EF G A B".IndexOf(note[0]) - 9) / 12f + (note[1] - '4'));

    public Track Add(Voice voice, float pitch, float at = 0f, float beats = 0.1f, float level = 1f)
    {
        float[] note = voice(pitch, beats * beatSeconds);
        int start = SamplesIn(at);
        m_Samples.AddRange(new float[Math.Max(0, start + note.Length - m_Samples.Count)]);
        for (int i = 0; i < note.Length; i++)
            m_Samples[start + i] += note[i] * level;

        return this;
    }

    /// <summary>Notes in turn, each a step long: "C5 E5:2 - C5+G5" is a note, one twice as long, a rest and two together.</summary>
    public Track Play(Voice voice, string notes, float step = 0.08f, float at = 0f, float level = 1f)
    {
        foreach (string[] entry in notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split(':')))
        {
            float beats = step * (entry.Length > 1 ? float.Parse(entry[1], CultureInfo.InvariantCulture) : 1f);
            foreach (string note in entry[0].Split('+').Where(note => note != "-"))
                Add(voice, Pitch(note), at, beats * 0.85f, level);

            at += beats;
        }

        return this;
    }

    public float[] Finish()
    {
        float[] sound = InRoom([.. m_Samples, .. new float[2 * Rate]]);
        if (LoopBeats is { } beats)
            sound = Wrapped(sound, SamplesIn(beats));

        float gain = Peak / sound.Max(MathF.Abs);
        sound = Array.ConvertAll(sound, sample => sample * gain);
        return LoopBeats != null ? sound : sound[..Array.FindLastIndex(sound, sample => MathF.Abs(sample) > Inaudible)];
    }

    private static float[] Wrapped(float[] sound, int length)
    {
        var loop = new float[length];
        for (int i = 0; i < sound.Length; i++)
            loop[i % length] += sound[i];

        return loop;
    }

    private int SamplesIn(float beats) => (int)Math.Round((double)beats * beatSeconds * Rate);

    // A few dull echoes of unrelated lengths, blurred together.
    private float[] InRoom(float[] dry)
    {
        var wet = new float[dry.Length];
        foreach (int length in s_EchoLengths)
        {
            var line = new float[length];
            float dull = 0f;
            for (int i = 0; i < dry.Length; i++)
            {
                dull += (line[i % length] - dull) * 0.45f;
                line[i % length] = dry[i] + dull * 0.72f;
                wet[i] += dull / s_EchoLengths.Length;
            }
        }

        foreach (int length in s_BlurLengths)
        {
            var line = new float[length];
            for (int i = 0; i < wet.Length; i++)
            {
                float held = line[i % length];
                line[i % length] = wet[i] + held * 0.6f;
                wet[i] = held - line[i % length] * 0.6f;
            }
        }

        return [.. dry.Zip(wet, (direct, echo) => direct + echo * Echo)];
    }
}
