namespace Velmor.Brennick.Tools;

/// <summary>The valley itself.</summary>
internal sealed class WorldShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfGame("world-first-area", (game, snap) =>
        {
            game.Wait(1f);
            snap();
            LookAt(game, new(61f, 0f, 76f), distance: 125f);
            snap("far");
        }, AtLevel(1)),
        Shot.OfGame("world-unlocked", (game, snap) =>
        {
            game.Wait(3f);
            LookAt(game, new(92f, 0f, 84f), distance: 380f);
            snap();
            LookAt(game, new(92f, 0f, 34f), distance: 110f);
            snap("coast");
            LookAt(game, new(86f, 0f, 128f), distance: 110f);
            snap("mountains");
        }, AtLevel(Curves.TopPlayerLevel)),
        Shot.OfGame("world-roads", (game, snap) =>
        {
            // Each kind with a bend, a junction and a dead end, and a bridge over the river beyond them.
            game.Grant(coins: 1e6);
            Int2[] pattern = [new(0, 0), new(1, 0), new(2, 0), new(3, 0), new(1, 1), new(1, 2), new(2, 2)];
            foreach (int kind in (int[])[1, 2, 3])
                game.LayRoad(kind, pattern.Select(cell => cell + new Int2(25 + 4 * kind, 39)));

            Int2[] onwards = [.. Enumerable.Range(41, 9).Select(x => new Int2(x, 39))];
            game.LayRoad(3, onwards);
            game.LayRoad(5, onwards);
            game.Wait(3f);
            LookAt(game, new(76f, 0f, 80f), distance: 56f);
            snap();
        }, AtLevel(Curves.TopPlayerLevel)),
        Shot.OfGame("world-bridge-cut", (game, snap) =>
        {
            // A bridge whose middle piece has been taken away, as a player may do to lay it again.
            game.Grant(coins: 1e6);
            Int2[] onwards = [.. Enumerable.Range(41, 9).Select(x => new Int2(x, 39))];
            game.LayRoad(3, onwards);
            game.LayRoad(5, onwards);
            Road[] bridge = [.. game.Home.GetBuildings<Road>().Where(road => road.IsBridge).OrderBy(road => road.Owner.Position.X)];
            Vector3 middle = bridge[bridge.Length / 2].Owner.Position;
            game.Tap(game.SelectOnMap(middle).m_RoadRemoveBtn);
            game.Wait(3f);
            LookAt(game, middle, distance: 16f);
            snap();
        }, AtLevel(Curves.TopPlayerLevel)),
        Shot.OfGame("world-road-ends", (game, snap) =>
        {
            // Two runs of each kind whose ends touch only at a corner, as a stroke leaves them between two trees: the
            // ends must show that the road does not go on.
            game.Grant(coins: 1e6);
            foreach (int kind in (int[])[1, 2, 3])
            {
                Int2 corner = new(23 + 6 * kind, 41);
                game.LayRoad(kind, ((Int2[])[new(0, 0), new(1, 0), new(2, 1), new(3, 1)]).Select(cell => corner + cell));
            }

            game.Wait(3f);
            LookAt(game, new(73f, 0f, 83f), distance: 36f);
            snap();
        }, AtLevel(Curves.TopPlayerLevel)),
        Shot.OfGame("world-road-blocks", (game, snap) =>
        {
            // Roads laid side by side, as players do to fill a square: each kind as two rows and as a block.
            game.Grant(coins: 1e6);
            foreach (int kind in (int[])[1, 2, 3])
            {
                Int2 corner = new(25 + 6 * kind, 38);
                int[] rows = [0, 1, 3, 4, 5];
                game.LayRoad(kind, rows.SelectMany(row => Enumerable.Range(0, 4).Select(x => corner + new Int2(x, row))));
            }

            game.Wait(3f);
            LookAt(game, new(76f, 0f, 82f), distance: 44f);
            snap();
            LookAt(game, new(65f, 0f, 80f), distance: 16f);
            snap("near");
        }, AtLevel(Curves.TopPlayerLevel)),
        Shot.OfGame("motion-clouds", (game, snap) =>
        {
            // The second area's cloud parting, as it does when the player reaches its level.
            SceneObject cloud = game.Home.BuildSystem.ConditionArr[1].Mask!;
            game.Wait(1f);
            LookAt(game, cloud.Position, distance: 150f);
            cloud.Get<TweenPlayer>()!.Restart();
            float watched = 0f;
            foreach (float seconds in (float[])[0.05f, 0.4f, 0.8f, 1.2f, 1.5f, 1.8f])
            {
                game.Wait(seconds - watched);
                watched = seconds;
                snap($"{seconds:0.00}");
            }
        }, AtLevel(1)),
        Shot.OfGame("world-tunnels", (game, snap) =>
        {
            // Where the railway goes into the mountain, from near by, framed on each mouth: the line runs 2 north of
            // the station's middle and enters the hill 9 to either side.
            TradeStation station = game.Home.GetBuildings<TradeStation>().First(site => site.IsTrainStation());
            game.Wait(3f);
            foreach ((string side, float way) in (ReadOnlySpan<(string, float)>)[("west", -1f), ("east", 1f)])
            {
                Vector3 mouth = station.GetCenterPos() + station.Owner.Right * (way * 9f) + station.Owner.Forward * 2f;
                LookAt(game, mouth + Vector3.UnitY, distance: 22f);
                snap(side);
            }
        }, scenario => scenario.StartLate()),
    ];

    private static Action<Scenario> AtLevel(int level) => scenario => scenario.StartAtLevel(level);

    // Past the zoom limits, and without the forms.
    internal static void LookAt(GameDriver game, Vector3 point, float distance)
    {
        Camera camera = Camera.Main!;
        camera.Owner.Require<CameraController>().Enabled = false;
        (camera.Owner.Position, camera.Far) = (point - camera.Owner.Forward * distance, 3f * distance);
        GameInstance.UI.Owner.Active = false;
        game.Step();
    }
}
