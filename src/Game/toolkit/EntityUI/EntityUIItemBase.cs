namespace Velmor;

/// <summary>A screen widget that stays over an entity until it has faded.</summary>
public abstract class EntityUIItemBase : Component
{
    internal Vector3 m_EntityOffset;

    private int m_OwnerId;

    public EntityBase? OwnerEntity { get; private set; }

    protected UiGroup Group => field ??= Owner.GetOrAdd<UiGroup>();

    /// <summary>Moves over its entity, if that is still on show. False once the item has faded.</summary>
    public virtual bool Refresh()
    {
        if (Group.Alpha <= 0f)
            return false;

        if (OwnerEntity is { IsShown: true } entity && entity.Id == m_OwnerId && Camera.Main is { } camera)
            Owner.Position = camera.WorldToScreen(entity.Owner.Position + m_EntityOffset) with { Z = 0f };

        return true;
    }

    public virtual void Reset()
    {
        Group.Alpha = 1f;
        OwnerEntity = null;
        Owner.Active = false;
    }

    /// <summary>Shows the item afresh over an entity, and answers whether that is a different one from before.</summary>
    protected bool ShowOver(EntityBase entity)
    {
        bool isNew = OwnerEntity != entity || m_OwnerId != entity.Id;
        (OwnerEntity, m_OwnerId) = (entity, entity.Id);
        Owner.Active = true;
        StopAllRoutines();
        Group.Alpha = 1f;
        Refresh();
        return isNew;
    }
}
