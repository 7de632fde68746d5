/*
 * Sends the player from a main task to the place where it can be done, chosen by the task's type.
 * Outside home mode Forward does nothing. Otherwise it opens a form, presses a button of the home
 * screen, or looks for a tree, a city or a building. Tasks tied to a building end in
 * ForwardBuilding, which focuses and selects it and opens its form.
 */
using TaskType = Velmor.DRMainTask.TaskType;

namespace Velmor.Brennick;

/// <summary>Takes the player to where a main task is done.</summary>
internal static class MainTaskRoutes
{
    public static void Forward(DRMainTask task)
    {
        if (GameController.HomeOrNone is not { } home)
            return;

        switch (task.Type)
        {
            case TaskType.Vehicle:
                GameInstance.UI.OpenForm(Constant.UIFormId.VehicleForm, task);
                break;
            // A role task whose goal is not a role upgrade fails this condition and goes on to the
            // default case.
            case TaskType.Role when task.Goal is DRRoleUpgrade level:
                GameInstance.UI.OpenForm(
                    Constant.UIFormId.RoleForm, RoleForm.RoleFormData.CreateData(level.RoleID, shouldShowTaskGuide: true));
                break;
            case TaskType.UnlockRoadBlock or TaskType.PlayerLevel:
                home.GameForm?.BtnStarFill.OnClick();
                break;
            case TaskType.CutTree:
                ToTree(home);
                break;
            case TaskType.ProductionOrder or TaskType.TravelOrder:
                ToOrder(home, task);
                break;
            case TaskType.BuildRoad:
                home.GetBuilding(task.RelatedID)?.Focus(1f);
                if (home.GameForm is { } hud)
                    GameController.Instance.ShowMainTaskGuide(hud.BtnBuild.Owner);
                break;
            default:
                // The goal's kind names both the building and the page to open. Without a goal or
                // a site nothing happens.
                if (task.Goal is { } goal && task.Kind!.SiteOf(goal) is { } site)
                    ForwardBuilding(home, home.GetBuilding<BuildingBase>(site), task.Kind.PageOf(goal), task);
                break;
        }
    }

    private static void ToTree(HomeMode home)
    {
        if (home.GetBuildings<Decorate>().Find(scenery => scenery.CanDestroy()) is { } tree)
            home.TapGrid(tree.OriginalGrid as GridItem);
        else
            GameInstance.Tips.ShowLocalTips(Constant.Language.TreeNull);
    }

    private static void ToOrder(HomeMode home, DRMainTask task)
    {
        // A city qualifies with one demand that is valid, unfinished and not already on its way.
        // Travel orders need a demand for people, production orders one that is not.
        City? city = home.GetBuildings<City>().Find(city => city.CityInfo.DemandInfoArr.Any(demand =>
            demand.IsValid() && !demand.Finished() && !demand.IsTransporting()
            && demand.IsPeople() == (task.Type == TaskType.TravelOrder)));
        if (city != null)
            ForwardBuilding(home, city, city.GetTabOrderIndex(), task);
        else
            GameInstance.Tips.ShowLocalTips(Constant.Language.OrderNull);
    }

    private static void ForwardBuilding(HomeMode home, BuildingBase? site, int page, DRMainTask task)
    {
        // A missing or locked building ends the route without a tip.
        if (site == null || site.IsLock())
            return;

        site.Focus(0f);
        home.SelectBuilding(site);
        GameInstance.UI.OpenForm(site.GetUIFormId(), BaseUpgradeForm.UpgradeFormData.Create(site, page, task));
    }
}
