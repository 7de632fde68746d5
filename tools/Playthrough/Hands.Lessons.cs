using static Velmor.Brennick.Guide.GuideStep;

namespace Velmor.Brennick.Tools;

// The tutorial is followed by what the overlay shows, with time to read each line.
internal sealed partial class Hands
{
    private const float ReadingSeconds = 3f;
    private const float LessonSeconds = 300f;

    /// <summary>Whether the tutorial is leading the player, or is about to.</summary>
    public static bool IsLessonDue => Guide.Instance.Processing || GameInstance.UI.HasForm(Constant.UIFormId.GuideForm) || Profile.Level >= Guide.Instance.StepId switch
    {
        <= GuideTask => 1,
        TouristVillage => 3,
        RoleUnlock or RoleAssume => 4,
        RailwayStation => 5,
        Harbor => 9,
        Airport => 12,
        _ => int.MaxValue,
    };

    public void FollowLesson()
    {
        (int step, DateTimeOffset deadline) = (Guide.Instance.StepId, game.Time.GetUtcNow().AddSeconds(LessonSeconds));
        while (IsLessonDue && Guide.Instance.StepId == step)
        {
            if (game.Time.GetUtcNow() > deadline)
                throw new ScenarioException("The tutorial does not go on.");

            Respond();
            game.Step();
        }

        // The tutorial leaves out a step that cannot go on, which would hide the fault from us.
        if (game.Warnings.Find(warning => warning.StartsWith("Tutorial step", StringComparison.Ordinal)) is { } skipped)
            throw new ScenarioException(skipped);
    }

    private void Respond()
    {
        if (game.Host.Video != null)
        {
            game.WatchVideo();
        }
        else if (game.FormOrNone<GuideForm>() is not { } overlay)
        {
            if (game.IsOpen<LevelUpForm>() || game.IsOpen<DailyRewardForm>() || game.IsOpen<AdForm>())
                CloseForms();
        }
        else if (overlay.m_TapHint.IsActiveInWorld)
        {
            game.Wait(ReadingSeconds);
            game.Tap(game.ScreenCenter);
        }
        else if (!overlay.TouchRect.IsEmpty)
        {
            game.Wait(2 * AimSeconds);
            if (!overlay.TouchRect.IsEmpty && game.Host.Video == null)
                UseHole(overlay);
        }
    }

    private void UseHole(GuideForm overlay)
    {
        Vector2 hole = overlay.TouchRect.Center;
        GridItem[] path = [.. TutorialRule.FirstRoad.Select(cell => game.Home.BuildSystem.GridMap.GetGridItem(cell)!)];
        if (game.Home.BuildSystem.IsMultipleBuildMode && Array.Find(path, cell => cell.PlaceBuilding == null) is { } bare)
        {
            game.TapWorld(bare.WorldPos());
        }
        else if (Guide.Instance.StepId == SpeedUp)
        {
            game.Press(hole);
            game.TryStepUntil(() => Guide.Instance.StepId != SpeedUp, timeoutSeconds: 60f);
            game.Release(hole);
        }
        else
        {
            game.Tap(hole);
        }
    }
}
