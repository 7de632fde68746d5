/*
 * Filled from JSON by BuiltinDataComponent; a key that the asset leaves out keeps the default
 * given here.
 */
namespace Velmor;

public sealed class BuildInfo
{
    public string GameVersion = "";
    public int InternalGameVersion;

    /// <summary>Changing this wipes every player's save.</summary>
    public int SettingVersion;

    public string CheckVersionUrl = "";
    public string WindowsAppUrl = "";
    public string MacOSAppUrl = "";
    public string IOSAppUrl = "";
    public string AndroidAppUrl = "";
}
