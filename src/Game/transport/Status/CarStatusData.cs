namespace Velmor.Brennick;

/// <summary>The show data of the bubble over a vehicle in trouble.</summary>
public sealed class CarStatusData : EntityFollowerData
{
    public CarBase.EEventType StatusType { get; private set; }

    public static CarStatusData Create(int dataId, Vector3 pos, EntityBase entity, CarBase.EEventType type, Vector3 offset)
    {
        var data = ReferencePool.Acquire<CarStatusData>();
        (data.DataId, data.Position, data.StatusType) = (dataId, pos, type);
        (data.FollowEntity, data.Offset, data.FaceToCamera) = (entity, offset, true);
        return data;
    }
}
