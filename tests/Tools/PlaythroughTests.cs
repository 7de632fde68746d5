namespace Velmor.Brennick.Tests;

[StartFirst]
public class PlaythroughTests : ScenarioTest
{
    [Fact]
    public void A_new_player_reaches_level_5_at_the_intended_pace() => Play(game =>
    {
        var run = new Playthrough(game, TextWriter.Null);

        Assert.Null(run.Play(untilLevel: 5));

        Assert.InRange(run.BasicsLearntAt!.Value.TotalMinutes, 1, 10);
        Assert.InRange(run.LevelReachedAt.TotalMinutes, 30, 60);
        Assert.InRange(run.LongestEarlyWait.TotalSeconds, 0, 90);
    });

    [Fact]
    public void A_player_who_has_wasted_everything_and_torn_up_the_roads_recovers() => Play(game =>
    {
        Assert.Null(new Playthrough(game, TextWriter.Null).Play(untilLevel: 3));
        RoleInfo profile = game.Profile;
        profile.AddCoin(1 - Math.Floor(profile.GetCoinCount()));
        profile.AddResource(-profile.GetResourceCount());
        profile.AddDiamond(-(int)profile.GetDiamondCount());
        profile.AddEnergy(-profile.GetEnergy());
        game.Home.GetBuildings<Road>().ForEach(road => game.Home.BuildSystem.DeleteObjById(road.UId));
        Assert.True(profile.GetCoinCount() < 2 && profile.GetResourceCount() == 0 && profile.RoadInfo(1)!.Count == 0);

        Assert.Null(new Playthrough(game, TextWriter.Null).Play(untilLevel: 4));
    });
}
