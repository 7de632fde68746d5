using System.Text.Json;
using System.Text.Json.Nodes;
using static Velmor.Brennick.RoleCityInfoBase;

namespace Velmor.Brennick.Tools;

/// <summary>
/// Lays a road in the real window as a player does: one drag straight across the screen, at an angle to the grid, from
/// a city's exit to a village's gate; then sends a van for the village's goods and waits for it to bring some back.
/// Where to click is found by playing the same start without a window first, on a screen of the window's size.
/// </summary>
internal static class RoadTrial
{
    private const int PointerSteps = 40;
    private const int Goods = 2;

    /// <summary>There and back, with the loading, takes a van some forty seconds.</summary>
    private static readonly TimeSpan s_TripTime = TimeSpan.FromSeconds(90);

    /// <summary>The program runs on the display that is set.</summary>
    public static void Run(string program)
    {
        using var scenario = new Scenario { Time = new(TimeProvider.System.GetUtcNow()), ScreenSize = RunningProgram.WindowSize };
        scenario.StartAtLevel(2);
        int productId = 0;
        scenario.Play(game =>
        {
            (City city, CountrySide village) = (game.Site<City>(SiteId.Brennick), game.Site<CountrySide>(SiteId.Pippinford));
            game.Grant(coins: 10_000);
            productId = village.ProductDic.Keys.First();
            game.SetDemand(city, village.BuildingId, productId, Goods);
            (GridItem exit, GridItem gate) = Ends(game, city, village);

            // The line from the exit to the gate is left free, as a player would clear it first.
            BuildSystem map = game.Home.BuildSystem;
            foreach (Int2 cell in map.GridMap.IndicesAlong(exit.WorldPos(), gate.WorldPos(), limit: 100))
            {
                if (map.GridMap.GetGridItem(cell)?.PlaceBuilding is Decorate scenery)
                    map.DeleteObjById(scenery.UId);
            }

            game.WaitUntilMapSettles();
        });

        DirectoryInfo save = Directory.CreateTempSubdirectory("brennick-road-");
        try
        {
            foreach (string file in Directory.GetFiles(scenario.DataFolder, "preferences.json*"))
                File.Copy(file, Path.Combine(save.FullName, Path.GetFileName(file)));

            Step[] steps = Rehearse(scenario);
            Perform(program, save.FullName, steps, productId);
        }
        finally
        {
            save.Delete(recursive: true);
        }
    }

    /// <summary>One thing the hand does: a click, or a drag from one point to another.</summary>
    private sealed record Step(string What, Vector2 From, Vector2? To = null);

    /// <summary>The ends of the way a road would take: the cell before the city's exit, and the village's gate.</summary>
    private static (GridItem Exit, GridItem Gate) Ends(GameDriver game, City city, CountrySide village)
    {
        List<GridItem> way = GridSearch.CheapestRoad(game.Home.BuildSystem.GridMap, city, village, OpenGround)
            ?? throw new ScenarioException("No way leads from the city to the village.");
        GridItem gate = game.Home.BuildSystem.GridMap.GetGridItem(village.InnerData!.EnterPointArr[0].Position)!;
        return way[0] == gate ? (way[^1], gate) : (way[0], gate);
    }

    private static int? OpenGround(GridItem cell) =>
        !cell.IsLock() && cell is { GridType: EGridItemType.Ground, PlaceBuilding: null or Decorate or Road } ? 1 : null;

    /// <summary>Plays the clicks without a window, from the same save, and notes where each one landed.</summary>
    private static Step[] Rehearse(Scenario scenario)
    {
        List<Step> steps = [];
        scenario.Play(game =>
        {
            void Click(Component control, string what)
            {
                game.Tap(control);
                steps.Add(new(what, Canvas.ScreenRect(control.Owner).Center));
            }

            (City city, CountrySide village) = (game.Site<City>(SiteId.Brennick), game.Site<CountrySide>(SiteId.Pippinford));
            (GridItem exit, GridItem gate) = Ends(game, city, village);
            Click(game.Hud.BtnBuild, "the build button");
            var form = game.Form<BuildForm>();
            Click(form.GetFirstBuildItem().OperationBtn, "dirt road");
            game.Wait(0.6f);

            Vector2 from = game.ScreenPointOf(exit.WorldPos()), to = game.ScreenPointOf(gate.WorldPos());
            if (!game.IsOnScreen(from) || !game.IsOnScreen(to))
                throw new ScenarioException($"The exit at {from} or the gate at {to} is off the screen.");

            steps.Add(new("the stroke", from, to));
            game.Drag(from, to);
            Click(form.BtnConfirm, "Build");
            Click(form.m_CloseBtn!, "the build form's close");
            game.WaitUntilClosed<BuildForm>();
            game.WaitUntilMapSettles();
            bool? joined = null;
            TransportOrder.CalculatePath(city, village, found => joined = found);
            game.WaitUntil(() => joined != null);
            if (joined != true)
                throw new ScenarioException("Without a window, the stroke laid a road that does not join the city to the village.");

            Vector2 site = game.ScreenPointOf(city.GetCenterPos());
            steps.Add(new("the city", site));
            game.Tap(site);
            var sheet = (HasCarUpgradeForm)game.Form<BaseUpgradeForm>();
            game.Wait(0.6f);
            Click(sheet.TOrder, "the orders tab");
            game.Wait(0.4f);
            DemandInfo demand = city.CityBaseInfo.DemandInfoArr.First(slot => slot.VillageId == village.BuildingId);
            Click(sheet.ItemOrders.First(row => row.DemandInfo == demand).m_BtnAccept, "Accept");
            var vans = game.Form<CarChooseForm>();
            game.Wait(0.6f);
            Click(vans.BtnTransport, "Send");
            game.WaitUntil(demand.IsTransporting, what: "a van to set out without a window");
        });
        return [.. steps];
    }

    private static void Perform(string program, string folder, Step[] steps, int productId)
    {
        using var game = new RunningProgram(program, folder);
        game.WaitUntilReady();
        Thread.Sleep(1500);
        foreach (Step step in steps)
        {
            if (step.To is { } to)
                RunningProgram.Drag(step.From, to, PointerSteps);
            else
                RunningProgram.Click(step.From);

            Thread.Sleep(1200);
        }

        game.WaitUntil(() => Demand(folder, SiteId.Pippinford, productId).CarType >= 0, "a van has set out on the drawn road");
        game.WaitUntil(() => Demand(folder, SiteId.Pippinford, productId).Current > 0, "the van has brought goods back along it", s_TripTime);
        if (game.HasLoggedError)
            throw new ScenarioException($"It logged an error:\n{game.Log}");
    }

    /// <summary>The vehicle type running for a saved demand for a village's goods, and what it has brought; none and 0 until the save holds it.</summary>
    private static (int CarType, int Current) Demand(string folder, int villageId, int productId)
    {
        try
        {
            JsonObject save = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")))!.AsObject();
            JsonNode? slot = save.Select(entry => entry.Value is JsonValue value && value.TryGetValue(out string? text) && text.Contains("DemandInfoArr")
                    ? JsonNode.Parse(text)!["DemandInfoArr"]!.AsArray() : [])
                .SelectMany(slots => slots)
                .FirstOrDefault(slot => (int?)slot?["VillageId"] == villageId && (int?)slot?["ProductTypeId"] == productId);
            return ((int?)slot?["CarType"] ?? -1, (int?)slot?["Current"] ?? 0);
        }
        catch (Exception problem) when (problem is IOException or JsonException)
        {
            return (-1, 0);
        }
    }
}
