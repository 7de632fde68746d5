/*
 * Turns decisions into taps and waits, and holds the helpers that the other actions share.
 * CloseForms clears the screen down to the map, using WayOutOf to find each form's button, so that
 * the HUD can be reached. Tap pauses, scrolls the control into sight if it lies in a list, then
 * taps. ClaimTask, UpgradeVehicle and TrainForTask end their purchase or claim by waiting for the
 * game's own state to change, not for the tap alone.
 */
namespace Velmor.Brennick.Tools;

/// <summary>Carries out the scripted player's decisions as a person does: with the pointer alone, and no faster than one.</summary>
internal sealed partial class Hands(GameDriver game)
{
    /// <summary>The pause before each tap.</summary>
    private const float AimSeconds = 0.4f;

    private const int MostTries = 20;

    private static RoleInfo Profile => RoleInfo.Instance;

    /// <summary>
    /// The way out of the level-up form is its claim button, so the closing call also claims.
    /// </summary>
    public void LevelUp()
    {
        CloseForms();
        Tap(game.Hud.BtnLevelUp);
        game.Form<LevelUpForm>();
        CloseForms();
    }

    /// <summary>Takes the task's reward, and the landmark of a milestone that it reaches.</summary>
    public void ClaimTask()
    {
        MainTaskForm form = OpenTasks();
        int before = Profile.Task.MainTaskCompleteCount;
        Tap(form.BtnClaim);
        game.WaitUntil(() => Profile.Task.MainTaskCompleteCount > before);

        // The position in the list is also the landmark's: with counts 3, 8 and 15, completing the
        // 8th task gives 1, while the 6th gives -1 and ends here.
        int milestone = Array.IndexOf(ParamUtil.GetIntArray(Constant.Param.Task_UnlockBuildingNum), before + 1);
        if (milestone < 0)
            return;

        Tap(form.GetItemVillageBuild(milestone).m_BtnItem);
        game.WaitUntilClosed<MainTaskForm>();
        game.Wait(2f);
    }

    public void UpgradeVehicle(RoleCarInfo car)
    {
        CloseForms();
        Tap(game.Hud.BtnVehicle);
        var form = game.Form<VehicleForm>();
        // Categories count from one and toggles from zero, so category 2 is toggle 1.
        Turn(form.PageToggles[(int)car.VehicleType - 1]);
        Tap(form.Items.First(item => item.IsRunning && item.GetVehicleType() == car.CarType).MainButton);
        Tap(form.UpgradeButton);
        // VehicleLevels offers a type only while this time is MinValue, so waiting here keeps the
        // same upgrade from being offered again.
        game.WaitUntil(() => GameInstance.Setting.GetCarUpgradeTime(car.CarType) != DateTime.MinValue);
    }

    /// <summary>Lets the present task lead to its staff character, and buys the next level.</summary>
    public void TrainForTask()
    {
        // The task's forward button picks the character, so this suits only a task that asks for
        // staff.
        Tap(OpenTasks().BtnForward);
        double diamonds = Profile.GetDiamondCount();
        Tap(game.Form<RoleForm>().BtnUpgrade);
        game.WaitUntil(() => Profile.GetDiamondCount() < diamonds);
    }

    private MainTaskForm OpenTasks()
    {
        if (!game.IsOpen<MainTaskForm>())
        {
            CloseForms();
            Tap(game.Hud.BtnMainTask);
        }

        var form = game.Form<MainTaskForm>();
        game.WaitUntil(() => form.OpenAnimComplete);
        return form;
    }

    /// <summary>
    /// CloseForms passes over a form that gives null here and leaves it open, so a new form that
    /// must be cleared away needs its own case.
    /// </summary>
    private static Button? WayOutOf(FormLogic form) => form switch
    {
        BaseUpgradeForm site => site.BtnClose,
        MainTaskForm tasks => tasks.m_BtnClose,
        LevelUpForm level => level.btnClaim,
        VehicleForm garage => garage.CloseButton,
        RoleForm staff => staff.BtnClose,
        BuildForm roads => roads.m_CloseBtn,
        DailyRewardForm gifts => gifts.m_BtnClose,
        AdForm offer => offer.m_CloseBtn,
        OfflineForm welcome => welcome.m_BtnClaim,
        _ => null,
    };

    /// <summary>Goes back to the bare map, from the uppermost form down.</summary>
    private void CloseForms()
    {
        while (GameInstance.UI.OpenForms.Where(form => WayOutOf(form) != null).ToList() is [_, ..] open)
        {
            // A covered form's button can't be tapped, which is how the uppermost is found. The
            // wait also ends if a form closes by itself; the list is then read again.
            game.WaitUntil(() => open.Exists(form => !form.IsOpen || game.CanTap(WayOutOf(form)!)), what: "a way out of a form");
            if (open.Find(form => form.IsOpen && game.CanTap(WayOutOf(form)!)) is not { } top)
                continue;

            Tap(WayOutOf(top)!);
            game.WaitUntil(() => !top.IsOpen, what: $"{top.Owner.Name} to close");

            // The login gift waits behind the welcome back.
            if (top is OfflineForm)
                game.Wait(AimSeconds);
        }
    }

    private void Turn(Toggle tab)
    {
        if (!tab.IsOn)
            Tap(tab);
    }

    private void Tap(Component control)
    {
        game.Wait(AimSeconds);
        if (control.Owner.GetInParents<ScrollView>() is { } list)
            ScrollTo(control, list);

        game.Tap(control);
    }

    /// <summary>
    /// Gives up quietly after MostTries turns, and Tap goes on regardless. The target is measured
    /// anew each time, because the list has moved.
    /// </summary>
    private void ScrollTo(Component control, ScrollView list)
    {
        for (int tries = 0; tries < MostTries; tries++)
        {
            (Rect window, Vector2 target) = (Canvas.ScreenRect(list.Owner), Canvas.ScreenRect(control.Owner).Center);
            if (window.Grow(-1f).Contains(target))
                return;

            Vector2 away = target - window.Center;
            // One notch towards the target, with the sign reversed for a horizontal list: a target
            // 300 pixels right of the middle gives -1.
            game.Wheel(window.Center, list.IsVertical ? MathF.Sign(away.Y) : -MathF.Sign(away.X));
            game.Wait(0.1f);
        }
    }
}
