namespace Velmor.Brennick.Content;

/// <summary>The valley, and the camera that looks at it.</summary>
internal sealed class MainScene : ITemplateSet
{
    public void Register(Catalog catalog) => catalog.Scene("Main", Build);

    private static SceneObject Build() => new SceneObject().With(new SceneObject("Camera").With(new Camera()));
}
