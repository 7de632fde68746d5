namespace Velmor.Framework;

/// <summary>Loads scenes: templates that stand in the world as roots of their own.</summary>
public sealed class SceneService : Service
{
    private readonly List<SceneObject> m_Scenes = [];

    /// <summary>
    /// Reports how many of the scene's dependencies are loaded and how many there are; then an
    /// <see cref="AssetReadEventArgs"/> follows.
    /// </summary>
    public void LoadScene(string path, object? userData, Action<int, int>? progress = null)
    {
        var resources = Get<ResourceService>();
        resources.Read(path, userData, () =>
        {
            m_Scenes.Add(World.Current.Add(resources.Templates.Build(path)));
            progress?.Invoke(1, 1);
        });
    }

    public void UnloadAllScenes()
    {
        m_Scenes.ForEach(scene => scene.DestroyNow());
        m_Scenes.Clear();
    }
}
