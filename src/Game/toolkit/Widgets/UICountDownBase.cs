namespace Velmor;

/// <summary>Runs a ratio from one end to the other over some game seconds, then hides itself and reports the end.</summary>
public abstract class UICountDownBase : Component
{
    /// <summary>The ratio runs from 1 to 0 instead of from 0 to 1.</summary>
    internal bool m_clockWise;
    internal Text? m_InfoTxt;

    private UiGroup m_CachedCanvasGroup = null!;
    private Routine? m_Run;

    public Action? FinishListener { get; set; }

    public float CountSeconds { get; private set; }

    /// <summary>Stops any run and shows the widget, idle.</summary>
    public void Init()
    {
        StopAllRoutines();
        (m_CachedCanvasGroup = Owner.GetOrAdd<UiGroup>()).Alpha = 1f;
        SetValue(m_clockWise ? 0f : 1f);
    }

    /// <summary>With no time to count, nothing runs and no end is reported.</summary>
    public void Run(float seconds)
    {
        CountSeconds = seconds;
        if (seconds > 0f)
            m_Run = StartRoutine(Count());
    }

    /// <summary>Stops where it stands, without reporting the end.</summary>
    public void Cancel()
    {
        m_Run?.Stop();
        m_Run = null;
    }

    public virtual void SetValue(float ratio)
    {
    }

    protected override void OnCreated() => m_CachedCanvasGroup = Owner.GetOrAdd<UiGroup>();

    private IEnumerator<Wait> Count()
    {
        for (float elapsed = 0f; elapsed <= CountSeconds;)
        {
            elapsed += Clock.Delta;
            float done = MathF.Min(1f, elapsed / CountSeconds);
            SetValue(m_clockWise ? 1f - done : done);
            yield return Wait.EndOfFrame;
        }

        m_CachedCanvasGroup.Alpha = 0f;
        FinishListener?.Invoke();
    }
}
