/*
 * Keeps a village's product lines, each with a level, a stock and the time of its last delivery. A
 * new record takes its lines from the DRVillageMake table, while a saved one gets them from JSON,
 * where IsSound judges the form and Mend corrects the numbers.
 */
namespace Velmor.Brennick;

/// <summary>What is saved of a village that makes goods.</summary>
public sealed class RoleCountrySideInfo : RoleBuildingDataBase
{
    public List<RoleProductInfo> ProductInfoArr = [];

    public RoleCountrySideInfo()
    {
    }

    public RoleCountrySideInfo(int id)
    {
        BuildingId = id;
        // Rows that repeat a product yield a single line, because GetProductInfo looks lines up by
        // product id alone.
        foreach (DRVillageMake line in Table<DRVillageMake>.Where(row => row.BuildingId == id).DistinctBy(row => row.Product))
            ProductInfoArr.Add(new() { ProductId = line.Product });
    }

    /// <summary>
    /// Mend reads each line without a null check, so a list with holes must be refused first.
    /// </summary>
    internal override bool IsSound => base.IsSound && !ProductInfoArr.Contains(null!);

    internal override void Mend(List<string> mended)
    {
        base.Mend(mended);
        foreach (RoleProductInfo line in ProductInfoArr)
        {
            line.Level = AtLeastOne(line.Level, nameof(RoleProductInfo.Level), mended);
            line.Storage = NotNegative(line.Storage, nameof(RoleProductInfo.Storage), mended);
        }
    }

    public RoleProductInfo? GetProductInfo(int productId) => ProductInfoArr.FirstWith(productId, static line => line.ProductId);

    /// <summary>One product line.</summary>
    public sealed class RoleProductInfo
    {
        public int ProductId;
        public int Level = 1;
        public int Storage;

        /// <summary>When goods were last added, in UTC.</summary>
        public DateTime AddSignTime = Clock.UtcNow;

        /// <summary>It is the caller that saves.</summary>
        public void AddStorage(int value) => (Storage, AddSignTime) = (Storage + value, Clock.UtcNow);
    }
}
