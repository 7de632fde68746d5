/*
 * Run asks Prepare once for the text of a starting save, then hands it to EndAndRestart for each
 * frame, first with a quit and then with a kill. Each of those gets a new scenario, so no run sees
 * what another left. Within one, the same data folder is played up to three times: to act and end,
 * to check what was kept and take what is owed, and to check that this lasted. Failed expectations
 * are thrown, and Run adds the frame and the way of ending.
 */
namespace Velmor.Brennick.Tools;

/// <summary>
/// Ends the game, by quitting or by a kill, on each of the frames after a level is gained, after its reward is claimed
/// and after a purchase, and starts it again on what was left. A reward must then be paid and kept, or be offered
/// again; a purchase must be kept with its price paid, or be undone with its price.
/// </summary>
internal static class RewardTrial
{
    /// <summary>The frames after each moment on which the game is ended.</summary>
    public const int FramesAfter = 30;

    private const string SaveName = "preferences.json";
    /// <summary>
    /// The level that the reward trials start at; the purchase trial starts at the top player level
    /// instead.
    /// </summary>
    private const int TestedLevel = 4;
    private const int StaffId = 1;

    public enum Moment
    {
        /// <summary>
        /// The level is gained in the run that is ended, so the save may or may not hold it.
        /// </summary>
        LevelUp,
        /// <summary>
        /// The level is already in the starting save, and only the tap on the claim button is at
        /// stake.
        /// </summary>
        Claim,
        Purchase,
    }

    /// <summary>Gives the number of restarts.</summary>
    public static int Run(Moment moment, IEnumerable<int> frames)
    {
        string start = Prepare(moment);
        int restarts = 0;
        foreach (int frame in frames)
        {
            foreach (bool isKill in (bool[])[false, true])
            {
                try
                {
                    EndAndRestart(moment, start, frame, isKill);
                }
                catch (Exception problem)
                {
                    // Whatever went wrong is rethrown with the moment, frame and way of ending,
                    // which are what is needed to repeat it.
                    throw new ScenarioException($"After a {(isKill ? "kill" : "quit")} {frame} frames after the {moment}: {problem.Message}");
                }

                restarts++;
            }
        }

        return restarts;
    }

    /// <summary>
    /// Grows with the level reached: level 5 pays five times the parameter.
    /// </summary>
    private static int Reward(int level) => ParamUtil.GetInt(Constant.Param.LevelUp_Coin) * level;

    /// <summary>The save that each run begins from.</summary>
    private static string Prepare(Moment moment)
    {
        using var scenario = new Scenario();
        scenario.StartAtLevel(moment == Moment.Purchase ? Curves.TopPlayerLevel : TestedLevel);
        scenario.Play(game =>
        {
            if (moment == Moment.Claim)
            {
                // Leaves a save in which the level is gained and its reward still unclaimed.
                game.Profile.LevelUp();
                game.Form<LevelUpForm>();
            }
            else if (moment == Moment.Purchase)
            {
                game.Grant(diamonds: 10_000);
                // Unlocked ahead of time, so that the purchase on trial is the upgrade alone.
                game.Profile.UnlockStaff(StaffId);
            }
        });
        return File.ReadAllText(Path.Combine(scenario.DataFolder, SaveName));
    }

    private static void EndAndRestart(Moment moment, string start, int frame, bool isKill)
    {
        using var scenario = new Scenario();
        // Must come before the first Play, which loads this save.
        File.WriteAllText(Path.Combine(scenario.DataFolder, SaveName), start);
        (int Level, double Coins, double Diamonds, int StaffLevel, int Cost) before = default;
        scenario.Play(game =>
        {
            RoleInfo profile = game.Profile;
            LevelUpForm? form = moment == Moment.Claim ? Revealed(game) : null;
            // Noted after the form is revealed, as that wait runs the game, and before the action
            // under test. Without a next upgrade the cost counts as 0.
            before = (profile.Level, profile.GetCoinCount(), profile.GetDiamondCount(), profile.GetStaffInfo(StaffId)!.Level,
                profile.GetStaffInfo(StaffId)!.NextUpgradeData?.Cost ?? 0);
            switch (moment)
            {
                case Moment.LevelUp:
                    profile.LevelUp();
                    break;
                case Moment.Claim:
                    game.Tap(form!.btnClaim);
                    break;
                case Moment.Purchase:
                    profile.UpgradeStaff(StaffId);
                    break;
            }

            game.Step(frame);
            // Without the crash, Play ends the game in the ordinary way, which is the quit.
            if (isKill)
                game.Crash();
        });

        scenario.Play(game =>
        {
            RoleInfo profile = game.Profile;
            game.Wait(2f);
            switch (moment)
            {
                // A kept level must still offer its reward; if the level was lost, the next case
                // wants no form.
                case Moment.LevelUp when profile.Level > before.Level:
                    TakeOwedReward(game, before.Coins);
                    break;
                case Moment.LevelUp:
                    Expect(!game.IsOpen<LevelUpForm>(), "a level-up form opened for a level that was not kept");
                    break;
                case Moment.Claim:
                    // Half the reward tells paid from unpaid even if other coins have moved a
                    // little. With 1000 coins before and a reward of 500, 1250 or more counts as
                    // paid.
                    bool isPaid = profile.GetCoinCount() >= before.Coins + Reward(before.Level) / 2;
                    // Exactly one of the two must hold: paid with no form, or unpaid with the form
                    // open.
                    Expect(isPaid != game.IsOpen<LevelUpForm>(), isPaid ? "the reward was paid and offered again" : "the reward was lost");
                    if (!isPaid)
                        TakeOwedReward(game, before.Coins);
                    break;
                case Moment.Purchase:
                    int bought = profile.GetStaffInfo(StaffId)!.Level - before.StaffLevel;
                    // Must match exactly. At a cost of 50 and 10,000 diamonds before, no level
                    // bought leaves 10,000 and one leaves 9,950.
                    Expect(profile.GetDiamondCount() == before.Diamonds - (bought * before.Cost), $"{bought} levels and the diamonds disagree");
                    break;
            }
        });

        // Once taken, a reward stays taken, and stays paid.
        if (moment == Moment.Purchase)
            return;

        scenario.Play(game =>
        {
            game.Wait(2f);
            Expect(!game.IsOpen<LevelUpForm>(), "a reward was offered after it was taken");
            // Nothing is owed if the gained level was lost with the ending; then only the absence
            // of the form is checked.
            bool isOwed = game.Profile.Level > before.Level || moment == Moment.Claim;
            Expect(!isOwed || game.Profile.GetCoinCount() >= before.Coins + (Reward(game.Profile.Level) / 2), "a paid reward was lost");
        });
    }

    /// <summary>
    /// Measures from the coins held before the game was ended, not from those after the restart,
    /// and wants the full reward on top.
    /// </summary>
    private static void TakeOwedReward(GameDriver game, double coinsBefore)
    {
        LevelUpForm form = Revealed(game);
        game.Tap(form.btnClaim);
        double owed = coinsBefore + Reward(game.Profile.Level);
        Expect(game.Profile.GetCoinCount() >= owed, $"the reward paid {game.Profile.GetCoinCount() - coinsBefore} coins");
        game.Wait(2f);
    }

    private static LevelUpForm Revealed(GameDriver game)
    {
        LevelUpForm form = game.Form<LevelUpForm>();
        // The claim button is tapped only once the form's animation is complete.
        game.WaitUntil(() => form.AniComplete);
        return form;
    }

    private static void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new ScenarioException(otherwise);
    }
}
