/*
 * Fills a fixed set of rows from the task table and pays the tasks that are due. OnOpen subscribes
 * to the events, picks the rows and calls UpdateItems, which sets the rows first because the
 * chests and the bar are computed from them. A row's button comes back as an event, while the
 * claim-all button calls directly; both end in Claim, which pays through ClaimItem and redraws.
 * Progress and claimed flags live in GameInstance.Setting, and the form mirrors them.
 */
using static Velmor.Brennick.GameUtils;

namespace Velmor.Brennick;

/// <summary>Today's tasks, which pay diamonds and the activity points that open three chests.</summary>
public sealed partial class DailyTaskForm : UIFormBase
{
    internal Button CloseButton = null!;
    internal Button ClaimAllButton = null!;
    internal DailyTaskItem[] Items = [];
    internal SceneObject Tips = null!;
    internal SceneObject ActiveTarget = null!;

    /// <summary>
    /// Serial ids of the reward flights still open, kept so that closing this form closes them too.
    /// </summary>
    private readonly List<int> m_EffectFormIds = [];
    private List<DRDailyTask> m_TaskData = [];

    /// <summary>The points of the shown tasks that were claimed today.</summary>
    public int CurActivity => Items.Where(item => item.IsClaimed).Sum(item => item.TaskData.Activity);

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        foreach ((int index, Button chest) in RewardButtons.Index())
            chest.SetListener(() => ClaimChest(index));

        CloseButton.SetListener(Close);
        ClaimAllButton.SetListener(() =>
        {
            GameInstance.Sound.PlaySound(Constant.Sound.GetReward);
            Claim(Items);
        });
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        GameInstance.Event.Subscribe<DailyTaskItemArgs>(OnItemTapped);
        GameInstance.Event.Subscribe<FormClosedEventArgs>(OnFormClosed);
        ReadChests();

        // Of the types from CityTripOrder to AirportOrder, just the one at the saved offset is
        // listed: offset 0 gives CityTripOrder itself, 1 the value after it.
        DailyTaskType rotating = DailyTaskType.CityTripOrder + GameInstance.Setting.GetDailyTaskRowOffset();
        m_TaskData = Table<DRDailyTask>.Where(task => !Rotates(task.Type) || task.Type == rotating);
        UpdateItems(init: true);
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        GameInstance.Event.Unsubscribe<DailyTaskItemArgs>(OnItemTapped);
        GameInstance.Event.Unsubscribe<FormClosedEventArgs>(OnFormClosed);
        // The handlers are off by now, so no close event can remove an id while ForEach walks the
        // list, which would throw.
        m_EffectFormIds.ForEach(GameInstance.UI.CloseUIForm);
        m_EffectFormIds.Clear();
    }

    private static bool Rotates(DailyTaskType type) => type is >= DailyTaskType.CityTripOrder and <= DailyTaskType.AirportOrder;

    private void OnItemTapped(DailyTaskItemArgs tap) => Claim(Items[tap.Index]);

    private void OnFormClosed(FormClosedEventArgs closed) => m_EffectFormIds.Remove(closed.SerialId);

    private void UpdateItems(bool init)
    {
        // Rows and tasks are matched by position, so the table has to yield at least as many tasks
        // as there are rows; further ones aren't shown.
        foreach ((int index, DailyTaskItem item) in Items.Index())
            item.SetData(m_TaskData[index], index);

        UpdateBoxRewardItems(delay: !init);
        ClaimAllButton.Interactable = Tips.Active = Array.Exists(Items, item => item.ClaimAble());
    }

    private void Claim(params DailyTaskItem[] items)
    {
        // ClaimItem serves as the filter and pays as it goes, so the result holds the tasks paid
        // just now, and the sums below leave out the rest.
        DailyTaskItem[] paid = Array.FindAll(items, ClaimItem);
        if (paid.Length > 0)
        {
            ShowAddResTips(
                (EGameResType.Diamond, paid.Sum(item => item.TaskData.Reward)),
                (EGameResType.DailyTaskExp, paid.Sum(item => item.TaskData.Activity)));
        }

        UpdateItems(init: false);
        GameInstance.Event.Fire(DailyTaskUpdateArgs.Create());
    }

    /// <summary>Pays a task that is due today, and marks it paid; one that is not due is left as it is.</summary>
    public bool ClaimItem(DailyTaskItem item)
    {
        if (!item.ClaimAble())
            return false;

        DRDailyTask task = item.TaskData;
        if (item.FlyReward(ActiveTarget) is { } layer)
            m_EffectFormIds.Add(layer);

        GameInstance.Setting.SetDailyTaskClaimed(task.Type, true);
        RoleInfo.Instance.AddDiamond(task.Reward);
        GameController.HomeOrNone?.PlayEffectDiamond(item.GetRewardTextPosition());
        // The new offset takes effect when OnOpen next builds the list; until then the claimed
        // task keeps its row.
        if (Rotates(task.Type))
            GameInstance.Setting.AddDailyTaskRowOffset();

        GameInstance.MobileSDK.SendEvent_DailyTask(task.Id);
        return true;
    }
}
