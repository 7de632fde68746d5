using static Velmor.Brennick.RoleCityInfoBase;
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

// The site's own vehicles, and the queue in which they wait to unload.
public abstract partial class CityBase
{
    private const string CannotBuyTip = "String_Unlock_Station";

    private readonly List<int> m_WaitQueueList = [];

    public int CurrentQueueLevel => CityBaseInfo.QueueLevel;

    public int MaxQueueLevel => MaxLevelOf(SiteAttribute.Queue);

    /// <summary>The queue's row; none at a station, where vehicles never wait.</summary>
    public DRCityQueue? DRQueue => RowOf<DRCityQueue>(SiteAttribute.Queue);

    /// <summary>How many vehicles may wait; none until the site has the star that its queue needs.</summary>
    public int QueueCarMax { get; private set; }

    public DRCityQueue? NextDRQueue() => NextRowOf<DRCityQueue>(SiteAttribute.Queue);

    public void UpdateWaitCarMax() => QueueCarMax = DRQueue is { } queue && Star >= queue.Star ? queue.Queue : 0;

    /// <summary>With a queue, every vehicle stops at its head.</summary>
    public override SceneObject GetCarParkPos(int index) => base.GetCarParkPos(QueueCarMax > 0 ? 0 : index);

    public bool AddQueueCar(int id)
    {
        if (m_WaitQueueList.Count >= QueueCarMax)
            return false;

        m_WaitQueueList.Add(id);
        return true;
    }

    public void RemoveQueueCar(int id) => m_WaitQueueList.Remove(id);

    /// <summary>The serial id at the head of the queue, or 0.</summary>
    public int GetFirstQueueCar() => m_WaitQueueList is [var first, ..] ? first : 0;

    public bool UpgradeQueueLevel() => Upgrade(SiteAttribute.Queue);

    /// <summary>The purchase that brings the site's vehicles of a type up to a count.</summary>
    public DRCityVehicle? GetDrCityVehicle(int carType, int count) =>
        Table<DRCityVehicle>.First(row => row.Type == BuildingId && row.CarId == carType && row.Num == count);

    public bool BuyCar(int carType)
    {
        if (CityBaseInfo.GetCarInfo(carType) is not { } holding)
            return false;
        if (GetDrCityVehicle(carType, holding.Count + 1) is not { } purchase || Star < purchase.Star)
            return Refuse(CannotBuyTip);
        if (!Pay(purchase.Cost))
            return false;

        GameInstance.Sound.PlaySound(Constant.Sound.ButtonTap);
        holding.Count++;
        CityBaseInfo.Save();
        GameInstance.MobileSDK.SendEvent_CityCar(BuildingId, carType, holding.Count);
        ReportTask(DRMainTask.TaskType.CityVehicle, purchase);
        return true;
    }

    /// <summary>Whether the site has what it needs to take goods in.</summary>
    public virtual bool VehicleValid() => true;

    /// <summary>Whether a vehicle type of the right kind is free for a demand. When none is, the player is told.</summary>
    public virtual bool CheckAddOrder(DemandInfo demand)
    {
        bool needsBus = demand.ProductTypeId == City.PeopleProductId;
        List<CarInfo> holdings = [];
        CityBaseInfo.GetCarByCategory(holdings, needsBus ? ECarCategory.Bus : ECarCategory.Car);
        return holdings.Exists(holding => holding.Count > 0 && !CityBaseInfo.IsCarInUse(holding.CarTypeId))
            || Refuse(needsBus ? Constant.Language.Tips_NoBus : Constant.Language.Tips_NoCar);
    }
}
