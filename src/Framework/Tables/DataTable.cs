/*
 * Keeps each row in a list for order and in a dictionary for lookup by id; the base class cuts the
 * asset and calls AddRow for each row.
 */
namespace Velmor.Framework;

/// <summary>The rows of one type, by id and in the order of their asset.</summary>
public sealed class DataTable<T> : DataTableBase
    where T : DataRowBase, new()
{
    private readonly List<T> m_Rows = [];
    private readonly Dictionary<int, T> m_ById = [];

    public IReadOnlyList<T> Rows => m_Rows;

    public T? MaxIdDataRow => m_Rows.MaxBy(row => row.Id);

    public T? GetDataRow(int id) => m_ById.GetValueOrDefault(id);

    public T? GetDataRow(Predicate<T> condition) => m_Rows.Find(condition);

    public List<T> GetDataRows(Predicate<T> condition) => m_Rows.FindAll(condition);

    private protected override void AddRow(Func<DataRowBase, bool> parse)
    {
        var row = new T();
        // The parse must come first, as the id is read from the row after it. A refused row enters
        // neither collection, but the rows before it stay.
        if (!parse(row) || !m_ById.TryAdd(row.Id, row))
            throw new FormatException($"Row {m_Rows.Count + 1} (id {row.Id}) is malformed or repeats an id.");

        m_Rows.Add(row);
    }
}
