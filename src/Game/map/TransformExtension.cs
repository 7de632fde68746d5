namespace Velmor.Brennick;

public static class TransformExtension
{
    /// <summary>The direct child of a name or, failing that, the first found under each child in turn.</summary>
    public static SceneObject? FindChild2(this SceneObject? transform, string childName) =>
        transform.OrNone()?.Find(childName)
        ?? transform.OrNone()?.Children.Select(child => child.FindChild2(childName)).FirstOrDefault(found => found != null);
}
