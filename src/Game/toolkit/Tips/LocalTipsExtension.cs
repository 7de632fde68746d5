namespace Velmor;

public static class LocalTipsExtension
{
    private static readonly HashSet<string> s_Shortages =
    [
        Constant.Language.Tips_NoCar, Constant.Language.Tips_NoBus, Constant.Language.Tips_NoRoad, Constant.Language.Tips_UnselectCar,
        Constant.Language.Tips_NoPower, Constant.Language.Tips_NoRoadNum, Constant.Language.Tips_NoCoin, Constant.Language.Tips_NoResource,
        Constant.Language.Tips_NoExp, Constant.Language.Tips_CantBuildBridge, Constant.Language.Tips_CantBuildRoad,
    ];

    /// <summary>Shows a term as a toast, after a warning sound if it tells of a shortage.</summary>
    public static void ShowLocalTips(this TipsUI tips, string key)
    {
        if (s_Shortages.Contains(key))
            GameInstance.Sound.PlaySound(Constant.Sound.ResourceNotEnough);

        tips.ShowTips(key);
    }
}
