/*
 * Puts an object and its whole subtree on one layer, overwriting whatever layers they had.
 */
namespace Velmor;

public static class SceneObjectExtensions
{
    public static void SetLayerRecursively(this SceneObject root, int layer)
    {
        foreach (SceneObject node in root.SelfAndDescendants())
            node.Layer = layer;
    }
}
