using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

/// <summary>
/// A train station, harbour or airport. Its demands are cargo for its own vehicles, which come and go on a timetable:
/// goods are taken only while they stay, and claimed when they are back.
/// </summary>
public sealed partial class TradeStation() : CityBase(EBuildingType.TradeStation)
{
    private StationKind m_Kind = null!;

    public RoleTradeStationInfo TradeStationInfo => (RoleTradeStationInfo)CityBaseInfo;

    /// <summary>The term of the tip that the vehicles are away.</summary>
    public string VehicleAwayKey => m_Kind.VehicleAwayKey;

    public bool IsTrainStation() => StationType == EStationSubType.Train;

    public bool IsShipStation() => StationType == EStationSubType.Ship;

    public bool IsAirplane() => StationType == EStationSubType.Airplane;

    internal StationKind Kind => m_Kind;

    public override int GetUIFormId() => m_Kind.FormId;

    public override void InitFinish()
    {
        base.InitFinish();
        StationType = (EStationSubType)DRBuildingData.SubType;
        m_Kind = StationKind.Of(StationType);
        StayTime = ParamUtil.GetFloat(m_Kind.StayKey);
    }

    public override void LoadingFinish()
    {
        base.LoadingFinish();
        InnerData?.UpdateTrackLength();
        UpdateVehicleInfo();
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (!IsReady())
            return;

        if (VehicleValid())
            RunTimetable(elapseSeconds, realElapseSeconds);
        else if (!VehicleInStation() || m_StateTimer == 0f)
            BeginStay();

        UpdateAllDemand();
    }

    public override void DestroySelf()
    {
        m_VehicleList.ForEach(vehicle => vehicle.DestroySelf());
        m_VehicleList.Clear();
        base.DestroySelf();
    }

    protected override void OnEnabled() => GameInstance.Event.Subscribe<VehicleUpgradeArgs>(OnVehicleUpgraded);

    protected override void OnDisabled() => GameInstance.Event.Unsubscribe<VehicleUpgradeArgs>(OnVehicleUpgraded);

    private void OnVehicleUpgraded(VehicleUpgradeArgs upgrade)
    {
        if (upgrade.VehicleType == TradeStationInfo.VehicleId || upgrade.VehicleType == TradeStationInfo.VehiclePartId)
            UpdateVehicleInfo();
    }
}
