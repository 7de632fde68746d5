namespace Velmor.Brennick;

/// <summary>One of today's task counts has risen.</summary>
public sealed class DailyTaskUpdateArgs : GameEventArgs
{
    public static DailyTaskUpdateArgs Create() => ReferencePool.Acquire<DailyTaskUpdateArgs>();
}
