namespace Velmor.Brennick;

/// <summary>A timed event's offer or effect is to be shown or hidden.</summary>
public sealed class TimingEventChangedEventArgs : GameEventArgs
{
    public ETimingEventType EventType { get; private set; }

    public bool EnableShowEventUI { get; private set; }

    /// <summary>For the question event, the question's id.</summary>
    public object? UserData { get; private set; }

    public static TimingEventChangedEventArgs Create(ETimingEventType eventType, bool enableShowEventUI, object? userData)
    {
        var record = ReferencePool.Acquire<TimingEventChangedEventArgs>();
        (record.EventType, record.EnableShowEventUI, record.UserData) = (eventType, enableShowEventUI, userData);
        return record;
    }

    public override void Clear() => (EventType, EnableShowEventUI, UserData) = (default, false, null);
}
