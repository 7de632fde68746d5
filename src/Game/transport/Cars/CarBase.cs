/*
 * Keeps a road vehicle's place in its order's round and runs it frame by frame. The order sets the
 * state and passes a callback; OnUpdate then either works through a loading stop by DoActionUpdate
 * or drives. When a stop is over, OperateFinish settles the load and hands the vehicle back
 * through that callback. OnShow fills in the sites, speed and capacity that all this needs, and
 * OnHide drops the sites and the callback.
 */
using static Velmor.Constant;

namespace Velmor.Brennick;

/// <summary>A road vehicle. Its order tells it where to go next; it does the driving, and the loading when it is there.</summary>
public abstract partial class CarBase : EntityBase
{
    /// <summary>The game speed above which a vehicle trails its speed-up particles.</summary>
    private const float SpeedUpMultiple = 1.1f;

    /// <summary>A stop no longer than this shows no countdown.</summary>
    private const float BriefStopSeconds = 0.5f;

    private static readonly Vector3 s_CountDownOffset = new(0f, 1.5f, 0f);

    /// <summary>Turns the tables' speeds into units each second.</summary>
    private float m_SpeedModify;

    private DelegateCar? m_ActionFinishCallback;
    private ParticleEmitter? m_SpeedupParticle;
    private bool m_IsSpeedUp;
    private int m_CountDownId;

    public delegate void DelegateCar(CarBase car);

    /// <summary>
    /// A round runs Wait, Send, Upload, Back, Unload and then Idle, with InQueue before Unload
    /// where the city keeps a queue. A new vehicle joins at Unload with nothing aboard, which is
    /// how its first load gets reserved.
    /// </summary>
    public enum ECarState
    {
        Idle,

        /// <summary>In a city's car park, until the lane out is free.</summary>
        Wait,
        Send,

        /// <summary>Loading at the village.</summary>
        Upload,
        Back,

        /// <summary>Unloading at the city.</summary>
        Unload,
        InQueue,
    }

    public CarData? CarData => m_EntityData as CarData;

    public ECarState CarState { get; private set; }

    public StructDefine.ECarCategory CarCategory { get; private set; }

    public int LoadedProduct { get; protected set; }

    public int LoadProductMax { get; private set; }

    /// <summary>The units reserved for the next trip.</summary>
    public int PreloadProduct { get; private set; }

    public int ProductId { get; set; }

    /// <summary>The road kind that sets the odds of road events.</summary>
    public int MaxRoadTypeId { get; set; }

    protected static HomeMode Home => GameController.Home;

    protected static EntityLoader? Loader => GameController.Instance.Mode?.EntityLoader;

    protected CityBase? FromCity { get; private set; }

    protected VillageBase? ToVillage { get; private set; }

    public void SetIdle() => CarState = ECarState.Idle;

    public void SetWait() => CarState = ECarState.Wait;

    public void SetInQueue() => CarState = ECarState.InQueue;

    public bool IsIdle() => CarState == ECarState.Idle;

    public bool IsSend() => CarState == ECarState.Send;

    public bool IsUpload() => CarState == ECarState.Upload;

    public bool IsBack() => CarState == ECarState.Back;

    public bool IsUnload() => CarState == ECarState.Unload;

    public bool IsInQueue() => CarState == ECarState.InQueue;

    public virtual void SetUpload(DelegateCar? callback) => (m_ActionFinishCallback, CarState) = (callback, ECarState.Upload);

    public virtual void SetUnload(DelegateCar? callback, int preload) =>
        (m_ActionFinishCallback, CarState, PreloadProduct) = (callback, ECarState.Unload, preload);

    /// <summary>Shows a countdown, which goes when it reaches zero.</summary>
    public void ShowCountDown(float time)
    {
        // A stop of 0.5 seconds shows nothing, one of 0.6 does. Returning here also leaves an
        // earlier countdown up.
        if (time <= BriefStopSeconds)
            return;

        // Just one id is kept, so the old countdown must go before its id is overwritten.
        HideCountDown();
        var data = EntityFollowerData.Create(EntityDataId.EffectCountDown, Owner.Position, this, s_CountDownOffset);
        m_CountDownId = Home.EntityLoader.ShowCountDown(data, countdown => countdown.StartCountDown(time, _ => HideCountDown()));
    }

    public void HideCountDown()
    {
        if (m_CountDownId != EntityLoader.UnknownEntityId)
            Loader?.HideEntity(m_CountDownId);

        m_CountDownId = EntityLoader.UnknownEntityId;
    }

    public void SpeedUpStateChange(bool speedup)
    {
        // OnUpdate asks every frame; without this check the particles would be started or stopped
        // again each time.
        if (m_IsSpeedUp == speedup)
            return;

        m_IsSpeedUp = speedup;
        if (speedup)
            m_SpeedupParticle?.Play();
        else
            m_SpeedupParticle?.Stop();
    }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_SpeedModify = ParamUtil.GetFloat(Param.Speed_Transfer);
        m_SpeedupParticle = Owner.GetInChildren<ParticleEmitter>();
    }

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (userData is not CarData data)
            return;

        FromCity = Home.GetBuilding<CityBase>(data.CityId);
        ToVillage = Home.GetBuilding<VillageBase>(data.VillageId);
        // CreateCar makes the data only for a type it has found, and the lookup here relies on
        // that.
        RoleCarInfo type = RoleInfo.Instance.GetCarData(data.CarType)!;
        // The three speeds start equal: a table speed of 10 with a factor of 0.5 gives 5.
        MoveSpeed = m_OriginalSpeed = m_RoadMaxSpeed = type.DRVehicleData!.Speed * m_SpeedModify;
        (LoadedProduct, LoadProductMax) = (0, type.DRVehicleData.Load);
        CarCategory = (StructDefine.ECarCategory)type.DRVehicleTypeData!.Category;
        SetIdle();
    }

    public override void OnHide(bool isShutdown, object? userData)
    {
        (FromCity, ToVillage, m_ActionFinishCallback) = (null, null, null);
        // The callback is already null here, so nothing below can report a finished stop to the
        // order.
        StopDriving();
        SpeedUpStateChange(false);
        HideCountDown();
        FinishEvent();
        base.OnHide(isShutdown, userData);
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // Driving comes later in the frame, so m_MovingByGuide still holds what the last frame
        // left.
        SpeedUpStateChange(GameController.Instance.SpeedMultiple > SpeedUpMultiple && m_MovingByGuide && !IsInEvent());
        if (IsUpload() || IsUnload())
        {
            DoActionUpdate(elapseSeconds);
            // Even if the stop has just ended and the order has sent the vehicle back, driving
            // starts on the next frame.
            m_MovingByGuide = false;
            return;
        }

        UpdateEvent(elapseSeconds);
        Drive(elapseSeconds);
        WatchForGridlock(elapseSeconds);
    }

    /// <summary>One frame of loading or unloading.</summary>
    protected abstract void DoActionUpdate(float elapseSeconds);

    /// <summary>
    /// Ends a stop. The state stays as it is, because the order's callback reads it to tell loading
    /// from unloading.
    /// </summary>
    protected virtual void OperateFinish()
    {
        if (IsUpload())
            LoadedProduct = PreloadProduct;

        HideCountDown();
        // Cleared before the call, so that a callback set during it for the next stop is not
        // wiped.
        DelegateCar? finished = m_ActionFinishCallback;
        m_ActionFinishCallback = null;
        finished?.Invoke(this);
    }
}
