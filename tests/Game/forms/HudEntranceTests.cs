/*
 * Drives the main screen as a player would: taps an entrance, deals with the form behind it,
 * closes that form and looks at the button again. Level and pending question are set on Scenario
 * before Play starts the game with them. Offers are brought on by advancing the clock, and red
 * dots by changing the profile or the task counts.
 */
namespace Velmor.Brennick.Tests;

/// <summary>The main screen's ways into the other forms, and the dots that invite the player there.</summary>
public sealed class HudEntranceTests : ScenarioTest
{
    [Fact]
    public void A_new_game_hides_the_buttons_that_the_tutorial_has_yet_to_bring() => Play(game =>
    {
        GameForm hud = game.Hud;
        // Gives the screen a second to settle, so a button that appears shortly after the start is
        // caught too.
        game.Wait(1f);
        Button[] later = [hud.BtnMainTask, hud.SettingButton, hud.m_BtnDailyReward, hud.DailyTaskButton];
        Assert.DoesNotContain(later, button => button.Owner.IsActiveInWorld);
    });

    /// <remarks>
    /// Staff and album wear their padlock exactly while they do not open; the garage, once the tutorial has shown it,
    /// looks open from level 2 while a tap still says it opens at level 3.
    /// </remarks>
    [Theory]
    [InlineData(2, "roads tasks settings gifts daily", "staff album")]
    [InlineData(3, "roads tasks settings garage gifts daily", "staff album")]
    [InlineData(4, "roads tasks settings garage gifts daily staff album", "")]
    public void Each_form_opens_from_its_level_on_and_closes_by_its_own_button(int level, string expected, string padlocked)
    {
        Scenario.StartAtLevel(level);
        Play(game =>
        {
            // Filled in the order of the Visit calls below, which is therefore the order of the
            // names in the expected string.
            List<string> opened = [];
            GameForm hud = game.Hud;
            game.Wait(1f);
            (string Name, SceneObject Padlock, Button Button)[] features =
                [("garage", hud.m_VehicleLock, hud.BtnVehicle), ("staff", hud.m_RoleLock, hud.BtnRole), ("album", hud.m_CollectionLock, hud.m_CollectionButton)];
            // A name is listed only if its padlock shows and its button is dimmed as well. At
            // level 2 that gives "staff album", without the garage, although the garage does not
            // open yet either.
            Assert.Equal(padlocked, string.Join(' ', features.Where(f => f.Padlock.IsActiveInWorld && f.Button.IsDimmed).Select(f => f.Name)));
            Visit<BuildForm>("roads", hud.BtnBuild, form => form.m_CloseBtn!);
            Visit<MainTaskForm>("tasks", hud.BtnMainTask, form => form.m_BtnClose);
            Visit<SettingForm>("settings", hud.SettingButton, form => form.CloseButton);
            // The level given here is used only when the form fails to open. For the calls without
            // one, the text looked for would be "Opens at level 0", so a form that unexpectedly
            // stays shut fails the test.
            Visit<VehicleForm>("garage", hud.BtnVehicle, form => form.CloseButton, opensAt: 3);
            Visit<DailyRewardForm>("gifts", hud.m_BtnDailyReward, form => form.m_BtnClose);
            Visit<DailyTaskForm>("daily", hud.DailyTaskButton, form => form.CloseButton);
            Visit<RoleForm>("staff", hud.BtnRole, form => form.BtnClose, opensAt: 4);
            Visit<CollectionForm>("album", hud.m_CollectionButton, form => form.m_CloseBtn, opensAt: 4);
            Assert.Equal(expected, string.Join(' ', opened));

            void Visit<T>(string name, Button entrance, Func<T, Button> exit, int opensAt = 0)
                where T : FormLogic
            {
                // A hidden entrance is passed over without an assertion; its name is then missing
                // from the list, and the comparison with the expected string catches it.
                if (!entrance.Owner.IsActiveInWorld)
                    return;

                game.Tap(entrance);
                // Trying for up to a second, instead of demanding the form, lets the same helper
                // cover entrances that open and entrances that only explain themselves.
                if (!game.TryStepUntil(game.IsOpen<T>, 1f))
                {
                    Assert.Contains($"Opens at level {opensAt}", game.VisibleTexts());
                    return;
                }

                game.Tap(exit(game.Form<T>()));
                // The name counts only after the form has gone, which also leaves the main screen
                // clear for the next visit.
                game.WaitUntilClosed<T>();
                opened.Add(name);
            }
        });
    }

    [Fact]
    public void The_question_button_leads_to_its_question_and_goes_once_that_is_settled()
    {
        Scenario.StartAtLevel(4);
        Scenario.StartWithQuestion(2);
        Play(game =>
        {
            // Leaving the question unanswered must keep the button, or the second tap on it below
            // would find nothing.
            game.Tap(game.Hud.m_RandomQAEventButton);
            game.Tap(game.Form<EventForm>().btnClose);
            game.WaitUntilClosed<EventForm>();

            game.Tap(game.Hud.m_RandomQAEventButton);
            // Choosing an option is not the end: the result has its own button, and pressing that
            // closes the form and settles the question.
            game.Tap(game.Form<EventForm>().btnOption2);
            game.Tap(game.Form<EventForm>().btnResult1);
            game.WaitUntilClosed<EventForm>();
            game.Step(2);
            Assert.False(game.Hud.m_RandomQAEventButton.Owner.Active);
        });
    }

    [Fact]
    public void Each_offer_comes_in_its_time_and_its_button_gives_one_video()
    {
        Scenario.StartAtLevel(3);
        Play(game =>
        {
            (GameForm hud, RoleInfo profile) = (game.Hud, game.Profile);
            (Button Button, TimingEventInfo Event)[] offers =
            [
                (hud.m_DoubleIncomeEventButton, profile.DoubleIncomeEvent), (hud.m_RandomRewardEventButton, profile.RandomRewardEvent),
                (hud.m_SpeedUpEventButton, profile.SpeedUpEvent), (hud.m_DirectRepairEventButton, profile.DirectRepairEvent),
            ];
            // Taken in order of start, because advancing to a later offer first would also bring
            // on the earlier ones and break the check that each is still hidden. The sorting keys
            // are read once, when the loop begins.
            foreach ((Button button, TimingEventInfo timed) in offers.OrderBy(offer => offer.Event.RemainEventStartSceonds))
            {
                Assert.False(game.CanTap(button));
                // The remaining time is read afresh on each pass. With starts at 60 and 100
                // seconds, the second pass would advance by at most 40, less whatever was played
                // in the first.
                game.Time.Advance(TimeSpan.FromSeconds(timed.RemainEventStartSceonds));

                // A wait that long reads as time away, and the welcome back comes first.
                if (game.TryStepUntil(game.IsOpen<OfflineForm>, 1f))
                {
                    game.Tap(game.Form<OfflineForm>().m_BtnClaim);
                    game.WaitUntilClosed<OfflineForm>();
                }

                game.Tap(button);
                game.Tap(game.Form<AdForm>().m_ClaimBtn);
                game.WatchVideo();
                game.WaitUntilClosed<AdForm>();
                game.Wait(1f);

                // A gift is gone once taken. The others stay to show their effect running out, and offer nothing meanwhile.
                bool lasts = timed != profile.RandomRewardEvent;
                Assert.Equal((lasts, lasts), (timed.InEffect, game.CanTap(button)));
                // Tapping a running offer must not bring up another video; for the gift, which can
                // no longer be tapped, the check below only makes sure that nothing opens unasked.
                if (lasts)
                    game.Tap(button);

                Assert.False(game.TryStepUntil(game.IsOpen<AdForm>, 0.5f));
            }
        });
    }

    [Fact]
    public void A_red_dot_shows_for_as_long_as_there_is_something_to_claim()
    {
        Scenario.StartAtLevel(3);
        Play(game =>
        {
            GameForm hud = game.Hud;
            Assert.Equal((false, false), (hud.DailyTip.Active, hud.m_CollectionTip.Active));

            // Far more than the task needs, so it is reached without playing it; the two steps let
            // the dot catch up.
            GameInstance.Setting.AddDailyTaskCount(DailyTaskType.CutdownTree, 99);
            game.Step(2);
            Assert.True(hud.DailyTip.Active);
            game.Tap(hud.DailyTaskButton);
            game.Tap(game.Form<DailyTaskForm>().ClaimAllButton);
            game.Tap(game.Form<DailyTaskForm>().CloseButton);
            Assert.False(hud.DailyTip.Active);

            game.Profile.LevelUp();
            // The pattern is false for null too, so this waits both for the form to appear and for
            // its animation to end before claiming.
            game.WaitUntil(() => game.FormOrNone<LevelUpForm>() is { AniComplete: true });
            game.Tap(game.Form<LevelUpForm>().btnClaim);
            game.Tap(hud.m_CollectionButton);
            CollectionForm album = game.Form<CollectionForm>();
            // The dot is checked before each site's reward is taken, so it has to last until the
            // final one. With three open sites it must survive two claims and go out after the
            // third.
            foreach (BuildingBase site in game.Home.BuildSystem.Sites.Where(site => !site.IsLock()))
            {
                Assert.True(hud.m_CollectionTip.Active);
                album.GetBuildingItem(site.BuildingId)!.m_ClickBtn.OnClick();
                game.Tap(album.GetStarItem(1)!.m_ClickBtn);
            }

            game.Tap(album.m_CloseBtn);
            Assert.False(hud.m_CollectionTip.Active);

            // New stars bring the dot back after everything had been claimed, without the album
            // being opened.
            game.RaiseStars(game.Site<City>(Guide.GuideCityId), 2);
            Assert.True(hud.m_CollectionTip.Active);
        });
    }
}
