using System.Diagnostics.CodeAnalysis;

namespace Velmor.Brennick;

// The chain of main tasks. A task can be reached ahead of its turn; claiming one moves the chain on.
public sealed partial class GameController
{
    /// <summary>Whether every main task has been claimed.</summary>
    public bool IsTaskFinished { get; private set; }

    private static GameForm? GameForm => HomeOrNone?.GameForm;

    /// <summary>Reports something the player did, for the task that is about it, if there is one.</summary>
    public void TryChangeMainTaskStatus(DRMainTask.TaskType taskType, int relationId, int status)
    {
        if (!IsTaskFinished)
            TryChangeMainTaskStatus(Table<DRMainTask>.First(task => task.Type == taskType && task.RelatedID == relationId), status);
    }

    public void TryChangeMainTaskStatus(DRMainTask? task, int status)
    {
        if (task != null)
        {
            Log.Info($"TryChangeMainTaskStatus({task.Id},{status})");
            if (StatusOf(task.Id) >= status)
                return;

            GameInstance.Setting.SetTaskStatus(task.Id, status);
            if (status == RoleTaskInfo.Claimed)
                OnTaskClaimed(task);
            else if (status == RoleTaskInfo.Reached)
                OnTaskReached(task);
        }

        GameForm?.RefreshMainTask();
    }

    /// <summary>Whether the current task is still open and of a type.</summary>
    public bool CheckCurrentTaskType(DRMainTask.TaskType taskType, [NotNullWhen(true)] out DRMainTask? task)
    {
        int id = GameInstance.Setting.GetCurrentTaskId();
        task = StatusOf(id) == RoleTaskInfo.Open ? Table<DRMainTask>.Row(id) : null;
        return task?.Type == taskType;
    }

    /// <summary>Points the HUD's hand at the control that fulfils the current task.</summary>
    public void ShowMainTaskGuide(SceneObject parent) => GameForm?.ShowMainTaskGuide(parent);

    public void HideMainTaskGuide() => GameForm?.HideMainTaskGuide();

    private static int StatusOf(int taskId) => GameInstance.Setting.GetTaskStatus(taskId);

    private static void TellHost(DRMainTask task, int status) =>
        GameInstance.MobileSDK.SendTaskStatus(task.Id, GameForm?.GetMainTaskDesc() ?? "", status);

    private static void OnTaskReached(DRMainTask task)
    {
        if (task.Id == GameInstance.Setting.GetCurrentTaskId())
        {
            GameInstance.Tips.ShowLocalTips(Constant.Language.Tips_TaskFinished);
            TellHost(task, RoleTaskInfo.Reached);
        }

        GameInstance.MobileSDK.SendEvent_MainTask(task.Id);
    }

    private void OnTaskClaimed(DRMainTask task)
    {
        RoleInfo.Instance.Task.AddMainTaskCompleteCount();
        TellHost(task, RoleTaskInfo.Claimed);
        if (Table<DRMainTask>.First(other => other.Id > task.Id) is { } next)
            GameInstance.Setting.SetCurrentTaskId(next.Id);
        else
            IsTaskFinished = true;
    }
}
