using System.Globalization;
using System.Text.Json;

namespace Velmor.Brennick.Tools;

/// <summary>Kills the real program at random moments while it is being clicked at, and starts it again on what it left.</summary>
internal static class KillTrial
{
    /// <summary>
    /// A change is on disk within two seconds. Seen from outside, a save's age can only be told from the moment the game
    /// was copied for it, which also counts the quiet time after the copy until the next change: up to a second in a late
    /// valley, whose stations change their records every second.
    /// </summary>
    private static readonly TimeSpan s_OldestSave = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Gives the longest time, over the kills, between the kill and the moment the game was copied for the save that it
    /// left: the most play that any kill can have lost. The program runs on the display that is set.
    /// </summary>
    public static TimeSpan Run(string program, int kills, int seed)
    {
        using var scenario = new Scenario { Time = new(TimeProvider.System.GetUtcNow() - TimeSpan.FromMinutes(1)) };
        scenario.StartLate();
        var dice = new Random(seed);
        TimeSpan oldest = Enumerable.Range(0, kills).Max(_ => PlayAndKill(program, scenario.DataFolder, dice));
        return oldest <= s_OldestSave ? oldest : throw new ScenarioException($"A save was {oldest.TotalSeconds:0.0} s old.");
    }

    private static TimeSpan PlayAndKill(string program, string folder, Random dice)
    {
        File.Delete(Path.Combine(folder, "currLog.log"));
        DateTime readyAt, killedAt;
        using (var game = new RunningProgram(program, folder))
        {
            game.WaitUntilReady();
            readyAt = TimeProvider.System.GetUtcNow().UtcDateTime;
            for (int clicks = dice.Next(1, 40); clicks > 0; clicks--)
            {
                RunningProgram.Click(new(dice.Next(RunningProgram.WindowSize.X), dice.Next(RunningProgram.WindowSize.Y)));
                Thread.Sleep(dice.Next(200));
            }

            killedAt = game.Kill();
            if (game.HasLoggedError || game.Log.Contains("is damaged"))
                throw new ScenarioException($"After a kill:\n{game.Log}");
        }

        string save = Path.Combine(folder, "preferences.json");
        JsonDocument.Parse(File.ReadAllText(save)).Dispose();

        // Each save is a new file that takes the old one's place, so it was created just after its copy was taken; a write
        // that has not taken its place yet has saved nothing. Before play began there was nothing to lose.
        return killedAt - new[] { readyAt, BornAt(save) }.Max();
    }

    // The runtime gives no file's birth on Linux, only the end of its last write.
    private static DateTime BornAt(string path) =>
        DateTime.UnixEpoch.AddSeconds(double.Parse(RunningProgram.Tool("stat", "--format=%.3W", path), CultureInfo.InvariantCulture));
}
