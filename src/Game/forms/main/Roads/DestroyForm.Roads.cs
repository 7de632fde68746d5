/*
 * Lets the player remove one road for a refund, or pick several roads to remove or upgrade
 * together. ShowRoad prepares the single case, which DeleteClick carries out. BeginPicking starts
 * the batch case: it hands the selected road to the build system, and the public Update methods
 * then set the totals shown. ConfirmClick or CancelClick ends it through EndPicking, whose closing
 * animation closes the form when it completes. Both cases keep their amount in m_Refound, and
 * IsUpgradeMode decides whether that is paid out or charged.
 */
namespace Velmor.Brennick;

// Removing one road, and picking several to remove or to upgrade.
public sealed partial class DestroyForm
{
    internal SceneObject m_RoadRemovePanel = null!;
    internal Button m_RoadRemoveBtn = null!;
    internal Text m_TxtRoadRefund = null!;
    internal Button m_RoadRemoveMultipleBtn = null!;
    internal Button m_RoadUpgradeBtn = null!;
    internal SceneObject m_TipsPanel = null!;

    internal SceneObject m_MultiSelectPanel = null!;
    internal Text m_CostTxt = null!;
    internal Button m_RemoveCancelBtn = null!;
    internal Button m_RemoveConfirmBtn = null!;

    internal SceneObject m_MultiUpgradePanel = null!;
    internal Text m_UpgradeCostTxt = null!;
    internal Text m_UpgradeCountTxt = null!;
    internal Image m_UpgradeOldImage = null!;
    internal Image m_UpgradeNewImage = null!;
    internal Button m_UpgradeCancelBtn = null!;
    internal Button m_UpgradeConfirmBtn = null!;

    private TweenPlayer m_OperateOpenAni = null!;
    private TweenPlayer m_OperateCloseAni = null!;
    private TweenPlayer m_UpgradeOpenAni = null!;
    private TweenPlayer m_UpgradeCloseAni = null!;
    /// <summary>
    /// True from BeginPicking until EndPicking or the form's close. OnClose reads it to know
    /// whether the build system's selection must still be cancelled.
    /// </summary>
    private bool m_IsMultiSelect;

    /// <summary>The refund for what is to be removed, or the price of the upgrade.</summary>
    private int m_Refound;

    /// <summary>
    /// Decides what m_Refound means, which panel closes, and whether UpdateSelRoad and
    /// OnCurrencyChanged do anything.
    /// </summary>
    public bool IsUpgradeMode { get; private set; }

    public void UpdateRefound(int cost) => m_CostTxt.ShowNumber(m_Refound = cost);

    /// <param name="curr">The pieces of the next kind that there would be, out of the <paramref name="max"/> allowed.</param>
    public void UpdateCost(int curr, int max, int cost)
    {
        m_UpgradeCountTxt.ShowShare(curr, max);
        UpdateUpgradeCost(cost);
    }

    public void UpdateUpgradeCost(int cost) => m_UpgradeCostTxt.ShowCoinCost(m_Refound = cost);

    public void ClearUpgradeCost() => UpdateCost(0, 0, 0);

    /// <summary>Shows a road's kind and the one that it would become.</summary>
    public void UpdateSelRoad(BuildObject obj)
    {
        if (!IsUpgradeMode)
            return;

        m_SelectObj = obj;
        ShowKind(m_UpgradeOldImage, obj.BuildingId);
        // The next kind is found by adding one to the id, so the kinds of road must keep
        // consecutive ids in upgrade order.
        ShowKind(m_UpgradeNewImage, obj.BuildingId + 1);
    }

    private static void ShowKind(Image image, int roadId)
    {
        // An id without a row leaves the picture and name as they were.
        if (Table<DRBuilding>.Row(roadId) is not { } row)
            return;

        image.ShowSprite(row.Icon);
        image.Owner.GetInChildren<Text>()!.Term = row.Name;
    }

    private static IEnumerator<Wait> RefreshTaskAfterScan()
    {
        // The scan flag is first read a frame after the removal, and the task is refreshed only
        // once the flag is true.
        yield return Wait.Frame;
        yield return Wait.Until(() => Mode.BuildSystem.IsScanFinish);
        Mode.GameForm?.RefreshMainTask();
    }

    private void InitRoads()
    {
        (m_OperateOpenAni, m_OperateCloseAni) = m_MultiSelectPanel.InAndOut();
        (m_UpgradeOpenAni, m_UpgradeCloseAni) = m_MultiUpgradePanel.InAndOut();
        // Close waits for the slide-out to complete, so the panel is seen leaving. OnClose pauses
        // both tweens, so that neither calls Close later.
        m_OperateCloseAni.Completed += Close;
        m_UpgradeCloseAni.Completed += Close;
        m_RoadRemoveBtn.Clicked += DeleteClick;
        m_RoadRemoveMultipleBtn.Clicked += MultiplyDeleteClick;
        m_RoadUpgradeBtn.Clicked += MultiplyUpgradeClick;
        m_RemoveCancelBtn.Clicked += CancelClick;
        m_UpgradeCancelBtn.Clicked += CancelClick;
        m_RemoveConfirmBtn.Clicked += ConfirmClick;
        m_UpgradeConfirmBtn.Clicked += ConfirmClick;
    }

    private void OnCurrencyChanged(CurrencyChangeEventArgs change)
    {
        // Draws the same price again when the coins change; a refund does not depend on the
        // balance.
        if (IsUpgradeMode && change.Type == ECurrencyType.Coin)
            UpdateUpgradeCost(m_Refound);
    }

    private void ShowRoad(Road road)
    {
        GameInstance.Sound.PlaySound(Constant.Sound.ChooseRoad);
        // The cast drops the fraction: a cost of 25 at a ratio of 0.5 would refund 12. A road
        // without info refunds 0.
        m_Refound = (int)((RoleInfo.Instance.RoadInfo(road.BuildingId)?.Cost ?? 0) * ParamUtil.GetFloat(Constant.Param.Road_Remove));
        m_TxtRoadRefund.ShowNumber(m_Refound);
        m_RoadUpgradeBtn.Owner.Active = !road.IsMax;
    }

    /// <summary>Removes the selected road for its refund, and closes the form.</summary>
    public void DeleteClick()
    {
        // The refund depends on the deletion succeeding, but the form closes either way.
        if (m_SelectObj.OrNone() is { } road && Mode.BuildSystem.DeleteObjById(road.UId))
            PayRefund(m_Refound);

        Close();
    }

    private static void PayRefund(int coins)
    {
        GameInstance.Sound.PlaySound(Constant.Sound.RemoveRoad);
        Scheduler.Run(RefreshTaskAfterScan());
        // A refund of zero still plays the sound and refreshes the task.
        if (coins > 0)
            RoleInfo.Instance.AddCoin(coins);
    }

    /// <summary>Starts picking roads to remove together, from the selected one.</summary>
    public void MultiplyDeleteClick() => BeginPicking(upgrade: false);

    /// <summary>Starts picking roads to raise to the next kind together, from the selected one.</summary>
    public void MultiplyUpgradeClick() => BeginPicking(upgrade: true);

    private void BeginPicking(bool upgrade)
    {
        GameInstance.Sound.PlaySound(Constant.Sound.ButtonTap);
        if (m_SelectObj.OrNone() is not { } road)
            return;

        (m_IsMultiSelect, IsUpgradeMode) = (true, upgrade);
        // Wipes the single road's refund that ShowRoad left in m_Refound, so that it is not
        // counted in the batch.
        ClearUpgradeCost();
        // Needs IsUpgradeMode set already, as it returns at once without it.
        UpdateSelRoad(road);
        Mode.BuildSystem.BeginMultipleSelect(road, upgrade);
        Mode.ClearClickBuilding(HomeMode.EClearSelectType.All);
        (m_RemovePanel.Active, m_RoadRemovePanel.Active, m_TipsPanel.Active) = (false, false, true);
        (upgrade ? m_UpgradeOpenAni : m_OperateOpenAni).Restart();
    }

    /// <summary>Pays for the picked roads' upgrade, or removes them for their refund.</summary>
    public void ConfirmClick()
    {
        // Copied before the build system is called, since the Update methods overwrite m_Refound.
        int coins = m_Refound;
        // When UpgradeRoad returns false, nothing is charged and picking goes on.
        if (!m_IsMultiSelect || (IsUpgradeMode && !Mode.BuildSystem.UpgradeRoad()))
            return;

        if (IsUpgradeMode)
        {
            GameInstance.Sound.PlaySound(Constant.Sound.RoadComplete);
            if (coins != 0)
                RoleInfo.Instance.AddCoin(-coins);
        }
        else
        {
            Mode.BuildSystem.DeleteSelObj();
            PayRefund(coins);
        }

        EndPicking();
    }

    /// <summary>Lets go of the picked roads, leaving them as they were.</summary>
    public void CancelClick()
    {
        GameInstance.Sound.PlaySound(Constant.Sound.ButtonTap);
        // After EndPicking the panel is still sliding out, and a second tap then gets no further
        // than the sound.
        if (!m_IsMultiSelect)
            return;

        Mode.BuildSystem.CancelSelect();
        EndPicking();
    }

    /// <summary>
    /// Chooses the closing animation before IsUpgradeMode is reset, or an upgrade would play the
    /// removal panel's. Clearing m_IsMultiSelect keeps OnClose from cancelling the selection again.
    /// </summary>
    private void EndPicking()
    {
        (IsUpgradeMode ? m_UpgradeCloseAni : m_OperateCloseAni).Restart();
        (m_IsMultiSelect, IsUpgradeMode, m_TipsPanel.Active) = (false, false, false);
    }
}
