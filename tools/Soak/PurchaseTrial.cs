namespace Velmor.Brennick.Tools;

/// <summary>
/// Kills the real program while it is hiring and training staff as fast as it can be clicked. Nothing earns diamonds
/// meanwhile, so those that are left and those that the staff have cost must always come to the same sum.
/// </summary>
internal static class PurchaseTrial
{
    private const int Fortune = 10_000;

    /// <summary>Gives the number of purchases that the saves held. The program runs on the display that is set.</summary>
    public static int Run(string program, int kills, int seed)
    {
        var dice = new Random(seed);
        int purchases = Enumerable.Range(0, kills).Sum(_ => ShopAndKill(program, dice));
        return purchases > 0 ? purchases : throw new ScenarioException("The clicks bought nothing.");
    }

    private static int ShopAndKill(string program, Random dice)
    {
        using var scenario = new Scenario { Time = new(TimeProvider.System.GetUtcNow()), ScreenSize = RunningProgram.WindowSize };
        (Vector2 entrance, Vector2 buy) = (default, default);
        Vector2[] cards = [];
        scenario.StartAtLevel(Curves.TopPlayerLevel);
        scenario.Play(game =>
        {
            game.Grant(diamonds: Fortune - (int)game.Profile.GetDiamondCount());
            game.Tap(game.Hud.BtnRole);
            var roster = game.Form<RoleForm>();
            game.Wait(1f);
            (entrance, buy) = (CentreOf(game.Hud.BtnRole), CentreOf(roster.BtnUpgrade));
            cards = [.. roster.itemRoleShowArray.Take(2).Select(CentreOf)];
        });

        File.Delete(Path.Combine(scenario.DataFolder, "currLog.log"));
        using (var game = new RunningProgram(program, scenario.DataFolder))
        {
            game.WaitUntilReady();
            Thread.Sleep(500);
            RunningProgram.Click(entrance);
            for (int clicks = dice.Next(8, 24); clicks > 0; clicks--)
            {
                Thread.Sleep(dice.Next(300));
                RunningProgram.Click(dice.Next(4) == 0 ? cards[dice.Next(cards.Length)] : buy);
            }
        }

        (double sum, int purchases) = (0, 0);
        scenario.Play(game =>
        {
            List<DRRoleUpgrade> bought =
                Table<DRRoleUpgrade>.Where(row => game.Profile.GetStaffInfo(row.RoleID) is { Unlocked: true } staff && row.Lv <= staff.Level);
            (sum, purchases) = (game.Profile.GetDiamondCount() + bought.Sum(row => row.Cost), bought.Count);
        });
        return sum == Fortune ? purchases : throw new ScenarioException($"A save held half a purchase: {sum} of {Fortune} diamonds.");
    }

    private static Vector2 CentreOf(Component control) => Canvas.ScreenRect(control.Owner).Center;
}
