/*
 * Turns the built-in texts into the build data and the first dictionary entries when asked. The
 * internal fields must be set before the Init methods run, and BuildInfo stays null until
 * InitBuildInfo has read a valid asset.
 */
namespace Velmor;

/// <summary>What the launch needs before anything has been loaded.</summary>
public sealed class BuiltinDataComponent : Service
{
    /// <summary>
    /// This and the next field hold asset paths, not the texts themselves.
    /// </summary>
    internal string m_BuildInfoTextAsset = "";
    internal string m_DefaultDictionaryTextAsset = "";
    internal UpdateResourceForm m_UpdateResourceFormTemplate = null!;

    /// <summary>Raised with an address that the system should open.</summary>
    public event Action<string>? AddressRequested;

    public BuildInfo? BuildInfo { get; private set; }

    public UpdateResourceForm UpdateResourceFormTemplate => m_UpdateResourceFormTemplate;

    public void InitBuildInfo() => BuildInfo = JsonHelper.ReadAsset<BuildInfo>(m_BuildInfoTextAsset);

    public void InitDefaultDictionary()
    {
        // A missing dictionary is skipped without a warning.
        if (AssetFiles.Exists(m_DefaultDictionaryTextAsset))
            GameInstance.Localization.ParseData(AssetFiles.ReadText(m_DefaultDictionaryTextAsset));
    }

    public void OpenStorePage()
    {
        // Raises nothing while BuildInfo is null or the address is empty.
        if (BuildInfo is { AndroidAppUrl: { Length: > 0 } address })
            AddressRequested?.Invoke(address);
    }
}
