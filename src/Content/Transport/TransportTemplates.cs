/*
 * Fills the catalog with builder methods, keyed by name, for vehicles, the trouble bubble and
 * people.
 */
namespace Velmor.Brennick.Content;

/// <summary>Everything that drives, sails, flies or walks, under the names of its table rows.</summary>
internal sealed class TransportTemplates : ITemplateSet
{
    /// <summary>
    /// Passes the methods themselves and calls none of them, so registering builds no models. Ships
    /// and planes also go under "Car/".
    /// </summary>
    public void Register(Catalog catalog)
    {
        catalog.Entity("Car/Van", RoadVehicles.Van);
        catalog.Entity("Car/Pickup", RoadVehicles.Pickup);
        catalog.Entity("Car/Lorry", RoadVehicles.Lorry);
        catalog.Entity("Car/Roadster", RoadVehicles.Roadster);
        catalog.Entity("Car/Minibus", RoadVehicles.Minibus);
        catalog.Entity("Car/Coach", RoadVehicles.Coach);
        catalog.Entity("Car/SteamEngine", Trains.SteamEngine);
        catalog.Entity("Car/OpenWagon", Trains.OpenWagon);
        catalog.Entity("Car/DieselEngine", Trains.DieselEngine);
        catalog.Entity("Car/BoxWagon", Trains.BoxWagon);
        catalog.Entity("Car/Steamer", Ships.Steamer);
        catalog.Entity("Car/Freighter", Ships.Freighter);
        catalog.Entity("Car/PropPlane", Planes.PropPlane);
        catalog.Entity("Car/CargoJet", Planes.CargoJet);
        catalog.Entity("Effect/EffectCarStatus", TroubleBubble.Build);
        catalog.Entity("Role/Worker", Walkers.Stevedore);
        // Names count from 1 while the list counts from 0: the first entry becomes "Role/Person1"
        // and the sixth "Role/Person6". Add new people at the end, since an insertion shifts the
        // names of those after it.
        for (int i = 0; i < Walkers.Townspeople.Count; i++)
            catalog.Entity($"Role/Person{i + 1}", Walkers.Townspeople[i]);
    }
}
