using System.Globalization;

namespace Velmor;

/// <summary>Named marks of the start-up, each with the real seconds since the one before.</summary>
public sealed class TimeCounter : Singleton<TimeCounter>
{
    private readonly List<(string Key, double Seconds)> m_Marks = [];
    private double m_SignTime;

    public void SignTime(string key = "")
    {
        m_Marks.Add((key, Clock.RealSeconds - m_SignTime));
        m_SignTime = Clock.RealSeconds;
    }

    public void Clear() => m_Marks.Clear();

    public string LogString() => string.Concat(
        m_Marks.Select(mark => string.Create(CultureInfo.InvariantCulture, $"{mark.Key}:{mark.Seconds:0.000}\n")));

    /// <summary>Prints nothing; the marks are for a debugger.</summary>
    public void PrintLog()
    {
    }
}
