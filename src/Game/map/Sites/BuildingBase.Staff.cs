/*
 * Ties a staff character to the site's buff. EmployStaff and FireStaff change both together, then
 * call OnRatiosChanged so that a derived kind can refresh what it keeps. Neither writes the site's
 * record: InitFinish passes the saved StaffId to EmployStaff at each start.
 */
namespace Velmor.Brennick;

public abstract partial class BuildingBase
{
    public BuildingBuff BuildingBuff { get; } = new();

    public RoleStaffInfo? EmployedStaffInfo { get; private set; }

    public bool IsEmployedStaff => EmployedStaffInfo != null;

    /// <summary>
    /// These flags follow the numbers of EStaffAttribute, 1 to 12. At most one is true, and none
    /// while the buff is reset.
    /// </summary>
    public bool IsEmployedAttribute1 => BuildingBuff.Attribute == EStaffAttribute.IdleIncome;

    public bool IsEmployedAttribute2 => BuildingBuff.Attribute == EStaffAttribute.UnloadSpeed;

    public bool IsEmployedAttribute3 => BuildingBuff.Attribute == EStaffAttribute.OrderIncome;

    public bool IsEmployedAttribute4 => BuildingBuff.Attribute == EStaffAttribute.AdditionalValue;

    public bool IsEmployedAttribute5 => BuildingBuff.Attribute == EStaffAttribute.LoadSpeed;

    public bool IsEmployedAttribute6 => BuildingBuff.Attribute == EStaffAttribute.ProductPrice;

    public bool IsEmployedAttribute7 => BuildingBuff.Attribute == EStaffAttribute.ProductEfficiency;

    public bool IsEmployedAttribute8 => BuildingBuff.Attribute == EStaffAttribute.StarCost;

    public bool IsEmployedAttribute9 => BuildingBuff.Attribute == EStaffAttribute.ProductLevelCost;

    public bool IsEmployedAttribute10 => BuildingBuff.Attribute == EStaffAttribute.AdditionalValueCost;

    public bool IsEmployedAttribute11 => BuildingBuff.Attribute == EStaffAttribute.LoadEfficiencyCost;

    public bool IsEmployedAttribute12 => BuildingBuff.Attribute == EStaffAttribute.ParkingCost;

    /// <summary>Applies a staff character's bonus: on appointment, at a start, and again when their level has risen.</summary>
    public void EmployStaff(int staffId)
    {
        // An id of 0, as InitFinish passes for a site without staff, or one with no info leaves
        // the present character and buff as they were.
        if (staffId <= 0 || RoleInfo.Instance.GetStaffInfo(staffId) is not { } staff)
            return;

        EmployedStaffInfo = staff;
        // The buff copies the effect value, so a risen level counts only after another call.
        BuildingBuff.SwitchState(staff);
        // Comes last, so that an override reads the new ratios.
        OnRatiosChanged();
    }

    public void FireStaff()
    {
        EmployedStaffInfo = null;
        BuildingBuff.ResetState();
        OnRatiosChanged();
    }

    /// <summary>For a kind that keeps something worked out from the ratios.</summary>
    protected virtual void OnRatiosChanged()
    {
    }
}
