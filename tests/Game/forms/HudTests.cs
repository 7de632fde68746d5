/*
 * Checks the main screen's counters, bars and buttons against the profile and the clock while the
 * game runs. The constructor chooses level 2 for each test, as xUnit creates a new instance every
 * time; a test that needs another start sets it again before it calls Play. Input goes through
 * screen positions or taps, so a covered or hidden button counts as out of reach, and the results
 * are read from shown text, fill amounts and clock speed.
 */
namespace Velmor.Brennick.Tests;

public class HudTests : ScenarioTest
{
    public HudTests() => Scenario.StartAtLevel(2);

    [Fact]
    public void Holding_the_speed_up_spends_real_seconds_until_it_is_let_go_or_runs_out() => Play(game =>
    {
        Vector2 button = Canvas.ScreenRect(game.Hud.BtnSpeedUp.Owner).Center;
        // AddSpeedUpTime takes a difference, so this leaves exactly 4 seconds whatever was there:
        // with 10 in hand it adds -6.
        game.Profile.AddSpeedUpTime(4 - game.Profile.SpeedupRemainTime);
        game.Press(button);
        game.Wait(2.1f);
        // In 2.1 real seconds, 2 of the 4 are spent. Counted in game time at triple speed, about 6
        // would have passed and nothing would be left.
        Assert.Equal((3f, 2), (Clock.Speed, game.Profile.SpeedupRemainTime));

        game.Release(button);
        Assert.Equal(1f, Clock.Speed);

        game.Press(button);
        game.Wait(2.1f);
        // The button is still held down here; it is the empty store that returns the clock to
        // normal speed.
        Assert.Equal((1f, 0), (Clock.Speed, game.Profile.SpeedupRemainTime));
    });

    [Fact]
    public void Neither_passing_over_the_button_nor_clicking_it_disturbs_the_speed_up_event() => Play(game =>
    {
        Vector2 button = Canvas.ScreenRect(game.Hud.BtnSpeedUp.Owner).Center;
        game.Profile.SpeedUpEvent.Start();
        game.Wait(1f);
        // Runs after every step from here on, so even a single frame at another speed, or with the
        // camera moving by itself, fails the test.
        game.Stepped += () => Assert.Equal((3f, false), (Clock.Speed, game.Home.GetCameraController()!.AutoMoving));
        game.Slide(button, game.ScreenCenter);
        game.Tap(button);
        Assert.True(game.CanTap(game.Hud.m_SpeedUpEventButton));
    });

    [Fact]
    public void Energy_and_speed_up_time_refill_by_the_period_and_catch_up_after_a_sleep() => Play(game =>
    {
        int period = ParamUtil.GetInt(Constant.Param.Power_Recovery);
        // Both stores are emptied first, so the amounts below come from refilling alone.
        game.Profile.AddEnergy(-game.Profile.GetEnergy());
        game.Profile.AddSpeedUpTime(-game.Profile.SpeedupRemainTime);
        game.Wait(period + 0.5f);
        Assert.Equal($"1/{game.Profile.EnergyMax}", game.Hud.m_ResEnergyProgressText.Shown);

        // The clock jumps without any frames in between, and the one step after it has to credit
        // all three periods.
        game.Time.Advance(TimeSpan.FromSeconds(3 * period));
        game.Step();
        // One period played and three slept make 4 energy. Speed-up time uses whole-number
        // division: a period of 60 with a SpeedUp_Recover of 50 would give 240 / 50 = 4, the
        // remainder dropped.
        Assert.Equal(
            (4, 4 * period / ParamUtil.GetInt(Constant.Param.SpeedUp_Recover)),
            (game.Profile.GetEnergy(), game.Profile.SpeedupRemainTime));
    });

    [Fact]
    public void The_coin_counter_shows_only_whole_coins() => Play(game =>
    {
        // Brings the coins to 29.96, which rounding would show as 30, a coin the player cannot
        // spend yet.
        game.Profile.AddCoin(29.96 - game.Profile.GetCoinCount());
        game.Step();
        Assert.Equal("29", game.Hud.m_ResCoinText.Shown);
    });

    [Fact]
    public void The_level_button_explains_until_the_stars_are_there_and_then_raises_one_level() => Play(game =>
    {
        // At level 2 this button is still locked, so the tap brings up the "Opens at level 4"
        // message looked for below.
        game.Tap(game.Hud.m_RoleButton);
        game.Profile.StarCount = 0;
        game.Step(2);
        game.Tap(game.Hud.BtnStarFill);
        game.Wait(0.5f);
        // Both explanations must be in view together: the later one about the level may not push
        // out the earlier one.
        Assert.Contains("Opens at level 4", game.VisibleTexts());
        Assert.Contains(GameInstance.Localization.GetTranslation(Constant.Language.ResourceDes_Level)!, game.VisibleTexts());

        // Exactly the number needed, so this also tests the threshold itself; one tap then leads
        // from level 2 to 3.
        game.Profile.StarCount = game.Profile.LvUpStar;
        game.Tap(game.Hud.BtnLevelUp);
        game.Step(2);
        Assert.Equal((3, "3"), (game.Profile.Level, game.Hud.m_ResStarPlayerLevelText.Shown));
    });

    [Fact]
    public void A_counters_tip_leaves_every_counter_and_the_settings_in_view() => Play(game =>
    {
        GameForm hud = game.Hud;
        Button[] counters = [hud.m_ResCoinButton, hud.m_ResMaterialButton, hud.m_ResDiamondButton, hud.m_ResGdpButton];
        foreach (Button counter in counters)
        {
            game.Tap(counter);
            game.Wait(0.5f);
            ItemPopUp tip = game.FormOrNone<TipsEffectForm>()!.Owner.GetInChildren<ItemPopUp>()!;
            Rect card = Canvas.ScreenRect(tip.m_TxtContent.Owner.Parent!);
            // The tapped counter is in the list as well, so a tip may not cover even the counter
            // it explains.
            Assert.All([.. counters, hud.SettingButton], other => Assert.False(
                card.Overlaps(Canvas.ScreenRect(other.Owner)), $"The tip of {counter.Owner.Path} covers {other.Owner.Path}."));
        }
    });

    [Fact]
    public void The_task_bar_shows_a_reached_task_as_full_whatever_its_live_progress() => Play(game =>
    {
        game.WaitUntil(() => game.CanTap(game.Hud.BtnMainTask));
        Assert.False(game.Hud.m_ImgTaskCheck.Active);

        // Only the status is changed, not what the task counts, so a bar drawn from live progress
        // would not be full.
        GameController.Instance.TryChangeMainTaskStatus(
            Table<DRMainTask>.Row(GameInstance.Setting.GetCurrentTaskId()), RoleTaskInfo.Reached);
        Assert.Equal((1f, true), (game.Hud.m_ImgTaskProgress.FillAmount, game.Hud.m_ImgTaskCheck.Active));
    });

    [Fact]
    public void Every_main_task_fits_its_bar_in_every_language() => Play(game =>
    {
        // Overflow depends on the measured width of the words, so the desktop fonts are put in
        // before any text is checked.
        game.World.Ui.Font = new Desktop.FontLibrary();
        game.WaitUntil(() => game.CanTap(game.Hud.BtnMainTask));
        Text words = game.Hud.m_TxtTaskDesc;
        foreach (Language language in TermFiles.Languages)
        {
            GameInstance.Localization.Language = language;
            foreach (DRMainTask task in Table<DRMainTask>.All)
            {
                GameInstance.Setting.SetCurrentTaskId(task.Id);
                // Setting the id alone does not redraw the bar; without this call the check could
                // read the previous task's words.
                game.Hud.RefreshMainTask();
                Assert.False(words.Overflows || words.Shown.Contains("{["), words.Shown);
            }
        }
    });

    [Fact]
    public void A_stations_panel_shows_once_it_has_a_vehicle_and_leads_to_the_station()
    {
        Scenario.StartAtLevel(9);
        Play(game =>
        {
            Assert.False(game.Hud.m_PanelShip.Owner.Active);

            var harbour = game.Site<TradeStation>(Guide.GuideHarbourId);
            int ship = game.Profile.CarList.First(type => type.VehicleType == StructDefine.ECarCategory.Ship).CarType;
            game.Grant(coins: 1e9);
            // The && keeps the order: the ship is bought first and only then put into service, and
            // a failed purchase fails the assertion.
            Assert.True(harbour.BuyCar(ship) && harbour.ChangeVehicle(StructDefine.ECarCategory.Ship, ship));
            game.Tap(game.Hud.m_PanelShip.m_MainButton);
            game.WaitUntil(() => GameInstance.UI.HasForm(Constant.UIFormId.HarbourUpgradeForm));
        });
    }

    /// <remarks>What a sheet would cut in two steps out of its way, or goes while it is open; what it leaves clear stays put.</remarks>
    [Theory]
    [InlineData(1280, 800, true)]
    [InlineData(1000, 900, false)]
    [InlineData(720, 1280, false)]
    public void A_site_sheet_leaves_the_task_bar_and_the_station_timers_whole(int width, int height, bool barStays)
    {
        Scenario.ScreenSize = new(width, height);
        Scenario.StartLate();
        Play(game =>
        {
            game.Wait(1f);
            SceneObject bar = game.Hud.m_BtnMainTask.Owner;
            // Measured before the sheet opens, to tell afterwards whether the bar moved; a shift
            // of less than one unit counts as staying put.
            Vector2 before = Canvas.ScreenRect(bar).Center;
            game.OpenSite<CityUpgradeForm>(Brennick);
            game.Wait(1f);
            Assert.Equal(barStays, Vector2.Distance(before, Canvas.ScreenRect(bar).Center) < 1f);
            // Holds for all three sizes: moved or not, the bar must stay within reach.
            Assert.True(game.CanTap(bar));
            PanelTransportation[] timers = [game.Hud.m_PanelTrain, game.Hud.m_PanelShip, game.Hud.m_PanelPlane];
            // A timer that is not shown passes, so only visible ones have to be tappable.
            Assert.All(timers, timer => Assert.True(!timer.Owner.IsActiveInWorld || game.CanTap(timer.m_MainButton)));

            // A bottom button shows whole beside the sheet, lies wholly under it, or is not drawn at all.
            Rect sheet = Canvas.ScreenRect(game.Form<CityUpgradeForm>().Owner.FindChild2("Sheet")!);
            GameForm hud = game.Hud;
            SceneObject[] buttons =
            [
                hud.m_SpeedUpButton.Owner, hud.m_BuildingButton.Owner,
                hud.m_VehicleButton.Owner.Parent!, hud.m_RoleButton.Owner.Parent!, hud.m_CollectionButton.Owner.Parent!,
            ];
            // For a sheet spanning 100 to 500 across, a covered button from 120 to 180 passes as
            // hidden, while one from 480 to 540 sticks out half cut and fails.
            Assert.All(buttons, button => Assert.True(
                game.VisibleTexts(button).Count == 0 || (!Canvas.ScreenRect(button).Overlaps(sheet) && game.CanTap(button))
                || (Canvas.ScreenRect(button).X >= sheet.X && Canvas.ScreenRect(button).Max.X <= sheet.Max.X),
                button.Path));
        });
    }

    [Fact]
    public void Only_the_form_that_hid_the_bars_shows_them_again() => Play(game =>
    {
        game.Hud.ActiveBottomPanel(false, sourceId: 7);
        // A different source asks for the bars, and they must stay hidden until source 7, which
        // hid them, asks itself.
        game.Hud.ActiveBottomPanel(true, sourceId: 8);
        Assert.False(game.CanTap(game.Hud.BtnBuild));

        game.Hud.ActiveBottomPanel(true, sourceId: 7);
        Assert.True(game.CanTap(game.Hud.BtnBuild));
    });

    [Fact]
    public void Rewards_fly_side_by_side_and_their_layers_clear_themselves_away() => Play(game =>
    {
        Vector3 start = game.ScreenCenter.WithZ();
        game.Hud.PlayResCoinImageEffect(start, ad: true);
        game.Hud.PlayResStarImageEffect(start);
        game.Home.ShowFlyImg(start, Vector3.Zero, Content.Icons.Star, uniq: true);
        TipsEffectForm tips = game.Form<TipsEffectForm>();
        // The second unique image adds nothing while the first is in flight, hence one child. The
        // coin and star effects each get a layer of their own, hence two effect forms.
        game.Home.ShowFlyImg(start, Vector3.Zero, Content.Icons.Star, uniq: true);
        Assert.Equal((2, 1), (GameInstance.UI.OpenForms.OfType<EffectForm>().Count(), tips.Owner.Children.Count));

        // Nothing closes these layers from outside; they have to be gone within three seconds by
        // themselves.
        game.WaitUntil(() => !game.IsOpen<EffectForm>() && tips.Owner.Children.Count == 0, timeoutSeconds: 3f);
    });
}
