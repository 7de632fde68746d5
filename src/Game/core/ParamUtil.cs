/*
 * Looks up tuning values by name and converts their text to numbers, vectors or arrays. The typed
 * getters go through GetString, which builds a shared dictionary from the DRParam table on first
 * use. The order and reward getters also keep their parsed arrays in static fields, so each is
 * parsed once and later calls return the same instance. Nothing here resets these caches, so the
 * table must be loaded before the first call.
 */
using System.Globalization;

namespace Velmor;

/// <summary>The tuning values of the parameter table, by name. A missing name is a mistake in the content.</summary>
public static class ParamUtil
{
    private static Dictionary<string, string>? s_Values;
    private static int[]? m_OrderBaseArr;
    private static int[]? m_OrderStarArr;
    private static int[]? m_OrderExpArr;
    private static int[]? m_TravelOrderBaseArr;
    private static float[]? m_OrderRewardMultipleArr;
    private static float[]? m_OrderExpMultipleArr;
    private static float[]? m_RewardAdRateArr;

    public static string GetString(string key)
    {
        // ToDictionary throws on a repeated key, so DistinctBy comes first and the earliest row of
        // a name wins.
        s_Values ??= Table<DRParam>.All.DistinctBy(row => row.Name).ToDictionary(row => row.Name, row => row.Value);
        return s_Values.GetValueOrDefault(key) ?? throw new FrameworkException($"The parameter table has no \"{key}\".");
    }

    /// <summary>
    /// Accepts whole numbers only: "12" gives 12, while "1.5" throws a FormatException.
    /// </summary>
    public static int GetInt(string key) => int.Parse(GetString(key), CultureInfo.InvariantCulture);

    /// <summary>
    /// NumberStyles.Float leaves out thousands separators, so "1,5" throws instead of being read as
    /// 15.
    /// </summary>
    public static float GetFloat(string key) => float.Parse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture);

    public static Vector2 GetVec2(string key) => DataTableExtension.ParseVector2(GetString(key));

    public static Int2 GetVec2I(string key) => DataTableExtension.ParseVector2Int(GetString(key));

    public static Vector3 GetVec3(string key) => DataTableExtension.ParseVector3(GetString(key));

    public static int[] GetIntArray(string key) => Utilities.UConvert.ParseIntArray(GetString(key));

    public static float[] GetFloatArray(string key) => Utilities.UConvert.ParseFloatArray(GetString(key));

    /// <summary>
    /// Parsed on the first call and shared by later ones; a failed lookup or parse leaves the field
    /// null, so the next call tries again.
    /// </summary>
    public static IReadOnlyList<int> OrderBaseArr() => m_OrderBaseArr ??= GetIntArray(Constant.Param.Order_Base);

    public static IReadOnlyList<int> OrderStarArr() => m_OrderStarArr ??= GetIntArray(Constant.Param.Order_Star);

    public static IReadOnlyList<int> OrderExpArr() => m_OrderExpArr ??= GetIntArray(Constant.Param.Order_Exp);

    public static IReadOnlyList<int> TravelOrderBaseArr() => m_TravelOrderBaseArr ??= GetIntArray(Constant.Param.Order_Travel_Base);

    public static IReadOnlyList<float> OrderRewardMultipleArr() =>
        m_OrderRewardMultipleArr ??= GetFloatArray(Constant.Param.Order_Reward_Multiple);

    public static IReadOnlyList<float> OrderExpMultipleArr() => m_OrderExpMultipleArr ??= GetFloatArray(Constant.Param.Order_Exp_Multiple);

    public static IReadOnlyList<float> ADRewardRateArr() => m_RewardAdRateArr ??= GetFloatArray(Constant.Param.AD_Reward);
}
