namespace Velmor.Brennick.Tests;

public class EarningsTests : ScenarioTest
{
    /// <summary>
    /// Taking a reward takes the player a few seconds, and the tutorial leaves the task list open for minutes; the town's
    /// income meanwhile is still what the valley earns.
    /// </summary>
    [Fact]
    public void What_the_town_earns_while_a_reward_is_taken_or_the_task_list_is_open_stays_the_valleys() => Play(game =>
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

        Assert.Equal([("task", (1000.0, 1))], earnings.Now.Rewards.Select(reward => (reward.Key, reward.Value)));
        Assert.InRange(earnings.Now.Valley, 3 * tick, 5 * tick);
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
