using System.Runtime.InteropServices;
using Velmor.Brennick.Content;

namespace Velmor.Brennick.Desktop;

/// <summary>Runs the game in a window: events, a step of the world, a picture, and a pause until the next frame is due.</summary>
internal sealed class GameLoop : IDisposable
{
    /// <summary>Logged once the first frame of the playable map is on the screen.</summary>
    public const string ReadyMessage = "The game is ready to play.";

    private const int BackgroundNapMilliseconds = 250;

    /// <summary>
    /// By then the valley has been taken in and the pictures that the screen shows are made, or the player has left the
    /// game alone for a while: a drag leaves the software renderer's bins for a whole picture behind.
    /// </summary>
    private const long MillisecondsToSettle = 8000;

    private readonly Stack<IDisposable> m_Owned = [];
    private readonly World m_World = new(TimeProvider.System, Environment.TickCount);
    private readonly FramePacer m_Pacer = new();
    private readonly GameRun m_Run;
    private readonly DesktopHost m_Host;
    private readonly GameWindow m_Window;
    private readonly EventPump m_Events;
    private readonly Renderer m_Renderer;
    private readonly SoundCard? m_SoundCard;
    private volatile bool m_IsSignalled;
    private volatile bool m_IsLooping;
    private bool m_WasReady;
    private long m_SpareMemoryAt = long.MaxValue;
    private long m_SpareNativeAt = long.MaxValue;

    /// <param name="saveTrace">A file for the save's timings, or null.</param>
    public GameLoop(string dataFolder, Int2? size, Language systemLanguage, string? saveTrace = null)
    {
        // Before anything else, so that a program that cannot draw says so without having read the save.
        var fonts = new FontLibrary();
        m_Owned.Push(PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal));
        m_Owned.Push(PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal));
        m_Owned.Push(PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal));

        // Given up after the run, whose last write it notes.
        StreamWriter? trace = saveTrace == null ? null : new(saveTrace, append: true) { AutoFlush = true };
        if (trace != null)
            m_Owned.Push(trace);

        m_Owned.Push(m_Run = new(m_World, dataFolder, systemLanguage));
        m_Run.Store.Trace = trace == null ? null : TextWriter.Synchronized(trace);
        m_Host = new(m_Run, dataFolder);
        var mixer = new Mixer();
        (m_World.Ui.Font, m_World.Audio) = (fonts, mixer);

        // Opening a window takes as long as loading the valley, so the first frames run meanwhile. Nothing here touches the world.
        using (new HeadStart(m_Run))
        {
            m_Owned.Push(m_Window = new(size));
            m_Window.SetIcon(Sprite.At(AssetUtility.GetSpriteAsset("UI", "app_icon")));
            m_Renderer = new(m_Window.Gl, fonts) { IsLive = true };
            m_SoundCard = SoundCard.Open(mixer);
        }

        m_Events = new(m_Window, input =>
        {
            m_Host.Post(input);
            if (m_WasReady)
                m_SpareNativeAt = Environment.TickCount64 + MillisecondsToSettle;
        });
        if (m_SoundCard != null)
            m_Owned.Push(m_SoundCard);
        else
            m_World.Audio = null;

        m_Renderer.IsWindowKept = m_Window.KeepsItsPicture();
        m_Renderer.Threads = RendererThreads.Find();
        Log.Info($"Brennick {DesktopHost.VersionName} on {m_Window.Driver}, {(m_SoundCard == null ? "without" : "with")} sound, "
            + $"{(m_Renderer.IsWindowKept ? "drawing into the window only what changed" : "copying each picture whole to the window")}"
            + $"{(m_Renderer.Threads == null ? "" : ", gathering the renderer's threads while frames are calm")}.");
    }

    /// <summary>Plays until the game ends, and gives the reason if that was a failure.</summary>
    public string? Run()
    {
        string? fault = null;
        try
        {
            m_IsLooping = true;
            ShowLoadingScreen();
            while (!m_Run.IsOver && !m_Events.IsCloseRequested && !m_IsSignalled)
                Turn();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            fault = $"The game had to stop: {exception.Message.ReplaceLineEndings(" ")} The log says more.";
        }

        bool saved = m_Host.Shutdown();
        return m_Run.Failure ?? fault ?? (saved ? null : "The save could not be written; the log says why.");
    }

    public void Dispose()
    {
        while (m_Owned.TryPop(out IDisposable? owned))
            owned.Dispose();
    }

    // Until the loop is there to end the game in its own time, a signal ends the program at once, as it would any other.
    private void OnSignal(PosixSignalContext signal)
    {
        m_IsSignalled = true;
        signal.Cancel = m_IsLooping;
    }

    private void ShowLoadingScreen()
    {
        m_World.ScreenSize = m_Window.PixelSize;
        m_World.Ui.LayOut();
        m_Renderer.DrawInterfaceAlone(m_World);
        m_Renderer.Present();
        m_Window.Swap();
    }

    private void Turn()
    {
        m_Events.Pump(m_Host.IsInBackground ? BackgroundNapMilliseconds : 0);
        m_SoundCard?.IsPaused = m_Events.IsMinimised;
        if (m_Events.IsMinimised)
        {
            if (!m_Host.IsInBackground)
                GiveBackMemory();

            m_Host.EnterBackground();
            m_Pacer.Pause();
        }
        else
        {
            m_Host.LeaveBackground();
            Frame();
        }
    }

    private void GiveBackMemory()
    {
        (m_SpareMemoryAt, m_SpareNativeAt) = (long.MaxValue, long.MaxValue);
        SpareMemory.GiveBack();
    }

    private void Frame()
    {
        m_World.ScreenSize = m_Window.PixelSize;
        m_Host.Step(m_Pacer.BeginFrame());
        m_Renderer.Draw(m_World);
        m_Renderer.Present();
        m_Window.Swap();
        if (!m_WasReady && (m_WasReady = DesktopHost.IsPlayable))
        {
            Log.Info(ReadyMessage);
            m_SpareMemoryAt = Environment.TickCount64 + MillisecondsToSettle;
        }
        else if (Environment.TickCount64 >= m_SpareMemoryAt)
        {
            GiveBackMemory();
        }
        else if (Environment.TickCount64 >= m_SpareNativeAt)
        {
            m_SpareNativeAt = long.MaxValue;
            SpareMemory.GiveBackNative();
        }

        m_Pacer.WaitForNextFrame(m_Window.RefreshRate);
    }
}
