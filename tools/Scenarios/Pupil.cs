namespace Velmor.Brennick.Tools;

/// <summary>A newcomer who knows nothing of the game, and does only what the tutorial's hand, arrows and words say.</summary>
internal sealed class Pupil(GameDriver game)
{
    /// <summary>The frames between two looks at the screen, in which the hand arrives and forms stop sliding.</summary>
    private const int PauseFrames = 20;

    private const int MostLooks = 600;

    /// <summary>The player level that each late step waits for.</summary>
    private static readonly Dictionary<int, int> s_Gates = new() { [15] = 3, [16] = 4, [17] = 4, [18] = 5, [19] = 9, [20] = 12 };

    /// <summary>Raised when there is something to look at, just before the pupil acts on it.</summary>
    public event Action<string>? AboutToAct;

    /// <summary>Follows the tutorial, granting the levels that it waits for, until a condition holds.</summary>
    public void FollowUntil(Func<bool> condition)
    {
        for (int look = 0; look < MostLooks; look++)
        {
            if (game.TryStepUntil(condition, PauseFrames * game.FrameSeconds))
                return;

            Act();
        }

        throw new ScenarioException($"The tutorial does not get past step {Guide.Instance.StepId}.");
    }

    public void FollowUntilStep(int step) => FollowUntil(() => Guide.Instance.StepId >= step);

    /// <summary>The player level from which a step begins.</summary>
    public static int LevelFor(int step) => step >= Guide.GuideStep.End ? int.MaxValue : s_Gates.GetValueOrDefault(step);

    /// <summary>Does the one thing that the screen asks for now.</summary>
    public void Act()
    {
        GuideForm? overlay = game.FormOrNone<GuideForm>();
        List<Vector2> arrows = [.. GameInstance.Entity.Entities.OfType<Arrow>().Select(arrow => game.ScreenPointOf(arrow.Owner.Position))];
        if (game.Host.Video != null)
        {
            game.WatchVideo();
        }
        else if (overlay == null)
        {
            PlayOn();
        }
        else if (arrows.Count > 0 && !overlay.m_PanelDialog.IsActiveInWorld)
        {
            AboutToAct?.Invoke("arrows");
            Trace(arrows);
        }
        else if (overlay.Pointer.Children.Count > 0)
        {
            AboutToAct?.Invoke("hand");
            Press(overlay.Pointer.Position.XY);
        }
        else if (overlay.m_TapHint.Active || !overlay.TouchRect.IsEmpty)
        {
            AboutToAct?.Invoke("line");
            game.Tap(game.ScreenCenter);
        }
    }

    /// <summary>Between the steps: closes whatever is open, and earns the next level.</summary>
    private void PlayOn()
    {
        if (GameInstance.UI.OpenForms.OfType<UIFormBase>().LastOrDefault() is { } form)
            form.Close();
        else if (!Guide.Instance.Processing && game.Profile.Level < s_Gates.GetValueOrDefault(Guide.Instance.StepId))
            game.Profile.LevelUp();
    }

    // Long enough to count as a hold on the speed button.
    private void Press(Vector2 point)
    {
        bool isHold = game.Home.GameForm is { } hud
            && Canvas.ScreenRect(hud.BtnSpeedUp.Owner).Contains(point)
            && Guide.Instance.StepId == Guide.GuideStep.SpeedUp;
        game.Press(point);
        game.Wait(isHold ? 3f : 0f);
        game.Release(point);
    }

    /// <summary>Drags from each arrow to the nearest one that is left, beginning at the city's end.</summary>
    private void Trace(List<Vector2> arrows)
    {
        Vector2 at = arrows.MinBy(arrow => arrow.X);
        game.Press(at);
        while (arrows.Remove(at) && arrows.Count > 0)
        {
            Vector2 from = at;
            at = arrows.MinBy(arrow => Vector2.Distance(arrow, from));
            game.Slide(from, at);
        }

        game.Release(at);
    }
}
