/*
 * Groups table rows into chains, one per site, vehicle, character or product, and checks each
 * chain in the order its rows come. `Consecutive` compares neighbouring rows by id, star and fee,
 * `Counted` compares a row's number with its position, and `Owned` finds owners with no rows at
 * all, which the other two cannot notice. `Levels` applies these to the table of each site
 * attribute, and `FormRows` compares those attributes with the rows of the site's form.
 */
using static Velmor.Brennick.BuildObject;

namespace Velmor.Brennick.Tools;

/// <summary>
/// Every site, vehicle and staff character has its levels, in order, and a site's form shows the levels that it has. The
/// game finds the next level by the next id. A site's levels never grow cheaper: the income figure follows their prices, and
/// would fall as a cheaper level was bought.
/// </summary>
internal sealed class ChainRule : DataRule
{
    protected override void Run()
    {
        // Only sites of a kind that has the attribute are passed as owners, so the others are not
        // asked for rows.
        foreach (SiteAttribute attribute in SiteAttribute.All)
            Levels(attribute.RowType, Sites.Where(site => attribute.Sites.Contains(site.Kind)));

        FormRows();

        Consecutive(Data.Rows<DRVillageMake>(), row => (row.BuildingId, row.Product), row => row.Star, row => row.Fee);
        Consecutive(Data.Rows<DRSightCost>(), row => (row.BuildingId, row.Place), row => row.Star, row => row.Fee);
        Owned<DRVillageMake>(OfKind(EBuildingType.CountrySide), row => row.BuildingId);
        Owned<DRSightCost>(OfKind(EBuildingType.HolidayVillage), row => row.BuildingId);

        // `== true` also drops rows whose building does not exist, where the lookup gives null.
        Counted(Data.Rows<DRStar>().Where(row => Data.Row<DRBuilding>(row.BuildingId)?.IsBuilding() == true),
            row => row.BuildingId, row => row.Star);
        Counted(Data.Rows<DRVehicle>(), row => row.Type, row => row.Level);
        Counted(Data.Rows<DRRoleUpgrade>(), row => row.RoleID, row => row.Lv);
        Counted(Data.Rows<DRCityVehicle>(), row => (row.Type, row.CarId), row => row.Num);
        Owned<DRStar>(Sites, row => row.BuildingId);
        Owned<DRVehicle>(Data.Rows<DRVehicleType>(), row => row.Type);
        Owned<DRRoleUpgrade>(Data.Rows<DRRole>(), row => row.RoleID);
        Owned<DRCityVehicle>(Senders, row => row.Type);
    }

    private void Levels(Type table, IEnumerable<DRBuilding> owners)
    {
        // The table is known only as a `Type` here, so its rows are cast; an attribute's row type
        // must derive from `LevelRow`, or this throws.
        List<LevelRow> rows = [.. Data.Rows(table).Cast<LevelRow>()];
        Consecutive(rows, row => row.BuildingId, row => row.Star, row => row.Fee);
        Owned(rows, table, owners, row => row.BuildingId);
        // `DistinctBy` keeps the first row of each site, which is its first level only while the
        // table lists levels in order.
        foreach (LevelRow first in rows.DistinctBy(row => row.BuildingId))
            Require(first.Star == 1, first, "a site begins at this level, so it must need star 1.");
    }

    /// <summary>A form row without its attribute could not show, and an attribute without its row could not be bought.</summary>
    private void FormRows()
    {
        // Form rows are chosen by type and subtype, so one site stands for all that share both.
        foreach (DRBuilding site in Sites.DistinctBy(site => (site.BuildingType, site.SubType)))
        {
            int[] shown = [.. Data.Rows<DRIndex>()
                .Where(row => row.BuildingType == site.BuildingType && row.SubType == site.SubType)
                .Select(row => row.Order)
                .Order()];
            // Both lists are sorted, so the order of rows does not matter, but a repeated or
            // missing index does.
            int[] held = [.. SiteAttribute.Of(site.Kind).Select(attribute => attribute.Index).Order()];
            Require(shown.SequenceEqual(held), site,
                $"its form shows the attributes [{string.Join(", ", shown)}], and a {site.Kind} has [{string.Join(", ", held)}].");
        }
    }

    private void Consecutive<T>(IEnumerable<T> rows, Func<T, object> chainOf, Func<T, int> starOf, Func<T, int> feeOf)
        where T : TableRow
    {
        // Pairs each row with the next: ids 7, 8, 10 give (7, 8) and (8, 10), and the second pair
        // is reported as a chain that ends at row 8. A chain of one row has no pairs and passes.
        // Equal stars or fees pass too.
        foreach ((T before, T row) in rows.GroupBy(chainOf).SelectMany(chain => chain.Zip(chain.Skip(1))))
        {
            Require(row.Id == before.Id + 1, row, $"its chain ends at row {before.Id}, since the ids are not consecutive.");
            Require(starOf(row) >= starOf(before), row, "it needs a lower star than the level before it.");
            Require(feeOf(row) >= feeOf(before), row, $"it costs less than the level before it ({feeOf(row)} against"
                + $" {feeOf(before)}), so buying it would lower the income figure.");
        }
    }

    private void Counted<T>(IEnumerable<T> rows, Func<T, object> chainOf, Func<T, int> numberOf)
        where T : TableRow
    {
        // Numbers must run from 1 without gaps: in 1, 2, 4 the third row is reported as number 3
        // that says 4. Ids are not looked at here.
        foreach ((int index, T row) in rows.GroupBy(chainOf).SelectMany(chain => chain.Index()))
            Require(numberOf(row) == index + 1, row, $"it is number {index + 1} of its chain, but says {numberOf(row)}.");
    }

    private void Owned<T>(IEnumerable<TableRow> owners, Func<T, int> ownerOf)
        where T : TableRow => Owned(Data.Rows<T>(), typeof(T), owners, ownerOf);

    /// <summary>
    /// Takes the table apart from `T`, because `Levels` passes its rows as `LevelRow`, whose name
    /// would not tell which table lacks them.
    /// </summary>
    private void Owned<T>(IEnumerable<T> rows, Type table, IEnumerable<TableRow> owners, Func<T, int> ownerOf)
        where T : TableRow
    {
        // The message drops the prefix, so `DRStar` reads as "Star".
        foreach (TableRow owner in owners)
            Require(rows.Any(row => ownerOf(row) == owner.Id), owner, $"it has no {table.Name["DR".Length..]} rows.");
    }
}
