namespace Velmor.Brennick.Tools;

/// <summary>
/// What a save holds, as far as play can tell: that it can still be played with in every way that matters. A damaged
/// key may cost what it holds itself, and nothing that another key holds.
/// </summary>
internal sealed record Soundness(double Coins, int Level, int TasksClaimed, int[] Sites)
{
    /// <summary>Notes what a sound save holds.</summary>
    public static Soundness Of(GameDriver game)
    {
        game.WaitUntilMapSettles();
        RoleInfo profile = game.Profile;
        return new(profile.GetCoinCount(), profile.Level, profile.Task.MainTaskCompleteCount, SitesOn(game));
    }

    /// <summary>Fails unless what the keys outside <paramref name="damaged"/> hold still works.</summary>
    public void Check(GameDriver game, IReadOnlyCollection<string> damaged)
    {
        game.WaitUntilMapSettles();
        RoleInfo profile = game.Profile;
        if (!damaged.Contains("CoinCount"))
            Expect(profile.GetCoinCount() >= Coins, $"the coins fell from {Coins} to {profile.GetCoinCount()}");
        if (!damaged.Contains("RoleLevel"))
            Expect(profile.Level == Level, $"the level went from {Level} to {profile.Level}");
        if (!damaged.Any(key => key.StartsWith("TaskStatus_", StringComparison.Ordinal)))
            Expect(profile.Task.MainTaskCompleteCount >= TasksClaimed, $"the claimed tasks fell from {TasksClaimed}");

        int[] sites = SitesOn(game);
        Expect(Sites.Except(sites).ToArray() is [], $"sites {string.Join(", ", Sites.Except(sites))} are off the map");
        foreach (BuildingBase site in game.Home.GetBuildings<BuildingBase>())
            OpensItsForm(game, site);

        foreach (RoleStaffInfo staff in profile.StaffList)
            WorksAndRests(game, staff);

        // Without its step, the tutorial begins again, and its overlay takes the taps until it has caught up.
        if (!damaged.Contains("GuideStepId"))
            ClaimsTheMainTask(game);
    }

    private static int[] SitesOn(GameDriver game) =>
        [.. game.Home.GetBuildings<BuildingBase>(includeLock: true).Select(site => site.BuildingId).Order()];

    private static void OpensItsForm(GameDriver game, BuildingBase site)
    {
        int form = site.GetUIFormId();
        site.OpenInfoUI(StructDefine.EInfoUITabType.Upgrade);
        game.WaitUntil(() => GameInstance.UI.HasForm(form), what: $"the form of site {site.BuildingId} to open");
        GameInstance.UI.CloseForm(form);
        game.Step();
    }

    // At a site that has nobody, so that the one that they leave is free again for the next.
    private static void WorksAndRests(GameDriver game, RoleStaffInfo staff)
    {
        RoleInfo profile = game.Profile;
        profile.GiftStaff(staff.Id);
        if (staff.State == EStaffState.Appointed && game.Home.GetBuilding<BuildingBase>(staff.AppointBuildingId) is { } site)
            profile.DismissStaff(site, staff.Id);

        profile.ResetStaffIdle(staff.Id);
        Expect(staff.State == EStaffState.Idle, $"staff {staff.Id} stayed {staff.State}");
        BuildingBase free = game.Home.GetBuildings<BuildingBase>().Find(other => other.BuildingBaseInfo.StaffId == 0)
            ?? throw new ScenarioException("No site is free to appoint staff at.");
        profile.AppointStaff(free, staff.Id);
        Expect(staff.State == EStaffState.Appointed && free.BuildingBaseInfo.StaffId == staff.Id, $"staff {staff.Id} could not be appointed");
        profile.DismissStaff(free, staff.Id);
        Expect(staff.State == EStaffState.Resting && free.BuildingBaseInfo.StaffId == 0, $"staff {staff.Id} could not be dismissed");
    }

    private static void ClaimsTheMainTask(GameDriver game)
    {
        if (GameController.Instance.IsTaskFinished)
            return;

        int current = GameInstance.Setting.GetCurrentTaskId();
        DRMainTask task = Table<DRMainTask>.Row(current) ?? throw new ScenarioException($"The current main task {current} is unknown.");
        GameController.Instance.TryChangeMainTaskStatus(task, RoleTaskInfo.Reached);
        GameInstance.UI.OpenForm(Constant.UIFormId.MainTaskForm);
        MainTaskForm form = game.Form<MainTaskForm>();
        game.WaitUntil(() => form.OpenAnimComplete);
        game.Tap(form.BtnClaim);
        Expect(GameInstance.Setting.GetTaskStatus(task.Id) == RoleTaskInfo.Claimed, $"main task {task.Id} could not be claimed");
        GameInstance.UI.CloseForm(Constant.UIFormId.MainTaskForm);
        game.Step();
    }

    private static void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new ScenarioException(otherwise);
    }
}
