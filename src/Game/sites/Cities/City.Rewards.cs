/*
 * Carries a demand from delivery to payout. AddProduct books units until the demand reaches its
 * Max, and ClaimDemand then pays coins plus diamonds or experience and frees the slot. Goods earn
 * coins twice, per unit as Book takes them in and again at the claim through RewardRes, while
 * tourists pay only at the claim.
 */
using static Velmor.Brennick.GameUtils;
using static Velmor.Brennick.RoleCityInfoBase;
using static Velmor.Constant;

namespace Velmor.Brennick;

// Deliveries, claims, and what they pay.
public sealed partial class City
{
    private static float TravelDiamondRatio => ParamUtil.GetFloat(Param.Order_Travel_DiamondRatio);

    private static int TravelDiamondMin => ParamUtil.GetInt(Param.Order_Travel_DiamondMin);

    public override bool CanClaim(DemandInfo demand) => demand.Finished();

    public override bool CanTranport(DemandInfo demand) => !CanClaim(demand);

    public override int ProductPrice(DemandInfo demand) => demand.DemandType switch
    {
        EDemandType.Product => GoodsPrice(demand, siteMultiple: 1f),
        EDemandType.People => ParamUtil.GetInt(Param.Population_Value) * Star,
        _ => 0,
    };

    public override int RewardRes(DemandInfo demand) =>
        Maths.Ceiling(BuildingBuff.OrderIncomeRatio * (ProductPrice(demand) * demand.Max) * IncomeMultiple);

    /// <summary>
    /// IncomeMultiple raises coins only, so it has no part here.
    /// </summary>
    public override int RewardBonus(DemandInfo demand) =>
        Maths.Ceiling(BuildingBuff.OrderIncomeRatio * (demand.IsPeople() ? TripDiamonds(demand) : GoodsExp(demand)));

    public override bool AddProduct(int productId, int units, Vector3 place)
    {
        // With no such demand, or a full one, nothing is booked or paid, and true tells the caller
        // that no more is needed.
        if (GetDemandInfo(productId) is not { } demand || demand.Current >= demand.Max)
            return true;

        // Surplus units are dropped unpaid: at 8 of 10, a load of 5 books 2.
        Book(demand, Math.Min(units, demand.Max - demand.Current), place);
        if (demand.Finished())
            demand.TerminateTranport();

        UpdateDemandBubbleInfo(demand);
        CityInfo.Save();
        return demand.Finished();
    }

    public override void ClaimDemand(DemandInfo demand)
    {
        if (!CanClaim(demand))
            return;

        (int coins, int bonus) = (RewardRes(demand), RewardBonus(demand));
        RoleInfo.Instance.AddCoin(coins);
        if (demand.IsPeople())
        {
            RoleInfo.Instance.AddDiamond(bonus);
            GameInstance.Setting.AddDailyTaskCount(DailyTaskType.CityTripOrder, 1);
            ShowAddResTips((EGameResType.Coin, coins), (EGameResType.Diamond, bonus));
            GameInstance.MobileSDK.SendEvent_TravelOrder(BuildingId, demand.VillageId, demand.Current);
        }
        else
        {
            int exp = AddExp(bonus);
            GameInstance.Setting.AddDailyTaskCount(DailyTaskType.CityGoodsOrder, 1);
            ShowAddResTips((EGameResType.Coin, coins), (EGameResType.ReputationExp, exp));
            GameInstance.MobileSDK.SendEvent_Order(BuildingId, demand.VillageId, demand.ProductTypeId, demand.Current);
        }

        GameInstance.Sound.PlaySound(Sound.Claim);
        // Comes last, because it clears the demand that the rewards and events above read.
        EmptySlot(demand, CreateDemandCD);
    }

    /// <summary>
    /// The minimum applies before the staff ratio: at a ratio of 0.1 and a minimum of 3, 42
    /// tourists give 5 and 12 give 3.
    /// </summary>
    private static int TripDiamonds(DemandInfo demand) => Math.Max(Maths.Ceiling(TravelDiamondRatio * demand.Max), TravelDiamondMin);
}
