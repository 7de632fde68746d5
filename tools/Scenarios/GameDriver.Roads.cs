namespace Velmor.Brennick.Tools;

// Working on the map through its forms, by pointer.
internal sealed partial class GameDriver
{
    public GameForm Hud => Form<GameForm>();

    /// <summary>The middles of a row of free cells near the first city.</summary>
    public Vector3[] FreeCells(int count)
    {
        GridMapTemplate<GridItem> grid = Home.BuildSystem.GridMap;
        return grid.Cells.OrderBy(cell => DistanceFromFirstCity(cell.WorldPos()))
            .Select(first => Enumerable.Range(0, count).Select(i => grid.GetGridItem(first.VectorIndex + new Int2(i, 0))).ToArray())
            .First(row => row.All(cell => cell != null && cell.CanBuild(null) && !cell.IsRiver()))
            .Select(cell => cell!.WorldPos())
            .ToArray();
    }

    public Decorate NearestScenery(Func<Decorate, bool> condition) =>
        Home.GetBuildings<Decorate>().Where(condition).MinBy(scenery => DistanceFromFirstCity(scenery.GetCenterPos()))
        ?? throw new ScenarioException("There is no such scenery.");

    /// <summary>Opens the build form, picks dirt road and drags it over a row of cells, without paying yet.</summary>
    public BuildForm PaintRoad(Vector3[] cells)
    {
        Tap(Hud.BtnBuild);
        BuildForm form = Form<BuildForm>();
        Tap(form.GetFirstBuildItem().OperationBtn);
        Wait(0.6f);
        LookAt(cells[0]);
        Drag(ScreenPointOf(cells[0]), ScreenPointOf(cells[^1]));
        return form;
    }

    /// <summary>Paints a road, pays for it and closes the build form.</summary>
    public void BuildRoad(Vector3[] cells)
    {
        BuildForm form = PaintRoad(cells);
        Tap(form.BtnConfirm);
        Tap(form.m_CloseBtn!);
        WaitUntilClosed<BuildForm>();
        WaitUntilMapSettles();
    }

    /// <summary>Buys pieces of road straight from the map, without the form.</summary>
    public void LayRoad(int kind, params IEnumerable<Int2> cells)
    {
        BuildSystem map = Home.BuildSystem;
        map.PreviewBuild(kind, 0);
        foreach (Int2 cell in cells)
            map.AddPreviewBuilding(map.GridMap.GetGridItem(cell));

        if (!map.ConfirmBuild())
            throw new ScenarioException("The road was refused.");

        WaitUntilMapSettles();
    }

    /// <summary>Taps a road or a piece of scenery.</summary>
    public DestroyForm SelectOnMap(Vector3 point)
    {
        LookAt(point);
        TapWorld(point);
        Wait(0.5f);
        return Form<DestroyForm>();
    }

    private float DistanceFromFirstCity(Vector3 point) => Vector3.Distance(point, Site<City>(Guide.GuideCityId).GetCenterPos());
}
