namespace Velmor.Brennick;

/// <summary>The widgets of the bubble over a vehicle in trouble.</summary>
public sealed class CarStatusBubble : Component
{
    public SceneObject RootPanel = null!;
    public SceneObject BrokenPanel = null!;
    public SceneObject NoGasPanel = null!;
    public Button BrokenBtn = null!;
    public Button NoGasBtn = null!;
    public Image BrokenFill = null!;
    public Image NoGasFill = null!;
    public TweenPlayer BrokenClickAni = null!;
    public TweenPlayer NoGasClickAni = null!;
}
