namespace Velmor.Brennick;

// What the previews and the picked roads cost, and whether the player has the pieces and the coins.
public sealed partial class BuildSystem
{
    /// <summary>The coins that removing the picked roads gives back.</summary>
    private int SelectionRefund => m_SelectBuildDic.Values.Sum(road => RefundFor(road.BuildingId));

    /// <summary>The coins that removing one piece of a road kind gives back.</summary>
    public static int RefundFor(int roadId) =>
        Maths.Ceiling(ParamUtil.GetFloat(Constant.Param.Road_Remove) * (RoleInfo.Instance.RoadInfo(roadId)?.Cost ?? 0));

    private static void ShowTip(string term) => GameInstance.Tips.ShowLocalTips(term);

    private static bool Refuse(string term)
    {
        ShowTip(term);
        return false;
    }

    /// <summary>Asks as the wallet will, which never lets the last coin go; otherwise an exact sum would buy roads for nothing.</summary>
    private static bool CheckCoins(int price)
    {
        if (price <= 0 || RoleInfo.Instance.CanSpendCoin(price))
            return true;

        if (!HomeMode.OpenAdForm(EAdType.AddCoin))
            ShowTip(Constant.Language.Tips_NoCoin);

        return false;
    }

    private int UpgradePrice(TrackInfo next) => next.Cost * m_SelectBuildDic.Count - SelectionRefund;

    private bool CheckBuildCount() =>
        EditorMode || PreviewAllowance is not { } allowance || m_PreviewBuildList.Count < allowance.Max - allowance.Count
        || Refuse(Constant.Language.Tips_NoRoadNum);

    private bool CheckBuildCost() => EditorMode || CheckCoins(PreviewPrice);

    private bool CheckUpgradeCount(bool add)
    {
        if (FirstPicked == null)
            return true;

        return UpgradeAllowance is { } next
            && (m_SelectBuildDic.Count + (add ? 1 : 0) <= next.Max - next.Count || Refuse(Constant.Language.Tips_NoRoadNum));
    }

    private bool CheckUpgradeCost() => FirstPicked == null || (UpgradeAllowance is { } next && CheckCoins(UpgradePrice(next)));

    private void UpdateUICost()
    {
        (GameInstance.UI.GetForm(Constant.UIFormId.RoadBuild) as BuildForm)?.UpdateCost(PreviewPrice);
        if (GameInstance.UI.GetForm(Constant.UIFormId.RemoveForm) is not DestroyForm form || !IsMultipleSelectMode)
            return;

        if (!m_IsUpgrade)
        {
            form.UpdateRefound(SelectionRefund);
        }
        else if (FirstPicked is { } road && UpgradeAllowance is { } next)
        {
            form.UpdateSelRoad(road);
            form.UpdateCost(next.Count + m_SelectBuildDic.Count, next.Max, UpgradePrice(next));
        }
        else
        {
            form.ClearUpgradeCost();
        }
    }
}
