/*
 * Checks that ids are unique within their table and that ids used elsewhere lead to a row. These
 * come from constants and ranges in the code (CheckIdsInCode) and from columns marked with
 * RefersToAttribute (CheckDeclaredReferences). The other checks hold rules that a plain lookup
 * can't express, such as pairs of building and star, counts, and ids whose table depends on
 * another column. They share no state of their own, so their order decides only the order of the
 * faults.
 */
using System.Reflection;
using static Velmor.Brennick.BuildObject;
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick.Tools;

/// <summary>Every id that a row or the code names is a row of the right table.</summary>
internal sealed class ReferenceRule : DataRule
{
    private const int LoginDays = 7;
    private const int RoadKindCount = 4;

    protected override void Run()
    {
        // The row type is part of the key, so two tables may use the same id. The first row of a
        // group passes and each further one is reported.
        foreach (TableRow repeat in Data.AllRows.GroupBy(row => (row.GetType(), row.Id)).SelectMany(rows => rows.Skip(1)))
            Require(false, repeat, "the id is used twice.");

        CheckIdsInCode();
        CheckDeclaredReferences();
        CheckSites();
        CheckPieces();
        CheckVehiclesAndStaff();
        CheckRewards();
    }

    /// <summary>
    /// The empty prefix matches every public field. Each field that matches must be an int
    /// constant, or ValueOf throws.
    /// </summary>
    private static IEnumerable<int> Constants(Type holder, string prefix = "") =>
        holder.GetFields().Where(field => field.Name.StartsWith(prefix, StringComparison.Ordinal)).Select(ValueOf);

    private static int ValueOf(FieldInfo constant) => (int)constant.GetRawConstantValue()!;

    private void CheckIdsInCode()
    {
        // Both ends of the townspeople's range count, hence the + 1: a range from 10 to 12 asks
        // for three ids.
        Needs<DREntity>(
        [
            .. Constants(typeof(Constant.EntityDataId), "Effect"), Constant.EntityDataId.Stevedore,
            .. Enumerable.Range(Constant.EntityDataId.FirstTownsperson,
                Constant.EntityDataId.LastTownsperson - Constant.EntityDataId.FirstTownsperson + 1),
        ]);
        Needs<DRUIForm>(Constants(typeof(Constant.UIFormId)));
        Needs<DRSound>(Constants(typeof(Constant.Sound)));
        Needs<DRProduct>([City.PeopleProductId]);
        Needs<DRTrainOrder>(Enumerable.Range(1, Site.TopStar));
        // Asking for 1 up to the number of rows forces the ids to run without gaps: with rows 1, 2
        // and 4, row 3 is reported. DRPlayer is held to the same rule.
        Needs<DREvent>(Enumerable.Range(1, Data.Rows<DREvent>().Count()));
        Needs<DRPlayer>(Enumerable.Range(1, Data.Rows<DRPlayer>().Count()));
    }

    private void CheckSites()
    {
        foreach (DRBuilding site in Sites)
            Require(Has<DREntity>(site.DataEntity), site, $"there is no Entity row {site.DataEntity}.");

        foreach (DRBuilding sender in Senders)
        {
            Require(TiersOf(sender).Length == 3, sender, "Distance must list near, middle and far villages.");
            // An id without a row gives a null kind, so it is reported just like an id of the
            // wrong kind.
            foreach (int id in TiersOf(sender).SelectMany(tier => tier))
                Require(Data.Row<DRBuilding>(id)?.Kind == EBuildingType.CountrySide,
                    sender, $"Distance names {id}, which is no village.");
        }

        // Takes in every table whose row type derives from LevelRow, so a new one is covered
        // without a change here.
        foreach (LevelRow row in Data.AllRows.OfType<LevelRow>())
            Require(Data.Star(row.BuildingId, row.Star) != null, row, $"building {row.BuildingId} has no star {row.Star}.");

        RequireOfEach<DRLandmark>(row => Data.Star(row.BuildingId, row.Star) != null, "its building has no such star.");
        RequireOfEach<DRVillageMake>(row => Data.Star(row.BuildingId, row.Star) != null, "its building has no such star.");
        RequireOfEach<DRSightCost>(row => Data.Star(row.BuildingId, row.Star) != null, "its building has no such star.");
        // Order counts from 0, so a city or a holiday village may use 0 to 3 and the other kinds 0
        // to 2.
        RequireOfEach<DRIndex>(row => row.Order >= 0 && row.Order < AttributeCount(row), "this kind of site has no such attribute.");

        // The fourth attribute is a city's queue or a holiday village's capacity.
        static int AttributeCount(DRIndex row) =>
            (EBuildingType)row.BuildingType is EBuildingType.City or EBuildingType.HolidayVillage ? 4 : 3;
    }

    private void CheckPieces()
    {
        foreach (DRBuilding piece in Data.Rows<DRBuilding>().Where(row => row.Kind is EBuildingType.Road or EBuildingType.Decorate))
        {
            Require(Data.Star(piece.Id, 0) != null, piece, "it has no Star row for star 0.");
            Require(Data.SceneObjectOf(piece.Id) != null, piece, "it has no SceneObject row.");
        }

        Require<DRBuilding>(RoadKinds.Count == RoadKindCount, $"there must be {RoadKindCount} kinds of road, the bridge included.");
        // The allowances are matched to the kinds of road by position, so the lengths must agree.
        // A missing array has a null length and fails too.
        RequireOfEach<DRPlayer>(row => row.GetRoadArr()?.Length == RoadKinds.Count, "Road needs one allowance for each kind of road.");
        foreach (DRBuilding road in RoadKinds)
        {
            Require(Has<DRRoadAttribute>(road.Id), road, "it has no RoadAttribute row.");
            // The subtype matters only if the next id is also a road; a missing row or another
            // kind of building passes.
            Require(Data.Row<DRBuilding>(road.Id + 1) is not { Kind: EBuildingType.Road } next || next.SubType == road.SubType,
                road, "an upgrade is the next id, which would turn road into bridge or bridge into road.");
        }
    }

    private void CheckVehiclesAndStaff()
    {
        // The checks in CheckRewards rely on this: IsGift looks up a login day's Param as an Id,
        // while the unlock check compares it with Type.
        RequireOfEach<DRVehicleType>(row => row.Id == row.Type, "Id and Type must be the same.");
        // Type holds the id of the site here, not the type of the vehicle.
        RequireOfEach<DRCityVehicle>(row => Data.Star(row.Type, row.Star) != null, "its site has no such star.");
        // Zero is refused separately, so it fails even if the enum has a member for it.
        RequireOfEach<DRRole>(row => row.Attribute != 0 && Enum.IsDefined((EStaffAttribute)row.Attribute),
            "there is no such Attribute.");
    }

    private void CheckRewards()
    {
        Require<DR7Days>(Data.Rows<DR7Days>().Count() == LoginDays, $"there must be {LoginDays} days.");
        RequireOfEach<DR7Days>(IsGift, "there is no such gift.");
        RequireOfEach<DRDailyTask>(row => Enum.IsDefined(row.Type), "there is no such Type.");
        RequireOfEach<DREvent>(row => row is { Type: >= 0 and <= 4, Result: 1 or 2 }, "Type must be 0 to 4, and Result 1 or 2.");
        // A negative Unlock means that no player level gives the vehicle, so a login day must hand
        // it out.
        RequireOfEach<DRVehicleType>(
            row => row.Unlock >= 0
                || Data.Rows<DR7Days>().Any(day => day.MainType == (int)DailyRewardType.Transportation && day.Param == row.Type),
            "neither a player level nor a login day unlocks it.");

        // MainType decides which column is read: SubType for a currency, Param for a vehicle or a
        // staff member. A kind without a case here fails, so a new kind of gift needs one.
        bool IsGift(DR7Days day) => (DailyRewardType)day.MainType switch
        {
            DailyRewardType.Currency =>
                (ECurrencyType)day.SubType is ECurrencyType.Coin or ECurrencyType.Resource or ECurrencyType.Diamond,
            DailyRewardType.Transportation => Has<DRVehicleType>(day.Param),
            DailyRewardType.Role => Has<DRRole>(day.Param),
            _ => false,
        };
    }

    /// <summary>
    /// There is no row to blame for a missing id, so the fault is laid on the table T.
    /// </summary>
    private void Needs<T>(IEnumerable<int> ids)
        where T : TableRow
    {
        foreach (int id in ids)
            Require<T>(Has<T>(id), $"the game needs a row {id}.");
    }

    /// <summary>Each column marked <see cref="RefersToAttribute"/> names only rows of its table.</summary>
    private void CheckDeclaredReferences()
    {
        // Built once, so that each reference costs one lookup and not a search through the table.
        HashSet<(Type, int)> rows = [.. Data.AllRows.Select(row => (row.GetType(), row.Id))];
        foreach (TableRow row in Data.AllRows)
        {
            foreach ((PropertyInfo column, RefersToAttribute reference) in ReferencesOf(row.GetType()))
            {
                // A marked column must be an int or an int[]. Anything else, a null array
                // included, throws and ends the run, since it can't be reported as a fault of one
                // row.
                int[] ids = column.GetValue(row) switch
                {
                    int id => [id],
                    int[] many => many,
                    _ => throw new InvalidOperationException($"{row.GetType().Name}.{column.Name} holds no ids."),
                };
                // Drops the leading "DR" of the type name, so DREntity is reported as Entity.
                string table = reference.Table.Name["DR".Length..];
                // Zero is let through only where the attribute says that it means none; elsewhere
                // it must be a row like any other id.
                foreach (int id in ids.Where(id => !(id == 0 && reference.ZeroIsNone)))
                    Require(rows.Contains((reference.Table, id)), row, $"there is no {table} row {id}.");
            }
        }
    }

    private static IEnumerable<(PropertyInfo, RefersToAttribute)> ReferencesOf(Type rowType) =>
        from column in rowType.GetProperties()
        let reference = column.GetCustomAttribute<RefersToAttribute>()
        where reference != null
        select (column, reference);
}
