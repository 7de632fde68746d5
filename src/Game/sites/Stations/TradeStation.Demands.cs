/*
 * Fills the station's slots with demands, books what is delivered and pays for it. OnUpdate calls
 * UpdateAllDemand on each frame once the station is ready; CheckAddOrder then admits a demand,
 * AddProduct books its units, and ClaimDemand pays and refills the slot. Generating in that
 * update, loading and claiming all need the vehicles to be in. VehicleLoadedCount limits the load
 * of the whole fleet, and BeginStay sets it back to zero.
 */
using static Velmor.Brennick.GameUtils;
using static Velmor.Brennick.RoleCityInfoBase;

namespace Velmor.Brennick;

// The cargo that a station asks for, and what it pays. A slot is filled again as soon as it has been claimed.
public sealed partial class TradeStation
{
    private const int AmountColumns = 3;

    /// <summary>The units that have been delivered during this stay.</summary>
    public int VehicleLoadedCount { get; private set; }

    private float RewardMultiply => ParamUtil.GetFloat(m_Kind.RewardMultiplyKey);

    public override void UpdateAllDemand()
    {
        if (!Generable)
            return;

        bool hasChanged = Slots.Count < DRStarData.Order;
        while (Slots.Count < DRStarData.Order)
            Slots.Add(new DemandInfo());

        for (int i = Slots.Count - 1; i >= 0 && VehicleInStation() && HasValidVillage(); i--)
        {
            if (Slots[i].IsValid())
                continue;

            GenerateDemand(Slots[i]);
            // Generation can fail and leave the slot invalid. Only a valid one counts as a change,
            // or a failing slot would cause a save on every frame.
            hasChanged |= Slots[i].IsValid();
        }

        if (hasChanged)
            TradeStationInfo.Save();
    }

    public override void GenerateDemand(DemandInfo demand)
    {
        if (GenerateProductDemand(demand))
            ShowDemandBubble(demand);
        else
            Postpone(demand);
    }

    /// <summary>The amount depends on the station's star and on how many demands are open already.</summary>
    public override int CalculateDemandCount(CountrySide selectVillage, int productType)
    {
        // With two valid slots column 2 is read, and a low of 5 and a high of 8 give Range(5, 9).
        // Three or more, or a star without a row, give 0.
        int column = Slots.Count(slot => slot.IsValid());
        return column < AmountColumns && Table<DRTrainOrder>.Row(Star) is { } amounts
            ? Chance.Range(amounts.GetNumLowAt(column), amounts.GetNumHighAt(column) + 1)
            : 0;
    }

    public override bool CheckAddOrder(DemandInfo demand)
    {
        if (!VehicleValid())
            return Refuse(m_Kind.VehicleInvalidKey);

        // Sums Max rather than Current, so space is reserved for goods still on the road. With a
        // capacity of 20 and 8 + 7 promised, a demand for 5 fits and one for 6 is refused.
        int promised = Slots.Where(slot => slot.IsTransporting()).Sum(slot => slot.Max);
        return promised + demand.Max > VehicleCapacity ? Refuse(m_Kind.LoadingFullKey) : base.CheckAddOrder(demand);
    }

    public override bool AddProduct(int productId, int units, Vector3 place)
    {
        // True means that this demand takes no more, which also covers a product that nobody here
        // is waiting for.
        if (!VehicleInStation() || GetDemandInfo(productId) is not { } demand || !demand.IsTransporting() || demand.Current >= demand.Max)
            return true;

        // With 5 units, 7 of 10 delivered and 18 of 20 loaded, min(5, min(3, 2)) takes 2. The
        // outer Max keeps the result from going negative when the capacity has dropped below the
        // loaded count.
        int taken = Math.Max(0, Math.Min(units, Math.Min(demand.Max - demand.Current, VehicleCapacity - VehicleLoadedCount)));
        VehicleLoadedCount += taken;
        Book(demand, taken, place);
        TradeStationInfo.Save();
        UpdateDemandBubbleInfo(demand);
        return demand.Current >= demand.Max;
    }

    /// <summary>
    /// Goods without a running transport are a delivery that has ended, in full or because the
    /// vehicles left.
    /// </summary>
    public override bool CanClaim(DemandInfo demand) => VehicleInStation() && !demand.IsTransporting() && demand.Current > 0;

    public override bool CanTranport(DemandInfo demand) => VehicleInStation() && !CanClaim(demand);

    public override int ProductPrice(DemandInfo demand) => GoodsPrice(demand, RewardMultiply);

    public override int RewardRes(DemandInfo demand) => ProductPrice(demand) * (demand.IsTransporting() ? demand.Current : demand.Max);

    public override int RewardBonus(DemandInfo demand) => GoodsExp(demand);

    public int RewardDiamond(DemandInfo demand) => ParamUtil.GetIntArray(m_Kind.RewardDiamondKey)[demand.Distance - 1];

    /// <summary>Any delivery earns the coins. Diamonds and experience are for a full one.</summary>
    public override void ClaimDemand(DemandInfo demand)
    {
        if (!CanClaim(demand))
            return;

        (int coins, int diamonds, int exp) = (RewardRes(demand), 0, 0);
        RoleInfo.Instance.AddCoin(coins);
        if (demand.Finished())
        {
            (diamonds, exp) = (RewardDiamond(demand), AddExp(RewardBonus(demand)));
            RoleInfo.Instance.AddDiamond(diamonds);
            GameInstance.Setting.AddDailyTaskCount(m_Kind.DailyTask, 1);
        }

        GameInstance.Sound.PlaySound(Constant.Sound.Claim);
        GameInstance.MobileSDK.SendEvent_StationOrder(
            BuildingId, demand.VillageId, demand.ProductTypeId, demand.Finished(), demand.Current, demand.Distance);
        ShowAddResTips((EGameResType.Coin, coins), (EGameResType.Diamond, diamonds), (EGameResType.ReputationExp, exp));
        // Has to follow the event, which still reads the demand's village, product and amounts.
        EmptySlot(demand, waitSeconds: 0f);
        RefreshDemand(demand);
    }
}
