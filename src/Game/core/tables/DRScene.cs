namespace Velmor;

/// <summary>A scene and its music.</summary>
public sealed class DRScene : TableRow
{
    public string AssetName { get; private set; } = "";

    [RefersTo<DRMusic>]
    public int BackgroundMusicId { get; private set; }
}
