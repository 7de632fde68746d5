namespace Velmor.Brennick.Content;

/// <summary>Registers templates under the asset paths by which the game asks for them.</summary>
public sealed class Catalog
{
    private readonly TemplateRegistry m_Templates = new();

    private Catalog()
    {
    }

    public static TemplateRegistry Everything()
    {
        var catalog = new Catalog();
        foreach (Type type in typeof(Catalog).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ITemplateSet))))
            ((ITemplateSet)Activator.CreateInstance(type)!).Register(catalog);

        return catalog.m_Templates;
    }

    /// <param name="name">The entity row's path and asset name, such as "Effects/Build".</param>
    public void Entity(string name, Func<SceneObject> build) => m_Templates.Add(AssetUtility.GetEntityAsset(name), build);

    public void Form(string name, Func<SceneObject> build) => m_Templates.Add(AssetUtility.GetUIFormAsset(name), build);

    /// <summary>For the rare asset that is asked for by a bare path.</summary>
    public void At(string path, Func<SceneObject> build) => m_Templates.Add(path, build);

    public void Item(string name, Func<SceneObject> build) => m_Templates.Add(AssetUtility.GetUIItemAsset(name), build);

    public void Figure(string name, Func<SceneObject> build) => m_Templates.Add(AssetUtility.GetUISpineAsset(name), build);

    public void Scene(string name, Func<SceneObject> build) => m_Templates.Add(AssetUtility.GetSceneAsset(name), build);
}
