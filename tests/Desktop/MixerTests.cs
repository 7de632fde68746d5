/*
 * Mixes real sound and music assets into memory and inspects the samples. Start waits for decoding
 * before it plays a clip on a voice, and Hear pulls the next stretch from the one mixer, so
 * successive calls continue where the last stopped. Read does the same for a streaming cursor.
 */
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tests;

public class MixerTests : WorldTest
{
    private const int Second = AudioClip.SampleRate;

    private readonly Mixer m_Mixer = new();

    [Fact]
    public void Every_sound_has_a_file_that_starts_at_once_is_heard_and_does_not_clip()
    {
        foreach (string name in typeof(Constant.Sound).GetFields().Select(field => field.Name).Except([nameof(Constant.Sound.SpeedUp)]))
        {
            Start(1, AssetUtility.GetSoundAsset(name));
            float[] heard = Hear(4 * Second);

            // Four seconds were mixed, so each sound must be over by then.
            Assert.False(m_Mixer.IsPlaying(1), name);
            Assert.True(heard.Max(MathF.Abs) is > 0.1f and < 0.7f, name);
            // The sound must be heard within 10 milliseconds. FindIndex cannot give -1 here,
            // because the peak above has already passed 0.1.
            Assert.True(Array.FindIndex(heard, sample => MathF.Abs(sample) > 0.001f) < Second / 100, name);
        }
    }

    [Fact]
    public void The_music_comes_round_without_a_gap_or_a_click()
    {
        (int start, int end) = Start(1, AssetUtility.GetMusicAsset("Valley"), loops: true).Loop!.Value;
        Assert.True(end - start > 60 * Second);

        Hear(end - start - Second / 20);
        float[] seam = Hear(Second / 10);
        float[] steps = [.. seam.Zip(seam[1..], (a, b) => MathF.Abs(b - a))];

        // Step i lies between samples i and i + 1, so this is the jump across the middle of the
        // stretch, and it may not be the largest.
        Assert.True(steps[Second / 20 - 1] < steps.Max(), "a click");
        // A gap would show as a piece of 5 milliseconds that stays below 0.002.
        Assert.DoesNotContain(seam.Chunk(Second / 200), moment => moment.Max(MathF.Abs) < 0.002f);
    }

    [Fact]
    public async Task The_music_is_decoded_as_it_plays_into_the_samples_that_decoding_it_whole_gives()
    {
        string asset = AssetUtility.GetMusicAsset("Valley");
        AudioClip streamed = m_Mixer.ClipAt(asset)!;
        var whole = new AudioClip(AssetFiles.ReadBytes(asset));
        await whole.Decoded;
        (int start, int end) = whole.Loop!.Value;
        var cursor = new AudioClip.Cursor(streamed);

        Assert.True(streamed.IsStreamed);
        Assert.True(streamed.Samples.IsEmpty);
        // The reads jump forward, back, and to the beginning again, so seeking is tested in both
        // directions. The whole clip comes last to leave the cursor at its end.
        foreach ((int from, int length) in new[] { (0, Second), (end - Second, Second), (start, Second), (0, whole.Samples.Length) })
        {
            cursor.MoveTo(from);
            Assert.True(whole.Samples.Slice(from, length).SequenceEqual(Read(cursor, length)), $"from {from}");
        }

        Assert.True(cursor.IsAtEnd());
        Assert.True(cursor.Ahead().IsEmpty);
    }

    [Fact]
    public void Many_sounds_at_once_stay_within_full_scale_and_stopped_ones_end()
    {
        for (int voice = 0; voice < 14; voice++)
            Start(voice, AssetUtility.GetSoundAsset(nameof(Constant.Sound.UI_LevelUp_Effect)));

        // Each voice alone peaks above 0.1, so 14 in step would pass 1.4 if simply added; the
        // mixer has to hold the sum below 1.
        Assert.InRange(Hear(Second / 2).Max(MathF.Abs), 0.9f, 0.999f);

        for (int voice = 0; voice < 14; voice++)
            m_Mixer.Stop(voice);

        // Stopping may fade the voices out over one block of 512 samples; the next must be pure
        // silence.
        Assert.InRange(Hear(512)[^1], -0.01f, 0.01f);
        Assert.All(Hear(512), sample => Assert.Equal(0f, sample));
    }

    private AudioClip Start(int voice, string asset, bool loops = false)
    {
        AudioClip clip = m_Mixer.ClipAt(asset) ?? throw new FileNotFoundException(asset);
        clip.Decoded.Wait();
        m_Mixer.Play(voice, asset, loops, volume: 1f);
        return clip;
    }

    private static short[] Read(AudioClip.Cursor cursor, int length)
    {
        var read = new List<short>();
        // Ahead may offer less than is wanted, so pieces are joined until the length is reached or
        // the clip ends, which gives a shorter array.
        while (read.Count < length && cursor.Ahead() is { IsEmpty: false } ahead)
        {
            int count = Math.Min(ahead.Length, length - read.Count);
            read.AddRange(ahead[..count]);
            cursor.Advance(count);
        }

        return [.. read];
    }

    private float[] Hear(int length)
    {
        var block = new float[length];
        m_Mixer.Mix(block);
        return block;
    }
}
