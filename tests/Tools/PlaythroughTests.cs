/*
 * Lets an automated player play the game and holds its pace, its earnings and its way out of
 * trouble to set bounds. Playthrough plays up to a level and must return null before its measures
 * are read, since they describe the run just made. The test of the blocked road drives Player one
 * deed at a time instead, from a game started at level 3.
 */
namespace Velmor.Brennick.Tests;

[StartFirst]
public class PlaythroughTests : ScenarioTest
{
    [Fact]
    public void A_new_player_reaches_level_5_at_the_intended_pace() => Play(game =>
    {
        var run = new Playthrough(game, TextWriter.Null);

        Assert.Null(run.Play(untilLevel: 5));

        // The lower bounds matter as well: a game that rushes by fails just as a slow one does.
        // Value throws if the basics were never learnt.
        Assert.InRange(run.BasicsLearntAt!.Value.TotalMinutes, 1, 10);
        Assert.InRange(run.LevelReachedAt.TotalMinutes, 30, 60);
        Assert.InRange(run.LongestEarlyWait.TotalSeconds, 0, 90);
    });

    [Fact]
    public void The_income_figure_keeps_to_what_the_valley_earns_while_the_tutorial_buys_what_pays_only_after_it() => Play(game =>
    {
        var run = new Playthrough(game, TextWriter.Null);

        Assert.Null(run.Play(untilLevel: 3));

        Earnings.Stretch second = run.Earnings.Levels.Single(level => level.Level == 2);
        // The ratio may be a quarter off either way: a figure of 100 passes against 80 earned a
        // minute (1.25), but not against 75 (1.33).
        Assert.InRange(second.AverageGdp / second.EarnedPerMinute, 0.75, 1.25);
    });

    [Fact]
    public void The_rewards_that_the_tutorial_hands_out_are_not_counted_as_what_the_valley_earns() => Play(game =>
    {
        var run = new Playthrough(game, TextWriter.Null);

        Assert.Null(run.Play(untilLevel: 3));

        // The tutorial has the second level's reward taken by video, and its tasks pay half an hour of income and more; the
        // valley earns its first town's trade and some more meanwhile.
        Earnings.Stretch second = run.Earnings.Levels.Single(level => level.Level == 2);
        // Without a "level" entry the default has 0 coins, so the assertion fails rather than the
        // lookup.
        Assert.True(second.Rewards.GetValueOrDefault("level").Coins >= 2 * ParamUtil.GetInt(Constant.Param.LevelUp_Coin));
        int figure = ParamUtil.GetInt(Constant.Param.GDP_Default);
        Assert.InRange(second.EarnedPerMinute, figure, 3 * figure);
    });

    /// <summary>
    /// A pine on a village's gate takes more energy than the player has, while timber is wanted and cheaper trees stand
    /// about. Felling those with each bit of energy as it comes would keep the road, and the village's orders, waiting.
    /// </summary>
    [Fact]
    public void A_road_that_waits_for_the_energy_to_clear_its_way_gets_it_before_trees_are_felled_for_timber()
    {
        const int Pine = 21;
        Scenario.StartAtLevel(3);
        Play(game =>
        {
            game.WaitUntilMapSettles();
            BuildSystem map = game.Home.BuildSystem;
            var city = game.Site<CityBase>(Brennick);
            var village = game.Site<VillageBase>(Pippinford);
            GridItem gate = map.GridMap.GetGridItem(village.InnerData!.EnterPointArr[0].Position)!;
            var pine = (Decorate)map.CreateBuilding(Pine, 0, null, gate)!;
            Assert.True(map.AddBuilding(pine, 0));
            // Clears the demands of every city, so that the 4 wheat set next from Pippinford are
            // what the player has to deliver.
            game.Home.GetBuildings<CityBase>().ForEach(site => site.CityBaseInfo.DemandInfoArr.ForEach(site.CancelDemand));
            game.SetDemand(city, Pippinford, Wheat, 4);
            RoleInfo profile = game.Profile;
            profile.AddResource(-profile.GetResourceCount());
            DRSceneObject cut = pine.DestroyDrData()!;
            // Leaves the player 5 short of felling the pine. With a cost of 3 and 10 Hp that takes
            // 30, so the energy becomes 25; the present amount is subtracted because AddEnergy
            // takes a difference.
            profile.AddEnergy(cut.Cost.Y * cut.Hp - 5 - profile.GetEnergy());

            var player = new Player(game, new Hands(game));
            DateTimeOffset giveUp = game.Time.GetUtcNow().AddMinutes(3);
            // A cell that holds a road costs 1 and any other is closed, so a path exists only once
            // road joins the city to the village all the way.
            while (GridSearch.CheapestRoad(map.GridMap, city, village, cell => cell.IsRoadHold() ? 1 : null) == null)
            {
                Assert.True(game.Time.GetUtcNow() < giveUp, $"No road after 3 minutes; {profile.GetEnergy()} energy.");
                // With no deed to do, the wait moves the game's clock on, which brings energy and
                // lets the deadline come.
                if (player.Choose(isBored: true) is { } deed)
                    deed.Do();
                else
                    game.Wait(2f);
            }
        });
    }

    [Fact]
    public void A_player_who_has_wasted_everything_and_torn_up_the_roads_recovers() => Play(game =>
    {
        Assert.Null(new Playthrough(game, TextWriter.Null).Play(untilLevel: 3));
        RoleInfo profile = game.Profile;
        // Takes off whole coins only and keeps the fraction: 250.7 gets -249 and becomes 1.7, so
        // the count ends below 2 and not below zero.
        profile.AddCoin(1 - Math.Floor(profile.GetCoinCount()));
        profile.AddResource(-profile.GetResourceCount());
        profile.AddDiamond(-(int)profile.GetDiamondCount());
        profile.AddEnergy(-profile.GetEnergy());
        game.Home.GetBuildings<Road>().ForEach(road => game.Home.BuildSystem.DeleteObjById(road.UId));
        Assert.True(profile.GetCoinCount() < 2 && profile.GetResourceCount() == 0 && profile.RoadInfo(1)!.Count == 0);

        // A new Playthrough takes over the same ruined game, so level 4 must be reached from there
        // and not from a fresh start.
        Assert.Null(new Playthrough(game, TextWriter.Null).Play(untilLevel: 4));
    });
}
