/*
 * Gives a village one page with a row for each product. OnInit registers the page with Products as
 * its source, which picks the table rows whose ids are in the village's ProductDic and orders them
 * by id.
 */
namespace Velmor.Brennick;

/// <summary>The form of a village that makes goods, with a row for each product line.</summary>
public sealed class VillageUpgradeForm : BaseUpgradeForm
{
    public const int PageIndex_Production = 0;

    internal Toggle m_TProduction = null!;
    internal ItemProduct m_ProductTemplate = null!;

    private RowPage<ItemProduct> m_ItemProducts = null!;

    public Toggle TProduction => m_TProduction;

    public Button BtnAddStaff => m_StaffSlot!.m_BtnStaffAdd;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_ItemProducts = AddPage(PageIndex_Production, m_TProduction, m_ProductTemplate, Products);
    }

    /// <summary>
    /// Null when the page has no rows. OnInit must have run, since it sets the page.
    /// </summary>
    public ItemProduct? GetFirstProduct() => m_ItemProducts.Rows.FirstOrDefault();

    private IEnumerable<SiteRowData> Products() => Table<DRProduct>.Where(row => ((CountrySide)Building).ProductDic.ContainsKey(row.Id))
        .OrderBy(row => row.Id)
        .Select(row => ItemProduct.ItemProductData.Create(row, this));
}
