/*
 * Holds routines in starting order and gives them their turns. Start runs the first steps at once,
 * Advance offers a turn to those already listed, and AdvanceEndOfFrame resumes the ones waiting
 * for the frame's end. Finished routines leave the list only after that last pass, so indexes hold
 * while steps start or stop others.
 */
namespace Velmor.Engine;

/// <summary>Advances every routine, in the order they started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> m_Routines = [];

    public int Count => m_Routines.Count(routine => routine.IsRunning);

    public Routine Start(IEnumerator<Wait> steps, Component? host, string? tag)
    {
        var routine = new Routine(steps, host, tag);
        // Added before it runs, so routines started by its first steps come after it.
        m_Routines.Add(routine);
        routine.Run(waitIsOver: true);
        return routine;
    }

    /// <summary>Stops the scheduler's tasks of one tag, or all of them.</summary>
    public void StopScheduled(string? tag)
    {
        foreach (Routine routine in m_Routines)
        {
            if (routine.IsScheduled && (tag == null || routine.Tag == tag))
                routine.Stop();
        }
    }

    public void Advance()
    {
        // The count is taken first because steps may add routines, which have already had their
        // first turn in Start.
        for (int i = 0, count = m_Routines.Count; i < count; i++)
            m_Routines[i].Advance();
    }

    public void AdvanceEndOfFrame()
    {
        for (int i = 0, count = m_Routines.Count; i < count; i++)
        {
            if (m_Routines[i].WaitsForEndOfFrame)
                m_Routines[i].Run(waitIsOver: true);
        }

        m_Routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
