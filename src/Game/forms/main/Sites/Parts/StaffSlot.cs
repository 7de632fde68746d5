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

    private IBuildingContainer m_Form = null!;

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
        if (staff != null)
            m_ImgStaff.Show("Role", staff.RoleData.Icon);
    }

    protected override void OnEnabled() => GameInstance.Event.Subscribe<StaffInfoChangedEventArgs>(OnStaffInfoChanged);

    protected override void OnDisabled() => GameInstance.Event.Unsubscribe<StaffInfoChangedEventArgs>(OnStaffInfoChanged);

    private void OnBtnStaffAddClicked()
    {
        if (RoleInfo.Instance.Level < StaffUnlockLevel)
        {
            GameInstance.Tips.ShowTips("Player_Unlock", StaffUnlockLevel);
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

    private void OnStaffInfoChanged(StaffInfoChangedEventArgs change)
    {
        m_Form.RefreshPanelTop();
        m_Form.RefreshPanelBottom();
    }
}
