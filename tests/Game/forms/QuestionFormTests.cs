/*
 * Answers a question event in its form and checks what reaches the wallet and what stays stored.
 * The constructor picks the level and the question before a game runs; each test then plays one or
 * more sessions with Play, a later one going on from what the earlier one saved. A session opens
 * the form through Open, taps an option, and settles with btnResult1, or with btnResult2 where a
 * video is involved.
 */
using Velmor.Brennick.Tools;
using static Velmor.Constant;

namespace Velmor.Brennick.Tests;

public sealed class QuestionFormTests : ScenarioTest
{
    /// <summary>Plays for 6 diamonds, or 1 lost; its second answer is the right one.</summary>
    private const int LostRing = 2;

    /// <summary>Plays for coins; its first answer is the right one.</summary>
    private const int CoinQuestion = 1;

    public QuestionFormTests()
    {
        Scenario.StartAtLevel(4);
        Scenario.StartWithQuestion(LostRing);
    }

    [Theory]
    [InlineData(true, null, 6)]
    [InlineData(true, true, 12)]
    [InlineData(false, null, -1)]
    [InlineData(false, true, 0)]
    [InlineData(false, false, 0)]
    public void An_answer_is_settled_once(bool isRight, bool? watchesVideo, int change) => Play(game =>
    {
        game.Grant(diamonds: 10);
        double before = game.Profile.GetDiamondCount();
        EventForm form = Open(game);
        game.Tap(isRight ? form.btnOption2 : form.btnOption1);
        Assert.False(game.CanTap(form.btnClose));

        // Null means that no video is asked for. A right answer brings 6, or 12 after the video; a
        // wrong one costs 1, and choosing the video spares that loss even if it is closed early.
        game.Tap(watchesVideo == null ? form.btnResult1 : form.btnResult2);
        if (watchesVideo == true)
            game.WatchVideo();
        else if (watchesVideo == false)
            game.CloseVideo();

        game.WaitUntil(() => form.IsClosing);
        // A second tap on the same place while the form closes: settling twice would show in the
        // balance compared below.
        game.Tap(Canvas.ScreenRect(form.btnResult1.Owner).Center);
        game.WaitUntilClosed<EventForm>();

        Assert.Equal(before + change, game.Profile.GetDiamondCount());
        Assert.Null(game.Profile.RandomQAEvent.EventData);
    });

    [Fact]
    public void A_fine_larger_than_the_coins_takes_what_the_wallet_can_give_and_offers_nothing()
    {
        Scenario.StartWithQuestion(CoinQuestion);
        Play(game =>
        {
            int fine = QuestionStake.Current()!.Penalty;
            // The change may be negative: with a fine of 100 and 130 coins it is -40, leaving 90,
            // ten short of the fine.
            game.Profile.AddCoin(fine - 10 - game.Profile.GetCoinCount());
            EventForm form = Open(game);
            game.Tap(form.btnOption2);
            Assert.Equal($"-{(int)game.Profile.GetSpendableCoins()}", form.txtRewardNum.Shown);
            game.Tap(form.btnResult1);
            game.WaitUntilClosed<EventForm>();

            Assert.InRange(game.Profile.GetCoinCount(), 1e-5, 1);
            Assert.False(game.TryStepUntil(game.IsOpen<AdForm>, 0.5f));
        });
    }

    [Fact]
    public void An_answer_outlives_a_restart_and_a_video_closed_early()
    {
        Play(game => game.Tap(Open(game).btnOption2));
        Scenario.Time.Advance(TimeSpan.FromMinutes(2));

        Play(game =>
        {
            EventForm form = Open(game);
            game.Tap(form.btnResult2);
            game.CloseVideo();
            game.Wait(1f);

            Assert.Contains("+6", game.VisibleTexts(form.Owner));
            Assert.True(game.CanTap(form.btnResult1));
        });
    }

    [Fact]
    public void An_answer_to_an_expired_question_is_ignored() => Play(game =>
    {
        EventForm form = Open(game);
        // Runs the event's own check on each step, so that the question can expire while its form
        // is open.
        game.Stepped += game.Profile.RandomQAEvent.Check;
        game.WaitUntil(() => form.IsClosing, 70f);
        game.Tap(Canvas.ScreenRect(form.btnOption2.Owner).Center);
        game.WaitUntilClosed<EventForm>();

        Assert.Equal(0, game.Profile.RandomQAEvent.ResultCode);
    });

    private static EventForm Open(GameDriver game)
    {
        GameInstance.UI.OpenForm(UIFormId.EventForm);
        return game.Form<EventForm>();
    }
}
