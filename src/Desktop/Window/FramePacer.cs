using System.Diagnostics;

namespace Velmor.Brennick.Desktop;

/// <summary>Times the frames, and holds them to the display's rate where the swap does not wait for it.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch m_Clock = Stopwatch.StartNew();
    private TimeSpan? m_LastFrameAt;
    private TimeSpan m_DueAt;

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        (TimeSpan? last, m_LastFrameAt) = (m_LastFrameAt, m_Clock.Elapsed);
        return (float)((m_LastFrameAt - last)?.TotalSeconds ?? 0d);
    }

    /// <summary>The time until the next frame will not count.</summary>
    public void Pause() => m_LastFrameAt = null;

    // Sleeps are coarse, so each frame is due a period after the last was due, not after it came.
    public void WaitForNextFrame(float framesPerSecond)
    {
        m_DueAt += TimeSpan.FromSeconds(1d / framesPerSecond);
        TimeSpan spare = m_DueAt - m_Clock.Elapsed;
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
        else
            m_DueAt -= spare;
    }
}
