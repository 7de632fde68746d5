namespace Velmor.Brennick.Tests;

/// <summary>
/// Saves that the first version wrote. When these fail, mend the change and not the files: players hold saves like them.
/// </summary>
public class OldSaveTests : ScenarioTest
{
    [Theory]
    [InlineData("middle", 9, 36, 185, 99)]
    [InlineData("late", 18, 77, 343, 240)]
    public void An_old_save_loads_whole_and_plays_on(string name, int level, int stars, int roads, int tasks)
    {
        File.Copy(Path.Combine(Repository.Root, "tests", "Saves", $"{name}.json"),
            Path.Combine(Scenario.DataFolder, "preferences.json"));
        Scenario.Time.Advance(TimeSpan.FromDays(2));

        Play(game =>
        {
            game.WaitUntilMapSettles();
            RoleInfo profile = game.Profile;
            Assert.Equal((level, stars, roads, tasks),
                (profile.Level, profile.StarCount, game.Home.GetBuildings<Road>().Count, profile.Task.MainTaskCompleteCount));

            // A save names the trees it has lost by their ids, so a renumbered map grows others on its roads.
            Assert.All(profile.CustomBuildingArr,
                saved => Assert.IsType<Road>(game.Home.BuildSystem.BuildingMap.GetValueOrDefault(saved.UId)));

            var player = new Player(game, new Hands(game));
            int orders = 0;
            for (int turn = 0; turn < 100 && orders < 3; turn++)
            {
                game.Wait(1f);
                Deed? deed = player.Choose(isBored: false);
                deed?.Do();
                orders += deed?.Name.StartsWith("send", StringComparison.Ordinal) == true ? 1 : 0;
            }

            Assert.Equal(3, orders);
            Assert.Empty(game.Warnings);
        });
    }
}
