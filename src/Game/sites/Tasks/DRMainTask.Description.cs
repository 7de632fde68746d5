namespace Velmor;

public sealed partial class DRMainTask
{
    /// <summary>Puts the names that the task is about into a text that shows its description.</summary>
    public void FillParameters(Text text)
    {
        switch (Type)
        {
            case TaskType.CityVehicle when Table<DRCityVehicle>.Row(RelatedID) is { } purchase:
                NameBoth(text, purchase.Type, Table<DRVehicleType>.Row(purchase.CarId)?.Name);
                break;
            case TaskType.Production when Table<DRVillageMake>.Row(RelatedID) is { } line:
                NameBoth(text, line.BuildingId, Table<DRProduct>.Row(line.Product)?.Name);
                break;
            case TaskType.Attractions when Table<DRSightCost>.Row(RelatedID) is { } place:
                NameBoth(text, place.BuildingId, Table<DRSightPlace>.Row(place.Place)?.Name);
                break;
            case var _ when SubjectName() is { } name:
                text.SetParameterValueString(name);
                break;
        }
    }

    private static string? BuildingName(int? id) => Table<DRBuilding>.Row(id ?? 0)?.Name;

    private static void NameBoth(Text text, int buildingId, string? thing)
    {
        text.SetParameterValue("String1", BuildingName(buildingId) ?? "");
        text.SetParameterValue("String2", thing ?? "");
    }

    private string? SubjectName() => Type switch
    {
        TaskType.Vehicle => Table<DRVehicleType>.Row(Table<DRVehicle>.Row(RelatedID)?.Type ?? 0)?.Name,
        TaskType.Role => Table<DRRole>.Row(Table<DRRoleUpgrade>.Row(RelatedID)?.RoleID ?? 0)?.Name,
        TaskType.IdleIncome => SiteName<DRCityUpgrade>(),
        TaskType.UnloadUpgrade => SiteName<DRParking>(),
        TaskType.ParkingLot => SiteName<DRCityQueue>(),
        TaskType.LoadingEfficiency => SiteName<DRLoadEfficiency>(),
        TaskType.VillageAdditionalValue => SiteName<DRVillageUpgrade>(),
        TaskType.TicketRevenue => SiteName<DRSightUpgrade>(),
        TaskType.TouristVillageCapacity => SiteName<DRSightCapacity>(),
        TaskType.UpgrdeStar => BuildingName(Table<DRStar>.Row(RelatedID)?.BuildingId),
        TaskType.BuildRoad => BuildingName(RelatedID),
        _ => null,
    };

    private string? SiteName<T>()
        where T : LevelRow, new() => BuildingName(Table<T>.Row(RelatedID)?.BuildingId);
}
