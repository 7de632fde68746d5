namespace Velmor;

/// <summary>The game's operations on the entity manager.</summary>
public static class EntityExtension
{
    private static int s_SerialId;

    /// <summary>The next id of the run: -1, -2 and so on. The others are left for callers that bring their own.</summary>
    public static int GenerateSerialId(this EntityService entities) => --s_SerialId;

    /// <summary>Shows the asset of the data's table row. No loader keeps the entity.</summary>
    public static void ShowEntity(
        this EntityService entities, int entityId, Type logicType, string entityGroup, int priority, EntityData? data)
    {
        if (data != null && RowOf(data) is { } row)
            entities.ShowEntity(entityId, logicType, AssetUtility.GetEntityAsset(row.FullName), entityGroup, data);
    }

    public static void ShowEntity<T>(this EntityService entities, int entityId, string entityGroup, int priority, EntityData? data)
        where T : EntityBase => entities.ShowEntity(entityId, typeof(T), entityGroup, priority, data);

    public static EntityBase? GetGameEntity(this EntityService entities, int entityId) => entities.GetEntity(entityId) as EntityBase;

    public static void HideEntity(this EntityService entities, EntityBase entity) => entities.HideEntity(entity.Id);

    public static void AttachEntity(
        this EntityService entities, EntityBase entity, int ownerId, string? parentTransformPath = null, object? userData = null) =>
        entities.AttachEntity(entity.Id, ownerId, parentTransformPath, userData);

    public static void DetachEntity(this EntityService entities, EntityBase entity) => entities.DetachEntity(entity.Id);

    public static EntityLogic[] GetChildEntities(this EntityService entities, EntityBase parentEntity) =>
        entities.GetChildEntities(parentEntity.Id);

    internal static DREntity? RowOf(EntityData data) => GameInstance.DataTable.GetDataTable<DREntity>().GetDataRow(data.DataId);
}
