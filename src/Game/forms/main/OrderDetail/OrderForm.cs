using System.Globalization;

namespace Velmor.Brennick;

/// <summary>
/// The details of the order that is being arranged: its route and goods, and three slots to fill with the site's
/// trucks. The order flow uses the car choice instead, so the form table has no row for this form.
/// </summary>
public sealed class OrderForm : UIFormBase
{
    private const int SlotCount = 3;

    private readonly RoleCarInfo?[] m_Chosen = new RoleCarInfo?[SlotCount];
    private TransportOrder? m_CurrentOrder;
    private bool m_Existed;
    private int m_SlotBeingFilled;

    private static HomeMode Home => GameController.GetHomeMode()!;

    private static List<RoleCarInfo> Trucks =>
        [.. RoleInfo.Instance.CarList.Where(car => car.VehicleType == StructDefine.ECarCategory.Car)];

    private SceneObject VehicleList => Part("Panel_VehicleChoice");

    private IReadOnlyList<SceneObject> ListRows => Part("Scroll View", VehicleList).Require<ScrollView>().Content.Children;

    /// <summary>How many trips vehicles that carry a load between them need for a demand.</summary>
    public static int EstimateTrips(int wanted, int load) => load == 0 ? 0 : Math.Max(1, (wanted + load - 1) / load);

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Part("Button_Closed").Require<Button>().SetListener(Close);
        Part("Button_Start").Require<Button>().OnTap(Start);
        Part("Button_Closed", VehicleList).Require<Button>().OnTap(CloseList);
        foreach (int slot in Enumerable.Range(0, SlotCount))
            Part("Button_Choice", SlotPanel(slot)).Require<Button>().OnTap(() => OpenList(slot));
        foreach ((int index, SceneObject row) in ListRows.Index())
            Part("Button_Select", row).Require<Button>().OnTap(() => Choose(Trucks[index]));

        VehicleList.FindTween("In")?.Completed += () => Log.Info("VehicleChoicePanel In");
        VehicleList.FindTween("Out")!.Completed += OnListClosed;
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (Home is not { SelectCity: { } city, SelectVillage: { } village })
            throw new InvalidOperationException("The order flow has no city and village selected.");

        m_CurrentOrder = Home.GetOrder(city.BuildingId, village.BuildingId, Home.ClickOrderId);
        m_Existed = m_CurrentOrder != null;
        m_CurrentOrder ??= TransportOrder.Create(city, village, Home.ClickOrderId);
        Array.Clear(m_Chosen);
        m_Chosen[0] = m_Existed ? RoleInfo.Instance.GetCarData(m_CurrentOrder.CarTypeId) : null;

        VehicleList.Active = false;
        Refresh(m_CurrentOrder);
        Owner.FindTween("In")?.Restart();
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        m_CurrentOrder = null;
        Owner.GetAllInChildren<TweenPlayer>().ForEach(tween => tween.Rewind());
    }

    protected override bool EnableSoundOpen() => false;

    private SceneObject Part(string name, SceneObject? within = null) =>
        (within ?? Owner).FindChild2(name) ?? throw new InvalidOperationException($"{Owner.Path} has no {name}.");

    private Text TextOf(string name, SceneObject? within = null) => Part(name, within).Require<Text>();

    private SceneObject SlotPanel(int slot) => Part($"Panel_Vehicle{slot + 1}");

    private void Refresh(TransportOrder order)
    {
        RoleCityInfoBase.DemandInfo? demand = order.City.GetDemandInfo(order.ProductType);
        TextOf("Text_From").SetTerm(order.Village.DRBuildingData.Name);
        TextOf("Text_To").SetTerm(order.City.DRBuildingData.Name);
        TextOf("Text_Num", Part("Image_ProductBG")).Value = (demand?.Current ?? 0).ToString(CultureInfo.InvariantCulture);
        GameInstance.Resource.LoadSpriteFromFolder(
            Constant.Asset.IconFolder,
            Table<DRProduct>.Row(order.ProductType)!.Image,
            (_, icon, _) => Part("Image_Product").Require<Image>().Texture = icon);

        foreach ((int slot, RoleCarInfo? car) in m_Chosen.Index())
        {
            SceneObject filled = Part("Panel_Selected", SlotPanel(slot));
            filled.Active = car != null;
            Part("Panel_Choice", SlotPanel(slot)).Active = car == null;
            if (car != null)
                new OrderVehicleView(filled).Show(car);
        }

        int load = m_Chosen.Sum(car => car?.DRVehicleData?.Load ?? 0);
        TextOf("Text_TotalNum").Value = load.ToString(CultureInfo.InvariantCulture);
        TextOf("Text_TransNum").SetParameterValueInt(EstimateTrips(demand?.Max ?? 0, load));

        foreach ((SceneObject row, RoleCarInfo truck) in ListRows.Zip(Trucks))
        {
            new OrderVehicleView(row).Show(truck);
            Part("Button_Select", row).Require<Button>().Interactable = order.City.CityBaseInfo.GetCarInfo(truck.CarType)?.Count > 0;
        }
    }

    private void OpenList(int slot)
    {
        m_SlotBeingFilled = slot;
        VehicleList.Active = true;
        VehicleList.FindTween("In")?.Restart();
    }

    private void Choose(RoleCarInfo truck)
    {
        m_Chosen[m_SlotBeingFilled] = truck;
        CloseList();
    }

    private void CloseList() => VehicleList.FindTween("Out")!.Restart();

    private void OnListClosed()
    {
        Log.Info("VehicleChoicePanel Out");
        VehicleList.Active = false;
        if (m_CurrentOrder != null)
            Refresh(m_CurrentOrder);
    }

    private void Start()
    {
        RoleCarInfo[] trucks = [.. m_Chosen.OfType<RoleCarInfo>()];
        foreach (RoleCarInfo truck in trucks)
            m_CurrentOrder!.AddCar(truck.CarType);

        // An order without a vehicle would never move.
        if (!m_Existed && trucks.Length > 0)
            Home.AddOrder(m_CurrentOrder!);

        Close();
    }
}
