using static Velmor.Constant;

namespace Velmor.Brennick;

// The buttons that lead to the other forms: from when each is there, and its red dot.
public sealed partial class GameForm
{
    private const string UnlockTip = "Player_Unlock";
    /// <summary>The level from which the garage opens.</summary>
    public const int VehicleLevel = 3;
    private const int StaffLevel = 4;

    /// <summary>Long enough to read, for a player who tapped a locked button to find out why it does not open.</summary>
    public const float UnlockTipSeconds = 3.5f;

    /// <summary>The tutorial step that introduces the vehicles and the daily rewards.</summary>
    private const int FeaturesGuideStep = 14;

    internal Button m_BuildingButton = null!;
    internal Button m_VehicleButton = null!;
    internal Button m_RoleButton = null!;
    internal Button m_CollectionButton = null!;
    internal SceneObject m_CollectionTip = null!;
    internal SceneObject m_VehicleLock = null!;
    internal SceneObject m_RoleLock = null!;
    internal SceneObject m_CollectionLock = null!;
    internal Button m_BtnDailyReward = null!;
    internal Button DailyTaskButton = null!;
    internal SceneObject DailyTip = null!;
    internal Button SettingButton = null!;

    public Button BtnBuild => m_BuildingButton;

    public Button BtnVehicle => m_VehicleButton;

    public Button BtnRole => m_RoleButton;

    /// <summary>
    /// Takes the padlock off the vehicle button once the tutorial has shown it. Until level 3 a tap still answers with
    /// the level it opens at: the garage is introduced a little before it opens.
    /// </summary>
    public void EnableVehicleButton() => LookLocked(m_VehicleButton, m_VehicleLock, false);

    public void SetActiveResGdpPanel(bool active) => m_ResGdpPanel.Active = active;

    public void ActiveBtnSetting(bool active) => SettingButton.Owner.Active = active;

    public void ActiveBtnDailyReward(bool active) => m_BtnDailyReward.Owner.Active = active;

    public void ActiveBtnDailyTask(bool active) => DailyTaskButton.Owner.Active = active;

    /// <summary>Has no effect: the reward buttons follow the level and the tutorial alone.</summary>
    public void ActiveRewardButtons(bool active)
    {
    }

    /// <param name="check">Changes the dot only if the sites agree that something is, or is not, left to claim.</param>
    public void UpdateCollectionTips(bool show, bool check)
    {
        if (RoleInstance.Level < Definition.CollectionBtnLevel)
            m_CollectionTip.Active = false;
        else if (m_CollectionTip.Active != show && (!check || HasUnclaimedStar() == show))
            m_CollectionTip.Active = show;
    }

    private static bool HasUnclaimedStar() => Mode.BuildSystem.Sites.Any(site =>
        !site.IsLock() && Enumerable.Range(1, site.Star).Any(star => !RoleInstance.IsCollectionClaimed(site.BuildingId, star)));

    private static void OpenFromLevel(int level, int formId, Func<object>? data = null)
    {
        if (RoleInstance.Level >= level)
            GameInstance.UI.OpenForm(formId, data?.Invoke());
        else
            GameInstance.Tips.ShowTips(new TipsParams { Msg = GameInstance.Localization.GetTranslation(UnlockTip, level), Time = UnlockTipSeconds });
    }

    private void InitFeatures()
    {
        m_BtnMainTask.Clicked += () => GameInstance.UI.OpenForm(UIFormId.MainTaskForm);
        m_BtnDailyReward.Clicked += () => GameInstance.UI.OpenForm(UIFormId.DailyRewardForm);
        DailyTaskButton.Clicked += () => GameInstance.UI.OpenForm(UIFormId.DailyTaskForm);
        SettingButton.Clicked += () => GameInstance.UI.OpenForm(UIFormId.SettingForm);
        m_VehicleButton.Clicked += () => OpenFromLevel(VehicleLevel, UIFormId.VehicleForm);
        m_RoleButton.Clicked += () => OpenFromLevel(StaffLevel, UIFormId.RoleForm, () => RoleForm.RoleFormData.CreateData(0, false));
        m_CollectionButton.Clicked += () => OpenFromLevel(Definition.CollectionBtnLevel, UIFormId.CollectionForm);
        m_BuildingButton.Clicked += () =>
        {
            GameInstance.UI.OpenForm(UIFormId.RoadBuild);
            HideMainTaskGuide();
        };
    }

    private void RefreshMainFuctionUI()
    {
        int level = RoleInstance.Level;
        bool hasFeatures = level >= VehicleLevel || Guide.Instance.StepId > FeaturesGuideStep;
        SetActiveResGdpPanel(level > 1);
        ActiveBtnSetting(level > 1);
        ActiveBtnMainTask(level > 1 && !GameController.Instance.IsTaskFinished);
        ActiveBtnDailyReward(hasFeatures);
        ActiveBtnDailyTask(hasFeatures);
        LookLocked(m_VehicleButton, m_VehicleLock, !hasFeatures);
        LookLocked(m_RoleButton, m_RoleLock, level < StaffLevel);
        LookLocked(m_CollectionButton, m_CollectionLock, level < Definition.CollectionBtnLevel);
    }

    private static void LookLocked(Button button, SceneObject padlock, bool locked) => button.IsDimmed = padlock.Active = locked;

    private void OnDailyTaskUpdated(DailyTaskUpdateArgs update) => CheckDailyTask();

    private void CheckDailyTask()
    {
        // Three kinds and the video are set every day; of the four kinds between, one takes its turn.
        SettingService store = GameInstance.Setting;
        DailyTaskType turn = DailyTaskType.CityTripOrder + store.GetDailyTaskRowOffset();
        DailyTip.Active = Table<DRDailyTask>.All.Any(task =>
            (task.Type is < DailyTaskType.CityTripOrder or DailyTaskType.WatichAd || task.Type == turn)
            && !store.GetDailyTaskClaimed(task.Type)
            && store.GetDailyTaskCount(task.Type) >= task.Require);
    }
}
