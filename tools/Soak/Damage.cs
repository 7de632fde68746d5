using System.Globalization;
using System.Text.Json.Nodes;

namespace Velmor.Brennick.Tools;

/// <summary>
/// Ways to damage a saved value: nonsense of every JSON kind, and values that read well but lie outside what the tables
/// hold: a level, star or id past the end, and a negative count. Records and lists are damaged inside.
/// </summary>
internal static class Damage
{
    private const int PastTheTable = 999_999;
    private const int Negative = -5;

    private static readonly string[] s_Nonsense = ["\"?;|,{\"", "-1", "1e300", "\"\"", "null", "\"{}\"", "\"-5\"", "[1]"];

    // Fields of the site records, by what they hold.
    private static readonly string[] s_Levels = ["Star", "Level", "LoadEfficiencyLevel", "ParkingLevel", "QueueLevel", "SightCapacityLv", "CostLevel"];
    private static readonly string[] s_Ids = ["StaffId", "LandmarkId", "ProductId", "ProductTypeId", "CarTypeId", "VillageId", "CarType", "VehicleId", "Id"];
    private static readonly string[] s_Counts = ["Count", "Storage", "Current", "Max", "Exp"];

    /// <summary>The most ways there are to damage one value.</summary>
    public static int Ways => s_Nonsense.Length + 3;

    public static JsonNode?[] Of(JsonNode? value) =>
        [.. s_Nonsense.Select(text => JsonNode.Parse(text)), .. OutOfTable(value)];

    private static IEnumerable<JsonNode?> OutOfTable(JsonNode? value)
    {
        if (value is JsonValue number && number.TryGetValue(out double _))
        {
            yield return PastTheTable;
            yield return Negative;
        }
        else if (value is JsonValue text && text.TryGetValue(out string? words))
        {
            foreach (string damaged in OutOfTable(words))
                yield return damaged;
        }
    }

    private static IEnumerable<string> OutOfTable(string text)
    {
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
        {
            yield return Negative.ToString(CultureInfo.InvariantCulture);
        }
        else if (text.StartsWith('{') && JsonNode.Parse(text) is JsonObject record)
        {
            yield return Replaced(record, s_Levels, PastTheTable);
            yield return Replaced(record, s_Ids, PastTheTable);
            yield return Replaced(record, s_Counts, Negative);
        }
        else if (text.Contains(',') && text.Split(';', StringSplitOptions.RemoveEmptyEntries) is [_, ..] entries)
        {
            // Lists of entries whose first field is an id and whose second is a level or a count.
            yield return Field(entries, 0, PastTheTable);
            yield return Field(entries, 1, PastTheTable);
            yield return Field(entries, 1, Negative);
        }
    }

    private static string Replaced(JsonObject record, string[] names, int value)
    {
        JsonNode copy = record.DeepClone();
        Replace(copy, names, value);
        return copy.ToJsonString();
    }

    private static void Replace(JsonNode? node, string[] names, int value)
    {
        if (node is JsonArray list)
        {
            foreach (JsonNode? item in list)
                Replace(item, names, value);
        }
        else if (node is JsonObject record)
        {
            foreach (string key in record.Select(entry => entry.Key).ToArray())
            {
                if (names.Contains(key) && record[key] is JsonValue)
                    record[key] = value;
                else
                    Replace(record[key], names, value);
            }
        }
    }

    private static string Field(string[] entries, int index, int value) => string.Concat(entries.Select(entry =>
    {
        string[] fields = entry.Split(',');
        if (index < fields.Length)
            fields[index] = value.ToString(CultureInfo.InvariantCulture);

        return string.Join(',', fields) + ";";
    }));
}
