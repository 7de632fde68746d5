/*
 * Holds the map and the tables to the fixed ids, cells and levels that are written out here.
 * CheckGround looks at the map, CheckFirstStar at experience, resource and energy, CheckPurchases
 * at the first task and the coins, and CheckGifts at what must cost nothing. The amounts are
 * worked out afresh from the tables, so a change to a price, a reward or a starting sum can break
 * a step far from the row that was edited.
 */
using static Velmor.Brennick.StructDefine;
using static Velmor.Constant.Param;

namespace Velmor.Brennick.Tools;

/// <summary>The tutorial waits for particular cells, sites and purchases. Content that denies it one strands a new player.</summary>
internal sealed class TutorialRule : DataRule
{
    public const int CityId = 6;

    private const int RoadId = 1;
    private const int VillageId = 7;
    private const int HolidayId = 37;
    private const int StationId = 40;
    private const int ProductId = 1;
    private const int FirstOrderSize = 2;
    private const int StaffId = 4;
    private const int StaffLevel = 4;

    /// <summary>
    /// The level must match exactly, so a site that opens too early fails as well.
    /// </summary>
    private static readonly (int Site, int Level)[] s_Openings =
        [(CityId, 1), (VillageId, 1), (HolidayId, 3), (StationId, 5), (41, 9), (42, 12)];

    public static Int2 Tree { get; } = new(25, 44);

    /// <summary>The cells that the player is led to pave, from the city to the village.</summary>
    public static Int2[] FirstRoad { get; } =
        [new(29, 39), new(30, 39), new(31, 39), new(32, 39), new(33, 39), new(33, 38), new(33, 37), new(33, 36)];

    protected override void Run()
    {
        CheckGround();
        CheckFirstStar();
        CheckPurchases();
        CheckGifts();
    }

    private void CheckGround()
    {
        foreach ((int site, int level) in s_Openings)
            Require(Data.LevelOf(site) == level, GameData.MapFile, $"site {site} must open at level {level}.");

        // Whole footprints are taken, so a large object blocks each cell it covers and not just
        // the one it is recorded at.
        HashSet<Int2> taken = [.. Data.Map.Records.SelectMany(Data.Footprint)];
        foreach (Int2 cell in FirstRoad)
        {
            bool isFree = !taken.Contains(cell) && Data.Map.TerrainAt(cell) == EGridItemType.Ground && Data.LevelAt(cell) == 1;
            Require(isFree, GameData.MapFile, $"cell {cell} must be free for the first road.");
        }

        // The order of FirstRoad matters: its first cell must lie by the city and its last by the
        // village.
        foreach ((int id, Int2 end) in ((int, Int2)[])[(CityId, FirstRoad[0]), (VillageId, FirstRoad[^1])])
        {
            // A distance of 1 means side by side, as a diagonal neighbour is about 1.41 away. For
            // the end (29, 39), a gate at (28, 39) joins. Gates that are themselves part of
            // FirstRoad don't count.
            bool joins = Site.All.Single(site => site.Id == id).GateCells.Except(FirstRoad).Any(gate => Vector2.Distance(gate, end) == 1f);
            Require(joins, "tools/Design/Site.cs", $"site {id} needs a gate beside {end}.");
        }

        // The allowance must cover the 8 cells of FirstRoad and the gate cells of the sites in
        // area 0. If the row or its array is missing, the comparison with null is false and the
        // fault is reported.
        Require<DRPlayer>(Data.Row<DRPlayer>(1)?.GetRoadArr()?[0] >= FirstRoad.Length + FreeRoads(),
            "level 1 must allow the first road.");

        static int FreeRoads() => Site.All.Where(site => site.Area == 0).SelectMany(site => site.GateCells).Count();
    }

    private void CheckFirstStar()
    {
        DRSceneObject? tree = Data.SceneObjectOf(Data.Map.Records.FirstOrDefault(record => record.Cell == Tree).BuildingId);
        Require(tree is { Level: <= 1 } && Data.LevelAt(Tree) == 1, GameData.MapFile,
            $"a tree that a new player can cut must stand at {Tree}.");
        // The sums below need both rows, so without them the rest of the method is skipped.
        if (tree == null || Data.Star(CityId, 2) is not { } star)
            return;

        // Quality counts from 1, hence the - 1. A missing product gives index -1, for which
        // ElementAtOrDefault returns 0 and so no experience.
        float exp = Data.Numbers(Order_Exp)
            .ElementAtOrDefault((Data.Row<DRProduct>(ProductId)?.Quality ?? 0) - 1) * Data.Number(Order_Exp_Multiple);
        float resource = Data.Numbers(Defalut_Resource).ElementAtOrDefault(1);
        Require(exp * FirstOrderSize >= star.Reputation, star, "the first order must give the experience for this star.");
        // This check and the next leave a window: the star must cost more than the starting
        // resource, but no more than that plus the tree's yield. With 10 at the start and a tree
        // of 4 Hp that gives 5 for each, the cost must be above 10 and at most 30.
        Require(resource < star.BuildingResource, star, "the player must lack the resource for this star until the tree is cut.");
        Require(resource + tree.Hp * tree.Resource >= star.BuildingResource, star,
            "the tutorial's tree must make up the resource for this star.");
        Require(tree.Hp * tree.Cost.Y <= Data.Row<DRPlayer>(1)?.Power, tree, "a new player must have the energy to cut it down.");
        Require<DRPlayer>(Data.Row<DRPlayer>(2)?.StarCount == 1, "the first star must give level 2.");
    }

    private void CheckPurchases()
    {
        // Index 1 is the city's second row in table order, so moving rows changes which one is
        // checked.
        DRCityUpgrade? income = Data.Rows<DRCityUpgrade>().Where(row => row.BuildingId == CityId).ElementAtOrDefault(1);
        DRVillageMake[] product = [.. Data.Rows<DRVillageMake>().Where(row => row.BuildingId == VillageId).Take(2)];
        Require<DRMainTask>(
            income is { Star: <= 2 } && Data.Row<DRMainTask>(1) is { Type: DRMainTask.TaskType.IdleIncome } task
                && task.RelatedID == income.Id,
            "task 1 must be the first city's income level 2.");
        // The pattern needs two rows, so a village with only one fails. Only the second must have
        // Star 1.
        Require<DRVillageMake>(product is [{ Product: ProductId }, { Product: ProductId, Star: 1 }],
            "the first village must begin with product 1, upgradable at star 1.");
        Require<DRParam>(Data.Number(Task_UnlockBuildingNum) == 1, "the first milestone must be 1.");

        // A missing row makes the whole price null, and the comparison below is then false, so it
        // is reported too. With a road at 50 a cell and fees of 100 and 150, the price is 8 * 50 +
        // 250 = 650, and the player must start with more than that.
        int? price = FirstRoad.Length * Data.SceneObjectOf(RoadId)?.Cost.Y + income?.Fee + product.ElementAtOrDefault(1)?.Fee;
        Require<DRParam>(Data.Number(Defalut_Resource) > price,
            $"{Defalut_Resource} must pay for the first road and two upgrades, {price} coins.");
    }

    /// <summary>By the later steps the player has been free to spend everything.</summary>
    private void CheckGifts()
    {
        Require<DRRoleUpgrade>(
            Data.Rows<DRRoleUpgrade>().FirstOrDefault(row => row.RoleID == StaffId) is { Cost: 0, Require: <= StaffLevel },
            $"staff {StaffId} must be free at level {StaffLevel}.");
        // The bus belongs to the city, but it has to be free by the level at which the holiday
        // village opens.
        RequireFree(CityId, ECarCategory.Bus, Data.LevelOf(HolidayId));
        RequireFree(StationId, ECarCategory.TrainHead, Data.LevelOf(StationId));
        RequireFree(StationId, ECarCategory.TrainBody, Data.LevelOf(StationId));
    }

    /// <summary>
    /// Takes the first vehicle type of the category in table order, then the site's row for that
    /// type. If either is missing, first is null and the check fails.
    /// </summary>
    private void RequireFree(int site, ECarCategory category, int level)
    {
        DRVehicleType? type = Data.Rows<DRVehicleType>().FirstOrDefault(row => row.Category == (int)category);
        DRCityVehicle? first = Data.Rows<DRCityVehicle>().FirstOrDefault(row => row.Type == site && row.CarId == type?.Type);
        Require<DRCityVehicle>(first is { Cost: 0, Star: 1 } && type?.Unlock <= level,
            $"the first {category} of site {site} must be free at level {level}.");
    }
}
