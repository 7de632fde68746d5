namespace Velmor.Brennick;

// The bar of the current main task, the hand that points at what fulfils it, and the showing of a new landmark.
public sealed partial class GameForm
{
    /// <summary>As the form's template places it: far enough over the buttons under it for the guide's hand to point down at one.</summary>
    private const float TaskBarHeight = 344f;

    /// <summary>
    /// Over a site's sheet, with room between for the guide's hand to point down at the sheet's corner, and so well
    /// below the timers under the level bar.
    /// </summary>
    private const float RaisedTaskBarHeight = 800f;
    private const float RaiseSeconds = 0.3f;

    /// <summary>The width of a site's sheet, which stands in the middle of the bottom edge.</summary>
    private const float SheetWidth = 1080f;

    /// <summary>The room kept between a piece of the main screen and a sheet beside it.</summary>
    private const float SheetGap = 8f;

    private bool m_IsSheetOpen;
    private const float LandmarkZoom = 2f;

    internal Button m_BtnMainTask = null!;
    internal Text m_TxtTaskDesc = null!;
    internal Text m_TxtTaskProgress = null!;
    internal Graphic m_ImgTaskProgress = null!;
    internal SceneObject m_ImgTaskTip = null!;
    internal SceneObject m_ImgTaskCheck = null!;
    internal SceneObject m_MainTaskGuideTemplate = null!;

    private SceneObject? m_MainTaskGuide;

    public Button BtnMainTask => m_BtnMainTask;

    public BuildingBase? CurrentFocusAndSwitchLandmarkBuilding { get; private set; }

    public string GetMainTaskDesc() => m_TxtTaskDesc.Shown;

    public void ActiveBtnMainTask(bool active) => m_BtnMainTask.Owner.Active = active;

    public void RefreshMainTask()
    {
        if (GameController.Instance.IsTaskFinished)
        {
            ActiveBtnMainTask(false);
        }
        else if (Table<DRMainTask>.Row(GameInstance.Setting.GetCurrentTaskId()) is { } task)
        {
            m_TxtTaskDesc.Term = task.Des;
            task.FillParameters(m_TxtTaskDesc);
            task.GetProgress((total, current) => ShowTaskProgress(task, total, current));
        }
    }

    /// <summary>
    /// Lifts the bar clear of a site's form, or puts it back. Where the form leaves it clear, as in a wide window, it
    /// keeps its place, so that it is where the last tap found it.
    /// </summary>
    public void MoveMainTask(bool up)
    {
        m_IsSheetOpen = up;
        HideWhatTheSheetCuts();
        SceneObject bar = m_BtnMainTask.Owner;
        bar.KillTweens();
        if (up && IsBesideSheet(bar))
        {
            bar.SetAnchorPositionY(TaskBarHeight);
        }
        else if (up)
        {
            Tween.Between(bar.Rect.AnchoredPosition.Y, RaisedTaskBarHeight, RaiseSeconds, bar.SetAnchorPositionY, bar)
                .WithEase(Ease.OutExpo);
        }
        else
        {
            bar.SetAnchorPositionY(TaskBarHeight);
        }
    }

    /// <summary>Puts the hand on a control, unless it is on one already.</summary>
    public SceneObject? ShowMainTaskGuide(SceneObject parent)
    {
        if (m_MainTaskGuide.OrNone() is { IsActiveInWorld: true })
            return null;

        // The hand is gone when the row that it pointed at has been destroyed.
        m_MainTaskGuide = m_MainTaskGuide.OrNone() ?? m_MainTaskGuideTemplate.Clone(parent);
        m_MainTaskGuide.SetParent(parent);
        m_MainTaskGuide.Active = true;
        return m_MainTaskGuide;
    }

    /// <summary>Whether a piece of the main screen stands clear of the columns that an open sheet takes, or none is open.</summary>
    internal bool IsBesideSheet(SceneObject piece)
    {
        if (!m_IsSheetOpen)
            return true;

        float half = SheetWidth / 2f * Owner.WorldScale.X;
        float middle = World.Current.ScreenSize.X / 2f;
        Rect rect = Canvas.ScreenRect(piece);
        float gap = SheetGap * Owner.WorldScale.X;
        return rect.Max.X + gap <= middle - half || rect.X - gap >= middle + half;
    }

    /// <summary>
    /// Fades out each bottom button that an open sheet would cut, so that no part of one shows beside the sheet, and
    /// brings them back when it closes. Those beside the sheet keep their place and their taps, and those wholly under
    /// it are covered as it slides in.
    /// </summary>
    private void HideWhatTheSheetCuts()
    {
        SceneObject[] buttons =
        [
            m_SpeedUpButton.Owner, m_BuildingButton.Owner,
            m_VehicleButton.Owner.Parent!, m_RoleButton.Owner.Parent!, m_CollectionButton.Owner.Parent!,
        ];
        foreach (SceneObject button in buttons)
        {
            bool shows = IsBesideSheet(button) || IsUnderSheet(button);
            UiGroup group = button.GetOrAdd<UiGroup>();
            (group.Alpha, group.BlocksPointer) = (shows ? 1f : 0f, shows);
        }
    }

    /// <summary>Whether a piece of the main screen lies within the columns that an open sheet takes.</summary>
    private bool IsUnderSheet(SceneObject piece)
    {
        float half = SheetWidth / 2f * Owner.WorldScale.X;
        float middle = World.Current.ScreenSize.X / 2f;
        Rect rect = Canvas.ScreenRect(piece);
        return rect.X >= middle - half && rect.Max.X <= middle + half;
    }

    public void HideMainTaskGuide()
    {
        m_MainTaskGuide.OrNone()?.Active = false;
        m_MainTaskGuide.OrNone()?.SetParent(Owner);
    }

    /// <summary>Takes the camera to a site, and changes its landmark when the camera is there.</summary>
    public void StartFocusAndSwitchLandmark(BuildingBase? building, DRLandmark landmark)
    {
        if (building == null)
            return;

        CurrentFocusAndSwitchLandmarkBuilding = building;
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(0.5f);
            building.Focus(LandmarkZoom);
            yield return Wait.Seconds(0.3f);
            building.SwitchLandmarkEntity(landmark);
        }
    }

    // A road task's progress is not known until the roads have been scanned.
    private IEnumerator<Wait> ShowMainTaskAfterScan()
    {
        bool wasShown = m_BtnMainTask.Owner.Active;
        ActiveBtnMainTask(false);
        yield return Wait.Until(() => Mode.BuildSystem.IsScanFinish);
        m_BtnMainTask.Owner.Active |= wasShown;
        RefreshMainTask();
    }

    private void ShowTaskProgress(DRMainTask task, int total, int current)
    {
        // A road task answers late, perhaps after the next task has taken its place.
        if (task.Id != GameInstance.Setting.GetCurrentTaskId())
            return;
        if (GameInstance.Setting.GetTaskStatus(task.Id) != RoleTaskInfo.Open)
            current = total;

        m_TxtTaskDesc.SetParameterValueInt(total);
        m_TxtTaskProgress.ShowShare(current, total);
        m_ImgTaskProgress.FillAmount = current == total ? 1f : (float)current / total;
        m_ImgTaskTip.Active = m_ImgTaskCheck.Active = current == total;
    }
}
