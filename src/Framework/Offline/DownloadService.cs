namespace Velmor.Framework;

/// <summary>Measures the speed of a download from its progress.</summary>
public sealed class DownloadService : Service
{
    private (double Seconds, long Bytes) m_Last;

    /// <summary>Bytes for each second, between the last two reports.</summary>
    public float CurrentSpeed { get; private set; }

    public void Report(long bytesSoFar)
    {
        if (Clock.RealSeconds <= m_Last.Seconds)
            return;

        CurrentSpeed = (float)((bytesSoFar - m_Last.Bytes) / (Clock.RealSeconds - m_Last.Seconds));
        m_Last = (Clock.RealSeconds, bytesSoFar);
    }
}
