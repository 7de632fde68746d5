/*
 * Pictures the sites in two ways: as bare models laid out in rows, and as buildings standing in a
 * played valley. The model shots go through Growth or Sheet, which both leave the placing to
 * Arrange. The game shots differ mainly in how far the scenario has grown the valley, and Tour and
 * Life then walk over the buildings of the home. Both aim with WorldShots.LookAt, which switches
 * off the camera's controller and the forms, so a play that has used it is no longer fit for
 * pictures of forms.
 */
using Velmor.Brennick.Content;

namespace Velmor.Brennick.Tools;

/// <summary>Each site at every star, alone and where it stands, and the landmarks side by side.</summary>
internal sealed class SiteShots : IShotSet
{
    /// <summary>In the order the sites open.</summary>
    private static IEnumerable<SiteModel> Models => Site.All.Select(site => site.Model);

    public IEnumerable<Shot> Shots() =>
    [
        .. Models.Select(site => Shot.OfModels(
            $"site-{site.Name.ToLowerInvariant()}",
            () => Growth(site),
            new(2400, 2000))),
        Shot.OfModels(
            "landmarks-city",
            () => Sheet(4, 6f, Models.OfType<CityModel>().SelectMany(city => city.Landmarks)),
            new(2000, 1600)),
        Shot.OfModels(
            "landmarks-village",
            () => Sheet(5, 3.5f, Models.OfType<FarmVillage>().SelectMany(village => village.Landmarks)),
            new(2000, 1400)),
        Shot.OfGame("tour-new", Tour, scenario => scenario.StartAtLevel(Curves.TopPlayerLevel)),
        Shot.OfGame("tour-middling", Tour, scenario => scenario.StartGrown(Curves.TopPlayerLevel, star: 3)),
        Shot.OfGame("tour-grown", Tour, scenario => scenario.StartLate()),
        Shot.OfGame("tour-star2", Tour, scenario => scenario.StartGrown(Curves.TopPlayerLevel, star: 2)),
        Shot.OfGame("tour-star4", Tour, scenario => scenario.StartGrown(Curves.TopPlayerLevel, star: 4)),
        Shot.OfGame("life", Life, scenario => scenario.StartGrown(Curves.TopPlayerLevel, star: 4)),
    ];

    // The sites whose sails, smoke, lifts and people move, each near by and a fraction of a second apart.
    private static readonly string[] s_Lively = ["oatenby", "timberwick", "brennick", "frostwell", "larkmere", "harbour"];

    private static void Life(GameDriver game, Shot.Snap snap)
    {
        game.Wait(12f);
        foreach (BuildingBase site in game.Home.GetBuildings<BuildingBase>())
        {
            // Keys are lowered because s_Lively is written in small letters and Contains minds the
            // case. A building whose id is missing from Site.All makes First throw.
            string key = Site.All.First(plan => plan.Id == site.BuildingId).Key.ToLowerInvariant();
            if (!s_Lively.Contains(key))
                continue;

            // Aimed once for each site, so the four frames share one view and differ only by what
            // moves in it.
            WorldShots.LookAt(game, site.GetCenterPos() + Vector3.UnitY, distance: 30f);
            for (int frame = 0; frame < 4; frame++)
            {
                game.Wait(0.3f);
                snap($"{key}-{frame}");
            }
        }
    }

    // Every site where it stands on the map, at the closest zoom.
    private static void Tour(GameDriver game, Shot.Snap snap)
    {
        game.Wait(12f);
        foreach (BuildingBase site in game.Home.GetBuildings<BuildingBase>())
        {
            // LookAt plays a step itself, so the picture can be taken straight away with the new
            // view.
            WorldShots.LookAt(game, site.GetCenterPos() + Vector3.UnitY, distance: 42f);
            snap(Site.All.First(plan => plan.Id == site.BuildingId).Key.ToLowerInvariant());
        }
    }

    private static SceneObject Growth(SiteModel site)
    {
        // One look for each star, from 1 up to SiteModel.Stars, in rows of three.
        SceneObject[] looks = [.. Enumerable.Range(1, SiteModel.Stars).Select(site.Look)];
        // The first look's ground sets the spacing for all the stars, so it must have a child
        // named "Ground" with a mesh, and later stars should not spread far beyond it. A ground of
        // 10 by 10 gives a step of 14.5.
        Vector3 size = looks[0].Find("Ground")!.Require<MeshView>().WorldBounds.Size;
        return Arrange(3, size.X + size.Z * 0.45f, looks);
    }

    private static SceneObject Sheet(int columns, float step, IEnumerable<Landmark> landmarks) =>
        Arrange(columns, step, [.. landmarks.Select(landmark => landmark.ToObject())]);

    // In rows across the camera's view.
    internal static SceneObject Arrange(int columns, float step, SceneObject[] models)
    {
        // Columns lie one step apart and rows 1.3 steps, and the whole grid is then turned to face
        // the camera. With 3 columns, model 4 lands in column 1 of row 1, at (1, 0, -1.3) times
        // the step before the turn. Any position a model had is overwritten.
        Quaternion view = Quaternion.FromDegrees(0f, Plot.ToCamera, 0f);
        for (int i = 0; i < models.Length; i++)
            models[i].LocalPosition = view.Rotate(new Vector3(i % columns, 0f, i / columns * -1.3f) * step);

        return new SceneObject("Sheet").With(models);
    }
}
