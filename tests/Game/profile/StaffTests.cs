/*
 * Unlocks, upgrades and gifts characters through the profile, then reads the diamonds left to see
 * what was charged.
 */
namespace Velmor.Brennick.Tests;

public class StaffTests : ProfileTest
{
    [Fact]
    public void Staff_need_the_players_level_and_are_paid_for_once_for_each_of_their_own() => Play(game =>
    {
        const int Fortune = 1_000_000;
        RoleStaffInfo staff = Profile.StaffList[0];
        Profile.AddDiamond(Fortune);
        Assert.False(Profile.UnlockStaffAt(0));

        Profile.Level = Table<DRPlayer>.All.Count;
        Assert.True(Profile.UnlockStaffAt(0));
        Assert.False(Profile.UnlockStaffAt(0));
        // Two calls more than MaxLevel, so a charge made past the top would show in the diamonds
        // left.
        for (int i = 0; i < staff.MaxLevel + 2; i++)
            Profile.UpgradeStaff(staff.Id);

        Assert.True(staff.ReachedMaxLevel);
        Assert.Equal(Fortune - Table<DRRoleUpgrade>.Where(row => row.RoleID == staff.Id).Sum(row => row.Cost), Profile.GetDiamondCount());
    });

    [Fact]
    public void A_gifted_character_costs_nothing_at_any_level_and_is_kept()
    {
        const int Gift = 3;
        Play(game => Profile.GiftStaff(Gift));

        // A new session, so the gift has to come from the save.
        Play(game => Assert.True(Profile.IsStaffUnlocked(Gift) && !Profile.EnableUnlockStaff(Gift) && Profile.GetDiamondCount() == 0));
    }
}
