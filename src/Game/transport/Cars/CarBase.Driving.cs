using static Velmor.Constant;

namespace Velmor.Brennick;

// The whole traffic rule: a vehicle holds the waypoint it drives to, and never drives to one that another holds.
public abstract partial class CarBase
{
    /// <summary>How near its waypoint a vehicle takes the next.</summary>
    private const float NextPointDist = 0.3f;

    private const float ArrivedDistance = 0.1f;

    /// <summary>How near its waypoint a vehicle has cleared the one behind.</summary>
    private const float CarLength = 0.5f;

    private const float DegreesPerSecond = 720f;

    /// <summary>Turned further than this from its lane, a vehicle goes at half speed.</summary>
    private const float SharpTurnDegrees = 10f;

    private const float StandstillSpeed = 1e-5f;
    private const float OvertakeSeconds = 0.5f;
    private const float OvertakeSwerve = 0.35f;

    private List<RoadPathNode>? m_GuidePath;
    private int m_CurrentGuidPointIndex;
    private DelegateCar? m_ArrivedCallback;
    private Tween? m_Move;
    private float m_OriginalSpeed;
    private float m_RoadMaxSpeed;
    private float m_OverTakeRemainCd;
    private bool m_IsOverTaking;
    private bool m_MovingByGuide;

    /// <summary>The last waypoint that this vehicle took; it may have let go of it since.</summary>
    private RoadPathNode? m_HeldNode;

    /// <summary>Units each second, before the road's limit. Road events lower it.</summary>
    public float MoveSpeed { get; private set; }

    public bool IsMoveByGuide() => m_MovingByGuide;

    public void GuideMoveStateChange(bool moving) => m_MovingByGuide = moving;

    public void SetPosition(Vector3 target) => Owner.Position = target;

    /// <summary>Drives straight out of the car park until level with the lane, and then along it.</summary>
    public void SetSend(List<RoadPathNode> path, DelegateCar? callback)
    {
        Vector3 forward = Owner.Forward;
        SetOff(ECarState.Send, Owner.Position + forward * Vector3.Dot(forward, path[0].Pos - Owner.Position), path, callback);
    }

    public void SetBack(List<RoadPathNode> path, DelegateCar? callback) => SetOff(ECarState.Back, path[0].Pos, path, callback);

    public void GuideTo(List<RoadPathNode> path, DelegateCar? callback) =>
        (m_CurrentGuidPointIndex, m_GuidePath, m_HeldNode, m_ArrivedCallback) = (0, path, path[0], callback);

    /// <summary>Drives in a straight line; without a time, at the vehicle's own speed.</summary>
    public void MoveToWithListener(Vector3 pos, Action? callback, float time = -1f)
    {
        Owner.LookAt(pos);
        float seconds = time < 0f ? Vector3.Distance(Owner.Position, pos) / MoveSpeed : time;
        StartMove(Owner.MoveTo(pos, seconds), callback);
    }

    /// <summary>Frees the lane's last waypoint and drives to a car park or a place in a queue.</summary>
    internal void LeaveLaneFor(Vector3 place, Action arrived)
    {
        StopWaiting();
        Free(m_HeldNode);
        MoveToWithListener(place, arrived);
    }

    internal void FaceCarPark(BuildingBase site) => Owner.Rotation = Quaternion.Facing(site.GetCarParkDir(site.CarParkIndex(Id)));

    private void SetOff(ECarState state, Vector3 laneEntry, List<RoadPathNode> path, DelegateCar? callback)
    {
        CarState = state;
        StopWaiting();
        MoveToWithListener(laneEntry, () =>
        {
            GuideTo(path, callback);
            RandomEventType();
        });
    }

    private void StartMove(Tween move, Action? callback)
    {
        m_Move?.Kill();
        m_Move = move.WithEase(Ease.Linear);
        m_Move.Completed += callback;
    }

    private void StopDriving()
    {
        m_Move?.Kill();
        StopWaiting();
        (m_GuidePath, m_HeldNode, m_ArrivedCallback) = (null, null, null);
        (m_IsOverTaking, m_MovingByGuide, m_OverTakeRemainCd) = (false, false, 0f);
    }

    private void Drive(float seconds)
    {
        if (m_IsOverTaking || MoveSpeed <= StandstillSpeed || m_GuidePath is not { Count: > 0 } path || CheckOverTake(path, seconds))
            return;

        m_MovingByGuide = false;
        int index = m_CurrentGuidPointIndex;
        float distance = Vector3.Distance(Owner.Position, path[index].Pos);
        if (distance < CarLength && index > 0 && Free(path[index - 1]) && m_EventBeginIndex <= index)
            PlayEvent();
        if (MoveSpeed <= StandstillSpeed)
            return;

        if (index == path.Count - 1 && distance < ArrivedDistance)
            GuideArrived();
        else if (index == path.Count - 1 || distance >= NextPointDist || TakeNextPoint(path[index + 1]))
            StepAlong(path, distance, seconds);
    }

    private bool TakeNextPoint(RoadPathNode next)
    {
        if (next.Used())
        {
            WaitFor(next);
            return false;
        }

        Take(next);
        m_CurrentGuidPointIndex++;
        if (Home.BuildSystem.GridMap.GetGridItem(next.Pos)?.PlaceBuilding is Road road
            && Table<DRRoadAttribute>.Row(road.BuildingId) is { } kind)
            m_RoadMaxSpeed = m_SpeedModify * kind.SpeedLimit;

        return true;
    }

    private void StepAlong(List<RoadPathNode> path, float longestStep, float seconds)
    {
        int index = m_CurrentGuidPointIndex;
        Vector3 way = (path[index].Pos - Owner.Position).Normalized;
        Quaternion heading = Quaternion.Facing(index == 0 ? way : path[index].Pos - path[index - 1].Pos);
        float speed = MathF.Min(m_RoadMaxSpeed, MoveSpeed) * (Owner.Rotation.AngleTo(heading) > SharpTurnDegrees ? 0.5f : 1f);
        Owner.Position += way * MathF.Min(speed * seconds, longestStep);
        Owner.Rotation = Owner.Rotation.TurnTowards(heading, DegreesPerSecond * seconds);
        m_MovingByGuide = true;
    }

    /// <summary>Passes a slower vehicle on a straight stretch, when there is room in front of it.</summary>
    private bool CheckOverTake(List<RoadPathNode> path, float seconds)
    {
        if (m_OverTakeRemainCd > 0f)
        {
            m_OverTakeRemainCd -= seconds;
            return false;
        }

        int index = m_CurrentGuidPointIndex;
        if (index + 2 >= path.Count || IsInEvent())
            return false;

        (RoadPathNode here, RoadPathNode beyond) = (path[index], path[index + 2]);
        bool isStraight = here.Pos.X == beyond.Pos.X || here.Pos.Z == beyond.Pos.Z;
        if (!isStraight || beyond.Used() || HolderOf(path[index + 1]) is not { } slow || slow.MoveSpeed >= MoveSpeed)
            return false;

        // The waypoint behind may still be held too, and nothing would free it after the leap.
        Free(path[Math.Max(0, index - 1)]);
        Free(here);
        Take(beyond);
        Overtake(beyond.Pos, Quaternion.Facing(beyond.Pos - here.Pos));
        return true;
    }

    private void Overtake(Vector3 target, Quaternion heading)
    {
        (m_IsOverTaking, m_OverTakeRemainCd) = (true, ParamUtil.GetFloat(Param.Vehicle_Overtake_CD));
        Owner.Rotation = heading;
        (Vector3 start, Vector3 swerve) = (Owner.Position, Owner.Right * OvertakeSwerve);
        StartMove(
            new Tween(
                OvertakeSeconds,
                t => Owner.Position = Vector3.Lerp(start, target, t) + swerve * Maths.Clamp01(6f * t * (1f - t)),
                Owner),
            () => (m_IsOverTaking, m_CurrentGuidPointIndex) = (false, m_CurrentGuidPointIndex + 2));
    }

    private void GuideArrived()
    {
        FinishEvent();
        m_GuidePath = null;
        m_ArrivedCallback?.Invoke(this);
    }

    private void Take(RoadPathNode node)
    {
        StopWaiting();
        node.SetUsed(Id);
        m_HeldNode = node;
    }

    /// <summary>Frees a waypoint if this vehicle holds it.</summary>
    private bool Free(RoadPathNode? node)
    {
        if (node?.EntityID != Id)
            return false;

        node.Clear();
        return true;
    }
}
