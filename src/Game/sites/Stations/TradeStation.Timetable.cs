using static Velmor.Brennick.RoleCityInfoBase;
using static Velmor.Brennick.RoleTradeStationInfo;

namespace Velmor.Brennick;

// Stay, leave, stay away, enter, and round again. The state is saved, and stands still while the game is closed.
public sealed partial class TradeStation
{
    /// <summary>How many seconds of a state a restart may lose.</summary>
    private const float SaveDrift = 1f;

    private float m_StateTimer;
    private bool m_HasResumed;
    private float m_EnterNeedTime;
    private float m_LeaveNeedTime;
    private float m_OutDelayTime;

    /// <summary>The real seconds of a stay.</summary>
    public float StayTime { get; private set; }

    private EVehicleState State => TradeStationInfo.VehicleState;

    private float EnterTotalTime => m_EnterNeedTime + WaveDelays;

    private float LeaveTotalTime => m_LeaveNeedTime + WaveDelays;

    private float WaveDelays => (Math.Max(1, Maths.Ceiling((float)m_VehicleList.Count / TrackCount)) - 1) * VehicleMoveDelay;

    public bool VehicleInStation() => State == EVehicleState.Stay;

    /// <summary>The seconds until the vehicles leave or, while they are out, until they are back.</summary>
    public float GetVehicleRemainTime() => VehicleSpeed == 0f ? 0f : State switch
    {
        EVehicleState.Leave => m_StateTimer + m_OutDelayTime + EnterTotalTime,
        EVehicleState.OutStay => m_StateTimer + EnterTotalTime,
        _ => m_StateTimer,
    };

    /// <summary>The whole of the time that <see cref="GetVehicleRemainTime"/> counts down.</summary>
    public float GetStationStateMaxTime() => VehicleInStation() ? StayTime : LeaveTotalTime + m_OutDelayTime + EnterTotalTime;

    private void RunTimetable(float elapseSeconds, float realElapseSeconds)
    {
        UpdateFleet();
        if (!m_HasResumed)
        {
            (m_StateTimer, m_HasResumed) = (TradeStationInfo.VehicleStateRemainTime, true);
            return;
        }

        // The speed-up must not cut short the time that the player has for loading.
        m_StateTimer -= VehicleInStation() ? MathF.Min(elapseSeconds, realElapseSeconds) : elapseSeconds;
        if (m_StateTimer <= 0f)
            EndState();
        else if (TradeStationInfo.VehicleStateRemainTime - m_StateTimer > SaveDrift)
            TradeStationInfo.UpdateStateTime(m_StateTimer);
    }

    private void EndState()
    {
        switch (State)
        {
            case EVehicleState.Stay:
                BeginLeave();
                break;
            case EVehicleState.Leave:
                ChangeState(EVehicleState.OutStay, m_OutDelayTime);
                break;
            case EVehicleState.OutStay:
                ChangeState(EVehicleState.Enter, EnterTotalTime);
                MoveVehicles(isEntering: true, m_EnterNeedTime);
                break;
            default:
                BeginStay();
                break;
        }
    }

    private void BeginLeave()
    {
        foreach (DemandInfo slot in Slots.FindAll(slot => slot.IsTransporting()))
        {
            slot.TerminateTranport();
            Home.CancelOrder(BuildingId, slot.ProductTypeId);
        }

        ChangeState(EVehicleState.Leave, LeaveTotalTime);
        MoveVehicles(isEntering: false, m_LeaveNeedTime);
    }

    private void BeginStay()
    {
        VehicleLoadedCount = 0;
        ChangeState(EVehicleState.Stay, StayTime);
    }

    private void ChangeState(EVehicleState state, float seconds)
    {
        m_StateTimer = seconds;
        TradeStationInfo.ChangeState(state, seconds);
        Slots.ForEach(UpdateDemandBubbleInfo);
    }
}
