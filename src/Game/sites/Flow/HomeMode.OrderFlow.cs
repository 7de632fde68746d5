using static Velmor.Brennick.RoleCityInfoBase;

namespace Velmor.Brennick;

// The player's way from a demand to the car choice: tap the demand, settle on a village, find a road.
public sealed partial class HomeMode
{
    private const int NoProduct = -1;
    private const float FocusSeconds = 0.3f;
    private const float OrderZoom = 0.7f;

    // Rises with every path request and when the flow ends, which is how a late answer is known.
    private int m_PathRequest;

    private double m_FlowStartedAt = double.NegativeInfinity;

    /// <summary>The site whose demand is being arranged; none outside the flow.</summary>
    public CityBase? SelectCity { get; private set; }

    public VillageBase? SelectVillage { get; private set; }

    /// <summary>The product of the demand that is being arranged.</summary>
    public int ClickOrderId { get; private set; } = NoProduct;

    /// <summary>Starts the flow from a demand of the site with a unique id, and says whether it did.</summary>
    public bool CityOrderClick(int uId, int productId)
    {
        CancelOrderSelect(false);
        if (BuildSystem.IsMultipleBuildMode || BuildSystem.IsMultipleSelectMode)
            return false;
        if (GetBuildingByObjId<CityBase>(uId) is not { } city || city.GetDemandInfo(productId) is not { } demand || !demand.IsValid())
            return false;

        if (!city.CanTranport(demand) || demand.IsTransporting())
        {
            city.OpenInfoUI(StructDefine.EInfoUITabType.Order);
            return false;
        }

        if (!city.CheckAddOrder(demand))
            return false;

        var named = GetBuilding<VillageBase>(demand.VillageId);
        List<VillageBase> offered = named != null ? [named] : VillagesFor(demand);
        if (offered.Count == 0 && demand.IsProduct())
            return false;

        offered.ForEach(village => village.ShowBubble(productId));
        if (offered is [var first, ..])
            CameraFocus(first.GetCenterPos(), FocusSeconds, OrderZoom);

        (SelectCity, ClickOrderId, m_FlowStartedAt) = (city, productId, Clock.RealSeconds);
        if (named != null)
            OrderCountrySideClick(named.UId);
        else
            GameInstance.UI.OpenForm(Constant.UIFormId.OrderSelect, demand.DemandType);

        return true;
    }

    /// <summary>Settles on the village with a unique id, and opens the car choice when a road leads there.</summary>
    public void OrderCountrySideClick(int uId)
    {
        if (SelectCity is not { } city || GetBuildingByObjId<VillageBase>(uId) is not { } village)
            return;

        SelectVillage = village;
        if (GetOrder(city.BuildingId, village.BuildingId, ClickOrderId) != null)
            return;

        int request = ++m_PathRequest;
        TransportOrder.CalculatePath(city, village, isJoined =>
        {
            if (request != m_PathRequest)
                return;

            if (isJoined)
                OpenCarSelect(city.BuildingId, village.BuildingId, ClickOrderId);
            else
                GameInstance.Tips.ShowLocalTips(Constant.Language.Tips_NoRoad);
        });
    }

    public void OpenCarSelect(int cityId, int villageId, int productId)
    {
        if (GetBuilding<CityBase>(cityId) is not { } city || GetBuilding<VillageBase>(villageId) is not { } village
            || Table<DRProduct>.Row(productId) is not { } product)
        {
            return;
        }

        var data = CarChooseFormData.Create(
            city.DRBuildingData, city.CityBaseInfo, village.DRBuildingData, village.BuildingBaseInfo, product);
        GameInstance.UI.OpenForm(Constant.UIFormId.OrderForm, data);
    }

    /// <summary>
    /// Whether the flow has only just begun. The form whose button began it closes at once, so a quick second tap on
    /// that button lands on the map behind, and would end the flow before the car choice could open.
    /// </summary>
    private bool IsFlowSettling => SelectCity != null && Clock.RealSeconds - m_FlowStartedAt < Control.SettleSeconds;

    /// <summary>Ends the flow, and takes the camera back to its site when asked to.</summary>
    public void CancelOrderSelect(bool moveCamera)
    {
        if (SelectCity == null)
            return;

        GetBuildings<VillageBase>().ForEach(village => village.HideBubble());
        if (moveCamera)
            CameraFocus(SelectCity.GetCenterPos(), FocusSeconds, OrderZoom);

        (SelectCity, SelectVillage, ClickOrderId) = (null, null, NoProduct);
        m_PathRequest++;
    }

    private List<VillageBase> VillagesFor(DemandInfo demand)
    {
        if (demand.IsPeople())
            return [.. GetBuildings<HolidayVillage>()];

        List<CountrySide> makers = [];
        GetCountrySideByProduct(demand.ProductTypeId, makers);
        return [.. makers];
    }
}
