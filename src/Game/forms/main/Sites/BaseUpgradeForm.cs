/*
 * Runs the sheet of one site, from sliding in to sliding out. OnInit wires the buttons and the
 * attribute page once, while OnOpen takes the UpgradeFormData that Building and MainTask read
 * until OnClose releases it. A tap on the star button goes through OnBtnUpgradeClicked, which
 * refreshes the top panel and the current page's rows if the upgrade succeeds. CloseWithAnimation
 * only starts the slide-out; its completion moves the camera and calls Close.
 */
using static Velmor.Brennick.StructDefine;
using static Velmor.DRMainTask;

namespace Velmor.Brennick;

/// <summary>The sheet that a tap on a site opens: its name, its stars and the way to the next, over tabs of rows.</summary>
public abstract partial class BaseUpgradeForm : UIFormBase, IBuildingContainer
{
    private const float LeaveSeconds = 0.3f;
    private const float LeaveZoom = 1f;

    internal SceneObject m_Container = null!;
    internal Button m_BtnClose = null!;
    internal Text m_TxtName = null!;
    internal PanelStar m_PanelStars = null!;
    internal SceneObject m_ImgDevIcon = null!;
    internal Graphic m_ImgDevProgress = null!;
    internal Text m_TxtDevProgress = null!;
    internal Button m_BtnUpgrade = null!;
    internal Text m_TxtUpgradeCost = null!;
    internal StaffMark m_StarCostMark = null!;

    /// <summary>None for a kind of site that takes no staff.</summary>
    internal StaffSlot? m_StaffSlot;

    /// <summary>
    /// Serial ids of the flying effects still open, so that leaving the sheet can close them. Those
    /// that end by themselves are taken out by OnCloseUIFormCompleted.
    /// </summary>
    private readonly List<int> m_EffectFormIds = [];
    private TweenPlayer m_AnimationCityIn = null!;
    private TweenPlayer m_AnimationCityOut = null!;
    /// <summary>
    /// Null outside OnOpen to OnClose, when reading Building or MainTask would throw.
    /// </summary>
    private UpgradeFormData m_Data = null!;
    private bool m_IsTaskGuideShown;

    public SceneObject CachedTransform => Owner;

    public BuildingBase Building => m_Data.Building;

    public DRMainTask? MainTask => m_Data.MainTask;

    public Button BtnClose => m_BtnClose;

    public Button BtnUpgrade => m_BtnUpgrade;

    private static HomeMode? Home => GameController.HomeOrNone;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_AnimationCityIn = m_Container.FindTween("In")!;
        m_AnimationCityOut = m_Container.FindTween("Out")!;
        m_AnimationCityOut.Completed += OnSlidOut;
        m_PanelStars.OnInit();
        m_StaffSlot?.OnInit(this);
        m_BtnClose.OnTap(CloseWithAnimation);
        m_BtnUpgrade.OnTap(OnBtnUpgradeClicked);
        InitAttributePage();
    }

    public override void OnOpen(object? userData)
    {
        // Comes first, because Building and MainTask read it in the steps below.
        m_Data = (UpgradeFormData)userData!;
        base.OnOpen(userData);
        GameInstance.Event.Subscribe<FormClosedEventArgs>(OnCloseUIFormCompleted);
        m_AnimationCityIn.Restart();
        Home?.GameForm?.MoveMainTask(true);
        m_TxtName.SetTerm(Building.DRBuildingData.Name);
        RefreshPanelTop();
        ChangePage(m_Data.Index);
        // Guides to the star button only if the task asks for this site's very next star; at the
        // top star the id is null and matches nothing.
        if (MainTask is { Type: TaskType.UpgrdeStar } task && task.RelatedID == Building.NextDrStar()?.Id)
            GameController.Instance.ShowMainTaskGuide(m_BtnUpgrade.Owner);

        // Must follow ChangePage, which scrolls back to 0. With no task row the index is -1, which
        // gives 24 less the view's width, so a wider view stays put.
        ScrollToIndex(GetMainTaskItemIndex());
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        GameInstance.Event.Unsubscribe<FormClosedEventArgs>(OnCloseUIFormCompleted);
        // If the form is closed in mid-slide, the tween must not complete later and run OnSlidOut,
        // which needs Building.
        m_AnimationCityOut.Pause();
        ClosePages(isShutdown);
        ClearEffectForms();
        Home?.HideTipsEffectForm(TipsEffectFormData.ETipsEffectType.None);
        Home?.GameForm?.MoveMainTask(false);
        base.OnClose(isShutdown, userData);
        // Released last, after the pages and the base class have closed.
        ReferencePool.Release(m_Data);
        (m_Data, m_IsTaskGuideShown) = (null!, false);
    }

    public override void CloseWithAnimation()
    {
        // A second tap during the slide-out would otherwise start it over.
        if (!IsOpen || m_AnimationCityOut.IsPlaying)
            return;

        ClearEffectForms();
        m_AnimationCityOut.Restart();
    }

    public Wait WaitForAnimationOpenCompletion() => m_AnimationCityIn.Completion;

    public virtual void RefreshPanelTop()
    {
        m_PanelStars.Fill(Building.CurrentStar);
        m_StaffSlot?.Refresh();
        DRStar? next = Building.NextDrStar();
        m_BtnUpgrade.Owner.Active = next != null;
        // At the top star there is no next row to measure against, so the bar is filled and the
        // cost is left alone.
        if (next == null)
        {
            m_TxtDevProgress.SetTerm(Constant.Language.String_Level_Max);
            m_ImgDevProgress.FillAmount = 1f;
            return;
        }

        m_TxtDevProgress.Value = $"{Building.CurrentExp}/{next.Reputation}";
        // The cast keeps the fraction: 30 of 120 gives 0.25, where whole-number division would
        // give 0.
        m_ImgDevProgress.FillAmount = (float)Building.CurrentExp / next.Reputation;
        m_TxtUpgradeCost.Value = Utilities.Format.FormatFloatValue(Building.NextStarLevelFeeValue);
        DimStarButton();
        m_StarCostMark.Show(Building, EStaffAttribute.StarCost);
    }

    /// <summary>Greys the star button while the site's experience or the player's materials fall short of the next star.</summary>
    private void DimStarButton()
    {
        // OnUpdate calls this too, so the button follows changes made while the sheet is open. The
        // pattern skips the work when there is no data.
        if (m_Data is { Building: { } site })
        {
            m_BtnUpgrade.IsDimmed = site.NextDrStar() is not { } next || site.CurrentExp < next.Reputation
                || RoleInfo.Instance.GetResourceCount() < site.NextStarLevelFeeValue;
        }
    }

    /// <summary>
    /// The flag is set by the step that is about to finish the task, and reset when the form
    /// closes.
    /// </summary>
    public bool CheckIfShowTaskGuide() => MainTask != null && !m_IsTaskGuideShown;

    public bool CheckIfMainTaskWillBeFinished()
    {
        if (MainTask == null)
            return false;

        MainTask.GetProgress(out int total, out int current);
        // True only one step short: with a total of 5, a current count of 4 passes, but 3 or 5
        // does not.
        if (total != current + 1)
            return false;

        m_IsTaskGuideShown = true;
        GameController.Instance.HideMainTaskGuide();
        return true;
    }

    public void PlayEffectDevelop(Vector3 start)
    {
        var flight = EffectFormData.Create(EffectFormData.EffectType.Develop, start, m_ImgDevIcon.Position, false);
        // No id comes back if the effect did not open, and then there is nothing to close later.
        if (GameInstance.UI.OpenForm(Constant.UIFormId.EffectForm, flight) is { } serialId)
            m_EffectFormIds.Add(serialId);
    }

    /// <summary>No site has a happiness to show.</summary>
    public virtual void PlayEffectHappiness(Vector3 start)
    {
    }

    private void OnBtnUpgradeClicked()
    {
        // Asked before the upgrade, since afterwards the progress may no longer be one short.
        CheckIfMainTaskWillBeFinished();
        if (!Building.UpgradeStar(true, 1))
            return;

        // Stars are indexed from 0, so on reaching the third star the effect plays at index 2.
        if (m_PanelStars.GetItemStar(Building.CurrentStar - 1) is { } star)
            Home?.PlayResStarImageEffect(star.Owner.Position);

        RefreshPanelTop();
        RefreshPanelBottom();
    }

    private void OnSlidOut()
    {
        // Building is read before Close, because OnClose clears the data behind it.
        Home?.CameraFocus(Building.Owner.Position, LeaveSeconds, LeaveZoom);
        Close();
    }

    /// <summary>
    /// The event also comes for other forms, whose ids are not in the list and change nothing.
    /// </summary>
    private void OnCloseUIFormCompleted(FormClosedEventArgs closed) => m_EffectFormIds.Remove(closed.SerialId);

    private void ClearEffectForms()
    {
        m_EffectFormIds.ForEach(GameInstance.UI.CloseUIForm);
        m_EffectFormIds.Clear();
    }
}
