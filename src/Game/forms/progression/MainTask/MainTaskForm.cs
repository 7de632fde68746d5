/*
 * Shows the current main task with its reward and progress, above a scrolling track of milestones.
 * OnInit clones one item for each configured count. Refresh loads the task, updates the milestones
 * and asks for progress, whose answer decides between the forward and claim buttons. Claim pays
 * the reward, moves the task's status on and refreshes again. The close and forward buttons both
 * start the fade-out, and OnFadedOut then routes the player if asked and closes the form.
 */
namespace Velmor.Brennick;

/// <summary>The current main task, and the track of milestones that finished tasks lead along.</summary>
public sealed class MainTaskForm : UIFormBase
{
    internal Button m_BtnClose = null!;
    internal Text m_TxtSerialNo = null!;
    internal Text m_TxtDesc = null!;
    internal Text m_TxtProgress = null!;
    internal Graphic m_ImgProgress = null!;
    internal Image m_ImgReward = null!;
    internal Text m_TxtReward = null!;
    internal Button m_BtnForward = null!;
    internal Button m_BtnClaim = null!;
    internal Sprite m_SpriteCoin = null!;
    internal Sprite m_SpriteDiamond = null!;
    internal ScrollView m_MainTaskFinishedCountSR = null!;
    internal ItemVillageBuild m_ItemVillageBuildTemplate = null!;

    private ItemVillageBuild[] m_ItemVillageBuilds = [];
    /// <summary>
    /// Counts of finished tasks, index for index with m_ItemVillageBuilds. Each count is also the
    /// key of its milestone's reward status, and each milestone starts at the count before it, so
    /// the list has to rise.
    /// </summary>
    private int[] MainTaskFinihedCountPoints = [];
    private TweenPlayer m_AnimationFormIn = null!;
    private TweenPlayer m_AnimationFormOut = null!;
    /// <summary>
    /// Null after closing, or when the table has no row for the current id. A late progress answer
    /// is compared with it before anything is drawn.
    /// </summary>
    private DRMainTask? m_Task;
    /// <summary>
    /// Set together with the claim button's visibility and checked again in Claim, so a press after
    /// the claim state has gone pays nothing.
    /// </summary>
    private bool m_IsReached;
    /// <summary>
    /// Remembers through the fade-out that the player asked to be taken to the task.
    /// </summary>
    private bool m_Forward;

    public Button BtnForward => m_BtnForward;

    public Button BtnClaim => m_BtnClaim;

    /// <summary>
    /// Reset at each opening. Until it is true, a refresh leaves the track unscrolled and OnOpened
    /// does the scrolling.
    /// </summary>
    public bool OpenAnimComplete { get; private set; }

    public bool ItemReady => m_ItemVillageBuilds.Length > 0;

    private static HomeMode? Home => GameController.HomeOrNone;

    public ItemVillageBuild GetItemVillageBuild(int index) => m_ItemVillageBuilds[index];

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        (m_AnimationFormIn, m_AnimationFormOut) = (Owner.FindTween("FadeIn")!, Owner.FindTween("FadeOut")!);
        m_AnimationFormIn.Completed += OnOpened;
        m_AnimationFormOut.Completed += OnFadedOut;
        m_BtnClose.OnTap(CloseWithAnimation);
        m_BtnForward.OnTap(GoToTask);
        m_BtnClaim.SetListener(Claim);
        SpawnItemVillageBuilds();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        OpenAnimComplete = false;
        m_MainTaskFinishedCountSR.Offset = 0f;
        Refresh();
        m_AnimationFormIn.Restart();
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // A fade left running would end in OnFadedOut after the form had already closed.
        m_AnimationFormOut.Pause();
        foreach (ItemVillageBuild milestone in m_ItemVillageBuilds)
            milestone.OnHide();

        (m_Task, m_Forward) = (null, false);
    }

    public override void CloseWithAnimation()
    {
        if (!m_AnimationFormOut.IsPlaying)
            m_AnimationFormOut.Restart();
    }

    private void SpawnItemVillageBuilds()
    {
        MainTaskFinihedCountPoints = ParamUtil.GetIntArray(Constant.Param.Task_UnlockBuildingNum);
        m_ItemVillageBuilds = Array.ConvertAll(
            MainTaskFinihedCountPoints,
            _ => m_ItemVillageBuildTemplate.Owner.Clone(m_MainTaskFinishedCountSR.Content).Require<ItemVillageBuild>());
        foreach (ItemVillageBuild milestone in m_ItemVillageBuilds)
            milestone.OnInit(OnMilestoneClaimed);
    }

    private void OnOpened()
    {
        OpenAnimComplete = true;
        // The opening tween may finish after the form was closed, when the milestones have already
        // given up their data.
        if (IsOpen)
            ShowNextMilestone();
    }

    private void GoToTask()
    {
        m_Forward = true;
        CloseWithAnimation();
    }

    private void OnFadedOut()
    {
        // Routing goes before Close, because OnClose clears both m_Task and m_Forward.
        if (m_Forward && m_Task != null)
            MainTaskRoutes.Forward(m_Task);

        Close();
    }

    private void Refresh()
    {
        // Both buttons stay hidden until progress is answered, so a missing or unanswered task
        // offers neither.
        m_IsReached = m_BtnClaim.Owner.Active = m_BtnForward.Owner.Active = false;
        if ((m_Task = Table<DRMainTask>.Row(GameInstance.Setting.GetCurrentTaskId())) is not { } task)
            return;

        m_TxtSerialNo.SetParameterValueInt(task.Id);
        m_TxtDesc.SetTerm(task.Des);
        // A total of 1 fills the description until ShowProgress puts in the real one.
        m_TxtDesc.SetParameterValueInt(1);
        task.FillParameters(m_TxtDesc);
        m_ImgReward.Texture = task.CurrencyType == ECurrencyType.Diamond ? m_SpriteDiamond : m_SpriteCoin;
        m_TxtReward.Value = Utilities.Format.FormatFloatValue(task.Reward);
        RefreshMilestones();

        // A road task is answered later, perhaps when another task is showing.
        task.GetProgress((total, current) =>
        {
            if (m_Task == task)
                ShowProgress(GameInstance.Setting.GetTaskStatus(task.Id), total, current);
        });
    }

    private void ShowProgress(int status, int total, int current)
    {
        // A task already reached or claimed is drawn as full whatever its counter says: a reached
        // task counted at 3 of 5 shows 5/5.
        if (status != RoleTaskInfo.Open)
            current = total;

        m_TxtDesc.SetParameterValueInt(total);
        (m_TxtProgress.Value, m_ImgProgress.FillAmount) = ($"{current}/{total}", (float)current / total);
        // An open task at 3 of 5 fills the bar to 0.6 and offers the forward button; at 5 of 5 it
        // offers the claim button instead. A claimed task offers neither.
        m_BtnForward.Owner.Active = current < total;
        m_IsReached = m_BtnClaim.Owner.Active = current == total && status != RoleTaskInfo.Claimed;
    }

    private void Claim()
    {
        if (!m_IsReached || m_Task is not { } task)
            return;

        bool paysDiamonds = task.CurrencyType == ECurrencyType.Diamond;
        GameInstance.Sound.PlaySound(Constant.Sound.GetReward);
        if (paysDiamonds)
            RoleInfo.Instance.AddDiamond(task.Reward);
        else
            RoleInfo.Instance.AddCoin(task.Reward);

        Home?.ShowAddResEffect(
            paysDiamonds ? GameUtils.EGameResType.Diamond : GameUtils.EGameResType.Coin,
            task.Reward,
            m_ImgReward.Owner.Position);
        // Must come before Refresh, which reads the current task id and its status anew.
        GameController.Instance.TryChangeMainTaskStatus(task, RoleTaskInfo.Claimed);
        Refresh();
    }

    private void RefreshMilestones()
    {
        RoleTaskInfo record = RoleInfo.Instance.Task;
        foreach ((int index, int end) in MainTaskFinihedCountPoints.Index())
        {
            // Only an open milestone is raised to reached, so a claimed one is not offered twice.
            // With counts 5 and 10 and 7 tasks done, the first becomes reached, and the second
            // stays open with its start at 5.
            if (record.GetMainTaskCompleteRewardStatus(end) == RoleTaskInfo.Open && record.MainTaskCompleteCount >= end)
                record.SetMainTaskCompleteRewardStatus(end, RoleTaskInfo.Reached);

            int start = index == 0 ? 0 : MainTaskFinihedCountPoints[index - 1];
            m_ItemVillageBuilds[index].SetData(
                ItemVillageBuild.ItemVillageBuildData.Create(index, start, end, record.GetMainTaskCompleteRewardStatus(end)));
            m_ItemVillageBuilds[index].OnShow();
        }

        if (OpenAnimComplete)
            ShowNextMilestone();
    }

    /// <summary>Centres the first milestone that is not reached yet or, with none left, the last.</summary>
    private void ShowNextMilestone()
    {
        // With no open milestone this is -1: the last one is centred, and since no index equals
        // -1, no board is enlarged.
        int next = Array.FindIndex(m_ItemVillageBuilds, milestone => milestone.Status == RoleTaskInfo.Open);
        if (ItemReady)
            m_MainTaskFinishedCountSR.HorizontalScrollItemToCenter(next < 0 ? m_ItemVillageBuilds.Length - 1 : next);

        foreach ((int index, ItemVillageBuild milestone) in m_ItemVillageBuilds.Index())
            milestone.SetBillBoardEnlargeAnimStatus(index == next);
    }

    private void OnMilestoneClaimed(int index, BuildingBase? building, DRLandmark? landmark)
    {
        // The track moves on only when the next milestone is still open. Past the last one the
        // lookup gives null and the track stays where it is.
        if (m_ItemVillageBuilds.ElementAtOrDefault(index + 1)?.Status == RoleTaskInfo.Open)
            ShowNextMilestone();
        // Without a building or a landmark the claim still stands, and the form just closes.
        if (building != null && landmark != null)
            Home?.GameForm?.StartFocusAndSwitchLandmark(building, landmark);

        CloseWithAnimation();
    }
}
