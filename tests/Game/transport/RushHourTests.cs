/*
 * Keeps all the cities of a grown valley sending vehicles for 3600 seconds of Clock time and fails
 * as soon as one order's delivered count has stood still for 900 seconds. The two sealed classes
 * only choose the star and speed; the test itself is inherited from the abstract class. Once the
 * hour is over it cancels what still runs and lets AssertNothingIsHeld look for vehicles,
 * waypoints and bays left behind.
 */
using Velmor.Brennick.Tools;

namespace Velmor.Brennick.Tests;

/// <summary>An hour of the heaviest traffic, in an early valley and in a full one, each a class so that both play at once.</summary>
[StartFirst]
public sealed class EarlyRushHourTests() : RushHourTests(star: 2, speed: 1f);

[StartFirst]
public sealed class LateRushHourTests() : RushHourTests(star: 5, speed: 3f);

public abstract class RushHourTests(int star, float speed) : TransportTest
{
    private const double HourSeconds = 3600;
    private const int EndlessDemand = 1_000_000;

    /// <summary>Longer than the longest round trip, with its queues and breakdowns.</summary>
    private const double LongestGapSeconds = 900;

    [Fact]
    public void Every_order_keeps_delivering_through_an_hour_of_the_heaviest_traffic()
    {
        Scenario.StartAtLevel(20);
        Play(game =>
        {
            game.GrowValley(star);
            // Checked before the hour starts: a building piece without a parent would be a
            // leftover of growing the valley.
            Assert.DoesNotContain(Shown<EntityBase>(), piece => piece is BuildingIndex or ExtraBuilding && piece.ParentEntity == null);
            game.FrameSeconds = 1f / 20f;
            GameController.Instance.SpeedMultiple = speed;
            List<City> cities = game.Home.GetBuildings<City>();
            Dictionary<TransportOrder, (int Units, double At)> progress = [];
            // The wait is the loop's step, so demands and vehicles are renewed before every five
            // seconds of play.
            for (double end = Clock.Seconds + HourSeconds; Clock.Seconds < end; game.Wait(5f))
            {
                // The cities' demands never end, so that their whole fleets stay on the road.
                foreach (RoleCityInfoBase.DemandInfo demand in cities.SelectMany(city => city.CityBaseInfo.DemandInfoArr))
                    demand.Max = demand.IsValid() && demand.Current == 0 && !demand.IsTransporting() ? EndlessDemand : demand.Max;

                game.SendEveryVehicle();
                foreach (TransportOrder order in game.Home.GetOrderList())
                {
                    int units = order.City.GetDemandInfo(order.ProductType)?.Current ?? 0;
                    // The time is stored only with a new count, so last.At tells when the present
                    // count was first seen. A count seen at second 100 and unchanged at second
                    // 1000 fails, because 900 is not less than 900.
                    if (!progress.TryGetValue(order, out (int Units, double At) last) || last.Units != units)
                        progress[order] = last = (units, Clock.Seconds);

                    Assert.True(Clock.Seconds - last.At < LongestGapSeconds, Describe(order));
                }
            }

            Assert.True(Shown<CarBase>().Count > 15);
            game.Home.GetOrderList().ForEach(order => order.CancelOrder());
            // The keys hold every order met during the hour, so those that ended long before the
            // cancelling are checked too.
            game.WaitUntil(() => progress.Keys.All(order => order.IsDeleted()), (float)LongestGapSeconds);
            AssertNothingIsHeld(game);
        });
    }

    private static string Describe(TransportOrder order) =>
        $"{order.City.BuildingId} to {order.Village.BuildingId} has stalled: "
        + string.Join(", ", order.Cars.Values.Select(car => $"{car?.CarState} at {car?.Owner.Position}"));
}
