namespace Velmor.Engine;

/// <summary>
/// A node of the scene: a transform, children and components. A new object is detached and inert, which is what a
/// template is; it comes to life under a live parent or through <see cref="World.Add"/>.
/// </summary>
public sealed partial class SceneObject(string name = "") : SceneItem
{
    private readonly List<SceneObject> m_Children = [];
    private bool m_IsBeingDestroyed;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => m_Children;

    /// <summary>This object's own switch. It runs and shows only when <see cref="IsActiveInWorld"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.ChildrenVersion += 1;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this object is in the world, and it and all its ancestors are switched on.</summary>
    public bool IsActiveInWorld { get; private set; }

    public bool IsInWorld => Parent?.IsInWorld ?? IsWorldRoot;

    /// <summary>Rises when a child is added, removed, reordered or switched, so that layouts know when to work.</summary>
    public int ChildrenVersion
    {
        get;
        private set
        {
            field = value;
            if (RectOrNone != null)
                UiSystem.Invalidate(Get<Layout>());
        }
    }

    public int SiblingIndex
    {
        get => Parent?.m_Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { m_Children: var siblings })
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.ChildrenVersion++;
        }
    }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    private bool IsWorldRoot { get; set; }

    /// <summary>Makes an empty object under a parent or, without one, as a root of the world.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => new SceneObject(name).PlaceUnder(parent);

    /// <summary>Appends children, which keep their local placement, and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> children)
    {
        foreach (SceneObject child in children)
            child.SetParent(this);

        return this;
    }

    /// <summary>Moves this object to the end of a parent's children. With no parent a live object becomes a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        bool wasInWorld = IsInWorld;
        Unlink();
        Parent = parent;
        if (parent != null)
        {
            parent.m_Children.Add(this);
            parent.ChildrenVersion++;
        }
        else if (wasInWorld)
        {
            LinkAsRoot();
        }

        InvalidateWorldMatrix();
        RectOrNone?.Refresh();
        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        RefreshActivity();
    }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the given object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child of a name, or a deeper one by a path such as "Panel/Title".</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (SceneObject child in m_Children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>This object and everything under it, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out SceneObject? next))
        {
            yield return next;
            for (int i = next.m_Children.Count - 1; i >= 0; i--)
                pending.Push(next.m_Children[i]);
        }
    }

    /// <summary>
    /// Copies this object and all under it to a parent or, without one, into the world. <see cref="Cloner"/> says
    /// what a component's copy keeps.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null) => CloneDetached().PlaceUnder(parent);

    /// <summary>A copy that is not alive yet, so that it can be set up before its components start.</summary>
    public SceneObject CloneDetached() => new Cloner().Copy(this);

    public override void DestroyNow()
    {
        if (m_IsBeingDestroyed)
            return;

        m_IsBeingDestroyed = true;
        RefreshActivity();
        foreach (Component component in m_Components.ToArray())
            component.Retire();
        foreach (SceneObject child in m_Children.ToArray())
            child.DestroyNow();

        Unlink();
        IsDestroyed = true;
    }

    public override string ToString() => Path;

    internal void EnterWorld()
    {
        if (Parent != null || IsWorldRoot)
            throw new InvalidOperationException($"{Path} is not a detached root.");

        LinkAsRoot();
        RefreshActivity();
    }

    private SceneObject PlaceUnder(SceneObject? parent)
    {
        if (parent == null)
            EnterWorld();
        else
            SetParent(parent);

        return this;
    }

    private void LinkAsRoot()
    {
        IsWorldRoot = true;
        World.Current.AddRoot(this);
    }

    private void Unlink()
    {
        if (IsWorldRoot)
            World.Current.RemoveRoot(this);

        IsWorldRoot = false;
        Parent?.m_Children.Remove(this);
        Parent?.ChildrenVersion += 1;
        Parent = null;
    }

    // Flags first and calls after, so that a component that wakes finds the whole branch active.
    private void RefreshActivity()
    {
        if (UpdateActivityFlags())
            NotifyComponents();
    }

    private bool UpdateActivityFlags()
    {
        bool active = Active && !m_IsBeingDestroyed && (Parent?.IsActiveInWorld ?? IsWorldRoot);
        if (active == IsActiveInWorld)
            return false;

        IsActiveInWorld = active;
        foreach (SceneObject child in m_Children)
            child.UpdateActivityFlags();

        return true;
    }

    private void NotifyComponents()
    {
        for (int i = 0; i < m_Components.Count; i++)
        {
            Component component = m_Components[i];
            component.RefreshState();

            // A call removed this component or an earlier one.
            if (i >= m_Components.Count || m_Components[i] != component)
                i = -1;
        }

        for (int i = 0; i < m_Children.Count; i++)
        {
            SceneObject child = m_Children[i];
            int version = ChildrenVersion;
            child.NotifyComponents();

            // A call moved this child or an earlier one. Notifying twice is harmless, skipping one is not.
            if (version != ChildrenVersion && (i >= m_Children.Count || m_Children[i] != child))
                i = -1;
        }
    }
}
