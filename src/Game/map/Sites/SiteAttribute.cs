using static Velmor.Brennick.BuildObject;
using static Velmor.Brennick.StructDefine;
using TaskType = Velmor.DRMainTask.TaskType;

namespace Velmor.Brennick;

/// <summary>
/// All that differs between the levels that sites buy with coins: the table of their rows, where the level is saved,
/// which kinds of site have it and at which row of their form, what is told to analytics, the main task that it reaches
/// and the staff who change it. A site buys every one of them the same way.
/// </summary>
public abstract class SiteAttribute
{
    public static readonly SiteAttribute IdleIncome = new SiteAttribute<DRCityUpgrade>
    {
        Index = BuildingBase.Attribute_Level,
        Sites = [EBuildingType.City, EBuildingType.TradeStation],
        SavedName = "level",
        Saved = site => site.Level,
        Save = (site, level) => site.Level = level,
        Analytics = (id, level) => GameInstance.MobileSDK.SendEvent_CitySale(id, level),
        Task = TaskType.IdleIncome,
        Value = (site, row) => (int)(row.IntValue * site.BuildingBuff.IdleIncomeRatio),
        Raised = (site, _) => ((CityBase)site).ShowNewLevel(),
        ValueStaff = LevelValueStaff,
        FeeStaff = LevelFeeStaff,
    };

    public static readonly SiteAttribute AdditionalValue = new SiteAttribute<DRVillageUpgrade>
    {
        Index = BuildingBase.Attribute_Level,
        Sites = [EBuildingType.CountrySide],
        SavedName = "level",
        Saved = site => site.Level,
        Save = (site, level) => site.Level = level,
        Analytics = (id, level) => GameInstance.MobileSDK.SendEvent_CountryValue(id, level),
        Task = TaskType.VillageAdditionalValue,
        Price = (site, _) => ((CountrySide)site).NextLevelFeeValue,
        Value = (site, _) => ((CountrySide)site).AdditionalValue,
        ValueStaff = LevelValueStaff,
        FeeStaff = LevelFeeStaff,
    };

    public static readonly SiteAttribute Ticket = new SiteAttribute<DRSightUpgrade>
    {
        Index = BuildingBase.Attribute_Level,
        Sites = [EBuildingType.HolidayVillage],
        SavedName = "level",
        Saved = site => site.Level,
        Save = (site, level) => site.Level = level,
        Analytics = (id, level) => GameInstance.MobileSDK.SendEvent_SightTicket(id, level),
        Task = TaskType.TicketRevenue,
        ValueStaff = LevelValueStaff,
        FeeStaff = LevelFeeStaff,
    };

    public static readonly SiteAttribute LoadEfficiency = new SiteAttribute<DRLoadEfficiency>
    {
        Index = BuildingBase.Attribute_Efficiency,
        Sites = AllSites,
        SavedName = "loading level",
        Saved = site => site.LoadEfficiencyLevel,
        Save = (site, level) => site.LoadEfficiencyLevel = level,
        Analytics = (id, level) => GameInstance.MobileSDK.SendEvent_BuildUnload(id, level),
        Task = TaskType.LoadingEfficiency,
        NeedsStar = false,
        Price = (site, _) => site.NextLoadEfficiencyLevelFeeValue,
        Value = (site, _) => site.LoadEfficiencyValue,
        ValueStaff = [EStaffAttribute.UnloadSpeed, EStaffAttribute.LoadSpeed],
        FeeStaff = [EStaffAttribute.LoadEfficiencyCost],
    };

    public static readonly SiteAttribute Parking = new SiteAttribute<DRParking>
    {
        Index = BuildingBase.Attribute_Parking,
        Sites = AllSites,
        SavedName = "car park level",
        Saved = site => site.ParkingLevel,
        Save = (site, level) => site.ParkingLevel = level,
        Analytics = (id, level) => GameInstance.MobileSDK.SendEvent_BuildUnloadPosition(id, level),
        Task = TaskType.UnloadUpgrade,
        NeedsStar = false,
        Price = (site, _) => site.NextParkLevelFeeValue,
        Raised = (site, row) => site.SwitchParkingEntity((DRParking)row),
        FeeStaff = [EStaffAttribute.ParkingCost],
    };

    /// <summary>Only a city raises a queue; a station's vehicles never wait.</summary>
    public static readonly SiteAttribute Queue = new SiteAttribute<DRCityQueue>
    {
        Index = City.Attribute_Queue,
        Sites = [EBuildingType.City],
        SavedName = "queue level",
        Saved = site => (site as RoleCityInfoBase)?.QueueLevel ?? 0,
        Save = (site, level) => ((RoleCityInfoBase)site).QueueLevel = level,
        Analytics = (id, level) => GameInstance.MobileSDK.SendEvent_CityPark(id, level),
        Task = TaskType.ParkingLot,
        Raised = (site, _) => ((CityBase)site).UpdateWaitCarMax(),
    };

    public static readonly SiteAttribute Capacity = new SiteAttribute<DRSightCapacity>
    {
        Index = HolidayVillage.Attribute_Capacity,
        Sites = [EBuildingType.HolidayVillage],
        SavedName = "capacity level",
        Saved = site => (site as RoleHolidayVillageInfo)?.SightCapacityLv ?? 0,
        Save = (site, level) => ((RoleHolidayVillageInfo)site).SightCapacityLv = level,
        Analytics = (id, level) => GameInstance.MobileSDK.SendEvent_SightVolume(id, level),
        Task = TaskType.TouristVillageCapacity,
    };

    public static IReadOnlyList<SiteAttribute> All { get; } = [IdleIncome, AdditionalValue, Ticket, LoadEfficiency, Parking, Queue, Capacity];

    private static EBuildingType[] AllSites => [EBuildingType.City, EBuildingType.CountrySide, EBuildingType.TradeStation, EBuildingType.HolidayVillage];

    private static EStaffAttribute[] LevelValueStaff => [EStaffAttribute.IdleIncome, EStaffAttribute.AdditionalValue];

    private static EStaffAttribute[] LevelFeeStaff => [EStaffAttribute.AdditionalValueCost];

    /// <summary>The row of the site's form, and the argument of its attribute operations.</summary>
    public required int Index { get; init; }

    /// <summary>The kinds of site that have it.</summary>
    public required IReadOnlyList<EBuildingType> Sites { get; init; }

    /// <summary>How the log names the saved level when it has to be held to the table.</summary>
    public required string SavedName { get; init; }

    /// <summary>The level in a site's record; 0 for a record without one.</summary>
    public required Func<RoleBuildingDataBase, int> Saved { get; init; }

    /// <inheritdoc cref="Saved"/>
    public required Action<RoleBuildingDataBase, int> Save { get; init; }

    /// <summary>Tells analytics that a site (by building id) has reached a level.</summary>
    public required Action<int, int> Analytics { get; init; }

    /// <summary>The main task that asks for one of its rows.</summary>
    public required TaskType Task { get; init; }

    /// <summary>Whether a level waits for the site's star. Loading and car parks never have.</summary>
    public bool NeedsStar { get; init; } = true;

    /// <summary>The coins that a site pays for a level: the row's fee unless staff change it.</summary>
    public Func<BuildingBase, IBuildingAttribute, int> Price { get; init; } = static (_, next) => next.Fee;

    /// <summary>The value that the form shows for a level: the row's unless staff change it.</summary>
    public Func<BuildingBase, IBuildingAttribute, float> Value { get; init; } = static (_, row) => row.IntValue;

    /// <summary>What else a site does at once when it has bought a level.</summary>
    public Action<BuildingBase, LevelRow>? Raised { get; init; }

    /// <summary>The staff whose skills the form marks beside the value and beside the fee.</summary>
    public EStaffAttribute[] ValueStaff { get; init; } = [];

    /// <inheritdoc cref="ValueStaff"/>
    public EStaffAttribute[] FeeStaff { get; init; } = [];

    /// <summary>The form's page that holds the attribute rows.</summary>
    public int Page => BaseUpgradeForm.PageIndex_Attribute;

    /// <summary>The table of the rows.</summary>
    public abstract Type RowType { get; }

    /// <summary>The attribute whose row a type of task names, if it names one.</summary>
    public static SiteAttribute? ReachedBy(TaskType type) => All.FirstOrDefault(attribute => attribute.Task == type);

    /// <summary>The attributes that a kind of site has, by their index.</summary>
    public static IEnumerable<SiteAttribute> Of(EBuildingType kind) => All.Where(attribute => attribute.Sites.Contains(kind));

    /// <summary>A row of the attribute's table by its id.</summary>
    public abstract LevelRow? Row(int id);

    /// <summary>The rows of a site, level 1 first.</summary>
    public abstract ILevelChain<LevelRow> ChainOf(int buildingId);

    /// <summary>What a main task that names one of its rows needs of it.</summary>
    internal abstract TaskKind NewTaskKind();
}

/// <inheritdoc/>
public sealed class SiteAttribute<T> : SiteAttribute
    where T : LevelRow, new()
{
    public override Type RowType => typeof(T);

    public override LevelRow? Row(int id) => Table<T>.Row(id);

    public override ILevelChain<LevelRow> ChainOf(int buildingId) => new LevelChain<T>(row => row.BuildingId == buildingId);

    internal override TaskKind NewTaskKind() => new TaskKind<T>
    {
        Type = Task,
        ChainOf = row => (row.BuildingId, 0),
        Reached = row => TaskKind.RecordOf(row.BuildingId) is { } site ? Saved(site) : 0,
        Site = row => row.BuildingId,
        Star = row => row.Star,
        Page = _ => Page,
    };
}
