namespace Velmor.Brennick;

// The videos that are offered when the player runs short. Their cool-downs end with the run.
public sealed partial class HomeMode
{
    private static DateTime AddCoinAdEnableTime;
    private static DateTime AddResAdEnableTime;
    private static int[] AddAdCdArr = [];

    /// <summary>Offers a video, and says whether it could. When it could not, the caller shows its own tip.</summary>
    public static bool OpenAdForm(EAdType type)
    {
        DateTime openFrom = type switch
        {
            EAdType.AddCoin => AddCoinAdEnableTime,
            EAdType.AddResource => AddResAdEnableTime,
            _ => DateTime.MinValue,
        };
        if (RoleInfo.Instance.Level < Constant.Definition.AdShowLevel || Clock.UtcNow < openFrom)
            return false;

        GameInstance.UI.OpenForm(Constant.UIFormId.AdForm, type);
        return true;
    }

    /// <summary>Starts an offer's cool-down, after its video has been watched.</summary>
    public static void UpdateAdCd(EAdType type)
    {
        if (type == EAdType.AddCoin)
            AddCoinAdEnableTime = Clock.UtcNow.AddSeconds(AddAdCdArr[0]);
        else if (type == EAdType.AddResource)
            AddResAdEnableTime = Clock.UtcNow.AddSeconds(AddAdCdArr[1]);
    }

    private static void OpenAdOffers()
    {
        AddAdCdArr = ParamUtil.GetIntArray(Constant.Param.AD_CDtime);
        AddCoinAdEnableTime = AddResAdEnableTime = Clock.UtcNow;
    }
}
