/*
 * Adds the effect and a status label to the shared staff card, redrawn together on each Refresh.
 */
namespace Velmor.Brennick;

/// <summary>A candidate in the appointment dialog: what they bring, and whether they are free.</summary>
public sealed class ItemRoleSelect : StaffCard
{
    internal Text txtEffect = null!;
    internal Text txtAttribute = null!;
    internal Text txtStatusLight = null!;
    internal Text txtStatusDark = null!;

    public override void Refresh()
    {
        base.Refresh();
        txtEffect.Term = Staff.RoleData.EffectDes;
        txtAttribute.ShowEffect(Staff.EffectValue);

        bool rests = Staff.State == EStaffState.Resting;
        // The label's parent is switched, so whatever else it holds goes too. Someone locked and
        // not resting shows neither label.
        txtStatusLight.Owner.Parent!.Active = Staff.Unlocked && !rests;
        txtStatusDark.Owner.Parent!.Active = rests;
        txtStatusLight.Term = Staff.State == EStaffState.Appointed ? "Role_Work" : "Role_Idle";
        txtStatusLight.SetParameterValueString(Staff.AppointBuildingName);
    }
}
