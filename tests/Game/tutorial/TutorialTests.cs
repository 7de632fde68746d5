/*
 * Plays the tutorial with a Pupil that does what the guide asks until a condition holds, then
 * checks the saved outcome, the layout of the screen or the recovery from a disturbance. The
 * layout tests subscribe to AboutToAct, which names what the pupil is about to react to, such as
 * "hand" or "line"; they gather every overlap in a collection and assert at the end that it is
 * empty. The handler must therefore be attached before FollowUntil. Screen size, level and
 * starting step are set on Scenario before Play. The recovery tests close a form or end the game
 * midway and follow on to a later step.
 */
using System.Text.Json;
using static Velmor.Brennick.Guide;

namespace Velmor.Brennick.Tests;

[StartFirst]
public sealed class TutorialTests : ScenarioTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void A_newcomer_who_does_as_they_are_told_passes_all_twenty_steps(int width, int height)
    {
        Scenario.ScreenSize = new(width, height);
        Play(game =>
        {
            // The last step alone is not enough: its own guiding has to be over as well.
            new Pupil(game).FollowUntil(() => Guide.Instance is { StepId: GuideStep.End, Guiding: false });

            // Compares the whole sequence, so a step reported twice, left out or out of order
            // fails.
            Assert.Equal(Enumerable.Range(1, 20).Select(step => $"{step}"), ReportedSteps(game));
            AssertNoStepWasStuck(game);
            Assert.Equal((2, 2), (game.Site<City>(GuideCityId).Star, game.Site<City>(GuideCityId).CurrentLevel));
            Assert.Equal(GuideVillageHeadId, game.Site<CountrySide>(GuideVillageId).CountrySideInfo.StaffId);
            Assert.True(game.Site<TradeStation>(GuideRailwayStationId).VehicleValid());
            // The player has the game back: touches count, the camera is free and the overlay is
            // closed.
            Assert.True(game.Home.Touchable && !game.Home.GetCameraController()!.ForceLock && !game.IsOpen<GuideForm>());
        });
    }

    /// <remarks>
    /// The hand points at one button, and leaves every other button and words of the open forms to be seen: the main
    /// screen's even between two of them under the task bar, the level star's number beside the level-up button, and
    /// the next price in a row of upgrade buttons. Its fingertip stops short of the button's own words, as of the
    /// long "Level up!" between the level star and the coins in a narrow window.
    /// </remarks>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(2560, 1440)]
    public void The_guides_hand_lies_over_no_other_button_or_words_of_an_open_form_nor_on_its_own(int width, int height)
    {
        Scenario.ScreenSize = new(width, height);
        Play(game =>
        {
            // A set, since the same thing may be found more than once under one hand.
            HashSet<string> covered = [];
            Dictionary<int, int> hands = [];
            var pupil = new Pupil(game);
            pupil.AboutToAct += sight =>
            {
                // Other sights, and a pointer that has no hand under it yet, have nothing to
                // measure.
                if (sight != "hand" || game.Form<GuideForm>() is not { } overlay || overlay.Pointer.Children.FirstOrDefault() is not { } hand)
                    return;

                // Named as the shots of the tutorial's hands are: the step, and which of its hands.
                int step = Guide.Instance.StepId;
                // Counts the hands of each step while building the name: the second hand of step 7
                // becomes "07-2".
                string shown = $"{step:00}-{hands[step] = hands.GetValueOrDefault(step) + 1}";

                Rect hole = overlay.TouchRect;
                // The pointer's own origin on the screen is taken as the fingertip, and the hand's
                // picture hangs from it as a child.
                Vector2 fingertip = Canvas.ToScreen(overlay.Pointer)!.Value.Translation;
                // Each drawn part of the hand is measured by itself, since one rectangle round
                // them all would also cover the empty corners between them.
                Rect[] handRects = [.. hand.SelfAndDescendants().Where(node => node.Get<Graphic>() != null).Select(Canvas.ScreenRect).Where(rect => !rect.IsEmpty)];
                // What is drawn, cut to the lists that clip it: a row scrolled out of a list hides under nothing.
                // A sheet under a dialog hides behind it, all but the main screen's buttons round its edges.
                List<FormLogic> open = [.. GameInstance.UI.OpenForms];
                // Without a dialog this is -1, and the filter below then keeps every open form.
                int topDialog = open.FindLastIndex(form => form is DialogBaseForm);
                SceneObject[] forms = [.. open.Where((form, i) => i >= topDialog || form is GameForm).OfType<CanvasForm>().Select(form => form.Owner)];
                foreach (UiItem item in World.Current.Ui.Collect())
                {
                    SceneObject node = item.Graphic.Owner;
                    // Passes over what is invisible, what is neither a control nor a text with
                    // words, the hand itself, and everything outside the forms chosen above.
                    if (item.Alpha <= 0f || (node.Get<Control>() == null && item.Graphic is not Text { Shown.Length: > 0 })
                        || node.IsWithin(hand) || !forms.Any(node.IsWithin))
                        continue;

                    Rect rect = item.ScreenRect.Intersect(item.Clip);
                    // Whatever overlaps the hole belongs to the button being pointed at and is
                    // exempt here. The rectangle is shrunk by 8 on each side, so that a hand
                    // merely brushing an edge does not count.
                    if (!rect.IsEmpty && !rect.Overlaps(hole) && handRects.Any(part => rect.Grow(-8f).Overlaps(part)))
                        covered.Add($"{shown}: {node.Parent?.Name}/{node.Name}");
                    // The button's own words are told by their centre lying in the hole. For them
                    // only the fingertip matters, and it must keep more than 4 away from the words
                    // as drawn, not from their whole rectangle.
                    if (item.Graphic is Text { Shown.Length: > 0 } words && hole.Contains(rect.Center)
                        && words.WordsRect.Transformed(item.ToScreen).Grow(4f).Contains(fingertip))
                        covered.Add($"{shown}: the fingertip on {node.Parent?.Name}/{node.Name}");
                }
            };
            pupil.FollowUntil(() => Guide.Instance.StepId >= GuideStep.End);
            Assert.True(covered.Count == 0, string.Join("\n", covered));
        });
    }

    /// <remarks>Her words name the arrows, so they are out while she speaks, and she stands over none of them.</remarks>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(2560, 1440)]
    public void The_arrows_that_the_guide_asks_to_drag_along_show_beside_her_as_she_asks(int width, int height)
    {
        Scenario.ScreenSize = new(width, height);
        Play(game =>
        {
            // Stays null until the line has been spoken, which is also what ends the run below.
            List<Vector2>? seen = null;
            Rect[] guide = [];
            var pupil = new Pupil(game);
            pupil.AboutToAct += sight =>
            {
                // Picks the one line that names the arrows by its term, so the test does not
                // depend on the language shown.
                if (sight != "line" || game.FormOrNone<GuideForm>() is not { m_TxtMessage.Term: "String_Guide_3_1" } overlay)
                    return;

                // Taken at the moment of speaking, since the arrows and the overlay may change
                // once the pupil acts.
                seen = [.. GameInstance.Entity.Entities.OfType<Arrow>().Select(arrow => game.ScreenPointOf(arrow.Owner.Position))];
                guide = [Canvas.ScreenRect(overlay.m_PanelDialog), Canvas.ScreenRect(overlay.m_PanelRole)];
            };
            pupil.FollowUntil(() => seen != null);
            // Needed because Assert.All accepts an empty list, and without arrows the next check
            // would pass unnoticed.
            Assert.NotEmpty(seen!);
            Assert.All(seen!, arrow => Assert.DoesNotContain(guide, rect => rect.Contains(arrow)));
        });
    }

    /// <remarks>
    /// In a wide window the task and staff dialogs fill the height, and she speaks from over them: her words may hide a
    /// line whole, such as a title, but cut through none, and she never stands under a dialog's title bar.
    /// </remarks>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void In_a_wide_window_the_guides_words_cut_through_no_line_of_an_open_form(int width, int height)
    {
        Scenario.ScreenSize = new(width, height);
        Play(game =>
        {
            HashSet<string> cut = [];
            var pupil = new Pupil(game);
            pupil.AboutToAct += sight =>
            {
                // The panel must be showing; a line without it can cut through nothing.
                if (sight != "line" || game.FormOrNone<GuideForm>() is not { m_PanelDialog.IsActiveInWorld: true } overlay)
                    return;

                Rect words = Canvas.ScreenRect(overlay.m_PanelDialog);
                foreach (UiItem item in World.Current.Ui.Collect())
                {
                    // Her own words are left out, as they lie in the panel by design.
                    if (item.Alpha <= 0f || item.Graphic is not Text { Shown.Length: > 0 } text || text.Owner.IsWithin(overlay.Owner))
                        continue;

                    // The words themselves, where they stand in their rectangle.
                    Rect room = Canvas.ScreenRect(text.Owner);
                    // Turns the text's extent into screen units: where a rectangle 100 wide is
                    // drawn 150 wide, words 80 long become 120.
                    Vector2 size = text.Extent * (room.Size / text.Owner.Rect.Local.Size);
                    // Alignment is the share of the spare room that lies before the words. In a
                    // room 200 wide, words 120 wide at 0.5 start 40 in. The result is cut to its
                    // list and shrunk by 2, so that a bare touch is forgiven.
                    Rect line = new Rect(room.Min + (room.Size - size) * text.Alignment, size).Intersect(item.Clip).Grow(-2f);
                    // A line is cut when the panel overlaps it without holding both of its
                    // corners. One that is clear of the panel or wholly behind it passes.
                    if (!line.IsEmpty && line.Overlaps(words) && (!words.Contains(line.Min) || !words.Contains(line.Max)))
                        cut.Add($"{overlay.m_TxtMessage.Term}: \"{text.Shown}\"");
                }
            };
            pupil.FollowUntil(() => Guide.Instance.StepId >= GuideStep.End);
            Assert.True(cut.Count == 0, string.Join("\n", cut));
        });
    }

    /// <remarks>
    /// In a narrow window she is as wide as the screen, and flush with an edge she would hide the bars or buttons there.
    /// Over a site's sheet she stands at the top, where there is room for her below the gifts and the daily tasks too.
    /// </remarks>
    [Fact]
    public void In_a_narrow_window_the_guide_leaves_the_level_star_and_the_main_screens_buttons_in_sight()
    {
        Scenario.ScreenSize = new(720, 1280);
        Play(game =>
        {
            HashSet<string> covered = [];
            var pupil = new Pupil(game);
            // What the pupil is about to do does not matter here: whenever the panel shows, the
            // buttons are checked.
            pupil.AboutToAct += _ =>
            {
                if (game.FormOrNone<GuideForm>() is not { m_PanelDialog.IsActiveInWorld: true } overlay)
                    return;

                Rect[] guide = [Canvas.ScreenRect(overlay.m_PanelDialog), Canvas.ScreenRect(overlay.m_PanelRole)];
                GameForm hud = game.Hud;
                // The gifts and the daily tasks have to stay in sight only over a site's sheet;
                // otherwise she may stand over them.
                bool overSheet = GameInstance.UI.OpenForms.Any(form => form is BaseUpgradeForm);
                foreach (SceneObject kept in (SceneObject[])[hud.m_ResStarPlayerLevelText.Owner, hud.m_VehicleButton.Owner,
                    hud.m_RoleButton.Owner, hud.m_CollectionButton.Owner,
                    .. overSheet ? (SceneObject[])[hud.m_BtnDailyReward.Owner, hud.DailyTaskButton.Owner] : []])
                {
                    // Hidden buttons cannot be covered, and an overlap of less than 4 at an edge
                    // is let pass.
                    if (kept.IsActiveInWorld && guide.Any(Canvas.ScreenRect(kept).Grow(-4f).Overlaps))
                        covered.Add($"{Guide.Instance.StepId}: {kept.Parent?.Name}/{kept.Name}");
                }
            };
            pupil.FollowUntil(() => Guide.Instance.StepId >= GuideStep.End);
            Assert.True(covered.Count == 0, string.Join(", ", covered));
        });
    }

    /// <remarks>
    /// While she tells how to lay the first road, the way from the city to the village, with its arrows, stays in sight,
    /// and so do the counters at the top of the screen that she stands nearer to.
    /// </remarks>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(720, 1280)]
    public void The_guide_stands_off_the_way_of_the_first_road_while_she_tells_how_to_lay_it(int width, int height)
    {
        Scenario.ScreenSize = new(width, height);
        Play(game =>
        {
            List<string> covered = [];
            // Counts the lines that were checked, so that the test cannot pass when none was
            // spoken while building.
            int told = 0;
            var pupil = new Pupil(game);
            pupil.AboutToAct += sight =>
            {
                // Looks only at lines spoken with the build form open, which is when the road is
                // explained.
                if (sight != "line" || !game.IsOpen<BuildForm>() || game.FormOrNone<GuideForm>() is not { m_PanelDialog.IsActiveInWorld: true } overlay)
                    return;

                told++;
                // A band across the whole width of the window, between the heights of the two
                // sites' centres on the screen. It covers the way whichever side each of them lies
                // on.
                Rect way = Rect.Between(
                    new(0f, game.ScreenPointOf(game.Site<City>(GuideCityId).GetCenterPos()).Y),
                    new(width, game.ScreenPointOf(game.Site<CountrySide>(GuideVillageId).GetCenterPos()).Y));
                Rect[] guide = [Canvas.ScreenRect(overlay.m_PanelDialog), Canvas.ScreenRect(overlay.m_PanelRole)];
                if (guide.Any(way.Overlaps))
                    covered.Add($"{way} under {guide[0]}");

                GameForm hud = game.Form<GameForm>();
                foreach (SceneObject counter in (SceneObject[])[hud.m_ResCoinPanel, hud.m_ResMaterialPanel, hud.m_ResDiamondPanel])
                {
                    if (guide.Any(Canvas.ScreenRect(counter).Overlaps))
                        covered.Add($"{counter.Name} under {guide[0]}");
                }
            };
            // Runs until the road step is behind, so that every line of it has been seen.
            pupil.FollowUntil(() => Guide.Instance.StepId > GuideStep.BuildRoad);
            Assert.True(told > 0 && covered.Count == 0, $"{told} lines; {string.Join(", ", covered)}");
        });
    }

    [Fact]
    public void It_can_be_finished_though_the_game_is_quit_on_the_very_frame_of_every_achievement()
    {
        // Kept outside the runs, as it decides after each game whether another one is needed.
        int step = GuideStep.GameStart;
        for (int runs = 0; step < GuideStep.End; runs++)
        {
            // Bounds the loop: a step that cannot be resumed would otherwise start new games for
            // ever.
            Assert.True(runs < 80, $"Still at step {step}.");
            Play(game =>
            {
                string atStart = Achievements(game);
                // Ends this game at the first change in anything saved. The next run has to go on
                // from just that state.
                new Pupil(game).FollowUntil(() => Achievements(game) != atStart);
                AssertNoStepWasStuck(game);
                step = Guide.Instance.StepId;
            });
        }
    }

    [Fact]
    public void A_form_that_opens_unasked_can_be_closed_and_the_step_then_goes_on()
    {
        Scenario.StartAtLevel(3);
        Scenario.Preset["GuideStepId"] = GuideStep.TouristVillage;
        Play(game =>
        {
            var pupil = new Pupil(game);
            pupil.FollowUntil(game.IsOpen<CityUpgradeForm>);
            // Opened while the pupil is in the middle of a step, over the form that the step uses.
            HomeMode.OpenAdForm(EAdType.AddCoin);
            game.Tap(game.Form<AdForm>().Owner.FindChild2("Button_Closed")!);

            // The step has to be completed after the interruption, without a warning from the
            // tutorial.
            pupil.FollowUntilStep(GuideStep.RoleUnlock);
            AssertNoStepWasStuck(game);
        });
    }

    [Fact]
    public void The_railway_lesson_begins_again_when_its_form_is_closed_under_it()
    {
        Scenario.StartAtLevel(5);
        Scenario.Preset["GuideStepId"] = GuideStep.RailwayStation;
        Play(game =>
        {
            var pupil = new Pupil(game);
            // Waits for one line in the middle of the lesson. While the guide's form is not open
            // the comparison is simply false.
            pupil.FollowUntil(() => game.FormOrNone<GuideForm>()?.m_TxtMessage.Term == "String_Guide_19_4");
            game.Form<StationUpgradeForm>().Close();

            // The pupil can only reach the next step if the lesson opens the station's form anew.
            pupil.FollowUntilStep(GuideStep.Harbor);
            AssertNoStepWasStuck(game);
        });
    }

    [Fact]
    public void A_returning_player_gets_the_offline_income_then_the_daily_gift_and_only_then_the_step()
    {
        Scenario.Preset["RoleLevel"] = 5;
        Scenario.Preset["GuideStepId"] = GuideStep.RailwayStation;
        Scenario.Preset["HeartBeatTime"] = "2030-05-06 10:00:00";
        Play(game =>
        {
            game.Wait(4f);
            // While the offline income is open, neither of the other two may show, even after four
            // seconds.
            Assert.Equal((false, false), (game.IsOpen<DailyRewardForm>(), game.IsOpen<GuideForm>()));
            game.Form<OfflineForm>().Close();
            game.Wait(1f);
            // Closing the first brings the gift alone; the tutorial still has to wait.
            Assert.Equal((true, false), (game.IsOpen<DailyRewardForm>(), game.IsOpen<GuideForm>()));

            // The gift is not closed here, so the pupil has to get past it before the step can
            // begin.
            new Pupil(game).FollowUntilStep(GuideStep.Harbor);
            AssertNoStepWasStuck(game);
        });
    }

    [Fact]
    public void A_step_whose_form_is_closed_under_it_begins_again()
    {
        Scenario.Preset["GuideStepId"] = GuideStep.ShowLandmark;
        Play(game =>
        {
            var pupil = new Pupil(game);
            // A hole that is there and less than 150 high means that the step is pointing into the
            // city's form, so closing that form takes its target away.
            pupil.FollowUntil(() =>
                game.IsOpen<CityUpgradeForm>() && game.Form<GuideForm>().m_ImgMask.Hole is { IsEmpty: false, Height: < 150f });
            game.Form<CityUpgradeForm>().Close();

            pupil.FollowUntilStep(GuideStep.PlayerLevelUp);
            // Exactly one warning is expected, unlike in the tests above: the step notices that it
            // was stuck once, begins again and then succeeds.
            Assert.Single(game.Warnings, warning => warning.StartsWith("Tutorial", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void The_overlay_takes_every_tap_beside_the_hole_and_a_tap_while_typing_only_finishes_the_line() => Play(game =>
    {
        GuideForm overlay = game.Form<GuideForm>();
        // The first line must have begun, or there would be no typing for the tap to finish.
        game.WaitUntil(() => overlay.m_TxtMessage.Term != null);
        game.Tap(game.ScreenCenter);
        // The term is still that of the first line, and Revealed at 1 means that all of it is
        // shown: the tap did not go on to the next.
        Assert.Equal(("String_Guide_1_1", 1f), (overlay.m_TxtMessage.Term, overlay.m_TxtMessage.Revealed));

        // Goes on until a hand is shown, since only then is there a hole that lets a tap through.
        new Pupil(game).FollowUntil(() => overlay.Pointer.Children.Count > 0);
        // The button in the hole can be tapped and another one on the same screen cannot.
        Assert.Equal((true, false), (game.CanTap(game.Home.GameForm!.BtnBuild), game.CanTap(game.Home.GameForm.BtnSpeedUp)));
    });

    [Fact]
    public void The_spare_scripts_can_be_played_through() => Play(game =>
    {
        var pupil = new Pupil(game);
        foreach (bool isOrder in new[] { true, false })
        {
            // Waits until nothing is being taught. On the second round this also lets the first
            // script finish before the next one starts.
            pupil.FollowUntil(() => Guide.Instance is { StepId: >= GuideStep.ReceiveOrder, Guiding: false });
            // Each script begins from the bare main screen, without forms left by what ran before.
            game.Home.CloseOtherUI(null);
            Guide.Instance.Run(isOrder ? Guide.Instance.FinishOrder2Cor() : Guide.Instance.VillageUpgradeCor());
        }

        // The loop only starts the second script, so its end is awaited here.
        pupil.FollowUntil(() => !Guide.Instance.Guiding);
        AssertNoStepWasStuck(game);
        // Both scripts have left their mark: 10 experience for the city, and level 2 for the
        // village's product.
        Assert.Equal(
            (10, 2),
            (game.Site<City>(GuideCityId).CurrentExp,
                game.Site<CountrySide>(GuideVillageId).GetProductInfo(1)!.RoleProductData.Level));
    });

    /// <summary>
    /// The tutorial's warnings carry its name; others are allowed. An empty list of warnings
    /// passes.
    /// </summary>
    private static void AssertNoStepWasStuck(GameDriver game) =>
        Assert.All(game.Warnings, warning => Assert.DoesNotContain("Tutorial", warning));

    /// <summary>
    /// Reads the steps from the custom events sent to the host, in the order of the calls. Of each
    /// event whose name ends in "_Guide" the second argument is parsed as JSON, and the first key
    /// ending in "_Status" gives the step as text, such as "7". An event without such a key makes
    /// First throw and so fails the test.
    /// </summary>
    private static IEnumerable<string?> ReportedSteps(GameDriver game) =>
        from call in game.HostCalls
        where call.Method == "SendCustomEvent" && ((string)call.Args[0]).EndsWith("_Guide", StringComparison.Ordinal)
        select JsonDocument.Parse((string)call.Args[1]).RootElement.EnumerateObject()
            .First(key => key.Name.EndsWith("_Status", StringComparison.Ordinal))
            .Value.GetString();

    /// <summary>Everything saved that a step waits for.</summary>
    private static string Achievements(GameDriver game)
    {
        RoleCityInfo city = game.Site<City>(GuideCityId).CityInfo;
        RoleCountrySideInfo village = game.Site<CountrySide>(GuideVillageId).CountrySideInfo;
        RoleTradeStationInfo station = game.Site<TradeStation>(GuideRailwayStationId).TradeStationInfo;
        RoleInfo profile = game.Profile;
        // Joined into one text, so that a single comparison notices a change in any of them. A
        // missing demand gives an empty entry. A value added here must not change by itself as
        // time passes, because each change ends a run of the test that quits at every achievement,
        // and its runs are limited.
        return string.Join(
            ' ',
            Guide.Instance.StepId, profile.Level, profile.CustomBuildingArr.Length, profile.GetResourceCount(),
            profile.Task.MainTaskCompleteCount,
            profile.Task.GetMainTaskCompleteRewardStatus(1), profile.IsStaffUnlocked(GuideVillageHeadId), city.Star, city.Level, city.Exp,
            city.GetDemandByIndex(0)?.CarType, city.CarInfoArr.Sum(cars => cars.Count),
            village.Exp, village.StaffId, station.VehicleId, station.VehiclePartId);
    }
}
