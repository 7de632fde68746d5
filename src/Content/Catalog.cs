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
        foreach (ITemplateSet set in Instances<ITemplateSet>())
            set.Register(catalog);

        return catalog.m_Templates;
    }

    /// <summary>One of each class of this assembly that can be made and is a <typeparamref name="T"/>.</summary>
    internal static IEnumerable<T> Instances<T>() => typeof(Catalog).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .Select(type => (T)Activator.CreateInstance(type)!);

    /// <param name="name">The entity row's path and asset name, such as "Effects/Build".</param>
    public void Entity(string name, Func<SceneObject> build) => m_Templates.Add(AssetUtility.GetEntityAsset(name), build);

    /// <summary>Entities that differ by a number from first to last, named as "Building/CarPark3".</summary>
    public void Numbered(string name, int first, int last, Func<int, SceneObject> build)
    {
        foreach (int number in Enumerable.Range(first, last - first + 1))
            Entity(FormattableString.Invariant($"{name}{number}"), () => build(number));
    }

    public void Form(string name, Func<SceneObject> build) => m_Templates.Add(AssetUtility.GetUIFormAsset(name), build);

    /// <summary>For the rare asset that is asked for by a bare path.</summary>
    public void At(string path, Func<SceneObject> build) => m_Templates.Add(path, build);

    public void Item(string name, Func<SceneObject> build) => m_Templates.Add(AssetUtility.GetUIItemAsset(name), build);

    public void Figure(string name, Func<SceneObject> build) => m_Templates.Add(AssetUtility.GetUISpineAsset(name), build);

    public void Scene(string name, Func<SceneObject> build) => m_Templates.Add(AssetUtility.GetSceneAsset(name), build);
}
