/*
 * Carries the logic type, data and success callback of a show in a pooled event record that Create
 * fills.
 */
namespace Velmor;

/// <summary>A request that an entity be shown.</summary>
public sealed class ShowEntityInGameEventArgs : GameEventArgs
{
    public Type? EntityType { get; private set; }

    public EntityData? EntityData { get; private set; }

    public Action<EntityLogic>? ShowSuccess { get; private set; }

    public static ShowEntityInGameEventArgs Create(Type type, EntityData entityData, Action<EntityLogic>? showSuccess)
    {
        var record = ReferencePool.Acquire<ShowEntityInGameEventArgs>();
        (record.EntityType, record.EntityData, record.ShowSuccess) = (type, entityData, showSuccess);
        return record;
    }

    /// <summary>
    /// Dropping the references keeps a pooled record from holding on to the data and to whatever
    /// the callback captured.
    /// </summary>
    public override void Clear() => (EntityType, EntityData, ShowSuccess) = (null, null, null);
}
