/*
 * Reports the outcome of a show in a record borrowed from ReferencePool.
 */
namespace Velmor.Framework;

/// <summary>A show has succeeded, or, with no <see cref="Entity"/>, has failed.</summary>
public sealed class ShowEntityEventArgs : GameEventArgs
{
    public int EntityId { get; private set; }

    public EntityLogic? Entity { get; private set; }

    public object? UserData { get; private set; }

    public static ShowEntityEventArgs Create(int entityId, EntityLogic? entity, object? userData)
    {
        var record = ReferencePool.Acquire<ShowEntityEventArgs>();
        (record.EntityId, record.Entity, record.UserData) = (entityId, entity, userData);
        return record;
    }

    /// <summary>
    /// Drops the references so that a pooled record does not keep them alive. EntityId can stay,
    /// because Create overwrites it.
    /// </summary>
    public override void Clear() => (Entity, UserData) = (null, null);
}
