namespace Velmor;

/// <summary>A piece of music.</summary>
public sealed class DRMusic : TableRow
{
    public string AssetName { get; private set; } = "";
}
