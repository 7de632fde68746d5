namespace Velmor.Brennick;

/// <summary>The show record of one of a city's decoration pieces.</summary>
public sealed class BuildingIndexData : EntityData
{
    /// <summary>The serial id of the entity that the piece stands on.</summary>
    public int OnwerId { get; private set; }

    public int BuildingIndexId { get; private set; }

    public Vector3 LocalPostion { get; private set; }

    public Vector3 LocalScale { get; private set; } = Vector3.One;

    public static BuildingIndexData Create(
        int onwerId, int buildingIndexId, int dataId, Vector3 localPos, Quaternion rotate, Vector3 localScale)
    {
        var data = ReferencePool.Acquire<BuildingIndexData>();
        (data.OnwerId, data.BuildingIndexId, data.DataId) = (onwerId, buildingIndexId, dataId);
        (data.LocalPostion, data.Rotation, data.LocalScale) = (localPos, rotate, localScale);
        return data;
    }

    public override void Clear()
    {
        base.Clear();
        (OnwerId, LocalPostion, LocalScale) = (0, Vector3.Zero, Vector3.One);
    }
}
