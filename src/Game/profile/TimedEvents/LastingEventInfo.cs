using System.Globalization;

namespace Velmor.Brennick;

/// <summary>A timed event whose effect lasts some seconds. Time for which it is paused is added to its end.</summary>
public abstract class LastingEventInfo : TimingEventInfo
{
    private DateTime m_CurrentEffectStartTime = Clock.UtcNow;
    private DateTime m_CurrentEffectEndTime = Clock.UtcNow;
    private double m_ExtendedEffectDurationSeconds;

    /// <summary>The time that was left when the pause began.</summary>
    private double m_LastRemainEffectEndSeconds;

    public override void Start()
    {
        if (InEffect)
            return;

        m_CurrentEffectStartTime = Clock.UtcNow;
        m_CurrentEffectEndTime = m_CurrentEffectStartTime.AddSeconds(MaxEffectDurationSeconds);
        RemainEffectEndSeconds = MaxEffectDurationSeconds;
        InEffect = true;
        Show();
        Save();
    }

    public override void Check()
    {
        if (!TutorialAllows || !(InEffect || HasOpened))
            return;

        if (!InEffect)
        {
            Offer();
            return;
        }

        // An effect that begins in the future is one under a clock that has been set back; it must not last the longer.
        CalculateRemainEffectEndSeconds();
        bool goesOn = RemainEffectEndSeconds > 0 && Clock.SecondsUntil(m_CurrentEffectStartTime) < MaxEffectDurationSeconds;
        Show();
        ApplyEffect(goesOn && !Ignoring());
        if (!goesOn)
            Reset();
    }

    public override string Record() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Window},{Write(m_CurrentEffectStartTime)},{Write(m_CurrentEffectEndTime)},{m_ExtendedEffectDurationSeconds:0.###}");

    /// <summary>Called on each check from the window's start until the effect's.</summary>
    protected abstract void Offer();

    /// <summary>Called on each check during the effect, and with false at its end.</summary>
    protected virtual void ApplyEffect(bool on)
    {
    }

    protected override bool Read(string[] fields)
    {
        if (fields is not [var start, var end, var effectStart, var effectEnd, var extended, ..])
            return false;

        ReadWindow(start, end);
        (m_CurrentEffectStartTime, m_CurrentEffectEndTime) = (ReadTime(effectStart), ReadTime(effectEnd));
        m_ExtendedEffectDurationSeconds = Utilities.UConvert.ParseDouble(extended);
        CalculateRemainEffectEndSeconds();
        InEffect = RemainEffectEndSeconds > 0;
        return true;
    }

    protected override void Forget()
    {
        m_ExtendedEffectDurationSeconds = m_LastRemainEffectEndSeconds = RemainEffectEndSeconds = 0;
        if (m_CurrentEffectEndTime > Clock.UtcNow)
            m_CurrentEffectStartTime = m_CurrentEffectEndTime = Clock.UtcNow;
    }

    private void CalculateRemainEffectEndSeconds()
    {
        if (Ignoring())
        {
            m_LastRemainEffectEndSeconds = RemainEffectEndSeconds;
            return;
        }

        double untilEnd = (m_CurrentEffectEndTime - Clock.UtcNow).TotalSeconds;
        if (m_LastRemainEffectEndSeconds > 0 && untilEnd < m_LastRemainEffectEndSeconds)
        {
            (m_ExtendedEffectDurationSeconds, m_LastRemainEffectEndSeconds) = (m_LastRemainEffectEndSeconds - untilEnd, 0);
            Save();
        }

        RemainEffectEndSeconds = untilEnd + m_ExtendedEffectDurationSeconds;
        if (RemainEffectEndSeconds < 0)
            RemainEffectEndSeconds = m_ExtendedEffectDurationSeconds = 0;
    }
}
