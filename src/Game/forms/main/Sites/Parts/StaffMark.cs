using System.Globalization;

namespace Velmor.Brennick;

/// <summary>A badge with the share by which a site's staff character changes the number beside it.</summary>
public sealed class StaffMark : Component
{
    internal Text m_TxtBuff = null!;

    /// <summary>Shows the badge if the site's character is good at one of some things, and hides it otherwise.</summary>
    public void Show(BuildingBase site, params ReadOnlySpan<EStaffAttribute> attributes)
    {
        Owner.Active = false;
        foreach (EStaffAttribute attribute in attributes)
            Owner.Active |= site.IsEmployedStaff && attribute == site.BuildingBuff.Attribute;

        m_TxtBuff.Value = Owner.Active ? site.EmployedStaffInfo!.EffectValue.ToString("+0%;-0%", CultureInfo.InvariantCulture) : "";
    }
}
