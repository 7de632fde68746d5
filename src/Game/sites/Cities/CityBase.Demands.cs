using static Velmor.Brennick.RoleCityInfoBase;

namespace Velmor.Brennick;

// The demand slots and their bubbles. When a slot is filled and what it pays is for each kind of site to say.
public abstract partial class CityBase
{
    /// <summary>Whether new demands may come. The tutorial holds them back while it sets its own.</summary>
    public bool Generable { get; set; } = true;

    /// <summary>The seconds that a slot stays empty after a claim, or after nothing could be found for it.</summary>
    protected float CreateDemandCD { get; private set; }

    protected List<DemandInfo> Slots => CityBaseInfo.DemandInfoArr;

    /// <summary>How many units a new goods demand asks for.</summary>
    public abstract int CalculateDemandCount(CountrySide selectVillage, int productType);

    /// <summary>Adds the slots that the star allows, and fills the empty ones that are due.</summary>
    public abstract void UpdateAllDemand();

    public abstract void GenerateDemand(DemandInfo demand);

    /// <summary>Books what a vehicle has brought, and says whether the demand needs nothing more.</summary>
    public bool AddProduct(int productId, CarBase car) => AddProduct(productId, car.LoadedProduct, car.Owner.Position);

    /// <summary>Books units that were unloaded at a place, and says whether the demand needs nothing more.</summary>
    public abstract bool AddProduct(int productId, int units, Vector3 place);

    public abstract void ClaimDemand(DemandInfo demand);

    public abstract bool CanClaim(DemandInfo demand);

    public abstract bool CanTranport(DemandInfo demand);

    /// <summary>The coins for one unit.</summary>
    public abstract int ProductPrice(DemandInfo demand);

    /// <summary>What a claim gives besides coins: experience for goods, diamonds for tourists.</summary>
    public abstract int RewardBonus(DemandInfo demand);

    /// <summary>The coins of a claim.</summary>
    public abstract int RewardRes(DemandInfo demand);

    public DemandInfo? GetDemandInfo(int productId) => CityBaseInfo.GetDemandInfo(productId);

    public void ShowDemandBubble(DemandInfo demand)
    {
        if (!demand.IsValid())
            return;

        Bubble?.SetDemand(Slots.IndexOf(demand), demand.ProductTypeId);
        UpdateDemandBubbleInfo(demand);
    }

    public void UpdateDemandBubbleInfo(DemandInfo demand)
    {
        if (Bubble?.GetBubbleByProduct(demand.ProductTypeId) is not { } item)
            return;

        item.SetDemandInfo(demand.Current, demand.Max, demand.IsTransporting());
        item.SetClaimState(CanClaim(demand));
    }

    public void CancelDemand(DemandInfo demand) => EmptySlot(demand, ParamUtil.GetFloat(Constant.Param.Order_Cancel_CD));

    /// <summary>Fills an empty slot without waiting for its time.</summary>
    public void RefreshDemand(DemandInfo demand)
    {
        if (demand.IsValid())
            return;

        demand.Clear(0f);
        GenerateDemand(demand);
        CityBaseInfo.Save();
    }

    /// <summary>The experience that a goods demand is worth, before any staff bonus.</summary>
    protected static int GoodsExp(DemandInfo demand) => Table<DRProduct>.Row(demand.ProductTypeId) is { } product
        ? Maths.Ceiling(ParamUtil.OrderExpMultipleArr()[demand.Distance - 1] * (ParamUtil.OrderExpArr()[product.Quality - 1] * demand.Max))
        : 0;

    /// <summary>The price of a unit of goods: dearer from further away, and from a village with more added value.</summary>
    protected static int GoodsPrice(DemandInfo demand, float siteMultiple)
    {
        if (Home.GetBuilding<CountrySide>(demand.VillageId) is not { } village)
            return 0;

        float multiple = ParamUtil.OrderRewardMultipleArr()[demand.Distance - 1] * siteMultiple;
        return Maths.Ceiling(village.AdditionalValue * (multiple * village.ProductPriceValue(demand.ProductTypeId)));
    }

    /// <summary>Adds delivered units to a demand. Goods are paid for on the spot.</summary>
    protected void Book(DemandInfo demand, int units, Vector3 place)
    {
        if (units <= 0)
            return;

        demand.Current += units;
        GameInstance.Event.Fire(CityDemandChangeEventArgs.Create(this, demand.ProductTypeId, demand.Current, demand.Max));
        if (!demand.IsProduct())
            return;

        int coins = units * ProductPrice(demand) * IncomeMultiple;
        RoleInfo.Instance.AddCoin(coins);
        Home.PlaySceneCoinEffect(place, coins);
    }

    protected void EmptySlot(DemandInfo demand, float waitSeconds)
    {
        Bubble?.RemoveDemand(demand.ProductTypeId);
        demand.Clear(waitSeconds);
        CityBaseInfo.Save();
    }

    protected void Postpone(DemandInfo demand) => demand.NextDemandTime = Clock.UtcNow.AddSeconds(CreateDemandCD);
}
