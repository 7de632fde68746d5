/*
 * Runs at most one breakdown or empty tank at a time on a vehicle. RandomEventType may arm one
 * when the vehicle reaches its lane, Drive calls PlayEvent from the chosen waypoint on, and
 * UpdateEvent and taps wear it down until FinishEvent restores the speed. Reaching the end of the
 * path finishes it too. A type with a negative m_EventRemainTime is armed; at zero or more it is
 * running.
 */
using static Velmor.Constant;

namespace Velmor.Brennick;

// Breakdowns and empty tanks. Each trip rolls for one at its start, and it begins somewhere about the middle.
public abstract partial class CarBase
{
    private const int LastGuideStepWithoutEvents = 6;
    private const float NotStarted = -1f;
    private const float DirectRepairSeconds = 1f;
    private const float EarliestEventShare = 0.3f;
    private const float LatestEventShare = 0.6f;

    private EEventType m_EventType;

    /// <summary>Seconds for a breakdown, taps for an empty tank.</summary>
    private float m_EventRemainTime;

    private float m_EventMaxTime;
    private float m_ClickChangeTime;
    private int m_EventBeginIndex;
    private bool m_EventClicked;
    private int m_StatusId;

    /// <summary>
    /// Sent to the SDK as numbers, Broken as 1 and NoGas as 2, so reordering changes what is
    /// reported.
    /// </summary>
    public enum EEventType
    {
        None,
        Broken,
        NoGas,
    }

    /// <summary>The bubble of the running event, once it is on show.</summary>
    public CarStatus? StatusEntity => Loader?.GetEntity(m_StatusId) as CarStatus;

    private static bool IsRepairFree => RoleInfo.Instance.DirectRepairEvent.InEffect;

    public bool IsInEvent() => m_EventType != EEventType.None && m_EventRemainTime >= 0f;

    /// <summary>Starts an event at once, wherever the vehicle is.</summary>
    public void ForcePlayEvent(EEventType type)
    {
        // Arming resets the remainder, so PlayEvent accepts the new event even while another runs.
        Arm(type);
        PlayEvent();
    }

    /// <summary>
    /// Only lowers the remainder; UpdateEvent ends the event once it is 0. A single tap is enough
    /// to earn the reward, however the event ends.
    /// </summary>
    public void ClickStatusBubble()
    {
        if (!IsInEvent() || m_EventRemainTime <= 0f || IsRepairFree)
            return;

        m_EventClicked = true;
        m_EventRemainTime = MathF.Max(0f, m_EventRemainTime - m_ClickChangeTime);
    }

    /// <summary>
    /// Odds of 0.25 pass on draws below 25, and odds of 0 never pass.
    /// </summary>
    private static bool Rolls(float odds) => odds * 100f > Chance.Range(0, 100);

    private void RandomEventType()
    {
        // An event that was forced while the vehicle was pulling out is this trip's event.
        if (IsInEvent())
            return;

        m_EventType = EEventType.None;
        if (Table<DRRoadAttribute>.Row(MaxRoadTypeId) is not { } road
            || GameInstance.Setting.GetGuideStepId() <= LastGuideStepWithoutEvents)
            return;

        int waypoints = m_GuidePath!.Count;
        // With 20 waypoints the bounds are 6 and 12.
        m_EventBeginIndex = Chance.Range((int)(EarliestEventShare * waypoints), (int)(LatestEventShare * waypoints));
        // NoGas is rolled only when Broken fails, so odds of 0.2 and 0.5 come to about 0.2 and
        // 0.4.
        Arm(Rolls(road.BrokenRatio) ? EEventType.Broken : Rolls(road.NoGasRatio) ? EEventType.NoGas : EEventType.None);
    }

    private void Arm(EEventType type)
    {
        (m_EventType, m_EventRemainTime, m_EventClicked) = (type, NotStarted, false);
        (m_EventMaxTime, m_ClickChangeTime) = type == EEventType.Broken
            ? (ParamUtil.GetFloat(Param.Vehicle_Broken_Time), ParamUtil.GetFloat(Param.Vehicle_Broken_TapFix))
            : (ParamUtil.GetFloat(Param.Vehicle_NoGas_Num), 1f);
    }

    private void PlayEvent()
    {
        if (m_EventType == EEventType.None || IsInEvent())
            return;

        GameInstance.Sound.PlaySound(Sound.CarStop);
        m_EventRemainTime = m_EventMaxTime;
        MoveSpeed = m_EventType == EEventType.NoGas ? ParamUtil.GetFloat(Param.Vehicle_NoGas_Speed) * m_SpeedModify : 0f;
        // Otherwise the gridlock search could count a broken-down vehicle as waiting in a ring.
        StopWaiting();

        Home.EntityLoader.HideEntity(m_StatusId);
        m_StatusId = Home.EntityLoader.ShowCarStatus(
            CarStatusData.Create(EntityDataId.EffectCarStatus, Owner.Position, this, m_EventType, Vector3.Up));
        GameInstance.MobileSDK.SendEvent_CarEvent((int)m_EventType, true);
    }

    private void UpdateEvent(float seconds)
    {
        if (!IsInEvent())
            return;

        // Free repair caps what is left at one second and runs either event down by time;
        // otherwise an empty tank yields only to taps.
        if (IsRepairFree)
            m_EventRemainTime = MathF.Min(m_EventRemainTime, DirectRepairSeconds) - seconds;
        else if (m_EventType == EEventType.Broken)
            m_EventRemainTime -= seconds;

        // A remainder below zero would read as not started and slip past the test for exactly 0.
        m_EventRemainTime = MathF.Max(0f, m_EventRemainTime);
        StatusEntity?.SetProgress(m_EventRemainTime / (IsRepairFree ? DirectRepairSeconds : m_EventMaxTime));
        if (m_EventRemainTime == 0f)
            FinishEvent();
    }

    private void FinishEvent()
    {
        if (m_EventType == EEventType.None)
            return;

        // The use and the pay come before the reset at the end, because both read the event's
        // state.
        if (IsInEvent() && IsRepairFree)
            RoleInfo.Instance.DirectRepairEvent.ConsumeEffectTimes();
        if (m_EventClicked)
            PayForHelp();

        GameInstance.Sound.PlaySound(Sound.CarRestart);
        if (StatusEntity is { } bubble)
            bubble.HideWithAni();
        else
            Loader?.HideEntity(m_StatusId);

        (MoveSpeed, m_EventType, m_StatusId) = (m_OriginalSpeed, EEventType.None, EntityLoader.UnknownEntityId);
    }

    /// <summary>Pays a whole number of tenths of the GDP.</summary>
    private void PayForHelp()
    {
        // Ratios of 0.2 and 0.5 give 2 to 5 tenths; a draw of 3 with a GDP of 101 pays 31, rounded
        // up from 30.3.
        Vector2 tenths = ParamUtil.GetVec2(Param.CarEvent_GetCoin_Ratio) * 10f;
        double coins = Math.Ceiling((double)RoleInfo.Instance.GetGDP() * Chance.Range((int)tenths.X, (int)tenths.Y + 1) / 10);
        RoleInfo.Instance.AddCoin(coins);
        GameController.HomeOrNone?.PlaySceneCoinEffect(Owner.Position, coins);
        GameInstance.MobileSDK.SendEvent_CarEvent((int)m_EventType, false);
    }
}
