using System.Runtime.CompilerServices;

namespace Velmor;

/// <summary>
/// The base of every row type. A row's columns are its properties with a private setter, in the order they are
/// declared, a base class's first. That order is the order in the table's asset.
/// </summary>
public abstract class TableRow : DataRowBase
{
    private int m_Id;

    public override int Id => m_Id;

    public override bool ParseDataRow(string dataRowString, object? userData)
    {
        string[] cells =
        [
            .. dataRowString.Split(DataTableExtension.DataSplitSeparators)
                .Select(cell => cell.Trim(DataTableExtension.DataTrimSeparators)),
        ];
        Column[] columns = Column.AllOf(GetType());
        if (cells.Length < columns.Length + 2)
            throw new FormatException($"The row has {cells.Length - 1} cells and needs {columns.Length + 1}.");

        m_Id = Column.ParseInt(cells[1]);
        for (int i = 0; i < columns.Length; i++)
            columns[i].Parse(this, cells[i + 2]);

        return true;
    }

    public override bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData)
    {
        using var reader = new BinaryReader(new MemoryStream(dataRowBytes, startIndex, length, writable: false));
        m_Id = reader.Read7BitInt();
        foreach (Column column in Column.AllOf(GetType()))
            column.Read(this, reader);

        return true;
    }

    /// <summary>One of a run of numbered columns, counting from 1.</summary>
    protected static T Numbered<T>(int id, ReadOnlySpan<T> values, [CallerMemberName] string getter = "") =>
        id >= 1 && id <= values.Length ? values[id - 1] : throw new FrameworkException($"{getter} with invalid id '{id}'.");

    protected static T At<T>(int index, ReadOnlySpan<T> values, [CallerMemberName] string getter = "") =>
        (uint)index < values.Length ? values[index] : throw new FrameworkException($"{getter} with invalid index '{index}'.");
}
