/*
 * Checks that a button which changes its meaning under the player's finger does not act twice on a
 * double tap. Each test brings a form to the point where one tap turns the button into the next
 * offer, and makes sure beforehand that this next offer could be taken at once. DoubleTapThenLater
 * then does the tapping and compares a state that the test supplies, after the quick pair and
 * again after the later tap.
 */
namespace Velmor.Brennick.Tests;

/// <summary>A button that stays where it is but now does something else takes no quick second tap, and a later one.</summary>
public class QuickTapTests : ScenarioTest
{
    private const float QuickSecondTap = 0.1f;

    public QuickTapTests() => Scenario.StartAtLevel(6);

    [Fact]
    public void Hire_turning_into_train_trains_only_on_a_later_tap() => Play(game =>
    {
        game.Tap(game.Hud.BtnRole);
        RoleForm form = game.Form<RoleForm>();
        RoleStaffInfo mayor = game.Profile.StaffList[0];
        // Pays for hiring and the first training together, so that a lack of diamonds cannot be
        // what stops the quick second tap.
        game.Grant(diamonds: mayor.InitialUpgradeData.Cost + mayor.NextUpgradeData!.Cost);

        DoubleTapThenLater(game, form.BtnUpgrade, () => (mayor.Unlocked, mayor.Level), (true, 1), (true, 2));
    });

    [Fact]
    public void A_claimed_main_task_whose_next_is_reached_too_pays_the_next_only_on_a_later_tap() => Play(game =>
    {
        // With the first three tasks reached, the next one is claimable the moment the first is
        // claimed.
        foreach (DRMainTask task in Table<DRMainTask>.Where(task => task.Id <= 3))
            GameInstance.Setting.SetTaskStatus(task.Id, RoleTaskInfo.Reached);

        GameInstance.UI.OpenForm(Constant.UIFormId.MainTaskForm);
        MainTaskForm form = game.Form<MainTaskForm>();
        game.WaitUntil(() => form.OpenAnimComplete);
        int first = GameInstance.Setting.GetCurrentTaskId();
        DoubleTapThenLater(game, form.BtnClaim, GameInstance.Setting.GetCurrentTaskId, first + 1, first + 2);
    });

    [Fact]
    public void A_free_vehicle_turning_into_a_paid_one_is_paid_for_only_on_a_later_tap() => Play(game =>
    {
        game.Grant(coins: 1e9);
        var form = game.OpenSite<CityUpgradeForm>(Brennick);
        string? free = GameInstance.Localization.GetTranslation("String_Site_Free");
        PurchaseArea? offer = null;
        foreach (Toggle tab in form.Owner.GetAllInChildren<Toggle>())
        {
            game.Tap(tab);
            List<BaseItem> rows = game.Rows<BaseItem>(form);
            // A row counts as free if its purchase button is active and its fee reads as the
            // translated word for free.
            int index = rows.FindIndex(row => row.Owner.GetInChildren<PurchaseArea>() is { } foot
                && foot.m_BtnPurchase.Owner.IsActiveInWorld && foot.m_TxtFee.Shown == free);
            if (index >= 0)
            {
                form.ScrollToIndex(index);
                offer = rows[index].Owner.GetInChildren<PurchaseArea>();
                break;
            }
        }

        Assert.NotNull(offer);
        double coins = game.Profile.GetCoinCount();
        // The free purchase leaves the coins alone, so a drop of more than one coin shows that the
        // paid vehicle was bought.
        DoubleTapThenLater(game, offer.m_BtnPurchase, () => game.Profile.GetCoinCount() < coins - 1, false, true);
    });

    /// <summary>Taps a button, taps its place again at once, and then once more a while later.</summary>
    private static void DoubleTapThenLater<T>(GameDriver game, Button button, Func<T> state, T afterQuickTaps, T afterLaterTap)
    {
        game.Tap(button);
        // Later taps go to this point on the screen, not to the button, as a finger that stays in
        // place would.
        Vector2 place = Canvas.ScreenRect(button.Owner).Center;
        game.Wait(QuickSecondTap);
        game.Tap(place);
        game.Step();
        Assert.Equal(afterQuickTaps, state());

        game.Wait(Control.SettleSeconds);
        game.Tap(place);
        game.Step();
        Assert.Equal(afterLaterTap, state());
    }
}
