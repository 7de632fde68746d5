/*
 * Covers the two staff forms: the roster, where characters are hired and trained, and the
 * selection form, where they are appointed to a village or dismissed. Roster tests begin at the
 * player's level 6 and pay in diamonds. Selection tests share OpenWithHattieAtWork, which leaves
 * one character working at Pippinford and another idle while the form is open for Oatenby. Results
 * are read from the staff's state and through StaffAt.
 */
namespace Velmor.Brennick.Tests;

public class StaffFormTests : ScenarioTest
{
    private const int Hattie = 4;
    private const int Pip = 5;

    public StaffFormTests() => Scenario.StartAtLevel(6);

    [Fact]
    public void The_roster_hires_and_trains_for_diamonds_as_far_as_the_players_level_allows() => Play(game =>
    {
        game.Tap(game.Hud.BtnRole);
        RoleForm form = game.Form<RoleForm>();
        RoleStaffInfo mayor = game.Profile.StaffList[0];
        game.Step();

        // Someone who can be hired wears no padlock, on the card or over the shadow; a gift of a later day does.
        Assert.Equal((false, false, true), (form.itemRoleShowArray[0].imgLock.IsActiveInWorld, form.roleLockedPadlock.IsActiveInWorld,
            form.itemRoleShowArray[2].imgLock.IsActiveInWorld));
        Assert.Contains("Ready to hire", game.VisibleTexts(form.itemRoleShowArray[0].Owner));
        // Empties the purse so that the next tap on the button has to be refused.
        game.Profile.AddDiamond(-(int)game.Profile.GetDiamondCount());
        game.Tap(form.BtnUpgrade);
        Assert.False(mayor.Unlocked);

        // Covers hiring and one training with 7 to spare, and that 7 is what the form must show
        // after both taps.
        game.Grant(diamonds: mayor.InitialUpgradeData.Cost + mayor.NextUpgradeData!.Cost + 7);
        game.Tap(form.BtnUpgrade);
        game.Tap(form.BtnUpgrade);
        game.Step();
        Assert.Equal((true, 2, "7"), (mayor.Unlocked, mayor.Level, form.txtDiamond.Shown));
        // Diamonds are not the only limit: the next training requires a higher player level, so
        // the button is closed and the text names that level.
        Assert.False(game.CanTap(form.BtnUpgrade));
        Assert.Contains($"Reach level {mayor.NextUpgradeData!.Require} to train further", game.VisibleTexts(form.Owner));

        game.Tap(form.itemRoleShowArray[2]);
        Assert.False(game.CanTap(form.BtnUpgrade));
        Assert.Equal((true, "Day 7 gift"), (form.txtUnlockInfo2.Owner.Active, form.txtUnlockInfo2.Shown));
    });

    [Fact]
    public void The_roster_opens_on_the_character_asked_for_and_stays_there_next_time() => Play(game =>
    {
        const int Last = 12;
        // The first round asks for character 12. The second passes 0, which asks for nobody, and
        // must find the same character still selected.
        foreach (int asked in (int[])[Last, 0])
        {
            GameInstance.UI.OpenForm(Constant.UIFormId.RoleForm, RoleForm.RoleFormData.CreateData(asked, false));
            RoleForm form = game.Form<RoleForm>();
            game.Wait(1f);
            Assert.True(form.TVillageHead.IsOn);
            // Exactly one card may be selected, and it must be within reach of a tap, so the list
            // has to have scrolled to it.
            Assert.True(game.CanTap(Assert.Single(form.itemRoleShowArray, card => card.State)));
            Assert.Equal(("Greta Flint", "-18%"), (form.txtRoleName.Shown, form.txtEffectValue.Shown));
            game.Tap(form.BtnClose);
        }
    });

    [Fact]
    public void Only_a_selected_idle_character_can_be_appointed() => Play(game =>
    {
        RoleSelectForm form = OpenWithHattieAtWork(game);
        Assert.False(game.CanTap(form.BtnAdd));
        // Hattie is already at work and the character after Pip was not gifted, so neither may be
        // appointed.
        foreach (int unavailable in (int[])[Hattie, Pip + 1])
        {
            game.Tap(form.FindRoleItem(unavailable)!);
            Assert.False(game.CanTap(form.BtnAdd));
        }

        game.Tap(form.FindRoleItem(Pip)!);
        game.Tap(form.BtnAdd);
        // Calls the handler directly, right after the appointment, when the form is on its way
        // out. Neither village may lose its staff through it.
        form.btnRemove.OnClick();
        game.WaitUntilClosed<RoleSelectForm>();
        Assert.Equal((Pip, Hattie), (StaffAt(game, Oatenby), StaffAt(game, Pippinford)));
    });

    [Fact]
    public void A_dismissed_character_rests_until_their_time_is_up() => Play(game =>
    {
        RoleSelectForm form = OpenWithHattieAtWork(game);
        game.Tap(form.FindRoleItem(Hattie)!);
        game.Tap(form.btnRemove);
        game.Tap(form.btnAD);
        // Closing the video early earns nothing, so the rest goes on.
        game.CloseVideo();
        game.Step(2);
        Assert.Equal((0, false), (StaffAt(game, Pippinford), game.CanTap(form.BtnAdd)));

        // Frames of one second get through the long rest quickly. The button is checked about
        // three seconds before the end and again once the time is up.
        game.FrameSeconds = 1f;
        game.Wait((float)game.Profile.GetStaffInfo(Hattie)!.RemainRestSeconds() - 3f);
        Assert.False(game.CanTap(form.BtnAdd));
        game.Wait(3f);
        Assert.True(game.CanTap(form.BtnAdd));
    });

    [Fact]
    public void A_video_ends_the_rest_that_it_was_asked_for_whoever_is_selected_by_then() => Play(game =>
    {
        RoleSelectForm form = OpenWithHattieAtWork(game);
        (RoleStaffInfo hattie, RoleStaffInfo pip) = (game.Profile.GetStaffInfo(Hattie)!, game.Profile.GetStaffInfo(Pip)!);
        pip.Dismissed();
        game.Tap(form.FindRoleItem(Hattie)!);
        game.Tap(form.btnRemove);
        game.Tap(form.btnAD);
        // Selects Pip while the video for Hattie is still pending, by calling the handler instead
        // of tapping. The reward must go to the one it was asked for, so Pip, dismissed above,
        // keeps resting.
        form.FindRoleItem(Pip)!.btnSelect.OnClick();
        game.WatchVideo();
        Assert.Equal((EStaffState.Idle, EStaffState.Resting), (hattie.State, pip.State));
    });

    [Fact]
    public void The_village_heads_to_appoint_end_on_a_whole_row_or_one_whose_words_show() => Play(game =>
    {
        RoleSelectForm form = OpenWithHattieAtWork(game);
        Assert.Empty(ListRows.Wordless(form.Owner));
    });

    private static int StaffAt(GameDriver game, int village) => game.Site<CountrySide>(village).BuildingBaseInfo.StaffId;

    /// <summary>
    /// Hattie must be gifted before she can be appointed. Opening the form for Oatenby rather than
    /// Pippinford lets a test see whether an action reaches the wrong village.
    /// </summary>
    private static RoleSelectForm OpenWithHattieAtWork(GameDriver game)
    {
        game.Profile.GiftStaff(Hattie);
        game.Profile.GiftStaff(Pip);
        game.Profile.AppointStaff(game.Site<CountrySide>(Pippinford), Hattie);
        GameInstance.UI.OpenForm(Constant.UIFormId.RoleSelectForm, game.Site<CountrySide>(Oatenby));
        RoleSelectForm form = game.Form<RoleSelectForm>();
        game.Wait(0.5f);
        return form;
    }
}
