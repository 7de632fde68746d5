/*
 * Finds the row type behind a table's name, starts the table's loading and offers the text parsers
 * for composite cells. TableRow splits and trims its lines with the separators kept here, and
 * Column uses the Int2 and Vector3 parsers.
 */
using static Velmor.Utilities;

namespace Velmor;

public static class DataTableExtension
{
    public const string DataRowClassPrefixName = "Velmor.DR";

    internal static readonly char[] DataSplitSeparators = ['\t'];
    /// <summary>
    /// Trimmed from the ends of a cell only after the split at tabs, so quotes inside a cell stay
    /// and a quoted tab still separates cells.
    /// </summary>
    internal static readonly char[] DataTrimSeparators = ['"'];

    /// <summary>The row type of a table name without its underscored part.</summary>
    public static Type? RowTypeOf(string name) => typeof(TableRow).Assembly.GetType(DataRowClassPrefixName + name);

    /// <summary>Starts loading a table named "Type" or "Type_Name". False when that names no row type.</summary>
    public static bool LoadDataTable(
        this DataTableService dataTableComponent, string? dataTableName, string dataTableAssetName, object? userData)
    {
        // "Sound_Night" gives the type Velmor.DRSound and the table name "Night"; "Sound" alone
        // gives a null name. A null name or one with two underscores is refused.
        if (dataTableName?.Split('_') is not { Length: <= 2 } parts || RowTypeOf(parts[0]) is not { } rowType)
            return false;

        // The table must exist before it can read its asset. The true that follows means only that
        // reading was requested.
        dataTableComponent.CreateDataTable(rowType, parts.ElementAtOrDefault(1)).ReadData(dataTableAssetName, userData);
        return true;
    }

    public static Vector2 ParseVector2(string value) => UConvert.ParseV2(value);

    public static Int2 ParseVector2Int(string value) => UConvert.ParseV2I(value);

    public static Vector3 ParseVector3(string value) => UConvert.ParseV3(value);

    public static Vector4 ParseVector4(string value) => UConvert.ParseV4(value);

    public static Quaternion ParseQuaternion(string value) => UConvert.ParseQuaternion(value);

    public static Rect ParseRect(string value) => UConvert.ParseRect(value);

    public static Color ParseColor(string value) => UConvert.ParseColor(value);

    public static ByteColor ParseColor32(string value) => UConvert.ParseColor32(value);
}
