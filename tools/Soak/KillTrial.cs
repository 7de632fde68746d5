using System.Globalization;
using System.Text.Json;

namespace Velmor.Brennick.Tools;

/// <summary>Kills the real program at random moments while it is being clicked at, and starts it again on what it left.</summary>
internal static class KillTrial
{
    /// <summary>No kill may lose more than this much play.</summary>
    private static readonly TimeSpan s_OldestSave = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Gives the most play, over the kills, that any kill lost: the time from the oldest change that was not on disk to the
    /// kill. The program runs on the display that is set.
    /// </summary>
    public static TimeSpan Run(string program, int kills, int seed)
    {
        using var scenario = new Scenario { Time = new(TimeProvider.System.GetUtcNow() - TimeSpan.FromMinutes(1)) };
        scenario.StartLate();
        var dice = new Random(seed);
        TimeSpan oldest = Enumerable.Range(0, kills).Max(_ => PlayAndKill(program, scenario.DataFolder, dice));
        return oldest <= s_OldestSave ? oldest : throw new ScenarioException($"A kill lost {oldest.TotalSeconds:0.00} s of play.");
    }

    /// <summary>
    /// Reads the game's own notes on its saves: the first change after each copy, each copy and each copy that is known to
    /// be on disk. A write that has finished but has not been noted yet counts as lost, so the figure can only be too high.
    /// </summary>
    /// <returns>The moment of the oldest change that was not on disk, or null when everything was.</returns>
    internal static DateTime? OldestUnsaved(IEnumerable<string> trace)
    {
        List<(string What, DateTime At)> notes = [];
        foreach (string line in trace)
        {
            if (line.Split(' ') is [var what, var millis] && long.TryParse(millis, CultureInfo.InvariantCulture, out long at))
                notes.Add((what, DateTime.UnixEpoch.AddMilliseconds(at)));
        }

        // A write is noted as saved before the next copy is taken, so the copy on disk is the last one before that note.
        int saved = notes.FindLastIndex(note => note.What == "saved");
        int copy = saved < 0 ? -1 : notes.FindLastIndex(saved, note => note.What == "copy");
        int lost = notes.FindIndex(copy + 1, note => note.What == "change");
        return lost < 0 ? null : notes[lost].At;
    }

    private static TimeSpan PlayAndKill(string program, string folder, Random dice)
    {
        File.Delete(Path.Combine(folder, "currLog.log"));
        string tracePath = Path.Combine(folder, "saves.trace");
        File.Delete(tracePath);
        DateTime readyAt, killedAt;
        using (var game = new RunningProgram(program, folder, start => start.ArgumentList.Add($"--save-trace={tracePath}")))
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

        JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json"))).Dispose();

        // A game that noted nothing would pass for one that lost nothing. Before play began there was nothing to lose.
        string[] trace = File.Exists(tracePath) ? File.ReadAllLines(tracePath) : [];
        if (!trace.Any(line => line.StartsWith("saved ", StringComparison.Ordinal)))
            throw new ScenarioException("The game noted no save of its own; its trace cannot tell what a kill lost.");

        return OldestUnsaved(trace) is { } oldest ? killedAt - new[] { readyAt, oldest }.Max() : TimeSpan.Zero;
    }
}
