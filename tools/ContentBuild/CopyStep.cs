/*
 * Copies whole content folders byte for byte under their shipped names and keeps the paths inside
 * them, so map/a/b goes to MapData/a/b. AssetTree.Make skips a copy that is newer than its source.
 */
namespace Velmor.Brennick.Tools;

/// <summary>Ships the sources that the game reads as they are.</summary>
internal sealed class CopyStep : IContentStep
{
    private static readonly (string Source, string Target)[] s_Folders =
    [
        ("configs", "Configs"),
        ("map", "MapData"),
        ("music", "Music"),
        ("pages", "Pages"),
        ("sounds", "Sounds"),
    ];

    public void Build(AssetTree assets)
    {
        foreach ((string source, string target) in s_Folders)
        {
            foreach ((string file, string relative) in AssetTree.Sources(source, "*"))
                assets.Make($"{target}/{relative}", [file], () => File.ReadAllBytes(file));
        }
    }
}
