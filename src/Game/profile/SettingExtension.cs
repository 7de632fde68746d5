/*
 * Gives the settings store a typed getter and setter for each saved value, so that key names,
 * defaults and text formats stay in one place. Counts are stored as integers, coins, dates and
 * task progress as text, and whole records as JSON. Getters turn absent or refused data into a
 * default or null, which the caller must tell from a real value where that matters. Site, task,
 * milestone and upgrade keys come from KeyFamily, which keeps key strings but no saved values.
 */
using System.Globalization;

namespace Velmor.Brennick;

/// <summary>Every key that the game saves. Nothing is cached here: each read and write goes to the store.</summary>
public static partial class SettingExtension
{
    /// <summary>
    /// These texts are the keys in players' saves; after a change to one, the value stored under
    /// the old text is no longer found.
    /// </summary>
    private const string RoleLevel = "RoleLevel";
    private const string CelebratedLevel = "CelebratedLevel";
    private const string CoinCount = "CoinCount";
    private const string ResourceCount = "ResourceCount";
    private const string DiamondCount = "DiamondCount";
    private const string Gdp = "GDP";
    private const string EnergyCount = "EnergyCount";
    private const string SpeedUpTime = "SpeedUpTime";
    private const string MapBuildingInfo = "MapBuildingInfo";
    private const string CustomBuildingInfo = "CustomBuildingInfo";
    private const string CarInfo = "CarInfo";
    private const string StaffInfo = "StaffInfo";
    private const string DailyReward = "7DayReward";
    private const string CurrentTaskId = "CurrentTaskId";
    private const string CurrentTaskProgress = "CurrentTaskProgress";
    /// <summary>
    /// Lets the GDP, energy and speed-up getters tell an absent key from a stored 0.
    /// </summary>
    private const int Unsaved = -1;

    private static readonly KeyFamily s_Site = new("kRoleBuildingInfo_");
    private static readonly KeyFamily s_TaskStatus = new("TaskStatus_");
    private static readonly KeyFamily s_Milestone = new("MainTaskCompleteRewardStatus_");
    private static readonly KeyFamily s_CarUpgradeTime = new("CarUpgradeTime_");

    extension(SettingService store)
    {
        public int GetRoleLevel() => store.GetInt(RoleLevel, 1);

        public void SetRoleLevel(int level) => store.SetInt(RoleLevel, level);

        /// <summary>The highest level whose level-up form has been seen to its end; none in a save from before it was kept.</summary>
        public int? GetCelebratedLevel() => store.HasSetting(CelebratedLevel) ? store.GetInt(CelebratedLevel, Unsaved) : null;

        public void SetCelebratedLevel(int level) => store.SetInt(CelebratedLevel, level);

        // GetCoinCount gives 0 both for an empty purse and for an absent key; this tells the two
        // apart.
        public bool HasCoinCount() => store.HasSetting(CoinCount);

        public bool HasResourceCount() => store.HasSetting(ResourceCount);

        // Text that ParseCoins refuses, such as a negative amount, counts as 0 coins.
        public double GetCoinCount() => store.GetParsed(CoinCount, ParseCoins) ?? 0;

        // Keeps at most two decimals: 1234.567 is stored as "1234.57" and 12 as "12". The
        // invariant culture keeps the point as decimal mark, which ParseCoins relies on whatever
        // the player's locale.
        public void SetCoinCount(double count) => store.SetString(CoinCount, count.ToString("0.##", CultureInfo.InvariantCulture));

        public int GetResourceCount() => store.GetInt(ResourceCount);

        public void SetResourceCount(int count) => store.SetInt(ResourceCount, count);

        public int GetDiamondCount() => store.GetInt(DiamondCount);

        public void SetDiamondCount(int count) => store.SetInt(DiamondCount, count);

        public int GetGdp() => store.GetInt(Gdp, Unsaved);

        public void SetGdp(int gdp) => store.SetInt(Gdp, gdp);

        public int GetEnergyCount() => store.GetInt(EnergyCount, Unsaved);

        public void SetEnergyCount(int count) => store.SetInt(EnergyCount, count);

        public int GetSpeedUpTime() => store.GetInt(SpeedUpTime, Unsaved);

        public void SetSpeedUpTime(int seconds) => store.SetInt(SpeedUpTime, seconds);

        // A null text is replaced here, as in the custom building, car, staff and timed event
        // getters, so callers can split the result without a null check.
        public string GetMapBuildingInfo() => store.GetString(MapBuildingInfo) ?? "";

        public void SetMapBuildingInfo(string text) => store.SetString(MapBuildingInfo, text);

        public string GetCustomBuildingInfo() => store.GetString(CustomBuildingInfo) ?? "";

        public void SetCustomBuildingInfo(string text) => store.SetString(CustomBuildingInfo, text);

        public string GetCarInfo() => store.GetString(CarInfo) ?? "";

        public void SetCarInfo(string text) => store.SetString(CarInfo, text);

        public string GetStaffInfo() => store.GetString(StaffInfo) ?? "";

        public void SetStaffInfo(string text) => store.SetString(StaffInfo, text);

        // A record is accepted only if it is sound and its own id matches the key: JSON under the
        // key of site 12 that says BuildingId 15 gives null. Mend is not called here, so an
        // accepted record can still hold values out of range.
        public T? GetRoleBuildingInfo<T>(int id)
            where T : RoleBuildingDataBase => store.GetParsed(
                s_Site[id], json => JsonHelper.ToObject<T>(json) is { IsSound: true } site && site.BuildingId == id ? site : null);

        // The key is taken from the record itself, so BuildingId must be set before the first
        // save, or the record lands under another site's key.
        public void SetRoleBuildingInfo<T>(T value)
            where T : RoleBuildingDataBase => store.SetObject(s_Site[value.BuildingId], value);

        public string GetTimingEventInfo(string name) => store.GetString(TimingEventKey(name)) ?? "";

        public void SetTimingEventInfo(string name, string text) => store.SetString(TimingEventKey(name), text);

        // One null entry in Data refuses the whole record, so a caller that gets a record can walk
        // its entries without null checks.
        public DailyRewardData? GetDailyRewardData() => store.GetParsed(
            DailyReward,
            json => JsonHelper.ToObject<DailyRewardData>(json) is { } record && !record.Data.Contains(null!) ? record : null);

        public void SetDailyRewardData(DailyRewardData data) => store.SetObject(DailyReward, data);

        public int GetCollectionClaimed(int buildingId, int star) => store.GetInt(CollectionKey(buildingId, star));

        // Only ever writes 1; a claim cannot be taken back through this method.
        public void SetCollectionClaimed(int buildingId, int star) => store.SetInt(CollectionKey(buildingId, star), 1);

        public int GetCurrentTaskId() => store.GetInt(CurrentTaskId, 1);

        public void SetCurrentTaskId(int taskId) => store.SetInt(CurrentTaskId, taskId);

        // A stored 3 or -1 is reported as damaged and reads as Open.
        public int GetTaskStatus(int taskId) => store.GetIntWithin(s_TaskStatus[taskId], RoleTaskInfo.Open, RoleTaskInfo.Claimed);

        public void SetTaskStatus(int taskId, int status) => store.SetInt(s_TaskStatus[taskId], status);

        /// <summary>A task's id and its progress.</summary>
        public Pair<int, int>? GetCurrentTaskProgress() => store.GetParsed(CurrentTaskProgress, ParseProgress);

        // Task 7 at progress 3 is stored as "7,3"; ParseProgress depends on this order and on the
        // comma.
        public void SetCurrentTaskProgress(int taskId, int progress) =>
            store.SetString(CurrentTaskProgress, string.Create(CultureInfo.InvariantCulture, $"{taskId},{progress}"));

        public int GetMainTaskCompleteRewardStatus(int count) =>
            store.GetIntWithin(s_Milestone[count], RoleTaskInfo.Open, RoleTaskInfo.Claimed);

        public void SetMainTaskCompleteRewardStatus(int count, int value) => store.SetInt(s_Milestone[count], value);

        /// <summary>When the running upgrade began, in local time; the least date when none is running.</summary>
        public DateTime GetCarUpgradeTime(int carType) => store.HasSetting(s_CarUpgradeTime[carType])
            ? store.GetDate(s_CarUpgradeTime[carType], Utilities.Format.DateTimeFormat) ?? DateTime.MinValue
            : DateTime.MinValue;

        // GetCarUpgradeTime reads with the same format; the two must change together.
        public void SetCarUpgradeTime(int carType, DateTime dt) =>
            store.SetDate(s_CarUpgradeTime[carType], dt, Utilities.Format.DateTimeFormat);

        // Removing the key is what marks the upgrade as ended, since GetCarUpgradeTime answers
        // with the least date once the key is gone.
        public void ResetCarUpgradeTime(int carType) => store.RemoveSetting(s_CarUpgradeTime[carType]);
    }

    /// <summary>A number outside the values that mean something is damage, and reads as the least of them.</summary>
    private static int GetIntWithin(this SettingService store, string key, int least, int most)
    {
        // The default is the least value itself, so an absent key falls inside the range and is
        // not reported as damage.
        int value = store.GetInt(key, least);
        if (value >= least && value <= most)
            return value;

        store.Store.ReportDamaged(key);
        return least;
    }

    private static string TimingEventKey(string name) => $"kTimingEventInfo_{name}";

    /// <summary>
    /// The underscore between the numbers keeps keys apart: building 1 with star 12 gives "1_12",
    /// building 11 with star 2 gives "11_2".
    /// </summary>
    private static string CollectionKey(int buildingId, int star) => $"CollectionClaimed_{buildingId}_{star}";

    /// <summary>
    /// The range pattern turns negative numbers, NaN and infinity into null. Text that is no number
    /// makes Parse throw instead.
    /// </summary>
    private static double? ParseCoins(string text) =>
        double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) is >= 0 and < double.PositiveInfinity and var coins
            ? coins
            : null;

    /// <summary>
    /// Fewer than two parts give null, and parts after the second are ignored. A part that is no
    /// integer, or too large for one, makes Parse throw.
    /// </summary>
    private static Pair<int, int>? ParseProgress(string text) => text.Split(',') is [var taskId, var progress, ..]
        ? new(int.Parse(taskId, CultureInfo.InvariantCulture), int.Parse(progress, CultureInfo.InvariantCulture))
        : null;

    /// <summary>Keys of a prefix and a number. Each is formed once, since some are read every frame.</summary>
    private sealed class KeyFamily(string prefix)
    {
        private readonly Dictionary<int, string> m_Keys = [];

        /// <summary>
        /// The first request for id 12 in the task family builds "TaskStatus_12" and stores it;
        /// later ones return that same string without building another.
        /// </summary>
        public string this[int id] =>
            m_Keys.GetValueOrDefault(id) ?? (m_Keys[id] = prefix + id.ToString(CultureInfo.InvariantCulture));
    }
}
