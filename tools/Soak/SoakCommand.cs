/*
 * Builds the soak command, which runs a list of named trials and prints a line for each. The
 * options are read when the command is invoked, and each trial is a delegate giving a summary, so
 * a scenario or display is made only for trials that are chosen. On wraps those that need a save,
 * and OnDisplay those that run the real program. Passes turns an exception into a failed line, and
 * the exit code sums up the results.
 */
using System.CommandLine;

namespace Velmor.Brennick.Tools;

internal sealed class SoakCommand : IDevCommand
{
    public Command Create()
    {
        var only = new Argument<string>("trial") { Description = "What the trials' names begin with.", DefaultValueFactory = _ => "" };
        Option<int> events = Number("--events", 1_000_000, "Random input events, shared among an early, a middle and a late save.");
        // Shared by two trials: kills and purchases each make this many.
        Option<int> kills = Number("--kills", 200, "Kills of the real program.");
        Option<int> hours = Number("--hours", 24, "Hours of game time.");
        Option<int> seed = Number("--seed", 1, "Chooses the random events.");
        var command = new Command("soak", "Handle the game roughly, for a long time.") { only, events, kills, hours, seed };
        command.SetAction(parsed =>
        {
            (string Name, Func<string> Run)[] trials =
            [
                .. Trials.Saves.Select(save => ($"monkey-{save}", On(save, scenario =>
                {
                    // Whole division: 1,000,000 events over three saves give 333,333 each, and the
                    // one left over is dropped.
                    int share = parsed.GetValue(events) / Trials.Saves.Length;
                    return $"{share} events, {Trials.Monkey(scenario, share)} rewards claimed";
                }))),
                .. ((string[])["middle", "saved-middle", "saved-late"]).Select(save => ($"damage-{save}", On(save, scenario =>
                {
                    // With so many groups, each key's index is its own remainder, so each key is
                    // damaged alone.
                    Trials.DamageKeys(scenario, groups: int.MaxValue, rounds: Damage.Ways);
                    return $"each key in turn, {Damage.Ways} ways";
                }))),
                ("long-run", On("late", scenario => Trials.LongRun(scenario, TimeSpan.FromHours(parsed.GetValue(hours))))),
                ("kills", OnDisplay(() =>
                    $"at most {KillTrial.Run(RunningProgram.Built, parsed.GetValue(kills), parsed.GetValue(seed)).TotalSeconds:0.00} s of play lost")),
                ("purchases", OnDisplay(() =>
                    $"{PurchaseTrial.Run(RunningProgram.Built, parsed.GetValue(kills), parsed.GetValue(seed))} saved whole")),
                .. Enum.GetValues<RewardTrial.Moment>().Select(moment => ($"rewards-{moment.ToString().ToLowerInvariant()}", (Func<string>)(() =>
                    $"{RewardTrial.Run(moment, Enumerable.Range(0, RewardTrial.FramesAfter))} quits and kills, each reward kept or offered again"))),
                ("tutorial-wide", () => $"{TutorialTrial.Run(new(1280, 720))} restarts"),
                ("tutorial-tall", () => $"{TutorialTrial.Run(new(720, 1280))} restarts"),
            ];
            // The match is by case-sensitive prefix: "monkey" picks three trials. Filling the
            // array runs them all, so one failure does not stop those after it.
            bool[] passed =
                [.. trials.Where(trial => trial.Name.StartsWith(parsed.GetValue(only)!, StringComparison.Ordinal)).Select(Passes)];
            // A prefix that matches no trial also gives 1, so that a mistyped name does not pass.
            return passed.Length > 0 && !passed.Contains(false) ? 0 : 1;

            // The scenario is begun when the trial runs and disposed when it ends, even by an
            // exception.
            Func<string> On(string save, Func<Scenario, string> trial) => () =>
            {
                using Scenario scenario = Trials.Begin(save, parsed.GetValue(seed));
                return trial(scenario);
            };
        });
        return command;
    }

    /// <summary>
    /// The display has to exist before the trial starts its program, and it is disposed after the
    /// trial.
    /// </summary>
    private static Func<string> OnDisplay(Func<string> trial) => () =>
    {
        using var display = new VirtualDisplay();
        return trial();
    };

    private static Option<int> Number(string name, int usual, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    private static bool Passes((string Name, Func<string> Run) trial)
    {
        try
        {
            // The trial runs while this text is being put together, so a failure prints nothing of
            // the passed line.
            Console.WriteLine($"{trial.Name}: passed, {trial.Run()}");
            return true;
        }
        catch (Exception problem)
        {
            // A ScenarioException explains itself by its message; anything else is unexpected and
            // is printed whole, with its stack trace.
            Console.WriteLine($"{trial.Name}: FAILED {(problem.GetType().Name == nameof(ScenarioException) ? problem.Message : problem)}");
            return false;
        }
    }
}
