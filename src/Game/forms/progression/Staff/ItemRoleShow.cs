/*
 * Adds to the shared staff card a panel for unlocked staff and a tap sound before the base handles
 * the click.
 */
namespace Velmor.Brennick;

/// <summary>A card of the staff roster.</summary>
public sealed class ItemRoleShow : StaffCard
{
    internal SceneObject panelUnlock = null!;

    public override void Refresh()
    {
        base.Refresh();
        panelUnlock.Active = Staff.Unlocked;
    }

    protected override void OnClick()
    {
        GameInstance.Sound.PlaySound(Constant.Sound.ButtonTap);
        base.OnClick();
    }
}
