/*
 * Enters, runs and leaves the game on the map. OnEnter finds the scene's BuildSystem, starts the
 * map load and leaves the rest to WaitMapLoadFinishCor, which waits for the load, places the saved
 * custom buildings, opens the game form and then sets AddCustomBuildingFinish. OnUpdate steps the
 * map, the orders and the vehicle upgrades, and skips all three while Pause is set. OnLeave drops
 * the event subscriptions and stops the scheduled work.
 */
namespace Velmor.Brennick;

/// <summary>The running game: it loads the map, and drives the sites and the transport orders every frame.</summary>
public sealed partial class HomeMode : BaseMode
{
    public BuildSystem BuildSystem { get; private set; } = null!;

    /// <summary>Whether the player's own roads have been placed on the loaded map.</summary>
    public bool AddCustomBuildingFinish { get; private set; }

    public override bool Ready => AddCustomBuildingFinish && !BuildSystem.IsLoading;

    public override void OnEnter(object? userData)
    {
        Touchable = true;
        Pause = false;
        GameInstance.Event.Subscribe<FormClosedEventArgs>(OnCloseUIForm);
        GameInstance.Event.Subscribe<RoleInfoChangeEventArgs>(OnRoleInfoChanged);

        BuildSystem = World.Current.Find<BuildSystem>() ?? throw new InvalidOperationException("The scene has no map.");
        BuildSystem.OnEnter();
        if (GameInstance.Config.GetString(Constant.Config.MapDefault) is { Length: > 0 } mapName)
        {
            TimeCounter.Instance.SignTime("LoadMap");
            BuildSystem.LoadMapData(mapName);
            Scheduler.Run(WaitMapLoadFinishCor());
        }
        else
        {
            GameInstance.Setting.Store.IsHeldBack = false;
        }

        ShowSelectionMarker();
        Chance.Seed(Clock.LocalNow.Second);
        OpenAdOffers();
        ReadVehicleUpgradeTime();
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (Pause)
            return;

        BuildSystem.OnUpdate(elapseSeconds, realElapseSeconds);
        UpdateOrders(elapseSeconds, realElapseSeconds);
        // Upgrades are measured against the clock, not the elapsed time, so one that falls due
        // during a pause finishes on the first frame after it.
        FinishVehicleUpgrades();
    }

    public override void OnLeave(bool isShutDown)
    {
        GameInstance.Event.Unsubscribe<FormClosedEventArgs>(OnCloseUIForm);
        GameInstance.Event.Unsubscribe<RoleInfoChangeEventArgs>(OnRoleInfoChanged);
        ClearOrders();
        // Ends a load that is still being waited for; otherwise the coroutine would go on to open
        // the game form after the mode has been left.
        Scheduler.StopAll();
        m_SelectEffect?.HideEntity();
        m_SelectEffect = null;
        base.OnLeave(isShutDown);
    }

    private IEnumerator<Wait> WaitMapLoadFinishCor()
    {
        AddCustomBuildingFinish = false;
        m_CelebratedLevel = RoleInfo.Instance.CelebratedLevel;
        yield return Wait.While(() => BuildSystem.IsLoading);

        RoleInfo.Instance.UpdateStar();
        TimeCounter.Instance.SignTime("Add Custom Building");
        foreach (RoleBuildingInfo built in RoleInfo.Instance.CustomBuildingArr)
        {
            if (!BuildSystem.AddBuildingByData(built.Info))
                RoleInfo.Instance.RemoveCustomBuilding(built.UId);
        }

        // Placing the buildings can set IsLoading again, so the first wait is not enough.
        yield return Wait.While(() => BuildSystem.IsLoading);

        GameInstance.UI.OpenForm(Constant.UIFormId.GameForm);
        AddCustomBuildingFinish = true;
        // OnRoleInfoChanged ignores level changes until the flag above is set, so this call makes
        // up for those that came during the load.
        BuildSystem.UpdateCondition(out _);
        foreach (Decorate scenery in GetBuildings<Decorate>(includeLock: true))
            scenery.UpdateShowEntity(false, 1);

        OpenLevelUpForm();

        yield return Wait.Until(() => BuildSystem.IsScanFinish);

        CheckPersistantOrder();
    }

    private void OnRoleInfoChanged(RoleInfoChangeEventArgs change)
    {
        // Not Ready, which also lapses while a new road or a site's new look is loading: the area would stay shut.
        if (!AddCustomBuildingFinish || change.InfoType != ERoleInfoType.Level)
            return;

        BuildSystem.UpdateCondition(out bool hasOpenedArea);
        QueueLevelUp(hasOpenedArea);
    }
}
