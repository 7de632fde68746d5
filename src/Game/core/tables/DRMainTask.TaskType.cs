/*
 * Lists the goals that a main task can have, as the type of its row.
 */
namespace Velmor;

public sealed partial class DRMainTask
{
    public enum TaskType
    {
        /// <summary>
        /// Later members count on from 1 up to BuildRoad at 20, so inserting one shifts those after
        /// it.
        /// </summary>
        Vehicle = 1,
        Role,
        IdleIncome,
        UnloadUpgrade,
        ParkingLot,
        LoadingEfficiency,
        UrbanPopulation,
        CityVehicle,
        VillageAdditionalValue,
        Production,
        TicketRevenue,
        TouristVillageCapacity,
        Attractions,
        UnlockRoadBlock,
        PlayerLevel,
        UpgrdeStar,
        CutTree,
        ProductionOrder,
        TravelOrder,
        BuildRoad,
    }
}
