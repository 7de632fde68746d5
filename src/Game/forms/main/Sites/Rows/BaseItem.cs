namespace Velmor.Brennick;

/// <summary>A row of a list, which is made once and then shown and hidden many times.</summary>
public abstract class BaseItem : Component
{
    public SceneObject CachedTransform => Owner;

    public virtual void OnInit()
    {
    }

    public virtual void OnShow(object? userData) => SetVisible(true);

    public virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    public virtual void OnHide(bool isShutDown) => SetVisible(false);

    public void SetVisible(bool visible) => Owner.Active = visible;
}
