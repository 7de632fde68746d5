/*
 * Checks what the player earns while away, which is one minute's GDP for each minute counted. A
 * first Play raises the GDP, the clock then advances, and the next Play meets the OfflineForm.
 * Dividing the coins gained by the GDP turns the payment back into minutes, with a tolerance of
 * 0.01.
 */
using Velmor.Brennick.Tools;
using static Velmor.Constant;

namespace Velmor.Brennick.Tests;

public sealed class OfflineFormTests : ScenarioTest
{
    public OfflineFormTests() => Scenario.StartAtLevel(3);

    /// <summary>
    /// 10.9 minutes pay 10, the fraction being dropped; 180 are capped at 60. A watched video
    /// doubles that to 120, while the text still names the hour earned.
    /// </summary>
    [Theory]
    [InlineData(10.9, false, 10, "Earned in 10 min")]
    [InlineData(180, false, 60, "Earned in 1 h")]
    [InlineData(180, true, 120, "Earned in 1 h")]
    public void Time_away_pays_its_whole_minutes_up_to_the_cap_once(double minutesAway, bool watchesVideo, int minutesPaid, string said)
    {
        Play(game => game.Profile.UpdateGDP(30_000_000));
        Scenario.Time.Advance(TimeSpan.FromMinutes(minutesAway));

        Play(game =>
        {
            var form = game.Form<OfflineForm>();
            Assert.Equal(said, form.m_TxtOfflineTime.Shown);
            double before = game.Profile.GetCoinCount();
            game.Tap(form.m_BtnAdClaim);
            if (watchesVideo)
                game.WatchVideo();
            else
                game.CloseVideo();

            // Aims at the place on the screen and not at the button, since the form may already be
            // closing at the second tap, which must not pay again.
            for (int click = 0; click < 2; click++)
                game.Tap(Canvas.ScreenRect(form.m_BtnClaim.Owner).Center);

            game.WaitUntilClosed<OfflineForm>();
            Assert.Equal(minutesPaid, (game.Profile.GetCoinCount() - before) / game.Profile.GetGDP(), 0.01);
        });
    }

    [Fact]
    public void Time_away_while_the_form_is_open_is_added_to_it()
    {
        Play(game => game.Profile.UpdateGDP(30_000_000));
        Scenario.Time.Advance(TimeSpan.FromMinutes(20));

        Play(game =>
        {
            var form = game.Form<OfflineForm>();
            // The 30 minutes in the background join the 20 already on the open form, so a single
            // claim pays 50 and no second form follows.
            game.Host.EnterBackground();
            game.Time.Advance(TimeSpan.FromMinutes(30));
            game.Host.LeaveBackground();
            game.Wait(1f);

            double before = game.Profile.GetCoinCount();
            game.Tap(form.m_BtnClaim);
            game.WaitUntilClosed<OfflineForm>();
            Assert.Equal(50, (game.Profile.GetCoinCount() - before) / game.Profile.GetGDP(), 0.01);
            Assert.False(game.IsOpen<OfflineForm>());
        });
    }

    [Fact]
    public void A_claim_of_nothing_still_closes() => Play(game =>
    {
        // Opened directly, without an absence to pay for; the claim button must close the form
        // even so.
        GameInstance.UI.OpenForm(UIFormId.OfflineForm, 30.0);
        game.Tap(game.Form<OfflineForm>().m_BtnClaim);
        game.WaitUntilClosed<OfflineForm>();
    });
}
