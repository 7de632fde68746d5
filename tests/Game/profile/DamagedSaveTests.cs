/*
 * Loads stored saves with one value spoiled and checks what the game makes of them. StartFrom
 * parses a save from the repository, passes the JSON to the test's edit and writes the result into
 * the scenario's data folder, so it has to run before Play. EditRecord goes one level deeper, into
 * a site record kept as text inside the save. Inside Play the tests compare the live objects and
 * the warnings with what should be left.
 */
using System.Text.Json.Nodes;

namespace Velmor.Brennick.Tests;

/// <summary>Real saves with one value damaged or past its table: that value is logged and mended, and costs no other.</summary>
public class DamagedSaveTests : ScenarioTest
{
    private const int Windmill = 7;
    private const int ItsStaff = 4;

    [Theory]
    [InlineData(null)]
    [InlineData("\"1\"")]
    [InlineData("\"?\"")]
    public void A_lost_game_version_keeps_the_purse(string? version)
    {
        StartFrom("late", save =>
        {
            // The data are JSON source: "\"1\"" becomes a string node and not the number 1, and
            // null stands for a save without the key.
            if (version is null)
                save.Remove("GameVersion");
            else
                save["GameVersion"] = JsonNode.Parse(version);
        });

        Play(game =>
        {
            Assert.Equal((67060.5, 5), (game.Profile.GetCoinCount(), game.Profile.GetResourceCount()));
            Assert.Contains(game.Warnings, warning => warning.Contains("game version"));
            game.Wait(3f);
        });
        // This session reads what the first one saved. The bound is a minimum because the purse
        // may have grown in the three seconds played.
        Play(game => Assert.True(game.Profile.GetCoinCount() >= 67060.5));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(999999)]
    [InlineData(50)]
    public void A_current_task_that_is_unknown_or_claimed_moves_on_to_the_first_open_one(int taskId)
    {
        StartFrom("middle", save => save["CurrentTaskId"] = taskId);
        Play(game =>
        {
            game.WaitUntilMapSettles();
            int current = GameInstance.Setting.GetCurrentTaskId();
            // Status 2 is what a task has once its reward is claimed, as the last assert shows, so
            // the lowest id with any other status is expected.
            Assert.Equal(Table<DRMainTask>.All.Where(task => GameInstance.Setting.GetTaskStatus(task.Id) != 2).Min(task => task.Id), current);
            Assert.NotEqual("", game.Hud.GetMainTaskDesc());
            Assert.Contains(game.Warnings, warning => warning.Contains($"main task {taskId}"));

            GameController.Instance.TryChangeMainTaskStatus(Table<DRMainTask>.Row(current), RoleTaskInfo.Reached);
            GameInstance.UI.OpenForm(Constant.UIFormId.MainTaskForm);
            MainTaskForm form = game.Form<MainTaskForm>();
            game.WaitUntil(() => form.OpenAnimComplete);
            game.Tap(form.BtnClaim);
            Assert.Equal(2, GameInstance.Setting.GetTaskStatus(current));
        });
    }

    [Theory]
    [InlineData(6)]
    [InlineData(99)]
    public void A_star_past_the_table_is_held_to_the_top_one_and_the_site_stays(int star)
    {
        StartFrom("middle", save => EditRecord(save, Windmill, record => record["Star"] = star));
        Play(game =>
        {
            game.WaitUntilMapSettles();
            var windmill = game.Site<CountrySide>(Windmill);
            Assert.Equal(windmill.MaxStar, windmill.CurrentStar);
            Assert.NotNull(windmill.ShowEntity);
            Assert.Contains(game.Warnings, warning => warning.Contains($"star {star}"));
            game.OpenSite<BaseUpgradeForm>(Windmill);
        });
    }

    [Fact]
    public void A_character_whose_site_record_was_lost_is_idle_and_can_work_again()
    {
        // "four" is no number, so the site's record cannot be read and its StaffId goes with it.
        // The save's own entry for character 4 still has to be brought in line.
        StartFrom("middle", save => save[$"kRoleBuildingInfo_{Windmill}"] = "{\"BuildingId\": 7, \"Star\": \"four\"}");
        Play(game =>
        {
            game.WaitUntilMapSettles();
            Assert.True(game.Profile.GetStaffInfo(ItsStaff) is { State: EStaffState.Idle, AppointBuildingId: 0 });

            var windmill = game.Site<CountrySide>(Windmill);
            game.Profile.AppointStaff(windmill, ItsStaff);
            Assert.True(game.Profile.GetStaffInfo(ItsStaff) is { State: EStaffState.Appointed, AppointBuildingId: Windmill });
            game.Profile.DismissStaff(windmill, ItsStaff);
            // A dismissed character is Resting, unlike one freed while loading, who is Idle.
            Assert.Equal((EStaffState.Resting, 0), (game.Profile.GetStaffInfo(ItsStaff)!.State, windmill.BuildingBaseInfo.StaffId));
        });
    }

    [Fact]
    public void A_site_that_names_a_character_who_works_elsewhere_lets_them_go()
    {
        // Two sites now name character 4. The windmill keeps them and the city's StaffId falls
        // back to 0, which means nobody.
        StartFrom("middle", save => EditRecord(save, Brennick, record => record["StaffId"] = ItsStaff));
        Play(game =>
        {
            game.WaitUntilMapSettles();
            Assert.Equal(0, game.Site<City>(Brennick).BuildingBaseInfo.StaffId);
            Assert.Equal(ItsStaff, game.Site<CountrySide>(Windmill).BuildingBaseInfo.StaffId);
            Assert.True(game.Profile.GetStaffInfo(ItsStaff) is { State: EStaffState.Appointed, AppointBuildingId: Windmill });
        });
    }

    /// <summary>
    /// The record is a string holding JSON, so it is parsed, edited and written back as a string. A
    /// save without the key makes the parse throw.
    /// </summary>
    private static void EditRecord(JsonObject save, int site, Action<JsonObject> edit)
    {
        string key = $"kRoleBuildingInfo_{site}";
        JsonObject record = JsonNode.Parse((string)save[key]!)!.AsObject();
        edit(record);
        save[key] = record.ToJsonString();
    }

    private void StartFrom(string name, Action<JsonObject> edit)
    {
        JsonObject save = JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Root, "tests", "Saves", $"{name}.json")))!.AsObject();
        edit(save);
        File.WriteAllText(Path.Combine(Scenario.DataFolder, "preferences.json"), save.ToJsonString());
    }
}
