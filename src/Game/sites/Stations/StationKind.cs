/*
 * Keeps one record of keys and ids for each kind of trade station, so that TradeStation can run
 * the same code for all three. InitFinish picks the record through Of, from the building's
 * subtype, and TradeStation then looks up parameters, tips and sound by what it finds there.
 * Stations of one kind share a record, so nothing that belongs to a single station may be kept in
 * it.
 */
using static Velmor.Constant;

namespace Velmor.Brennick;

/// <summary>
/// All that differs between the three kinds of trade station: parameter names, tips, sound, form, its words and daily
/// task.
/// </summary>
internal sealed class StationKind
{
    /// <summary>
    /// Each member is required, so a new one has to be filled in here and in the two records below
    /// before the code compiles.
    /// </summary>
    private static readonly StationKind s_Railway = new()
    {
        StayKey = Param.TrainStay,
        DelayKey = Param.TrainDelay,
        RewardMultiplyKey = Param.TrainOrder_Multiple,
        RewardDiamondKey = Param.TrainOrder_Diamond,
        VehicleInvalidKey = Constant.Language.Tips_NoTrain,
        VehicleAwayKey = Constant.Language.Tips_TrainOut,
        LoadingFullKey = Constant.Language.Tips_NoSpace1,
        VehicleChangeLoadingKey = Constant.Language.Tips_NoSwitch1,
        VehicleChangeTransportingKey = Constant.Language.Tips_NoSwitch2,
        VehiclSoundId = Sound.Train,
        CapacityTerm = "TrainLoad",
        NoVehicleTerm = Constant.Language.No_Train,
        VehicleStayTerm = "TrainStay",
        FormId = UIFormId.StationUpgradeForm,
        DailyTask = DailyTaskType.RailWayOrder,
    };

    private static readonly StationKind s_Harbour = new()
    {
        StayKey = Param.ShipStay,
        DelayKey = Param.ShipDelay,
        RewardMultiplyKey = Param.ShipOrder_Multiple,
        RewardDiamondKey = Param.ShipOrder_Diamond,
        VehicleInvalidKey = Constant.Language.Tips_NoShip,
        VehicleAwayKey = Constant.Language.Tips_ShipOut,
        LoadingFullKey = Constant.Language.Tips_NoSpace2,
        VehicleChangeLoadingKey = Constant.Language.Tips_NoSwitch3,
        VehicleChangeTransportingKey = Constant.Language.Tips_NoSwitch4,
        VehiclSoundId = Sound.Ship,
        CapacityTerm = "ShipLoad",
        NoVehicleTerm = Constant.Language.No_Ship,
        VehicleStayTerm = "ShipStay",
        FormId = UIFormId.HarbourUpgradeForm,
        DailyTask = DailyTaskType.PortOrder,
    };

    private static readonly StationKind s_Airport = new()
    {
        StayKey = Param.PlaneStay,
        DelayKey = Param.PlaneDelay,
        RewardMultiplyKey = Param.PlaneOrder_Multiple,
        RewardDiamondKey = Param.PlaneOrder_Diamond,
        VehicleInvalidKey = Constant.Language.Tips_NoPlane,
        VehicleAwayKey = Constant.Language.Tips_PlaneOut,
        LoadingFullKey = Constant.Language.Tips_NoSpace3,
        VehicleChangeLoadingKey = Constant.Language.Tips_NoSwitch5,
        VehicleChangeTransportingKey = Constant.Language.Tips_NoSwitch6,
        VehiclSoundId = Sound.Plane,
        CapacityTerm = "PlaneLoad",
        NoVehicleTerm = "No_Plane",
        VehicleStayTerm = "PlaneStay",
        FormId = UIFormId.AirportUpgradeForm,
        DailyTask = DailyTaskType.AirportOrder,
    };

    public required string StayKey { get; init; }

    /// <summary>
    /// Names a distance, not a time: UpdateVehicleInfo divides it by VehicleSpeed, so 30 at speed
    /// 10 keeps the fleet away for 3 seconds.
    /// </summary>
    public required string DelayKey { get; init; }

    public required string RewardMultiplyKey { get; init; }

    /// <summary>
    /// Names an array that is read at Distance - 1, so it needs an entry for each distance that a
    /// demand can have.
    /// </summary>
    public required string RewardDiamondKey { get; init; }

    public required string VehicleInvalidKey { get; init; }

    public required string VehicleAwayKey { get; init; }

    public required string LoadingFullKey { get; init; }

    /// <summary>
    /// The refusal when a demand is in transport and the new type would hold less than the fleet
    /// does now. Train heads are exempt.
    /// </summary>
    public required string VehicleChangeLoadingKey { get; init; }

    /// <summary>
    /// The refusal in any state but Stay, so also while the vehicles are on their way in.
    /// </summary>
    public required string VehicleChangeTransportingKey { get; init; }

    /// <summary>
    /// MoveVehicles plays it once for the whole fleet, on leaving and on entering.
    /// </summary>
    public required int VehiclSoundId { get; init; }

    /// <summary>The form's words for what one vehicle holds, for a station without one, and for a vehicle in.</summary>
    public required string CapacityTerm { get; init; }

    /// <inheritdoc cref="CapacityTerm"/>
    public required string NoVehicleTerm { get; init; }

    /// <inheritdoc cref="CapacityTerm"/>
    public required string VehicleStayTerm { get; init; }

    public required int FormId { get; init; }

    public required DailyTaskType DailyTask { get; init; }

    /// <summary>
    /// A subtype without a case of its own gets the railway's record, with its form and daily task.
    /// </summary>
    public static StationKind Of(StructDefine.EStationSubType type) => type switch
    {
        StructDefine.EStationSubType.Ship => s_Harbour,
        StructDefine.EStationSubType.Airplane => s_Airport,
        _ => s_Railway,
    };
}
