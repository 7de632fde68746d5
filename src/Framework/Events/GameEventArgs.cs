namespace Velmor.Framework;

/// <summary>A pooled event record. It goes back to the pool when every listener has heard it, so none may keep it.</summary>
public abstract class GameEventArgs : IReference
{
    public int Id => GetType().GetHashCode();

    public virtual void Clear()
    {
    }
}
