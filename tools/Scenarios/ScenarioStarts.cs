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
}
