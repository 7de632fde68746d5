/*
 * Measures each site's model against the map plan. `Run` finds the model through the site's
 * building row and hands its anchors to `Check`, which turns them into map cells with `CellOf` and
 * compares those with the site's gates. Sites that send vehicles go on to `CheckDriveway`, which
 * floods the driveway from the first bay. Findings are reported through `Require`, and the checks
 * go on after one.
 */
using Velmor.Brennick.Content;
using static Velmor.Brennick.BuildObject;

namespace Velmor.Brennick.Tools;

/// <summary>A site's anchors agree with its gates on the map, and a vehicle can drive from its first bay to each of them.</summary>
internal sealed class AnchorRule : DataRule
{
    /// <summary>A route begins this far in front of the first bay.</summary>
    private const float RouteStart = 1.5f;

    private readonly TemplateRegistry m_Templates = Catalog.Everything();

    protected override void Run()
    {
        foreach (Site site in Site.All)
        {
            if (Data.Row<DRBuilding>(site.Id) is not { } row || Data.ModelOf(row.DataEntity, m_Templates) is not { } model)
                continue;

            Require(model.GetInChildren<BuildingBubble>() != null, row, $"{model.Name} has no bubbles.");
            if (model.GetInChildren<BuildingInnerData>() is { } anchors)
                Check(site, row, anchors);
            else
                Require(false, row, $"{model.Name} has no {nameof(BuildingInnerData)}.");
        }
    }

    /// <summary>
    /// Anchors are measured from the middle of the footprint, so the site's centre is added, scaled
    /// from cells to world units. The model's Z becomes the map's Y.
    /// </summary>
    private static Vector2 OnMap(Site site, Vector3 local) => site.Centre * ValleyPlan.CellSize + new Vector2(local.X, local.Z);

    private static Int2 CellOf(Site site, SceneObject anchor, float ahead = 0f) =>
        ValleyMap.CellAt(OnMap(site, anchor.Position + anchor.Forward * ahead));

    private void Check(Site site, DRBuilding row, BuildingInnerData anchors)
    {
        // `DefaultIfEmpty` gives 0 for a site with no parking rows, where `Max` alone would throw.
        int bays = Data.Rows<DRParking>().Where(level => level.BuildingId == site.Id)
            .Select(level => level.Parking).DefaultIfEmpty().Max();
        Require(anchors.ParkPointArr.Length >= bays, row, $"its top car park needs {bays} park points.");
        foreach (SceneObject point in anchors.EnterPointArr)
            Require(Vector2.Distance(OnMap(site, point.Position), ValleyMap.CentreOf(CellOf(site, point))) < 0.01f,
                row, "an enter point is off its cell's centre.");

        // A village's enter point lies on its road; any other site's lies inside, facing the road.
        IEnumerable<Int2> gates = site.SendsVehicles
            ? anchors.EnterPointArr.Select(point => CellOf(site, point, ahead: ValleyPlan.CellSize))
            : anchors.EnterPointArr.Take(1).Select(point => CellOf(site, point));
        // Compared as sets, so order and repeats do not matter. A town's gate (7, 3) lies just
        // outside its 7 by 7 footprint, which is why its enter point is read one cell ahead.
        Require(gates.ToHashSet().SetEquals(site.GateCells), row,
            $"its enter points lead to {string.Join(", ", gates)}, which are not its gates.");

        if (site.SendsVehicles)
            CheckDriveway(site, row, anchors);
        if (site.Kind == EBuildingType.TradeStation)
            Require(anchors.TrackArr.Length >= 2 && anchors.TrackArr.Length % 2 == 0,
                row, "its tracks must come in pairs, in and out.");
        // The pattern also fails when `WaitRoot` is null.
        if (site.Kind == EBuildingType.HolidayVillage)
            Require(anchors is { TrackArr.Length: > 0, WaitRoot.Children.Count: >= 2 }, row,
                "it needs a sightseeing path, and two corners under \"Wait\".");
    }

    private void CheckDriveway(Site site, DRBuilding row, BuildingInnerData anchors)
    {
        HashSet<Int2> driveway = [.. anchors.DrivewayArr.Select(point => CellOf(site, point))];
        Require(driveway.All(cell => site.IsNear(cell)), row, "its driveway leaves its footprint.");

        // A flood fill in four directions, so driveway cells that touch only at a corner do not
        // connect. If there is no bay, or the start is off the driveway, nothing is reached and
        // each entrance is reported.
        HashSet<Int2> reached = [];
        var frontier = new Queue<Int2>(anchors.ParkPointArr.Take(1).Select(bay => CellOf(site, bay, ahead: RouteStart)));
        while (frontier.TryDequeue(out Int2 cell))
        {
            // `Add` returns false for a cell already reached, which is what ends the loop.
            if (driveway.Contains(cell) && reached.Add(cell))
                Array.ForEach(GridSearch.Steps, step => frontier.Enqueue(cell + step));
        }

        foreach (Int2 entrance in anchors.EnterPointArr.Select(point => CellOf(site, point)))
            Require(reached.Contains(entrance), row, $"no driveway leads from the first bay to the entrance at {entrance}.");
    }
}
