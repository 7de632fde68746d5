/*
 * Keeps one Voice for each sound that is playing and steers the audio output by it. PlaySound
 * decides whether a sound may start and adds its voice; OnFrame then advances the fades, drops
 * voices that have ended and sends the remaining volumes to the output. StopSound removes a voice
 * at once or only turns its fade downwards, which leaves the end to OnFrame. Voices leave the list
 * only through Stop, which also silences the output.
 */
namespace Velmor.Framework;

/// <summary>Plays sounds in groups, with priorities and fades.</summary>
public sealed class SoundService : Service
{
    /// <summary>A sound asked for again within this long is not started twice, as the copies would add up to a loud one.</summary>
    private const double SameMomentSeconds = 0.05;

    private readonly List<Voice> m_Voices = [];
    private int m_LastSerialId;

    /// <summary>A sound has been asked for, by asset path.</summary>
    public event Action<string>? Played;

    public SoundGroup[] Groups { get; set; } = [];

    private static IAudioOutput? Output => World.Current.Audio;

    public SoundGroup? GetSoundGroup(string? name) => Array.Find(Groups, group => group.Name == name);

    /// <summary>Gives the sound's serial id, whether or not there was room for it. A bound sound stops with its object.</summary>
    public int PlaySound(string asset, string groupName, PlaySoundParams parameters, SceneObject? boundTo = null)
    {
        int serialId = ++m_LastSerialId;
        Played?.Invoke(asset);
        // MakeRoom comes last because it may stop another sound, which must not happen when one of
        // the other tests refuses this one.
        if (Output == null || GetSoundGroup(groupName) is not { } group || IsJustStarted(asset)
            || !MakeRoom(group, parameters.Priority))
            return serialId;

        // Rates are per second: a fade-in of 0.5 s starts at 0 with a rate of 2.
        bool fadesIn = parameters.FadeInSeconds > 0f;
        var voice = new Voice(serialId, asset, Clock.RealSeconds, group, parameters, boundTo)
        {
            Fade = fadesIn ? 0f : 1f,
            FadeRate = fadesIn ? 1f / parameters.FadeInSeconds : 0f,
        };
        m_Voices.Add(voice);
        Output.Play(serialId, asset, parameters.Loop, voice.Volume);
        return serialId;
    }

    public void StopSound(int serialId, float fadeOutSeconds = 0f)
    {
        if (m_Voices.Find(voice => voice.Id == serialId) is not { } playing)
            return;

        if (fadeOutSeconds > 0f)
            playing.FadeRate = -1f / fadeOutSeconds;
        else
            Stop(playing);
    }

    public void StopAllSounds()
    {
        while (m_Voices.Count > 0)
            Stop(m_Voices[^1]);
    }

    protected override void OnFrame()
    {
        // Runs backwards because Stop removes the voice from the list being walked.
        for (int i = m_Voices.Count - 1; i >= 0; i--)
        {
            Voice voice = m_Voices[i];
            voice.Fade = Maths.Clamp01(voice.Fade + voice.FadeRate * Clock.RealDelta);
            // Silence alone is no end, as a fade-in also starts at 0; the rate must be negative
            // too. An unbound voice never matches the second pattern.
            if (voice is { Fade: 0f, FadeRate: < 0f } or { BoundTo.IsActiveInWorld: false } || Output?.IsPlaying(voice.Id) != true)
                Stop(voice);
            else
                Output.SetVolume(voice.Id, voice.Volume);
        }
    }

    /// <summary>
    /// Voices that are fading out don't count, so a sound may restart while its old copy dies away.
    /// </summary>
    private bool IsJustStarted(string asset) =>
        m_Voices.Exists(voice =>
            voice.Asset == asset && voice.FadeRate >= 0f && Clock.RealSeconds - voice.StartedAt < SameMomentSeconds);

    private bool MakeRoom(SoundGroup group, int priority)
    {
        List<Voice> playing = m_Voices.FindAll(voice => voice.Group == group);
        if (playing.Count < group.VoiceCount)
            return true;
        // MinBy gives the first of equals and voices are listed in starting order. With priorities
        // 3, 1, 1 in a full group of three, a new 1 replaces the earlier 1 and a new 0 is refused.
        // A group of no voices has no least one and refuses everything.
        if (playing.MinBy(voice => voice.Parameters.Priority) is not { } least || least.Parameters.Priority > priority)
            return false;

        Stop(least);
        return true;
    }

    private void Stop(Voice voice)
    {
        Output?.Stop(voice.Id);
        m_Voices.Remove(voice);
    }

    private sealed record Voice(
        int Id, string Asset, double StartedAt, SoundGroup Group, PlaySoundParams Parameters, SceneObject? BoundTo)
    {
        public float Fade { get; set; }

        public float FadeRate { get; set; }

        public float Volume =>
            Group.Mute ? 0f : Group.Volume * Parameters.Volume * Fade * float.Lerp(1f, Nearness, Parameters.SpatialBlend);

        /// <summary>
        /// The length is the distance from the middle of the screen in fractions of its size: 0.5
        /// at the middle of an edge, about 0.71 in a corner. Without a bound object or a main
        /// camera the sound counts as near.
        /// </summary>
        private float Nearness => BoundTo != null && Camera.Main is { } camera
            ? Maths.Fraction(1f, 0.4f, (camera.WorldToScreen(BoundTo.Position).XY / camera.PixelSize - new Vector2(0.5f)).Length())
            : 1f;
    }
}
