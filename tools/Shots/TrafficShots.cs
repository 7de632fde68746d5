namespace Velmor.Brennick.Tools;

/// <summary>Vehicles at work in a grown valley.</summary>
internal sealed class TrafficShots : IShotSet
{
    private const float PatienceSeconds = 900f;

    public IEnumerable<Shot> Shots() => [Shot.OfGame("traffic", Traffic, scenario => scenario.StartAtLevel(20))];

    private static void Traffic(GameDriver game, Shot.Snap snap)
    {
        game.GrowValley(star: 4);
        game.Wait(10f);
        foreach (TradeStation station in game.Home.GetBuildings<TradeStation>())
            Show(station, $"station-{station.BuildingId}");

        Await<Car>(car => car.IsUnload() && car.CarData!.CityId == SiteId.Brennick);
        Show(game.Site<City>(SiteId.Brennick), "city");
        Show(Await<Car>(car => car.IsUpload() && car.PreloadProduct > 4), "loading");
        Show(Await<Bus>(bus => bus.IsUpload()), "holiday", seconds: 6f);

        Car unlucky = Await<Car>(car =>
            car.IsBack() && game.Home.BuildSystem.GridMap.GetGridItem(car.Owner.Position)?.IsRoadHold() == true);
        unlucky.ForcePlayEvent(CarBase.EEventType.Broken);
        Show(unlucky, "breakdown", seconds: 3f);

        void Show(Component subject, string name, float seconds = 0f)
        {
            game.LookAt(subject.Owner.Position, zoom: 0f);
            game.Wait(seconds);
            snap(name);
        }

        T Await<T>(Func<T, bool> condition)
        {
            for (float waited = 0f; waited < PatienceSeconds; waited += 0.5f)
            {
                if (GameInstance.Entity.Entities.OfType<T>().FirstOrDefault(condition) is { } found)
                    return found;

                game.SendEveryVehicle();
                game.Wait(0.5f);
            }

            throw new ScenarioException($"No such {typeof(T).Name} came.");
        }
    }
}
