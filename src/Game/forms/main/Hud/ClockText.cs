namespace Velmor.Brennick;

/// <summary>A countdown's words, made anew only when the seconds change.</summary>
internal struct ClockText
{
    private int m_Seconds;
    private string? m_Words;

    public string For(int seconds)
    {
        if (m_Words == null || m_Seconds != seconds)
            (m_Seconds, m_Words) = (seconds, Utilities.Format.FormatSeconds(seconds));

        return m_Words;
    }
}
