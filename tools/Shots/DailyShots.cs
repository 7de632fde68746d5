/*
 * Shows the daily task form on a wide and an upright screen with one shared script, and the daily
 * reward form with its claim and tips. Presets and screen size are set on the scenario beforehand,
 * because GameDriver reads them as it starts the game.
 */
namespace Velmor.Brennick.Tools;

internal sealed class DailyShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfGame("daily-tasks", Tasks, scenario => scenario.StartAtLevel(4)),
        Shot.OfGame("daily-tasks-upright", Tasks, scenario =>
        {
            scenario.StartAtLevel(4);
            scenario.ScreenSize = new(720, 1280);
        }),
        Shot.OfGame("daily-gifts", Gifts, scenario =>
        {
            scenario.StartAtLevel(4);
            // Must follow StartAtLevel, which marks the reward as finished under this same key.
            scenario.Preset["7DayReward"] = """{"Data":[{"Id":1,"Date":"01/01/2000 12:00:00"}]}""";
        }),
    ];

    private static void Tasks(GameDriver game, Shot.Snap snap)
    {
        // The counts go up before the form opens, ready for the two claims below.
        foreach (DailyTaskType type in (DailyTaskType[])[DailyTaskType.CutdownTree, DailyTaskType.RoadBuild, DailyTaskType.WatichAd])
            GameInstance.Setting.AddDailyTaskCount(type, 7);

        game.Tap(game.Hud.DailyTaskButton);
        DailyTaskForm form = game.Form<DailyTaskForm>();
        game.Tap(form.Items[0].ClaimButton);
        game.Tap(form.Items[1].ClaimButton);
        // Short enough to catch the claim still in motion.
        game.Wait(0.3f);
        snap("claiming");

        game.Tap(form.RewardButtons[0]);
        game.Wait(5f);
        snap();
    }

    private static void Gifts(GameDriver game, Shot.Snap snap)
    {
        // The script opens nothing itself: it relies on the game showing this form for an
        // unfinished reward.
        DailyRewardForm form = game.Form<DailyRewardForm>();
        game.Wait(1f);
        snap();

        game.Tap(form.m_BtnClaim);
        game.Wait(2f);
        game.Tap(form.m_Items[3]);
        game.Wait(0.5f);
        snap("claimed");

        // A day's tip in the first row, and one beside the seventh day's tall card.
        foreach (int day in (int[])[2, 5])
        {
            game.Tap(form.m_Items[day]);
            game.Wait(0.5f);
            // Items count from zero, so indexes 2 and 5 give tip-3 and tip-6.
            snap($"tip-{day + 1}");
        }
    }
}
