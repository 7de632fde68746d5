/*
 * Opening resolves the demand from the data passed in, fills the texts and offers one row for each
 * vehicle type that can go, with the first visible row selected. A tap on a row moves the
 * selection, and the transport button reads it to create the order and give it a vehicle. Leaving
 * runs through CloseWithAnimation, whose animation calls Close at its end, while a demand that has
 * vanished closes the form at once. The data object is pooled, and OnClose gives it back.
 */
namespace Velmor.Brennick;

/// <summary>Shows a demand's route and rewards, and starts its transport with the vehicle type that the player picks.</summary>
public sealed class CarChooseForm : UIFormBase
{
    /// <summary>A pointer that moves this many pixels is dragging the map, not tapping it.</summary>
    private const float TapPixels = 10f;

    internal SceneObject m_PanelContent = null!;
    internal Button m_BtnClose = null!;
    internal Button m_BtnTransport = null!;
    internal Image m_ImgIcon = null!;
    internal Text m_TxtCount = null!;
    internal Text m_TxtLocation = null!;
    internal PanelStar m_PanelStarOfLocation = null!;
    internal Text m_TxtDestination = null!;
    internal PanelStar m_PanelStarOfDestination = null!;
    internal Image m_ArrowToProduct = null!;
    internal Image m_ArrowToDestination = null!;
    internal Text m_TxtPrice = null!;
    internal Text m_TxtDevelopment = null!;
    internal Text m_TxtTotal = null!;
    internal ItemCarChoose[] m_Items = [];

    private TweenPlayer m_AnimationIn = null!;
    private TweenPlayer m_AnimationOut = null!;
    /// <summary>
    /// Valid from OnOpen until OnClose releases it to the pool; nothing may read it after that.
    /// </summary>
    private CarChooseFormData m_Data = null!;

    /// <summary>The form is on its way out, and takes no more taps.</summary>
    private bool m_Clicked;

    public Button BtnTransport => m_BtnTransport;

    private static HomeMode Mode => GameController.Home;

    /// <summary>
    /// Fills the first stars of the row: with a star value of 3, indexes 0 to 2 are filled and the
    /// rest emptied. A value above the length fills them all.
    /// </summary>
    public static void SetStar(ItemStar[] stars, int star)
    {
        for (int i = 0; i < stars.Length; i++)
            stars[i].Fill(i < star);
    }

    public Wait WaitForShowCompleted() => m_AnimationIn.Completion;

    public ItemCarChoose GetItemCarChoose(int index) => m_Items[index];

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        (m_AnimationIn, m_AnimationOut) = m_PanelContent.InAndOut();
        // The form really closes here, when the animation has ended; CloseWithAnimation only
        // starts it.
        m_AnimationOut.Completed += Close;
        m_PanelStarOfLocation.OnInit();
        m_PanelStarOfDestination.OnInit();
        m_BtnClose.OnTap(CloseWithAnimation);
        m_BtnTransport.Clicked += OnBtnTransportClicked;
        foreach (ItemCarChoose item in m_Items)
        {
            item.OnInit();
            item.m_MainButton.OnTap(() => Choose(item));
        }
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_Data = (CarChooseFormData)userData!;
        // Subscribed before the early return below, and taken off again in OnClose.
        InputController.Instance?.released += OnPointerReleased;

        // A station's demands can change while the road is being looked up.
        if (Mode.GetBuilding<CityBase>(m_Data.CityInfo.BuildingId) is not { } city
            || city.GetDemandInfo(m_Data.Product.Id) is not { } demand)
        {
            Close();
            return;
        }

        ShowDemand(city, demand);
        ShowVehicles(demand.IsPeople() ? StructDefine.ECarCategory.Bus : StructDefine.ECarCategory.Car);
        m_AnimationIn.Restart();
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        InputController.Instance?.released -= OnPointerReleased;
        // If the form is closed by other means in mid-animation, a running animation would still
        // reach its end and call Close again, perhaps on a form that has since been reopened.
        m_AnimationOut.Pause();
        // The same form can be opened again, and with the flag left set its transport button would
        // stay dead.
        m_Clicked = false;
        ReferencePool.Release(m_Data);
        foreach (ItemCarChoose item in m_Items)
            item.OnHide();
    }

    public override void CloseWithAnimation()
    {
        // The flag goes up before the animation starts, so the transport button is blocked for the
        // whole way out. A further call while the animation plays does not restart it.
        m_Clicked = true;
        if (IsOpen && !m_AnimationOut.IsPlaying)
            m_AnimationOut.Restart();
    }

    protected override bool EnableSoundOpen() => false;

    private void ShowDemand(CityBase city, RoleCityInfoBase.DemandInfo demand)
    {
        m_ImgIcon.ShowSprite(m_Data.Product.Image, Constant.Asset.IconFolder);
        m_TxtCount.ShowShare(demand.Current, demand.Max);
        m_TxtLocation.Term = m_Data.Village.Name;
        m_PanelStarOfLocation.Fill(m_Data.VillageInfo.Star);
        m_TxtDestination.Term = m_Data.City.Name;
        m_PanelStarOfDestination.Fill(m_Data.CityInfo.Star);
        PointAlongTrip(demand.IsPeople());
        // A tourist demand shows no price, only satisfaction and the total.
        m_TxtPrice.Owner.Active = !demand.IsPeople();
        m_TxtPrice.SetParameterValue("Int", Utilities.Format.FormatFloatValue(city.ProductPrice(demand)));
        m_TxtDevelopment.Term = demand.IsPeople() ? Constant.Language.Order_Reward_Satisfaction : Constant.Language.Order_Reward_Exp;
        m_TxtDevelopment.SetParameterValueInt(city.RewardBonus(demand));
        m_TxtTotal.SetParameterValueInt(city.RewardRes(demand));
    }

    // The village stands first and the city last for every order, but tourists set out from the city: their arrows turn.
    private void PointAlongTrip(bool fromCity)
    {
        foreach (Image arrow in (Image[])[m_ArrowToProduct, m_ArrowToDestination])
            arrow.Owner.LocalScale = new(fromCity ? -1f : 1f, 1f, 1f);
    }

    private void ShowVehicles(StructDefine.ECarCategory category)
    {
        List<RoleCityInfoBase.CarInfo> cars = [];
        m_Data.CityInfo.GetCarByCategory(cars, category);
        // Rows left over from the list are hidden, and types beyond the number of rows are not
        // shown.
        for (int i = 0; i < m_Items.Length; i++)
        {
            if (i < cars.Count)
                m_Items[i].OnShow(m_Data.CityInfo, cars[i].CarTypeId);
            else
                m_Items[i].OnHide();
        }

        // OnShow may itself hide a row whose vehicles are on the road, so the first visible row is
        // sought, not row 0. If the first of three types is away, the second is selected; if none
        // is visible, null clears every row.
        Choose(m_Items.FirstOrDefault(item => item.Owner.Active));
    }

    /// <summary>
    /// Runs through all rows, so that selecting one clears the others and at most one stays
    /// selected.
    /// </summary>
    private void Choose(ItemCarChoose? chosen)
    {
        foreach (ItemCarChoose item in m_Items)
            item.Select(item == chosen);
    }

    private void OnPointerReleased(PointerActionInfo pointer)
    {
        // Moving from (100, 100) to (103, 104) is 5 pixels and a tap; to (106, 108) it is exactly
        // 10 and a drag. The place is judged by where the press began, and a point with no
        // interface under it counts as beside the panel.
        if (Vector2.Distance(pointer.startPosition, pointer.currentPosition) < TapPixels && IsBesidePanel(pointer.startPosition))
            CloseWithAnimation();
    }

    /// <summary>The map, its bubbles and the main screen count. A form that lies over this one keeps its taps to itself.</summary>
    private bool IsBesidePanel(Vector2 screenPoint) =>
        !Canvas.ScreenRect(m_PanelContent).Contains(screenPoint)
        && !(World.Current.Ui.HitAt(screenPoint)?.Graphic.Owner.GetInParents<CanvasForm>()?.Depth >= Depth);

    private void OnBtnTransportClicked()
    {
        // A second tap during the closing animation would otherwise try to order the same
        // transport again.
        if (m_Clicked)
            return;

        GameInstance.Sound.PlaySound(Constant.Sound.ButtonTap);
        // The row must be selected and still have vehicles; if not, the player gets a hint and the
        // form stays open.
        if (m_Items.FirstOrDefault(item => item is { Selected: true, CarData.Count: > 0 })?.CarData is not { } cars)
        {
            GameInstance.Tips.ShowLocalTips(Constant.Language.Tips_UnselectCar);
            return;
        }

        // When no order comes back, neither the task nor a vehicle is touched, but the form closes
        // all the same.
        if (Mode.AddOrder(m_Data.City.Id, m_Data.Village.Id, m_Data.Product.Id) is { } order)
        {
            (order.IsPeopleOrder() ? DRMainTask.TaskType.TravelOrder : DRMainTask.TaskType.ProductionOrder).ReachIfCurrent();
            order.AddCar(cars.CarTypeId);
        }

        CloseWithAnimation();
    }
}
