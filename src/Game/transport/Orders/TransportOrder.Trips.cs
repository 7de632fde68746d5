/*
 * Takes the vehicles of a running order through their trips. DoRunningAction adds vehicles, starts
 * idle ones and lets the head of the queue in; from there each step waits in a task under Run, or
 * is called back on arrival, and starts the next. Unloading takes the coming load out of
 * m_DemandRemainCount, so no two vehicles reserve the same units. Car parks are claimed by vehicle
 * id and given up on departure, or later vehicles would find none.
 */
namespace Velmor.Brennick;

// A vehicle's round: reserve a load at the city, drive out, load, drive back, park or queue, unload.
public sealed partial class TransportOrder
{
    /// <summary>The least seconds between two new vehicles.</summary>
    private const float CarCreateCd = 0.5f;

    private const float LaneRetrySeconds = 0.5f;
    private const float GoodsRetrySeconds = 1f;

    /// <summary>
    /// Starts full, so the first running update can already create a vehicle: 0.5 plus the frame's
    /// time is more than 0.5.
    /// </summary>
    private float m_CarCreateTimer = CarCreateCd;

    private void DoRunningAction(float elapse)
    {
        m_CarCreateTimer += elapse;
        // The count includes vehicles whose show is pending, which keeps the fleet within its
        // limit.
        if (m_CarEntityDic.Count < m_CityCarInfo?.Count && m_CarCreateTimer > CarCreateCd && m_DemandRemainCount > 0)
            CreateCar();

        foreach (CarBase? car in m_CarEntityDic.Values)
        {
            if (car != null && car.IsIdle())
                Run(SendWaitRoadNodeCor(car), car);
        }

        CheckQueueCar();
    }

    private void CreateCar()
    {
        int carPark = City.GetAvailableCarPark(out Vector3 position);
        // The timer is untouched here, so the next update tries again; a failed show further down
        // waits the full interval.
        if (carPark == BuildingBase.NoCarPark || RoleInfo.Instance.GetCarData(CarTypeId) is not { } type)
            return;

        var data = CarData.Create(type.DRVehicleTypeData!.EntityId, position, CarTypeId, City.BuildingId, Village.BuildingId);
        int id = IsPeopleOrder() ? Loader.ShowBus(data, OnCarShown) : Loader.ShowCar(data, OnCarShown);
        m_CarCreateTimer = 0f;
        if (id == EntityLoader.UnknownEntityId)
            return;

        // Holds the vehicle's place until OnCarShown fills it in. That call must come after this
        // line, or null would replace the vehicle.
        m_CarEntityDic[id] = null;
        City.UseCarPark(carPark, id);
    }

    private void OnCarShown(CarBase car)
    {
        (car.ProductId, car.MaxRoadTypeId) = (ProductType, m_MaxRoadTypeId);
        m_CarEntityDic[car.Id] = car;
        CarUnload(car);
    }

    /// <summary>Runs steps for as long as a vehicle stays on show; a hidden one may come back as another.</summary>
    private void Run(IEnumerator<Wait> steps, CarBase car)
    {
        int id = car.Id;
        // The tag lets ClearAll stop the steps of all the order's vehicles at once.
        Scheduler.Run(WhileShown(), TaskTag);

        IEnumerator<Wait> WhileShown()
        {
            while (car.IsShown && car.Id == id && steps.MoveNext())
                yield return steps.Current;
        }
    }

    /// <summary>Unloading also reserves the load of the next trip.</summary>
    private void CarUnload(CarBase car)
    {
        car.FaceCarPark(City);
        // With 25 units left and room for 10, successive calls reserve 10, 10, 5 and then 0.
        int preload = IsRunning() ? Math.Min(m_DemandRemainCount, car.LoadProductMax) : 0;
        m_DemandRemainCount -= preload;
        car.SetUnload(OnCarActionFinish, preload);
    }

    private IEnumerator<Wait> SendWaitRoadNodeCor(CarBase car)
    {
        // Leaving Idle at once keeps a later update from starting these steps a second time.
        car.SetWait();
        RoadPathNode first = m_SendPathList[0];
        while (first.Used())
        {
            car.WaitFor(first);
            yield return Wait.Seconds(LaneRetrySeconds);
        }

        // No wait lies between the check and the claim, so two vehicles cannot both take the
        // waypoint.
        first.SetUsed(car.Id);
        SendCar(car);
    }

    private void SendCar(CarBase car)
    {
        City.ReleaseCarPark(car.Id);
        car.SetSend(m_SendPathList, arrived => Run(WaitCountryCarparkCor(arrived), arrived));
    }

    private IEnumerator<Wait> WaitCountryCarparkCor(CarBase car)
    {
        Vector3 position;
        while (!TakeCarPark(Village, car, out position))
            yield return Wait.Frame;

        car.LeaveLaneFor(position, () =>
        {
            car.FaceCarPark(Village);
            if (Village is CountrySide farm)
                Run(WaitCountryProductCor(car, farm), car);
            else
                car.SetUpload(OnCarActionFinish);
        });
    }

    // A load is taken whole, unless the store could never hold it: then it is gathered as the goods are made.
    // Cars at the village take their turns, so that none waits for ever while others take the goods.
    private IEnumerator<Wait> WaitCountryProductCor(CarBase car, CountrySide farm)
    {
        int missing = car.PreloadProduct;
        while (true)
        {
            bool isTurn = farm.IsTurnToLoad(ProductType, car);
            // An order that is over ends the wait without goods, so that the vehicle can still go
            // home.
            if ((isTurn && farm.CostProduct(ProductType, missing)) || !IsRunning())
                break;

            // Compares the whole load, not what is missing. With a load of 12 and a store for 8
            // that holds 5, missing falls to 7, and gathering still goes on at the next try.
            bool isOversize = car.PreloadProduct > farm.GetProductInfo(ProductType)?.Max;
            while (isTurn && isOversize && missing > 0 && farm.CostProduct(ProductType, 1))
                missing--;

            yield return Wait.Seconds(GoodsRetrySeconds);
        }

        farm.LeaveLoadingLine(ProductType, car);
        car.SetUpload(OnCarActionFinish);
    }

    private void BackCar(CarBase car)
    {
        Village.ReleaseCarPark(car.Id);
        // Whether the city has a queue is asked on arrival, not on departure.
        car.SetBack(
            m_BackPathList,
            arrived => Run(City.QueueCarMax > 0 ? WaitCityQueueCor(arrived) : WaitCityCarparkCor(arrived), arrived));
    }

    private IEnumerator<Wait> WaitCityCarparkCor(CarBase car)
    {
        Vector3 position;
        while (!TakeCarPark(City, car, out position))
        {
            car.WaitFor(City);
            yield return Wait.Frame;
        }

        car.LeaveLaneFor(position, () => ComeHome(car, CarUnload));
    }

    private IEnumerator<Wait> WaitCityQueueCor(CarBase car)
    {
        while (!City.AddQueueCar(car.Id))
        {
            car.WaitFor(City);
            yield return Wait.Frame;
        }

        // Queued vehicles head for the first car park without claiming it.
        car.LeaveLaneFor(City.GetCarParkPos(0).Position, () => ComeHome(car, static queued => queued.SetInQueue()));
    }

    private void ComeHome(CarBase car, Action<CarBase> stay)
    {
        if (NeedRemoveCar())
            RemoveCarEntity(car.Id);
        else
            stay(car);
    }

    /// <summary>Only the head of the city's queue moves on, and only its own order moves it.</summary>
    private void CheckQueueCar()
    {
        // The head may belong to another order, and then the lookup finds nothing. TakeCarPark
        // comes last because it claims the car park when it succeeds.
        if (m_CarEntityDic.GetValueOrDefault(City.GetFirstQueueCar()) is not { } car || !car.IsInQueue() || !TakeCarPark(City, car, out _))
            return;

        CarUnload(car);
        City.RemoveQueueCar(car.Id);
    }

    private static bool TakeCarPark(BuildingBase site, CarBase car, out Vector3 position)
    {
        int index = site.GetAvailableCarPark(out position);
        if (index != BuildingBase.NoCarPark)
            site.UseCarPark(index, car.Id);

        return index != BuildingBase.NoCarPark;
    }

    private void OnCarActionFinish(CarBase car)
    {
        if (car.IsUpload())
        {
            BackCar(car);
            return;
        }

        car.SetIdle();
        // IsRunning is asked first, so the cargo of an order that is over is not added.
        if (IsRunning() && City.AddProduct(ProductType, car))
        {
            GameInstance.Sound.PlaySound(Constant.Sound.FinishOrder);
            SetDeleteWait();
        }

        // This also removes the vehicle whose cargo has just ended the order, and one that found
        // nothing to reserve, such as a second vehicle shown after the first took the last 10
        // units.
        if (!IsRunning() || car.PreloadProduct <= 0)
            RemoveCarEntity(car.Id);
    }
}
