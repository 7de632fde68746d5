/*
 * Checks that level rewards, task rewards and video offers pay what they should, and pay it once.
 * Each test sets a start level, then acts inside Play through small helpers: Revealed and
 * OpenTasks return a form only after its opening animation has finished, TapAnd gives a video
 * result two frames to arrive, and CoinsFrom measures what an action earned. TakeOffer runs one
 * offer through an early close, a full video and a repeated result. Two further tests follow tasks
 * to the forms they lead to and check the guide hand and the tip layer there.
 */
using Velmor.Brennick.Tools;

namespace Velmor.Brennick.Tests;

public class RewardFormTests : ScenarioTest
{
    [Fact]
    public void Two_quick_levels_pay_one_reward_each_and_a_video_multiplies_it_once()
    {
        Scenario.StartAtLevel(2);
        Play(game =>
        {
            int perLevel = ParamUtil.GetInt("LevelUp_Coin");
            game.Profile.LevelUp();
            // The second level arrives 0.3 seconds after the first, before the first form has been
            // claimed, so the two rewards must queue and not merge or get lost.
            game.Wait(0.3f);
            game.Profile.LevelUp();

            LevelUpForm form = Revealed(game);
            // The reward is the new level times the parameter: going from 2 to 3 pays 3 times, and
            // the form for level 4 pays 4 times before the video multiplies it.
            Assert.Equal(3 * perLevel, CoinsFrom(game, () => game.Tap(form.btnClaim)));

            form = Revealed(game);
            // A video closed early pays nothing and must leave the button usable, because the next
            // step taps it again.
            Assert.Equal(0, CoinsFrom(game, () => TapAnd(game, form.BtnAdClaim, game.CloseVideo)));
            Assert.Equal(
                4 * perLevel * ParamUtil.GetInt("LevelUp_Coin_AD"),
                CoinsFrom(game, () => TapAnd(game, form.BtnAdClaim, game.WatchVideo)));
            // A second result for the same form, after the reward has been paid, must add nothing.
            Assert.Equal(0, CoinsFrom(game, () => form.AdEvent(true, EAdType.LevelUpDouble)));
            game.Wait(2f);
            Assert.False(game.IsOpen<LevelUpForm>());
        });
    }

    [Fact]
    public void A_level_that_changes_no_road_allowance_still_reaches_its_claim()
    {
        Scenario.StartAtLevel(7);
        Play(game =>
        {
            DRPlayer next = Table<DRPlayer>.Row(8)!;
            // Rewrites the row for level 8 with the road value of level 7, so that this level-up
            // has no road change to show. Revealed would not return if the animation waited for
            // one.
            next.ParseDataRow($"\t8\t{next.StarCount}\t{Table<DRPlayer>.Row(7)!.Road}\t{next.Power}", null);
            game.Profile.LevelUp();
            Assert.True(game.CanTap(Revealed(game).btnClaim));
        });
    }

    [Fact]
    public void A_task_leads_to_its_site_is_paid_once_and_earns_a_landmark()
    {
        Scenario.StartAtLevel(2);
        Play(game =>
        {
            game.Tap(OpenTasks(game).BtnForward);
            game.WaitUntil(() => GameInstance.UI.HasForm(Constant.UIFormId.UpgradeForm));
            // Upgrading the city by a direct call fulfils the first task, so the form opened next
            // has a reward to claim.
            game.Site<City>(Brennick).UpgradeLevel();

            MainTaskForm form = OpenTasks(game);
            double paid = CoinsFrom(game, () =>
            {
                game.Tap(form.BtnClaim);
                // Switches the button back on and clicks it past the driver's tap, as a double
                // claim would. The payment must equal one reward, and the task id must move on by
                // one only, from 1 to 2.
                form.BtnClaim.Owner.Active = true;
                form.BtnClaim.OnClick();
            });
            Assert.Equal((Table<DRMainTask>.Row(1)!.Reward, 2), ((int)paid, GameInstance.Setting.GetCurrentTaskId()));

            game.Wait(1f);
            // The dot pulses on an item that has something to collect. The tap must stop the
            // tween, and the landmark follows later, hence the wait.
            TweenPlayer dot = form.GetItemVillageBuild(0).m_ImgTip.FindTween("Scale")!;
            Assert.True(dot.IsPlaying);
            game.Tap(form.GetItemVillageBuild(0).m_BtnItem);
            Assert.False(dot.IsPlaying);
            game.WaitUntil(() => game.Site<CountrySide>(Oatenby).CountrySideInfo.LandmarkId != 0);
        });
    }

    [Fact]
    public void Every_task_about_an_upgrade_leads_to_a_form_that_points_at_its_button()
    {
        Scenario.StartAtLevel(Curves.TopPlayerLevel);
        Play(game =>
        {
            // Ample money, the top level and full stars keep a missing requirement from being the
            // reason that a task leads nowhere.
            game.Grant(coins: 1e12, diamonds: 100_000);
            game.Home.GetBuildings<BuildingBase>().ForEach(site => game.RaiseStars(site, site.MaxStar));
            // Failures are gathered and reported together, so that one run names each task that
            // went astray.
            List<string> astray = [];
            foreach (DRMainTask task in Table<DRMainTask>.Where(task => task.Type <= DRMainTask.TaskType.Attractions))
            {
                MainTaskRoutes.Forward(task);
                game.Wait(0.6f);
                // No open form gives null, which counts as astray, while two forms at once make
                // SingleOrDefault throw.
                UIFormBase? form = GameInstance.UI.OpenForms.OfType<UIFormBase>().SingleOrDefault();

                // A vehicle gets the hand only for the very purchase that the task names. A second hand is refused.
                bool wantsHand = task.Type is not (DRMainTask.TaskType.Vehicle or DRMainTask.TaskType.CityVehicle);
                // A result other than null means that the hand could still be placed, so the form
                // had not yet pointed at anything.
                if (form == null || (wantsHand && game.Hud.ShowMainTaskGuide(game.Hud.Owner) != null))
                    astray.Add($"{task.Id} {task.Type} {task.RelatedID} {form?.GetType().Name}");

                // Form and hand must both be gone before the next task. A leftover form would
                // break the single-form lookup, and a leftover hand would pass for the next form's
                // own.
                form?.Close();
                game.Hud.HideMainTaskGuide();
                game.Step(2);
            }

            Assert.True(astray.Count == 0, string.Join("; ", astray));
        });
    }

    [Fact]
    public void Going_to_a_level_task_without_the_stars_explains_them_on_one_tip_layer()
    {
        Scenario.StartAtLevel(2);
        Play(game =>
        {
            MainTaskRoutes.Forward(Table<DRMainTask>.First(task => task.Type == DRMainTask.TaskType.PlayerLevel)!);
            // Checked before any frame has run, while the tip layer is still loading. The click
            // that follows asks for it again in that state, which must not open a second layer.
            Assert.True(GameInstance.UI.IsLoadingForm(Constant.UIFormId.TipsEffectForm));

            game.Hud.BtnStarFill.OnClick();
            game.Wait(1f);
            Assert.Same(game.Home.GetTipsEffectForm(), Assert.Single(GameInstance.UI.OpenForms.OfType<TipsEffectForm>()));
        });
    }

    [Theory]
    [InlineData(EAdType.AddCoin, "AD_Coin_Index", 3)]
    [InlineData(EAdType.ADCoin, "AD_Reward_Coin", 3)]
    [InlineData(EAdType.AddResource, "AD_Resource_Index", 3)]
    [InlineData(EAdType.ADResource, "AD_Reward_Resource", 3)]
    [InlineData(EAdType.ADDiamond, "AD_Reward_Diamond", 1)]
    public void A_currency_offer_pays_once_and_only_for_a_video_watched_to_the_end(EAdType placement, string parameter, int multiple)
    {
        Scenario.StartAtLevel(3);
        Play(game =>
        {
            double before = Held();
            TakeOffer(game, placement, afterClosingEarly: () => Assert.Equal(before, Held()));
            Assert.Equal(ParamUtil.GetInt(parameter) * multiple, Held() - before, precision: 2);

            // Reads the purse that the placement pays into, with diamonds as the remaining case.
            // The same function serves before the offer, after the early close and at the end.
            double Held() => AdOffer.For(placement).Currency switch
            {
                GameUtils.EGameResType.Coin => game.Profile.GetCoinCount(),
                GameUtils.EGameResType.Resource => game.Profile.GetResourceCount(),
                _ => game.Profile.GetDiamondCount(),
            };
        });
    }

    [Fact]
    public void The_other_offers_refill_or_start_what_they_promise()
    {
        Scenario.StartAtLevel(3);
        Play(game =>
        {
            RoleInfo profile = game.Profile;
            // Emptied first, because a refill of a full store could not be told from no refill.
            // The speed-up time below is emptied for the same reason.
            profile.AddEnergy(-profile.GetEnergy());
            TakeOffer(game, EAdType.AddEnergy, () => Assert.True(profile.GetEnergy() < profile.EnergyMax));
            Assert.Equal(profile.EnergyMax, profile.GetEnergy());

            profile.AddSpeedUpTime(-profile.SpeedupRemainTime);
            TakeOffer(game, EAdType.AddSpeedupTime, () => Assert.True(profile.SpeedupRemainTime < profile.SpeedupTimeMax));
            Assert.Equal(profile.SpeedupTimeMax, profile.SpeedupRemainTime);

            (EAdType, TimingEventInfo)[] placements =
            [
                (EAdType.DoubleIncome, profile.DoubleIncomeEvent),
                (EAdType.ADDirectRepairEvent, profile.DirectRepairEvent),
                (EAdType.ADSpeedUpEvent, profile.SpeedUpEvent),
            ];
            foreach ((EAdType placement, TimingEventInfo timed) in placements)
            {
                TakeOffer(game, placement, () => Assert.False(timed.InEffect));
                Assert.True(timed.InEffect);
            }
        });
    }

    /// <remarks>Two minutes read at a glance where "120 seconds" must be worked out.</remarks>
    [Theory]
    [InlineData(Language.English, EAdType.DoubleIncome, "2 minutes")]
    [InlineData(Language.English, EAdType.ADSpeedUpEvent, "2 minutes")]
    [InlineData(Language.ChineseSimplified, EAdType.DoubleIncome, "2分钟")]
    [InlineData(Language.ChineseTraditional, EAdType.ADSpeedUpEvent, "2分鐘")]
    [InlineData(Language.Korean, EAdType.DoubleIncome, "2분")]
    public void A_timed_offer_names_its_time_in_minutes(Language language, EAdType placement, string time)
    {
        Scenario.StartAtLevel(3);
        Scenario.SystemLanguage = language;
        Play(game =>
        {
            GameInstance.UI.OpenForm(Constant.UIFormId.AdForm, placement);
            game.Wait(0.4f);
            string shown = game.Form<AdForm>().m_DesTxt.Shown;
            Assert.Contains(time, shown);
            // The parameter holds seconds, so a value of 120 must show as 2 minutes and the raw
            // number must not appear.
            Assert.DoesNotContain(ParamUtil.GetInt(AdOffer.For(placement).Param!).ToString(), shown);
        });
    }

    /// <summary>
    /// Takes an offer through both endings in one visit: the form must survive the early close,
    /// since the same button is tapped again. The callback runs between the two, where nothing may
    /// have been granted yet.
    /// </summary>
    private static void TakeOffer(GameDriver game, EAdType placement, Action afterClosingEarly)
    {
        GameInstance.UI.OpenForm(Constant.UIFormId.AdForm, placement);
        AdForm form = game.Form<AdForm>();
        game.Wait(0.4f);
        TapAnd(game, form.m_ClaimBtn, game.CloseVideo);
        afterClosingEarly();
        TapAnd(game, form.m_ClaimBtn, game.WatchVideo);
        // Delivers the result a second time. The callers compare exact amounts afterwards, so a
        // double payment shows up there.
        form.AdEvent(true, placement);
        game.WaitUntilClosed<AdForm>();
    }

    private static void TapAnd(GameDriver game, Button button, Action then)
    {
        game.Tap(button);
        then();
        game.Step(2);
    }

    private static LevelUpForm Revealed(GameDriver game)
    {
        LevelUpForm form = game.Form<LevelUpForm>();
        game.WaitUntil(() => form.AniComplete);
        return form;
    }

    private static MainTaskForm OpenTasks(GameDriver game)
    {
        GameInstance.UI.OpenForm(Constant.UIFormId.MainTaskForm);
        MainTaskForm form = game.Form<MainTaskForm>();
        game.WaitUntil(() => form.OpenAnimComplete);
        return form;
    }

    private static double CoinsFrom(GameDriver game, Action action)
    {
        double before = game.Profile.GetCoinCount();
        action();
        // Coins are held as a double, so the difference is rounded to let callers compare it with
        // whole rewards.
        return Math.Round(game.Profile.GetCoinCount() - before);
    }
}
