namespace Velmor;

/// <summary>Shows entities for one owner, keeps them by serial id, and hides them all when the owner is done.</summary>
public sealed class EntityLoader : IReference
{
    /// <summary>The id answered when nothing was shown.</summary>
    public const int UnknownEntityId = 0;

    private readonly Dictionary<int, Action<EntityBase>?> m_Pending = [];
    private readonly Dictionary<int, EntityBase> m_Held = [];
    private readonly List<int> m_Hiding = [];

    public object? Owner { get; private set; }

    private static EntityService Entities => GameInstance.Entity;

    public static EntityLoader Create(object owner)
    {
        var loader = ReferencePool.Acquire<EntityLoader>();
        loader.Owner = owner;
        GameInstance.Event.Subscribe<ShowEntityEventArgs>(loader.OnShowEnded);
        return loader;
    }

    /// <summary>Answers a new serial id at once; the entity itself comes to the callback on a later frame.</summary>
    public int ShowLocalEntity(Type logicType, string group, Action<EntityBase>? onShowSuccess, EntityData entityData) =>
        Show(Entities.GenerateSerialId(), logicType, group, onShowSuccess, entityData);

    public int ShowLocalEntity<T>(string group, Action<EntityBase>? onShowSuccess, EntityData entityData)
        where T : EntityBase => ShowLocalEntity(typeof(T), group, onShowSuccess, entityData);

    /// <summary>Shows under the caller's own id, which must not be negative.</summary>
    public int ShowServerEntity(int id, Type logicType, string group, Action<EntityBase>? onShowSuccess, EntityData entityData) =>
        id < 0 ? UnknownEntityId : Show(id, logicType, group, onShowSuccess, entityData);

    public int ShowServerEntity<T>(int id, string group, Action<EntityBase>? onShowSuccess, EntityData entityData)
        where T : EntityBase => ShowServerEntity(id, typeof(T), group, onShowSuccess, entityData);

    /// <summary>Shows an entity without keeping it, so it has to hide itself.</summary>
    public void ShowEntityOriginally<T>(string group, EntityData entityData)
        where T : EntityBase
    {
        if (AssetOf(entityData) is { } asset)
            Entities.ShowEntity(Entities.GenerateSerialId(), typeof(T), asset, group, entityData);
    }

    public bool HasEntity(int serialId) => GetEntity(serialId) != null;

    public EntityBase? GetEntity(int serialId) =>
        m_Held.TryGetValue(serialId, out EntityBase? entity) && IsStillShown(serialId, entity) ? entity : null;

    public EntityBase[] GetAllEntities() => [.. m_Held.Where(held => IsStillShown(held.Key, held.Value)).Select(held => held.Value)];

    /// <summary>Hides an entity and its children of this loader, or calls off its show. Other owners' children stay.</summary>
    public void HideEntity(int serialId)
    {
        if (!m_Pending.Remove(serialId) && !m_Held.Remove(serialId))
            return;

        foreach (EntityLogic child in Entities.GetChildEntities(serialId))
        {
            if (m_Held.ContainsKey(child.Id))
                HideEntity(child.Id);
            else
                Entities.DetachEntity(child.Id);
        }

        Entities.HideEntity(serialId);
    }

    public void HideEntity(EntityBase? entity)
    {
        if (entity != null)
            HideEntity(entity.Id);
    }

    /// <summary>Hides everything held and calls off every show that is still on its way.</summary>
    public void HideAllEntity()
    {
        m_Hiding.AddRange(m_Pending.Keys);
        m_Hiding.AddRange(m_Held.Keys);
        for (int i = 0; i < m_Hiding.Count; i++)
            HideEntity(m_Hiding[i]);

        m_Hiding.Clear();
    }

    public void Clear()
    {
        Owner = null;
        HideAllEntity();
        GameInstance.Event.Unsubscribe<ShowEntityEventArgs>(OnShowEnded);
    }

    // An entity that was hidden past this loader may be back on show under another id.
    private static bool IsStillShown(int serialId, EntityBase entity) => entity.IsShown && entity.Id == serialId;

    private static string? AssetOf(EntityData data)
    {
        if (!string.IsNullOrEmpty(data.AssetName))
            return AssetUtility.GetEntityAsset(data.AssetName);

        return EntityExtension.RowOf(data) is { } row ? AssetUtility.GetEntityAsset(row.FullName) : null;
    }

    private int Show(int id, Type logicType, string group, Action<EntityBase>? onShowSuccess, EntityData entityData)
    {
        if (AssetOf(entityData) is not { } asset)
            return UnknownEntityId;

        Entities.ShowEntity(id, logicType, asset, group, entityData);
        m_Pending[id] = onShowSuccess;
        return id;
    }

    private void OnShowEnded(ShowEntityEventArgs result)
    {
        if (!m_Pending.Remove(result.EntityId, out Action<EntityBase>? onShowSuccess))
            return;

        if (result.Entity is EntityBase entity)
        {
            m_Held[result.EntityId] = entity;
            onShowSuccess?.Invoke(entity);
        }
        else if (result.UserData is EntityData data)
        {
            ReferencePool.Release(data);
        }
    }
}
