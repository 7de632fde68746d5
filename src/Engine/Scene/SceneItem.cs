namespace Velmor.Engine;

/// <summary>A scene object or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneItem
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame; until then it works as before.</summary>
    public void Destroy() => World.Current.DestroyAtEndOfFrame(this);

    public abstract void DestroyNow();
}
