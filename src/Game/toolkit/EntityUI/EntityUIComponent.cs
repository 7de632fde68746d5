/*
 * Builds one item group for each authored entry on the first frame, then finds items in those
 * groups by type and name for the Show methods to start. Each late frame refreshes the groups,
 * which move their active items and return faded ones to the pool. Until the first frame has run,
 * or without an instance root, there are no groups and lookups answer null.
 */
namespace Velmor;

/// <summary>Keeps pooled screen widgets over entities, on a canvas of its own.</summary>
public sealed class EntityUIComponent : Service
{
    internal SceneObject? m_InstanceRoot;
    internal int m_InstancePoolCapacity = 16;
    internal EntityUIItemData[] m_EntityUIItemDataArr = [];

    private readonly List<EntityUIItemGroup> m_Groups = [];

    public EntityUIAutoHideHp? ShowAutoHideHp(EntityBase? entity, float fromHPRatio, float toHPRatio)
    {
        var item = GetUIItem<EntityUIAutoHideHp>(entity);
        item?.Init(entity, fromHPRatio, toHPRatio);
        return item;
    }

    public EntityUICountDown? ShowCountDown(EntityBase? entity, float seconds, Action<EntityBase>? callback)
    {
        var item = GetUIItem<EntityUICountDown>(entity);
        item?.Init(entity, seconds);
        // An item already over this entity is reused, so this replaces its earlier listener, even
        // with null.
        item?.FinishListener = callback;
        return item;
    }

    public T? GetUIItem<T>(EntityBase? entity, string groupName = "")
        where T : EntityUIItemBase => entity == null
        ? null
        : m_Groups.Find(group => group.Entry.ItemTemplate is T && group.Entry.ItemName == groupName)?.ItemFor(entity) as T;

    /// <summary>Places every item anew through whichever camera is now the main one.</summary>
    public void UpdateCamera() => m_Groups.ForEach(static group => group.Refresh());

    protected override void OnFirstFrame()
    {
        if (m_InstanceRoot == null)
            return;

        if (m_InstanceRoot.Get<Canvas>() == null)
            m_InstanceRoot.Add(new Canvas { Space = CanvasSpace.Screen });

        foreach (EntityUIItemData entry in m_EntityUIItemDataArr)
        {
            // Only the scene object takes the fallback name; GetUIItem compares the entry's own
            // ItemName.
            string name = string.IsNullOrWhiteSpace(entry.ItemName) ? "Default" : entry.ItemName;
            SceneObject root = m_InstanceRoot.Find(name) ?? SceneObject.Create(name, m_InstanceRoot);
            m_Groups.Add(new(entry, root, Get<ObjectPoolService>().CreatePool<EntityUIItemObject>(m_InstancePoolCapacity)));
        }
    }

    protected override void OnLateFrame() => UpdateCamera();
}
