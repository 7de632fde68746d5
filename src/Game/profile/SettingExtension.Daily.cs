using System.Globalization;

namespace Velmor.Brennick;

// These keys carry the local date, so at midnight they all read as new.
public static partial class SettingExtension
{
    /// <summary>Which of the rotating daily tasks is next.</summary>
    private const string NextOffset = "DTOffset";

    /// <summary>The offset that a day keeps once its rotating task has been claimed.</summary>
    private const string KeptOffset = "DTOffsetKept";

    private static string Today => Clock.LocalNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    private static string AdvancedTodayKey => $"{Today}_DailyTaskDone";

    extension(SettingService store)
    {
        public int GetDailyTaskCount(DailyTaskType type) => store.GetInt(CountKey(type));

        public void AddDailyTaskCount(DailyTaskType type, int cnt)
        {
            store.SetInt(CountKey(type), store.GetDailyTaskCount(type) + cnt);
            GameInstance.Event.Fire(DailyTaskUpdateArgs.Create());
        }

        public bool GetDailyTaskClaimed(DailyTaskType type) => store.GetBool(ClaimedKey(type));

        public void SetDailyTaskClaimed(DailyTaskType type, bool value) => store.SetBool(ClaimedKey(type), value);

        public bool GetDailyTaskBoxRewardClaimed(int index) => store.GetBool(BoxKey(index));

        public void SetDailyTaskBoxRewardClaimed(int index, bool value) => store.SetBool(BoxKey(index), value);

        /// <summary>Which rotating task is today's: 0 tourists, then the train station, the harbour and the airport.</summary>
        public int GetDailyTaskRowOffset() => store.GetInt(store.GetBool(AdvancedTodayKey) ? KeptOffset : NextOffset);

        /// <summary>From tomorrow on, turns to the next rotating task that the player can do.</summary>
        public void AddDailyTaskRowOffset()
        {
            store.SetInt(KeptOffset, store.GetDailyTaskRowOffset());
            store.SetBool(AdvancedTodayKey, true);
            int next = store.GetInt(NextOffset) + 1;
            store.SetInt(NextOffset, next > (int)GrandestStation() ? 0 : next);
        }
    }

    private static string CountKey(DailyTaskType type) => $"DT_{Today}{type}";

    private static string ClaimedKey(DailyTaskType type) => $"{CountKey(type)}_Claimed";

    private static string BoxKey(int index) => $"DT_{Today}{index}_BRC";

    private static StructDefine.EStationSubType GrandestStation() => Enum.GetValues<StructDefine.EStationSubType>().LastOrDefault(
        kind => GameController.HomeOrNone?.GetBuildingCount(BuildObject.EBuildingType.TradeStation, false, (int)kind) > 0);
}
