namespace Velmor.Brennick;

public abstract partial class BuildingBase
{
    public const int NoCarPark = -1;

    private const int NoVehicle = 0;

    // The serial id of the vehicle in each slot. There are slots for the top parking level from the start.
    private int[] m_ParkUseSignArr = [];

    /// <summary>How many car parks can be used at this parking level.</summary>
    public int MaxCarparkCount => DRParking.Parking;

    /// <summary>The serial id of the vehicle in each usable car park; 0 in a free one.</summary>
    public ReadOnlySpan<int> ParkedCars => m_ParkUseSignArr.AsSpan(0, Math.Min(MaxCarparkCount, m_ParkUseSignArr.Length));

    /// <summary>The first free car park and where it is, or <see cref="NoCarPark"/>.</summary>
    public int GetAvailableCarPark(out Vector3 pos)
    {
        int index = ParkedCars.IndexOf(NoVehicle);
        pos = index == NoCarPark ? Vector3.Zero : ParkPoint(index).Position;
        return index;
    }

    public virtual void UseCarPark(int index, int carId) => m_ParkUseSignArr[index] = carId;

    public virtual void ReleaseCarPark(int carId) => m_ParkUseSignArr.AsSpan().Replace(carId, NoVehicle);

    /// <summary>The car park that a vehicle holds, or <see cref="NoCarPark"/>.</summary>
    public int CarParkIndex(int carId) => Array.IndexOf(m_ParkUseSignArr, carId);

    public virtual SceneObject GetCarParkPos(int index) => ParkPoint(index);

    /// <summary>The way that a vehicle faces in a car park.</summary>
    public Vector3 GetCarParkDir(int index)
    {
        SceneObject point = ParkPoint(index);
        return (point.Children is [var pointer, ..] ? pointer : point).Forward;
    }

    public SceneObject? GetRoadCenter() => InnerData?.RoadCenter;

    private SceneObject ParkPoint(int index) => InnerData!.ParkPointArr[(uint)index < InnerData.ParkPointArr.Length ? index : 0];

    private void CreateCarParks()
    {
        if (m_ParkUseSignArr.Length == 0)
            m_ParkUseSignArr = new int[RowAt<DRParking>(SiteAttribute.Parking, MaxParkingLevel)!.Parking];
    }
}
