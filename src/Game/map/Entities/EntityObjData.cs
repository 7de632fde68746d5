namespace Velmor.Brennick;

/// <summary>The show record of a plain model.</summary>
public sealed class EntityObjData : EntityData
{
    public static EntityObjData Create(int dataId, Vector3 pos)
    {
        var data = ReferencePool.Acquire<EntityObjData>();
        (data.DataId, data.Position) = (dataId, pos);
        return data;
    }
}
