using System.Globalization;

namespace Velmor.Brennick;

/// <summary>A placed object as one line of seven comma-separated fields, in the map file and in the save.</summary>
public readonly record struct BuildingRecord(int UId, int BuildingId, int Star, Int2 Cell, PlaceObjectBase.EDir Dir, string ExtData)
{
    private const int NumberCount = 6;

    /// <summary>The record in a line, or none when the line is short or one of its numbers is not one.</summary>
    public static BuildingRecord? Parse(string line)
    {
        string[] fields = line.Split(',');
        if (fields.Length <= NumberCount)
            return null;

        Span<int> numbers = stackalloc int[NumberCount];
        for (int i = 0; i < NumberCount; i++)
        {
            if (!int.TryParse(fields[i], CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        return new(numbers[0], numbers[1], numbers[2], new(numbers[3], numbers[4]), (PlaceObjectBase.EDir)numbers[5], fields[NumberCount]);
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{UId},{BuildingId},{Star},{Cell.X},{Cell.Y},{(int)Dir},{ExtData}");
}
