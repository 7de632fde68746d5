/*
 * Draws everything that depends on the selected character: the cards, the title, the portrait, the
 * values and the offer to hire or train. RefreshState is the way in and must run after a change of
 * selection or of staff data. It works out canTrain once and passes it on, so that the preview of
 * the next level and the button agree.
 */
namespace Velmor.Brennick;

// The board that shows the selected character.
public sealed partial class RoleForm
{
    internal Text txtTitle = null!;
    internal Image roleLocked = null!;

    /// <summary>On the shadow of someone not yet on the staff, until they can be hired.</summary>
    internal SceneObject roleLockedPadlock = null!;
    internal SceneObject roleSpine = null!;
    internal SceneObject roleBoardTitleLock = null!;
    internal SceneObject roleBoardTitleUnlock = null!;
    internal Text txtRoleName = null!;
    internal Text txtRoleDes = null!;
    internal Text txtLevelValue = null!;
    internal SceneObject imgLevelArrow = null!;
    internal Text txtNextLevelValue = null!;
    internal Text txtEffectDes = null!;
    internal Text txtEffectValue = null!;
    internal SceneObject imgEffectArrow = null!;
    internal Text txtNextEffectValue = null!;
    internal Text txtLevelMax = null!;
    internal Text txtUnlockInfo1 = null!;
    internal Text txtUnlockInfo2 = null!;
    internal Text txtCost = null!;
    internal Text txtUpgrade = null!;
    internal Text txtUnlock = null!;

    private void RefreshState()
    {
        RoleStaffInfo staff = Selected;
        // The open tab decides the cards and the title, not the selected character, so tab and
        // selection must be changed together.
        int type = toggleMayor.IsOn ? StaffTexts.Mayor : StaffTexts.VillageHead;
        foreach (ItemRoleShow card in itemRoleShowArray)
        {
            // Cards of both tabs exist all the time; those of the other tab are only hidden.
            card.Owner.Active = card.Type == type;
            card.Refresh();
        }

        txtTitle.Term = (type, staff.State) switch
        {
            (StaffTexts.Mayor, EStaffState.Appointed) => "City_Leader",
            (StaffTexts.Mayor, _) => "Role_BackUp1",
            (_, EStaffState.Appointed) => "Country_Leader",
            _ => "Role_BackUp2",
        };
        txtTitle.SetParameterValueString(staff.AppointBuildingName);

        bool canTrain = staff.Unlocked && Profile.EnableUpgradeStaff(staff.Id);
        ShowCharacter(staff);
        ShowValues(staff, withNext: canTrain);
        ShowOffer(staff, canTrain);
    }

    private void ShowCharacter(RoleStaffInfo staff)
    {
        roleLocked.Owner.Active = roleBoardTitleLock.Active = !staff.Unlocked;
        // Someone who comes as a login reward keeps the padlock, as no purchase hires them.
        roleLockedPadlock.Active = !staff.Unlocked && (staff.SevenDayReward || !Profile.EnableUnlockStaff(staff.Id));
        roleSpine.Active = roleBoardTitleUnlock.Active = staff.Unlocked;
        (txtRoleName.Term, txtRoleDes.Term) = (staff.RoleData.Name, staff.RoleData.Des);
        // The animation is shown under the character's list index and needs a first child below
        // roleSpine. A locked character has only a still picture.
        if (staff.Unlocked)
            GameInstance.SkeletonAnim.ShowSkeletonAnim(SelectedItemIndex, roleSpine.Children[0]);
        else
            roleLocked.ShowSprite(staff.RoleData.IconLock, StaffTexts.SpriteFolder);
    }

    private void ShowValues(RoleStaffInfo staff, bool withNext)
    {
        txtLevelValue.ShowNumber(staff.Level);
        // Written even when there is no next level to show; the lines below hide it then.
        txtNextLevelValue.ShowNumber(staff.Level + 1);
        txtEffectDes.Term = staff.RoleData.EffectDes;
        txtEffectValue.ShowEffect(staff.EffectValue);
        txtNextEffectValue.ShowEffect(staff.NextEffectValue);
        imgLevelArrow.Active = txtNextLevelValue.Owner.Active = withNext;
        imgEffectArrow.Active = txtNextEffectValue.Owner.Active = withNext;
    }

    /// <summary>Shows the button with its price, or else the one reason why there is none.</summary>
    private void ShowOffer(RoleStaffInfo staff, bool canTrain)
    {
        // Together with canTrain this covers the button: canTrain needs an unlocked character and
        // canHire a locked one, so they cannot both hold.
        bool canHire = !staff.Unlocked && !staff.SevenDayReward;
        txtLevelMax.Owner.Active = staff.Unlocked && staff.ReachedMaxLevel;
        // Left for unlocked staff who are below the top level and still may not train.
        txtUnlockInfo1.Owner.Active = staff.Unlocked && !staff.ReachedMaxLevel && !canTrain;
        // The text is filled even while hidden, so missing upgrade data counts as 0 here.
        txtUnlockInfo1.ShowTermWith("Upgrade_Require", staff.NextUpgradeData?.Require ?? 0);
        txtUnlockInfo2.Owner.Active = !staff.Unlocked && staff.SevenDayReward;
        txtUnlockInfo2.ShowTermWith("Login_Reward", staff.RewardDay);

        btnUpgrade.Owner.Active = canTrain || canHire;
        // With no button there is no price to read and nothing for the guide to point at.
        if (!btnUpgrade.Owner.Active)
            return;

        (txtUpgrade.Owner.Active, txtUnlock.Owner.Active) = (canTrain, canHire);
        // Training costs what the next upgrade asks, hiring what the initial data asks. The next
        // upgrade is read only when canTrain holds.
        txtCost.ShowNumber((canTrain ? staff.NextUpgradeData! : staff.InitialUpgradeData).Cost);
        // Dims only an offer to hire; a training offer is not shown at all unless it is allowed.
        btnUpgrade.IsDimmed = canHire && !Profile.EnableUnlockStaff(staff.Id);
        ShowMainTaskGuide(staff.Id);
    }
}
