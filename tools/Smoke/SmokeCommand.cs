using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Velmor.Brennick.Tools;

/// <summary>What only the real program in a real window can show: that it draws, ends cleanly, and refuses politely.</summary>
internal sealed class SmokeCommand : IDevCommand
{
    private const int LeastColorsOfAPicture = 200;

    public Command Create()
    {
        var program = new Argument<string>("program")
        {
            Description = "Such as an unpacked release.",
            DefaultValueFactory = _ => RunningProgram.Built,
        };
        var command = new Command("smoke", "Start the real program under Xvfb and check it from outside.") { program };
        command.SetAction(parsed => Run(Path.GetFullPath(parsed.GetValue(program)!)));
        return command;
    }

    private static int Run(string program)
    {
        using var display = new VirtualDisplay();
        (string Name, Action<string> Check)[] checks =
        [
            ("draws, plays the first lesson, resizes, and saves on SIGTERM", folder => Plays(program, folder, display, "TERM")),
            ("a road drawn by one drag across the screen joins a city to a village, and a van drives it", _ => RoadTrial.Run(program)),
            ("the same on SIGINT", folder => Plays(program, folder, display, "INT")),
            ("a second copy", folder => RefusesSecondCopy(program, folder)),
            ("an unknown option", folder => Refuses(program, folder, "--fly", start => start.ArgumentList.Add("--fly"))),
            ("no display", folder => Refuses(program, folder, "no display", start => start.Environment.Remove("DISPLAY"))),
            ("no OpenGL 3.3", folder =>
                Refuses(program, folder, "OpenGL 3.3", start => start.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1")),
            ("an unwritable data folder", _ => Refuses(program, "/dev/null/saves", "cannot be written")),
            ("killed at random moments, it leaves a recent save that loads and holds no half purchase", _ => Killed(program)),
        ];
        int failed = checks.Count(check => !Passes(check.Name, check.Check));
        Console.WriteLine($"smoke: {checks.Length - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static bool Passes(string name, Action<string> check)
    {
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
            folder.Delete(recursive: true);
        }
    }

    private static void Plays(string program, string folder, VirtualDisplay display, string signal)
    {
        using var game = new RunningProgram(program, folder);
        game.WaitUntilReady();
        game.WaitUntil(() => display.ColorsIn(..) > LeastColorsOfAPicture, "there is a picture");

        game.WaitUntil(() => ClickedOnToSecondLesson(folder), "the first lesson is over");

        // The foot of the screen lay outside the window before.
        string window = RunningProgram.Tool("xdotool", "search", "--name", "^Brennick$");
        RunningProgram.Tool("xdotool", "windowmove", window, "0", "0", "windowsize", window, "720", "1280");
        game.WaitUntil(() => display.ColorsIn(1010..) > LeastColorsOfAPicture, "the picture fills the resized window");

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
        int seed = (int)(TimeProvider.System.GetTimestamp() % 1_000_000);
        try
        {
            TimeSpan oldest = KillTrial.Run(program, Kills, seed);
            PurchaseTrial.Run(program, Purchases, seed);
            Console.WriteLine($"smoke: {Kills + Purchases} kills, at most {oldest.TotalSeconds:0.00} s of play lost");
        }
        catch (ScenarioException problem)
        {
            throw new ScenarioException($"{problem.Message} (./dev soak takes --seed {seed} to do it again)");
        }
    }

    private static bool ClickedOnToSecondLesson(string folder)
    {
        RunningProgram.Tool("xdotool", "mousemove", "640", "640", "click", "1", "sleep", "0.3");
        return (int?)Saved(folder, "GuideStepId") > Guide.GuideStep.GameStart;
    }

    private static JsonNode? Saved(string folder, string key)
    {
        string save = Path.Combine(folder, "preferences.json");
        return File.Exists(save) ? JsonNode.Parse(File.ReadAllText(save))![key] : null;
    }

    private static void RefusesSecondCopy(string program, string folder)
    {
        using var first = new RunningProgram(program, folder);
        first.WaitUntilReady();
        string log = first.Log;
        Refuses(program, folder, "already running");
        Expect(first.Log.StartsWith(log, StringComparison.Ordinal), "It took the first copy's log.");
    }

    private static void Refuses(string program, string folder, string reason, Action<ProcessStartInfo>? prepare = null)
    {
        using var game = new RunningProgram(program, folder, prepare);
        (int code, string complaints) = game.End();
        Expect(code is 1 or 2 && complaints.Contains(reason) && !complaints.Contains('\n'), $"It ended with {code}: {complaints}");
    }

    private static void Expect(bool condition, string otherwise)
    {
        if (!condition)
            throw new ScenarioException(otherwise);
    }
}
