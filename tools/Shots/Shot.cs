namespace Velmor.Brennick.Tools;

/// <param name="Stage">Sets up a world, and calls what it is given for each picture that it wants of it.</param>
internal sealed record Shot(string Name, Action<Shot.Snap> Stage)
{
    /// <summary>Takes a picture of the current world. A suffix tells several pictures of one shot apart.</summary>
    public delegate void Snap(string suffix = "");

    /// <summary>Whether the real game is in view, whose forms the linter then checks.</summary>
    public bool ShowsGame => Amend != null;

    /// <summary>The same view, with something more set after its own setting up.</summary>
    private Func<Action<Scenario>, Shot>? Amend { get; init; }

    public static IEnumerable<Shot> All() => Discover.All<IShotSet>().SelectMany(set => set.Shots());

    public static Shot Named(string name) => All().First(shot => shot.Name == name);

    /// <summary>A view of the real game. The script begins when the loading screen has gone.</summary>
    /// <param name="setUp">Chooses the screen, the language and the save, in which the tutorial is over unless it says otherwise.</param>
    public static Shot OfGame(string name, Action<GameDriver, Snap> script, Action<Scenario>? setUp = null) => new(name, snap =>
    {
        using var scenario = new Scenario();
        scenario.Preset["GuideStepId"] = Guide.GuideStep.End;
        setUp?.Invoke(scenario);
        using var game = new GameDriver(scenario);
        game.WaitUntilLoaded();
        script(game, snap);
    })
    {
        Amend = more => OfGame(name, script, scenario =>
        {
            setUp?.Invoke(scenario);
            more(scenario);
        }),
    };

    /// <summary>The same view of a game that was started in a language. Views of anything else stay as they are.</summary>
    public Shot In(Language? language) =>
        language != null && Amend != null ? Amend(scenario => scenario.SystemLanguage = language.Value) : this;

    /// <summary>The same view of a game in a window of this size. Views of anything else stay as they are.</summary>
    public Shot At(Int2? size) => size != null && Amend != null ? Amend(scenario => scenario.ScreenSize = size.Value) : this;

    /// <summary>A view of some objects alone, from the map camera's angle and near enough to show all of them.</summary>
    public static Shot OfModels(string name, Func<SceneObject> build, Int2? size = null) => new(name, snap =>
    {
        using var world = new World(TimeProvider.System) { ScreenSize = size ?? new(1280, 800) };
        Box bounds = world.Add(build()).GetAllInChildren<MeshView>().Aggregate(Box.Empty, (all, view) => all.Include(view.WorldBounds));
        world.Lighting = new() { ShadowedSpace = Box.Around(bounds.Center, bounds.Size + new Vector3(4f)) };
        world.Add(CameraOn(bounds));
        world.Step(0f);
        snap();
    });

    private static SceneObject CameraOn(Box bounds)
    {
        float distance = bounds.Size.Length() * 1.6f;
        var camera = new SceneObject("Camera") { LocalDegrees = new(50f, -35f, 0f) };
        camera.LocalPosition = bounds.Center - camera.Forward * distance;
        return camera.With(new Camera { Near = distance / 4f, Far = distance * 2f, Background = Content.Palette.Sky });
    }
}
