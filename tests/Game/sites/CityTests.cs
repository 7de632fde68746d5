/*
 * Plays a town's economy through the running game: demands for goods and tourists, payment, stars,
 * levels, landmarks and vehicles. Each test picks a starting level, enters the game through Play
 * and mostly drives the city object directly, stepping time only where something happens by
 * itself. Demands are usually put in place with SetDemand, so that random draws do not disturb the
 * sums. A second Play in the same test starts again from what the first one saved. The expected
 * amounts build on the 300 coins of a new game.
 */
using static Velmor.Brennick.RoleCityInfoBase;

namespace Velmor.Brennick.Tests;

public sealed class CityTests : ScenarioTest
{
    private const int Apples = 4;

    [Fact]
    public void A_new_city_asks_its_village_for_goods_and_earns_idle_income()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            var city = game.Site<City>(Brennick);
            game.WaitUntil(() => city.GetDemandInfo(Wheat) != null);
            Assert.Equal((Oatenby, 6), (city.GetDemandInfo(Wheat)!.VillageId, city.GetDemandInfo(Wheat)!.Max));
            game.Wait(1f);
            // Before anything is delivered the bubble shows the wanted amount alone; a part
            // delivery would read like 2/9.
            Assert.Equal(["6"], game.VisibleTexts(city.Bubble!.Owner));

            // 220 a minute, the town's 20 and its trade's 200, paid every 15 seconds.
            game.Wait(31f);
            // A quarter minute brings 220 / 4 = 55, and two such payments fall within the wait:
            // 300 + 2 * 55 = 410.
            Assert.Equal(410, game.Profile.GetCoinCount());
        });
    }

    [Fact]
    public void Goods_are_paid_for_on_delivery_and_again_on_the_claim()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            var city = game.Site<City>(Brennick);
            DemandInfo demand = game.SetDemand(city, Oatenby, Wheat, 25);
            // The distance is set by hand, since it decides the price per unit: tier 2 pays 7
            // where the base is 5.
            demand.Distance = 2;
            // Nothing has been delivered yet, so this claim must pay nothing; the later sums would
            // be 175 too high otherwise.
            city.ClaimDemand(demand);

            // Wheat is 5 a unit, and 7 from a middle distance. The second load is 5 too many.
            Assert.False(city.AddProduct(Wheat, 20, Vector3.Zero));
            // The result turns true only with the load that completes the demand. This one brings
            // the total to 30 of 25, and the 5 left over earn nothing: 300 + 175 = 475.
            Assert.True(city.AddProduct(Wheat, 10, Vector3.Zero));
            Assert.Equal(300 + 25 * 7, game.Profile.GetCoinCount());
            Assert.True(city.Bubble!.GetBubbleByProduct(Wheat)!.CanClaim);

            // The claim pays the full 175 once more, giving 650, and also brings the experience to
            // just what the next star asks for.
            city.ClaimDemand(demand);
            Assert.Equal(300 + 2 * 25 * 7, game.Profile.GetCoinCount());
            Assert.Equal(city.NextDrStar()!.Reputation, city.CurrentExp);
            Assert.Equal(1, GameInstance.Setting.GetDailyTaskCount(DailyTaskType.CityGoodsOrder));

            // From here the city may draw new demands. The claimed slot must stay empty for more
            // than seven seconds and be filled before nine have passed.
            city.Generable = true;
            game.Wait(7f);
            Assert.False(demand.IsValid());
            game.Wait(2f);
            Assert.True(demand.IsValid());
        });
    }

    [Theory]
    [InlineData(12, 2)]
    [InlineData(31, 4)]
    public void Tourists_pay_only_on_the_claim_and_bring_diamonds(int tourists, int diamonds)
    {
        Scenario.StartAtLevel(3);
        Play(game =>
        {
            var city = game.Site<City>(Brennick);
            DemandInfo demand = game.SetDemand(city, Larkmere, City.PeopleProductId, tourists);
            // Delivering the whole number at once completes the demand, yet the purse must still
            // hold 300, unlike with goods.
            city.AddProduct(City.PeopleProductId, tourists, Vector3.Zero);
            Assert.Equal(300, game.Profile.GetCoinCount());

            city.ClaimDemand(demand);
            // Each tourist is worth 8 coins here, so 12 of them give 396 and 31 give 548.
            Assert.Equal((300 + 8 * tourists, diamonds), (game.Profile.GetCoinCount(), game.Profile.GetDiamondCount()));
        });
    }

    [Fact]
    public void Demands_keep_their_limits_over_many_draws()
    {
        Scenario.StartAtLevel(20);
        Play(game =>
        {
            var city = game.Site<City>(Brennick);
            game.RaiseStars(city, 4);
            // This is the city's own list, so each redraw below shows up in it without asking
            // again.
            List<DemandInfo> slots = city.CityInfo.DemandInfoArr;
            game.WaitUntil(() => slots.Count == 3);

            HashSet<int> tiers = [];
            int trips = 0;
            for (int draw = 0; draw < 300; draw++)
            {
                // Going round the three slots redraws one at a time while the other two keep their
                // demands, which is what the limits are checked against.
                DemandInfo slot = slots[draw % 3];
                city.CancelDemand(slot);
                city.RefreshDemand(slot);
                tiers.Add(slot.Distance);
                trips += slot.IsPeople() ? 1 : 0;

                // Only valid slots are compared, as an empty one asks no village.
                Assert.Distinct(slots.Where(other => other.IsValid()).Select(other => other.VillageId));
                Assert.InRange(slots.Count(other => other.Distance == 3), 0, 1);
                Assert.InRange(slots.Count(other => other.IsPeople()), 0, 1);
            }

            // Two to four goods demands come between two trips.
            Assert.InRange(trips, 300 / 5 - 1, 300 / 3);
            Assert.Equal([1, 2, 3], tiers.Order());
        });
    }

    [Fact]
    public void A_product_that_is_asked_for_already_is_not_asked_for_again()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            var city = game.Site<City>(Brennick);
            // The demand in place names no village, so it is the product alone that has to rule
            // out the second one.
            game.SetDemand(city, villageId: -1, Wheat, 2);

            Assert.False(city.GenerateProductDemand(new DemandInfo()));
        });
    }

    [Fact]
    public void Bubbles_make_room_for_new_slots_and_keep_answering_for_the_right_one()
    {
        Scenario.StartAtLevel(2);
        Play(game =>
        {
            var city = game.Site<City>(Brennick);
            BuildingBubble bubbles = city.Bubble!;
            game.SetDemand(city, Oatenby, Wheat, 5);
            city.AddProduct(Wheat, 5, Vector3.Zero);

            // The second star adds a slot while slot 0 still waits for its claim, and that bubble
            // must keep its index, product and claim.
            game.RaiseStars(city, 2);
            Assert.True(bubbles.GetUnlockBubble(0) is { Index: 0, ProdtctId: Wheat, CanClaim: true });

            game.SetDemand(city, Pippinford, Apples, 4);
            // Wheat moves from slot 0 to slot 1, so the delivery below has to find its bubble by
            // the present product. A stale link would put the 2 units on the apples.
            game.SetDemand(city, Oatenby, Wheat, 9, slot: 1);
            city.AddProduct(Wheat, 2, Vector3.Zero);
            game.Wait(1f);
            Assert.Equal(["4", "2/9"], game.VisibleTexts(bubbles.Owner));

            // The fourth star brings a third slot that has no demand yet, which its bubble reports
            // as product -1.
            game.RaiseStars(city, 4);
            Assert.Equal([Apples, Wheat, -1], Enumerable.Range(0, 3).Select(slot => bubbles.GetUnlockBubble(slot)!.ProdtctId));
        });
    }

    [Fact]
    public void A_refused_star_keeps_the_chosen_landmark_and_a_new_star_brings_its_own()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            var city = game.Site<City>(Brennick);
            int LandmarkOf(int star) => Table<DRLandmark>.First(row => row.BuildingId == Brennick && row.Star == star)!.Id;
            game.RaiseStars(city, 2);
            // The landmark changes with an animation, so the refused upgrade is tried only once
            // that has ended.
            game.WaitUntil(() => city.SwitchLandmarkAnimComplete);

            Assert.False(city.UpgradeStar(true, 1));
            Assert.Equal(LandmarkOf(2), city.CurrentLandmarkId);

            game.RaiseStars(city, 3);
            // The new star replaces the landmark and starts its experience again from 0.
            Assert.Equal((LandmarkOf(3), 0), (city.CurrentLandmarkId, city.CurrentExp));
        });
    }

    [Fact]
    public void Levels_add_houses_that_move_on_to_the_next_look_and_come_back_after_a_restart()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            var city = game.Site<City>(Brennick);
            game.Grant(coins: 1e6);
            // The loop ends when an upgrade is refused, which happens at level 10 under the first
            // star. One more level goes through after the second star, hence the eleven houses.
            while (city.UpgradeLevel())
                game.Step();

            Assert.Equal(10, city.CurrentLevel);
            game.RaiseStars(city, 2);
            Assert.True(city.UpgradeLevel());
            AssertLookCarriesElevenHousesAndALandmark(game);
        });
        // The same check in a new run proves that houses, look and landmark are rebuilt from the
        // save.
        Play(AssertLookCarriesElevenHousesAndALandmark);
    }

    [Fact]
    public void An_order_needs_a_free_vehicle_of_its_kind()
    {
        Scenario.StartAtLevel(3);
        Play(game =>
        {
            var city = game.Site<City>(Brennick);
            DemandInfo goods = game.SetDemand(city, Oatenby, Wheat, 5);
            DemandInfo trip = game.SetDemand(city, Larkmere, City.PeopleProductId, 5, slot: 1);
            // At first there is a free vehicle for goods but none for tourists.
            Assert.Equal((true, false), (city.CheckAddOrder(goods), city.CheckAddOrder(trip)));

            Assert.True(city.BuyCar(5));
            // Giving a demand a CarType makes it count as an order under way, which takes up the
            // goods vehicle. The car bought above serves only the tourist trip, so both answers
            // swap.
            game.SetDemand(city, Pippinford, Apples, 5, slot: 2).CarType = 1;
            Assert.Equal((false, true), (city.CheckAddOrder(goods), city.CheckAddOrder(trip)));
        });
    }

    /// <summary>
    /// Expects the city at star 2 and level 11. Houses count only if they hang on the look now
    /// shown, so any left on the former look would make the number too small. Single also fails
    /// when a second landmark remains.
    /// </summary>
    private static void AssertLookCarriesElevenHousesAndALandmark(GameDriver game)
    {
        game.Wait(2f);
        BuildingObj look = game.Site<City>(Brennick).ShowEntity!;
        Assert.Equal(Table<DRStar>.First(row => row is { BuildingId: Brennick, Star: 2 })!.EntityID, look.EntityData!.DataId);
        Assert.Equal(11, GameInstance.Entity.Entities.OfType<BuildingIndex>().Count(house => house.ParentEntity == look));
        Assert.Equal(look, GameInstance.Entity.Entities.OfType<ExtraBuilding>().Single().ParentEntity);
    }
}
