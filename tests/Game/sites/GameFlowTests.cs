/*
 * Covers what spans the whole game rather than one site: the starting purse, regrowing trees, the
 * task chain, timed upgrades, video offers and the flow from tapping a demand to choosing a car.
 * State is carried between runs by calling Play twice, with the scenario clock moved in between
 * where time away matters. Several answers, such as a road search or a form, arrive some frames
 * after the request. Those tests therefore step the game before they look, or act in the gap on
 * purpose.
 */
namespace Velmor.Brennick.Tests;

public sealed class GameFlowTests : ScenarioTest
{
    [Fact]
    public void Only_a_new_game_gets_the_starting_purse()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            Assert.Equal((300, 10), (game.Profile.GetCoinCount(), game.Profile.GetResourceCount()));
            // Spending 100 makes a second purse visible: the next run must start with 200.
            game.Profile.AddCoin(-100);
        });
        Play(game => Assert.Equal(200, game.Profile.GetCoinCount()));
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(25, 2)]
    [InlineData(600, 4)]
    [InlineData(-600, 0)]
    public void Felled_trees_grow_back_with_the_time_away_up_to_a_share(int minutesAway, int regrown)
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            // Ten trees are felled, so the share that may return is easy to read: even after 600
            // minutes only 4 are back. The shorter cases fit one tree for every full ten minutes,
            // as 9 minutes give none and 25 give 2.
            foreach (Decorate tree in game.Home.GetBuildings<Decorate>().Where(tree => tree.BuildingId <= 23).Take(10))
            {
                // The saved record and the object on the map are changed separately. Without the
                // first call the next run would not know that the tree was felled.
                game.Profile.UpdateBuildingInfo(tree, 0);
                game.Home.BuildSystem.DeleteObjById(tree.UId);
            }
        });
        // A new clock is made instead of advancing the old one, because one case goes 600 minutes
        // back; that must regrow nothing.
        Scenario.Time = new(Scenario.Time.GetUtcNow().AddMinutes(minutesAway));
        // A saved spot counts as regrown when a tree with its id stands on the map again.
        Play(game => Assert.Equal(
            regrown,
            game.Profile.MapBuildingArr.Count(spot => game.Home.GetBuildingByObjId<Decorate>(spot.UId) != null)));
    }

    [Fact]
    public void A_task_is_reached_by_doing_it_and_claiming_moves_the_chain_on_to_its_end()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            GameController controller = GameController.Instance;
            DRMainTask first = Table<DRMainTask>.All[0];
            // The task wants a total of 2 and a new game stands at 1, so a single city upgrade
            // reaches it. The status must follow without any call to the controller.
            Assert.Equal((2, 1), ProgressOf(first));
            game.Site<City>(Brennick).UpgradeLevel();
            Assert.Equal(((2, 2), RoleTaskInfo.Reached), (ProgressOf(first), GameInstance.Setting.GetTaskStatus(first.Id)));

            controller.TryChangeMainTaskStatus(first, RoleTaskInfo.Claimed);
            // Setting a claimed task back to reached and claiming it again must change nothing:
            // the chain stays on the second task and the count at 1.
            controller.TryChangeMainTaskStatus(first, RoleTaskInfo.Reached);
            controller.TryChangeMainTaskStatus(first, RoleTaskInfo.Claimed);
            Assert.Equal(
                (Table<DRMainTask>.All[1].Id, 1),
                (GameInstance.Setting.GetCurrentTaskId(), game.Profile.Task.MainTaskCompleteCount));

            Assert.False(controller.IsTaskFinished);
            // Claiming the last task ends the chain at once, whatever lies between. The result is
            // read in a new run, so it has to come from the save.
            controller.TryChangeMainTaskStatus(Table<DRMainTask>.All[^1], RoleTaskInfo.Claimed);
        });
        Play(_ => Assert.True(GameController.Instance.IsTaskFinished));
    }

    [Fact]
    public void No_task_is_done_in_a_new_game_and_every_description_is_filled_in()
    {
        Scenario.StartAtLevel(1);
        Play(_ => Assert.All(Table<DRMainTask>.All, task =>
        {
            (int total, int current) = ProgressOf(task);
            // The description is filled in the same two steps for each task, first the total and
            // then the task's own parameters.
            var text = new Text { Term = task.Des };
            text.SetParameterValueInt(total);
            task.FillParameters(text);

            // Staff are at level 1 before they are hired.
            Assert.True(current < total || task.Type == DRMainTask.TaskType.Role, $"Task {task.Id} is at {current}/{total}.");
            // An opening brace or an underscore in the shown text is taken as a placeholder that
            // nobody filled.
            Assert.DoesNotMatch(@"[{_]", text.Shown);
        }));
    }

    [Fact]
    public void A_road_task_is_done_once_a_road_leads_to_its_village()
    {
        Scenario.StartAtLevel(6);
        Play(game =>
        {
            DRMainTask task = Table<DRMainTask>.First(row => row.Type == DRMainTask.TaskType.BuildRoad)!;
            List<int> answers = [];
            game.WaitUntilMapSettles();
            // The answer comes through a callback, possibly frames later, so the game is stepped
            // before the road is built. Otherwise the first answer could already see the road.
            task.GetProgress((_, current) => answers.Add(current));
            game.Step(5);
            game.JoinByRoad(game.Site<City>(Brennick), game.Site<VillageBase>(task.RelatedID));
            task.GetProgress((_, current) => answers.Add(current));
            game.Step(5);

            Assert.Equal([0, 1], answers);
        });
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(10, 10)]
    public void A_timed_vehicle_upgrade_ends_on_time_and_never_passes_the_top_level(int level, int levelAfter)
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            RoleCarInfo van = game.Profile.GetCarData(Van)!;
            van.Level = level;
            // The saved time is the start of the upgrade, set so that three seconds remain. At
            // level 3 it takes 20 + 40 * 2 = 100 seconds, so it began 97 seconds ago; at level 10
            // it takes 380 and began 377 ago.
            GameInstance.Setting.SetCarUpgradeTime(Van, Clock.LocalNow.AddSeconds(3 - (20 + 40 * (level - 1))));
            game.Wait(1.5f);
            Assert.Equal(level, van.Level);

            // This makes 3.5 seconds in all, just past the end. MinValue means that no upgrade is
            // running, and it must be set even at level 10, where the level itself stays.
            game.Wait(2f);
            Assert.Equal((levelAfter, DateTime.MinValue), (van.Level, GameInstance.Setting.GetCarUpgradeTime(Van)));
        });
    }

    [Fact]
    public void Videos_are_offered_from_level_two_each_with_its_own_cool_down()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            Assert.False(HomeMode.OpenAdForm(EAdType.AddCoin));
            game.Profile.LevelUp();
            // Starts the cool-down of the coin video alone, so the resource video must stay on
            // offer.
            HomeMode.UpdateAdCd(EAdType.AddCoin);
            Assert.Equal((false, true), (HomeMode.OpenAdForm(EAdType.AddCoin), HomeMode.OpenAdForm(EAdType.AddResource)));

            // Moving the clock is enough to end the cool-down; no frame has to be played.
            game.Time.Advance(TimeSpan.FromSeconds(300));
            Assert.True(HomeMode.OpenAdForm(EAdType.AddCoin));
        });
    }

    [Fact]
    public void A_level_reached_while_a_look_is_loading_still_opens_its_area()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            game.Home.BuildSystem.AddRoad(game.Home.BuildSystem.GridMap.GetGridItem(31, 39)!.WorldPos());
            // The road and this call leave map work pending at the moment the level rises. The
            // area must still open, or the wait below never ends well.
            game.Home.BuildSystem.SetNeedLoading();
            game.Profile.LevelUp();

            game.WaitUntil(game.Site<CountrySide>(Pippinford).IsReady);
        });
    }

    [Fact]
    public void A_tap_on_a_demand_looks_for_a_road_and_a_tap_on_the_ground_ends_the_flow()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            var city = game.Site<City>(Brennick);
            var village = game.Site<CountrySide>(Oatenby);
            game.SetDemand(city, Oatenby, Wheat, 3);
            // The bubble has to be on screen before it can be tapped.
            game.LookAt(city.GetCenterPos());
            game.Tap(city.Bubble!.GetBubbleByProduct(Wheat)!.NormalPanel);
            game.Wait(1f);
            // No road was laid, so the search ends in this tip, but the city and village stay
            // selected until the ground is tapped.
            Assert.Contains(GameInstance.Localization.GetTranslation(Constant.Language.Tips_NoRoad), game.VisibleTexts());
            Assert.Equal((city, village, true), (game.Home.SelectCity, game.Home.SelectVillage, village.Bubble!.IsVisible));

            game.TapWorld(game.Home.BuildSystem.GridMap.GetGridItem(32, 34)!.WorldPos());
            Assert.Equal((null, false), (game.Home.SelectCity, village.Bubble.IsVisible));
        });
    }

    [Fact]
    public void A_double_tap_on_accept_opens_the_car_choice_rather_than_ending_the_flow()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            var city = game.Site<City>(Brennick);
            game.JoinByRoad(city, game.Site<CountrySide>(Oatenby));
            game.SetDemand(city, Oatenby, Wheat, 3);
            var ground = (GridItem)game.Home.BuildSystem.GridMap.GetGridItem(32, 34)!;

            // The second tap lands on the map, where the button stood before its form went.
            Assert.True(game.Home.CityOrderClick(city.UId, Wheat));
            // The tap follows with no frame in between, while the path search from the click is
            // still open. On its own a tap on the ground would end the flow.
            game.Home.TapGrid(ground);
            game.Form<CarChooseForm>(1f);
        });
    }

    [Fact]
    public void An_empty_slot_starts_no_flow_and_a_late_path_answer_opens_nothing()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            var city = game.Site<City>(Brennick);
            game.JoinByRoad(city, game.Site<CountrySide>(Oatenby));
            // Setting a demand and cancelling it leaves the slot surely empty, and an empty slot's
            // product is -1.
            city.CancelDemand(game.SetDemand(city, Oatenby, Wheat, 3));
            Assert.False(game.Home.CityOrderClick(city.UId, -1));

            // Steps for up to one second and tells whether the form began to load in that time.
            bool OpensCarChoice() => game.TryStepUntil(() => GameInstance.UI.IsLoadingForm(Constant.UIFormId.OrderForm), 1f);
            game.SetDemand(city, Oatenby, Wheat, 3);
            Assert.True(game.Home.CityOrderClick(city.UId, Wheat));
            // The cancel comes before the path answer, which must then be ignored when it arrives.
            game.Home.CancelOrderSelect(false);
            Assert.False(OpensCarChoice());

            // The same click without the cancel does open the form, which shows that the refusal
            // above was not just too short a wait.
            game.Home.CityOrderClick(city.UId, Wheat);
            Assert.True(OpensCarChoice());
        });
    }

    /// <summary>
    /// Turns the two out values into a pair, so that total and current can be compared in one
    /// assertion.
    /// </summary>
    private static (int Total, int Current) ProgressOf(DRMainTask task)
    {
        task.GetProgress(out int total, out int current);
        return (total, current);
    }
}
