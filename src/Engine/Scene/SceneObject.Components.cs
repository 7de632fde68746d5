namespace Velmor.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> m_Components = [];

    public IReadOnlyList<Component> Components => m_Components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object it is created and enabled inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        m_Components.Add(component);
        component.RefreshState();
        return component;
    }

    /// <summary>Attaches a component and returns this object, for templates.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in m_Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that must be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public IEnumerable<T> GetAll<T>() => m_Components.OfType<T>();

    /// <summary>The first match on this object or under it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found == null && i < m_Children.Count; i++)
            found = m_Children[i].GetInChildren<T>();

        return found;
    }

    /// <summary>Every match on this object and under it, active or not, parents first.</summary>
    public List<T> GetAllInChildren<T>()
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Remove(Component component) => m_Components.Remove(component);

    /// <summary>Appends what <see cref="GetAllInChildren"/> finds to a list that the caller keeps.</summary>
    public void Collect<T>(List<T> found)
    {
        foreach (Component component in m_Components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (SceneObject child in m_Children)
            child.Collect(found);
    }
}
