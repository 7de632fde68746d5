namespace Velmor.Framework;

/// <summary>The behaviour of a world object that the <see cref="EntityService"/> shows, hides and uses again.</summary>
public abstract class EntityLogic : Component
{
    /// <summary>The serial id of the current show.</summary>
    public int Id { get; internal set; }

    public bool IsShown { get; internal set; }

    public EntityLogic? ParentEntity { get; internal set; }

    internal List<EntityLogic> Attached { get; } = [];

    internal (string Asset, string Group) Origin { get; set; }

    /// <summary>Once for each instance, before its first show.</summary>
    public virtual void OnInit(object? userData)
    {
    }

    public virtual void OnRecycle()
    {
    }

    public virtual void OnShow(object? userData) => Owner.Active = true;

    public virtual void OnHide(bool isShutdown, object? userData) => Owner.Active = false;

    public virtual void OnAttached(EntityLogic childEntity, SceneObject parentTransform, object? userData)
    {
    }

    public virtual void OnDetached(EntityLogic childEntity, object? userData)
    {
    }

    public virtual void OnAttachTo(EntityLogic parentEntity, SceneObject parentTransform, object? userData)
    {
    }

    public virtual void OnDetachFrom(EntityLogic parentEntity, object? userData)
    {
    }

    public virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }
}
