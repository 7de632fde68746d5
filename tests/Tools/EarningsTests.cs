namespace Velmor.Brennick.Tests;

public class EarningsTests : ScenarioTest
{
    /// <summary>
    /// Taking a reward takes the player a few seconds, and the tutorial leaves the task list open for minutes and the
    /// level-up form for seconds; the town's income meanwhile is still what the valley earns.
    /// </summary>
    [Fact]
    public void What_the_town_earns_while_a_reward_is_taken_or_the_tutorial_holds_a_form_open_stays_the_valleys() => Play(game =>
    {
        game.WaitUntilMapSettles();
        var earnings = new Earnings(game);
        double tick = game.Site<CityBase>(Brennick).IdleIncomeValue;
        Assert.True(tick > 0);
        float collectSeconds = ParamUtil.GetFloat(Constant.Param.City_Collect_Time);

        earnings.Reward("task", () =>
        {
            game.Wait(2 * collectSeconds);
            game.Profile.AddCoin(1000);
        });
        GameInstance.UI.OpenForm(Constant.UIFormId.MainTaskForm);
        game.Wait(2 * collectSeconds);

        // The tutorial's level-up pays as the form goes; the town has paid twice meanwhile.
        GameInstance.UI.OpenForm(Constant.UIFormId.LevelUp, false);
        game.Form<LevelUpForm>();
        game.Wait(2 * collectSeconds);
        game.Profile.AddCoin(1000);
        GameInstance.UI.CloseForm(Constant.UIFormId.LevelUp);
        game.Wait(1);

        Assert.Equal([("level", (1000.0, 1)), ("task", (1000.0, 1))],
            earnings.Now.Rewards.OrderBy(reward => reward.Key).Select(reward => (reward.Key, reward.Value)));
        Assert.InRange(earnings.Now.Valley, 5 * tick, 8 * tick);
    });

    [Fact]
    public void What_the_double_income_adds_is_the_videos() => Play(game =>
    {
        game.WaitUntilMapSettles();
        var earnings = new Earnings(game);
        double tick = game.Site<CityBase>(Brennick).IdleIncomeValue;
        game.Profile.DoubleIncomeEvent.Start();

        game.Wait(2 * ParamUtil.GetFloat(Constant.Param.City_Collect_Time));

        Assert.InRange(earnings.Now.Valley, tick, 3 * tick);
        Assert.Equal(earnings.Now.Valley, earnings.Now.Rewards[Earnings.DoubleIncome].Coins);
    });
}
