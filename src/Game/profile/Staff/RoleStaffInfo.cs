/*
 * Holds one staff character's level, unlock flag, work state, building and rest end, and converts
 * them to and from one comma-joined record. The string constructor parses the record and then
 * corrects what the tables or the clock no longer allow; AppendData writes the same fields in the
 * same order. Appointed puts the character to work, Dismissed starts a timed rest, and ResetIdle
 * or Release makes them idle. After loading, no timer ends a rest here: RemainRestSeconds reports
 * it and a caller must call ResetIdle.
 */
using System.Globalization;
using System.Text;
using static Velmor.Utilities;

namespace Velmor.Brennick;

/// <summary>One staff character: their level, and whether they are idle, at work or resting.</summary>
public sealed class RoleStaffInfo : ISavedEntry
{
    private readonly List<DRRoleUpgrade> m_Levels;

    public RoleStaffInfo(int id)
    {
        Id = id;
        m_Levels = Table<DRRoleUpgrade>.Where(row => row.RoleID == id);
    }

    /// <summary>
    /// The record needs at least six fields. With fewer, the id becomes 0 and the body returns
    /// early, so the defaults stay: level 1, locked and idle.
    /// </summary>
    public RoleStaffInfo(string data)
        : this(data.Split(',') is [var id, _, _, _, _, _, ..] ? UConvert.ParseInt(id) : 0)
    {
        if (data.Split(',') is not [_, var level, var unlocked, var state, var buildingId, var restEnd, ..])
            return;

        Level = UConvert.ParseInt(level);
        // Without table rows MaxLevel is 0 and the check is skipped, because Math.Clamp throws
        // when its minimum exceeds its maximum. With 5 rows, a saved level 7 becomes 5 and a saved
        // 0 becomes 1.
        if (MaxLevel > 0 && (Level < 1 || Level > MaxLevel))
        {
            int held = Math.Clamp(Level, 1, MaxLevel);
            Log.Warning($"Staff {Id} has level {Level}, outside the table's 1 to {MaxLevel}; it is {held} now.");
            Level = held;
        }

        Unlocked = UConvert.ParseBool(unlocked);
        State = (EStaffState)UConvert.ParseInt(state);
        AppointBuildingId = UConvert.ParseInt(buildingId);
        if (DateTime.TryParseExact(restEnd, SavedList.TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time))
            NextIdleTime = time;
        // A state number outside the enum, such as 7, or a rest that ran out since the save
        // becomes Idle. ResetIdle does not touch AppointBuildingId.
        if (!Enum.IsDefined(State) || (State == EStaffState.Resting && RemainRestSeconds() == 0))
            ResetIdle();
    }

    public int Id { get; }

    public int Level { get; set; } = 1;

    public bool Unlocked { get; set; }

    public EStaffState State { get; private set; }

    /// <summary>The building id of the site that they work at, or 0.</summary>
    public int AppointBuildingId { get; private set; }

    /// <summary>When the rest ends, in UTC.</summary>
    public DateTime NextIdleTime { get; private set; } = Clock.UtcNow;

    public DRRole RoleData => Table<DRRole>.Row(Id)!;

    public DRRoleUpgrade UpgradeData => RowOf(Level)!;

    /// <summary>The row that prices the unlock.</summary>
    public DRRoleUpgrade InitialUpgradeData => RowOf(1)!;

    public DRRoleUpgrade? NextUpgradeData => RowOf(Level + 1);

    /// <summary>
    /// The row count doubles as the top level, which holds only while a character's rows are
    /// numbered from 1 without gaps.
    /// </summary>
    public int MaxLevel => m_Levels.Count;

    public bool ReachedMaxLevel => Level == MaxLevel;

    public float EffectValue => UpgradeData.Value * RoleData.Negtive;

    /// <summary>At the top level, the same as now.</summary>
    public float NextEffectValue => (NextUpgradeData ?? UpgradeData).Value * RoleData.Negtive;

    public string AppointBuildingName => Table<DRBuilding>.Row(AppointBuildingId)?.Name ?? "";

    /// <summary>Whether the login reward gives this character.</summary>
    public bool SevenDayReward => RewardDay > 0;

    /// <summary>The day of the login reward that gives this character, or 0.</summary>
    public int RewardDay =>
        Table<DR7Days>.First(day => day.MainType == (int)StructDefine.DailyRewardType.Role && day.Param == Id)?.Id ?? 0;

    bool ISavedEntry.IsSound => RowOf(Level) != null;

    public bool Claimed() =>
        SevenDayReward && GameInstance.Setting.GetDailyRewardData()?.Data.Exists(day => day.Id == RewardDay) == true;

    public double RemainRestSeconds() => Clock.SecondsUntil(NextIdleTime);

    public void ResetNextIdleTime() => NextIdleTime = Clock.UtcNow.AddSeconds(ParamUtil.GetFloat(Constant.Param.RoleCD));

    public void ResetIdle() => (State, NextIdleTime) = (EStaffState.Idle, Clock.UtcNow);

    /// <summary>Idle and free at once, without the rest that a dismissal brings.</summary>
    public void Release() => (State, AppointBuildingId, NextIdleTime) = (EStaffState.Idle, 0, Clock.UtcNow);

    /// <summary>
    /// Neither State nor Unlocked is checked, so the caller decides whether the appointment is
    /// allowed.
    /// </summary>
    public void Appointed(int buildingId) => (State, AppointBuildingId) = (EStaffState.Appointed, buildingId);

    public void Dismissed()
    {
        (State, AppointBuildingId) = (EStaffState.Resting, 0);
        ResetNextIdleTime();
    }

    /// <summary>
    /// The field order must match the pattern in the string constructor, and the state goes out as
    /// its number.
    /// </summary>
    public void AppendData(StringBuilder builder) => builder
        .Append(CultureInfo.InvariantCulture, $"{Id},{Level},{Unlocked},{(int)State},{AppointBuildingId},")
        .Append(NextIdleTime.ToString(SavedList.TimeFormat, CultureInfo.InvariantCulture));

    private DRRoleUpgrade? RowOf(int level) => m_Levels.FirstWith(level, static row => row.Lv);
}
