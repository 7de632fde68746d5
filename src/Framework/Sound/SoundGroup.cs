namespace Velmor.Framework;

/// <summary>Sounds that are muted and levelled together, with a limit on how many play at once.</summary>
public sealed class SoundGroup(string name, int voiceCount)
{
    public string Name { get; } = name;

    public int VoiceCount { get; } = voiceCount;

    public bool Mute { get; set; }

    public float Volume { get; set; } = 1f;
}
