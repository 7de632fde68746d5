namespace Velmor;

/// <summary>The project's own settings: its name, and the tables that it loads.</summary>
public static class VelmorKit
{
    public const string SourceFileName = "VelmorKit";
    public const string GameFolder = "Game";
    public const string LauncherSceneName = "Launcher";

    private static VelmorKitData? m_SourceData;
    private static string? s_Problem;

    public static string AssetPath => $"Assets/{GameFolder}/Configs/{SourceFileName}.json";

    /// <summary>Why the kit asset could not be read, when it could not; the data is then empty.</summary>
    public static string? Problem
    {
        get
        {
            SourceData();
            return s_Problem;
        }
    }

    public static VelmorKitData SourceData() =>
        m_SourceData ??= (JsonHelper.ReadAsset<VelmorKitData>(AssetPath, out s_Problem) ?? new()).Initialised();
}
