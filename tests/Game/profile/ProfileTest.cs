namespace Velmor.Brennick.Tests;

/// <summary>The base of tests of the player's profile, in a game whose tutorial is over.</summary>
public abstract class ProfileTest : ScenarioTest
{
    protected ProfileTest() => (Scenario.Preset["GuideStepId"], Scenario.Preset["GameVersion"]) = (Guide.GuideStep.End, 1);

    protected static RoleInfo Profile => RoleInfo.Instance;

    protected static SettingService Store => GameInstance.Setting;
}
