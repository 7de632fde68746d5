namespace Velmor.Brennick;

/// <summary>The claim button of a daily task has been tapped.</summary>
public sealed class DailyTaskItemArgs : GameEventArgs
{
    /// <summary>The row's slot in its form.</summary>
    public int Index { get; private set; }

    public static DailyTaskItemArgs Create(int index)
    {
        var record = ReferencePool.Acquire<DailyTaskItemArgs>();
        record.Index = index;
        return record;
    }
}
