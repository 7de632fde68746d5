using System.Globalization;

namespace Velmor.Brennick;

/// <summary>A line of the map file that gives one value for each cell of a column: its terrain or its unlock area.</summary>
public readonly record struct MapColumn(char Kind, int X, int?[] Values)
{
    public const char Terrain = 'T';
    public const char Area = 'C';

    public static bool IsColumn(string line) => line is [Terrain or Area, ..];

    /// <summary>The column in a line, or none without a column number. A value that is no number keeps its row, empty.</summary>
    public static MapColumn? Parse(string line)
    {
        string[] parts = line.Split(';');
        return IsColumn(line) && Number(parts[0][1..]) is { } x ? new(line[0], x, [.. parts.Skip(1).Select(Number)]) : null;
    }

    public override string ToString() => $"{Kind}{X};{string.Join(';', Values)}";

    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
}
