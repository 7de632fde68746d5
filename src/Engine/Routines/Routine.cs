/*
 * Runs an iterator in turns, where each value it yields says what to wait for. RoutineRunner
 * starts turns through Run and Advance, and TakeStep repeats within a turn until a wait holds it
 * up. A yielded iterator runs as a nested call: its caller goes on a stack and resumes when it
 * ends. The routine is over once it has no steps left or its host's epoch has moved on.
 */
using static Velmor.Engine.Wait;

namespace Velmor.Engine;

/// <summary>A running sequence of steps, bound to a component or to the <see cref="Scheduler"/>.</summary>
public sealed class Routine
{
    private readonly Component? m_Host;
    /// <summary>
    /// The host's epoch at the start; once the host's number differs, the routine counts as ended
    /// without a call to Stop.
    /// </summary>
    private readonly int m_Epoch;
    private IEnumerator<Wait>? m_Steps;
    private Stack<IEnumerator<Wait>>? m_Callers;
    private Wait m_Wait;
    /// <summary>
    /// Measured on the game clock or the real one, depending on the kind of wait.
    /// </summary>
    private double m_DueTime;
    private long m_LastFrame;

    internal Routine(IEnumerator<Wait> steps, Component? host, string? tag)
    {
        m_Host = host;
        m_Epoch = host?.RoutineEpoch ?? 0;
        // A routine whose host is destroyed or inactive is born finished and never takes a step.
        // Without a host neither pattern matches, so it runs.
        m_Steps = host is { IsDestroyed: true } or { Owner.IsActiveInWorld: false } ? null : steps;
        Tag = tag;
    }

    public bool IsRunning => m_Steps != null && m_Epoch == (m_Host?.RoutineEpoch ?? 0);

    internal string? Tag { get; }

    internal bool IsScheduled => m_Host == null;

    internal bool WaitsForEndOfFrame => m_Wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Drops the remaining steps; their <c>finally</c> blocks do not run.</summary>
    public void Stop() => m_Steps = null;

    /// <summary>Steps on if the wait is over. A routine takes one turn in a frame, and one more at its end.</summary>
    internal void Advance()
    {
        // The frame check keeps a routine that was started earlier in this frame from taking a
        // second turn in it.
        if (m_LastFrame != Clock.Frame && !WaitsForEndOfFrame)
            Run(waitIsOver: false);
    }

    /// <summary>
    /// An exception from a step or from a wait's condition ends only this routine, and is logged
    /// with its host or tag.
    /// </summary>
    internal void Run(bool waitIsOver)
    {
        try
        {
            if (!IsRunning || !(waitIsOver || IsWaitOver()))
                return;

            m_LastFrame = Clock.Frame;
            while (IsRunning && TakeStep())
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, (object?)m_Host ?? Tag);
        }
    }

    /// <summary>Runs one step and says whether the next is due at once.</summary>
    private bool TakeStep()
    {
        IEnumerator<Wait> steps = m_Steps!;
        bool hasMore = steps.MoveNext();
        // The step itself may have stopped the routine. Going on would let the lines below put
        // steps back and revive it.
        if (!IsRunning)
            return false;

        if (!hasMore)
        {
            // The caller resumes in the same turn; with no caller, the null ends the loop in Run.
            m_Steps = m_Callers is { Count: > 0 } ? m_Callers.Pop() : null;
            return true;
        }

        m_Wait = steps.Current;
        switch (m_Wait.Kind)
        {
            case WaitKind.Steps:
                (m_Callers ??= []).Push(steps);
                m_Steps = (IEnumerator<Wait>)m_Wait.Subject!;
                return true;
            case WaitKind.Seconds:
                // Even a wait of zero seconds ends the turn here.
                m_DueTime = Clock.Seconds + m_Wait.Duration;
                return false;
            case WaitKind.RealSeconds:
                m_DueTime = Clock.RealSeconds + m_Wait.Duration;
                return false;
            case WaitKind.Frame or WaitKind.EndOfFrame:
                return false;
            default:
                // Conditions are tested at once, so one that is already met costs no frame.
                return IsWaitOver();
        }
    }

    /// <summary>
    /// A wait for a frame falls through to true, because the check in Advance has already held it
    /// until a later frame.
    /// </summary>
    private bool IsWaitOver() => m_Wait.Kind switch
    {
        WaitKind.Seconds => Clock.Seconds >= m_DueTime,
        WaitKind.RealSeconds => Clock.RealSeconds >= m_DueTime,
        WaitKind.Until => ((Func<bool>)m_Wait.Subject!)(),
        WaitKind.While => !((Func<bool>)m_Wait.Subject!)(),
        WaitKind.Routine => !((Routine)m_Wait.Subject!).IsRunning,
        WaitKind.Tween => (Tween)m_Wait.Subject! is { IsComplete: true } or { IsKilled: true },
        _ => true,
    };
}
