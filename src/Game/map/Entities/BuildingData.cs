namespace Velmor.Brennick;

/// <summary>The show record of a placed object's look, or of a site's anchors.</summary>
public sealed class BuildingData : EntityData
{
    public int BuildingId { get; private set; }

    public static BuildingData Create(int dataId, Vector3 position, Quaternion rotation, int buildingId)
    {
        var data = ReferencePool.Acquire<BuildingData>();
        (data.DataId, data.Position, data.Rotation, data.BuildingId) = (dataId, position, rotation, buildingId);
        return data;
    }
}
