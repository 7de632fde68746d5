/*
 * Adds an order page and a road-vehicle page to the site form, and gives derived forms the means
 * to add vehicle pages of their own. Each page is registered with a function that yields its
 * records, called again whenever the page is turned to. VehiclesOf filters the player's vehicles
 * by category, and RecordsOf turns them into row data.
 */
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

/// <summary>The form of a site that raises demands and owns road vehicles.</summary>
public abstract class HasCarUpgradeForm : BaseUpgradeForm
{
    public const int PageIndex_Order = 0;
    public const int PageIndex_Car = 2;

    private const string PoolName_Car = "Cars";
    private const int OrderRowCount = 3;

    internal Toggle m_TOrder = null!;
    internal Toggle m_TCar = null!;
    internal BaseItemOrder m_OrderTemplate = null!;
    internal ItemCar m_CarTemplate = null!;

    private RowPage<BaseItemOrder> m_ItemOrders = null!;
    private RowPage<ItemCar> m_ItemCars = null!;

    public Toggle TOrder => m_TOrder;

    public Toggle TCar => m_TCar;

    public IReadOnlyList<BaseItemOrder> ItemOrders => m_ItemOrders.Rows;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_ItemOrders = AddPage(PageIndex_Order, m_TOrder, m_OrderTemplate, Orders);
        // The lambda puts off GetTransportations until the page is shown, so an override and the
        // current vehicle list both take effect.
        m_ItemCars = AddPage(PageIndex_Car, m_TCar, m_CarTemplate, () => RecordsOf(GetTransportations()), PoolName_Car);
    }

    public BaseItemOrder? GetFirstOrder() => ItemOrders.FirstOrDefault();

    /// <summary>
    /// Searches the rows now on the car page, so it gives null when none of them has the category.
    /// </summary>
    public ItemCar? GetFirstItemVehicle(ECarCategory category) => m_ItemCars.Rows.FirstOrDefault(row => row.Category == category);

    /// <summary>
    /// A row that is not on the page has index -1, for which ScrollToIndex leaves any view wider
    /// than one gap alone.
    /// </summary>
    public void ScrollToItemVehicle(ItemCar row) => ScrollToIndex(m_ItemCars.Rows.ToList().IndexOf(row));

    protected static IEnumerable<RoleCarInfo> VehiclesOf(params ECarCategory[] categories) =>
        RoleInfo.Instance.CarList.Where(car => categories.Contains(car.VehicleType));

    /// <summary>The vehicle types of the road-vehicle page.</summary>
    protected virtual IEnumerable<RoleCarInfo> GetTransportations() => VehiclesOf(ECarCategory.Car, ECarCategory.Bus);

    /// <summary>Adds a station's page of the player's vehicles of one category: a row for each type, filled as the tab is turned to.</summary>
    private protected RowPage<T> ShowTransporation<T>(int index, Toggle tab, T template, ECarCategory category)
        where T : ItemTransportation => AddPage(index, tab, template, () => RecordsOf(VehiclesOf(category)));

    protected IEnumerable<SiteRowData> RecordsOf(IEnumerable<RoleCarInfo> vehicles) =>
        vehicles.Select(car => ItemTransportation.ItemTransportationData.Create(this, car));

    /// <summary>
    /// Yields indexes 0, 1 and 2, one for each order row.
    /// </summary>
    private IEnumerable<SiteRowData> Orders() =>
        Enumerable.Range(0, OrderRowCount).Select(index => BaseItemOrder.ItemOrderData.Create(index, this));
}
