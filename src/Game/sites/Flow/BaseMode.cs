namespace Velmor.Brennick;

/// <summary>What the game controller drives every frame. It owns the entities that are shown while it runs.</summary>
public abstract class BaseMode
{
    private EntityLoader? m_EntityLoader;

    public bool Pause { get; set; }

    public EntityLoader EntityLoader => m_EntityLoader ??= EntityLoader.Create(this);

    public virtual bool Ready => true;

    public virtual void OnEnter(object? userData)
    {
    }

    public virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    public virtual void OnLeave(bool isShutDown)
    {
        if (m_EntityLoader == null)
            return;

        m_EntityLoader.HideAllEntity();
        ReferencePool.Release(m_EntityLoader);
        m_EntityLoader = null;
    }

    public virtual void OnOpenUIFormSuccess(FormOpenedEventArgs opened)
    {
    }
}
