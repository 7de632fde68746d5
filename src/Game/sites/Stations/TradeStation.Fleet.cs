using static Velmor.Brennick.RoleTradeStationInfo;
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

// The station's trains, ships or planes: what they carry, and where on the tracks they are.
public sealed partial class TradeStation
{
    /// <summary>The seconds between two waves, when there are more vehicles than tracks.</summary>
    private const float VehicleMoveDelay = 0.5f;

    private const int NoType = -1;

    private readonly List<Vehicle> m_VehicleList = [];

    public float VehicleSpeed { get; private set; }

    /// <summary>The units that the whole fleet takes in one stay.</summary>
    public int VehicleCapacity { get; private set; }

    public IReadOnlyList<Vehicle> Vehicles => m_VehicleList;

    /// <summary>In pairs: one that ends at a stand, and one that leads away from it.</summary>
    private Spline[] Tracks => InnerData?.TrackArr ?? [];

    private int TrackCount => Math.Max(1, Tracks.Length / 2);

    /// <summary>The way that the vehicles travel out of sight.</summary>
    private float VehicleDelayLen => ParamUtil.GetFloat(m_Kind.DelayKey);

    public override bool VehicleValid() =>
        TradeStationInfo.VehicleId != NoType && (!IsTrainStation() || TradeStationInfo.VehiclePartId != NoType);

    /// <summary>The units that the station's vehicles of a type would take.</summary>
    public int GetVehicleCapacity(int typeId) => (LevelRowOf(typeId)?.Load ?? 0) * CountOf(typeId);

    /// <summary>Puts another type into service: wagons for their category, else train heads, ships or planes.</summary>
    public bool ChangeVehicle(ECarCategory category, int typeId)
    {
        if (!VehicleInStation())
            return Refuse(m_Kind.VehicleChangeTransportingKey);
        if (category != ECarCategory.TrainHead
            && Slots.Exists(slot => slot.IsTransporting())
            && GetVehicleCapacity(typeId) < VehicleCapacity)
            return Refuse(m_Kind.VehicleChangeLoadingKey);
        if (CountOf(typeId) == 0)
            return false;

        if (category == ECarCategory.TrainBody)
            TradeStationInfo.VehiclePartId = typeId;
        else
            TradeStationInfo.VehicleId = typeId;

        TradeStationInfo.Save();
        UpdateVehicleInfo();
        CheckAndCreateVehicle();
        UpdateVehicleObj();
        return true;
    }

    /// <summary>Works out speed, capacity and travel times from the types in service.</summary>
    public void UpdateVehicleInfo()
    {
        if (LevelRowOf(TradeStationInfo.VehicleId) is { } head)
        {
            VehicleSpeed = head.Speed * ParamUtil.GetFloat(Constant.Param.Speed_Transfer);
            VehicleCapacity = GetVehicleCapacity(TradeStationInfo.VehicleId);
            m_OutDelayTime = VehicleDelayLen / VehicleSpeed;
            if (Tracks is [var entering, var leaving, ..])
                (m_EnterNeedTime, m_LeaveNeedTime) = (entering.Length / VehicleSpeed, leaving.Length / VehicleSpeed);
        }

        if (IsTrainStation() && TradeStationInfo.VehiclePartId != NoType)
            VehicleCapacity = GetVehicleCapacity(TradeStationInfo.VehiclePartId);
    }

    /// <summary>Shows as many vehicles as the station holds.</summary>
    public void CheckAndCreateVehicle()
    {
        int wanted = TradeStationInfo.GetVehicleCount();
        while (m_VehicleList.Count < wanted)
        {
            m_VehicleList.Add(CreateVehicle());
            SetVehiclePos(m_VehicleList.Count - 1);
        }

        while (m_VehicleList.Count > wanted)
        {
            m_VehicleList[^1].DestroySelf();
            m_VehicleList.RemoveAt(m_VehicleList.Count - 1);
        }
    }

    public Vehicle CreateVehicle()
    {
        Vehicle vehicle = IsTrainStation() ? new Train() : new Vehicle();
        SceneObject.Create(vehicle.GetType().Name, Owner).Add(vehicle);
        Dress(vehicle);
        return vehicle;
    }

    public void UpdateVehicleObj() => m_VehicleList.ForEach(Dress);

    private static DRVehicle? LevelRowOf(int typeId) => RoleInfo.Instance.GetCarData(typeId)?.DRVehicleData;

    private int CountOf(int typeId) => TradeStationInfo.GetCarInfo(typeId)?.Count ?? 0;

    private void Dress(Vehicle vehicle)
    {
        vehicle.SetVehicle(TradeStationInfo.VehicleId);
        (vehicle as Train)?.SetPart(TradeStationInfo.VehiclePartId, TradeStationInfo.GetVehiclePartCount());
    }

    /// <summary>Catches up with the vehicles and wagons that have been bought.</summary>
    private void UpdateFleet()
    {
        if (m_VehicleList.Count != TradeStationInfo.GetVehicleCount())
        {
            UpdateVehicleInfo();
            CheckAndCreateVehicle();
        }
        else if (m_VehicleList is [Train train, ..] && train.BodyCount != TradeStationInfo.GetVehiclePartCount())
        {
            UpdateVehicleInfo();
            UpdateVehicleObj();
        }
    }

    private void MoveVehicles(bool isEntering, float seconds)
    {
        GameInstance.Sound.PlaySound(m_Kind.VehiclSoundId);
        if (Tracks.Length >= 2)
            Scheduler.Run(MoveVehiclesCor(isEntering, seconds), TaskTag);
    }

    private IEnumerator<Wait> MoveVehiclesCor(bool isEntering, float seconds)
    {
        for (int next = 0; next < m_VehicleList.Count; next++)
        {
            (int index, int pair) = (next, next % TrackCount);
            SceneObject holder = m_VehicleList[index].Owner;
            holder.KillTweens();
            Tween move = Tracks[2 * pair + (isEntering ? 0 : 1)].Carry(holder, seconds).WithEase(Ease.InOutSine);
            if (isEntering)
                move.OnComplete(() => VehicleArrived(index));
            if (pair == TrackCount - 1)
                yield return Wait.Seconds(VehicleMoveDelay);
        }
    }

    private void VehicleArrived(int index)
    {
        if (State is EVehicleState.Stay or EVehicleState.Enter)
            SetVehiclePos(index);
    }

    /// <summary>Puts a vehicle on its stand, or at the far end of its track while the fleet is out.</summary>
    private void SetVehiclePos(int index)
    {
        SceneObject holder = m_VehicleList[index].Owner;
        if (Tracks.Length < 2)
        {
            holder.Position = Constant.EntityHidePos;
            return;
        }

        bool isHome = State is EVehicleState.Stay or EVehicleState.Enter;
        Spline track = Tracks[(index < TrackCount ? 2 * index : 0) + (isHome ? 0 : 1)];
        SceneObject? stand = isHome && IsAirplane() ? InnerData!.Owner.Find("StayPos")?.Children.ElementAtOrDefault(index) : null;
        holder.Position = stand?.Position ?? track.End;
        holder.Rotation = Quaternion.Facing((stand ?? Tracks[1].Owner).Forward);
    }
}
