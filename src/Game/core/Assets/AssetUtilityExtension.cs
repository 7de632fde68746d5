/*
 * Adds the path of map data, a text file under AssetUtility's root.
 */
namespace Velmor.Brennick;

public static class AssetUtilityExtension
{
    public static string GetMapDataAssets(string assetName) => $"{AssetUtility.Root}MapData/{assetName}.txt";
}
