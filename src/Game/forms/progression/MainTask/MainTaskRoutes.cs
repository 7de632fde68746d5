using static Velmor.Brennick.StructDefine;
using TaskType = Velmor.DRMainTask.TaskType;

namespace Velmor.Brennick;

/// <summary>Takes the player to where a main task is done.</summary>
internal static class MainTaskRoutes
{
    private const int FirstPage = 0;
    private const int AttributePage = 1;
    private const int CarPage = 2;
    private const int StationVehiclePage = 3;
    private const int WagonPage = 4;

    public static void Forward(DRMainTask task)
    {
        if (GameController.HomeOrNone is not { } home)
            return;

        switch (task.Type)
        {
            case TaskType.Vehicle:
                GameInstance.UI.OpenForm(Constant.UIFormId.VehicleForm, task);
                break;
            case TaskType.Role when Table<DRRoleUpgrade>.Row(task.RelatedID) is { } level:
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
                if (SitePage(task) is ({ } site, var page))
                    ForwardBuilding(home, home.GetBuilding<BuildingBase>(site), page, task);
                break;
        }
    }

    private static (int? BuildingId, int Page) SitePage(DRMainTask task) => (task.Type, task.RelatedID) switch
    {
        (TaskType.IdleIncome, var id) => Attribute<DRCityUpgrade>(id),
        (TaskType.UnloadUpgrade, var id) => Attribute<DRParking>(id),
        (TaskType.ParkingLot, var id) => Attribute<DRCityQueue>(id),
        (TaskType.LoadingEfficiency, var id) => Attribute<DRLoadEfficiency>(id),
        (TaskType.VillageAdditionalValue, var id) => Attribute<DRVillageUpgrade>(id),
        (TaskType.TicketRevenue, var id) => Attribute<DRSightUpgrade>(id),
        (TaskType.TouristVillageCapacity, var id) => Attribute<DRSightCapacity>(id),
        (TaskType.Production, var id) => (Table<DRVillageMake>.Row(id)?.BuildingId, FirstPage),
        (TaskType.Attractions, var id) => (Table<DRSightCost>.Row(id)?.BuildingId, FirstPage),
        (TaskType.UpgrdeStar, var id) => (Table<DRStar>.Row(id)?.BuildingId, FirstPage),
        (TaskType.CityVehicle, var id) when Table<DRCityVehicle>.Row(id) is { } row => (row.Type, VehiclePage(row.CarId)),
        _ => (null, FirstPage),
    };

    private static (int?, int) Attribute<T>(int id)
        where T : LevelRow, new() => (Table<T>.Row(id)?.BuildingId, AttributePage);

    private static int VehiclePage(int type) => (ECarCategory?)Table<DRVehicleType>.Row(type)?.Category switch
    {
        ECarCategory.TrainHead or ECarCategory.Ship or ECarCategory.Plane => StationVehiclePage,
        ECarCategory.TrainBody => WagonPage,
        _ => CarPage,
    };

    private static void ToTree(HomeMode home)
    {
        if (home.GetBuildings<Decorate>().Find(scenery => scenery.CanDestroy()) is { } tree)
            home.TapGrid(tree.OriginalGrid as GridItem);
        else
            GameInstance.Tips.ShowLocalTips(Constant.Language.TreeNull);
    }

    private static void ToOrder(HomeMode home, DRMainTask task)
    {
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
        if (site == null || site.IsLock())
            return;

        site.Focus(0f);
        home.SelectBuilding(site);
        GameInstance.UI.OpenForm(site.GetUIFormId(), BaseUpgradeForm.UpgradeFormData.Create(site, page, task));
    }
}
