namespace Velmor.Brennick.Tools;

// The tutorial is followed by what the overlay shows, with time to read each line.
internal sealed partial class Hands
{
    private const float ReadingSeconds = 3f;
    private const float LessonSeconds = 300f;

    /// <summary>Whether the tutorial is leading the player, or is about to.</summary>
    public static bool IsLessonDue =>
        Guide.Instance.Processing || GameInstance.UI.HasForm(Constant.UIFormId.GuideForm)
            || Profile.Level >= Pupil.LevelFor(Guide.Instance.StepId);

    public void FollowLesson()
    {
        (int step, DateTimeOffset deadline) = (Guide.Instance.StepId, game.Time.GetUtcNow().AddSeconds(LessonSeconds));
        while (IsLessonDue && Guide.Instance.StepId == step)
        {
            if (game.Time.GetUtcNow() > deadline)
                throw new ScenarioException("The tutorial does not go on.");

            Respond();
        }

        // The tutorial leaves out a step that cannot go on, which would hide the fault from us.
        if (game.Warnings.Find(warning => warning.StartsWith("Tutorial step", StringComparison.Ordinal)) is { } skipped)
            throw new ScenarioException(skipped);
    }

    private void Respond()
    {
        game.Wait(game.FormOrNone<GuideForm>()?.m_TapHint.Active == true ? ReadingSeconds : 2 * AimSeconds);

        // Left alone, a pupil would help itself to a level.
        if (game.Host.Video != null || game.IsOpen<GuideForm>())
            new Pupil(game).Act();
        else if (game.IsOpen<LevelUpForm>() || game.IsOpen<DailyRewardForm>() || game.IsOpen<AdForm>())
            CloseForms();
    }
}
