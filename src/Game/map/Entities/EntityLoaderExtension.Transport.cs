/*
 * Shows vehicles, figures and car status marks through the shared Show helper, with the group and
 * logic type fixed by the method called. Status marks go into the Effect group, the figures into
 * Role, and cars and buses into Car. The callback may be left out.
 */
using static Velmor.Constant;

namespace Velmor.Brennick;

public static partial class EntityLoaderExtension
{
    public static int ShowCarStatus(this EntityLoader loader, CarStatusData data, Action<CarStatus>? shown = null) =>
        loader.Show(EntityGroup.Effect, data, shown);

    public static int ShowWorker(this EntityLoader loader, WorkerData data, Action<Worker>? shown = null) =>
        loader.Show(EntityGroup.Role, data, shown);

    public static int ShowPeople(this EntityLoader loader, PeopleData data, Action<People>? shown = null) =>
        loader.Show(EntityGroup.Role, data, shown);

    public static int ShowPassenger(this EntityLoader loader, PassengerData data, Action<Passenger>? shown = null) =>
        loader.Show(EntityGroup.Role, data, shown);

    public static int ShowCar(this EntityLoader loader, CarData data, Action<Car>? shown = null) =>
        loader.Show(EntityGroup.Car, data, shown);

    /// <summary>
    /// A bus is shown from the same CarData as a car, so the record does not tell them apart: the
    /// method called decides the logic.
    /// </summary>
    public static int ShowBus(this EntityLoader loader, CarData data, Action<Bus>? shown = null) =>
        loader.Show(EntityGroup.Car, data, shown);

    /// <summary>Shows by logic type, which only a goods car can be.</summary>
    public static int ShowAssetEntity(this EntityLoader loader, Type logicType, EntityData data, Action<Car>? shown = null) =>
        logicType == typeof(Car) ? loader.Show(EntityGroup.Car, data, shown) : EntityLoader.UnknownEntityId;
}
