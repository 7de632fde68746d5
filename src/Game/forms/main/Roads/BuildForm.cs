/*
 * The form swaps between two panels, the list of roads and the cost of what is painted, with
 * IsSelectMode saying which one counts. Changes of mode set that flag first and then start a
 * closing animation, and the handlers at the animation's end open the other panel or close the
 * form. BuildClick leads into painting, and ConfirmClick or CancelClick leads back. The painting
 * itself is done by the home mode's build system, while UpdateCost keeps the price that
 * ConfirmClick charges.
 */
namespace Velmor.Brennick;

/// <summary>Lays roads: the player picks a kind from a list, paints pieces on the map, and pays for them or thinks better of it.</summary>
public sealed class BuildForm : UIFormBase
{
    internal Button? m_CloseBtn;
    internal SceneObject m_BuildSelPanel = null!;
    internal BuildingItem[] m_BuildingItemArr = [];
    internal SceneObject m_TipsPanel = null!;
    internal SceneObject m_BuildCostPanel = null!;
    internal Text m_CostTxt = null!;
    internal Button m_BtnCancel = null!;
    internal Button m_BtnConfirm = null!;

    private TweenPlayer m_SelectOpenAni = null!;
    private TweenPlayer m_SelectCloseAni = null!;
    private TweenPlayer m_BuildOpenAni = null!;
    private TweenPlayer m_BuildCloseAni = null!;
    private DRBuilding[] m_DrBuildingArr = [];
    /// <summary>
    /// The last price given to UpdateCost; ConfirmClick charges it, and a change of coins draws it
    /// again.
    /// </summary>
    private int m_BuildCost;

    /// <summary>True at the list, false while painting.</summary>
    public bool IsSelectMode { get; private set; } = true;

    public TweenPlayer AnimationOpen => m_SelectOpenAni;

    public Button BtnCancel => m_BtnCancel;

    public Button BtnConfirm => m_BtnConfirm;

    private static HomeMode Mode => GameController.Home;

    public BuildingItem GetFirstBuildItem() => m_BuildingItemArr[0];

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // The position in this array ties a road to its list item, in FillRows and in BuildClick
        // alike.
        m_DrBuildingArr = [.. Table<DRBuilding>.Where(row => row.BuildingType == (int)BuildObject.EBuildingType.Road)];
        (m_SelectOpenAni, m_SelectCloseAni) = m_BuildSelPanel.InAndOut();
        (m_BuildOpenAni, m_BuildCloseAni) = m_BuildCostPanel.InAndOut();
        m_SelectCloseAni.Completed += OnListGone;
        m_BuildCloseAni.Completed += ShowList;
        m_BtnCancel.Clicked += CancelClick;
        m_BtnConfirm.Clicked += ConfirmClick;
        m_CloseBtn?.OnTap(CloseWithAnimation);
        foreach ((int index, BuildingItem item) in m_BuildingItemArr.Index())
        {
            // Items beyond the number of roads are hidden, so a tap cannot pass an index outside
            // the array.
            item.Owner.Active = index < m_DrBuildingArr.Length;
            item.OperationBtn.OnTap(() => BuildClick(index));
        }
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        FillRows();
        IsSelectMode = true;
        m_BuildOpenAni.Rewind();
        ShowList();
        // The bars remember this serial id, and only a call with the same one, as in OnClose,
        // brings them back.
        Mode.GameForm?.ActiveBottomPanel(false, SerialId);
        GameInstance.Event.Subscribe<CurrencyChangeEventArgs>(OnCurrencyChanged);
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        // Closed by something else in mid-painting, the map would otherwise go on painting for good.
        if (!IsSelectMode && !isShutdown)
            GameController.HomeOrNone?.BuildSystem.ClearPreviewInfo();

        // Either animation, left running, would end on a closed form and call Close or ShowList
        // there.
        m_SelectCloseAni.Pause();
        m_BuildCloseAni.Pause();
        m_BtnConfirm.Owner.Active = m_BtnCancel.Owner.Active = true;
        GameController.HomeOrNone?.GameForm?.ActiveBottomPanel(true, SerialId);
        GameInstance.Event.Unsubscribe<CurrencyChangeEventArgs>(OnCurrencyChanged);
        base.OnClose(isShutdown, userData);
    }

    /// <summary>The form leaves this way only from its list.</summary>
    public override void CloseWithAnimation()
    {
        // While painting, the call does nothing: the pieces must first be confirmed or cancelled.
        if (!IsSelectMode || m_SelectCloseAni.IsPlaying)
            return;

        // A cost panel still on its way out is finished first. Left running, its end would call
        // ShowList and open the list again while the form is closing.
        if (m_BuildCloseAni.IsPlaying)
            m_BuildCloseAni.Complete();

        m_SelectCloseAni.Restart();
    }

    /// <summary>Shows the price of what is painted. The hint on how to paint goes once something is.</summary>
    public void UpdateCost(int cost)
    {
        m_CostTxt.ShowCoinCost(m_BuildCost = cost);
        if (cost > 0)
            m_TipsPanel.Active = false;
    }

    private static IEnumerator<Wait> CheckRoadTask(DRMainTask task)
    {
        // Newly laid roads count only once the build system has finished loading and scanning, so
        // the task's progress is read after that.
        yield return Wait.Until(() => Mode.BuildSystem is { IsLoading: false, IsScanFinish: true });
        Mode.GameForm?.RefreshMainTask();
        task.GetProgress((total, current) =>
        {
            if (total == current)
                GameInstance.Tips.ShowLocalTips(Constant.Language.Tips_TaskFinished);
        });
    }

    private void OnCurrencyChanged(CurrencyChangeEventArgs change)
    {
        // The price itself is unchanged; the label is drawn again because the player's coins are
        // not what they were.
        if (change.Type == ECurrencyType.Coin)
            UpdateCost(m_BuildCost);
    }

    private void FillRows()
    {
        foreach ((BuildingItem item, DRBuilding row) in m_BuildingItemArr.Zip(m_DrBuildingArr))
            item.SetBuildingInfo(row);
    }

    private void ShowList()
    {
        m_TipsPanel.Active = false;
        m_SelectOpenAni.Restart();
    }

    private void OnListGone()
    {
        // The list closes for two reasons. In select mode the player is leaving, so the form
        // closes; otherwise a road was picked, and the cost panel and painting hint take the
        // list's place.
        if (IsSelectMode)
        {
            Close();
            return;
        }

        m_BuildOpenAni.Restart();
        m_TipsPanel.Active = true;
    }

    private void BuildClick(int index)
    {
        // The items can still be tapped while the list slides away, and a second pick must not
        // start another preview.
        if (!IsSelectMode)
            return;

        int roadId = m_DrBuildingArr[index].Id;
        // A road with no record, or with its allowance used up, is refused: 5 of 5 stops here, 4
        // of 5 goes on.
        if (RoleInfo.Instance.RoadInfo(roadId) is not { } allowance || allowance.Count >= allowance.Max)
        {
            GameInstance.Tips.ShowLocalTips(Constant.Language.Tips_NoRoadNum);
            return;
        }

        // The flag must change before the list's closing animation ends, or OnListGone would close
        // the form.
        IsSelectMode = false;
        // Clears the price left over from the last round of painting.
        UpdateCost(0);
        Mode.BuildSystem.PreviewBuild(roadId, 0);
        m_SelectCloseAni.Restart();
    }

    /// <summary>Pays for the painted pieces and lays them, unless the map refuses them.</summary>
    public void ConfirmClick()
    {
        // Taken before ConfirmBuild, so the charge is the price on show at the tap, even if
        // UpdateCost is called while the roads are laid.
        int cost = m_BuildCost;
        // If the map refuses, nothing is charged and the mode stays, so the player can go on
        // painting.
        if (IsSelectMode || !Mode.BuildSystem.ConfirmBuild())
            return;

        GameInstance.Sound.PlaySound(Constant.Sound.BuildRoad);
        IsSelectMode = true;
        m_BuildCloseAni.Restart();
        if (cost > 0)
            RoleInfo.Instance.AddCoin(-cost);

        // The list is about to return, and its items were last filled before these pieces were
        // laid.
        FillRows();

        // Not a routine of the form, which the player may well close before the roads have been scanned.
        if (Table<DRMainTask>.Row(GameInstance.Setting.GetCurrentTaskId()) is { Type: DRMainTask.TaskType.BuildRoad } task)
            Scheduler.Run(CheckRoadTask(task));
    }

    /// <summary>Drops the painted pieces and goes back to the list.</summary>
    public void CancelClick()
    {
        GameInstance.Sound.PlaySound(Constant.Sound.ButtonTap);
        if (IsSelectMode)
            return;

        // Back in select mode, a later OnClose does not clear the preview a second time, and taps
        // on the list work again.
        IsSelectMode = true;
        m_BuildCloseAni.Restart();
        Mode.BuildSystem.ClearPreviewInfo();
    }
}
