/*
 * Draws a vehicle type with its count, speed, load, lock and next price, and buys one more on a
 * tap. The table has a row for each unit that a site may buy, so the count owned leads to the next
 * row. Lock and price are settled separately, and the guide may point only when both allow the
 * purchase. After a purchase the picture flies to the site and OnBought redraws, which fleet rows
 * override. The site must be a CityBase.
 */
using static Velmor.Brennick.StructDefine;
using static Velmor.DRMainTask;

namespace Velmor.Brennick;

/// <summary>A vehicle type that a site can buy, locked until the player's level or a login reward brings it.</summary>
public abstract class ItemTransportation : SiteRow<ItemTransportation.ItemTransportationData>
{
    internal Text m_TxtDesc = null!;
    internal Text m_TxtCount = null!;
    internal Text m_TxtSpeed = null!;
    internal Text m_TxtLoadCapacity = null!;
    internal PurchaseArea m_Purchase = null!;

    public Button BtnPurchase => m_Purchase.m_BtnPurchase;

    public Text TxtCost => m_Purchase.m_TxtFee;

    public ECarCategory Category => Data.TransportationInfo.VehicleType;

    protected int TypeId => Data.TransportationInfo.CarType;

    /// <summary>How many of this type the site has.</summary>
    protected int Count => Holder.CityBaseInfo.GetCarInfo(TypeId)?.Count ?? 0;

    private CityBase Holder => (CityBase)Site;

    public override void OnInit() => BtnPurchase.OnTap(OnBtnPurchaseClicked);

    public override void Refresh()
    {
        // Counts the table rows for this site and type, which gives the most it can own: 2 owned
        // with 5 rows reads 2/5.
        int total = Table<DRCityVehicle>.All.Count(row => row.Type == Site.BuildingId && row.CarId == TypeId);
        m_TxtCount.Value = $"{Count}/{total}";
        m_TxtSpeed.SetParameterValueFloat(Data.Vehicle.Speed);
        m_TxtLoadCapacity.SetParameterValueInt(Data.Vehicle.Load);
        // A train body shows no speed and a train head no load; other categories show both.
        m_TxtSpeed.Owner.Active = Category != ECarCategory.TrainBody;
        m_TxtLoadCapacity.Owner.Active = Category != ECarCategory.TrainHead;

        RefreshLock();
        // With 2 owned this asks for number 3. When no row is left, the null star makes the
        // purchase area show its level-max text.
        DRCityVehicle? next = Holder.GetDrCityVehicle(TypeId, Count + 1);
        // Show comes first because it also draws the price. RefreshLock must have run by now, as
        // its panel is read here.
        if (m_Purchase.Show(next?.Star, Site.CurrentStar, next?.Cost ?? 0) && !m_PanelLock.Active)
            TryShowMainTaskGuide(next);
    }

    protected override void Describe()
    {
        m_TxtName.SetTerm(Data.VehicleType.Name);
        m_TxtDesc.SetTerm(Data.VehicleType.Des);
        m_ImgIcon.Show(UiFolder, Data.VehicleType.Image);
    }

    /// <summary>The site has one more of this type.</summary>
    protected virtual void OnBought() => Refresh();

    private void RefreshLock()
    {
        DR7Days? gift = Table<DR7Days>.First(day => day.MainType == (int)DailyRewardType.Transportation && day.Param == TypeId);
        // A type that is a login reward opens by that day's entry alone, whatever the player's
        // level. Comparing with true makes missing reward data count as not earned.
        bool isEarned = gift == null
            ? RoleInfo.Instance.Level >= Data.VehicleType.Unlock
            : GameInstance.Setting.GetDailyRewardData()?.Data.Exists(day => day.Id == gift.Id) == true;
        if (isEarned)
            RefreshPanelUnlock();
        else
            RefreshPanelLock(sevenDayReward: gift != null, gift?.Id ?? 0);
    }

    private void RefreshPanelUnlock() => m_PanelLock.Active = false;

    private void RefreshPanelLock(bool sevenDayReward, int rewardDay)
    {
        m_PanelLock.Active = true;
        m_TxtLockInfo.SetTerm(sevenDayReward ? "Login_Reward" : "String_Remove_NeedLevel");
        // Either term takes one number: the id of the reward's day, or the level needed.
        m_TxtLockInfo.SetParameterValueInt(sevenDayReward ? rewardDay : Data.VehicleType.Unlock);
    }

    private void TryShowMainTaskGuide(DRCityVehicle? cityVehicle)
    {
        // The row is not null here, since Show returns true only when given a star, and the star
        // came from this row. So a missing guided row cannot match.
        if (cityVehicle == GuidedRow<DRCityVehicle>(TaskType.CityVehicle))
            PointAt(BtnPurchase);
    }

    private void OnBtnPurchaseClicked()
    {
        Container.CheckIfMainTaskWillBeFinished();
        // A refused purchase leaves the row as it was, with no effect and no redraw.
        if (!Holder.BuyCar(TypeId))
            return;

        PlayBuyCarEffect();
        OnBought();
    }

    private void PlayBuyCarEffect()
    {
        // Flies from the button to the place on the screen where the site's centre stands. Without
        // a main camera that place cannot be worked out, so nothing flies.
        if (Camera.Main is { } camera)
            Home.ShowFlyImg(BtnPurchase.Owner.Position, camera.WorldToScreen(Site.GetCenterPos()).XY.WithZ(), m_ImgIcon.Texture, false);
    }

    public sealed class ItemTransportationData : SiteRowData
    {
        public RoleCarInfo TransportationInfo { get; private set; } = null!;

        /// <summary>The row of the type's present level.</summary>
        public DRVehicle Vehicle => TransportationInfo.DRVehicleData!;

        public DRVehicleType VehicleType => TransportationInfo.DRVehicleTypeData!;

        public static ItemTransportationData Create(IBuildingContainer container, RoleCarInfo info)
        {
            var data = Acquire<ItemTransportationData>(container);
            data.TransportationInfo = info;
            return data;
        }
    }
}
