/*
 * Forwards its look-ups to the table that the game's table service holds for the row type.
 */
namespace Velmor;

/// <summary>The short way to the rows of a table.</summary>
public static class Table<T>
    where T : TableRow, new()
{
    public static IReadOnlyList<T> All => Loaded.Rows;

    /// <summary>
    /// Fetched anew at each access, so no table reference is kept here.
    /// </summary>
    private static DataTable<T> Loaded => GameInstance.DataTable.GetDataTable<T>();

    public static T? Row(int id) => Loaded.GetDataRow(id);

    public static T? First(Predicate<T> condition) => Loaded.GetDataRow(condition);

    public static List<T> Where(Predicate<T> condition) => Loaded.GetDataRows(condition);
}
