namespace Velmor.Framework;

/// <summary>A wrapper by which an <see cref="ObjectPool{T}"/> keeps something for reuse.</summary>
public abstract class ObjectBase : IReference
{
    public string Name { get; private set; } = "";

    public object? Target { get; private set; }

    public void Clear() => Target = null;

    /// <summary>Called when the pool drops the object.</summary>
    public abstract void Release(bool isShutdown);

    protected void Initialize(string name, object target) => (Name, Target) = (name, target);
}
