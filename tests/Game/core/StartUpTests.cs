/*
 * Launches the game against a prepared save, asset folder, clock and system language, and checks
 * what start-up leaves behind: the procedures it went through, the language, the settings version,
 * the bytes of the save, the logs and the reported failure. Each test sets up Scenario first, then
 * drives the game inside the callback given to Launch or Play, and often reads the files once that
 * has returned. Tests that break an asset go through CopyAssets, which points the scenario at its
 * own copy, so that the built content stays whole for other tests.
 */
using System.Globalization;
using System.Text;
using Velmor.Brennick.Tools;

namespace Velmor.Brennick.Tests;

public class StartUpTests : ScenarioTest
{
    private string SavePath => Path.Combine(Scenario.DataFolder, "preferences.json");

    [Fact]
    public void A_first_run_loads_everything_in_order_and_keeps_the_loading_screen_for_its_minimum_time() => Scenario.Launch(game =>
    {
        List<string> procedures = [];
        // The same procedure is recorded on every step it lasts, so the check below takes
        // Distinct, which keeps the order of first appearance.
        game.Stepped += () => procedures.Add(GameInstance.Procedure.CurrentProcedure!.GetType().Name);

        game.WaitUntilLoaded();

        Assert.Equal(
            ["ProcedureLaunch", "ProcedureSplash", "ProcedurePreload", "ProcedureChangeScene", "ProcedureMain"],
            procedures.Distinct());
        // The tables come from two lists, the names built into Constant and those in the source
        // data, so a table added to either must load for the counts to agree.
        Assert.Equal(Constant.InnerDataTableNames.Length + VelmorKit.SourceData().DataTableList.Count, GameInstance.DataTable.Count);
        Assert.True(Clock.RealSeconds > GameInstance.Config.GetFloat(Constant.Config.LoadingMinTime));
        Assert.Equal(0.5f, GameInstance.Setting.GetFloat("Setting.MusicVolume"));
        Assert.Single(game.Sounds, "Valley");
    });

    /// <summary>
    /// A saved language wins over the system's. One the game lacks, such as a saved French or a
    /// German system, becomes English, and that is written to the save. Gibberish names no
    /// language, so the system's is used and the saved text stays as it was.
    /// </summary>
    [Theory]
    [InlineData(null, Language.Korean, Language.Korean, null)]
    [InlineData(null, Language.German, Language.English, "English")]
    [InlineData("French", Language.Korean, Language.English, "English")]
    [InlineData("ChineseTraditional", Language.English, Language.ChineseTraditional, "ChineseTraditional")]
    [InlineData("Gibberish", Language.Korean, Language.Korean, "Gibberish")]
    public void The_language_is_the_saved_one_or_the_systems_and_English_if_the_game_lacks_it(
        string? saved, Language system, Language expected, string? savedAfter)
    {
        Scenario.SystemLanguage = system;
        // A null row leaves the key out of the save altogether, which is the state of a first run.
        if (saved != null)
            Scenario.Preset["Setting.Language"] = saved;

        Scenario.Launch(game =>
        {
            game.Step();
            Assert.Equal((expected, savedAfter), (GameInstance.Localization.Language, GameInstance.Setting.GetString("Setting.Language")));
        });
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, true)]
    [InlineData(77, false)]
    public void Only_a_save_of_another_settings_version_is_wiped(int version, bool kept)
    {
        // Thirteen hours ahead, a start at noon on 6 May, the time seen in the log test, falls on
        // 7 May. The new registration date of 2030-05-07 therefore shows that the local day is
        // used.
        Scenario.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(13), "", ""));
        (Scenario.Preset["SettingVersion"], Scenario.Preset["RegistDate"]) = (version, "2029-01-01");

        Scenario.Launch(game =>
        {
            // Versions -1 and 1 keep the old date and 77 loses it, but all three end as version 1.
            game.Step();
            Assert.Equal(
                (1, kept ? "2029-01-01" : "2030-05-07"),
                (GameInstance.Setting.GetSettingVersion(), GameInstance.Setting.GetRegDate()));
        });
    }

    [Fact]
    public void A_save_of_another_settings_version_is_kept_whole_beside_the_new_game()
    {
        string middle = File.ReadAllText(Path.Combine(Repository.Root, "tests", "Saves", "middle.json"));
        // The match is exact, down to the space after the colon. If middle.json were laid out
        // differently, nothing would be replaced, and the save would be loaded as a current one.
        byte[] old = Encoding.UTF8.GetBytes(middle.Replace("\"SettingVersion\": 1", "\"SettingVersion\": 2", StringComparison.Ordinal));
        File.WriteAllBytes(SavePath, old);

        Play(game =>
        {
            game.Wait(3f);
            // Level 1 shows that a new game began and that nothing of the middle save was carried
            // over.
            Assert.Equal(1, game.Profile.Level);
            Assert.Contains(game.Warnings, warning => warning.Contains("settings version 2", StringComparison.Ordinal));
        });

        Assert.Equal(old, File.ReadAllBytes(SavePath + ".settings-version-2-1"));
    }

    /// <summary>
    /// A null text leaves the asset missing, and any other text replaces its content. The third
    /// value is what the failure must contain; without it, the asset's own path is looked for.
    /// </summary>
    [Theory]
    [InlineData("Configs/BuildInfo.json", "{")]
    [InlineData("Configs/DefaultConfig.txt", null)]
    [InlineData("Configs/DefaultConfig.txt", "Scene.Default\t99", "99")]
    [InlineData("Configs/VelmorKit.json", "{\"DataTableList\": [\"Nonsense\"]}", "Nonsense")]
    [InlineData("Configs/VelmorKit.json", "{\"DataTableList\": [\"7Da", "Configs/VelmorKit.json could not be loaded: Expected end of string")]
    [InlineData("Configs/VelmorKit.json", null, "Configs/VelmorKit.json could not be loaded: It is missing.")]
    [InlineData("DataTables/Building.bytes", "cut short")]
    public void An_asset_that_cannot_be_loaded_ends_the_run_by_name_and_leaves_the_save_alone(
        string asset, string? text, string? named = null)
    {
        // Of another settings version too, whose wipe must wait for a start that goes through.
        byte[] save = Encoding.UTF8.GetBytes("""{"CoinCount": "5", "SettingVersion": 0}""");
        File.WriteAllBytes(SavePath, save);
        // CopyAssets has to run before the write below, because it sets the AssetRoot that the
        // path is built from.
        File.Delete(CopyAssets(asset));
        if (text != null)
            File.WriteAllText(Path.Combine(Scenario.AssetRoot, AssetUtility.Root, asset), text);

        Scenario.Launch(game =>
        {
            game.ExpectErrors(() => game.WaitUntil(() => game.Run.IsOver));
            Assert.Contains(named ?? asset, game.Run.Failure);
            Assert.DoesNotContain('\n', game.Run.Failure!);
        });

        Assert.Equal(save, File.ReadAllBytes(SavePath));
        // The pattern would also match a copy set aside under a longer name, so finding one file
        // proves that the wipe had not even begun.
        Assert.Equal(["preferences.json"], Directory.GetFiles(Scenario.DataFolder, "preferences.json*").Select(Path.GetFileName));
    }

    /// <summary>
    /// The map is either missing or has a second row with two fields where the first has four.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("T0;1;1;2\nT1;1")]
    public void A_map_that_cannot_be_loaded_ends_the_run_by_name_and_leaves_the_save_alone(string? text)
    {
        const string Map = "MapData/Valley.txt";
        Scenario.StartAtLevel(3);
        Play(game => game.Profile.AddEnergy(-10));
        // Read after Play has returned, so this is the save as the finished session left it, and
        // the launch below must not alter a character of it.
        string save = File.ReadAllText(SavePath);
        File.Delete(CopyAssets(Map));
        if (text != null)
            File.WriteAllText(Path.Combine(Scenario.AssetRoot, AssetUtility.Root, Map), text);

        // Time away, which entering the game pays for, and a write due after every frame, as when loading is slow.
        Scenario.Time.Advance(TimeSpan.FromHours(2));
        Scenario.Launch(game =>
        {
            // Flushing after each step puts any pending change on disk at once, so one made before
            // the map fails would show in the comparison at the end.
            game.Stepped += game.Run.Store.Flush;
            game.ExpectErrors(() => game.WaitUntil(() => game.Run.IsOver));
            Assert.StartsWith($"{AssetUtility.Root}{Map} could not be loaded: ", game.Run.Failure);
        });

        Assert.Equal(save, File.ReadAllText(SavePath));
    }

    [Fact]
    public void The_log_keeps_this_run_and_the_last()
    {
        // Three launches share two files: the third run is in currLog.log, the second has moved to
        // preLog.log, and the first is in neither of the lines checked.
        foreach (string word in (string[])["first", "second", "third"])
            Scenario.Launch(game => Log.Warning(word));

        Assert.Equal(["[2030-05-06 12:00:00.000][Warning] third", "<Empty StackTraece>"], Lines("currLog.log"));
        Assert.EndsWith("second", Lines("preLog.log")[0]);

        string[] Lines(string file) => File.ReadAllLines(Path.Combine(Scenario.DataFolder, file));
    }

    [Fact]
    public void Requests_for_one_asset_are_answered_in_order_on_a_later_frame_even_when_it_is_missing() => Play(game =>
    {
        List<string> answers = [];
        // The nested request is made while the first is being answered. It joins the end of the
        // queue, so it comes after the second request but still within the same step.
        GameInstance.Resource.LoadSpriteFromUI("Nothing", (_, _, _) =>
        {
            answers.Add("first");
            GameInstance.Resource.LoadSpriteFromUI("Nothing", (_, _, _) => answers.Add("late"));
        });
        GameInstance.Resource.LoadSpriteFromUI(
            "Nothing", (_, sprite, error) => answers.Add(sprite == null && error != null ? "failed" : "?"));
        // Even a request bound to fail must not call back before LoadSpriteFromUI returns, so
        // callers can finish their own set-up first.
        Assert.Empty(answers);

        game.Step();

        Assert.Equal(["first", "failed", "late"], answers);
    });

    [Fact]
    public void A_decimal_comma_changes_no_saved_text() => Play(game =>
    {
        CultureInfo original = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so code that formats with the current culture would save
        // 12,57 here. The finally block restores the culture, which could otherwise leak into
        // whatever runs next on this thread.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var staff = new RoleStaffInfo("1,1,True,2,0,2031/01/02 03:04:05");
            GameInstance.Setting.SetCoinCount(12.5678);

            Assert.Equal(("12.57", 12.57), (GameInstance.Setting.GetString("CoinCount"), GameInstance.Setting.GetCoinCount()));
            // The text read by the constructor must come back unchanged, followed by the separator
            // that Write puts after an item.
            Assert.Equal("1,1,True,2,0,2031/01/02 03:04:05;", SavedList.Write([staff], ';'));
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
    });

    /// <summary>Gives the scenario its own copy of what the launch reads, and returns where one asset now lies.</summary>
    private string CopyAssets(string asset)
    {
        // The copy lies inside the scenario's data folder. CopyTo without an overwrite flag throws
        // when the target exists, so call this once per data folder. GetFiles does not descend, so
        // only files directly in the three folders are copied.
        Scenario.AssetRoot = Path.Combine(Scenario.DataFolder, "copy");
        string root = Path.Combine(Scenario.AssetRoot, AssetUtility.Root);
        foreach (string folder in (string[])["Configs", "DataTables", "MapData"])
        {
            DirectoryInfo copy = Directory.CreateDirectory(Path.Combine(root, folder));
            foreach (FileInfo file in new DirectoryInfo(Path.Combine(Repository.BuiltContent, AssetUtility.Root, folder)).GetFiles())
                file.CopyTo(Path.Combine(copy.FullName, file.Name));
        }

        return Path.Combine(root, asset);
    }
}
