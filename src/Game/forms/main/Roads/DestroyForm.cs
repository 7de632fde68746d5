namespace Velmor.Brennick;

/// <summary>What can be done with the selected thing on the map: cutting scenery down, or removing and upgrading roads.</summary>
public sealed partial class DestroyForm : UIFormBase
{
    private BuildObject? m_SelectObj;

    private static HomeMode Mode => GameController.Home;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_BtnRemove.Clicked += CutClick;
        InitRoads();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (m_IsMultiSelect, IsUpgradeMode) = (false, false);
        UpdateRefound(0);
        m_OperateOpenAni.Rewind();
        m_UpgradeOpenAni.Rewind();
        Mode.GameForm?.ActiveBottomPanel(false, SerialId);
        GameInstance.Event.Subscribe<CurrencyChangeEventArgs>(OnCurrencyChanged);
        SetSelectObj(userData as BuildObject);
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        if (!isShutdown && GameController.HomeOrNone is { } mode)
        {
            // Closed by something else while roads are being picked, the map would otherwise go on picking for good.
            if (m_IsMultiSelect)
                mode.BuildSystem.CancelSelect();

            HideProgress();
            mode.GameForm?.ActiveBottomPanel(true, SerialId);
        }

        (m_SelectObj, m_IsMultiSelect, m_TipsPanel.Active) = (null, false, false);
        m_OperateCloseAni.Pause();
        m_UpgradeCloseAni.Pause();
        GameInstance.Event.Unsubscribe<CurrencyChangeEventArgs>(OnCurrencyChanged);
        base.OnClose(isShutdown, userData);
    }

    /// <summary>Shows the panel for an object; with none, the form closes.</summary>
    public void SetSelectObj(BuildObject? obj)
    {
        HideProgress();
        m_SelectObj = obj.OrNone();
        m_RoadRemovePanel.Active = m_SelectObj is Road;
        m_RemovePanel.Active = m_SelectObj is not (Road or null);
        if (m_SelectObj is Road road)
            ShowRoad(road);
        else if (m_SelectObj != null)
            ShowScenery(m_SelectObj);
        else
            Close();
    }

    public void CloseUI() => Close();

    protected override bool EnableSoundOpen() => false;
}
