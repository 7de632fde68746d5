using System.Globalization;
using System.Text;

namespace Velmor.Brennick;

/// <summary>Lane waypoints, and a few small services for sites and forms.</summary>
public static partial class GameUtils
{
    private static readonly string[] ResIconArr =
        ["U_Icon_Coin", "U_Icon_Resource", "U_Icon_Power", "U_Icon_Gem", "U_Icon_Satisfaction", "U_Trophy", "U_Activity"];

    private static readonly StringBuilder StrBuilder = new();

    public enum EGameResType
    {
        Coin,
        Resource,
        Energy,
        Diamond,
        SatisfactionExp,
        ReputationExp,
        DailyTaskExp,
    }

    public static string GetResIcon(EGameResType type) => ResIconArr[Math.Clamp((int)type, 0, ResIconArr.Length - 1)];

    /// <summary>Shows one toast with an icon and an amount for each gain that is not zero.</summary>
    public static void ShowAddResTips(params ReadOnlySpan<(EGameResType Type, int Amount)> args)
    {
        if (args.IsEmpty)
            return;

        StrBuilder.Clear();
        foreach ((EGameResType type, int amount) in args)
        {
            if (amount != 0)
                StrBuilder.Append(CultureInfo.InvariantCulture, $"[`#{GetResIcon(type)}`]+{amount}");
        }

        if (StrBuilder.Length > 0)
            GameInstance.Tips.ShowTips(new TipsParams { Msg = StrBuilder.ToString(), Mutiple = true });
    }

    /// <summary>The term for a demand's distance tier.</summary>
    public static string GetDistanceLanguage(int dis) => dis switch
    {
        1 => Constant.Language.Product_Distance_Short,
        2 => Constant.Language.Product_Distance_Medium,
        3 => Constant.Language.Product_Distance_Long,
        _ => "",
    };
}
