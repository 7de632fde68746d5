/*
 * Drives timed events by hand against the test clock. Load creates an event and initialises it
 * under the key "Test", where it picks up what an earlier event stored, so loading again acts as a
 * restart. Pass moves the clock and then calls Check, which lets the event notice the time that
 * has gone by. The tests read the event's state, its stored text or the announcements it made.
 */
namespace Velmor.Brennick.Tests;

public class TimedEventTests : ProfileTest
{
    [Fact]
    public void Questions_come_in_turn_and_only_an_answered_one_outlasts_its_window() => Play(game =>
    {
        var questions = Load<RoleRandomQAEventInfo>();
        Pass(game, questions, questions.RemainEventStartSceonds + 1);
        Assert.Null(questions.EventData);

        // The wait ran out at too low a level and gave no question. With the level reached, Check
        // alone brings the first one, without more waiting.
        Profile.Level = ParamUtil.GetInt(Constant.Param.Event_Unlock);
        questions.Check();
        Assert.Equal(1, questions.EventData!.Id);

        Pass(game, questions, questions.EventDurationSeconds);
        // The window has closed by now, so this answer comes too late and ResultCode stays 0.
        questions.Answer(1);
        Assert.Equal((null, 0), (questions.EventData, questions.ResultCode));

        Pass(game, questions, questions.RemainEventStartSceonds + 1);
        questions.Answer(2);
        questions = Load<RoleRandomQAEventInfo>();
        Pass(game, questions, TimeSpan.FromDays(1).TotalSeconds);
        Assert.Equal((2, 2), (questions.EventData!.Id, questions.ResultCode));
    });

    [Fact]
    public void A_saved_answer_without_a_question_does_not_end_the_questions() => Play(game =>
    {
        Store.SetTimingEventInfo("Test", "0,1,2030/01/01 00:00:00,2030/01/01 00:01:00,3");

        Assert.True(Load<RoleRandomQAEventInfo>() is { ResultCode: 0, RemainEventStartSceonds: > 0 });
    });

    [Fact]
    public void Double_income_is_offered_until_taken_survives_a_load_and_is_announced_once_each_way() => Play(game =>
    {
        List<bool> heard = [];
        GameInstance.Event.Subscribe<TimingEventChangedEventArgs>(change => heard.Add(change.EnableShowEventUI));
        var income = Load<RoleDoubleIncomeEventInfo>();
        Pass(game, income, income.EventCountDownSeconds);
        Pass(game, income, TimeSpan.FromDays(1).TotalSeconds);

        income.Start();
        Pass(game, income, income.MaxEffectDurationSeconds - 5);
        // Loaded with five seconds of the effect left, the income is still doubled.
        Assert.Equal(2, Load<RoleDoubleIncomeEventInfo>().IncomeMultiple);

        Pass(game, income, 5);
        Assert.Equal((1, 1), (income.IncomeMultiple, Load<RoleDoubleIncomeEventInfo>().IncomeMultiple));
        game.Step();
        Assert.Equal([true, false], heard.Take(2));
    });

    [Fact]
    public void The_tutorial_pauses_a_speed_up_without_shortening_it() => Play(game =>
    {
        var speedUp = Load<RoleSpeedUpEventInfo>();
        List<bool> wanted = [];
        speedUp.SpeedupWanted += wanted.Add;
        speedUp.Start();
        Pass(game, speedUp, 10);

        Guide.Instance.Processing = true;
        Pass(game, speedUp, 20);
        Guide.Instance.Processing = false;
        speedUp.Check();
        // The 20 seconds spent in the tutorial are stored as the last field, so that they can be
        // left out of the effect's time.
        Assert.EndsWith(",20", Store.GetTimingEventInfo("Test"));

        // Ten seconds ran before the pause, so this brings the effect to one second short of its
        // maximum; the next Pass ends it.
        Pass(game, speedUp, speedUp.MaxEffectDurationSeconds - 11);
        Pass(game, speedUp, 1);
        Assert.Equal([true, false, true, true, false], wanted);
    });

    [Fact]
    public void Direct_repair_lasts_for_its_uses_and_not_for_its_window() => Play(game =>
    {
        var repair = Load<RoleDirectRepairEventInfo>();
        repair.Start();
        for (int use = 0; use < repair.MaxEffectTimes; use++)
        {
            // Loading before each use shows that the uses left are stored, and a whole window
            // passes each time without ending the effect.
            repair = Load<RoleDirectRepairEventInfo>();
            Pass(game, repair, repair.EventCountDownSeconds);
            Assert.True(repair.InEffect);
            repair.ConsumeEffectTimes();
        }

        repair.Check();
        Assert.True(repair is { InEffect: false, RemainEventStartSceonds: > 0 });
    });

    [Fact]
    public void Gifts_wait_for_the_tutorial_and_follow_their_rates() => Play(game =>
    {
        const int Draws = 2000;
        var gift = Load<RoleRandomRewardEventInfo>();
        Store.SetGuideStepId(Guide.GuideStep.GuideTask);
        Pass(game, gift, gift.EventCountDownSeconds);
        Assert.Equal(default, gift.EAdType);

        Store.SetGuideStepId(Guide.GuideStep.End);
        int[] counts = new int[3];
        for (int i = 0; i < Draws; i++)
        {
            gift.Reset();
            Pass(game, gift, gift.EventCountDownSeconds);
            // The three gift kinds follow one another from ADCoin, so the difference is the index;
            // any other kind would be out of range and throw.
            counts[gift.EAdType - EAdType.ADCoin]++;
        }

        // Each share may be off by 0.04: at a rate of 0.5, between 920 and 1080 of the 2000 draws.
        Assert.All(counts.Zip(ParamUtil.ADRewardRateArr()), pair => Assert.Equal(pair.Second, (float)pair.First / Draws, 0.04f));
    });

    private static T Load<T>()
        where T : TimingEventInfo, new()
    {
        var timed = new T();
        timed.Init("Test");
        return timed;
    }

    private static void Pass(GameDriver game, TimingEventInfo timed, double seconds)
    {
        game.Time.Advance(TimeSpan.FromSeconds(seconds));
        timed.Check();
    }
}
