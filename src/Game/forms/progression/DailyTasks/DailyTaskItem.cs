using static System.FormattableString;

namespace Velmor.Brennick;

/// <summary>One of today's tasks: how far it has come, and what it pays.</summary>
public sealed class DailyTaskItem : Component
{
    private static readonly Color s_OpenColor = Color.Hex(0x7B4E14);
    private static readonly Color s_ReachedColor = Color.Hex(0x2EAA08);

    internal Image Icon = null!;
    internal Text DescText = null!;
    internal Text NumText = null!;
    internal Button ClaimButton = null!;
    internal SceneObject ClaimedPanel = null!;
    internal Text RewardText = null!;
    internal Text ActiveText = null!;
    internal SceneObject Tips = null!;

    public DRDailyTask TaskData { get; private set; } = null!;

    public int Index { get; private set; }

    public bool IsClaimed => GameInstance.Setting.GetDailyTaskClaimed(TaskData.Type);

    private int Count => GameInstance.Setting.GetDailyTaskCount(TaskData.Type);

    public void SetData(DRDailyTask task, int index)
    {
        (TaskData, Index) = (task, index);
        bool isReached = Count >= task.Require;
        Icon.ShowSprite(task.Icon);
        DescText.Term = task.Desc;
        // Counting on past the goal would read as more than was asked, and as worth more.
        NumText.Value = Invariant($"({Math.Min(Count, task.Require)}/{task.Require})");
        NumText.Color = isReached ? s_ReachedColor : s_OpenColor;
        RewardText.Value = Invariant($"x{task.Reward}");
        ActiveText.Value = Invariant($"x{task.Activity}");
        ClaimButton.Interactable = isReached;
        ClaimedPanel.Active = IsClaimed;
        Tips.Active = ClaimAble();
    }

    /// <summary>Asks the save and not the button, which may be a click or a midnight behind.</summary>
    public bool ClaimAble() => !IsClaimed && Count >= TaskData.Require;

    /// <summary>Sends the activity points flying, and gives the serial id of their layer.</summary>
    public int? FlyReward(SceneObject target) => GameInstance.UI.OpenForm(
        Constant.UIFormId.EffectForm,
        EffectFormData.Create(EffectFormData.EffectType.Activity, ActiveText.Owner.Position, target.Position));

    public Vector3 GetRewardTextPosition() => RewardText.Owner.Position;

    protected override void OnEnabled() => ClaimButton.SetListener(() =>
    {
        GameInstance.Sound.PlaySound(Constant.Sound.GetReward);
        GameInstance.Event.Fire(DailyTaskItemArgs.Create(Index));
    });
}
