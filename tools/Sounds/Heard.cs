using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tools;

/// <summary>A committed sound as the game hears it: decoded as the game decodes it, with a loop's own samples marked.</summary>
internal sealed record Heard(string Name, float[] Samples, (int Start, int End)? Loop)
{
    public static Heard Load(string path)
    {
        var clip = new AudioClip(File.ReadAllBytes(path));
        clip.Decoded.Wait();
        float[] samples = [.. clip.Samples.ToArray().Select(sample => (float)sample / short.MaxValue)];
        return new(Path.GetFileNameWithoutExtension(path), samples, clip.Loop);
    }

    /// <summary>The music, then every sound by name.</summary>
    public static List<Heard> All() =>
    [
        .. Directory.GetFiles(Path.Combine(Repository.Content, "music"), "*.mp3").Order().Select(Load),
        .. Directory.GetFiles(Path.Combine(Repository.Content, "sounds"), "*.mp3").Order(StringComparer.Ordinal).Select(Load),
    ];

    /// <summary>What is heard once through: a loop's own samples, or the whole sound.</summary>
    public ReadOnlySpan<float> Once => Loop is var (start, end) ? Samples.AsSpan(start, end - start) : Samples;

    public Loudness Measured => Loudness.Of(Once);
}
