namespace Velmor;

/// <summary>The items of one kind: those on show, and a pool of the rest.</summary>
public sealed class EntityUIItemGroup(EntityUIItemData entry, SceneObject root, ObjectPool<EntityUIItemObject> pool)
{
    private readonly List<EntityUIItemBase> m_ActiveItems = [];

    public EntityUIItemData Entry => entry;

    /// <summary>The item that is already over an entity, or else a free one.</summary>
    public EntityUIItemBase ItemFor(EntityBase entity)
    {
        if (m_ActiveItems.Find(active => active.OwnerEntity == entity) is { } shown)
            return shown;

        EntityUIItemBase item = pool.Spawn()?.Target as EntityUIItemBase ?? NewItem();
        m_ActiveItems.Add(item);
        return item;
    }

    public void Refresh()
    {
        for (int i = m_ActiveItems.Count - 1; i >= 0; i--)
        {
            EntityUIItemBase item = m_ActiveItems[i];
            if (item.Refresh())
                continue;

            item.Reset();
            m_ActiveItems.RemoveAt(i);
            pool.Unspawn(item);
        }
    }

    private EntityUIItemBase NewItem()
    {
        var item = entry.ItemTemplate.Owner.Clone(root).Require<EntityUIItemBase>();
        item.m_EntityOffset = entry.EntityOffset;
        pool.Register(EntityUIItemObject.Create(item));
        return item;
    }
}
