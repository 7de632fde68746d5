namespace Velmor.Brennick.Tools;

// What a player does beside the valley's work: comes back after a while, answers, helps and watches the videos.
internal sealed partial class Hands
{
    private const int MostHelpingTaps = 8;

    /// <summary>Puts the game in the background for a while, and takes the welcome back by video.</summary>
    public void GoAway(TimeSpan away)
    {
        CloseForms();
        game.Host.EnterBackground();
        game.Time.Advance(away);
        game.Host.LeaveBackground();
        if (!game.TryStepUntil(game.IsOpen<OfflineForm>, timeoutSeconds: 3f))
            return;

        var form = game.Form<OfflineForm>();
        game.WaitUntil(() => game.CanTap(form.m_BtnAdClaim));
        Tap(form.m_BtnAdClaim);
        game.WatchVideo();
        game.WaitUntilClosed<OfflineForm>();
    }

    /// <summary>Answers the question on offer, and watches the video that doubles the reward or spares the fine.</summary>
    public void Answer(bool knows)
    {
        CloseForms();
        if (!TapIfStill(game.Hud.m_RandomQAEventButton) || !game.TryStepUntil(game.IsOpen<EventForm>, timeoutSeconds: 3f))
            return;

        var form = game.Form<EventForm>();
        game.WaitUntil(() => game.CanTap(form.btnOption1));
        bool isFirstRight = Profile.RandomQAEvent.EventData?.Result == 1;
        Tap(isFirstRight == knows ? form.btnOption1 : form.btnOption2);
        game.WaitUntil(() => game.CanTap(form.btnResult2));
        Tap(form.btnResult2);
        game.WatchVideo();
        game.WaitUntilClosed<EventForm>();
    }

    /// <summary>Taps the bubble over a vehicle in trouble until it drives on, or goes out of sight.</summary>
    public void Help(CarBase car)
    {
        CloseForms();
        for (int taps = 0; taps < MostHelpingTaps && car.IsInEvent() && car.StatusEntity is { } status; taps++)
        {
            Button button = status.Bubble.BrokenPanel.Active ? status.Bubble.BrokenBtn : status.Bubble.NoGasBtn;
            if (!TapIfStill(button))
                return;

            game.Wait(AimSeconds);
        }
    }

    /// <summary>Taps a button that slides in and out, unless it has gone meanwhile.</summary>
    private bool TapIfStill(Button button)
    {
        Vector2? lastSeenAt = null;
        if (!game.TryStepUntil(IsStill, timeoutSeconds: 2f))
            return false;

        // Tapped at once, where it has been seen to stand still.
        game.Tap(lastSeenAt!.Value);
        return true;

        bool IsStill()
        {
            (Vector2? before, lastSeenAt) = (lastSeenAt, Canvas.ScreenRect(button.Owner).Center);
            return before is { } point && Vector2.Distance(point, lastSeenAt.Value) < 1f && game.CanTap(button) && !button.IsSettling;
        }
    }

    /// <summary>Takes a timed offer of the main screen by watching its video.</summary>
    public void TakeOffer(Button offer)
    {
        CloseForms();
        if (!TapIfStill(offer) || !game.TryStepUntil(game.IsOpen<AdForm>, timeoutSeconds: 3f))
            return;

        var form = game.Form<AdForm>();
        game.WaitUntil(() => game.CanTap(form.m_ClaimBtn));
        Tap(form.m_ClaimBtn);
        game.WatchVideo();
        game.WaitUntilClosed<AdForm>();
    }
}
