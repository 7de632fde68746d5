/*
 * Names an asset by folder and name, joined anew on each read.
 */
namespace Velmor;

/// <summary>The asset of an entity id.</summary>
public sealed class DREntity : TableRow
{
    public string AssetName { get; private set; } = "";

    public string Path { get; private set; } = "";

    public int Priority { get; private set; }

    /// <summary>
    /// "a/b" and "c" give "a/b/c"; an empty path adds no slash.
    /// </summary>
    public string FullName => Path.Length == 0 ? AssetName : $"{Path}/{AssetName}";
}
