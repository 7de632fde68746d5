namespace Velmor.Brennick.Tools;

/// <summary>Saves to begin a scenario from.</summary>
internal static class ScenarioStarts
{
    /// <summary>A player at a level, with its areas open, whom neither the tutorial nor the 7-day reward interrupts.</summary>
    public static void StartAtLevel(this Scenario scenario, int level)
    {
        scenario.Preset["GuideStepId"] = Guide.GuideStep.End;
        scenario.Preset["RoleLevel"] = level;
        scenario.Preset["7DayReward"] = """{"Data":[],"IsFinished":true}""";
    }

    /// <summary>Plays one run that leaves a valley well under way, for the next run to begin from.</summary>
    public static void StartGrown(this Scenario scenario, int level, int star)
    {
        scenario.StartAtLevel(level);
        scenario.Play(game => game.GrowValley(star));
    }

    /// <summary>Every area open, every site at its best, and traffic on the roads.</summary>
    public static void StartLate(this Scenario scenario) => scenario.StartGrown(Curves.TopPlayerLevel, Site.TopStar);

    /// <summary>A question that is on offer for the first minute after noon, when scenarios begin.</summary>
    public static void StartWithQuestion(this Scenario scenario, int questionId) =>
        scenario.Preset["kTimingEventInfo_RandomQA"] = $"{questionId},0,2030/05/06 11:59:30,2030/05/06 12:01:00,{questionId}";
}
