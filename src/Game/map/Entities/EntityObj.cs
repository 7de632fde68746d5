namespace Velmor.Brennick;

/// <summary>A model with no behaviour of its own, which its owner moves about.</summary>
public sealed class EntityObj : EntityBase
{
    public EntityObjData? EntityData => m_EntityData as EntityObjData;
}
