using static Velmor.Brennick.BuildObject;
using static Velmor.Brennick.StructDefine;
using TaskType = Velmor.DRMainTask.TaskType;

namespace Velmor.Brennick;

/// <summary>
/// All that differs between the types of main task that name a table row: the table, the chain of levels that the row
/// belongs to and the level that the player has there, the site where it is bought and the page of the site's form,
/// the star that it waits for, and the names that its description shows. The site attributes bring their own.
/// </summary>
public abstract class TaskKind
{
    private protected const int FirstPage = 0;
    private const int CarPage = 2;
    private const int StationVehiclePage = 3;
    private const int WagonPage = 4;

    private static readonly Dictionary<TaskType, TaskKind> s_Kinds = ((TaskKind[])
    [
        new TaskKind<DRVehicle>
        {
            Type = TaskType.Vehicle,
            ChainOf = row => (row.Type, 0),
            Reached = row => Profile.GetCarData(row.Type)?.Level,
            Subject = row => Table<DRVehicleType>.Row(row.Type)?.Name,
        },
        new TaskKind<DRRoleUpgrade>
        {
            Type = TaskType.Role,
            ChainOf = row => (row.RoleID, 0),
            Reached = row => Profile.GetStaffInfo(row.RoleID)?.Level,
            Subject = row => Table<DRRole>.Row(row.RoleID)?.Name,
        },
        new TaskKind<DRCityVehicle>
        {
            Type = TaskType.CityVehicle,
            ChainOf = row => (row.Type, row.CarId),
            Reached = row => (RecordOf(row.Type) as RoleCityInfoBase)?.GetCarInfo(row.CarId)?.Count,
            Site = row => row.Type,
            Star = row => row.Star,
            Thing = row => Table<DRVehicleType>.Row(row.CarId)?.Name,
            Page = row => VehiclePage(row.CarId),
        },
        new TaskKind<DRVillageMake>
        {
            Type = TaskType.Production,
            ChainOf = row => (row.BuildingId, row.Product),
            Reached = row => Profile.GetCountrySideInfo(row.BuildingId)?.ProductInfoArr.Find(line => line.ProductId == row.Product)?.Level,
            Site = row => row.BuildingId,
            Star = row => row.Star,
            Thing = row => Table<DRProduct>.Row(row.Product)?.Name,
        },
        new TaskKind<DRSightCost>
        {
            Type = TaskType.Attractions,
            ChainOf = row => (row.BuildingId, row.Place),
            Reached = row => Profile.GetHolidayVillageInfo(row.BuildingId)?.RoleSightPlaceInfos.Find(place => place.Id == row.Place)?.CostLevel,
            Site = row => row.BuildingId,
            Star = row => row.Star,
            Thing = row => Table<DRSightPlace>.Row(row.Place)?.Name,
        },
        new TaskKind<DRStar>
        {
            Type = TaskType.UpgrdeStar,
            ChainOf = row => (row.BuildingId, 0),
            Reached = row => RecordOf(row.BuildingId)?.Star,
            Site = row => row.BuildingId,
            Star = row => row.Star - 1,
        },
        .. SiteAttribute.All.Select(attribute => attribute.NewTaskKind()),
    ]).ToDictionary(kind => kind.Type);

    private static readonly Dictionary<Type, TaskKind> s_ByTable = s_Kinds.Values.ToDictionary(kind => kind.RowType);

    public required TaskType Type { get; init; }

    /// <summary>The table of the rows that a task of this type names.</summary>
    public abstract Type RowType { get; }

    private static RoleInfo Profile => RoleInfo.Instance;

    /// <summary>The kind of a type of task, if a task of that type names a table row.</summary>
    public static TaskKind? Of(TaskType type) => s_Kinds.GetValueOrDefault(type);

    /// <summary>The chain of levels (its owner and its line) that a row of a task's table belongs to.</summary>
    public static (int Owner, int Line)? ChainOfRow(TableRow row) => s_ByTable.GetValueOrDefault(row.GetType())?.Chain(row);

    /// <summary>A site's saved record by its building id, found by the kind of site.</summary>
    internal static RoleBuildingDataBase? RecordOf(int buildingId) => Table<DRBuilding>.Row(buildingId)?.Kind switch
    {
        EBuildingType.City => Profile.GetCityInfo(buildingId),
        EBuildingType.CountrySide => Profile.GetCountrySideInfo(buildingId),
        EBuildingType.TradeStation => Profile.GetTradeStationInfo(buildingId),
        EBuildingType.HolidayVillage => Profile.GetHolidayVillageInfo(buildingId),
        _ => null,
    };

    private protected static string? BuildingName(int? id) => Table<DRBuilding>.Row(id ?? 0)?.Name;

    /// <summary>The row that a task names, by its id.</summary>
    public abstract TableRow? Row(int relatedId);

    /// <inheritdoc cref="ChainOfRow"/>
    public abstract (int Owner, int Line) Chain(TableRow row);

    /// <summary>The level that the row stands for in its chain, and the level that the player has there.</summary>
    public abstract (int Total, int Current) Progress(TableRow goal);

    /// <summary>The site where the row is bought; none for what is bought elsewhere.</summary>
    public abstract int? SiteOf(TableRow row);

    /// <summary>The star that the site must have before the task can be done.</summary>
    public abstract int StarNeeded(TableRow row);

    /// <summary>The page of the site's form that the row is bought on.</summary>
    public abstract int PageOf(TableRow row);

    /// <summary>Puts the names that the row is about into a text that shows the task's description.</summary>
    public abstract void Describe(Text text, TableRow row);

    private static int VehiclePage(int type) => (ECarCategory?)Table<DRVehicleType>.Row(type)?.Category switch
    {
        ECarCategory.TrainHead or ECarCategory.Ship or ECarCategory.Plane => StationVehiclePage,
        ECarCategory.TrainBody => WagonPage,
        _ => CarPage,
    };
}

/// <inheritdoc/>
public sealed class TaskKind<T> : TaskKind
    where T : TableRow, new()
{
    /// <inheritdoc cref="TaskKind.Chain"/>
    public required Func<T, (int, int)> ChainOf { get; init; }

    /// <summary>The level, star or count that the player has in the row's chain; none when nothing is saved.</summary>
    public required Func<T, int?> Reached { get; init; }

    /// <inheritdoc cref="TaskKind.SiteOf"/>
    public Func<T, int>? Site { get; init; }

    /// <inheritdoc cref="TaskKind.StarNeeded"/>
    public Func<T, int> Star { get; init; } = static _ => 0;

    /// <inheritdoc cref="TaskKind.PageOf"/>
    public Func<T, int> Page { get; init; } = static _ => FirstPage;

    /// <summary>The name that the description shows alone; by default the site's.</summary>
    public Func<T, string?>? Subject { get; init; }

    /// <summary>For a task about one thing of a site, that thing's name, which the description shows beside the site's.</summary>
    public Func<T, string?>? Thing { get; init; }

    public override Type RowType => typeof(T);

    public override TableRow? Row(int relatedId) => Table<T>.Row(relatedId);

    public override (int Owner, int Line) Chain(TableRow row) => ChainOf((T)row);

    public override (int Total, int Current) Progress(TableRow goal)
    {
        var own = (T)goal;
        (int, int) chain = ChainOf(own);
        return (new LevelChain<T>(row => ChainOf(row) == chain).LevelOf(own), Reached(own) ?? 0);
    }

    public override int? SiteOf(TableRow row) => Site?.Invoke((T)row);

    public override int StarNeeded(TableRow row) => Star((T)row);

    public override int PageOf(TableRow row) => Page((T)row);

    public override void Describe(Text text, TableRow row)
    {
        var own = (T)row;
        if (Thing != null)
        {
            text.SetParameterValue("String1", BuildingName(SiteOf(own)) ?? "");
            text.SetParameterValue("String2", Thing(own) ?? "");
        }
        else if ((Subject != null ? Subject(own) : BuildingName(SiteOf(own))) is { } name)
        {
            text.SetParameterValueString(name);
        }
    }
}
