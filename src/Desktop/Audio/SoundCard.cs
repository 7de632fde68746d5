using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmor.Brennick.Desktop;

/// <summary>Feeds a mixer to the default audio device.</summary>
internal sealed unsafe class SoundCard : IDisposable
{
    private const int BlockLength = 512;

    private GCHandle m_Handle;
    private SDL_AudioStream* m_Stream;

    private SoundCard()
    {
    }

    public bool IsPaused
    {
        get;
        set
        {
            if (field != value)
                _ = (field = value) ? SDL_PauseAudioStreamDevice(m_Stream) : SDL_ResumeAudioStreamDevice(m_Stream);
        }
    } = true;

    /// <summary>None when there is no device.</summary>
    public static SoundCard? Open(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var card = new SoundCard();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        card.m_Handle = GCHandle.Alloc(mixer);
        card.m_Stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(card.m_Handle));
        if (card.m_Stream != null)
            return card;

        card.m_Handle.Free();
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(m_Stream);
        m_Handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        float* block = stackalloc float[BlockLength];
        for (; bytesWanted > 0; bytesWanted -= BlockLength * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }
}
