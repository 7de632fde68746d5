/*
 * Turns a show request into a live entity in stages. ShowEntity reserves the id in m_Loading, the
 * load callback takes a free instance or clones the template, and Show registers it in m_Shown and
 * announces it. HideEntity runs the other way and pushes the instance onto the m_Free stack for
 * its asset and type. Attachments are recorded on both parent and child, so they change only
 * through AttachEntity and DetachEntity. OnFrame updates the shown entities whose type overrides
 * OnUpdate.
 */
namespace Velmor.Framework;

/// <summary>Shows world objects from their templates under serial ids, and keeps hidden ones for the next show.</summary>
public sealed class EntityService : Service
{
    private readonly Dictionary<int, EntityLogic> m_Shown = [];
    private readonly HashSet<int> m_Loading = [];
    private readonly Dictionary<(string Asset, Type Logic), Stack<EntityLogic>> m_Free = [];

    // Only logics with frame work are listed. A hidden one leaves an empty place until the next frame.
    private readonly List<EntityLogic?> m_Updated = [];
    /// <summary>
    /// Remembers the reflection lookup for each logic type, because shows and hides both ask for
    /// it.
    /// </summary>
    private readonly Dictionary<Type, bool> m_HasFrameWork = [];

    public IReadOnlyCollection<EntityLogic> Entities => m_Shown.Values;

    public bool HasEntity(int id) => m_Shown.ContainsKey(id);

    public bool IsLoadingEntity(int id) => m_Loading.Contains(id);

    public EntityLogic? GetEntity(int id) => m_Shown.GetValueOrDefault(id);

    /// <summary>The entity appears on a later frame, announced by a <see cref="ShowEntityEventArgs"/>.</summary>
    public void ShowEntity(int id, Type logicType, string asset, string group, object? userData)
    {
        // Add both tests and reserves the id, so a second request made while the first is still
        // loading throws as well.
        if (HasEntity(id) || !m_Loading.Add(id))
            throw new FrameworkException($"Entity {id} exists already.");

        Get<ResourceService>().LoadAsset(asset, Loaded, Failed);

        void Loaded(object template)
        {
            // Remove gives false when the show was called off during loading, and then no instance
            // is taken.
            if (m_Loading.Remove(id))
                Show(id, Take((SceneObject)template, logicType, asset, group, userData), userData);
        }

        void Failed(string error)
        {
            Log.Error($"{asset} could not be shown: {error}");
            // A show that was called off still logs its load error, but announces nothing.
            if (m_Loading.Remove(id))
                Get<EventService>().FireNow(ShowEntityEventArgs.Create(id, null, userData));
        }
    }

    /// <summary>Hides an entity with everything attached to it, or calls off its show. An unknown id is ignored.</summary>
    public void HideEntity(int id)
    {
        m_Loading.Remove(id);
        if (GetEntity(id) is not { IsShown: true } entity)
            return;

        // Cleared before any child or callback runs, so a nested call for the same id returns at
        // the check above.
        entity.IsShown = false;
        // Walks a copy, because each child detaches itself from Attached as it hides. If A carries
        // B and B carries C, OnHide runs for C, then B, then A.
        foreach (EntityLogic child in entity.Attached.ToArray())
            HideEntity(child.Id);

        // Must come before the removal from m_Shown, since DetachEntity looks the entity up there.
        DetachEntity(id);
        m_Shown.Remove(id);
        // The place is emptied rather than removed because a hide can happen inside the loop in
        // OnFrame, where a removal would shift the next entity into a place already visited.
        if (HasFrameWork(entity.GetType()))
            m_Updated[m_Updated.IndexOf(entity)] = null;

        entity.OnHide(isShutdown: false, null);
        entity.OnRecycle();
        // Comes after OnHide and OnRecycle, so no other show can take the instance while they run.
        FreeOf(entity.Origin.Asset, entity.GetType()).Push(entity);
    }

    /// <summary>
    /// The loads themselves go on; their callbacks find the id gone and show nothing.
    /// </summary>
    public void HideAllLoadingEntities() => m_Loading.Clear();

    public void HideAllLoadedEntities()
    {
        // Copies the keys because hiding changes m_Shown. An entity already hidden along with its
        // parent is ignored when its own id comes up.
        foreach (int id in m_Shown.Keys.ToArray())
            HideEntity(id);
    }

    /// <summary>Hangs one entity on another, or on a named part of it. False when either is gone.</summary>
    public bool AttachEntity(int childId, int parentId, string? parentTransformPath = null, object? userData = null)
    {
        if (GetEntity(childId) is not { IsShown: true } child || GetEntity(parentId) is not { IsShown: true } parent)
            return false;

        // Leaves the old parent first, with its detach callbacks, so a child is listed under one
        // parent at a time.
        DetachEntity(childId);
        // A path that finds nothing falls back to the parent's own object, and the attachment
        // still succeeds.
        SceneObject point = (parentTransformPath == null ? null : parent.Owner.Find(parentTransformPath)) ?? parent.Owner;
        child.ParentEntity = parent;
        parent.Attached.Add(child);
        child.Owner.SetParent(point, keepWorldPlacement: true);
        parent.OnAttached(child, point, userData);
        child.OnAttachTo(parent, point, userData);
        return true;
    }

    public void DetachEntity(int childId, object? userData = null)
    {
        if (GetEntity(childId) is not { ParentEntity: { } parent } child)
            return;

        child.ParentEntity = null;
        parent.Attached.Remove(child);
        child.Owner.SetParent(GroupRoot(child.Origin.Group), keepWorldPlacement: true);
        parent.OnDetached(child, userData);
        child.OnDetachFrom(parent, userData);
    }

    public EntityLogic[] GetChildEntities(int parentId) => GetEntity(parentId)?.Attached.ToArray() ?? [];

    protected override void OnFrame()
    {
        m_Updated.RemoveAll(static entity => entity == null);
        // The count is read on each pass, so an entity added during the loop is updated in this
        // same frame.
        for (int i = 0; i < m_Updated.Count; i++)
        {
            try
            {
                m_Updated[i]?.OnUpdate(Clock.Delta, Clock.RealDelta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, m_Updated[i]);
            }
        }
    }

    private SceneObject GroupRoot(string group) =>
        Owner.Find(group) ?? throw new FrameworkException($"There is no entity group {group}.");

    private Stack<EntityLogic> FreeOf(string asset, Type logic) =>
        m_Free.GetValueOrDefault((asset, logic)) ?? (m_Free[(asset, logic)] = []);

    /// <summary>
    /// GetMethod finds the most derived OnUpdate, and its DeclaringType is EntityLogic only when no
    /// subclass overrides it.
    /// </summary>
    private bool HasFrameWork(Type logic) => m_HasFrameWork.TryGetValue(logic, out bool known)
        ? known
        : m_HasFrameWork[logic] = logic.GetMethod(nameof(EntityLogic.OnUpdate))!.DeclaringType != typeof(EntityLogic);

    /// <summary>
    /// Pops free instances until one is still alive, dropping destroyed ones for good. Only a fresh
    /// clone gets OnInit, after its origin and parent are set.
    /// </summary>
    private EntityLogic Take(SceneObject template, Type logicType, string asset, string group, object? userData)
    {
        while (FreeOf(asset, logicType).TryPop(out EntityLogic? free))
        {
            if (free.IsAlive())
                return free;
        }

        SceneObject instance = template.CloneDetached();
        EntityLogic entity = instance.GetAll<EntityLogic>().FirstOrDefault(logicType.IsInstanceOfType)
            ?? instance.Add((EntityLogic)Activator.CreateInstance(logicType)!);
        entity.Origin = (asset, group);
        instance.SetParent(GroupRoot(group));
        entity.OnInit(userData);
        return entity;
    }

    /// <summary>
    /// Registers the entity before OnShow, so that OnShow can already find, attach or hide it by
    /// id.
    /// </summary>
    private void Show(int id, EntityLogic entity, object? userData)
    {
        (entity.Id, entity.IsShown) = (id, true);
        m_Shown[id] = entity;
        if (HasFrameWork(entity.GetType()))
            m_Updated.Add(entity);

        entity.OnShow(userData);
        // If OnShow hid the entity again, the event goes out with neither entity nor user data.
        // Listeners run before this returns.
        Get<EventService>().FireNow(ShowEntityEventArgs.Create(id, entity.IsShown ? entity : null, entity.IsShown ? userData : null));
    }
}
