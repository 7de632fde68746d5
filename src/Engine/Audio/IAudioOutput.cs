namespace Velmor.Engine;

/// <summary>Where sounds go. A voice is one playing sound, known by a number that the caller gives it.</summary>
public interface IAudioOutput
{
    void Play(int voice, string assetPath, bool loops, float volume);

    void SetVolume(int voice, float volume);

    bool IsPlaying(int voice);

    void Stop(int voice);
}
