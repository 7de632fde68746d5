using System.Text.Json;

namespace Velmor.Brennick.Tools;

/// <summary>Kills the real program at random moments while it is being clicked at, and starts it again on what it left.</summary>
internal static class KillTrial
{
    /// <summary>The two seconds promised, and the one between a late game's changes: its stations save every second.</summary>
    private static readonly TimeSpan s_OldestSave = TimeSpan.FromSeconds(3);

    /// <summary>Gives the age of the oldest save that a kill left.</summary>
    public static TimeSpan Run(int kills, int seed)
    {
        using var display = new VirtualDisplay();
        using var scenario = new Scenario { Time = new(TimeProvider.System.GetUtcNow() - TimeSpan.FromMinutes(1)) };
        scenario.StartLate();
        var dice = new Random(seed);
        TimeSpan oldest = Enumerable.Range(0, kills).Max(_ => PlayAndKill(scenario.DataFolder, dice));
        return oldest <= s_OldestSave ? oldest : throw new ScenarioException($"A save was {oldest.TotalSeconds:0.0} s old.");
    }

    private static TimeSpan PlayAndKill(string folder, Random dice)
    {
        File.Delete(Path.Combine(folder, "currLog.log"));
        DateTime readyAt, killedAt;
        using (var game = new RunningProgram(RunningProgram.Built, folder))
        {
            game.WaitUntilReady();
            readyAt = TimeProvider.System.GetUtcNow().UtcDateTime;
            for (int clicks = dice.Next(1, 40); clicks > 0; clicks--)
            {
                RunningProgram.Click(new(dice.Next(RunningProgram.WindowSize.X), dice.Next(RunningProgram.WindowSize.Y)));
                Thread.Sleep(dice.Next(200));
            }

            if (game.HasLoggedError || game.Log.Contains("is damaged"))
                throw new ScenarioException($"After a kill:\n{game.Log}");

            killedAt = TimeProvider.System.GetUtcNow().UtcDateTime;
        }

        string save = Path.Combine(folder, "preferences.json");
        JsonDocument.Parse(File.ReadAllText(save)).Dispose();

        // Before play began there was nothing to lose.
        return killedAt - new[] { readyAt, File.GetLastWriteTimeUtc(save) }.Max();
    }
}
