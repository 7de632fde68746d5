namespace Velmor.Engine;

/// <summary>Frame time and the date. Game time runs at <see cref="Speed"/>; real time ignores it.</summary>
public static class Clock
{
    /// <summary>Game seconds per real second; 0 pauses. A change counts from the next frame.</summary>
    public static float Speed
    {
        get => World.Current.Timeline.Speed;
        set => World.Current.Timeline.Speed = MathF.Max(0f, value);
    }

    /// <summary>The game seconds that this frame covers.</summary>
    public static float Delta => World.Current.Timeline.Delta;

    public static float RealDelta => World.Current.Timeline.RealDelta;

    /// <summary>Game seconds since the start.</summary>
    public static double Seconds => World.Current.Timeline.Seconds;

    /// <summary>The real seconds of all frames since the start.</summary>
    public static double RealSeconds => World.Current.Timeline.RealSeconds;

    public static long Frame => World.Current.Timeline.Frame;

    public static TimeProvider Provider => World.Current.TimeProvider;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Provider.GetLocalNow().DateTime;

    /// <summary>How far ahead a UTC time lies; 0 once it has come.</summary>
    public static double SecondsUntil(DateTime utc) => Math.Max(0, (utc - UtcNow).TotalSeconds);
}
