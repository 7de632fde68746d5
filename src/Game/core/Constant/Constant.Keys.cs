/*
 * Collects loading priorities, lookup keys and the player levels that open features. The keys work
 * only while their text equals the text under which a value is stored, so a constant may be
 * renamed freely but its string may not be changed alone. LoadingScreen, for one, reads its
 * minimum time through Config.LoadingMinTime.
 */
namespace Velmor;

public static partial class Constant
{
    /// <summary>
    /// Configuration, tables and dictionaries share the top value, 100, so these numbers set no
    /// order among those three.
    /// </summary>
    public static class AssetPriority
    {
        public const int ConfigAsset = 100;
        public const int DataTableAsset = 100;
        public const int DictionaryAsset = 100;
        public const int FontAsset = 50;
        public const int MusicAsset = 20;
        public const int SceneAsset = 0;
        public const int SoundAsset = 30;
        public const int UIFormAsset = 50;
        public const int UISoundAsset = 30;
        public const int EntityAsset = 80;
    }

    /// <summary>Keys of the default configuration.</summary>
    public static class Config
    {
        public const string SceneDefault = "Scene.Default";
        public const string LoadingMinTime = "Loading.MinTime";
        public const string MapDefault = "Map.Default";
        public const string PrivacyPage = "Page.Privacy";
        public const string AgreementPage = "Page.Agreement";
    }

    /// <summary>Keys of the player's choices; {0} is a sound group.</summary>
    public static class Setting
    {
        public const string Language = "Setting.Language";
        /// <summary>
        /// Formatting this with the group "Music" gives "Setting.MusicMuted", the same key as
        /// MusicMuted below, so the template and the fixed constant reach one entry.
        /// </summary>
        public const string SoundGroupMuted = "Setting.{0}Muted";
        /// <summary>
        /// Filled in the same way: "UISound" gives "Setting.UISoundVolume", which is also the
        /// constant UISoundVolume.
        /// </summary>
        public const string SoundGroupVolume = "Setting.{0}Volume";
        public const string MusicMuted = "Setting.MusicMuted";
        public const string MusicVolume = "Setting.MusicVolume";
        public const string SoundMuted = "Setting.SoundMuted";
        public const string SoundVolume = "Setting.SoundVolume";
        public const string UISoundMuted = "Setting.UISoundMuted";
        public const string UISoundVolume = "Setting.UISoundVolume";
    }

    /// <summary>
    /// The stored names end in "Key" where the constants do not: SceneId stands for "SceneIdKey".
    /// </summary>
    public static class ProcedureDataKey
    {
        public const string ProcedureType = "ProcedureTypeKey";
        public const string SceneId = "SceneIdKey";
    }

    public static class Asset
    {
        public const string IconFolder = "icon";
    }

    /// <summary>Player levels from which features show.</summary>
    public static class Definition
    {
        public const int AdShowLevel = 2;
        public const int CollectionBtnLevel = 4;
    }
}
