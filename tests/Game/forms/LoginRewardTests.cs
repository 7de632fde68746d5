/*
 * Walks through the week of login gifts by starting the game repeatedly on one Scenario, whose
 * clock moves on between visits and whose progress carries over. WaitForGifts clears the form for
 * time away, which can come first after a gap. Held expresses any gift as a number, so one
 * comparison serves for currencies, staff and vehicles alike.
 */
namespace Velmor.Brennick.Tests;

public class LoginRewardTests : ScenarioTest
{
    public LoginRewardTests()
    {
        Scenario.StartAtLevel(3);
        // Has to happen before the first Play, as the tests count on the first day's gift being
        // the next one to claim.
        Scenario.Preset.Remove("7DayReward");
    }

    [Fact]
    public void Seven_visits_bring_the_seven_gifts_in_order_however_far_apart()
    {
        for (int visit = 0; visit < 7; visit++)
        {
            // A for loop shares one variable among its lambdas, so each visit's lambda gets its
            // own copy.
            int day = visit;
            Play(game =>
            {
                DailyRewardForm form = WaitForGifts(game);
                DR7Days gift = form.m_Items[day].Data!.RewardInfo;
                // Currency grows by the gift's Param, while staff and vehicles go from 0 to 1: 200
                // diamonds and a gift of 50 make 250, a locked vehicle makes 1. One that was
                // unlocked already would be due 2 and fail.
                double due = Held(game.Profile, gift) + (gift.MainType == (int)StructDefine.DailyRewardType.Currency ? gift.Param : 1);

                // Within one frame, so that no income comes between.
                form.m_BtnClaim.OnClick();
                // Clicking the day just claimed must not pay a second time.
                form.m_Items[day].OnClicked();
                Assert.Equal(due, Held(game.Profile, gift));
            });
            // The gaps run 1, 2, 3, 1, 2, 3, 1 days, so missed days neither skip a gift nor start
            // the week again.
            Scenario.Time.Advance(TimeSpan.FromDays(1 + visit % 3));
        }

        Play(game =>
        {
            Assert.True(GameInstance.Setting.GetDailyRewardData()!.IsFinished);
            Assert.True(game.Profile.IsStaffUnlocked(3));
            Assert.True(game.Profile.GetCarData(4)!.IsUnlock);
        });
    }

    [Fact]
    public void A_second_look_on_the_same_day_only_describes_the_gifts() => Play(game =>
    {
        DailyRewardForm form = WaitForGifts(game);
        game.Tap(form.m_Items[0]);
        game.Tap(form.m_BtnClose);
        game.WaitUntilClosed<DailyRewardForm>();

        game.Tap(game.Hud.m_BtnDailyReward);
        game.Tap(game.Form<DailyRewardForm>().m_Items[1]);
        game.Wait(0.5f);
        Assert.False(game.CanTap(form.m_BtnClaim));
        // Still one entry: tapping the second day only brought up its description and claimed
        // nothing.
        Assert.Single(GameInstance.Setting.GetDailyRewardData()!.Data);
        Assert.Contains("The Roadster is yours!", game.VisibleTexts());
    });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void A_days_tip_covers_no_day_of_the_week_once_it_is_taken_nor_ever_the_claim_button(int width, int height)
    {
        Scenario.ScreenSize = new(width, height);
        Play(game =>
        {
            // Before the day's gift is taken, no tip covers the button that takes it.
            DailyRewardForm form = WaitForGifts(game);
            Rect claim = Canvas.ScreenRect(form.m_BtnClaim.Owner);
            // The first day is left out because tapping it would claim its gift, as the test above
            // relies on.
            foreach (ItemDailyReward day in form.m_Items[1..])
                Assert.False(TipOf(day).Overlaps(claim), $"The tip of day {Array.IndexOf(form.m_Items, day) + 1} covers the claim button.");

            game.Tap(form.m_BtnClaim);
            game.Wait(2f);
            foreach (ItemDailyReward day in form.m_Items)
            {
                Rect card = TipOf(day);
                Assert.All(form.m_Items, other => Assert.False(card.Overlaps(Canvas.ScreenRect(other.Owner)),
                    $"The tip of day {Array.IndexOf(form.m_Items, day) + 1} covers day {Array.IndexOf(form.m_Items, other) + 1}."));
            }

            Rect TipOf(ItemDailyReward day)
            {
                game.Tap(day);
                game.Wait(0.5f);
                // Shrunk by one unit on each side, so a card that merely touches its neighbour
                // does not count as covering it.
                return Canvas.ScreenRect(game.FormOrNone<TipsEffectForm>()!.Owner.GetInChildren<ItemPopUp>()!.Card).Grow(-1f);
            }
        });
    }

    private static DailyRewardForm WaitForGifts(GameDriver game)
    {
        game.WaitUntil(() => game.IsOpen<OfflineForm>() || game.IsOpen<DailyRewardForm>());
        game.FormOrNone<OfflineForm>()?.Close();
        return game.Form<DailyRewardForm>();
    }

    /// <summary>
    /// The two unlockable kinds are matched first, since their SubType plays no part; what is
    /// neither of them nor resource or diamond counts as coins.
    /// </summary>
    private static double Held(RoleInfo profile, DR7Days gift) =>
        ((StructDefine.DailyRewardType)gift.MainType, (ECurrencyType)gift.SubType) switch
        {
            (StructDefine.DailyRewardType.Role, _) => profile.IsStaffUnlocked(gift.Param) ? 1 : 0,
            (StructDefine.DailyRewardType.Transportation, _) => profile.GetCarData(gift.Param)!.IsUnlock ? 1 : 0,
            (_, ECurrencyType.Resource) => profile.GetResourceCount(),
            (_, ECurrencyType.Diamond) => profile.GetDiamondCount(),
            _ => profile.GetCoinCount(),
        };
}
