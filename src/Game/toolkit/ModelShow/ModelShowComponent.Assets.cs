/*
 * Loads models and overlays for the stage and places copies of them under its two roots. Loading
 * ends in a callback, so each callback checks again that its root still exists. Models are tracked
 * by name in a dictionary, while overlays are found by the name of their scene object.
 */
namespace Velmor;

public sealed partial class ModelShowComponent
{
    /// <summary>A name is entered as soon as its model is asked for, so that nothing loads twice.</summary>
    private readonly Dictionary<string, SceneObject?> m_ModelAssetDic = [];

    public void CreateModel(string? name, Vector3 offset, Vector3 scale, Quaternion rot)
    {
        // The null entry marks the name as requested, and a second request for it stops here.
        if (name == null || !m_ModelAssetDic.TryAdd(name, null))
            return;

        Load(AssetUtility.GetEntityAsset(name), template =>
        {
            // Clearing the models removes the name, so a load that finishes afterwards is dropped.
            if (ModelRoot == null || !m_ModelAssetDic.TryGetValue(name, out SceneObject? earlier))
                return;

            // If a name is cleared and requested again during a load, both callbacks find it
            // entered. The later one replaces the copy that the earlier one placed.
            earlier?.DestroyNow();
            SceneObject model = m_ModelAssetDic[name] = CopyForStage(template, name);
            // The offset adds to the template's own position, while scale and rotation replace its
            // own: a template at (0, 1, 0) with offset (0, 0, 2) ends at (0, 1, 2).
            model.LocalPosition += offset;
            (model.LocalScale, model.LocalRotation) = (scale, rot);
            model.SetParent(ModelRoot);
        });
    }

    /// <summary>
    /// Null for a name still loading as well as for an unknown one.
    /// </summary>
    public SceneObject? GetModel(string assetName) => m_ModelAssetDic.GetValueOrDefault(assetName).OrNone();

    /// <summary>The name stays taken until the models are cleared.</summary>
    public void RemoveModel(string assetName) => GetModel(assetName)?.DestroyNow();

    public void CreateUI(string? name)
    {
        if (name == null || GetUI(name) != null)
            return;

        Load(AssetUtility.GetUIFormAsset(name), template =>
        {
            if (UIRoot != null)
                CopyForStage(template, name).SetParent(UIRoot);
        });
    }

    public SceneObject? GetUI(string assetName) => UIRoot?.Children.FirstOrDefault(child => child.Name == assetName);

    public void RemoveUI(string assetName) => GetUI(assetName)?.DestroyNow();

    /// <summary>
    /// A failed load, or an asset that is no scene object, never reaches the callback.
    /// </summary>
    private static void Load(string path, Action<SceneObject> place) => GameInstance.Resource.LoadAsset(
        path,
        asset =>
        {
            if (asset is SceneObject template)
                place(template);
        },
        failed: static _ => { });

    private static SceneObject CopyForStage(SceneObject template, string name)
    {
        SceneObject copy = template.CloneDetached();
        // GetUI searches by this name, so it must equal the requested one.
        copy.Name = name;
        copy.SetLayerRecursively(Layers.ShowModel);

        // Whatever stands still on the map turns with the stage here.
        foreach (MeshView view in copy.GetAllInChildren<MeshView>())
            view.IsStatic = false;

        return copy;
    }
}
