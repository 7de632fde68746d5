/*
 * An order is edited here as a draft: OnOpen finds or creates it, the player fills slots from a
 * list of trucks, and Start adds the picks to it. Every button reports a number to OnClick, which
 * turns blocks of numbers back into slot and row indexes. The list hides and the figures refresh
 * only when its closing animation ends, in OnListClosed. A new order reaches the home mode only
 * from Start, so closing the form any other way drops it.
 */
using System.Globalization;

namespace Velmor.Brennick;

/// <summary>
/// The details of the order that is being arranged: its route and goods, and three slots to fill with the site's
/// trucks. The order flow uses the car choice instead, so the form table has no row for this form.
/// </summary>
public sealed class OrderForm : UIFormBase
{
    /// <summary>
    /// The ids of the slot buttons and of the row buttons form unbroken blocks, because OnInit adds
    /// an index to the first id of a block and OnClick subtracts it again. Id 3, for example, is 3
    /// - 2 = slot 1, the second slot. The row block holds four ids, for rows 0 to 3, and the next
    /// id belongs to the start button.
    /// </summary>
    public const int CLICK_ID_BTN_CLOSE = 1;
    public const int CLICK_ID_BTN_VEHICLE_CHOICE_1 = 2;
    public const int CLICK_ID_BTN_VEHICLE_CHOICE_2 = 3;
    public const int CLICK_ID_BTN_VEHICLE_CHOICE_3 = 4;
    public const int CLICK_ID_BTN_CLOSE_IN_PANEL_VEHICLE_CHOICE = 5;
    public const int CLICK_ID_BTN_SELECT_IN_PANEL_VEHICLE_CHOICE_1 = 6;
    public const int CLICK_ID_BTN_SELECT_IN_PANEL_VEHICLE_CHOICE_2 = 7;
    public const int CLICK_ID_BTN_SELECT_IN_PANEL_VEHICLE_CHOICE_3 = 8;
    public const int CLICK_ID_BTN_SELECT_IN_PANEL_VEHICLE_CHOICE_4 = 9;
    public const int CLICK_ID_BTN_START = 10;

    private const int SlotCount = 3;

    /// <summary>
    /// The pick for each slot, by zero-based index; null is an empty slot.
    /// </summary>
    private readonly RoleCarInfo?[] m_Chosen = new RoleCarInfo?[SlotCount];
    /// <summary>
    /// Set only while the form is open; OnListClosed relies on the null to skip a refresh after
    /// closing.
    /// </summary>
    private TransportOrder? currentOrder;
    /// <summary>
    /// Whether the home mode already held the order at opening, in which case Start must not add it
    /// a second time.
    /// </summary>
    private bool Existed;
    /// <summary>
    /// The zero-based slot that the open list will fill, set by OpenList and read by Choose.
    /// </summary>
    private int vehicleChoicePanelId;

    private static HomeMode Home => GameController.Home;

    /// <summary>
    /// Built anew on each read, in the order of CarList. Refresh pairs rows with trucks by position
    /// and OnClick picks by the same position, so both must go through this list.
    /// </summary>
    private static List<RoleCarInfo> Trucks =>
        [.. RoleInfo.Instance.CarList.Where(car => car.VehicleType == StructDefine.ECarCategory.Car)];

    private SceneObject panelVehicleChoice => Part("Panel_VehicleChoice");

    private IReadOnlyList<SceneObject> ListRows => Part("Scroll View", panelVehicleChoice).Require<ScrollView>().Content.Children;

    /// <summary>How many trips vehicles that carry a load between them need for a demand.</summary>
    public static int EstimateTrips(int wanted, int load) => load == 0 ? 0 : Math.Max(1, (wanted + load - 1) / load);

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Part("Button_Closed").Require<Button>().SetListener(() => OnClick(CLICK_ID_BTN_CLOSE));
        Part("Button_Start").Require<Button>().OnTap(() => OnClick(CLICK_ID_BTN_START));
        Part("Button_Closed", panelVehicleChoice).Require<Button>().OnTap(() => OnClick(CLICK_ID_BTN_CLOSE_IN_PANEL_VEHICLE_CHOICE));
        // A foreach variable is new on each pass, so every handler keeps its own slot; the counter
        // of a for loop would be shared, and all handlers would see its last value.
        foreach (int slot in Enumerable.Range(0, SlotCount))
            Part("Button_Choice", SlotPanel(slot)).Require<Button>().OnTap(() => OnClick(CLICK_ID_BTN_VEHICLE_CHOICE_1 + slot));
        foreach ((int index, SceneObject row) in ListRows.Index())
            Part("Button_Select", row).Require<Button>().OnTap(() => OnClick(CLICK_ID_BTN_SELECT_IN_PANEL_VEHICLE_CHOICE_1 + index));

        panelVehicleChoice.FindTween("In")?.Completed += () => Log.Info("VehicleChoicePanel In");
        // Unlike the opening animation, this one must exist: its end is what hides the list and
        // shows the new pick.
        panelVehicleChoice.FindTween("Out")!.Completed += OnListClosed;
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (Home is not { SelectCity: { } city, SelectVillage: { } village })
            throw new InvalidOperationException("The order flow has no city and village selected.");

        // The order is looked up by city, village and clicked id together. If none is found, a
        // draft is created that the home mode does not know of yet.
        currentOrder = Home.GetOrder(city.BuildingId, village.BuildingId, Home.ClickOrderId);
        Existed = currentOrder != null;
        currentOrder ??= TransportOrder.Create(city, village, Home.ClickOrderId);
        // Picks from an earlier opening would otherwise still fill the slots. An existing order
        // then brings its own vehicle type into the first slot, while a draft starts with all
        // three empty.
        Array.Clear(m_Chosen);
        m_Chosen[0] = Existed ? RoleInfo.Instance.GetCarData(currentOrder.CarTypeId) : null;

        panelVehicleChoice.Active = false;
        Refresh(currentOrder);
        Owner.FindTween("In")?.Restart();
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        currentOrder = null;
        Owner.GetAllInChildren<TweenPlayer>().ForEach(tween => tween.Rewind());
    }

    protected override bool EnableSoundOpen() => false;

    /// <summary>
    /// Looks a part up by name and throws with the owner's path if it is missing, so a renamed
    /// scene object shows up as a clear error and not as a later null reference.
    /// </summary>
    private SceneObject Part(string name, SceneObject? within = null) =>
        (within ?? Owner).FindChild2(name) ?? throw new InvalidOperationException($"{Owner.Path} has no {name}.");

    private Text TextOf(string name, SceneObject? within = null) => Part(name, within).Require<Text>();

    /// <summary>
    /// Slots count from 0 but the scene's names from 1: slot 0 is Panel_Vehicle1.
    /// </summary>
    private SceneObject SlotPanel(int slot) => Part($"Panel_Vehicle{slot + 1}");

    private void Refresh(TransportOrder order)
    {
        RoleCityInfoBase.DemandInfo? demand = order.City.GetDemandInfo(order.ProductType);
        TextOf("Text_From").SetTerm(order.Village.DRBuildingData.Name);
        TextOf("Text_To").SetTerm(order.City.DRBuildingData.Name);

        // The village stands first for every order, but tourists set out from the city: their arrows turn.
        foreach (string arrow in (string[])["Image_ArrowIn", "Image_ArrowOut"])
            Part(arrow).LocalScale = new(order.IsPeopleOrder() ? -1f : 1f, 1f, 1f);

        // What has arrived out of what is wanted: a bare "0" would read as an order for nothing.
        TextOf("Text_Num", Part("Image_ProductBG")).ShowShare(demand?.Current ?? 0, demand?.Max ?? 0);
        GameInstance.Resource.LoadSpriteFromFolder(
            Constant.Asset.IconFolder,
            Table<DRProduct>.Row(order.ProductType)!.Image,
            (_, icon, _) => Part("Image_Product").Require<Image>().Texture = icon);

        foreach ((int slot, RoleCarInfo? car) in m_Chosen.Index())
        {
            SceneObject filled = Part("Panel_Selected", SlotPanel(slot));
            // Each slot shows either its vehicle or the button to choose one, never both.
            filled.Active = car != null;
            Part("Panel_Choice", SlotPanel(slot)).Active = car == null;
            if (car != null)
                new OrderVehicleView(filled).Show(car);
        }

        // Empty slots add nothing, and a type that stands in two slots counts twice.
        int load = m_Chosen.Sum(car => car?.DRVehicleData?.Load ?? 0);
        TextOf("Text_TotalNum").Value = load.ToString(CultureInfo.InvariantCulture);
        // Trips round up: a demand of 25 with a load of 10 gives (25 + 9) / 10 = 3. A demand of 0
        // still gives 1, and with no vehicle chosen the load is 0 and so is the result, which
        // avoids a division by zero.
        TextOf("Text_TransNum").SetParameterValueInt(EstimateTrips(demand?.Max ?? 0, load));

        // Pairing stops at the shorter of the two, so a row without a truck is left as it was.
        foreach ((SceneObject row, RoleCarInfo truck) in ListRows.Zip(Trucks))
        {
            new OrderVehicleView(row).Show(truck);
            // A type the city has no record of compares as null > 0, which is false, so its button
            // is disabled too.
            Part("Button_Select", row).Require<Button>().Interactable = order.City.CityBaseInfo.GetCarInfo(truck.CarType)?.Count > 0;
        }
    }

    private void OnClick(int clickId)
    {
        switch (clickId)
        {
            case CLICK_ID_BTN_CLOSE:
                Close();
                break;
            case >= CLICK_ID_BTN_VEHICLE_CHOICE_1 and <= CLICK_ID_BTN_VEHICLE_CHOICE_3:
                OpenList(clickId - CLICK_ID_BTN_VEHICLE_CHOICE_1);
                break;
            case CLICK_ID_BTN_CLOSE_IN_PANEL_VEHICLE_CHOICE:
                CloseList();
                break;
            case >= CLICK_ID_BTN_SELECT_IN_PANEL_VEHICLE_CHOICE_1 and <= CLICK_ID_BTN_SELECT_IN_PANEL_VEHICLE_CHOICE_4:
                Choose(Trucks[clickId - CLICK_ID_BTN_SELECT_IN_PANEL_VEHICLE_CHOICE_1]);
                break;
            case CLICK_ID_BTN_START:
                Start();
                break;
        }
    }

    private void OpenList(int slot)
    {
        vehicleChoicePanelId = slot;
        panelVehicleChoice.Active = true;
        panelVehicleChoice.FindTween("In")?.Restart();
    }

    private void Choose(RoleCarInfo truck)
    {
        m_Chosen[vehicleChoicePanelId] = truck;
        CloseList();
    }

    /// <summary>
    /// Only starts the animation; the list stays active until OnListClosed runs at its end.
    /// </summary>
    private void CloseList() => panelVehicleChoice.FindTween("Out")!.Restart();

    private void OnListClosed()
    {
        Log.Info("VehicleChoicePanel Out");
        panelVehicleChoice.Active = false;
        if (currentOrder != null)
            Refresh(currentOrder);
    }

    private void Start()
    {
        // OfType drops the nulls, so slots one and three filled give two trucks.
        RoleCarInfo[] trucks = [.. m_Chosen.OfType<RoleCarInfo>()];
        // The vehicles go in before AddOrder, so a new order already carries them when the home
        // mode receives it.
        foreach (RoleCarInfo truck in trucks)
            currentOrder!.AddCar(truck.CarType);

        // An order without a vehicle would never move.
        if (!Existed && trucks.Length > 0)
            Home.AddOrder(currentOrder!);

        Close();
    }
}
