/*
 * Turns one attribute and one effect into a set of multipliers, worked out at each read.
 * SwitchState replaces the pair, so bonuses do not add up.
 */
namespace Velmor.Brennick;

/// <summary>A site's multipliers. All are 1, but for the one that its staff character changes.</summary>
public sealed class BuildingBuff
{
    /// <summary>
    /// A fraction, not a percentage: 0.2 makes RatioOf give 1.2 and LoadEfficiencyRatio 0.8.
    /// </summary>
    private float m_Effect;

    public EStaffAttribute Attribute { get; private set; }

    public float IdleIncomeRatio => RatioOf(EStaffAttribute.IdleIncome);

    /// <summary>Scales the seconds that a unit takes, so a good hand lowers it.</summary>
    public float LoadEfficiencyRatio => Attribute is EStaffAttribute.UnloadSpeed or EStaffAttribute.LoadSpeed ? 1f - m_Effect : 1f;

    public float OrderIncomeRatio => RatioOf(EStaffAttribute.OrderIncome);

    public float AdditionalValueRatio => RatioOf(EStaffAttribute.AdditionalValue);

    public float ProductPricetRatio => RatioOf(EStaffAttribute.ProductPrice);

    public float ProductEfficiencyRatio => RatioOf(EStaffAttribute.ProductEfficiency);

    /// <summary>
    /// Costs use 1 + effect too, so only a negative effect makes them cheaper: -0.25 gives 0.75.
    /// </summary>
    public float StarLevelCostRatio => RatioOf(EStaffAttribute.StarCost);

    public float ProductLevelCostRatio => RatioOf(EStaffAttribute.ProductLevelCost);

    public float AdditionalValueLevelCostRatio => RatioOf(EStaffAttribute.AdditionalValueCost);

    public float LoadEfficiencyLevelCostRatio => RatioOf(EStaffAttribute.LoadEfficiencyCost);

    public float ParkLevelCostRatio => RatioOf(EStaffAttribute.ParkingCost);

    /// <summary>
    /// The cast is unchecked; a number outside the enum matches no ratio and leaves them at 1.
    /// </summary>
    public void SwitchState(RoleStaffInfo staffInfo) =>
        (Attribute, m_Effect) = ((EStaffAttribute)staffInfo.RoleData.Attribute, staffInfo.EffectValue);

    /// <summary>
    /// No ratio asks for None, so each returns to 1.
    /// </summary>
    public void ResetState() => (Attribute, m_Effect) = (EStaffAttribute.None, 0f);

    private float RatioOf(EStaffAttribute attribute) => attribute == Attribute ? 1f + m_Effect : 1f;
}
