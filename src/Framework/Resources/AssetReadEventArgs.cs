namespace Velmor.Framework;

/// <summary>A configuration, table, dictionary or scene has been read, or has failed to be.</summary>
public sealed class AssetReadEventArgs : GameEventArgs
{
    private string? m_Fault;

    public string AssetPath { get; private set; } = "";

    public object? UserData { get; private set; }

    /// <summary>None on success.</summary>
    public string? Error { get; private set; }

    /// <summary>The asset that could not be read: this one, or one that it needed.</summary>
    public string FaultyAsset => m_Fault ?? AssetPath;

    public static AssetReadEventArgs Create(string assetPath, object? userData, string? error, string? fault = null)
    {
        var record = ReferencePool.Acquire<AssetReadEventArgs>();
        (record.AssetPath, record.UserData, record.Error, record.m_Fault) = (assetPath, userData, error, fault);
        return record;
    }

    public override void Clear() => UserData = null;
}
