/*
 * Finds the model of each DRStar row and checks it by the kind of its building: roads for named
 * children, other buildings for tweens and walking paths. PopsUp then asks the models of three
 * more tables for the zoom tween alone. Rows whose building or model can't be found are passed
 * over without a fault.
 */
using Velmor.Brennick.Content;
using static Velmor.Brennick.BuildObject;

namespace Velmor.Brennick.Tools;

/// <summary>
/// Models carry the children, paths and tweens that the game looks up by name. A missing template is another rule's
/// finding.
/// </summary>
internal sealed class ModelRule : DataRule
{
    private readonly TemplateRegistry m_Templates = Catalog.Everything();

    protected override void Run()
    {
        foreach (DRStar star in Data.Rows<DRStar>())
        {
            if (Data.Row<DRBuilding>(star.BuildingId) is not { } building || Data.ModelOf(star.EntityID, m_Templates) is not { } model)
                continue;

            if (building.Kind == EBuildingType.Road)
                CheckRoad(star, model);
            else if (building.IsBuilding())
                CheckLook(star, building, model);
        }

        PopsUp<DRLandmark>(row => row.Model);
        PopsUp<DRParking>(row => row.EntityId);
        PopsUp<DRBuildingIndex>(row => row.EntityId);
    }

    /// <summary>
    /// A missing root, a missing holder and an empty list all give false. One path with fewer than
    /// two points fails the whole set.
    /// </summary>
    private static bool HasPaths(SceneObject? root) =>
        root?.Get<PathHolder>()?.creators is [_, ..] paths && paths.All(path => path.Points.Length > 1);

    private void CheckRoad(DRStar star, SceneObject model)
    {
        // Count is used as the number of road shapes, so names in the array beyond it are not
        // asked for.
        foreach (string shape in Road.m_VisibleNameArr.Take((int)Road.ERoadType.Count))
            Require(model.Find(shape) != null, star, $"{model.Name} has no child \"{shape}\".");
    }

    private void CheckLook(DRStar star, DRBuilding site, SceneObject model)
    {
        foreach (string tween in (string[])[ModelTween.Show, ModelTween.Zoom])
            Require(model.GetAll<TweenPlayer>().Any(player => player.Id == tween), star,
                $"the root of {model.Name} has no \"{tween}\" tween.");

        BuildingContentHolder? content = model.GetInChildren<BuildingContentHolder>();
        Require(content != null, star, $"{model.Name} has no {nameof(BuildingContentHolder)}.");
        // Only a city needs pedestrian paths. A model without a content holder fails here as well,
        // since the null passes through to HasPaths.
        Require(site.Kind != EBuildingType.City || HasPaths(content?.PedestrianPathRoot),
            star, $"{model.Name} has no paths for townspeople.");
        // Every kind that reaches this check needs stevedore paths, except the holiday village.
        Require(site.Kind == EBuildingType.HolidayVillage || HasPaths(content?.StevedorePathRoot),
            star, $"{model.Name} has no paths for stevedores.");
    }

    private void PopsUp<T>(Func<T, int> entityOf)
        where T : TableRow
    {
        // Rows that share an entity are checked once, and the fault is laid on the first of them.
        foreach (T row in Data.Rows<T>().DistinctBy(entityOf))
        {
            if (Data.ModelOf(entityOf(row), m_Templates) is { } model)
                Require(model.FindTween(ModelTween.Zoom) != null, row, $"{model.Name} has no \"{ModelTween.Zoom}\" tween.");
        }
    }
}
