/*
 * Builds the instruments as Voice functions that tracks call for each note. Struck, Blown, Glide
 * and Noise each return a function that computes one sample from its time, and Render runs it over
 * the length of the note. A struck voice rings for its own fixed time whatever length is asked
 * for, a blown one adds its release after the held time, and the other two end with it.
 */
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tools;

/// <summary>The instruments. Each is a few sine waves or some filtered noise, with no sharp edge at either end.</summary>
internal static class Voices
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>
    /// Modes are ratio, strength and decay per second: after 0.1 s the first is down to about 0.5
    /// of its start and the second, at 24, to about 0.09, so the note mellows as it rings.
    /// </summary>
    public static Voice Marimba { get; } = Struck(0.9f, (1f, 1f, 7f), (4f, 0.22f, 24f), (9.2f, 0.04f, 70f));

    public static Voice Bell { get; } = Struck(1.5f, (1f, 1f, 4.2f), (2f, 0.25f, 6f), (3.01f, 0.08f, 10f), (5.4f, 0.03f, 26f));

    public static Voice Coin { get; } = Struck(0.6f, (1f, 1f, 11f), (2.76f, 0.2f, 20f), (5.4f, 0.05f, 40f));

    public static Voice Wood { get; } = Struck(0.14f, (1f, 1f, 55f), (2.3f, 0.35f, 90f), (3.9f, 0.12f, 150f));

    public static Voice Harp { get; } = Struck(2f, (1f, 1f, 2.8f), (2f, 0.42f, 4.2f), (3f, 0.2f, 6.5f), (4f, 0.07f, 9f), (5f, 0.04f, 14f));

    public static Voice Bass { get; } = Struck(1.8f, (1f, 1f, 2.4f), (2f, 0.45f, 3.6f), (3f, 0.14f, 6f));

    public static Voice Flute { get; } = Blown(attack: 0.07f, release: 0.16f, vibrato: 0.004f, 1f, 0.2f, 0.07f, 0.02f);

    public static Voice Horn { get; } = Blown(attack: 0.025f, release: 0.07f, vibrato: 0.001f, 1f, 0.7f, 0.45f, 0.26f, 0.13f, 0.06f);

    public static Voice Pad { get; } = Blown(attack: 0.7f, release: 0.9f, vibrato: 0.0015f, 1f, 0.25f, 0.1f);

    /// <summary>A knock on the ground.</summary>
    public static Voice Thud { get; } = Glide(0.55f);

    public static Voice Bubble { get; } = Glide(2f);

    /// <summary>Noise about the pitch that dies away: gravel, leaves, a shaker.</summary>
    public static Voice Rustle { get; } = Noise(1f, progress => Fade(progress / 0.08f) * MathF.Pow(1f - progress, 3f));

    /// <summary>Noise that swells and sinks while its pitch moves by some factor.</summary>
    public static Voice Wind(float rise) => Noise(rise, progress => MathF.Pow(MathF.Sin(progress * MathF.PI), 2f));

    /// <param name="modes">Each as a multiple of the pitch, with its strength and how fast it dies.</param>
    private static Voice Struck(float ringSeconds, params (float Ratio, float Level, float Decay)[] modes) =>
        (pitch, _) => Render(ringSeconds, time =>
            Fade(time / 0.003f) * Fade((ringSeconds - time) / (ringSeconds / 4f))
            * modes.Where(mode => pitch * mode.Ratio < Rate / 3f)
                .Sum(mode => mode.Level * MathF.Exp(-mode.Decay * time) * Sine(pitch * mode.Ratio * time)));

    private static Voice Blown(float attack, float release, float vibrato, params float[] harmonics) =>
        (pitch, seconds) => Render(seconds + release, time =>
        {
            const float VibratoHertz = 5f;
            // The wobble is divided by its own angular speed so that vibrato is a share of the
            // pitch: 0.004 moves 440 Hz by at most 1.76 Hz either way. It grows in over the first
            // 0.4 s.
            float turns = pitch * (time + vibrato * Fade(time / 0.4f) * Sine(VibratoHertz * time) / (MathF.Tau * VibratoHertz));
            float loudness = Fade(time / attack) * Fade((seconds + release - time) / release);
            // Higher harmonics get a further power of the loudness, so the tone is duller while it
            // is soft: at loudness 0.5 the third harmonic is cut to 0.66 on top of the shared
            // fade.
            return loudness * harmonics.Select((level, i) => level * MathF.Pow(loudness, i * 0.3f) * Sine(turns * (i + 1))).Sum();
        });

    /// <summary>
    /// The pitch moves evenly from its start to rise times that. The halving is there because the
    /// phase is the sum of all pitches so far: Thud at 100 Hz ends at 55 Hz.
    /// </summary>
    private static Voice Glide(float rise) => (pitch, seconds) => Render(seconds, time =>
        Fade(time / 0.004f) * MathF.Pow(1f - time / seconds, 2f) * Sine(pitch * time * (1f + (rise - 1f) * time / seconds / 2f)));

    private static Voice Noise(float rise, Func<float, float> loudness) => (pitch, seconds) =>
    {
        const float Width = 0.7f;
        // Seeding by pitch makes the same note come out the same on each run.
        var dice = new Random((int)pitch);
        // The filter's memory lives in these variables, fresh for each note, so Render must ask
        // for the samples once each and in order.
        float low = 0f, band = 0f, smooth = 0f;
        return Render(seconds, time =>
        {
            float step = 2f * MathF.Sin(MathF.PI * pitch * MathF.Pow(rise, time / seconds) / Rate);
            low += step * band;
            band += step * (dice.NextSingle() * 2f - 1f - low - Width * band);
            smooth += (band - smooth) * step;
            // A higher pitch lets through a wider band and so more noise; dividing by the root of
            // step evens out the level.
            return smooth / MathF.Sqrt(step) * loudness(time / seconds);
        });
    };

    /// <summary>
    /// Takes whole turns, not radians: a quarter turn gives 1.
    /// </summary>
    private static float Sine(float turns) => float.SinPi(2f * turns);

    /// <summary>
    /// Callers pass values far above 1 and count on the level staying full there.
    /// </summary>
    private static float Fade(float progress) => Ease.InOutSine.At(progress);

    private static float[] Render(float seconds, Func<float, float> at) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => at((float)i / Rate))];
}
