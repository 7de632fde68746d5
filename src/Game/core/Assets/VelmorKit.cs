namespace Velmor;

/// <summary>The project's own settings: its name, and the tables that it loads.</summary>
public static class VelmorKit
{
    public const string SourceFileName = "VelmorKit";
    public const string GameFolder = "Game";
    public const string LauncherSceneName = "Launcher";

    private static VelmorKitData? m_SourceData;

    public static string AssetPath => $"Assets/{GameFolder}/Configs/{SourceFileName}.json";

    public static VelmorKitData SourceData() => m_SourceData ??= (JsonHelper.ReadAsset<VelmorKitData>(AssetPath) ?? new()).Initialised();
}
