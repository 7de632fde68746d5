namespace Velmor.Brennick;

/// <summary>What is saved of a site that raises demands and owns vehicles.</summary>
public abstract partial class RoleCityInfoBase : RoleBuildingDataBase
{
    public int QueueLevel = 1;
    public List<CarInfo> CarInfoArr = [];
    public List<DemandInfo> DemandInfoArr = [];

    protected RoleCityInfoBase()
    {
    }

    protected RoleCityInfoBase(int id)
    {
        BuildingId = id;
        int firstCar = ParamUtil.GetInt(Constant.Param.Default_CarID);
        foreach (RoleCarInfo car in RoleInfo.Instance.CarList)
            CarInfoArr.Add(new() { CarTypeId = car.CarType, Count = car.CarType == firstCar ? 1 : 0 });
    }

    internal override bool IsSound => base.IsSound && QueueLevel > 0 && !CarInfoArr.Contains(null!) && !DemandInfoArr.Contains(null!);

    public CarInfo? GetCarInfo(int carType) => CarInfoArr.FirstWith(carType, static car => car.CarTypeId);

    public DemandInfo? GetDemandInfo(int productId) => DemandInfoArr.FirstWith(productId, static slot => slot.ProductTypeId);

    public DemandInfo? GetDemandByIndex(int index) => (uint)index < DemandInfoArr.Count ? DemandInfoArr[index] : null;

    public bool IsCarInUse(int carType) => DemandInfoArr.FirstWith(carType, static slot => slot.CarType) != null;

    /// <summary>Appends this site's entries for the vehicle types of a category.</summary>
    public void GetCarByCategory(List<CarInfo> list, StructDefine.ECarCategory category)
    {
        foreach (CarInfo car in CarInfoArr)
        {
            if (RoleInfo.Instance.GetCarData(car.CarTypeId)?.VehicleType == category)
                list.Add(car);
        }
    }

    /// <summary>How many vehicles of one type a site owns.</summary>
    public sealed class CarInfo
    {
        public int CarTypeId;
        public int Count;
    }
}
