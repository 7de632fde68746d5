/*
 * Catches vehicles at chosen moments of their work in a valley grown to four stars. Since nobody
 * can say when a vehicle will load, leave or return, the plays wait on conditions rather than
 * fixed times: Departures watches each station's state, and Traffic polls the vehicles through
 * Await. Haste instead picks one car and follows it. The frame length and the speed multiple
 * belong to the running game, so a change to either lasts until it is set again.
 */
namespace Velmor.Brennick.Tools;

/// <summary>Vehicles at work in a grown valley.</summary>
internal sealed class TrafficShots : IShotSet
{
    /// <summary>
    /// Upper limit for each single wait on a vehicle or a station, not for a whole play.
    /// </summary>
    private const float PatienceSeconds = 900f;

    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfGame("traffic", Traffic, scenario => scenario.StartAtLevel(20)),
        Shot.OfGame("traffic-departures", Departures, scenario => scenario.StartAtLevel(20)),
        Shot.OfGame("motion-haste", Haste, scenario => scenario.StartAtLevel(20)),
    ];

    // A vehicle on the road while the valley is sped up, followed a fraction of a second at a time.
    private static void Haste(GameDriver game, Shot.Snap snap)
    {
        game.GrowValley(star: 4);
        game.SendEveryVehicle();
        game.Wait(8f);
        // As while the player holds the speed-up button.
        GameController.Instance.SpeedMultiple = 3f;
        CarBase[] cars = [.. GameInstance.Entity.Entities.OfType<CarBase>()];
        // A car under way is preferred, as a waiting one would show no motion. Failing that the
        // first car is taken, and with no cars at all this throws.
        CarBase watched = cars.FirstOrDefault(car => car.IsBack() || car.IsSend()) ?? cars[0];
        for (int frame = 0; frame < 5; frame++)
        {
            game.Wait(0.25f);
            // Aimed anew after each wait, since the car has moved on by then.
            WorldShots.LookAt(game, watched.Owner.Position, distance: 12f);
            snap($"{frame}");
        }
    }

    // Each station's fleet as it leaves and as it comes back, a few moments apart.
    private static void Departures(GameDriver game, Shot.Snap snap)
    {
        game.GrowValley(star: 4);
        foreach (TradeStation station in game.Home.GetBuildings<TradeStation>())
        {
            game.LookAt(station.GetCenterPos(), zoom: 0.25f);
            Follow(station, isLeaving: true, "leave", [0.6f, 1.2f, 1.8f, 2.4f]);
            Follow(station, isLeaving: false, "enter", [2.5f, 3.5f, 4.5f, 5.5f]);
        }

        void Follow(TradeStation station, bool isLeaving, string name, float[] moments)
        {
            // Skip ahead in big steps to just before the fleet moves, then watch it at the usual pace.
            RoleTradeStationInfo record = station.TradeStationInfo;
            (RoleTradeStationInfo.EVehicleState before, RoleTradeStationInfo.EVehicleState moving) = isLeaving
                ? (RoleTradeStationInfo.EVehicleState.Stay, RoleTradeStationInfo.EVehicleState.Leave)
                : (RoleTradeStationInfo.EVehicleState.OutStay, RoleTradeStationInfo.EVehicleState.Enter);
            game.FrameSeconds = 1f;
            // The limit of 3 seconds must stay well above the one-second frame: time left falls by
            // about a second a frame, so some frame finds it between 2 and 3, and the state cannot
            // slip by unseen. The 10 seconds allowed below then cover the rest.
            game.WaitUntil(() => record.VehicleState == before && record.VehicleStateRemainTime < 3f, PatienceSeconds);
            game.FrameSeconds = 1f / 32f;
            game.WaitUntil(() => record.VehicleState == moving, 10f);
            float watched = 0f;
            foreach (float seconds in moments)
            {
                // Moments count from the change of state, so only the difference is waited: for
                // 2.5 and 3.5 that is 2.5 seconds, then 1.
                game.Wait(seconds - watched);
                watched = seconds;
                snap($"{station.BuildingId}-{name}-{seconds:0.0}");
            }
        }
    }

    private static void Traffic(GameDriver game, Shot.Snap snap)
    {
        game.GrowValley(star: 4);
        game.Wait(10f);
        foreach (TradeStation station in game.Home.GetBuildings<TradeStation>())
            Show(station, $"station-{station.BuildingId}");

        // The car found is only a signal that goods are being unloaded in the city; the picture is
        // of the city itself.
        Await<Car>(car => car.IsUnload() && car.CarData!.CityId == SiteId.Brennick);
        Show(game.Site<City>(SiteId.Brennick), "city");
        Show(Await<Car>(car => car.IsUpload() && car.PreloadProduct > 4), "loading");
        Show(Await<Bus>(bus => bus.IsUpload()), "holiday", seconds: 6f);

        // The car must be over a road cell when it breaks down. Off the grid the lookup gives
        // null, which the comparison with true counts as no match.
        Car unlucky = Await<Car>(car =>
            car.IsBack() && game.Home.BuildSystem.GridMap.GetGridItem(car.Owner.Position)?.IsRoadHold() == true);
        unlucky.ForcePlayEvent(CarBase.EEventType.Broken);
        Show(unlucky, "breakdown", seconds: 3f);

        // The camera is aimed before the wait and not moved again, so with a long wait the picture
        // shows the place where the subject was, whatever has happened there since.
        void Show(Component subject, string name, float seconds = 0f)
        {
            game.LookAt(subject.Owner.Position, zoom: 0f);
            game.Wait(seconds);
            snap(name);
        }

        // Looks before it waits, so a vehicle that already fits is returned at once. Otherwise it
        // sends the vehicles out again and plays half a second, up to 1800 times, before giving up
        // with an exception.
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
