namespace Velmor.Brennick.Content;

/// <summary>Registers the sites and everything that gets attached to them.</summary>
internal sealed class SiteTemplates : ITemplateSet
{
    public static SiteModel[] All { get; } =
    [
        new Oatenby(), new Pippinford(), new Cloverlea(), new Timberwick(), new Fleecefold(),
        new Gullsand(), new Bumblecombe(), new Vinmoor(), new Orecrag(),
    ];

    public void Register(Catalog catalog)
    {
        foreach (SiteModel site in All)
        {
            catalog.Entity($"Building/{site.Name}Data", site.Data);
            Numbered(catalog, site.Name, 1, SiteModel.Stars, site.Look);
        }

        Numbered(catalog, "CarPark", 3, CarPark.Bays, CarPark.Grand);
    }

    private static void Numbered(Catalog catalog, string name, int first, int last, Func<int, SceneObject> build)
    {
        foreach (int number in Enumerable.Range(first, last - first + 1))
            catalog.Entity(FormattableString.Invariant($"Building/{name}{number}"), () => build(number));
    }
}
