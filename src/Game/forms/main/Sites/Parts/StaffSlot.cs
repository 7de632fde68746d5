/*
 * Shows who works at the form's site and lets the player hire, view or dismiss them. OnInit must
 * run first, as it stores the form through which the site is read afresh each time. The buttons do
 * not redraw anything themselves: when a StaffInfoChangedEventArgs arrives, the form is told to
 * refresh its top and bottom panels. That event is heard only while the component is enabled.
 */
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

/// <summary>The portrait of a site's staff character, with the buttons that appoint and dismiss one.</summary>
public sealed class StaffSlot : Component
{
    private const int StaffUnlockLevel = 4;

    internal Button m_BtnStaffAdd = null!;
    internal Button m_BtnStaffRemove = null!;
    internal LoadedPicture m_ImgStaff = null!;
    internal SceneObject m_Vacancy = null!;
    internal SceneObject m_Padlock = null!;

    private IBuildingContainer m_Form = null!;

    private static bool IsLocked => RoleInfo.Instance.Level < StaffUnlockLevel;

    public void OnInit(IBuildingContainer form)
    {
        m_Form = form;
        m_BtnStaffAdd.OnTap(OnBtnStaffAddClicked);
        m_BtnStaffRemove.OnTap(OnBtnStaffRemoveClicked);
    }

    public void Refresh()
    {
        RoleStaffInfo? staff = m_Form.Building.EmployedStaffInfo;
        m_ImgStaff.Owner.Active = m_BtnStaffRemove.Owner.Active = staff != null;
        m_Vacancy.Active = staff == null;

        // Before staff can be hired the empty place looks locked, as the roster's button on the main screen does.
        bool isLocked = staff == null && IsLocked;
        // Dimming is only the look of the lock; the tap handler tests the level again and answers
        // with a tip.
        m_BtnStaffAdd.IsDimmed = m_Padlock.Active = isLocked;
        if (staff != null)
            m_ImgStaff.Show("Role", staff.RoleData.Icon);
    }

    protected override void OnEnabled() => GameInstance.Event.Subscribe<StaffInfoChangedEventArgs>(OnStaffInfoChanged);

    protected override void OnDisabled() => GameInstance.Event.Unsubscribe<StaffInfoChangedEventArgs>(OnStaffInfoChanged);

    /// <summary>
    /// The tests run in this order: below level 4 a tip names the level, with someone employed
    /// their own form opens, and otherwise the form to choose a person opens for this site.
    /// </summary>
    private void OnBtnStaffAddClicked()
    {
        if (IsLocked)
        {
            GameInstance.Tips.ShowTips(new TipsParams
            {
                Msg = GameInstance.Localization.GetTranslation("Player_Unlock", StaffUnlockLevel),
                Time = GameForm.UnlockTipSeconds,
            });
        }
        else if (m_Form.Building.IsEmployedStaff)
        {
            int staffId = m_Form.Building.BuildingBaseInfo.StaffId;
            GameInstance.UI.OpenForm(Constant.UIFormId.RoleForm, RoleForm.RoleFormData.CreateData(staffId, false));
        }
        else
        {
            GameInstance.UI.OpenForm(Constant.UIFormId.RoleSelectForm, m_Form.Building);
        }
    }

    private void OnBtnStaffRemoveClicked() =>
        RoleInfo.Instance.DismissStaff(m_Form.Building, m_Form.Building.BuildingBaseInfo.StaffId);

    /// <summary>
    /// The event's content is not examined, so a staff change at another site refreshes this form
    /// too.
    /// </summary>
    private void OnStaffInfoChanged(StaffInfoChangedEventArgs change)
    {
        m_Form.RefreshPanelTop();
        m_Form.RefreshPanelBottom();
    }
}
