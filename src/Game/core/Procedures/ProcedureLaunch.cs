/*
 * Prepares the start in Begin: build information, language, sound and the default dictionary, then
 * the settings version check and the loading screen. GoOnTo only notes ProcedureSplash as the next
 * state, and the change follows in a later update.
 */
namespace Velmor;

/// <summary>Applies the build's information and the player's settings, and shows the loading screen.</summary>
public sealed class ProcedureLaunch : WaitingProcedure
{
    private const float DefaultMusicVolume = 0.5f;

    protected override void Begin()
    {
        // Until the map has been read, the start may yet fail, and a start that fails leaves the save as it was.
        GameInstance.Setting.Store.IsHeldBack = true;
        GameInstance.BuiltinData.InitBuildInfo();
        InitLanguage();
        InitSoundSettings();
        GameInstance.BuiltinData.InitDefaultDictionary();
        // Must come before CheckSettingVersion, which reads BuildInfo without a null check.
        // Returning without GoOnTo keeps the launch in this state.
        if (GameInstance.BuiltinData.BuildInfo == null)
        {
            GameInstance.Base.Fail(GameInstance.BuiltinData.m_BuildInfoTextAsset, "It is missing or malformed.");
            return;
        }

        GameInstance.Setting.CheckSettingVersion();
        GameInstance.LoadingScreen.Show(true);
        GoOnTo<ProcedureSplash>();
    }

    private static void InitLanguage()
    {
        // A missing or unreadable setting falls back to the language that the localization service
        // already has.
        if (!Enum.TryParse(GameInstance.Setting.GetString(Constant.Setting.Language), out Language language))
            language = GameInstance.Localization.Language;

        // A language outside these four is replaced by English and saved. A supported one found
        // through the fallback is applied but not written to the settings.
        if (language is not (Language.English or Language.ChineseSimplified or Language.ChineseTraditional or Language.Korean))
        {
            language = Language.English;
            GameInstance.Setting.SetString(Constant.Setting.Language, language.ToString());
            GameInstance.Setting.Save();
        }

        GameInstance.Localization.Language = language;
        // After the check above only ChineseSimplified reaches the last arm.
        GameInstance.Resource.CurrentVariant = language switch
        {
            Language.English => "en-us",
            Language.ChineseTraditional => "zh-tw",
            Language.Korean => "ko-kr",
            _ => "zh-cn",
        };
    }

    private static void InitSoundSettings()
    {
        foreach (string group in SoundExtension.Groups)
        {
            // The default applies only when no volume is stored: 0.5 for music and 1 for the other
            // groups. Mute and SetVolume also write the value back to the settings.
            float volume = group == SoundExtension.MusicGroup ? DefaultMusicVolume : 1f;
            GameInstance.Sound.Mute(group, GameInstance.Setting.GetBool(SoundExtension.MutedKey(group)));
            GameInstance.Sound.SetVolume(group, GameInstance.Setting.GetFloat(SoundExtension.VolumeKey(group), volume));
        }
    }
}
