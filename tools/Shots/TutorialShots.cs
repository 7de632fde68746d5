namespace Velmor.Brennick.Tools;

/// <summary>The tutorial as a newcomer meets it.</summary>
internal sealed class TutorialShots : IShotSet
{
    public IEnumerable<Shot> Shots() => [Shot.OfGame("tutorial", Highlights, scenario => scenario.Preset.Clear())];

    /// <summary>A line, a hand on a button, the road's arrows and a hand on the city.</summary>
    private static void Highlights(GameDriver game, Shot.Snap snap)
    {
        Dictionary<(int Step, string Sight), string> wanted = new()
        {
            [(Guide.GuideStep.GameStart, "line")] = "line",
            [(Guide.GuideStep.BuildRoad, "hand")] = "button",
            [(Guide.GuideStep.BuildRoad, "arrows")] = "arrows",
            [(Guide.GuideStep.UpgradeStar, "hand")] = "building",
        };
        var pupil = new Pupil(game);
        pupil.AboutToAct += sight =>
        {
            if (wanted.Remove((Guide.Instance.StepId, sight), out string? name))
                snap(name);
        };
        pupil.FollowUntil(() => wanted.Count == 0);
    }
}
