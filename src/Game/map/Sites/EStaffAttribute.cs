namespace Velmor.Brennick;

/// <summary>What a staff character is good at: the numbers of the role table's attribute column.</summary>
public enum EStaffAttribute
{
    None,
    IdleIncome,
    UnloadSpeed,
    OrderIncome,
    AdditionalValue,
    LoadSpeed,
    ProductPrice,
    ProductEfficiency,
    StarCost,
    ProductLevelCost,
    AdditionalValueCost,
    LoadEfficiencyCost,
    ParkingCost,
}
