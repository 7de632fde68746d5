namespace Velmor.Brennick.Tools;

/// <summary>
/// Where a site's picture looks. A whole site is mostly lawn and lanes, like every other, so its picture comes close to
/// what only that site has: its tower, its mill and fields, its cove or its cranes.
/// </summary>
internal static class SiteCloseViews
{
    /// <summary>A table cell that reads this and an entity's name asks for a close view of that entity.</summary>
    public const string Prefix = "sites/";

    // Places on the whole picture of the site, from its top left.
    private static readonly Dictionary<string, CloseView> s_Views = new()
    {
        ["Brennick"] = new(new(0.45f, 0.36f), 1.9f),
        ["Quillhaven"] = new(new(0.48f, 0.45f), 1.8f),
        ["Highmarrow"] = new(new(0.45f, 0.36f), 1.9f),
        ["Oatenby"] = new(new(0.6f, 0.46f), 1.9f),
        ["Pippinford"] = new(new(0.5f, 0.42f), 1.9f),
        ["Cloverlea"] = new(new(0.4f, 0.38f), 1.9f),
        ["Timberwick"] = new(new(0.42f, 0.35f), 1.9f),
        ["Fleecefold"] = new(new(0.4f, 0.45f), 1.9f),
        ["Gullsand"] = new(new(0.45f, 0.42f), 1.9f),
        ["Bumblecombe"] = new(new(0.4f, 0.5f), 1.9f),
        ["Vinmoor"] = new(new(0.42f, 0.45f), 1.9f),
        ["Orecrag"] = new(new(0.5f, 0.35f), 1.9f),
        ["Larkmere"] = new(new(0.62f, 0.42f), 1.8f),
        ["SunnockBay"] = new(new(0.5f, 0.42f), 1.8f),
        ["Frostwell"] = new(new(0.42f, 0.35f), 1.8f),
        ["TrainStation"] = new(new(0.42f, 0.38f), 1.9f),
        ["Harbour"] = new(new(0.38f, 0.5f), 1.9f),
        ["Airport"] = new(new(0.42f, 0.45f), 1.8f),
    };

    /// <summary>The view for a site at one of its stars, named as its entity is, "Key" and the star.</summary>
    public static CloseView Of(string entity) =>
        s_Views.TryGetValue(entity.TrimEnd("0123456789".ToCharArray()), out CloseView view)
            ? view
            : throw new InvalidDataException($"tools/ContentBuild/SiteCloseViews.cs: {entity} has no close view.");
}
