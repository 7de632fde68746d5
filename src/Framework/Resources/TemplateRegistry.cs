namespace Velmor.Framework;

/// <summary>The scene-object assets by path. Each is built when it is first asked for.</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Func<SceneObject>> m_Recipes = [];
    private readonly Dictionary<string, SceneObject> m_Built = [];

    public IReadOnlyCollection<string> Paths => m_Recipes.Keys;

    public void Add(string path, Func<SceneObject> build) => m_Recipes.Add(path, build);

    public bool Has(string path) => m_Recipes.ContainsKey(path);

    /// <summary>The shared, detached object of a path, to be cloned.</summary>
    public SceneObject Get(string path) =>
        m_Built.TryGetValue(path, out SceneObject? template) ? template : m_Built[path] = Build(path);

    /// <summary>A new detached object, for an asset that is used only once.</summary>
    public SceneObject Build(string path)
    {
        SceneObject template = (m_Recipes.GetValueOrDefault(path) ?? throw new FileNotFoundException("There is no such template."))();
        template.Name = Path.GetFileNameWithoutExtension(path);
        return template;
    }
}
