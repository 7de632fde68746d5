/*
 * Holds the settings of one daily task as plain values that outside code can only read; its texts
 * start empty, not null.
 */
namespace Velmor;

/// <summary>A daily task.</summary>
public sealed class DRDailyTask : TableRow
{
    public Brennick.DailyTaskType Type { get; private set; }

    public string Desc { get; private set; } = "";

    public string Icon { get; private set; } = "";

    public int Require { get; private set; }

    public int RewardType { get; private set; }

    public int Reward { get; private set; }

    public int Activity { get; private set; }
}
