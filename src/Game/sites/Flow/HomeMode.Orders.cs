/*
 * Keeps the transport orders in m_OrderList from creation to removal. AddOrder makes one from a
 * demand, and the caller then gives it a vehicle; UpdateOrders drives the list each time it is
 * called and drops the orders that report themselves deleted. Cancelling leaves an order in the
 * list, so searches by state matter. CheckPersistantOrder fills the list again from the demand
 * slots.
 */
using static Velmor.Brennick.RoleCityInfoBase;

namespace Velmor.Brennick;

// The transport orders. They are not saved: a demand slot remembers its vehicle type, and that is enough to start again.
public sealed partial class HomeMode
{
    private readonly List<TransportOrder> m_OrderList = [];

    /// <summary>
    /// Does not look for a duplicate; HasOrder and GetOrder can answer that beforehand.
    /// </summary>
    public TransportOrder AddOrder(TransportOrder order)
    {
        m_OrderList.Add(order);
        return order;
    }

    /// <summary>
    /// Gives null when either id is missing from the map or belongs to another class of building.
    /// </summary>
    public TransportOrder? AddOrder(int cityId, int villageId, int productTypeId) =>
        GetBuilding<CityBase>(cityId) is { } city && GetBuilding<VillageBase>(villageId) is { } village
            ? AddOrder(city, village, productTypeId)
            : null;

    /// <summary>Makes an order for a demand that the site can carry now. The caller gives it its vehicle type.</summary>
    public TransportOrder? AddOrder(CityBase city, VillageBase village, int productTypeId)
    {
        if (city.GetDemandInfo(productTypeId) is { } demand && city.CanTranport(demand))
            return AddOrder(TransportOrder.Create(city, village, productTypeId));

        // A trade station explains the refusal in a tip; for other sites the null result is the
        // only sign.
        if (city is TradeStation station)
            GameInstance.Tips.ShowLocalTips(station.VehicleAwayKey);

        return null;
    }

    /// <summary>
    /// Finds an order in any state, unlike the search by site, village and product, which skips
    /// those not running.
    /// </summary>
    public TransportOrder? GetOrder(int orderId) => m_OrderList.Find(order => order.UId == orderId);

    /// <summary>The running order that joins a site and a village for a product.</summary>
    public TransportOrder? GetOrder(int cityId, int villageId, int product) =>
        m_OrderList.Find(order => order.IsRunning() && Joins(order, cityId, villageId, product));

    /// <summary>Whether there is such an order in any state.</summary>
    public bool HasOrder(int cityId, int villageId, int productId) =>
        m_OrderList.Exists(order => Joins(order, cityId, villageId, productId));

    /// <summary>The orders that are running.</summary>
    public List<TransportOrder> GetOrderList() => m_OrderList.FindAll(order => order.IsRunning());

    public void CancelOrder(int cityId, int product)
    {
        // The village is not compared, so orders from different villages for this product are all
        // cancelled. The list itself is walked, so an order must not add or remove entries while
        // it cancels.
        foreach (TransportOrder order in m_OrderList)
        {
            if (order.City?.BuildingId == cityId && order.ProductType == product)
                order.CancelOrder();
        }
    }

    public void CancelOrderAndDemand(int cityId, int product)
    {
        GameInstance.Sound.PlaySound(Constant.Sound.ButtonTap);
        // Comes before the lookup, so the orders are cancelled even when the site or its demand is
        // not found.
        CancelOrder(cityId, product);
        if (GetBuilding<CityBase>(cityId) is { } city && city.GetDemandInfo(product) is { } demand)
            city.CancelDemand(demand);
    }

    /// <summary>
    /// An order without a city or village joins nothing, since null equals no id.
    /// </summary>
    private static bool Joins(TransportOrder order, int cityId, int villageId, int product) =>
        order.City?.BuildingId == cityId && order.Village?.BuildingId == villageId && order.ProductType == product;

    private void UpdateOrders(float elapseSeconds, float realElapseSeconds)
    {
        // Walked by index, so an order added during an update does not break the loop and gets its
        // first update in the same pass.
        for (int i = 0; i < m_OrderList.Count; i++)
            m_OrderList[i].OnUpdate(elapseSeconds, realElapseSeconds);

        // Backwards, so that a removal shifts only entries already checked: taking out index 1 of
        // 3 moves index 2 down, and index 0 comes next.
        for (int i = m_OrderList.Count - 1; i >= 0; i--)
        {
            if (!m_OrderList[i].IsDeleted())
                continue;

            m_OrderList[i].ClearAll();
            m_OrderList.RemoveAt(i);
        }
    }

    private void ClearOrders()
    {
        m_OrderList.ForEach(order => order.ClearAll());
        m_OrderList.Clear();
    }

    private void CheckPersistantOrder()
    {
        RoleCityInfoBase[] records = [.. RoleInfo.Instance.CityInfoDic.Values, .. RoleInfo.Instance.TradeStationInfoDic.Values];
        foreach (RoleCityInfoBase site in records)
        {
            // FindAll gives a separate list, so starting an order may change the slots. Where
            // AddOrder gives null, the slot gets no vehicle and the loop goes on.
            foreach (DemandInfo demand in site.DemandInfoArr.FindAll(slot => slot.IsValid() && slot.IsTransporting()))
                AddOrder(site.BuildingId, demand.VillageId, demand.ProductTypeId)?.AddCar(demand.CarType);
        }
    }
}
