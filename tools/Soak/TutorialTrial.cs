namespace Velmor.Brennick.Tools;

/// <summary>
/// Plays the tutorial once, keeping every save that a kill on any of its frames could leave, and then starts the game on
/// each of them. A restart knows only the save, so this is a restart at every wait of every step.
/// </summary>
internal static class TutorialTrial
{
    private const string SaveName = "preferences.json";

    /// <summary>Straight back in, or late enough for the offline income and the next login gift to get in the way.</summary>
    private static readonly TimeSpan[] s_Absences = [TimeSpan.FromSeconds(10), TimeSpan.FromHours(26)];

    /// <summary>Gives the number of restarts.</summary>
    /// <param name="stepsOn">How many steps each restart must get through.</param>
    /// <param name="every">Restarts on only one in so many of the saves.</param>
    public static int Run(Int2 screen, int stepsOn = Guide.GuideStep.End, int every = 1)
    {
        List<(int Step, DateTimeOffset Time, string Text)> saves = [.. Record(screen).Where((_, index) => index % every == 0)];
        foreach ((int index, (int step, DateTimeOffset time, string text)) in saves.Index())
        {
            TimeSpan absence = s_Absences[index % s_Absences.Length];
            using var scenario = new Scenario { ScreenSize = screen, Seed = index, Time = new(time + absence) };
            File.WriteAllText(Path.Combine(scenario.DataFolder, SaveName), text);
            try
            {
                Resume(scenario, Math.Min(step + stepsOn, Guide.GuideStep.End));
            }
            catch (Exception problem)
            {
                throw new ScenarioException($"After a restart in step {step}, on save {index * every}: {problem}");
            }
        }

        return saves.Count;
    }

    private static List<(int Step, DateTimeOffset Time, string Text)> Record(Int2 screen)
    {
        List<(int Step, DateTimeOffset Time, string Text)> saves = [];
        using var scenario = new Scenario { ScreenSize = screen };
        string path = Path.Combine(scenario.DataFolder, SaveName);
        scenario.Play(game =>
        {
            game.Stepped += () =>
            {
                game.Run.Store.WriteNow();
                if (File.ReadAllText(path) is var text && (saves.Count == 0 || text != saves[^1].Text))
                    saves.Add((Guide.Instance.StepId, game.Time.GetUtcNow(), text));
            };
            new Pupil(game).FollowUntilStep(Guide.GuideStep.End);
        });
        return saves;
    }

    private static void Resume(Scenario scenario, int untilStep) => scenario.Play(game =>
    {
        new Pupil(game).FollowUntilStep(untilStep);

        // The tutorial would get past such a step by leaving it out, which is a last resort and not a pass.
        if (game.Warnings.Find(warning => warning.StartsWith("Tutorial", StringComparison.Ordinal)) is { } stuck)
            throw new ScenarioException(stuck);
    });
}
