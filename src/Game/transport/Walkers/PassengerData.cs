namespace Velmor.Brennick;

/// <summary>The show data of a bus's rider.</summary>
public sealed class PassengerData : EntityData
{
    /// <summary>The serial id of the rider's bus.</summary>
    public int CarUId { get; private set; }

    public static PassengerData Create(int dataId, Vector3 pos, int carUId)
    {
        var data = ReferencePool.Acquire<PassengerData>();
        (data.DataId, data.Position, data.CarUId) = (dataId, pos, carUId);
        return data;
    }
}
