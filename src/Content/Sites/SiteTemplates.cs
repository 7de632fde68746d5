namespace Velmor.Brennick.Content;

/// <summary>Registers the sites and everything that gets attached to them.</summary>
internal sealed class SiteTemplates : ITemplateSet
{
    public static SiteModel[] All { get; } =
    [
        new BrennickCity(), new Quillhaven(), new Highmarrow(),
        new Oatenby(), new Pippinford(), new Cloverlea(), new Timberwick(), new Fleecefold(),
        new Gullsand(), new Bumblecombe(), new Vinmoor(), new Orecrag(),
        new Larkmere(), new SunnockBay(), new Frostwell(),
        new TrainStation(), new Harbour(), new Airport(),
    ];

    public void Register(Catalog catalog)
    {
        foreach (SiteModel site in All)
        {
            catalog.Entity($"Building/{site.Name}Data", site.Data);
            Numbered(catalog, site.Name, 1, SiteModel.Stars, site.Look);
        }

        foreach (CityModel city in All.OfType<CityModel>())
            Numbered(catalog, $"{city.Name}House", 1, CityModel.HouseKinds, city.HouseObject);
        foreach (Landmark landmark in All.SelectMany(site => site.Landmarks))
            catalog.Entity($"Building/{landmark.Name}", () => landmark.ToObject().With(Motion.PopIn("Zoom")));

        Numbered(catalog, "CarPark", 3, CarPark.Bays, CarPark.Grand);
    }

    private static void Numbered(Catalog catalog, string name, int first, int last, Func<int, SceneObject> build)
    {
        foreach (int number in Enumerable.Range(first, last - first + 1))
            catalog.Entity(FormattableString.Invariant($"Building/{name}{number}"), () => build(number));
    }
}
