/*
 * Exercises what towns, villages and resorts have in common, and the village's stores: attribute
 * upgrades, car parks, production, staff, landmarks, loading crews and removal. Runs are chained
 * with Play, and the clock is advanced between them to produce time away. Rates and limits come
 * from the game's tables, so the expected numbers change with those. Where a change must hold at
 * once, the test reads the result before stepping any further.
 */
namespace Velmor.Brennick.Tests;

public sealed class SiteTests : ScenarioTest
{
    private const int Flour = 2;

    [Theory]
    [InlineData(Brennick, 4)]
    [InlineData(Oatenby, 3)]
    [InlineData(Larkmere, 4)]
    [InlineData(40, 3)]
    public void Every_attribute_costs_its_fee_runs_to_its_top_and_is_saved(int siteId, int attributes)
    {
        Scenario.StartAtLevel(5);
        Play(game =>
        {
            var site = game.Site<BuildingBase>(siteId);
            // The top star comes first, so that no attribute is held back by a star that is still
            // missing.
            game.RaiseStars(site, site.MaxStar);
            game.Grant(coins: 1e12);
            for (int attribute = 0; attribute < attributes; attribute++)
            {
                while (site.GetNextLevelAttribute(attribute) is { } next)
                {
                    // The purse is read anew on each round, and no frame runs between here and the
                    // comparison. Idle income can therefore only arrive in the step at the end,
                    // and the fee is the sole difference.
                    double coins = game.Profile.GetCoinCount();
                    Assert.True(site.UpgradeAttribute(attribute));
                    Assert.Equal((next, coins - next.Fee), (site.GetAttribute(attribute), game.Profile.GetCoinCount()));
                    game.Step();
                }

                // With no next level left, a further upgrade must be refused although there is
                // plenty of money.
                Assert.False(site.UpgradeAttribute(attribute));
            }
        });
        Play(game =>
        {
            var site = game.Site<BuildingBase>(siteId);
            Assert.Equal(site.MaxStar, site.Star);
            Assert.All(Enumerable.Range(0, attributes), i => Assert.Equal(site.GetMaxAttributeLevel(i), site.GetCurrentAttributeLevel(i)));
        });
    }

    [Fact]
    public void Only_the_car_parks_of_the_parking_level_are_offered()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            var village = game.Site<CountrySide>(Oatenby);
            // At the first parking level there is a single place, so one car fills the village.
            village.UseCarPark(village.GetAvailableCarPark(out _), -70);
            Assert.Equal(BuildingBase.NoCarPark, village.GetAvailableCarPark(out _));

            Assert.True(village.UpgradeParkingLevel());
            Assert.Equal(1, village.GetAvailableCarPark(out _));
            // Once place 0 is free again it is offered before place 1, the lowest index first.
            village.ReleaseCarPark(-70);
            Assert.Equal(0, village.GetAvailableCarPark(out _));
        });
    }

    [Fact]
    public void A_store_fills_to_its_limit_while_playing_and_while_away()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            // 18 a minute, into a store of 42. Flour needs a second star.
            var village = game.Site<CountrySide>(Oatenby);
            game.Wait(10f);
            // Ten seconds at 18 a minute make 3 units.
            Assert.Equal((3, 0), (Stored(village, Wheat), Stored(village, Flour)));
            // Asking for more than there is must be refused whole rather than take the 3.
            Assert.False(village.CostProduct(Wheat, 4));
            // Pippinford is still locked at level 1, so its store must not grow.
            Assert.Equal(0, Stored(game.Site<CountrySide>(Pippinford), 4));
        });
        Scenario.Time.Advance(TimeSpan.FromMinutes(1));
        // A minute away adds 18 to the 3 in store. The range leaves room for one unit made while
        // playing.
        Play(game => Assert.InRange(Stored(game.Site<CountrySide>(Oatenby), Wheat), 21, 22));
        Scenario.Time.Advance(TimeSpan.FromDays(400));
        Play(game =>
        {
            var village = game.Site<CountrySide>(Oatenby);
            // Flour becomes possible only now, so the 400 days must have brought none, and its one
            // unit comes from the four seconds that follow.
            game.RaiseStars(village, 2);
            game.Wait(4f);
            Assert.Equal((42, 1), (Stored(village, Wheat), Stored(village, Flour)));
        });
    }

    [Fact]
    public void Goods_taken_from_a_full_store_are_saved_as_taken_at_once()
    {
        Scenario.StartAtLevel(1);
        // An empty run creates the save from which the day away is counted.
        Play(_ => { });
        Scenario.Time.Advance(TimeSpan.FromDays(1));
        Play(game =>
        {
            var village = game.Site<CountrySide>(Oatenby);
            Assert.Equal(42, Stored(village, Wheat));
            Assert.True(village.CostProduct(Wheat, 40));
            // Reads the saved data in the same run and without a step, so a save put off to a
            // later frame would still show 42.
            Assert.Equal(2, GameInstance.Setting.GetRoleBuildingInfo<RoleCountrySideInfo>(Oatenby)!.GetProductInfo(Wheat)!.Storage);
        });
    }

    [Fact]
    public void Upgrades_and_staff_change_the_running_rate_at_once()
    {
        Scenario.StartAtLevel(20);
        Play(game =>
        {
            var village = game.Site<CountrySide>(Oatenby);
            // AddTime is the seconds for one unit, so a rate of 18 a minute means about 3.33.
            // Rounding hides the float error.
            float UnitsPerMinute() => MathF.Round(60f / village.GetProductInfo(Wheat)!.AddTime);
            game.Grant(diamonds: 100_000);
            Assert.True(village.UpgradeProductLevel(Wheat));
            Assert.Equal(22f, UnitsPerMinute());

            int head = Table<DRRole>.First(role => role.Attribute == (int)EStaffAttribute.ProductEfficiency)!.Id;
            game.Profile.UnlockStaff(head);
            game.Profile.AppointStaff(village, head);
            float appointed = UnitsPerMinute();
            game.Profile.UpgradeStaff(head);
            // The appointment alone must add at least one unit a minute to the 22, and the staff
            // upgrade at least one more without appointing again.
            Assert.InRange(appointed, 23f, UnitsPerMinute() - 1f);

            game.Profile.DismissStaff(village, head);
            Assert.Equal(22f, UnitsPerMinute());
        });
    }

    [Fact]
    public void A_saved_line_that_the_tables_no_longer_have_is_left_alone()
    {
        Scenario.StartAtLevel(1);
        // The save is planted before the first launch. Product 99 stands ahead of the valid line,
        // so stumbling over it would also lose the wheat.
        Scenario.Preset["kRoleBuildingInfo_7"] = """{"BuildingId":7,"ProductInfoArr":[{"ProductId":99},{"ProductId":1}]}""";
        Play(game =>
        {
            var village = game.Site<CountrySide>(Oatenby);
            game.RaiseStars(village, 2);
            game.Wait(4f);
            Assert.Equal((false, true), (village.CanProduct(99), village.CanProduct(Wheat)));
        });
    }

    [Fact]
    public void A_landmark_chosen_for_a_locked_site_is_saved_and_shown_when_it_opens()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            var village = game.Site<CountrySide>(Pippinford);
            DRLandmark landmark = Table<DRLandmark>.First(row => row.BuildingId == Pippinford)!;
            // The site has no look yet to carry the landmark, so the choice can only be remembered
            // until the level rises.
            village.SwitchLandmarkEntity(landmark);

            game.Profile.LevelUp();
            game.WaitUntil(() => village.ShowEntity?.Owner.GetInChildren<ExtraBuilding>()?.m_EntityData?.DataId == landmark.Model);
        });
    }

    [Fact]
    public void Stevedores_of_a_car_park_beyond_the_last_path_are_cleared()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            const int Car = -900;
            var village = game.Site<CountrySide>(Oatenby);
            // The village gets a single path, while the car stands on place 3, far beyond it.
            Spline onlyPath = SceneObject.Create("Path").Add(new Spline { Points = [Vector3.Zero, Vector3.UnitX * 5f] });
            village.BuildingContent!.StevedorePathRoot = onlyPath.Owner.With(new PathHolder { creators = [onlyPath] });
            // Loading follows the change of the path root, so that the content is set up with the
            // one path.
            village.BuildingContent.Load();
            bool IsAnyoneWorking() => GameInstance.Entity.Entities.OfType<Worker>().Any();
            village.UseCarPark(3, Car);
            Routine crew = village.StartRoutine(village.ShowStevedoreEntities(Car));
            game.WaitUntil(IsAnyoneWorking);

            village.ClearStevedoreEntities(Car);
            Assert.False(IsAnyoneWorking());
            // Removing the workers is not enough: the routine that showed them has to end as well,
            // within three seconds.
            game.WaitUntil(() => !crew.IsRunning, 3f);
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void A_site_that_is_destroyed_leaves_nothing_behind_however_much_of_it_had_loaded(int frames)
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            // Counts the three kinds of entity that a site's model is made of, so a leftover of
            // any of them shows.
            int CountModels() => GameInstance.Entity.Entities.Count(entity => entity is Building or BuildingObj or BuildingIndex);
            game.Wait(1f);
            int before = CountModels();
            BuildObject site = game.Home.BuildSystem.CreateBuilding(16, 1, null, game.Home.BuildSystem.GridMap.GetGridItem(30, 39))!;
            // With 0 the site goes before a frame has run, with 1 in the middle of loading, and
            // with 30 after much more of it has arrived.
            game.Step(frames);
            site.DestroySelf();

            // These steps give loads still under way the time to finish, since a model that turns
            // up after the removal would be left behind.
            game.Step(5);
            Assert.Equal(before, CountModels());
        });
    }

    /// <summary>
    /// Reads the amount from the product's saved data and fails if the village has no such product.
    /// </summary>
    private static int Stored(CountrySide village, int product) => village.GetProductInfo(product)!.RoleProductData.Storage;
}
