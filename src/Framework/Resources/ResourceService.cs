namespace Velmor.Framework;

/// <summary>Loads assets by path. Every answer comes on a later frame.</summary>
public sealed class ResourceService : Service
{
    public TemplateRegistry Templates { get; set; } = new();

    public IResourceUpdater Updater { get; set; } = new PackagedResources();

    /// <summary>Which language's variant of an asset is wanted.</summary>
    public string? CurrentVariant { get; set; }

    /// <summary>Everything ships with the program, so resources are ready as soon as an answer can come.</summary>
    public void InitResources(Action done) => World.Current.NextFrame(done);

    /// <summary>Loads a template, a sprite or, for any other path, the file's text.</summary>
    public void LoadAsset(string path, Action<object> loaded, Action<string> failed) => World.Current.NextFrame(() =>
    {
        object? asset = null;
        if (Attempt(() => asset = Load(path)).Error is { } error)
            failed(error);
        else
            loaded(asset!);
    });

    public void LoadText(string path, Action<string> loaded, Action<string> failed) =>
        LoadAsset(path, asset => loaded((string)asset), failed);

    /// <summary>Has another service read an asset on the next frame, and announces how that went.</summary>
    public void Read(string path, object? userData, Action read) => World.Current.NextFrame(() =>
    {
        (string? error, string? fault) = Attempt(read);
        Get<EventService>().Fire(AssetReadEventArgs.Create(path, userData, error, fault));
    });

    /// <summary>What went wrong, and the asset at fault when that was a missing one.</summary>
    private static (string? Error, string? Fault) Attempt(Action load)
    {
        try
        {
            load();
            return (null, null);
        }
        catch (Exception problem)
        {
            Log.Debug(problem.ToString());
            return (problem.Message, (problem as FileNotFoundException)?.FileName);
        }
    }

    private object Load(string path)
    {
        if (Templates.Has(path))
            return Templates.Get(path);
        if (!path.EndsWith(".png", StringComparison.Ordinal))
            return AssetFiles.ReadText(path);

        return Sprite.At(path) is { Exists: true } sprite ? sprite : throw new FileNotFoundException("There is no such sprite.");
    }
}
