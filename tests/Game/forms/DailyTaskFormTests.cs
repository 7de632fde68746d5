/*
 * Plays the daily task form through real scenarios that start at level 6, shortly before midnight,
 * so a test can cross into the next day. Open raises the counts of the named tasks before it shows
 * the form, and PassMidnight runs the clock over the day's end. The tests then compare the
 * diamonds in the profile with the rewards shown, which makes a double or stale payment visible as
 * a wrong sum.
 */
namespace Velmor.Brennick.Tests;

public class DailyTaskFormTests : ScenarioTest
{
    /// <summary>
    /// Sets both the starting time and the length of the wait in PassMidnight, so that wait crosses
    /// midnight however little has been played before it.
    /// </summary>
    private const int MinutesToMidnight = 2;

    public DailyTaskFormTests()
    {
        Scenario.StartAtLevel(6);
        // The rest of the day less two minutes: from 09:00 it advances 14 h 58 min, to 23:58.
        Scenario.Time.Advance(TimeSpan.FromDays(1) - Scenario.Time.GetLocalNow().TimeOfDay - TimeSpan.FromMinutes(MinutesToMidnight));
    }

    [Fact]
    public void A_task_pays_once_and_its_points_open_a_chest_once() => Play(game =>
    {
        DailyTaskForm form = Open(game, DailyTaskType.CutdownTree);
        DailyTaskItem trees = form.Items[0];
        Assert.Equal($"({trees.TaskData.Require}/{trees.TaskData.Require})", trees.NumText.Shown);
        double before = game.Profile.GetDiamondCount();
        form.RewardButtons[0].OnClick();
        GameInstance.Event.Fire(DailyTaskItemArgs.Create(1));
        trees.ClaimButton.OnClick();
        trees.ClaimButton.OnClick();
        game.Wait(0.5f);
        // One reward in total shows that the chest clicked too early, the fired event and the
        // second claim paid nothing. The slider lags behind the payment: still 0 here, 0.25 once
        // the next wait is over.
        Assert.Equal((before + trees.TaskData.Reward, 0f), (game.Profile.GetDiamondCount(), form.Slider.FillAmount));

        game.Wait(0.7f);
        Assert.Equal(0.25f, form.Slider.FillAmount);
        game.Tap(form.RewardButtons[0]);
        form.RewardButtons[0].OnClick();
        form.RewardButtons[1].OnClick();
        // Only the first chest's shown amount is added: its second click and the click on the next
        // chest bring nothing.
        Assert.Equal(
            before + trees.TaskData.Reward + Utilities.UConvert.ParseInt(form.TextRewards[0].Shown),
            game.Profile.GetDiamondCount());
    });

    [Fact]
    public void Claiming_all_pays_the_reached_tasks_and_the_rotating_one_changes_only_tomorrow() => Play(game =>
    {
        DailyTaskForm form = Open(game, DailyTaskType.RoadBuild, DailyTaskType.CityTripOrder);
        double due = game.Profile.GetDiamondCount() + form.Items[1].TaskData.Reward + form.Items[3].TaskData.Reward;
        game.Tap(form.ClaimAllButton);
        Assert.Equal((due, false), (game.Profile.GetDiamondCount(), form.ClaimAllButton.Interactable));

        game.Tap(form.CloseButton);
        // The tuple is evaluated from left to right, so the form is open again before the older
        // reference is read.
        Assert.Equal((DailyTaskType.CityTripOrder, true), (Open(game).Items[3].TaskData.Type, form.Items[3].ClaimedPanel.Active));

        game.Tap(form.CloseButton);
        PassMidnight(game);
        Assert.Equal((DailyTaskType.RailWayOrder, 0), (Open(game).Items[3].TaskData.Type, form.CurActivity));
    });

    [Fact]
    public void Yesterdays_buttons_pay_nothing_after_midnight() => Play(game =>
    {
        DailyTaskForm form = Open(game, DailyTaskType.CutdownTree, DailyTaskType.RoadBuild);
        // One claim earns enough points for the first chest, so after midnight there is both a
        // task and a chest left to refuse.
        game.Tap(form.Items[0].ClaimButton);
        game.Step();
        double before = game.Profile.GetDiamondCount();

        PassMidnight(game);
        form.Items[1].ClaimButton.OnClick();
        form.RewardButtons[0].OnClick();
        game.Step(2);
        Assert.Equal((before, false), (game.Profile.GetDiamondCount(), form.Items[1].IsClaimed));
    });

    private static void PassMidnight(GameDriver game)
    {
        float usual = game.FrameSeconds;
        // Long frames get through the 120 seconds in few steps; the usual length is restored for
        // the finer waits that follow.
        game.FrameSeconds = 1f;
        game.Wait(MinutesToMidnight * 60f);
        game.FrameSeconds = usual;
    }

    private static DailyTaskForm Open(GameDriver game, params DailyTaskType[] reached)
    {
        foreach (DailyTaskType type in reached)
            GameInstance.Setting.AddDailyTaskCount(type, 99);

        GameInstance.UI.OpenForm(Constant.UIFormId.DailyTaskForm);
        DailyTaskForm form = game.Form<DailyTaskForm>();
        game.Wait(0.5f);
        return form;
    }
}
