namespace Velmor.Brennick.Content;

/// <summary>
/// One site of the map: its look at every star, and the anchors that vehicles and tourists steer by. The origin is the
/// middle of the footprint, and sites are never turned. The camera looks from +x, -z, so tall things go to the back.
/// Each class of a site is found by itself, as every template set is.
/// </summary>
internal abstract class SiteModel : ITemplateSet
{
    public const int Stars = 5;

    public static IReadOnlyList<SiteModel> All { get; } = [.. Catalog.Instances<SiteModel>()];

    public virtual string Name => GetType().Name;

    public abstract CarPark CarPark { get; }

    /// <summary>
    /// Where the site's picture looks. A whole site is mostly lawn and lanes, like every other, so its picture comes close
    /// to what only that site has: its tower, its mill and fields, its cove or its cranes.
    /// </summary>
    public abstract CloseView CloseView { get; }

    /// <summary>The showpieces that the site can carry, each its own entity.</summary>
    public virtual Landmark[] Landmarks => [];

    /// <summary>How high the bubbles float.</summary>
    protected virtual float BubbleHeight => 4f;

    /// <summary>The ways that townspeople stroll.</summary>
    protected virtual (float X, float Z)[][] Walks => [];

    /// <summary>The model of the site whose entities are named after this.</summary>
    public static SiteModel Named(string name) => All.FirstOrDefault(site => site.Name == name)
        ?? throw new InvalidDataException($"src/Content/Sites: there is no site model named {name}.");

    /// <summary>Its anchors, its look at each star, and its landmarks, all named after it.</summary>
    public virtual void Register(Catalog catalog)
    {
        catalog.Entity($"Building/{Name}Data", Data);
        catalog.Numbered($"Building/{Name}", 1, Stars, Look);
        foreach (Landmark landmark in Landmarks)
            catalog.Entity($"Building/{landmark.Name}", () => landmark.ToObject().With(Motion.PopIn("Zoom")));
    }

    public SceneObject Look(int star)
    {
        var plot = new Plot(star);
        Lay(plot);
        plot.Paint(Coat.Marking, CarPark.Lines());
        SceneObject carries = CarPark.StevedorePaths();
        SceneObject walks = Anchors.Paths("Pedestrians", [.. Walks.Select(walk => Shapes.Level(walk, Plot.StreetLevel))]);
        SceneObject[] parking = CarPark.SmallBays();
        SceneObject look = plot.ToObject(Name).With(parking).With(carries, walks);
        look.Add(new BuildingContentHolder
        {
            Root = look,
            Parking = parking,
            StevedorePathRoot = carries,
            PedestrianPathRoot = walks,
        });
        AddSamples(look, star);
        return look.With(Motion.Rise("Show")).With(Motion.Bounce("Zoom"));
    }

    public SceneObject Data()
    {
        SceneObject[] parkPoints = CarPark.Points();
        var anchors = new BuildingInnerData { m_ParkPointArr = parkPoints };
        SceneObject data = new SceneObject(Name).With(anchors).With(parkPoints);
        AddAnchors(data, anchors);
        return data.With(Anchors.Point("Overhead", new(0f, BubbleHeight, 0f)).With(SiteBubbles.Create()));
    }

    /// <summary>Puts everything that the site has at the plot's star on the plot.</summary>
    protected abstract void Lay(Plot plot);

    protected abstract void AddAnchors(SceneObject data, BuildingInnerData anchors);

    /// <summary>Adds what only the site's picture shows.</summary>
    protected virtual void AddSamples(SceneObject look, int star)
    {
    }
}
