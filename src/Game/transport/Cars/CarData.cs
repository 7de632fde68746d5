namespace Velmor.Brennick;

/// <summary>The show data of a road vehicle.</summary>
public sealed class CarData : EntityData
{
    public int CarType { get; private set; }

    /// <summary>The building id of the order's city.</summary>
    public int CityId { get; private set; }

    /// <summary>The building id of the order's village.</summary>
    public int VillageId { get; private set; }

    public static CarData Create(int dataId, Vector3 pos, int carType, int cityId, int villageId)
    {
        var data = ReferencePool.Acquire<CarData>();
        (data.DataId, data.Position) = (dataId, pos);
        (data.CarType, data.CityId, data.VillageId) = (carType, cityId, villageId);
        return data;
    }
}
