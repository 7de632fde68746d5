namespace Velmor.Brennick;

public sealed partial class MobileSDKComponent
{
    /// <summary>What the host calls each placement, in the order of <see cref="EAdType"/>.</summary>
    private static readonly string[] AdDesc =
    [
        "物品_金币不足补给",
        "物品_升星物资不足补给",
        "物品_砍树能量补给",
        "物品_游戏加速能量补充",
        "状态_双倍收益",
        "状态_刷新订单",
        "物品_玩家升级双倍奖励",
        "状态_车辆升级立即完成",
        "物品_离线双倍奖励",
        "状态_立即完成角色休养",
        "物品_金币定期补给",
        "物品_升星物资定期补给",
        "物品_钻石定期补给",
        "道具_避免处罚",
        "物品_事件双倍奖励",
        "状态_游戏持续加速",
        "状态_直接修理加油",
    ];

    private IAdSource? m_AdSource;
    private EAdType m_AdType;

    /// <summary>The result goes to the source that asked last.</summary>
    public void ShowRewardVideo(IAdSource source, EAdType type)
    {
        (m_AdSource, m_AdType) = (source, type);
        Host?.Call("ShowRewardVideo", AdDesc[(int)type], (int)type);
    }

    /// <summary>Tells the host that a video is on offer.</summary>
    public void AdButtonShow(EAdType type)
    {
        if ((uint)type < AdDesc.Length)
            Host?.Call("AdButtonShow", AdDesc[(int)type], (int)type);
        else
            GameInstance.Tips.ShowTips("广告位与描述个数不匹配，请修改");
    }

    public void ShowIntAd() => Host?.Call("ShowInterstitialAD");

    /// <summary>No host shows banners.</summary>
    public void ShowBanner()
    {
    }

    public void CloseBanner()
    {
    }

    /// <summary>The game offers videos whether or not one is ready.</summary>
    public void OnVideoReady(string text)
    {
    }

    /// <summary>A video cut short earns nothing but the sparing of a penalty, and the player is told why.</summary>
    public void OnVideoFailed(string text)
    {
        if (m_AdSource != null && m_AdType != EAdType.ADPreventPunish)
            GameInstance.Tips.ShowLocalTips(Constant.Language.Tips_VideoEarly);

        m_AdSource?.AdEvent(played: false, m_AdType);
    }

    public void OnRewardVideoCompleted(string text)
    {
        if (m_AdSource == null)
            return;

        // The source may ask for the next video as it hears of this one.
        EAdType watched = m_AdType;
        m_AdSource.AdEvent(played: true, watched);
        GameInstance.Setting.AddDailyTaskCount(DailyTaskType.WatichAd, 1);
        SendEvent_RewardAd(watched.ToString());
    }
}
