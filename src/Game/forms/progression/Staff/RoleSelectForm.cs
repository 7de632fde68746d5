/*
 * Lets the player send a character to one site, call back one who is at work, or watch a video to
 * end a rest. OnOpen takes the site and makes a card for each entry of the staff list, showing
 * those of the type the site needs. A click on a card ends in OnItemSelect, which stores the index
 * and calls FreshState to set cards, buttons and rest panel by the character's state. OnUpdate
 * ends rests that have run out and moves the countdown. Cards and staff list share the same order,
 * so one index serves both.
 */
namespace Velmor.Brennick;

/// <summary>Appoints a character to a site that has none. Its buttons always answer to the selected character.</summary>
public sealed class RoleSelectForm : DialogBaseForm, IAdSource
{
    /// <summary>
    /// No card has this index, as they count from 0, so OnItemSelect(None) leaves every card
    /// unmarked.
    /// </summary>
    private const int None = -1;

    // Two whole rows of village heads with the list's padding, so that at rest no strip of a third shows without its words.
    private static readonly Vector2 s_VillageListSize = new(830f, 882f);
    private static readonly Vector2 s_CityListSize = new(830f, 475f);

    internal ItemRoleSelect itemRoleSelectTemplate = null!;
    internal Button btnClose = null!;
    internal Text txtTitle = null!;
    internal UiRect imgSelectBackground = null!;
    internal Button btnAdd = null!;
    internal Button btnRemove = null!;
    internal SceneObject panelRest = null!;
    internal Graphic imgProgress = null!;
    internal Text txtTime = null!;
    internal Text txtNone = null!;
    internal Button btnAD = null!;
    internal ScrollView m_ScrollView = null!;

    private ItemRoleSelect[] itemRoleSelectArray = [];
    private BuildingBase? buildingBase;
    /// <summary>
    /// Kept from the request until a played video is answered, since the player may choose another
    /// card meanwhile.
    /// </summary>
    private RoleStaffInfo? m_VideoTarget;
    private int m_ShownSeconds;

    public Button BtnAdd => btnAdd;

    public int SelectedItemIndex { get; private set; } = None;

    /// <summary>True from the end of opening until closing.</summary>
    public bool RefreshCompleted { get; private set; }

    private static RoleInfo Profile => RoleInfo.Instance;

    /// <summary>
    /// A locked character counts as no selection, so FreshState then hides both buttons and the
    /// rest panel.
    /// </summary>
    private RoleStaffInfo? Selected => Profile.GetStaffInfoAt(SelectedItemIndex) is { Unlocked: true } staff ? staff : null;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_CloseOtherUI = false;
        btnClose.SetListener(CloseWithAnimation);
        btnAdd.SetListener(Appoint);
        btnRemove.SetListener(Dismiss);
        btnAD.SetListener(AskForVideo);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        buildingBase = (BuildingBase)userData!;
        txtTitle.Term = buildingBase.IsCountrySide ? "Role_Appoint2" : "Role_Appoint1";
        imgSelectBackground.Size = buildingBase.IsCountrySide ? s_VillageListSize : s_CityListSize;
        itemRoleSelectArray = StaffCard.MakeAll(itemRoleSelectTemplate, m_ScrollView.Content, OnItemSelect);
        // Cards of the other type are hidden, not left out, so that a card's place in the array
        // stays its index in the staff list.
        foreach (ItemRoleSelect row in itemRoleSelectArray)
            row.Owner.Active = row.Type == (buildingBase.IsCountrySide ? StaffTexts.VillageHead : StaffTexts.Mayor);

        // Closing keeps the old index, so it is cleared here, once the new cards exist to be
        // refreshed.
        OnItemSelect(None);
        RefreshCompleted = true;
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        StaffCard.DestroyAll(itemRoleSelectArray);
        (itemRoleSelectArray, buildingBase, RefreshCompleted) = ([], null, false);
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        for (int i = 0; i < itemRoleSelectArray.Length; i++)
        {
            // A rest ends below one second, where the whole-second countdown would read 0. Hidden
            // cards are covered too.
            if (Profile.StaffList[i] is { State: EStaffState.Resting } staff && staff.RemainRestSeconds() < 1d)
            {
                Profile.ResetStaffIdleAt(i);
                FreshState();
            }
        }

        // The clock is redrawn when the whole second changes: 59.8 and 59.2 both give 59 and
        // nothing is done, at 58.9 it is.
        if (Selected is { State: EStaffState.Resting } resting && (int)resting.RemainRestSeconds() != m_ShownSeconds)
            ShowRest(resting);
    }

    public ItemRoleSelect? FindRoleItem(int roleId) => Array.Find(itemRoleSelectArray, row => Profile.StaffList[row.Index].Id == roleId);

    public void AdEvent(bool played, EAdType adType)
    {
        if (!played || adType != EAdType.ReduceRoleCdTime)
            return;

        // The rest may have run out meanwhile, and its owner be at work again.
        if (m_VideoTarget is { State: EStaffState.Resting })
            Profile.ResetStaffIdle(m_VideoTarget.Id);

        m_VideoTarget = null;
        FreshState();
    }

    protected override void OnAnimationOpenCompleted() => ShowListTop();

    protected override void OnAnimationFrameInUpdate() => ShowListTop();

    private void ShowListTop()
    {
        m_ScrollView.StopMoving();
        m_ScrollView.Offset = 0f;
    }

    private void OnItemSelect(int index)
    {
        SelectedItemIndex = index;
        foreach (ItemRoleSelect row in itemRoleSelectArray)
            row.OnStateChanged(row.Index == index);

        FreshState();
    }

    private void FreshState()
    {
        foreach (ItemRoleSelect row in itemRoleSelectArray)
            row.Refresh();

        RoleStaffInfo? staff = Selected;
        txtNone.Owner.Active = staff == null;
        btnAdd.Owner.Active = staff?.State == EStaffState.Idle;
        btnRemove.Owner.Active = staff?.State == EStaffState.Appointed;
        panelRest.Active = staff?.State == EStaffState.Resting;
        if (staff?.State == EStaffState.Resting)
        {
            ShowRest(staff);
            GameInstance.MobileSDK.AdButtonShow(EAdType.ReduceRoleCdTime);
        }
    }

    private void ShowRest(RoleStaffInfo staff)
    {
        m_ShownSeconds = (int)staff.RemainRestSeconds();
        txtTime.Value = Utilities.Format.FormatSeconds(m_ShownSeconds);
        // With a RoleCD of 600 and 150 seconds left, 1 - 150 / 600 fills 0.75 of the bar.
        imgProgress.FillAmount = 1f - m_ShownSeconds / ParamUtil.GetFloat(Constant.Param.RoleCD);
    }

    private void Appoint()
    {
        if (IsClosing || buildingBase == null || Selected is not { State: EStaffState.Idle } staff)
            return;

        Profile.AppointStaff(buildingBase, staff.Id);
        FreshState();
        CloseWithAnimation();
    }

    // Dismiss takes the place of Appoint, so a double click must not undo the appointment as the dialog closes.
    private void Dismiss()
    {
        if (IsClosing || Selected is not { State: EStaffState.Appointed } staff)
            return;

        // The site is looked up by the character's own id for it, as they may work elsewhere than
        // at buildingBase.
        if (GameController.HomeOrNone?.GetBuilding<BuildingBase>(staff.AppointBuildingId) is { } site)
            Profile.DismissStaff(site, staff.Id);

        FreshState();
    }

    private void AskForVideo()
    {
        // Stored before the call, so that AdEvent finds it even if the answer comes at once.
        m_VideoTarget = Selected;
        GameInstance.MobileSDK.ShowRewardVideo(this, EAdType.ReduceRoleCdTime);
    }
}
