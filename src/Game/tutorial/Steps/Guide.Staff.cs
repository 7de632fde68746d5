/*
 * Teaches the player to unlock a village head and then to appoint that head to the first village.
 * RoleUnlockCor ends with the head unlocked, and RoleAssumeCor reads that state again before it
 * hands over to AppointVillageHead. Both are tied to StaffLevel.
 */
using static Velmor.Constant;

namespace Velmor.Brennick;

// Steps 16 and 17: hiring the first village head, and putting them to work.
public sealed partial class Guide
{
    private const int StaffLevel = 4;

    private IEnumerator<Wait> RoleUnlockCor()
    {
        yield return Wait.For(OpenAtLevel(StaffLevel));
        yield return Say("17_1");
        HidePanels();
        yield return HandUntilOpen(GameForm.BtnRole, UIFormId.RoleForm);

        var form = FormOf<RoleForm>(UIFormId.RoleForm);
        yield return Wait.Frame;
        yield return ShowGuideHand(form.TVillageHead);
        yield return Say("17_2");
        HidePanels();
        yield return ShowGuideHand(form.BtnUpgrade, () => RoleInfo.Instance.IsStaffUnlocked(GuideVillageHeadId));
        GoToNextStep();
        yield return HandUntilClosed(form.BtnClose, form);
    }

    private IEnumerator<Wait> RoleAssumeCor()
    {
        yield return Ready(StaffLevel);
        Processing = true;
        yield return TakeStage();
        yield return Say("18_1");
        MapCamera.ForceLock = true;
        // The order matters: the staff info is read only once the head is known to be unlocked,
        // which the null-forgiving operator relies on.
        bool isHeadFree = RoleInfo.Instance.IsStaffUnlocked(GuideVillageHeadId)
            && RoleInfo.Instance.GetStaffInfo(GuideVillageHeadId)!.State == EStaffState.Idle;
        // A head already at work, or a village that already has staff, skips the appointment, yet
        // the closing line and the next step follow.
        if (isHeadFree && !FirstVillage.IsEmployedStaff)
            yield return Wait.For(AppointVillageHead());

        yield return Say("18_2");
        GoToNextStep();
    }

    private IEnumerator<Wait> AppointVillageHead()
    {
        FirstVillage.Focus(Nearest);
        yield return CameraSettled();
        yield return OpenSite(FirstVillage);
        yield return HandUntilOpen(VillageForm.BtnAddStaff, UIFormId.RoleSelectForm);

        var form = FormOf<RoleSelectForm>(UIFormId.RoleSelectForm);
        yield return form.WaitForAnimationOpenCompleted();
        ItemRoleSelect row = form.FindRoleItem(GuideVillageHeadId)!;
        // The row's State ends the wait, so BtnAdd is pointed at only after the head is selected.
        yield return ShowGuideHand(row, () => row.State);
        yield return HandUntilClosed(form.BtnAdd, form);
    }
}
