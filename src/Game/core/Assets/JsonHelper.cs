/*
 * Wraps System.Text.Json with one set of options, so that writing and reading agree on fields,
 * dates and floats. ToJson and ToObject let exceptions through, while the ReadAsset methods turn a
 * missing or malformed asset into null, with a logged warning or with a message for the caller.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmor;

/// <summary>
/// Records as JSON objects of their public fields and properties. Reading starts from the defaults and skips unknown
/// keys.
/// </summary>
public static class JsonHelper
{
    /// <summary>
    /// Without IncludeFields a type like BuildInfo, which has only fields, would read as all
    /// defaults. RespectNullableAnnotations makes a null in a non-nullable member a JsonException
    /// instead of letting it through.
    /// </summary>
    private static readonly JsonSerializerOptions s_Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Converters = { new DateConverter(), new FloatConverter() },
    };

    /// <summary>
    /// Uses the runtime type, so an object declared as its base class is written with its own
    /// members too.
    /// </summary>
    public static string? ToJson(object? obj) => obj == null ? null : JsonSerializer.Serialize(obj, obj.GetType(), s_Options);

    public static T? ToObject<T>(string json) => JsonSerializer.Deserialize<T>(json, s_Options);

    public static object ToObject(Type objectType, string json) =>
        throw new NotSupportedException("ToObject(Type objectType, string json)");

    /// <summary>A shipped record, or none when its asset is missing or malformed.</summary>
    public static T? ReadAsset<T>(string path)
        where T : class
    {
        T? record = ReadAsset<T>(path, out string? problem);
        if (problem != null)
            Log.Warning($"{path} could not be read: {problem}");

        return record;
    }

    /// <summary>A shipped record, or none and why.</summary>
    public static T? ReadAsset<T>(string path, out string? problem)
        where T : class
    {
        try
        {
            T? record = ToObject<T>(AssetFiles.ReadText(path));
            // The text "null" is valid JSON and yields no record without throwing, so it needs a
            // message of its own.
            problem = record == null ? "It holds no record." : null;
            return record;
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            // Both types derive from IOException, so the filter has let them in. Exceptions
            // outside the filter reach the caller.
            problem = failure is FileNotFoundException or DirectoryNotFoundException ? "It is missing." : failure.Message;
            return null;
        }
    }

    private sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetSingle();

        /// <summary>
        /// Keeps seven significant digits, so larger numbers may change on the way: 16777216 is
        /// written as 1.677722E+07 and reads back as 16777220.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString("G7", CultureInfo.InvariantCulture));
    }

    private sealed class DateConverter : JsonConverter<DateTime>
    {
        /// <summary>
        /// Reading demands exactly this form, month first; fractions of a second and the
        /// DateTimeKind are lost in writing.
        /// </summary>
        private const string Format = "MM/dd/yyyy HH:mm:ss";

        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            DateTime.ParseExact(reader.GetString() ?? "", Format, CultureInfo.InvariantCulture);

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(Format, CultureInfo.InvariantCulture));
    }
}
