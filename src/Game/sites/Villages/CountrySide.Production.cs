/*
 * Runs the village's product lines: their stores, prices, pace and levels. OpenLines fills
 * ProductDic from the saved records, and the other methods look lines up there, an unknown product
 * id giving zero, false or null. Produce then advances the lines as game time passes, while
 * CostProduct and UpgradeProductLevel change one line on request and save at once.
 */
namespace Velmor.Brennick;

public sealed partial class CountrySide
{
    /// <summary>The product lines by product id, in the table's order.</summary>
    public Dictionary<int, ProductInfo> ProductDic { get; } = [];

    public ProductInfo? GetProductInfo(int productId) => ProductDic.GetValueOrDefault(productId);

    public int ProductPriceValue(int productId) => GetProductPrice(GetProductInfo(productId));

    public int GetProductPrice(ProductInfo? line) => Maths.Ceiling(BuildingBuff.ProductPricetRatio * (line?.DrMakeData?.Value ?? 0));

    /// <summary>The units that a line makes in a minute.</summary>
    public int ProductEfficiencyValue(int productId) => GetProductEfficiencyValue(GetProductInfo(productId));

    /// <summary>
    /// Rounded up to whole units: a row efficiency of 10 at a ratio of 1.25 gives 13 a minute, so a
    /// step of about 4.6 seconds. A missing line or row gives 0, which UpdateEfficiency ignores.
    /// </summary>
    public int GetProductEfficiencyValue(ProductInfo? line) =>
        Maths.Ceiling(BuildingBuff.ProductEfficiencyRatio * (line?.DrMakeData?.Efficiency ?? 0));

    public bool CanProduct(int productId) => GetProductInfo(productId) is { AddCount: > 0 };

    /// <summary>Whether the village is open and makes anything at all.</summary>
    public bool CanProduct()
    {
        foreach (ProductInfo line in ProductDic.Values)
        {
            if (line.AddCount > 0)
                return !IsLock();
        }

        return false;
    }

    /// <summary>Takes units out of a line's store, all or nothing.</summary>
    public bool CostProduct(int productId, int count)
    {
        // Comparing with true also turns away an unknown product id, for which the lookup gives
        // null.
        if (GetProductInfo(productId)?.Cost(count) != true)
            return false;

        // At once: the goods may be delivered, and that saved, before the store next grows.
        CountrySideInfo.Save();
        return true;
    }

    public DRVillageMake? NextProductLevelData(int productId) => GetProductInfo(productId)?.NextMakeData;

    public int MaxProductLevel(int productId) => GetProductInfo(productId)?.MaxLevel ?? 0;

    /// <summary>The coins that a line's next level costs.</summary>
    public int NextProductLevelFeeValue(int productId) =>
        Maths.Ceiling(BuildingBuff.ProductLevelCostRatio * (NextProductLevelData(productId)?.Fee ?? 0));

    public bool UpgradeProductLevel(int productId)
    {
        // Both rows are captured here because raising the level changes what the two properties
        // return. Pay stands last, so it is not called when a row is missing or the star is too
        // low.
        if (GetProductInfo(productId) is not { DrMakeData: { } old, NextMakeData: { } next } line
            || Star < next.Star || !Pay(NextProductLevelFeeValue(productId)))
        {
            return false;
        }

        GameInstance.Sound.PlaySound(Constant.Sound.ButtonTap);
        line.RoleProductData.Level++;
        AddExp(next.Exp);
        CountrySideInfo.Save();
        // The difference between the two rows' fees, not the coins paid: going from a fee of 100
        // to one of 250 passes 150, whatever the cost ratio.
        RoleInfo.Instance.UpdateGDP(next.Fee - old.Fee);
        UpdateProductEfficiencyInfo();
        GameInstance.MobileSDK.SendEvent_CountryProduct(BuildingId, productId, line.RoleProductData.Level);
        ReportTask(DRMainTask.TaskType.Production, next);
        return true;
    }

    /// <summary>
    /// Prices are worked out on each read, but a line keeps its step time in AddTime, which has to
    /// be set again when a ratio changes.
    /// </summary>
    protected override void OnRatiosChanged() => UpdateProductEfficiencyInfo();

    private void OpenLines()
    {
        foreach (RoleCountrySideInfo.RoleProductInfo saved in CountrySideInfo.ProductInfoArr)
        {
            var levels = new LevelChain<DRVillageMake>(row => row.BuildingId == BuildingId && row.Product == saved.ProductId);
            saved.Level = HeldToTable($"product {saved.ProductId} level", saved.Level, levels.Count);
            var line = new ProductInfo(saved, levels);
            ProductDic[saved.ProductId] = line;
            // The pace must come first: GenerateOfflineStorage divides the time away by AddTime
            // and adds nothing while that is 0.
            line.UpdateEfficiency(Star, GetProductEfficiencyValue(line));
            line.GenerateOfflineStorage();
        }
    }

    private void UpdateProductEfficiencyInfo()
    {
        foreach (ProductInfo line in ProductDic.Values)
            line.UpdateEfficiency(Star, GetProductEfficiencyValue(line));
    }

    private void Produce(float seconds)
    {
        bool hasGained = false;
        // The operator does not short-circuit, so the remaining lines still advance after one has
        // gained, and a single save covers them.
        foreach (ProductInfo line in ProductDic.Values)
            hasGained |= line.Advance(seconds);

        if (hasGained)
            CountrySideInfo.Save();
    }
}
