using System.Diagnostics;
using System.Runtime.InteropServices;
using Velmor.Brennick.Content;

namespace Velmor.Brennick.Desktop;

/// <summary>Runs the game in a window: events, a step of the world, a picture, and a pause until the next frame is due.</summary>
internal sealed class GameLoop : IDisposable
{
    private const int BackgroundNapMilliseconds = 250;

    private readonly Stack<IDisposable> m_Owned = [];
    private readonly World m_World = new(TimeProvider.System, Environment.TickCount);
    private readonly GameRun m_Run;
    private readonly GameWindow m_Window;
    private readonly EventPump m_Events;
    private readonly Renderer m_Renderer;
    private readonly SoundCard? m_SoundCard;
    private readonly Stopwatch m_SinceFrame = new();
    private volatile bool m_IsSignalled;

    public GameLoop(string dataFolder, Int2? size, Language systemLanguage)
    {
        m_Owned.Push(PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal));
        m_Owned.Push(PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal));
        m_Owned.Push(m_Run = new(m_World, dataFolder, systemLanguage));
        m_Owned.Push(m_Window = new(size));
        m_Window.SetIcon(Sprite.At(AssetUtility.GetSpriteAsset("UI", "app_icon")));
        var fonts = new FontLibrary();
        m_World.Ui.Font = fonts;
        m_Renderer = new(m_Window.Gl, fonts);
        m_Events = new(m_Window, m_World.Post);
        m_SoundCard = SoundCard.Open();
        m_World.Audio = m_SoundCard?.Mixer;
        if (m_SoundCard != null)
            m_Owned.Push(m_SoundCard);
    }

    /// <summary>Plays until the game ends, and gives the reason if that was a failure.</summary>
    public string? Run()
    {
        while (!m_Run.IsOver && !m_Events.IsCloseRequested && !m_IsSignalled)
        {
            m_SoundCard?.IsPaused = m_Events.IsMinimised;
            if (m_Events.IsMinimised)
                Rest();
            else
                Frame();
        }

        bool saved = m_Run.Shutdown();
        return m_Run.Failure ?? (saved ? null : "The save could not be written; the log says why.");
    }

    public void Dispose()
    {
        while (m_Owned.TryPop(out IDisposable? owned))
            owned.Dispose();
    }

    private void OnSignal(PosixSignalContext signal) => signal.Cancel = m_IsSignalled = true;

    private void Rest()
    {
        m_Run.Store.WriteNow();
        m_SinceFrame.Reset();
        m_Events.Pump(BackgroundNapMilliseconds);
    }

    private void Frame()
    {
        float seconds = (float)m_SinceFrame.Elapsed.TotalSeconds;
        m_SinceFrame.Restart();
        m_Events.Pump();
        m_World.ScreenSize = m_Window.PixelSize;
        m_Run.Step(seconds);
        m_Renderer.Draw(m_World);
        m_Renderer.Present();
        m_Window.Swap();

        // Where the swap does not wait for the display, this does.
        int spare = (int)(1000f / m_Window.RefreshRate - m_SinceFrame.Elapsed.TotalMilliseconds);
        if (spare > 1)
            Thread.Sleep(spare);
    }
}
