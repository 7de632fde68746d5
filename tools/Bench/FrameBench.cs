/*
 * Measures a loaded game in three ways: drawn frames, strained moments and updates without
 * drawing. Measure runs them in a fixed order, since each leaves the game and the camera as the
 * next one finds them. Time listens to the driver's Stepped event and draws after every step,
 * while Milliseconds times a single action. Draw is the one path to the window, and m_IsDrifting
 * decides whether it also moves the camera, which sets a view drawn anew apart from one at rest.
 * The figures go to the caller's print action.
 */
using System.Diagnostics;
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tools;

/// <summary>Plays the game in a real window, drawing every frame, and times it.</summary>
internal sealed class FrameBench : IDisposable
{
    /// <summary>
    /// At 1/60 s a frame this is 3 s of play.
    /// </summary>
    private const int Frames = 180;
    /// <summary>
    /// 3600 frames of 1/60 s are one minute of play, long enough to even out single updates.
    /// </summary>
    private const int LogicFrames = 3600;
    private const int RoadPieces = 30;
    private const float MiddleZoom = 0.5f;

    /// <summary>Far enough to be a new view, and too little to pick other triangles or to show.</summary>
    private const float DriftStep = 0.01f;

    private static readonly Int2 s_Size = new(1280, 720);

    /// <summary>
    /// Waiting for the display would round frame times up to its refresh and hide the real cost.
    /// </summary>
    private readonly GameWindow m_Window = new(s_Size) { WaitsForDisplay = false };
    private readonly Renderer m_Renderer;
    private readonly GameDriver m_Game;
    private int m_Drifts;
    private bool m_IsDrifting;

    public FrameBench(Scenario scenario)
    {
        // Set before the driver is made from the scenario, so that the game is laid out for the
        // window's size.
        scenario.ScreenSize = s_Size;
        var fonts = new FontLibrary();
        // As the game draws, so that the still comparison also tries a window that keeps its picture.
        m_Renderer = new(m_Window.Gl, fonts) { IsLive = true, IsWindowKept = m_Window.KeepsItsPicture() };
        m_Game = new(scenario) { FrameSeconds = 1f / 60f };
        m_Game.World.Ui.Font = fonts;
    }

    public void Measure(Action<string, double> print)
    {
        m_Game.WaitUntilLoaded();
        for (int i = 0; i < 4; i++)
        {
            m_Game.SendEveryVehicle();
            m_Game.Wait(10f);
        }

        // Every site is looked at and drawn in turn to count its triangles, which leaves the
        // camera at the last one; the call below brings it back to the busiest.
        Vector3 busiest = m_Game.Home.GetBuildings<BuildingBase>().Select(site => site.GetCenterPos()).MaxBy(TrianglesAbout);
        TrianglesAbout(busiest);

        // The runtime optimises the drawing code during its first seconds. A camera that moves draws everything anew.
        m_IsDrifting = true;
        // A warm-up whose times are thrown away; the next pass is the one that counts.
        Time(() => m_Game.Step(Frames));
        double frame = Time(() => m_Game.Step(Frames)).Median();
        (int draws, int triangles) = Renderer.Cost;
        // The cost is read and the picture saved before EmptyFrame, which draws views with nothing
        // in them.
        m_Renderer.SavePng(Path.Combine(Repository.Artifacts, "bench.png"));
        double empty = EmptyFrame();
        m_IsDrifting = false;
        // Another discarded pass, so that the median below holds only frames of a camera that has
        // settled.
        Time(() => m_Game.Step(Frames));
        double rest = Time(() => m_Game.Step(Frames)).Median();
        print("frame_ms", frame);
        print("empty_ms", empty);
        // Dividing by the empty frame takes out part of the machine's own speed: 12 ms against 3
        // ms gives 4.
        print("frame_ratio", frame / empty);
        print("rest_ms", rest);
        print("draw_calls", draws);
        print("triangles", triangles);
        // Must follow the frames at rest directly: the comparison first saves the picture as it
        // stands, then draws the same moment whole, with no step between.
        StillComparison.Print(m_Renderer, () => Draw(), print);

        (string Name, double Slowest)[] hitches = [.. Strains().Select(strain => (strain.Name, Time(strain.Steps).Max()))];
        // The slowest frame of all strains against the median moving frame: 60 ms against 12 ms
        // gives 5.
        print("hitch_ratio", hitches.Max(hitch => hitch.Slowest) / frame);
        foreach ((string name, double slowest) in hitches.OrderByDescending(hitch => hitch.Slowest).Take(3))
            Console.Error.WriteLine($"  ({name}: {slowest:0} ms)");

        m_Game.SendEveryVehicle();
        m_Game.Wait(5f);
        // Outside Time nothing draws on Stepped, so the time and the bytes below are those of the
        // updates. Only this thread's allocations are counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        print("update_ms", Milliseconds(() => m_Game.Step(LogicFrames)) / LogicFrames);
        print("update_bytes", (GC.GetAllocatedBytesForCurrentThread() - allocated) / LogicFrames);
        m_Game.Close();
    }

    public void Dispose()
    {
        m_Game.Dispose();
        m_Window.Dispose();
    }

    private static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Lazy, and Measure times each strain before asking for the next, so a later strain meets the
    /// game as the earlier ones left it, with the new roads in place.
    /// </summary>
    private IEnumerable<(string Name, Action Steps)> Strains()
    {
        yield return ("panning", () => m_Game.Press(Key.Right, 1.5f));
        yield return ("roads", LayRoads);
        yield return ("saving", () => { GameInstance.Setting.Save(); m_Game.Step(10); });
        foreach ((string name, Action open) in FormTour.Stops(m_Game))
            yield return (name, () => FormTour.Visit(m_Game, open));
    }

    private void LayRoads()
    {
        BuildSystem map = m_Game.Home.BuildSystem;
        Vector3 middle = m_Game.Home.GetCameraController()!.CurrLootAt;
        // The free land cells nearest to the camera's target, so that the roads are laid in view.
        // The index times the cell size gives a cell's place on the ground. The list is fixed
        // before the preview begins to change the map.
        GridItem[] cells = [.. map.GridMap.Cells.Where(cell => cell.CanBuild(null) && !cell.IsRiver())
            .OrderBy(cell => Vector2.Distance((Vector2)cell.VectorIndex * map.GridMap.ItemSize, middle.XZ)).Take(RoadPieces)];
        map.PreviewBuild(GameDriver.DirtRoadId, 1);
        m_Game.Step(5);
        foreach (GridItem cell in cells)
        {
            map.AddPreviewBuilding(cell);
            // One step for each piece, so that the cost of adding it falls in a frame of its own.
            m_Game.Step();
        }

        // Without this a refused road would pass as a quick one.
        if (!map.ConfirmBuild())
            throw new ScenarioException("The roads were refused.");

        m_Game.Wait(1f);
    }

    private int TrianglesAbout(Vector3 point)
    {
        m_Game.LookAt(point, MiddleZoom);
        Draw();
        Draw();
        return Renderer.Cost.Triangles;
    }

    /// <summary>The milliseconds of each frame of some steps, drawn and shown.</summary>
    private List<double> Time(Action steps)
    {
        List<double> frames = [];
        // The clock restarts after each drawing, so an entry covers one step of the game, its
        // drawing and the swap.
        var clock = Stopwatch.StartNew();
        m_Game.Stepped += OnStepped;
        steps();
        m_Game.Stepped -= OnStepped;
        return frames;

        void OnStepped()
        {
            Draw();
            frames.Add(clock.Elapsed.TotalMilliseconds);
            clock.Restart();
        }
    }

    private void Draw()
    {
        // To and fro, so that the view moves every frame and stays where it is.
        if (m_IsDrifting)
            Camera.Main!.Owner.LocalPosition += new Vector3(m_Drifts++ % 2 == 0 ? DriftStep : -DriftStep, 0f, 0f);

        m_Renderer.Draw(m_Game.World);
        m_Renderer.Present();
        m_Window.Swap();
    }

    /// <summary>The same path to the same window, with no mesh in view and no interface.</summary>
    private double EmptyFrame()
    {
        Camera camera = Camera.Main!;
        (int mask, Canvas[] canvases) = (camera.LayerMask, [.. m_Game.World.Ui.Canvases.Items]);
        // An empty mask matches no layer, so the camera finds no mesh. The old mask and the
        // canvases are put back below, as the later measurements need them.
        camera.LayerMask = 0;
        Array.ForEach(canvases, canvas => canvas.Enabled = false);
        double median = Enumerable.Range(0, Frames).Select(_ => Milliseconds(Draw)).Median();
        Array.ForEach(canvases, canvas => canvas.Enabled = true);
        camera.LayerMask = mask;
        return median;
    }
}
