namespace Velmor.Brennick.Content;

/// <summary>One run of the game, from the start scene to shutdown. The window and the tests both drive it through this.</summary>
public sealed class GameRun : IDisposable
{
    private readonly FileLogHelper m_LogFile;
    private readonly BaseService m_Base;

    /// <exception cref="IOException">The data folder cannot be written, or another run has it.</exception>
    public GameRun(World world, string dataFolder, Language systemLanguage)
    {
        World = world;
        Store = new PreferenceStore(dataFolder, world.TimeProvider);
        m_LogFile = new FileLogHelper(dataFolder);
        world.Ui.InlineSprites = name => Sprite.At(AssetUtility.GetSpriteAsset("UI", name));
        m_Base = world.Add(Launcher.Build(Store, systemLanguage)).GetInChildren<BaseService>()!;
    }

    public World World { get; }

    public PreferenceStore Store { get; }

    /// <summary>Whether the game has asked to end.</summary>
    public bool IsOver => m_Base.IsQuitting;

    /// <summary>Why the game could not go on, if that is why it ended.</summary>
    public string? Failure => m_Base.Failure;

    public void Step(float realSeconds)
    {
        World.Step(realSeconds);
        Store.BetweenFrames();
    }

    /// <summary>Leaves the game and writes the save. False when that write failed.</summary>
    public bool Shutdown()
    {
        Service.Get<FsmService>().Shutdown();
        return Store.WriteNow();
    }

    /// <summary>Lets go of the data folder. Without <see cref="Shutdown"/> first, this is what a crash leaves behind.</summary>
    public void Dispose()
    {
        Store.Dispose();
        m_LogFile.Dispose();
    }
}
