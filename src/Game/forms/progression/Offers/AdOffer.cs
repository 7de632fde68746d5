using static Velmor.Brennick.GameUtils;

namespace Velmor.Brennick;

/// <summary>What the offer form says for a placement.</summary>
/// <param name="Param">The parameter behind the offer's amount, or behind the number in its description.</param>
/// <param name="InMinutes">The description that counts its parameter's seconds in minutes, for a time of whole minutes.</param>
internal sealed record AdOffer(
    string Title = "",
    string Description = "",
    string Claim = "",
    string Picture = "",
    string? Param = null,
    EGameResType? Currency = null,
    string? InMinutes = null)
{
    /// <summary>The shortest time, in seconds, that reads better in minutes: "1 minutes" would not.</summary>
    private const int FewestMinutes = 120;

    private const string ResourceClaim = "String_AD_Resource_Claim";
    private const string RecoverClaim = "String_AD_Recover_Claim";

    private static readonly AdOffer s_Gift = new("String_AD_Reward_Title", "String_AD_Reward_Des", ResourceClaim, "U_Image_ADReward");

    /// <summary>Coins and resource grow with the player's level.</summary>
    public int Amount => Param == null
        ? 0
        : ParamUtil.GetInt(Param) * (Currency is EGameResType.Coin or EGameResType.Resource ? RoleInfo.Instance.Level : 1);

    /// <summary>The description, and the number it shows: a time of whole minutes in minutes, else as it is.</summary>
    public (string Term, int Number) Described => InMinutes != null && Amount >= FewestMinutes && Amount % 60 == 0
        ? (InMinutes, Amount / 60)
        : (Description, Amount);

    public static AdOffer For(EAdType placement) => placement switch
    {
        EAdType.AddCoin => new(
            "String_AD_Coin_Title", "String_AD_Coin_Des", "String_AD_Coin_Claim", "U_AD_Money",
            Constant.Param.AD_Coin_Index, EGameResType.Coin),
        EAdType.AddResource => new(
            "String_AD_Resource_Title", "String_AD_Resource_Des", ResourceClaim, "U_AD_Resource",
            Constant.Param.AD_Resource_Index, EGameResType.Resource),
        EAdType.AddEnergy => new("String_AD_Power_Title", "String_AD_Power_Des", RecoverClaim, "U_AD_Energy"),
        EAdType.AddSpeedupTime => new("String_AD_Speed_Title", "String_AD_Speed_Des", RecoverClaim, "U_AD_Speed"),
        EAdType.DoubleIncome => new(
            "String_AD_Income_Title", "String_AD_Income_Des", "String_AD_Income_Claim", "U_AD_Double",
            Constant.Param.AD_Income_Time, InMinutes: "String_AD_Income_Des_Minutes"),
        EAdType.ADCoin => s_Gift with { Param = Constant.Param.AD_Reward_Coin, Currency = EGameResType.Coin },
        EAdType.ADResource => s_Gift with { Param = Constant.Param.AD_Reward_Resource, Currency = EGameResType.Resource },
        EAdType.ADDiamond => s_Gift with { Param = Constant.Param.AD_Reward_Diamond, Currency = EGameResType.Diamond },
        EAdType.ADSpeedUpEvent => new(
            "String_AD_Speedup_Title", "String_AD_Speedup_Des", "String_AD_Speedup_Button", "U_AD_SpeedUp_Continue",
            Constant.Param.AD_SpeedUp_ContinueTime, InMinutes: "String_AD_Speedup_Des_Minutes"),
        EAdType.ADDirectRepairEvent => new(
            "String_AD_Repair_Title", "String_AD_Repair_Des", "String_AD_Repair_Button", "U_AD_Repair",
            Constant.Param.AD_Repair_Num),
        _ => new(),
    };
}
