/*
 * Puts one question at a time to the player and remembers the answer. Check waits for the player
 * level and the window, picks the next question id and shows it; Answer stores the choice. An
 * unanswered question is reset by Check when its window closes, while an answered one waits for a
 * call to Reset.
 */
using static Velmor.Constant;

namespace Velmor.Brennick;

/// <summary>Asks the questions of the event table in turn. An answered one stays until it is reset.</summary>
public sealed class RoleRandomQAEventInfo : TimingEventInfo
{
    private int m_UnlockRoleLevel;
    private int[] m_IntervalTimes = [0, 0];
    private int m_CurrentEventId;
    /// <summary>
    /// Forget leaves this alone, so the turn order carries on across resets, and it is saved for
    /// the same reason.
    /// </summary>
    private int m_LastEventId;

    public override ETimingEventType EventType => ETimingEventType.RandomQA;

    /// <summary>The answer given, 1 or 2; 0 before that.</summary>
    public int ResultCode { get; private set; }

    public DREvent? EventData => Table<DREvent>.Row(m_CurrentEventId);

    public int EventCount => Table<DREvent>.All.Count;

    public float RewardGoldRatio => ParamUtil.GetFloat(Param.Event_RewardGoldRatio);

    public int RewardDiamond => ParamUtil.GetInt(Param.Event_RewardDiamond);

    public int RewardResource => ParamUtil.GetInt(Param.Event_RewardResource);

    public int RewardEnergy => ParamUtil.GetInt(Param.Event_RewardEnergy);

    public float PunishGoldRatio => ParamUtil.GetFloat(Param.Event_PunishGoldRatio);

    public int PunishDiamond => ParamUtil.GetInt(Param.Event_PunishDiamond);

    public int PunishResource => ParamUtil.GetInt(Param.Event_PunishResource);

    public int PunishEnergy => ParamUtil.GetInt(Param.Event_PunishEnergy);

    /// <summary>
    /// Reset announces the hiding before it calls Forget, so the announcement still carries the id
    /// of the question that goes away.
    /// </summary>
    protected override object UserData => m_CurrentEventId;

    /// <summary>An answer that comes after its question has expired is ignored.</summary>
    public void Answer(int code)
    {
        if (EventData == null)
            return;

        ResultCode = code;
        Save();
    }

    public override void Check()
    {
        if (RoleInfo.Instance.Level < m_UnlockRoleLevel || !HasOpened)
            return;

        // This also covers a window that passed while the game was closed: no question is picked
        // and a new cool-down begins.
        if (ResultCode == 0 && HasClosed)
        {
            Reset();
            return;
        }

        if (m_CurrentEventId == 0)
        {
            // Steps through the ids and wraps: with 3 questions, a last id of 0, 1, 2 or 3 gives
            // 1, 2, 3 or 1. The table's ids must therefore run from 1 without gaps.
            m_CurrentEventId = m_LastEventId = m_LastEventId < EventCount ? m_LastEventId + 1 : 1;
            Save();
        }

        Show();
    }

    public override string Record() => $"{m_CurrentEventId},{ResultCode},{Window},{m_LastEventId}";

    protected override void ReadParameters()
    {
        m_UnlockRoleLevel = ParamUtil.GetInt(Param.Event_Unlock);
        m_IntervalTimes = ParamUtil.GetIntArray(Param.Event_IntervalTime);
        EventDurationSeconds = ParamUtil.GetFloat(Param.Event_TimeLimit);
    }

    protected override bool Read(string[] fields)
    {
        if (fields is not [var current, var result, var start, var end, var last, ..])
            return false;

        ReadWindow(start, end);
        (m_CurrentEventId, ResultCode, m_LastEventId) = (ReadCount(current), ReadCount(result), ReadCount(last));
        // Sound means a known question with result 0 to 2, or no question and no answer. ReadCount
        // rejects signs, so no lower bound is tested.
        return EventData != null ? ResultCode <= 2 : m_CurrentEventId == 0 && ResultCode == 0;
    }

    protected override void Forget()
    {
        m_CurrentEventId = ResultCode = 0;
        // Reset calls Forget before it works out the next start, so the cool-down drawn here is
        // the one it uses.
        EventCountDownSeconds = Chance.Range(m_IntervalTimes[0], m_IntervalTimes[^1] + 1);
    }
}
