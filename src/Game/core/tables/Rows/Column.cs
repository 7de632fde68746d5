/*
 * Turns a row type's properties into an ordered list of columns and moves each value between a
 * row, its text cell and its binary form. AllOf builds that list by reflection, and TableRow walks
 * it to fill a row from either format. The binary form carries no names or markers, so writing and
 * reading must visit the same columns in the same order.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Velmor;

/// <summary>One column of a row type, with its text and binary encodings.</summary>
public sealed class Column
{
    private static readonly ConcurrentDictionary<Type, Column[]> s_ByRowType = [];

    /// <summary>
    /// Plain ints are 7-bit encoded, so 300 takes two bytes, while Int2 parts take four each. An
    /// int array stays text even in binary: 1 and 2 are written as the string "1,2" and go back
    /// through the text parser.
    /// </summary>
    private static readonly Dictionary<Type, Codec> s_Codecs = new()
    {
        [typeof(int)] = Codec.Of(ParseInt, reader => reader.Read7BitInt(), (writer, value) => writer.Write7BitEncodedInt(value)),
        [typeof(string)] = Codec.Of(text => text, reader => reader.ReadString(), (writer, value) => writer.Write(value)),
        [typeof(float)] = Codec.Of(
            text => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture),
            reader => reader.ReadSingle(),
            (writer, value) => writer.Write(value)),
        [typeof(bool)] = Codec.Of(bool.Parse, reader => reader.ReadBoolean(), (writer, value) => writer.Write(value)),
        [typeof(int[])] = Codec.Of(
            Utilities.UConvert.ParseIntArray,
            reader => Utilities.UConvert.ParseIntArray(reader.ReadString()),
            (writer, value) => writer.Write(string.Join(',', value))),
        [typeof(Int2)] = Codec.Of(
            DataTableExtension.ParseVector2Int,
            reader => reader.ReadVector2Int(),
            (writer, value) => Array.ForEach([value.X, value.Y], writer.Write)),
        [typeof(Vector3)] = Codec.Of(
            DataTableExtension.ParseVector3,
            reader => reader.ReadVector3(),
            (writer, value) => Array.ForEach([value.X, value.Y, value.Z], writer.Write)),
    };

    private readonly PropertyInfo m_Property;
    private readonly Codec m_Codec;

    private Column(PropertyInfo property)
    {
        m_Property = property;
        // An enum column borrows the int codec, which works because a boxed enum based on int
        // unboxes as int. A property type without a codec throws here, when the columns are first
        // built.
        m_Codec = s_Codecs[property.PropertyType.IsEnum ? typeof(int) : property.PropertyType];
    }

    public string Name => m_Property.Name;

    /// <summary>
    /// The recursion stops at TableRow and puts base columns first; DeclaredOnly keeps them from
    /// being listed twice. Reflection promises no order, hence the sort by metadata token. Computed
    /// properties have no setter and are skipped. DRSightUpgrade thus yields BuildingId, Star, Fee,
    /// Ticket, which TableRow takes from cells 2 to 5.
    /// </summary>
    public static Column[] AllOf(Type rowType) => s_ByRowType.GetOrAdd(rowType, static type => type == typeof(TableRow) ? [] :
    [
        .. AllOf(type.BaseType!),
        .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(property => property.SetMethod is { IsPrivate: true })
            .OrderBy(property => property.MetadataToken)
            .Select(property => new Column(property)),
    ]);

    public object ValueOf(TableRow row) => m_Property.GetValue(row)!;

    public void Write(TableRow row, BinaryWriter writer) => m_Codec.Write(writer, ValueOf(row));

    /// <summary>
    /// The invariant culture keeps parsing the same on every machine. An empty cell throws a
    /// FormatException instead of becoming 0.
    /// </summary>
    internal static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    internal void Parse(TableRow row, string cell) => m_Property.SetValue(row, m_Codec.Parse(cell));

    internal void Read(TableRow row, BinaryReader reader) => m_Property.SetValue(row, m_Codec.Read(reader));

    private sealed record Codec(Func<string, object> Parse, Func<BinaryReader, object> Read, Action<BinaryWriter, object> Write)
    {
        /// <summary>
        /// Wraps the typed functions in boxing ones, so that codecs of different types fit in one
        /// dictionary.
        /// </summary>
        public static Codec Of<T>(Func<string, T> parse, Func<BinaryReader, T> read, Action<BinaryWriter, T> write)
            where T : notnull => new(text => parse(text), reader => read(reader), (writer, value) => write(writer, (T)value));
    }
}
