namespace Velmor.Framework;

/// <summary>A configuration, table, dictionary or scene has been read, or has failed to be.</summary>
public sealed class AssetReadEventArgs : GameEventArgs
{
    public string AssetPath { get; private set; } = "";

    public object? UserData { get; private set; }

    /// <summary>None on success.</summary>
    public string? Error { get; private set; }

    public static AssetReadEventArgs Create(string assetPath, object? userData, string? error)
    {
        var record = ReferencePool.Acquire<AssetReadEventArgs>();
        (record.AssetPath, record.UserData, record.Error) = (assetPath, userData, error);
        return record;
    }

    public override void Clear() => UserData = null;
}
