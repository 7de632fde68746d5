using System.Globalization;

namespace Velmor.Brennick.Tools;

/// <summary>A table before it is encoded.</summary>
/// <param name="Origin">The file to edit, for messages.</param>
/// <param name="Lines">One for each row: its id and its columns, separated by tabs.</param>
internal sealed record SourceTable(string Name, string Origin, IReadOnlyList<string> Lines)
{
    public Type RowType =>
        DataTableExtension.RowTypeOf(Name) ?? throw new InvalidDataException($"{Origin}: there is no row type for {Name}.");

    public string Header => string.Join('\t', ["Id", .. Column.AllOf(RowType).Select(column => column.Name)]);

    /// <summary>
    /// The sheets in <c>content/tables/</c>, whose first line names the columns, and every worked-out table. A worked-out
    /// table of a sheet's name adds its rows to the sheet's, as the sites add theirs to the entities, in the order of the ids.
    /// </summary>
    public static IEnumerable<SourceTable> All() => AssetTree.Sources("tables", "*.tsv")
        .Select(source => Read(source.File, $"content/tables/{source.Relative}"))
        .Concat(Discover.All<ITableSource>().SelectMany(source => source.Tables()))
        .GroupBy(table => table.Name)
        .Select(tables => tables.Aggregate(Join));

    public List<TableRow> Parse() => [.. Lines.Select(ParseRow)];

    private static SourceTable Read(string file, string origin)
    {
        string[] lines = [.. File.ReadLines(file).Where(line => line.Length > 0 && !line.StartsWith('#'))];
        var table = new SourceTable(Path.GetFileNameWithoutExtension(file), origin, [.. lines.Skip(1)]);
        return lines.FirstOrDefault() == table.Header
            ? table
            : throw new InvalidDataException($"{origin}: the first line must be: {table.Header}");
    }

    private static SourceTable Join(SourceTable sheet, SourceTable more) => new(sheet.Name, $"{sheet.Origin} and {more.Origin}",
        [.. sheet.Lines.Concat(more.Lines).OrderBy(line => int.Parse(line.Split('\t')[0], CultureInfo.InvariantCulture))]);

    private TableRow ParseRow(string line)
    {
        var row = (TableRow)Activator.CreateInstance(RowType)!;
        try
        {
            row.ParseDataRow("\t" + line, null);
            return row;
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            throw new InvalidDataException($"{Origin}: {Name} row {line.Split('\t')[0]}: {problem.Message}");
        }
    }
}
