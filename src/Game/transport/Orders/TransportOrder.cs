namespace Velmor.Brennick;

/// <summary>
/// One delivery job: it carries one demand of a city from one village, with the city's vehicles of one type. It is
/// never saved; the demand's slot holds enough to make it again.
/// </summary>
public sealed partial class TransportOrder
{
    private const int NoCarType = -1;

    private static int IdCounter = 1;

    // A vehicle whose show is still on its way has an entry without a vehicle.
    private readonly Dictionary<int, CarBase?> m_CarEntityDic = [];
    private readonly List<int> m_DeleteCarList = [];
    private RoleCityInfoBase.CarInfo? m_CityCarInfo;

    /// <summary>The units of the demand that no vehicle has reserved yet.</summary>
    private int m_DemandRemainCount;

    private TransportOrder(CityBase city, VillageBase village, int productId)
    {
        (City, Village, ProductType) = (city, village, productId);
        m_DemandRemainCount = Demand is { } demand ? demand.Max - demand.Current : 0;
    }

    public enum EOrderState
    {
        Init,

        /// <summary>The path has been asked for.</summary>
        Ready,
        Running,

        /// <summary>Over, but for the vehicles that have yet to come home.</summary>
        DeleteWait,
        Deleted,
    }

    public int UId { get; } = IdCounter++;

    public EOrderState CurrState { get; private set; }

    public int ProductType { get; }

    public CityBase City { get; }

    public VillageBase Village { get; }

    public int CarTypeId => m_CityCarInfo?.CarTypeId ?? NoCarType;

    public IReadOnlyDictionary<int, CarBase?> Cars => m_CarEntityDic;

    private static EntityLoader Loader => GameController.Instance.Mode!.EntityLoader;

    private RoleCityInfoBase.DemandInfo? Demand => City.GetDemandInfo(ProductType);

    // Sites tag their tasks with numbers too, so the kind of owner is part of the tag.
    private string TaskTag => field ??= $"Order{UId}";

    public static TransportOrder Create(CityBase city, VillageBase village, int productId) => new(city, village, productId);

    /// <summary>Chooses the vehicle type, and notes the transport in the demand's slot so that it outlives a restart.</summary>
    public void AddCar(int carType)
    {
        if (Demand is not { } demand)
            return;

        (demand.VillageId, demand.CarType) = (Village.BuildingId, carType);
        City.CityBaseInfo.Save();
        m_CityCarInfo = City.CityBaseInfo.GetCarInfo(carType);
    }

    public bool IsRunning() => !IsDeleteWait() && !IsDeleted();

    public bool IsDeleteWait() => CurrState == EOrderState.DeleteWait;

    public bool IsDeleted() => CurrState == EOrderState.Deleted;

    public bool NeedRemoveCar() => IsDeleteWait();

    public bool IsPeopleOrder() => Village is HolidayVillage;

    public void SetDeleteWait() => CurrState = EOrderState.DeleteWait;

    public void SetDeleted() => CurrState = EOrderState.Deleted;

    /// <summary>Sends no more vehicles. Those on the road finish their trip, and what they bring does not count.</summary>
    public void CancelOrder() => SetDeleteWait();

    public void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (CurrState == EOrderState.Init)
            SetReady();
        else if (CurrState == EOrderState.Running)
            DoRunningAction(elapseSeconds);
        else if (IsDeleteWait())
            WindDown();

        HideRemovedCars();
    }

    /// <summary>Takes every vehicle off the map, wherever it is, and lets go of all that they held.</summary>
    public void ClearAll()
    {
        SetDeleted();
        Scheduler.Stop(TaskTag);
        foreach (RoadPathNode node in m_SendPathList.Concat(m_BackPathList).Where(node => m_CarEntityDic.ContainsKey(node.EntityID)))
            node.Clear();
        foreach (int id in m_CarEntityDic.Keys)
            RemoveCarEntity(id);

        HideRemovedCars();
        m_SendPathList.Clear();
        m_BackPathList.Clear();
    }

    private void WindDown()
    {
        CheckQueueCar();
        foreach ((int id, CarBase? car) in m_CarEntityDic)
        {
            if (car != null && car.IsIdle())
                RemoveCarEntity(id);
        }

        if (m_CarEntityDic.Count == 0)
            SetDeleted();
    }

    private void RemoveCarEntity(int id)
    {
        City.ReleaseCarPark(id);
        City.RemoveQueueCar(id);
        Village.ReleaseCarPark(id);
        m_DeleteCarList.Add(id);
        m_CarEntityDic.Remove(id);
        if (IsDeleteWait() && m_CarEntityDic.Count == 0)
            SetDeleted();
    }

    private void HideRemovedCars()
    {
        foreach (int id in m_DeleteCarList)
            Loader.HideEntity(id);

        m_DeleteCarList.Clear();
    }
}
