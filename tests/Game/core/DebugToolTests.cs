namespace Velmor.Brennick.Tests;

public class DebugToolTests : ScenarioTest
{
    public DebugToolTests() => Scenario.StartAtLevel(1);

#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    [Fact]
    public void The_debug_panel_is_only_in_a_debug_build_and_its_changes_outlast_a_restart()
    {
        double coins = 0;
        Play(game =>
        {
            GameInstance.UI.OpenForm(Constant.UIFormId.SettingForm);
            SettingForm form = game.Form<SettingForm>();
            Assert.Equal(IsDebugBuild, form.DebugPanel!.Active);

            form.DebugPanel.Active = true;
            coins = game.Profile.GetCoinCount();
            Assert.Contains(game.Home.GetBuildings<Decorate>(includeLock: true), tree => tree.IsLock());
            foreach (Button? button in (Button?[])[form.AddResButton, form.AddRepButton, form.AddRepButton, form.CutTreeButton])
                game.Tap(button!);

            Assert.NotEmpty(game.Home.GetBuildings<Decorate>());
        });

        Play(game =>
        {
            Assert.InRange(game.Profile.GetCoinCount() - coins, 100000, 100100);
            Assert.Equal((1000, 1000), (game.Profile.GetCityInfo(6)!.Exp, game.Profile.GetCountrySideInfo(7)!.Exp));
            Assert.Empty(game.Home.GetBuildings<Decorate>(includeLock: true));
        });
    }

    [Fact]
    public void The_test_map_finishes_and_empties_demands() => Play(game =>
    {
        RoleCityInfoBase.DemandInfo demand = game.SetDemand(game.Site<City>(Brennick), Oatenby, Wheat, amount: 9);
        new TestMap().FinishDemand();
        Assert.True(demand.Finished());

        new TestMap().RemoveDemand();
        Assert.Equal((false, 100), (demand.IsValid(), (int)Math.Round(demand.CdRemainSeconds())));
    });

    [Fact]
    public void Trial_walkers_set_out_in_turn_and_leave_when_they_arrive() => Play(game =>
    {
        int before = Shown();
        var target = new SceneObject { LocalPosition = new(9f, 0f, 0f) };
        new TestRoleMove { BeginPos = new SceneObject(), TargetPos = target, PeopleMax = 3 }.StartMove();
        game.Wait(0.8f);
        Assert.Equal(before + 2, Shown());

        game.Wait(3.6f);
        Assert.Equal(before, Shown());

        static int Shown() => GameController.Instance.EntityLoader.GetAllEntities().Length;
    });
}
