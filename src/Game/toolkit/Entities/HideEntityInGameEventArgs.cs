/*
 * Carries the id of an entity to hide in a pooled event record, which Create fills and Clear sets
 * back to 0.
 */
namespace Velmor;

/// <summary>A request that an entity be hidden.</summary>
public sealed class HideEntityInGameEventArgs : GameEventArgs
{
    public int EntityId { get; private set; }

    public static HideEntityInGameEventArgs Create(int entityId, object? userData = null)
    {
        var record = ReferencePool.Acquire<HideEntityInGameEventArgs>();
        record.EntityId = entityId;
        return record;
    }

    public override void Clear() => EntityId = 0;
}
