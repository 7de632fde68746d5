/*
 * Performs deeds in a running game and then checks the analytics events that reached the host's
 * log. Each test sets up its scenario, plays inside Play and calls AssertLogged once Play has
 * returned. AssertLogged rebuilds every custom event in the log as a line of text and wants each
 * expected line exactly once; events that are not listed do no harm. A deed that is repeated with
 * the same values therefore breaks a test just as a missing one does.
 */
using System.Text.Json.Nodes;
using Velmor.Brennick.Desktop;
using static Velmor.Brennick.RoleCityInfoBase;

namespace Velmor.Brennick.Tests;

/// <summary>Each event, from the deed that sends it to its line in the host's log.</summary>
public sealed class AnalyticsTests : ScenarioTest
{
    /// <summary>
    /// Ends the lines of those events that carry the registration date; the others are expected
    /// without it.
    /// </summary>
    private const string Registered = "RegDate=2030-05-06";

    [Fact]
    public void A_new_game_reports_its_loading_and_its_first_lesson()
    {
        Play(game => new Pupil(game).FollowUntilStep(Guide.GuideStep.BuildRoad));

        AssertLogged(
            $"LoadingStart Status=1 {Registered}",
            $"LoadingEnd Status=1 {Registered}",
            $"EnterLogo Status=1 {Registered}",
            $"Guide Status=1 Desc=游戏开始 {Registered}",
            $"GuideTalk Status=1 {Registered}");
    }

    [Fact]
    public void Sites_report_their_purchases_and_their_claims()
    {
        Scenario.StartAtLevel(12);
        Play(game =>
        {
            var city = game.Site<City>(Brennick);
            var village = game.Site<CountrySide>(Oatenby);
            var resort = game.Site<HolidayVillage>(Larkmere);
            game.Grant(coins: 1e9, diamonds: 1000);
            foreach (BuildingBase site in (BuildingBase[])[city, village, resort])
            {
                // The stars are raised before the level is bought. The same UpgradeLevel call is
                // reported under three names: CitySale for the city, CountryValue for the village
                // and SightTicket for the resort.
                game.RaiseStars(site, 3);
                site.UpgradeLevel();
            }

            city.UpgradeLoadEfficiencyLevel();
            city.UpgradeParkingLevel();
            city.UpgradeQueueLevel();
            city.BuyCar(5);
            village.UpgradeProductLevel(1);
            resort.UpgradeCapacityLevel();
            resort.UpgradeCostLevel(resort.SightPlaceDic.Keys.First());
            game.Profile.UnlockStaff(4);
            game.Profile.UpgradeStaff(4);
            game.Profile.AppointStaff(village, 4);
            game.Profile.GiftStaff(1);
            game.Profile.AppointStaff(city, 1);

            Claim(city, game.SetDemand(city, 7, 2, 9), delivered: 9);
            // People as the product turn the claim into a TravelOrder, where the claim above gives
            // an Order with a ProductID.
            Claim(city, game.SetDemand(city, 37, City.PeopleProductId, 12), delivered: 12);
            var station = game.Site<TradeStation>(40);
            // Only 5 of the 9 wanted are delivered, and the event says Num=5: it reports what
            // arrived and not what was asked for.
            Claim(station, game.SetDemand(station, 7, 2, 9), delivered: 5);

            // Sets the delivered amount straight on the demand, so a claim can be tested without
            // roads or cars.
            static void Claim(CityBase site, DemandInfo demand, int delivered)
            {
                (demand.Current, demand.Distance) = (delivered, 3);
                site.ClaimDemand(demand);
            }
        });

        AssertLogged(
            "BuildStar BuildID=6 Star=3",
            "CitySale CityID=6 Lv=2",
            "MainTask ID=1",
            "CountryValue CountryID=7 Lv=2",
            "SightTicket SightID=37 Lv=2",
            "BuildUnload BuildID=6 Lv=2",
            "BuildUnloadPosition BuildID=6 Lv=2",
            "CityPark CityID=6 Lv=2",
            "CityCar CityID=6 ID=5 Num=1",
            "Product CountryID=7 ProductID=1 Lv=2",
            "SightVolume SightID=37 Lv=2",
            "SightPlace SightID=37 PlaceID=1 Lv=2",
            "Role RoleID=4 Lv=2",
            "Assign BuildID=7 Type=-1 RoleID=4",
            "Assign BuildID=6 Type=1 RoleID=1",
            "Order CityID=6 CountryID=7 ProductID=2 Num=9",
            "TravelOrder CityID=6 CountryID=37 Num=12",
            "StationOrder BuildID=40 CountryID=7 ProductID=2 Reward=0 Num=5 OrderID=3");
    }

    [Fact]
    public void Work_on_the_map_and_trouble_on_the_road_are_reported()
    {
        Scenario.StartAtLevel(3);
        // Declared outside Play because the scenery is chosen in the game but its id is needed for
        // the expected line afterwards.
        int treeId = 0;
        Play(game =>
        {
            Vector3[] cells = game.FreeCells(1);
            game.BuildRoad(cells);
            // Removes the road piece just built on the one free cell, which gives one PaveRoad and
            // one RemoveRoad.
            game.Home.BuildSystem.DeleteObjById(game.Home.BuildSystem.GridMap.GetGridItem(cells[0])!.PlaceBuilding!.UId);

            Decorate tree = game.NearestScenery(scenery => scenery.DestroyDrData()?.Hp > 1);
            treeId = tree.BuildingId;
            DestroyForm cutting = game.SelectOnMap(tree.GetCenterPos());
            game.Tap(cutting.BtnRemove);
            cutting.Close();

            var city = game.Site<City>(Brennick);
            // The order needs a road between the two sites. Its cars may not be there at once,
            // which is why the test waits for the first one.
            game.JoinByRoad(city, game.Site<CountrySide>(Oatenby));
            TransportOrder order = game.StartOrder(city, game.SetDemand(city, 7, 1, 20));
            game.WaitUntil(() => order.Cars.Values.Any(car => car != null));
            CarBase car = order.Cars.Values.First()!;
            car.ForcePlayEvent(CarBase.EEventType.Broken);
            game.Step(2);
            // Taps until the breakdown is over. The limit of ten keeps a car that stays broken
            // from hanging the test.
            for (int taps = 0; taps < 10 && car.IsInEvent(); taps++)
                car.StatusEntity!.Bubble.BrokenBtn.OnClick();
        });

        AssertLogged("PaveRoad ID=1", "RemoveRoad ID=1", $"CutTree ID={treeId}", "CarEvent Status=11", "CarEvent Status=12");
    }

    [Fact]
    public void The_reward_forms_report_what_is_offered_and_what_is_taken()
    {
        Scenario.StartAtLevel(4);
        // Without a stored claim the daily reward is due, so its form is open when play begins. It
        // has to be dealt with before the buttons of the main screen are used.
        Scenario.Preset.Remove("7DayReward");
        Scenario.StartWithQuestion(2);
        Play(game =>
        {
            game.Tap(game.Form<DailyRewardForm>().m_BtnClaim);
            Leave<DailyRewardForm>();

            game.Tap(game.Hud.m_RandomQAEventButton);
            game.Tap(game.Form<EventForm>().btnOption1);
            Leave<EventForm>();

            // Enough trees are counted as cut for the daily task to be claimable, without cutting
            // any.
            GameInstance.Setting.AddDailyTaskCount(DailyTaskType.CutdownTree, 99);
            game.Tap(game.Hud.DailyTaskButton);
            game.Tap(game.Form<DailyTaskForm>().ClaimAllButton);
            game.Wait(1.5f);
            game.Tap(game.Form<DailyTaskForm>().RewardButtons[0]);
            Leave<DailyTaskForm>();

            game.Tap(game.Hud.m_CollectionButton);
            game.Tap(game.Form<CollectionForm>().GetStarItem(1)!.m_ClickBtn);
            Leave<CollectionForm>();

            game.Tap(game.Hud.BtnVehicle);
            game.Tap(game.Form<VehicleForm>().UpgradeButton);
            game.Tap(game.Form<VehicleForm>().AdButton);
            game.WatchVideo();
            Leave<VehicleForm>();

            // Opening the offer is enough to send NoEnergy and NoPower; no video is watched here,
            // unlike for the vehicle above.
            foreach (EAdType shortage in (EAdType[])[EAdType.AddEnergy, EAdType.AddSpeedupTime])
            {
                HomeMode.OpenAdForm(shortage);
                Leave<AdForm>();
            }

            // The scenario began at level 4, hence Lv=5 in the log.
            game.Profile.LevelUp();

            // Closes the form and lets the game run two steps before the test goes on to the next
            // one.
            void Leave<T>()
                where T : UIFormBase
            {
                game.Form<T>().Close();
                game.Step(2);
            }
        });

        AssertLogged(
            "7Days ID=1",
            "EventOccur Status=1",
            "EventChoose ID=2 Reward=-1",
            "DailyTask ID=1",
            "Activity Num=1",
            "Collection BuildID=6 Star=1",
            $"AD From=ReduceUpgradeCarCdTime {Registered}",
            "CarLv ID=1 Lv=2",
            "NoEnergy Status=1",
            "NoPower Status=1",
            "Player Lv=5");
    }

    /// <summary>Each of some events is in the log once. They are written without the project's prefix, as "Name Key=value".</summary>
    private void AssertLogged(params string[] expected)
    {
        // Each log line is a JSON object with a method and its args. The second argument is itself
        // JSON in a string, so it is parsed again. Entries keep the order in which they were sent,
        // so an expected line must list its keys in that order.
        string[] events =
        [
            .. from line in File.ReadLines(Path.Combine(Scenario.DataFolder, HostLog.FileName))
               let call = JsonNode.Parse(line)!
               where (string?)call["method"] == "SendCustomEvent"
               let entries = JsonNode.Parse((string)call["args"]![1]!)!.AsObject().Select(entry => $"{Word(entry.Key)}={entry.Value}")
               select $"{Word((string)call["args"]![0]!)} {string.Join(' ', entries)}",
        ];
        // Anything but one match is wrong, so both a lost event and one sent twice are caught. The
        // message shows the whole log, as a changed value looks like a missing event.
        string[] wrong = [.. expected.Where(wanted => events.Count(sent => sent == wanted) != 1)];
        Assert.True(wrong.Length == 0, $"Not there once:\n{string.Join('\n', wrong)}\nThe log:\n{string.Join('\n', events)}");

        // Drops everything up to the first underscore and keeps later ones: "a_b_c" gives "b_c". A
        // name without an underscore throws.
        static string Word(string name) => name.Split('_', 2)[1];
    }
}
