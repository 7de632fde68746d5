/*
 * Takes the player through the first main task, its reward, a product upgrade in the village and a
 * last look at the task list. Each script checks saved progress where the goal may already be met,
 * so a player who has done the work goes straight to the next step. OpenTasks is the common way
 * into the task form, and it must finish before a script uses TaskForm.
 */
using static Velmor.Constant;

namespace Velmor.Brennick;

// Steps 11 to 14: the first main task, the landmark that it earns, the village's first upgrade, and goodbye for now.
public sealed partial class Guide
{
    private const int FirstTaskId = 1;
    private const int FirstMilestone = 1;

    private static MainTaskForm TaskForm => FormOf<MainTaskForm>(UIFormId.MainTaskForm);

    private static VillageUpgradeForm VillageForm => FormOf<VillageUpgradeForm>(UIFormId.VillageUpgradeForm);

    private IEnumerator<Wait> MainTaskCor()
    {
        yield return Ready();
        // A city at level 1 gets the whole lesson; at level 2 or above the step only advances.
        if (FirstCity.CurrentLevel < SecondLevel)
        {
            yield return TakeStage();
            MapCamera.ForceLock = true;
            yield return Say("12_1");
            yield return Wait.For(OpenTasks());
            yield return Wait.Seconds(0.5f);
            yield return HandUntilOpen(TaskForm.BtnForward, UIFormId.UpgradeForm);
            yield return Say("12_2");
            HidePanels();
            yield return SiteFormSettled(UIFormId.UpgradeForm);
            yield return ShowGuideHand(CityForm.GetItemAttribute(0)!.BtnPurchase, () => FirstCity.CurrentLevel >= SecondLevel);
        }

        GoToNextStep();
    }

    private IEnumerator<Wait> UnlockVillageLandmarkCor()
    {
        yield return Ready();
        if (RoleInfo.Instance.Task.GetMainTaskCompleteRewardStatus(FirstMilestone) == RoleTaskInfo.Claimed)
        {
            GoToNextStep();
            yield break;
        }

        yield return TakeStage();
        MapCamera.ForceLock = true;
        yield return Say("13_1");
        yield return Wait.For(OpenTasks());
        yield return Say("13_2", "13_3");

        MainTaskForm form = TaskForm;
        HidePanels();
        // The claim is shown only while task 1 is the current one; otherwise the script goes
        // straight to the village icon.
        if (GameInstance.Setting.GetCurrentTaskId() == FirstTaskId)
        {
            yield return ShowGuideHand(form.BtnClaim, () => GameInstance.Setting.GetTaskStatus(FirstTaskId) == RoleTaskInfo.Claimed);
            // After a claim, the form's items must be ready again before the first village build
            // is fetched from it.
            yield return Expect(() => form.ItemReady);
        }

        yield return HandUntilClosed(form.GetItemVillageBuild(0)!.ImgBuildIcon, form);
        GoToNextStep();
        // The pattern fails on null too, so this waits first for a landmark to be in focus and
        // then for its animation to end.
        yield return Expect(() => GameForm.CurrentFocusAndSwitchLandmarkBuilding is { SwitchLandmarkAnimComplete: true });
        yield return Say("14_1");
    }

    private IEnumerator<Wait> UpgradeVillageCor()
    {
        yield return Ready();
        // Reads the level anew at each call, so the same function decides whether to teach and
        // when the hand may go.
        bool IsUpgraded() => FirstVillage.GetProductInfo(GuideDemandId)!.RoleProductData.Level >= SecondLevel;
        if (!IsUpgraded())
        {
            yield return TakeStage();
            MapCamera.ForceLock = true;
            // This move is not yielded, so the next line is spoken without waiting for the camera.
            MapCamera.AutoMoveTo(FirstVillage.GetCenterPos(), MoveSeconds, Overview);
            yield return Say("14_2");
            yield return OpenSite(FirstVillage);
            yield return ShowGuideHand(VillageForm.GetFirstProduct()!.btnBuild, IsUpgraded);
            yield return Say("14_3");
            yield return HandUntilClosed(VillageForm.BtnClose, VillageForm);
            HidePanels();
        }

        GoToNextStep();
    }

    private IEnumerator<Wait> GuideTask()
    {
        yield return Ready();
        Processing = true;
        yield return TakeStage();
        MapCamera.ForceLock = true;
        yield return Say("15_1");
        GameForm.SetActiveResGdpPanel(true);
        GameForm.EnableVehicleButton();
        yield return Say("15_2");
        GoToNextStep();
        yield return Wait.For(OpenTasks());
    }

    private IEnumerator<Wait> OpenTasks()
    {
        HidePanels();
        GameForm.ActiveBtnMainTask(true);
        yield return HandUntilOpen(GameForm.BtnMainTask, UIFormId.MainTaskForm);
        // HandUntilOpen waits for the form to open, and this for its opening animation to end, so
        // callers can point at its contents.
        yield return Expect(() => Forms.GetForm(UIFormId.MainTaskForm) is MainTaskForm { OpenAnimComplete: true });
    }
}
