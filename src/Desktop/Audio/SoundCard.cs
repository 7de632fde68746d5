/*
 * Opens SDL's default playback device as a stream and keeps it supplied from a mixer. Open ties
 * the two together with a handle, which SDL passes back to Feed, on a thread of its own, whenever
 * the stream wants more. The stream starts paused, so nothing is heard until IsPaused is set to
 * false.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmor.Brennick.Desktop;

/// <summary>Feeds a mixer to the default audio device.</summary>
internal sealed unsafe class SoundCard : IDisposable
{
    private const int BlockLength = 512;

    /// <summary>
    /// Keeps the mixer from being collected while SDL holds it only as a number.
    /// </summary>
    private GCHandle m_Handle;
    private SDL_AudioStream* m_Stream;

    private SoundCard()
    {
    }

    /// <summary>
    /// Begins true because SDL opens a device stream paused; setting the value it already has does
    /// not reach SDL.
    /// </summary>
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
        Hush();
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
        // The stream goes first, so that Feed cannot be called with a handle already freed.
        SDL_DestroyAudioStream(m_Stream);
        m_Handle.Free();
    }

    // Linux's sound library writes to the error stream why it finds no card; the log already says the game plays silently.
    private static void Hush()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library passes more arguments for its message, which this does not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        float* block = stackalloc float[BlockLength];
        // Only whole blocks are put, so the last may overshoot: 3000 bytes wanted takes two blocks
        // of 2048, and the stream keeps the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= BlockLength * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }
}
