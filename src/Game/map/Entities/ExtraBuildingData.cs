namespace Velmor.Brennick;

/// <summary>The show record of a landmark or a car park.</summary>
public sealed class ExtraBuildingData : EntityData
{
    /// <summary>The serial id of the entity that the model stands on.</summary>
    public int OnwerId { get; private set; }

    public Vector3 LocalPostion { get; private set; }

    public static ExtraBuildingData Create(int onwerId, int dataId, Vector3 localPos, Quaternion rotate)
    {
        var data = ReferencePool.Acquire<ExtraBuildingData>();
        (data.OnwerId, data.DataId, data.LocalPostion, data.Rotation) = (onwerId, dataId, localPos, rotate);
        return data;
    }

    public override void Clear()
    {
        base.Clear();
        (OnwerId, LocalPostion) = (0, Vector3.Zero);
    }
}
