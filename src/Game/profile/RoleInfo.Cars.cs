namespace Velmor.Brennick;

public sealed partial class RoleInfo
{
    private const char EntrySeparator = ';';

    private readonly List<RoleCarInfo> m_CarList = [];

    public IReadOnlyList<RoleCarInfo> CarList => m_CarList;

    public RoleCarInfo? GetCarData(int type) => m_CarList.FirstWith(type, static car => car.CarType);

    public void SaveCarInfo() => Store.SetCarInfo(SavedList.Write(m_CarList, EntrySeparator));

    // Types that the save lacks start afresh, which on a first run is all of them.
    private void LoadCars() => m_CarList.AddRange(SavedList.Read(Store.GetCarInfo(), EntrySeparator, data => new RoleCarInfo(data))
        .UnionBy(Table<DRVehicle>.Where(row => row.Level == 1).Select(row => new RoleCarInfo(row.Type)), car => car.CarType));
}
