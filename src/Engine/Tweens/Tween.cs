namespace Velmor.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, in game time, and is killed when it completes or its
/// target is destroyed. <see cref="TweenExtensions"/> makes the usual ones.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly Action<float> m_Apply;
    private Ease m_Ease = Ease.OutQuad;
    private float m_Delay;
    private int m_Loops = 1;
    private LoopKind m_LoopKind;
    private bool m_UsesRealTime;
    private bool m_IsKept;
    private double m_Elapsed;

    /// <param name="apply">Receives the eased progress: 0 at the start, 1 at the end, beyond them on an overshoot.</param>
    public Tween(float duration, Action<float> apply, SceneItem? target = null)
    {
        Duration = duration;
        m_Apply = apply;
        Target = target;
        Play();
    }

    public event Action? Updated;

    public event Action? Completed;

    /// <summary>How many tweens are playing.</summary>
    public static int PlayingCount => World.Current.Tweens.Count;

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; }

    public bool IsPlaying { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsKilled
    {
        get => field || Target is { IsDestroyed: true };
        private set;
    }

    internal SceneItem? Target { get; }

    internal bool IsListed { get; set; }

    /// <summary>Makes room for this many tweens and sequences at once, so that play does not grow the list.</summary>
    public static void Reserve(int tweens, int sequences) => World.Current.Tweens.Reserve(tweens + sequences);

    public static Tween Between(float from, float to, float duration, Action<float> set, SceneItem? target = null) =>
        new(duration, t => set(float.Lerp(from, to, t)), target);

    public Tween WithEase(Ease ease)
    {
        m_Ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        m_Delay = seconds;
        return this;
    }

    public Tween WithLoops(int count, LoopKind kind = LoopKind.Restart)
    {
        (m_Loops, m_LoopKind) = (count, kind);
        return this;
    }

    /// <summary>Ignores the game speed.</summary>
    public Tween InRealTime(bool real = true)
    {
        m_UsesRealTime = real;
        return this;
    }

    /// <summary>Survives completion, so that it can be restarted.</summary>
    public Tween Kept()
    {
        m_IsKept = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        Completed += action;
        return this;
    }

    /// <summary>Goes on from where it stands; a complete tween stays complete.</summary>
    public void Play()
    {
        if (IsKilled || IsComplete)
            return;

        IsPlaying = true;
        World.Current.Tweens.Enlist(this);
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Shows the start and stays there.</summary>
    public void Rewind()
    {
        if (IsKilled)
            return;

        (m_Elapsed, IsComplete, IsPlaying) = (0, false, false);
        m_Apply(0f);
    }

    /// <summary>Shows the start and plays, delay included.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end and reports completion. An endless tween has no end to jump to.</summary>
    public void Complete()
    {
        if (IsKilled || IsComplete || m_Loops == Forever)
            return;

        (IsComplete, IsPlaying) = (true, false);
        Show(m_Loops - 1, 1f);
        if (!m_IsKept)
            IsKilled = true;

        Completed?.Invoke();
    }

    /// <summary>Ends it where it stands, without reporting completion.</summary>
    public void Kill() => (IsKilled, IsPlaying) = (true, false);

    internal void Advance()
    {
        m_Elapsed += m_UsesRealTime ? Clock.RealDelta : Clock.Delta;
        double time = m_Elapsed - m_Delay;
        if (time < 0)
            return;

        if (m_Loops != Forever && time >= Duration * m_Loops)
        {
            Complete();
        }
        else if (Duration > 0f)
        {
            double loops = time / Duration;
            Show((long)loops, (float)(loops % 1));
        }
    }

    private void Show(long loop, float fraction)
    {
        bool backwards = m_LoopKind == LoopKind.BackAndForth && loop % 2 == 1;
        m_Apply(m_Ease.At(backwards ? 1f - fraction : fraction));
        Updated?.Invoke();
    }
}
