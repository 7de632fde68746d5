namespace Velmor.Brennick;

/// <summary>How many main tasks have been claimed, and the milestones over that number.</summary>
public sealed class RoleTaskInfo
{
    // The saved statuses of a main task, and of a milestone.
    public const int Open = 0;
    public const int Reached = 1;
    public const int Claimed = 2;

    public int MainTaskCompleteCount { get; private set; }

    public void Init() => Refresh();

    public void Load() => Refresh();

    public void Refresh() =>
        MainTaskCompleteCount = Table<DRMainTask>.All.Count(task => GameInstance.Setting.GetTaskStatus(task.Id) == Claimed);

    public void AddMainTaskCompleteCount() => MainTaskCompleteCount++;

    public int GetMainTaskCompleteRewardStatus(int count) => GameInstance.Setting.GetMainTaskCompleteRewardStatus(count);

    public void SetMainTaskCompleteRewardStatus(int count, int value) =>
        GameInstance.Setting.SetMainTaskCompleteRewardStatus(count, value);
}
