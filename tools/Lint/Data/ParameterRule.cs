/*
 * Holds the text of each parameter to a pattern, and the numbers in a few of them to further
 * rules. s_Forms ties names to a pattern and to the words used in the fault; a name in none of its
 * groups must be one whole number. Run first asks for a row for each name the game needs, then
 * tests the text of each row, and last uses Holds for limits that a pattern can't express.
 */
using System.Text.RegularExpressions;
using static Velmor.Constant.Param;

namespace Velmor.Brennick.Tools;

/// <summary>Every parameter is there once, in the form that its readers expect.</summary>
internal sealed class ParameterRule : DataRule
{
    private const string Whole = @"\d+";
    /// <summary>
    /// Neither pattern takes a sign or a bare point: 12 and 0.5 pass as Real, while -1 and .5 fail.
    /// </summary>
    private const string Real = @"\d+(\.\d+)?";
    private const int Tiers = 3;

    /// <summary>A parameter that is not listed here is one whole number.</summary>
    private static readonly (string Pattern, string Form, string[] Names)[] s_Forms =
    [
        (Real, "a number",
        [
            AD_Repair_ButtonShowtime, AD_Repair_CD, City_Collect_Time, Event_TimeLimit, Event_RewardGoldRatio, Event_PunishGoldRatio,
            GDP_Index, Order_Travel_DiamondRatio, Order_CD, Order_Cancel_CD, Road_Remove, RoleCD, SpeedUp_Multiple, Speed_Transfer,
            TrainStay, ShipStay, PlaneStay, TrainDelay, ShipDelay, PlaneDelay, TrainOrder_Multiple, ShipOrder_Multiple,
            PlaneOrder_Multiple, Tree_AutoGenerate_CD, Tree_AutoGenerate_Ratio, Vehicle_Broken_Time, Vehicle_Broken_TapFix,
            Vehicle_NoGas_Num, Vehicle_NoGas_Speed, Vehicle_Overtake_CD,
        ]),
        (List(Whole, 2), "two whole numbers", [AD_CDtime, Event_IntervalTime, Order_Choice_Product]),
        (List(Real, 2), "two numbers", [CarEvent_GetCoin_Ratio, Defalut_Resource, Order_Travel_Star, "UpgradeVehicle_Time"]),
        (List(Real, Tiers), "three numbers", [AD_Reward, Order_Exp_Multiple, Order_Reward_Multiple]),
        (List(Whole, Tiers), "three whole numbers", [TrainOrder_Diamond, ShipOrder_Diamond, PlaneOrder_Diamond]),
        (List(Whole, Site.TopStar), "a whole number for each star", [Order_Travel_Base]),
        ($"{Whole}(,{Whole})*", "a list of whole numbers",
            [Order_Base, Order_Star, Order_Exp, Task_UnlockBuildingNum, Tree_AutoGenerate_Type]),
        ($"{List(Whole, 2)}(;{List(Whole, 2)}){{2}}", "three pairs of whole numbers", ["ActivityReward"]),
        ($"{Real},{Whole}(;{Real},{Whole})*", "pairs of a factor and a key", [Order_SatisfactionMax]),
    ];

    /// <summary>Names that are declared but that nothing reads.</summary>
    private static readonly string[] s_Unread =
        [Order_Satisfaction, Order_SatisfactionBase, Order_SatisfactionReward, Vehicle_Broken_Ratio, Vehicle_NoGas_Ratio];

    protected override void Run()
    {
        // Each public field of Constant.Param must be a string constant, or reading it this way
        // throws.
        IEnumerable<string> inCode = typeof(Constant.Param).GetFields().Select(field => (string)field.GetRawConstantValue()!);
        // Union brings in names that s_Forms spells out as strings, such as "ActivityReward".
        // Names in s_Unread may lack a row, but a row that does exist is still tested below.
        foreach (string name in inCode.Except(s_Unread).Union(s_Forms.SelectMany(form => form.Names)))
            Require<DRParam>(Data.Param(name) != null, $"the game needs \"{name}\".");

        foreach (DRParam row in Data.Rows<DRParam>())
        {
            (string pattern, string form, _) =
                s_Forms.FirstOrDefault(form => form.Names.Contains(row.Name), (Whole, "a whole number", []));
            // The anchors make the pattern cover the whole value, so "1,2" fails where one whole
            // number is due. A new pattern with a bare | would need brackets, or each anchor would
            // hold only one side of it.
            Require(Regex.IsMatch(row.Value, $"^{pattern}$"), row, $"{row.Name} must be {form}.");
            // Data.Param gives one row per name, so any other row of that name differs from it and
            // is reported.
            Require(Data.Param(row.Name) == row, row, $"an earlier row is called {row.Name} too.");
        }

        // The chances are floats and their sum may be off by a rounding error, hence the
        // tolerance.
        Holds(AD_Reward, chances => Math.Abs(chances.Sum() - 1f) < 0.001f, "the chances must add up to 1.");
        Holds(Road_Remove, share => share[0] <= 1f, "removing a road would pay more than it cost.");
        Holds(Default_CarID, type => Has<DRVehicleType>((int)type[0]), "there is no such vehicle type.");
        Holds(Tree_AutoGenerate_Type, ids => ids.All(id => Data.Row<DRBuilding>((int)id)?.Kind == BuildObject.EBuildingType.Decorate),
            "only scenery regrows.");
        // Quality counts from 1 and picks an entry of Order_Exp: with five entries, 1 to 5 are
        // valid.
        RequireOfEach<DRProduct>(row => row.Quality >= 1 && row.Quality <= Data.Numbers(Order_Exp).Length,
            $"{Order_Exp} has no entry for this Quality.");
    }

    /// <summary>
    /// Builds a pattern for a fixed count: List(Whole, 3) gives \d+,\d+,\d+.
    /// </summary>
    private static string List(string item, int count) => string.Join(',', Enumerable.Repeat(item, count));

    /// <summary>
    /// A parameter without a row is passed over here, because the first loop in Run has already
    /// reported it.
    /// </summary>
    private void Holds(string name, Func<float[], bool> holds, string fault)
    {
        if (Data.Param(name) is { } row)
            Require(holds(Data.Numbers(name)), row, fault);
    }
}
