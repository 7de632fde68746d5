namespace Velmor.Brennick;

/// <summary>The show data of a stevedore.</summary>
public sealed class WorkerData : PeopleData
{
    /// <summary>The car park whose path the figure walks.</summary>
    public int ParkIndex { get; private set; }

    public static WorkerData Create(int dataId, int parkIndex, BuildingBase holder)
    {
        var data = ReferencePool.Acquire<WorkerData>();
        (data.DataId, data.ParkIndex, data.Holder) = (dataId, parkIndex, holder);
        return data;
    }

    public override void Clear()
    {
        base.Clear();
        ParkIndex = 0;
    }
}
