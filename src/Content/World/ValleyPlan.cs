namespace Velmor.Brennick.Content;

/// <summary>What the scene and the map file must agree on.</summary>
internal static class ValleyPlan
{
    public const string MapName = "Valley";
    public const int Width = 88;
    public const int Height = 88;
    public const float CellSize = 2f;

    /// <summary>The player level that opens each area.</summary>
    public static readonly int[] AreaLevels = [1, 2, 3, 4, 5, 6, 7, 9, 10, 12, 14, 16];
}
