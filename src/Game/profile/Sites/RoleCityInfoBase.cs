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

    internal override bool IsSound => base.IsSound && !CarInfoArr.Contains(null!) && !DemandInfoArr.Contains(null!);

    internal override void Mend(List<string> mended)
    {
        base.Mend(mended);
        QueueLevel = AtLeastOne(QueueLevel, nameof(QueueLevel), mended);
        if (CarInfoArr.RemoveAll(car => RoleInfo.Instance.GetCarData(car.CarTypeId) == null) > 0)
            Note(mended, nameof(CarInfoArr));

        foreach (CarInfo car in CarInfoArr)
            car.Count = NotNegative(car.Count, nameof(CarInfo.Count), mended);

        // A type that the record lacks could never be bought here.
        foreach (RoleCarInfo type in RoleInfo.Instance.CarList)
        {
            if (GetCarInfo(type.CarType) == null)
                CarInfoArr.Add(new() { CarTypeId = type.CarType });
        }

        // A slot for goods, a village or a vehicle that the tables lack is emptied, and asks anew.
        foreach (DemandInfo slot in DemandInfoArr)
        {
            if (slot.IsValid() && (Table<DRProduct>.Row(slot.ProductTypeId) == null || slot.Max < 0 || slot.Current < 0
                || (slot.VillageId != DemandInfo.None && Table<DRBuilding>.Row(slot.VillageId) == null)))
            {
                slot.Clear(0f);
                Note(mended, nameof(DemandInfoArr));
            }

            if (slot.CarType != DemandInfo.None && RoleInfo.Instance.GetCarData(slot.CarType) == null)
            {
                slot.TerminateTranport();
                Note(mended, nameof(DemandInfo.CarType));
            }
        }
    }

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
