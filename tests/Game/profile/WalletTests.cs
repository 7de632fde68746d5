/*
 * Changes the player's currencies, energy, level and daily tasks through the profile and the
 * store, and compares the live values with what is stored and announced. Starting amounts are
 * preset before Play or drained at the start of a test, so that each limit is met exactly. Time
 * passes either as offline seconds handed to CalculateOfflineData or by moving the clock.
 */
namespace Velmor.Brennick.Tests;

public class WalletTests : ProfileTest
{
    [Fact]
    public void Coins_cannot_be_spent_to_nothing_but_resource_and_diamonds_can_and_only_changes_are_announced()
    {
        (Scenario.Preset["CoinCount"], Scenario.Preset["ResourceCount"], Scenario.Preset["DiamondCount"]) = ("10", 5, 3);
        Play(game =>
        {
            List<(ECurrencyType, double)> heard = [];
            GameInstance.Event.Subscribe<CurrencyChangeEventArgs>(change => heard.Add((change.Type, change.Value)));

            // Each call must return false for the next to run, so all four are tried. Taking 10 of
            // 10 coins is refused because nothing would be left.
            Assert.False(Profile.AddCoin(-10) || Profile.AddCoin(double.NaN) || Profile.AddResource(-6) || Profile.AddDiamond(-4));
            Assert.True(Profile.AddCoin(-9.5) && Profile.AddResource(-5) && Profile.AddDiamond(-3));
            game.Step();

            // Coins and diamonds announce the new balance, 0.5 and 0, but the resource announces
            // the change, -5.
            Assert.Equal([(ECurrencyType.Coin, 0.5), (ECurrencyType.Resource, -5), (ECurrencyType.Diamond, 0)], heard);
            // The fallback 9 tells a stored 0 from a missing key.
            Assert.Equal(("0.5", 0, 0), (Store.GetString("CoinCount"), Store.GetInt("ResourceCount", 9), Store.GetInt("DiamondCount", 9)));
            Assert.Contains("ResourceNotEnough", game.Sounds);
        });
    }

    [Fact]
    public void Energy_and_speed_up_time_start_full_and_come_back_by_whole_points_up_to_their_maximum() => Play(game =>
    {
        Assert.False(Profile.AddSpeedUpTime(-Profile.SpeedupTimeMax - 1));
        Assert.True(Profile.AddEnergy(-Profile.EnergyMax) && Profile.AddSpeedUpTime(-Profile.SpeedupTimeMax));

        // One second short of two recovery periods gives one point, not two.
        Profile.CalculateOfflineData(2 * ParamUtil.GetFloat(Constant.Param.Power_Recovery) - 1);
        Assert.Equal(1, Profile.GetEnergy());

        // About 34.6 billion seconds, more than an int holds, must still end at the maximum.
        Profile.CalculateOfflineData(TimeSpan.FromDays(400_000).TotalSeconds);
        Assert.Equal((Profile.EnergyMax, Profile.SpeedupTimeMax), (Store.GetEnergyCount(), Store.GetSpeedUpTime()));
    });

    [Fact]
    public void A_level_up_fills_the_energy_and_raises_the_allowances_and_the_top_level_is_the_last() => Play(game =>
    {
        Profile.AddEnergy(-5);

        Profile.LevelUp();

        DRPlayer second = Table<DRPlayer>.Row(2)!;
        Assert.Equal((2, second.Power, second.GetRoadArr()![0]), (Store.GetRoleLevel(), Profile.GetEnergy(), Profile.RoadInfo(Dirt)!.Max));

        Profile.Level = Table<DRPlayer>.All.Count;
        Profile.LevelUp();
        Assert.Equal(Table<DRPlayer>.All.Count, Profile.Level);
    });

    [Fact]
    public void A_level_up_fulfils_the_road_task_of_a_kind_only_once_it_is_unlocked() => Play(game =>
    {
        DRMainTask task = Table<DRMainTask>.Where(row => row.Type == DRMainTask.TaskType.UnlockRoadBlock)[^1];
        // For a road unlocked at level 5 this starts at 3: the first level-up reaches 4 and leaves
        // the task open, the second reaches 5.
        Profile.Level = Profile.RoadInfo(task.RelatedID)!.UnLockLv - 2;

        Profile.LevelUp();
        Assert.Equal(RoleTaskInfo.Open, Store.GetTaskStatus(task.Id));

        Profile.LevelUp();
        Assert.Equal(RoleTaskInfo.Reached, Store.GetTaskStatus(task.Id));
    });

    [Fact]
    public void The_days_rotating_task_stays_until_local_midnight_even_when_the_rotation_wraps()
    {
        Scenario.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(11), "", ""));
        Scenario.Preset["DTOffset"] = 1;
        Play(game =>
        {
            Store.AddDailyTaskCount(DailyTaskType.CutdownTree, 2);
            // The offset still reads 1 for the rest of this day. After local midnight it is 0, as
            // the rotation wraps, and the new day's count starts from 0.
            Store.AddDailyTaskRowOffset();
            Assert.Equal((1, 2), (Store.GetDailyTaskRowOffset(), Store.GetInt("DT_20300506CutdownTree")));

            game.Time.Advance(TimeSpan.FromHours(1));
            Assert.Equal((0, 0), (Store.GetDailyTaskRowOffset(), Store.GetDailyTaskCount(DailyTaskType.CutdownTree)));
        });
    }
}
