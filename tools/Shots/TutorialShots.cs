namespace Velmor.Brennick.Tools;

/// <summary>The tutorial as a newcomer meets it.</summary>
internal sealed class TutorialShots : IShotSet
{
    private static readonly (string Suffix, Int2 Size)[] s_Windows =
        [("", new(1280, 720)), ("-upright", new(720, 1280)), ("-large", new(2560, 1440))];

    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfGame("tutorial", Highlights, scenario => scenario.Preset.Clear()),
        .. s_Windows.Select(window => Shot.OfGame($"tutorial-hands{window.Suffix}", (game, snap) => Every("hand", game, snap), scenario =>
        {
            scenario.Preset.Clear();
            scenario.ScreenSize = window.Size;
        })),
        .. s_Windows.Select(window => Shot.OfGame($"tutorial-lines{window.Suffix}", (game, snap) => Every("line", game, snap), scenario =>
        {
            scenario.Preset.Clear();
            scenario.ScreenSize = window.Size;
        })),
    ];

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

    /// <summary>
    /// Every place the guide's hand points to, or every line she says, from the first step to the last, so that none
    /// hides what it points at or speaks of.
    /// </summary>
    private static void Every(string wanted, GameDriver game, Shot.Snap snap)
    {
        var seen = new Dictionary<int, int>();
        var pupil = new Pupil(game);
        pupil.AboutToAct += sight =>
        {
            if (sight != wanted)
                return;

            int step = Guide.Instance.StepId;
            int count = seen[step] = seen.GetValueOrDefault(step) + 1;
            snap($"{step:00}-{count}");
        };
        pupil.FollowUntil(() => Guide.Instance.StepId >= Guide.GuideStep.End);
    }
}
