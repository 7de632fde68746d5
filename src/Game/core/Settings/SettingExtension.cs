using System.Globalization;

namespace Velmor;

/// <summary>The framework layer's own keys in the settings store.</summary>
public static class SettingExtension
{
    private const string GameVersion = "GameVersion";
    private const string RegistDate = "RegistDate";
    private const string FirstOpen = "FirstOpen";
    private const string SettingVersion = "SettingVersion";
    private const string HeartBeatTime = "HeartBeatTime";
    private const string GuideStepId = "GuideStepId";
    private const int NoVersion = -1;

    extension(SettingService store)
    {
        /// <summary>-1 on a first run.</summary>
        public int GetGameVersion() => store.GetInt(GameVersion, NoVersion);

        public void SetGameVersion(int version) => store.SetInt(GameVersion, version);

        public string? GetRegDate() => store.GetString(RegistDate);

        public void SetRegDate() => store.SetDate(RegistDate, Clock.LocalNow, Utilities.Format.DateFormat);

        public bool IsFirstOpen() => store.GetBool(FirstOpen, true);

        public void SetFirstOpen() => store.SetBool(FirstOpen, false);

        public int GetSettingVersion() => store.GetInt(SettingVersion, NoVersion);

        public void ClearSettingVersion() => store.SetInt(SettingVersion, NoVersion);

        /// <summary>When the game was last known to be running, in UTC.</summary>
        public DateTime GetHeartBeatTime() => store.GetDate(HeartBeatTime, Utilities.Format.DateTimeFormat) ?? Clock.UtcNow;

        public void UpdateHeartBeatTime() => store.SetDate(HeartBeatTime, Clock.UtcNow, Utilities.Format.DateTimeFormat);

        public int GetGuideStepId() => store.GetInt(GuideStepId, 1);

        public void SetGuideStepId(int stepId) => store.SetInt(GuideStepId, stepId);

        /// <summary>Starts the game anew when the store was written for another version of the settings.</summary>
        public void CheckSettingVersion()
        {
            int version = GameInstance.BuiltinData.BuildInfo!.SettingVersion;
            if (store.GetSettingVersion() is >= 0 and var stored && stored != version)
            {
                // The old save is kept beside the new one, for a build that can read it.
                Log.Warning($"The save is of settings version {stored}, and this build's is {version}: the game starts anew.");
                store.Store.RemoveAllKeepingCopy($"settings-version-{stored}");
            }

            store.SetInt(SettingVersion, version);
            if (string.IsNullOrEmpty(store.GetRegDate()))
                store.SetRegDate();
        }

        public DateTime? GetDate(string key, string format) =>
            store.GetParsed<DateTime?>(key, text => DateTime.ParseExact(text, format, CultureInfo.InvariantCulture));

        public void SetDate(string key, DateTime time, string format) =>
            store.SetString(key, time.ToString(format, CultureInfo.InvariantCulture));

        public void SetObject(string key, object value) => store.SetString(key, JsonHelper.ToJson(value)!);
    }
}
