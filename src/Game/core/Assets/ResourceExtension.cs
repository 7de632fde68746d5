/*
 * The first request for a path starts the load through ResourceService, and later ones only join
 * its list of callbacks, which Answer calls in order with the asset or the error. The lists are
 * static and so shared by the whole program. No asset is kept here: once answered, a path is
 * loaded anew.
 */
namespace Velmor;

/// <summary>Loads sprites and templates. Requests for a path that is already loading share that load.</summary>
public static class ResourceExtension
{
    private static readonly Dictionary<string, List<LoadAssetCallback<Sprite>?>> s_SpriteCallBacks = [];
    private static readonly Dictionary<string, List<LoadAssetCallback<SceneObject>?>> s_SceneObjectCallbacks = [];

    extension(ResourceService resources)
    {
        public void LoadSprite(string path, LoadAssetCallback<Sprite>? callback) => Load(resources, s_SpriteCallBacks, path, callback);

        public void LoadObjectAsset(string path, LoadAssetCallback<SceneObject>? callback) =>
            Load(resources, s_SceneObjectCallbacks, path, callback);

        public void LoadSpriteFromFolder(string folder, string spriteName, LoadAssetCallback<Sprite>? callback) =>
            resources.LoadSprite(AssetUtility.GetSpriteAsset(folder, spriteName), callback);

        public void LoadSpriteFromUI(string spriteName, LoadAssetCallback<Sprite>? callback) =>
            resources.LoadSpriteFromFolder("UI", spriteName, callback);
    }

    private static void Load<T>(
        ResourceService resources,
        Dictionary<string, List<LoadAssetCallback<T>?>> waiting,
        string path,
        LoadAssetCallback<T>? callback)
        where T : class
    {
        if (waiting.TryGetValue(path, out List<LoadAssetCallback<T>?>? callbacks))
        {
            callbacks.Add(callback);
            return;
        }

        waiting[path] = callbacks = [callback];
        // An asset of another type becomes null with no error, so a callback must test the asset
        // too.
        resources.LoadAsset(path, asset => Answer(asset as T, null), error => Answer(null, error));

        void Answer(T? asset, string? error)
        {
            try
            {
                // Count is read anew each round because a callback may request the same path
                // again; that request joins this list and is answered in this loop. A foreach
                // would throw.
                for (int i = 0; i < callbacks.Count; i++)
                    callbacks[i]?.Invoke(path, asset, error);
            }
            finally
            {
                // Runs even when a callback throws; otherwise the path would stay marked as
                // loading and later requests would wait forever.
                waiting.Remove(path);
            }
        }
    }
}
