using Microsoft.Extensions.Time.Testing;

namespace Velmor.Brennick.Tools;

/// <summary>
/// A make-believe computer to play the real game on: a screen, a manual clock and a data folder. Each
/// <see cref="Play"/> is one run of the program, so a second one is a restart. The script may read and write the plain
/// values that it captures; the game's own objects exist only inside it.
/// </summary>
internal sealed class Scenario : IDisposable
{
    private readonly string m_TemporaryFolder = Directory.CreateTempSubdirectory("brennick-").FullName;

    public Scenario() => DataFolder = m_TemporaryFolder;

    /// <summary>Advance it between runs for time away. Its zone is UTC until set.</summary>
    public FakeTimeProvider Time { get; set; } = new(new DateTimeOffset(2030, 5, 6, 12, 0, 0, TimeSpan.Zero));

    public string DataFolder { get; set; }

    /// <summary>The folder that holds <c>Assets/</c>.</summary>
    public string AssetRoot { get; set; } = Repository.BuiltContent;

    public Int2 ScreenSize { get; set; } = new(1280, 800);

    public Language SystemLanguage { get; set; } = Language.English;

    public int Seed { get; set; } = 1;

    /// <summary>Bools, ints, floats and strings to put in the save just before the next run, and that run only.</summary>
    public Dictionary<string, object> Preset { get; } = [];

    /// <summary>Starts the game, waits for the loading screen to go, runs the script and closes the game.</summary>
    public void Play(Action<GameDriver> script) => Launch(game =>
    {
        game.WaitUntilLoaded();
        script(game);
    });

    /// <summary>As <see cref="Play"/>, but the script begins before the first frame.</summary>
    public void Launch(Action<GameDriver> script)
    {
        GameContext.Run(() =>
        {
            using var game = new GameDriver(this);
            script(game);
            game.Close();
        });
        Preset.Clear();
    }

    public void Dispose() => Directory.Delete(m_TemporaryFolder, recursive: true);
}
