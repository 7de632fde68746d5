namespace Velmor.Framework;

/// <summary>Holds the tables by row type and, where several share a type, by name.</summary>
public sealed class DataTableService : Service
{
    private readonly Dictionary<(Type Row, string? Name), DataTableBase> m_Tables = [];

    public int Count => m_Tables.Count;

    public DataTableBase CreateDataTable(Type rowType, string? name = null) =>
        m_Tables[(rowType, name)] = (DataTableBase)Activator.CreateInstance(typeof(DataTable<>).MakeGenericType(rowType))!;

    public DataTable<T> GetDataTable<T>(string? name = null)
        where T : DataRowBase, new() =>
        m_Tables.GetValueOrDefault((typeof(T), name)) as DataTable<T>
            ?? throw new FrameworkException($"The table of {typeof(T).Name} is not loaded.");
}
