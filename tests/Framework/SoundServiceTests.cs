/*
 * Plays sounds through the sound service into a fake output and checks which voices sound and how
 * loud. Play uses the two-voice Effects group and returns the voice number. Speaker keeps a volume
 * for a voice from its start to its stop, so the dictionary shows what is playing.
 */
namespace Velmor.Brennick.Tests;

public class SoundServiceTests : FrameworkTest
{
    private readonly SoundGroup m_Group = new("Effects", voiceCount: 2);
    private readonly SoundService m_Sound;
    private readonly Speaker m_Speaker = new();

    public SoundServiceTests()
    {
        m_Sound = Start<SoundService>();
        (World.Audio, m_Sound.Groups) = (m_Speaker, [m_Group]);
    }

    [Theory]
    [InlineData(4, new[] { 1, 2 })]
    [InlineData(5, new[] { 2, 3 })]
    public void In_a_full_group_a_sound_replaces_the_oldest_that_is_no_more_important(int priority, int[] playing)
    {
        Play(new(5, false, 1f));
        // Without this gap the same sound asked for again would count as one and take no second
        // voice.
        StepSeconds(0.1f);
        Play(new(5, false, 1f));
        StepSeconds(0.1f);

        Play(new(priority, false, 1f));

        // Both voices hold priority 5, so a 4 is turned away, while a 5 takes the place of voice
        // 1, the oldest.
        Assert.Equal(playing, m_Speaker.Volumes.Keys.Order());
    }

    [Fact]
    public void Music_fades_in_follows_its_group_and_fades_out_even_while_the_game_is_paused()
    {
        (Clock.Speed, m_Group.Volume) = (0f, 0.5f);
        int music = Play(new(0, true, 1f, FadeInSeconds: 1f));
        StepSeconds(0.5f);
        // Half of the fade is done, and 0.5 times the group's 0.5 is 0.25.
        Assert.Equal(0.25f, m_Speaker.Volumes[music], 0.01f);

        m_Group.Mute = true;
        StepSeconds(1f);
        // The lookup still finds the voice, so muting silences it without stopping it.
        Assert.Equal(0f, m_Speaker.Volumes[music]);

        m_Group.Mute = false;
        m_Sound.StopSound(music, fadeOutSeconds: 1f);
        StepSeconds(0.75f);
        // A quarter of the fade is left after 0.75 seconds, and 0.25 * 0.5 is 0.125.
        Assert.Equal(0.125f, m_Speaker.Volumes[music], 0.01f);
        StepSeconds(0.5f);
        Assert.Empty(m_Speaker.Volumes);
    }

    [Fact]
    public void A_sound_asked_for_twice_at_once_is_played_once_and_again_a_moment_later()
    {
        // Ten voices leave room, so a missing horn cannot be put down to a full group.
        var group = new SoundGroup("Traffic", voiceCount: 10);
        m_Sound.Groups = [group];
        int Horn() => m_Sound.PlaySound("Horn.mp3", group.Name, new(5, false, 1f));

        Horn();
        Horn();
        m_Sound.PlaySound("Bell.mp3", group.Name, new(5, false, 1f));
        Assert.Equal(2, m_Speaker.Volumes.Count);

        StepSeconds(0.1f);
        Horn();
        Assert.Equal(3, m_Speaker.Volumes.Count);
    }

    [Fact]
    public void A_bound_sound_stops_with_its_object()
    {
        var train = SceneObject.Create("Train");
        Play(new(0, true, 1f), train);

        train.Active = false;
        Step();

        Assert.Empty(m_Speaker.Volumes);
    }

    private int Play(PlaySoundParams parameters, SceneObject? boundTo = null) =>
        m_Sound.PlaySound("Horn.mp3", m_Group.Name, parameters, boundTo);

    private sealed class Speaker : IAudioOutput
    {
        public Dictionary<int, float> Volumes { get; } = [];

        public void Play(int voice, string assetPath, bool loops, float volume) => Volumes.Add(voice, volume);

        public void SetVolume(int voice, float volume) => Volumes[voice] = volume;

        /// <summary>
        /// A voice counts as playing until it is stopped, since no sound here ends by itself.
        /// </summary>
        public bool IsPlaying(int voice) => Volumes.ContainsKey(voice);

        public void Stop(int voice) => Volumes.Remove(voice);
    }
}
