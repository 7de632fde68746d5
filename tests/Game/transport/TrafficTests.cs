/*
 * Puts single vehicles on hand-made waypoints and checks how they give way, queue, break down and
 * are mended. Node makes a waypoint at ground height, and CarOn shows a van, books its first
 * waypoint and sends it along the lane. Which waypoints are still used afterwards tells where the
 * vehicles stand and what they have let go. Trouble is forced with ForcePlayEvent, so that no test
 * has to wait for chance, and is then ended by time, by taps on the bubble or by a free repair.
 * The last two tests place a train's models and a walker without any lane.
 */
using Velmor.Brennick.Tools;
using static Velmor.Brennick.CarBase;

namespace Velmor.Brennick.Tests;

public sealed class TrafficTests : TransportTest
{
    [Fact]
    public void Four_cars_that_block_each_other_round_a_junction_all_get_through() => Play(game =>
    {
        RoadPathNode[] ring = [Node(0f, 0f), Node(1f, 0f), Node(1f, 1f), Node(0f, 1f)];
        int arrived = 0;
        Car[] cars = [.. ring.Select(node => CarOn(game, [node], null))];
        for (int i = 0; i < ring.Length; i++)
        {
            RoadPathNode next = ring[(i + 1) % ring.Length];
            // Twice the next position less its own is the point just as far beyond: from (0, 0) by
            // (1, 0) to (2, 0). So each car needs the corner that the following one holds, and all
            // four wait in a circle until they give way together.
            cars[i].GuideTo([ring[i], next, new(2f * next.Pos - ring[i].Pos)], _ => arrived++);
        }

        game.WaitUntil(() => arrived == ring.Length, 10f);

        // The cars end on the outer points, so a corner still in use was never released.
        Assert.DoesNotContain(ring, node => node.Used());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_car_waiting_for_a_car_park_steps_aside_only_when_it_blocks_the_way_out(bool blocksWayOut) => Play(game =>
    {
        var city = game.Site<City>(Brennick);
        (RoadPathNode laneEnd, RoadPathNode elsewhere) = (Node(0f, 0f), Node(5f, 0f));
        (Car homecomer, Car parked) = (CarOn(game, [laneEnd], null), CarOn(game, [Node(9f, 0f)], null));
        // This third car is never told to move and holds its waypoint to the end, which is why
        // that one is expected to be used in both cases.
        CarOn(game, [elsewhere], null);
        // With the parked car's id in every bay the homecomer finds none free and has to wait in
        // the lane.
        for (int bay = 0; bay < city.MaxCarparkCount; bay++)
            city.UseCarPark(bay, parked.Id);

        homecomer.WaitFor(city);
        // The parked car wants either the waypoint under the homecomer or the one under the third
        // car. Only in the first case is the homecomer in its way, and only then must it let its
        // waypoint go.
        parked.WaitFor(blocksWayOut ? laneEnd : elsewhere);
        game.Wait(3f);

        Assert.Equal((!blocksWayOut, true), (laneEnd.Used(), elsewhere.Used()));
    });

    [Fact]
    public void A_car_queues_behind_another_until_that_breaks_down_and_then_passes_it() => Play(game =>
    {
        List<RoadPathNode> lane = [.. Enumerable.Range(0, 9).Select(x => Node(x, 0f))];
        Car ahead = CarOn(game, [lane[4]], null);
        bool arrived = false;
        Car behind = CarOn(game, lane, _ => arrived = true);
        game.Wait(5f);
        // The follower has booked the waypoint just before the car ahead, 3 behind 4, and not the
        // one that is taken.
        Assert.Equal((ahead.Id, behind.Id), (lane[4].EntityID, lane[3].EntityID));
        Assert.InRange(behind.Owner.Position.X, 2.7f, 3f);

        ahead.ForcePlayEvent(EEventType.Broken);
        game.WaitUntil(() => arrived, 5f);

        // The broken car keeps its waypoint 4 and the other one holds the lane's end at 8;
        // everything it passed on the way is free again.
        Assert.Equal([4, 8], lane.Index().Where(node => node.Item.Used()).Select(node => node.Index));
    });

    /// <summary>
    /// The first row leaves the trouble alone for 10.2 seconds. The others tap it away and allow
    /// just 0.1 seconds more, far too short for it to have ended by time.
    /// </summary>
    [Theory]
    [InlineData(EEventType.Broken, 0, 10.2f)]
    [InlineData(EEventType.Broken, 4, 0.1f)]
    [InlineData(EEventType.NoGas, 3, 0.1f)]
    public void Trouble_ends_by_time_or_by_taps_and_only_taps_pay(EEventType trouble, int taps, float seconds) => Play(game =>
    {
        Vector3 place = game.Site<City>(Brennick).Owner.Position + new Vector3(10f, 0f, -6f);
        Car car = CarOn(game, [new(place)], null);
        game.LookAt(place);
        game.Profile.UpdateGDP(40_000_000);
        (float speed, double coins) = (car.MoveSpeed, game.Profile.GetCoinCount());

        car.ForcePlayEvent(trouble);
        game.Step(2);
        for (CarStatusBubble bubble = car.StatusEntity!.Bubble; taps > 0; taps--)
        {
            // Asserted before each tap, so the trouble must last until the final one: a breakdown
            // that ended after three taps would fail at the fourth. With no taps the loop is
            // skipped.
            Assert.True(car.IsInEvent() && car.MoveSpeed < speed);
            game.Tap(trouble == EEventType.Broken ? bubble.BrokenBtn : bubble.NoGasBtn);
        }

        game.Wait(seconds);
        Assert.Equal((false, speed), (car.IsInEvent(), car.MoveSpeed));
        // Only the rows with taps have a wait under one second, so this demands the 100,000 coins
        // there and their absence where time ended the trouble.
        Assert.Equal(seconds < 1f, game.Profile.GetCoinCount() - coins >= 100_000);
    });

    /// <remarks>A van out of fuel crawls on; its bubble waits under the pointer to be hit, and then goes back over the van.</remarks>
    [Fact]
    public void A_crawling_vans_bubble_holds_still_under_the_pointer_until_it_is_hit() => Play(game =>
    {
        Vector3 place = game.Site<City>(Brennick).Owner.Position + new Vector3(10f, 0f, -6f);
        Car car = CarOn(game, [new(place), new(place + new Vector3(12f, 0f, 0f))], null);
        game.LookAt(place);
        car.ForcePlayEvent(EEventType.NoGas);
        game.Wait(0.5f);
        CarStatusBubble bubble = car.StatusEntity!.Bubble;
        Vector2 aim = Canvas.ScreenRect(bubble.NoGasBtn.Owner).Center;
        game.MovePointer(aim);
        Vector3 ranDryAt = car.Owner.Position;
        game.Wait(1f);
        // The van has to have moved on, or the button's standing still in the next line would
        // prove nothing.
        Assert.True(Vector3.Distance(car.Owner.Position, ranDryAt) > 0.5f);
        Assert.True(Vector2.Distance(Canvas.ScreenRect(bubble.NoGasBtn.Owner).Center, aim) < 1f);

        game.Tap(aim);
        game.Step();
        // A fill below one shows that the tap at the old aim reached the button.
        Assert.True(bubble.NoGasFill.FillAmount < 1f);

        // Far enough off to leave the bubble, which may then return to its place one unit above
        // the van.
        game.MovePointer(aim + new Vector2(300f, 300f));
        game.Wait(1f);
        Assert.Equal(car.Owner.Position + Vector3.Up, car.StatusEntity!.Owner.Position);
    });

    /// <remarks>
    /// The bubble over a vehicle in trouble in the middle of a city takes the taps, not the city beneath it, at every
    /// zoom; and so do the quick taps that were meant for it and land as it goes once the vehicle is mended.
    /// A tap after a pause opens the city.
    /// </remarks>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    [InlineData(1f)]
    public void Taps_on_a_trouble_bubble_over_a_city_help_the_vehicle_and_open_nothing(float zoom) => Play(game =>
    {
        Vector3 place = game.Site<City>(Brennick).GetCenterPos();
        Car car = CarOn(game, [new(place)], null);
        game.LookAt(place, zoom);
        car.ForcePlayEvent(EEventType.Broken);
        game.Wait(0.5f);
        Vector2 aim = Canvas.ScreenRect(car.StatusEntity!.Bubble.BrokenBtn.Owner).Center;
        // Makes sure that the city really lies beneath the button at this zoom; otherwise a tap
        // that fell through would open nothing and the test would pass for no reason.
        Assert.True(game.Home.BuildSystem.ScreenPosToMapWorldPos(aim, out Vector3 beneath));
        Assert.Same(game.Site<City>(Brennick), game.Home.BuildSystem.GridMap.GetGridItem(beneath)?.PlaceBuilding);

        // Four taps mend a breakdown, so the later ones of these eight land while the bubble is
        // going or gone. At 0.12 seconds apart they are over in about a second, long before the
        // trouble would end by itself.
        for (int tap = 0; tap < 8; tap++)
        {
            game.Tap(aim);
            game.Wait(0.12f);
        }

        Assert.False(car.IsInEvent());
        Assert.Empty(GameInstance.UI.OpenForms.OfType<UIFormBase>());

        // A tap after a pause is the player's next wish.
        game.Wait(0.5f);
        game.Tap(aim);
        game.Wait(0.5f);
        Assert.Single(GameInstance.UI.OpenForms.OfType<CityUpgradeForm>());
    });

    [Fact]
    public void A_free_repair_is_spent_only_on_trouble_that_began() => Play(game =>
    {
        TimingEventInfo repair = game.Profile.DirectRepairEvent;
        repair.Start();
        int uses = repair.RemainEffectTimes;

        // A lane of one waypoint ends before any trouble that is rolled for it can begin.
        Car car = CarOn(game, [Node(0f, 0f)], null);
        car.MaxRoadTypeId = 1;
        // Trouble is rolled by chance, so one trip would show little; a hundred make it likely
        // that some was rolled.
        for (int trip = 0; trip < 100; trip++)
        {
            car.SetBack([Node(0f, 0f)], null);
            game.Step(3);
        }

        Assert.Equal(uses, repair.RemainEffectTimes);
        car.ForcePlayEvent(EEventType.NoGas);
        game.Wait(1.1f);
        // The forced trouble does begin, and without a single tap it is gone within 1.1 seconds at
        // the price of exactly one use.
        Assert.Equal((false, uses - 1), (car.IsInEvent(), repair.RemainEffectTimes));
    });

    [Fact]
    public void A_train_rebuilt_twice_in_one_frame_has_its_carriages_once() => Play(game =>
    {
        const int Engine = 7;
        const int Wagon = 8;
        // What was shown before the train, so that Except leaves the train's own models alone.
        List<EntityObj> before = Shown<EntityObj>();
        var train = SceneObject.Create("Train").Add<Train>();
        train.SetVehicle(Engine);
        train.SetPart(Wagon, 3);
        // The second call comes before any step, so the three carriages of the first must not
        // appear beside these two.
        train.SetPart(Wagon, 2);
        train.Owner.Degrees = new(0f, 90f, 0f);
        game.Step(2);

        // Turned by 90 degrees, the train lies along X. Times ten and rounded, its three models
        // stand at -46, -23 and 0, which is 2.3 units apart; a carriage built twice would add a
        // fourth number.
        Assert.Equal([-46, -23, 0], Shown<EntityObj>().Except(before).Select(model => Maths.Round(model.Owner.Position.X * 10f)).Order());
        train.DestroySelf();
        Assert.Empty(Shown<EntityObj>().Except(before));
    });

    [Fact]
    public void A_walker_on_raised_ground_stays_upright_and_goes_at_the_paths_far_end() => Play(game =>
    {
        Spline path = SceneObject.Create("Path").Add(new Spline { Points = [new(0f, 3f, 0f), new(2f, 3f, 0f)] });
        People? walker = null;
        int id = game.Home.EntityLoader.ShowPeople(PeopleData.Create(73, game.Site<City>(Brennick)), shown => walker = shown);
        game.Step();
        // Opposite means from x = 2 towards x = 0. The walker is set only by the callback, so the
        // step above has to come first.
        walker!.StartMove(path, opposite: true, PathEnd.Stop);

        game.Wait(3f);
        // Three seconds take it 1.5 units, from 2 to 0.5. The last half unit needs one second
        // more, after which the walker must be gone.
        Assert.Equal(0.5f, walker.Owner.Position.X, 0.05f);
        Assert.InRange(walker.Owner.Forward.AngleTo(-Vector3.Right), 0f, 1f);
        game.Wait(1f);
        Assert.False(game.Home.EntityLoader.HasEntity(id));
    });

    private static RoadPathNode Node(float x, float z) => new(new(x, 0f, z));

    /// <summary>
    /// The lane must hold at least one waypoint, as the first gives the van its place.
    /// </summary>
    private static Car CarOn(GameDriver game, List<RoadPathNode> lane, DelegateCar? arrived)
    {
        int id = game.Home.EntityLoader.ShowCar(
            CarData.Create(Table<DRVehicleType>.Row(Van)!.EntityId, lane[0].Pos, Van, Brennick, Oatenby));
        // The entity is fetched by its id only after a step has let it be shown.
        game.Step();
        var car = (Car)game.Home.EntityLoader.GetEntity(id)!;
        // The van was put here and did not drive here, so its first waypoint is booked by hand;
        // other cars would otherwise take it for free.
        lane[0].SetUsed(id);
        car.GuideTo(lane, arrived);
        return car;
    }
}
