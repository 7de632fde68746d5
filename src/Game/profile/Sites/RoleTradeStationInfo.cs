/*
 * Adds to a city's demands and vehicles the state of the station's own vehicle: its phase, the
 * seconds left in it and the types in use. ChangeState and UpdateStateTime save at once; the
 * vehicle counts come from the inherited CarInfoArr.
 */
namespace Velmor.Brennick;

/// <summary>What is saved of a train station, harbour or airport.</summary>
public sealed class RoleTradeStationInfo : RoleCityInfoBase
{
    public const int NoVehicle = -1;

    public EVehicleState VehicleState;

    /// <summary>The seconds left in that state.</summary>
    public float VehicleStateRemainTime;

    /// <summary>The vehicle type of the engine, ship or plane.</summary>
    public int VehicleId = NoVehicle;

    /// <summary>The vehicle type of a train's wagons.</summary>
    public int VehiclePartId = NoVehicle;

    public RoleTradeStationInfo()
    {
    }

    public RoleTradeStationInfo(int id)
        : base(id)
    {
    }

    public enum EVehicleState
    {
        Stay,
        Enter,
        Leave,
        OutStay,
    }

    /// <summary>
    /// NaN would pass through MathF.Max in UpdateStateTime and never run down to 0.
    /// </summary>
    internal override bool IsSound => base.IsSound && Enum.IsDefined(VehicleState) && float.IsFinite(VehicleStateRemainTime);

    internal override void Mend(List<string> mended)
    {
        base.Mend(mended);
        VehicleId = KnownType(VehicleId, nameof(VehicleId), mended);
        VehiclePartId = KnownType(VehiclePartId, nameof(VehiclePartId), mended);
    }

    /// <summary>
    /// Note records the name and returns 0, so an unknown type becomes -1 + 0, which is NoVehicle.
    /// </summary>
    private static int KnownType(int type, string name, List<string> mended) =>
        type == NoVehicle || RoleInfo.Instance.GetCarData(type) != null ? type : NoVehicle + Note(mended, name);

    public void ChangeState(EVehicleState state, float time)
    {
        (VehicleState, VehicleStateRemainTime) = (state, time);
        Save();
    }

    /// <summary>
    /// An overshoot such as -0.3 is stored as 0. The state stays as it is; moving on takes a call
    /// to ChangeState.
    /// </summary>
    public void UpdateStateTime(float time) => ChangeState(VehicleState, MathF.Max(0f, time));

    public int GetVehicleCount() => CountOf(VehicleId);

    public int GetVehiclePartCount() => CountOf(VehiclePartId);

    private int CountOf(int carType) => carType == NoVehicle ? 0 : GetCarInfo(carType)?.Count ?? 0;
}
