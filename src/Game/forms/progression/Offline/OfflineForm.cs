/*
 * Turns the time away into whole paid minutes, multiplies them by the GDP and offers the sum,
 * either as it is or multiplied after a reward video. OnOpen clears the running total of seconds
 * and feeds the first span to AddTimeAway, which works out the sum and the texts anew from that
 * total. The claim button and AdEvent both end in Claim, which empties the sum, pays it and closes
 * the form.
 */
using System.Globalization;
using static Velmor.Brennick.GameUtils;
using static Velmor.Constant;

namespace Velmor.Brennick;

/// <summary>Pays what the valley earned while the player was away. It is opened with the seconds away.</summary>
public sealed class OfflineForm : DialogBaseForm, IAdSource
{
    private const string GuideFigure = "Guide";

    internal Button m_BtnClaim = null!;
    internal Button m_BtnAdClaim = null!;
    internal Text m_TxtAdClaim = null!;
    internal Text m_TxtOfflineTime = null!;
    internal Text m_TxtCurrentGDP = null!;
    internal Image m_ImgReward = null!;
    internal Text m_TxtReward = null!;
    internal SceneObject m_RoleContainer = null!;

    /// <summary>
    /// The coins for a multiple of one. AddTimeAway replaces it whole, and Claim sets it to zero.
    /// </summary>
    private double m_Value;
    private double m_SecondsAway;
    private SceneObject? m_Role;

    private static int AdMultiple => ParamUtil.GetInt(Param.Offline_AD);

    public override int InnerLayer() => UIFormInnerLayer.OfflineForm;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_BtnClaim.SetListener(() => Claim(1));
        m_BtnAdClaim.OnTap(OfferVideo);
        m_TxtAdClaim.SetParameter("Int", Plain(AdMultiple));
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_SecondsAway = 0;
        // The argument must be a boxed double; null or a boxed int fails at this cast.
        AddTimeAway((double)userData!);
        GameInstance.MobileSDK.AdButtonShow(EAdType.OfflineReward);
        ShowFigure(RoleInfo.Instance.GetRandomUnlockedRoleStaffInfos(1) is [var staff] ? staff.RoleData.Spine : GuideFigure);
    }

    /// <summary>Adds more time away to what the open form offers, up to the most that earns.</summary>
    public void AddTimeAway(double seconds)
    {
        if (IsClosing)
            return;

        m_SecondsAway += seconds;
        // Seconds are summed before the cast drops the part minute, so two spans of 30 seconds
        // earn one minute. 3930 seconds are 65.5 minutes, which pay as 65 and read as 1 h 5 min.
        int minutes = (int)Math.Min(TimeSpan.FromSeconds(m_SecondsAway).TotalMinutes, ParamUtil.GetInt(Param.Offline_Time_Max));
        m_Value = (double)RoleInfo.Instance.GetGDP() * minutes;
        m_TxtCurrentGDP.SetParameter("Int", Plain(RoleInfo.Instance.GetGDP()));
        // Only the parts of the time that there are: "1 h", "25 min", "1 h 5 min".
        (int hours, int rest) = (minutes / 60, minutes % 60);
        m_TxtOfflineTime.Term = (hours, rest) switch
        {
            ( > 0, 0) => "String_Offline_Hours",
            (0, _) => "String_Offline_Minutes",
            _ => "String_Offline_Time",
        };
        m_TxtOfflineTime.SetParameter("Int1", Plain(hours));
        m_TxtOfflineTime.SetParameter("Int2", Plain(rest));
        m_TxtReward.Value = Plain(m_Value);
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        m_Role?.Destroy();
        m_Role = null;
    }

    /// <summary>Pays once, and closes even when there is nothing to pay.</summary>
    public void Claim(int multiple)
    {
        double coins = m_Value * multiple;
        // Emptied before paying, so a video that ends after a plain claim finds nothing left to
        // pay.
        m_Value = 0;
        if (coins > 0)
        {
            GameInstance.Sound.PlaySound(Sound.GetReward);
            RoleInfo.Instance.AddCoin(coins);
            GameController.HomeOrNone?.ShowAddResEffect(EGameResType.Coin, (int)coins, m_ImgReward.Owner.Position, ad: multiple > 1);
        }

        CloseWithAnimation();
    }

    public void AdEvent(bool played, EAdType adType)
    {
        if (played && adType == EAdType.OfflineReward)
            Claim(AdMultiple);
    }

    private static string Plain(double number) => number.ToString("0", CultureInfo.InvariantCulture);

    private void OfferVideo()
    {
        if (!IsClosing)
            GameInstance.MobileSDK.ShowRewardVideo(this, EAdType.OfflineReward);
    }

    private void ShowFigure(string name) => GameInstance.Resource.LoadObjectAsset(AssetUtility.GetUISpineAsset(name), (_, figure, _) =>
    {
        // The asset may arrive after the form has closed, or twice after a reopening; one figure
        // at most is kept.
        if (IsOpen)
            m_Role ??= figure?.Clone(m_RoleContainer);
    });
}
