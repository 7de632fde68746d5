using System.Globalization;

namespace Velmor.Brennick.Tools;

/// <summary>A table being worked out. Its rows take consecutive ids unless they are given one.</summary>
internal sealed class Sheet(string name, string origin)
{
    private readonly List<string> m_Lines = [];
    private readonly Dictionary<object, int> m_Ids = [];

    /// <summary>The id of the row that was added under a key.</summary>
    public int this[object key] => m_Ids[key];

    public void Add(object key, params object[] cells) => Put(m_Ids[key] = m_Lines.Count + 1, cells);

    public void Put(int id, params object[] cells) => m_Lines.Add(string.Join('\t', cells.Prepend(id).Select(Cell)));

    public SourceTable ToTable() => new(name, origin, m_Lines);

    private static string Cell(object value) => value switch
    {
        Int2 pair => $"{pair.X},{pair.Y}",
        Enum choice => choice.ToString("D"),
        IEnumerable<int> list => string.Join(',', list),
        double number => number.ToString("0.###", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };
}
