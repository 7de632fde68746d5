/*
 * Lines up vehicles and people as bare models, without a game, one picture for each kind of
 * ground. Shots hands Parade a ground colour, a step and the functions that build the models, and
 * Parade builds each one and sets it in its place.
 */
using Velmor.Brennick.Content;

namespace Velmor.Brennick.Tools;

/// <summary>Vehicles and people side by side.</summary>
internal sealed class VehicleShots : IShotSet
{
    /// <summary>
    /// The step grows with the models, from 0.5 for people to 4 for ships and planes, as it sets
    /// both their spacing and the size of the ground.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfModels("vehicles-road", () => Parade(Palette.Asphalt, 1f, [
            RoadVehicles.Van, RoadVehicles.Pickup, RoadVehicles.Lorry, RoadVehicles.Roadster, RoadVehicles.Minibus, RoadVehicles.Coach])),
        Shot.OfModels("vehicles-rail", () =>
            Parade(Palette.Stone, 2.4f, [Trains.SteamEngine, Trains.OpenWagon, Trains.DieselEngine, Trains.BoxWagon])),
        Shot.OfModels("vehicles-far", () => Parade(Palette.Water, 4f, [Ships.Steamer, Ships.Freighter, Planes.PropPlane, Planes.CargoJet])),
        Shot.OfModels("vehicles-people", () => Parade(Palette.Paving, 0.5f, [.. Walkers.Townspeople, Walkers.Stevedore])),
    ];

    /// <summary>Two rows on a square of ground, turned to the camera.</summary>
    private static SceneObject Parade(Color ground, float step, Func<SceneObject>[] models)
    {
        // Rounded up, so an odd model still fits into two rows: 7 models give 4 columns, with one
        // place left empty in the second row.
        int columns = (models.Length + 1) / 2;
        SceneObject parade = new SceneObject("Parade")
            .With(Shapes.Flat(columns * step, 2f * step, ground).ToObject("Ground", material: Material.Ground));
        foreach ((int i, Func<SceneObject> build) in models.Index())
        {
            SceneObject model = build();
            // Centres the grid on the ground. With 4 columns and a step of 2, model 5 is in column
            // 1 of row 1 and stands at x = -1, z = 1.
            model.LocalPosition = new Vector3(i % columns - (columns - 1) / 2f, 0f, i / columns - 0.5f) * step;
            model.LocalDegrees = new(0f, 190f, 0f);
            parade.With(model);
        }

        return parade;
    }
}
