/*
 * Runs a table of checks against the real program, one after another on one virtual display, and
 * turns the result into an exit code. Run builds the table, and Passes gives each check a
 * temporary folder of its own and counts a ScenarioException as a failure; an exception of another
 * type is not caught here. The checks start the program through RunningProgram, then judge it by
 * its screen, its log, its save, its error stream and its exit code, mostly through Expect. The
 * display has to exist before the first program starts, because its constructor sets the DISPLAY
 * that they inherit.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Velmor.Brennick.Tools;

/// <summary>What only the real program in a real window can show: that it draws, ends cleanly, and refuses politely.</summary>
internal sealed class SmokeCommand : IDevCommand
{
    /// <summary>
    /// Compared with the number of different pixel values on the screen, so a window filled with
    /// one plain colour stays far below it.
    /// </summary>
    private const int LeastColorsOfAPicture = 200;

    /// <summary>A save that a start which goes no further must leave as it is, though its settings version is not this build's.</summary>
    private static readonly byte[] s_OldSave = """{"CoinCount": "5", "SettingVersion": 0}"""u8.ToArray();

    public Command Create()
    {
        var program = new Argument<string>("program")
        {
            Description = "Such as an unpacked release.",
            DefaultValueFactory = _ => RunningProgram.Built,
        };
        var command = new Command("smoke", "Start the real program under Xvfb and check it from outside.") { program };
        // The program is started through env, which searches PATH for a name without a slash. A
        // full path makes a bare name mean the file in the current folder.
        command.SetAction(parsed => Run(Path.GetFullPath(parsed.GetValue(program)!)));
        return command;
    }

    private static int Run(string program)
    {
        using var display = new VirtualDisplay();
        (string Name, Action<string> Check)[] checks =
        [
            ("draws, plays the first lesson, resizes, and saves on SIGTERM, with no sound card", folder =>
                Plays(program, folder, display, "TERM", start => WithoutSoundCard(start, folder))),
            ("a road drawn by one drag across the screen joins a city to a village, and a van drives it", _ => RoadTrial.Run(program)),
            ("the same on SIGINT", folder => Plays(program, folder, display, "INT")),
            ("SIGTERM, SIGINT or SIGHUP while it starts", folder => EndsWhileStarting(program, folder)),
            ("a save that is a pipe, or far too large", folder => SetsOddSavesAside(program, folder)),
            ("a second copy", folder => RefusesSecondCopy(program, folder)),
            ("an unknown option", folder => Refuses(program, folder, "--fly", 2, start => start.ArgumentList.Add("--fly"))),
            ("an empty data folder name", folder =>
                Refuses(program, folder, "--data-dir DIR", 2, start => start.ArgumentList[start.ArgumentList.IndexOf(folder)] = "")),
            ("no display", folder => Refuses(program, folder, "no display", 1, start => start.Environment.Remove("DISPLAY"))),
            ("no OpenGL 3.3", folder =>
                Refuses(program, folder, "OpenGL 3.3", 1, start => start.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1")),
            ("no fonts", folder => Refuses(program, folder, "fonts-quicksand", 1, start => WithoutFonts(start, folder))),
            ("an unwritable data folder", _ => Refuses(program, "/dev/null/saves", "cannot be written", 1)),
            ("killed at random moments, it leaves a recent save that loads and holds no half purchase", _ => Killed(program)),
        ];
        // Counting is what runs the checks. A failed one only adds to the count, so those after it
        // still run.
        int failed = checks.Count(check => !Passes(check.Name, check.Check));
        Console.WriteLine($"smoke: {checks.Length - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static bool Passes(string name, Action<string> check)
    {
        // A new folder for each check keeps the save, log and backup of one from deciding another.
        DirectoryInfo folder = Directory.CreateTempSubdirectory("brennick-");
        try
        {
            check(folder.FullName);
            return true;
        }
        catch (ScenarioException problem)
        {
            Console.Error.WriteLine($"FAILED {name}: {problem.Message}");
            return false;
        }
        finally
        {
            // The checks dispose of the programs they start before they return or throw, so none
            // of those still writes here when the folder goes.
            folder.Delete(recursive: true);
        }
    }

    private static void Plays(string program, string folder, VirtualDisplay display, string signal, Action<ProcessStartInfo>? prepare = null)
    {
        using var game = new RunningProgram(program, folder, prepare);
        game.WaitUntilReady();
        // Readiness is read from the log, which says nothing of the screen, so the pixels are
        // polled as well.
        game.WaitUntil(() => display.ColorsIn(..) > LeastColorsOfAPicture, "there is a picture");

        // The condition itself clicks, so the click is repeated on each poll until the save shows
        // a later step.
        game.WaitUntil(() => ClickedOnToSecondLesson(folder), "the first lesson is over");

        // The foot of the screen lay outside the window before.
        string window = RunningProgram.Tool("xdotool", "search", "--name", "^Brennick$");
        // The window was 1280x720 in the middle of a 1280x1280 screen, so it covered rows 280 to
        // 999. At 720x1280 from the top left corner it reaches row 1279, and only a redrawn
        // picture can put many colours in rows 1010 and below.
        RunningProgram.Tool("xdotool", "windowmove", window, "0", "0", "windowsize", window, "720", "1280");
        game.WaitUntil(() => display.ColorsIn(1010..) > LeastColorsOfAPicture, "the picture fills the resized window");

        // Taken before the signal is sent, so that a save made in answer to it cannot seem too
        // old.
        DateTime signalledAt = TimeProvider.System.GetUtcNow().UtcDateTime;
        game.Signal(signal);
        (int code, string complaints) = game.End();
        Expect(code == 0 && complaints == "", $"It ended with {code}: {complaints}");
        Expect(!game.HasLoggedError, $"It logged an error:\n{game.Log}");
        DateTime heartbeat = DateTime.Parse((string)Saved(folder, "HeartBeatTime")!, CultureInfo.InvariantCulture);
        Expect(heartbeat > signalledAt.AddSeconds(-1), "It did not save on its way out.");
    }

    /// <summary>A few of the long trial's kills, on new moments each time; the seed repeats them with <c>./dev soak</c>.</summary>
    private static void Killed(string program)
    {
        const int Kills = 4;
        const int Purchases = 2;
        // A number from 0 to 999999, handed to both trials and named in the failure message.
        int seed = (int)(TimeProvider.System.GetTimestamp() % 1_000_000);
        try
        {
            TimeSpan oldest = KillTrial.Run(program, Kills, seed);
            PurchaseTrial.Run(program, Purchases, seed);
            Console.WriteLine($"smoke: {Kills + Purchases} kills, at most {oldest.TotalSeconds:0.00} s of play lost");
        }
        catch (ScenarioException problem)
        {
            // Thrown again as the same type, so that Passes still counts it, now with the seed
            // that repeats the run.
            throw new ScenarioException($"{problem.Message} (./dev soak takes --seed {seed} to do it again)");
        }
    }

    private static bool ClickedOnToSecondLesson(string folder)
    {
        // These are display coordinates, not the game's as in RunningProgram.Click. Row 640 is
        // 1000 - 360, the middle of the window before it is resized. The pause gives the game time
        // to act before the save is read.
        RunningProgram.Tool("xdotool", "mousemove", "640", "640", "click", "1", "sleep", "0.3");
        // With no save or no such key the value is null, the comparison is false, and the wait
        // goes on.
        return (int?)Saved(folder, "GuideStepId") > Guide.GuideStep.GameStart;
    }

    /// <summary>
    /// Gives null both when there is no save yet and when the save lacks the key.
    /// </summary>
    private static JsonNode? Saved(string folder, string key)
    {
        string save = Path.Combine(folder, "preferences.json");
        return File.Exists(save) ? JsonNode.Parse(File.ReadAllText(save))![key] : null;
    }

    /// <summary>
    /// A signal at any moment of the start ends the program, which leaves the save as it was. The save is first written
    /// once the valley has loaded, which on a quick machine is under half a second after the log begins, so the
    /// signals all come before that.
    /// </summary>
    private static void EndsWhileStarting(string program, string folder)
    {
        string save = Path.Combine(folder, "preferences.json");
        foreach ((string signal, TimeSpan delay) in (ReadOnlySpan<(string, TimeSpan)>)
            [("TERM", TimeSpan.Zero), ("INT", TimeSpan.FromSeconds(0.1)), ("HUP", TimeSpan.FromSeconds(0.2))])
        {
            File.WriteAllBytes(save, s_OldSave);
            // The wait below ends at the first text in the log, which the last round's log would
            // supply at once.
            File.Delete(Path.Combine(folder, "currLog.log"));
            using var game = new RunningProgram(program, folder);
            game.WaitUntil(() => game.Log != "", "it has begun");
            Thread.Sleep(delay);
            game.Signal(signal);
            (int code, string complaints) = game.End();
            // The exit code is only reported here; what must hold is that the error stream is
            // empty.
            Expect(complaints == "", $"On SIG{signal} it ended with {code}: {complaints}");
            Expect(File.ReadAllBytes(save).SequenceEqual(s_OldSave) && !File.Exists(save + ".backup"), $"SIG{signal} while it started changed the save.");
        }
    }

    /// <summary>Neither a pipe, which would never end, nor a sparse file of a gigabyte is read; the backup is.</summary>
    private static void SetsOddSavesAside(string program, string folder)
    {
        const string Backup = """{"Setting.MusicVolume": 0.25}""";
        string save = Path.Combine(folder, "preferences.json");
        foreach (string what in (string[])["pipe", "huge"])
        {
            // Written anew each round, because the program saves into this folder and the second
            // round must start from the same backup.
            File.WriteAllText(save + ".backup", Backup);
            // mkfifo fails on a name that exists, and the first round leaves a save behind.
            File.Delete(save);

            // So that the last run's log does not say that this one is ready.
            File.Delete(Path.Combine(folder, "currLog.log"));
            if (what == "pipe")
            {
                RunningProgram.Tool("mkfifo", save);
            }
            else
            {
                using FileStream huge = File.Create(save);
                // The stream closes at the end of this block, before the program starts.
                huge.SetLength(1L << 30);
            }

            using var game = new RunningProgram(program, folder);
            // Opening a pipe that nobody writes to would block, so a program that tried it would
            // never become ready and the wait would give up.
            game.WaitUntilReady();
            game.Signal("TERM");
            (int code, string complaints) = game.End();
            Expect(code == 0 && complaints == "", $"With a {what} for a save, it ended with {code}: {complaints}");
            // The odd save holds no volume, so 0.25 in the new save must have come from the
            // backup.
            Expect((double?)Saved(folder, "Setting.MusicVolume") == 0.25, $"It did not load the backup in place of a {what}.");
        }

        // Both rounds share the folder, and each must leave one file set aside.
        Expect(Directory.GetFiles(folder, "preferences.json.unreadable-*").Length == 2, "It did not set both saves aside.");
    }

    private static void RefusesSecondCopy(string program, string folder)
    {
        using var first = new RunningProgram(program, folder);
        first.WaitUntilReady();
        string log = first.Log;
        // The first copy is still running on this save, so Refuses must neither overwrite it nor
        // compare it.
        Refuses(program, folder, "already running", 1, keepsSave: false);
        // The first copy may have logged more since, so only the beginning has to match; a log
        // begun afresh by the second copy would not.
        Expect(first.Log.StartsWith(log, StringComparison.Ordinal), "It took the first copy's log.");
    }

    /// <summary>Ends with one line and the code, and leaves a save there was as it was.</summary>
    private static void Refuses(
        string program, string folder, string reason, int exitCode, Action<ProcessStartInfo>? prepare = null, bool keepsSave = true)
    {
        string save = Path.Combine(folder, "preferences.json");
        // A folder that does not exist, such as /dev/null/saves, can hold no save, so that part is
        // skipped.
        keepsSave &= Directory.Exists(folder);
        if (keepsSave)
            File.WriteAllBytes(save, s_OldSave);

        using var game = new RunningProgram(program, folder, prepare);
        (int code, string complaints) = game.End();
        // End trims the text, so a single line splits into one piece. Empty text does too, but it
        // fails the search for the reason.
        Expect(
            code == exitCode && complaints.Contains(reason) && complaints.Split('\n').Length == 1, $"It ended with {code}: {complaints}");
        // The pattern also matches backups and saves set aside, so one match means that the save
        // stands alone.
        Expect(
            !keepsSave || (File.ReadAllBytes(save).SequenceEqual(s_OldSave) && Directory.GetFiles(folder, "preferences.json*").Length == 1),
            "It changed the save.");
    }

    /// <summary>The sound library is asked for a card, and finds none.</summary>
    private static void WithoutSoundCard(ProcessStartInfo start, string folder)
    {
        // RunningProgram runs this after choosing the dummy driver, so the choice made here wins.
        // The file goes with the check's folder.
        string nothing = Path.Combine(folder, "no-cards.conf");
        File.WriteAllText(nothing, "");
        (start.Environment["SDL_AUDIO_DRIVER"], start.Environment["ALSA_CONFIG_PATH"]) = ("alsa", nothing);
    }

    private static void WithoutFonts(ProcessStartInfo start, string folder)
    {
        string nothing = Path.Combine(folder, "no-fonts.conf");
        // A configuration that names no font folders, so fontconfig has nowhere to look.
        File.WriteAllText(nothing, "<?xml version=\"1.0\"?>\n<fontconfig></fontconfig>\n");
        start.Environment["FONTCONFIG_FILE"] = nothing;
    }

    private static void Expect(bool condition, string otherwise)
    {
        // The exception ends the check at its first broken expectation, and its message is what
        // Passes prints.
        if (!condition)
            throw new ScenarioException(otherwise);
    }
}
