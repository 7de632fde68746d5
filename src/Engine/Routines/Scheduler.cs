namespace Velmor.Engine;

/// <summary>Runs step routines that belong to no scene object. A tag lets their owner stop them together.</summary>
public static class Scheduler
{
    /// <summary>How many routines are running, bound ones included.</summary>
    public static int RunningCount => World.Current.Routines.Count;

    /// <summary>Starts a task and runs its first step at once.</summary>
    public static Routine Run(IEnumerator<Wait> steps, string? tag = null) => World.Current.Routines.Start(steps, host: null, tag);

    /// <summary>Calls an action after some game seconds.</summary>
    public static Routine After(float seconds, Action action, string? tag = null)
    {
        return Run(Steps(), tag);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public static void Stop(string tag) => World.Current.Routines.StopScheduled(tag);

    /// <summary>Stops every scheduler task; routines bound to objects go on.</summary>
    public static void StopAll() => World.Current.Routines.StopScheduled(tag: null);
}
