namespace Velmor;

/// <summary>Covers the game while it loads, and for no less than a minimum time.</summary>
public sealed class LoadingScreen : Component
{
    internal SceneObject m_PanelProgress = null!;
    internal Graphic m_ProgressBar = null!;
    internal Text m_TxtProgress = null!;

    /// <summary>Rides along the top of the bar.</summary>
    internal UiRect m_Marker = null!;

    // By the clock, not by the frames: the long ones of loading count in full.
    private long m_LoadingBeginTime;
    private float m_LoadingMinTime;

    public bool Visible { get; private set; }

    public void Show(bool showProgress)
    {
        Owner.Active = Visible = true;
        ActiveProgressBar(showProgress);
        if (showProgress)
            m_LoadingBeginTime = Clock.Provider.GetTimestamp();
    }

    /// <summary>False while the minimum time has not passed.</summary>
    public bool Hide()
    {
        if (Clock.Provider.GetElapsedTime(m_LoadingBeginTime).TotalSeconds <= m_LoadingMinTime)
            return false;

        Owner.Active = Visible = false;
        UpdateProgress(0f);
        return true;
    }

    public void UpdateProgress(float value)
    {
        m_TxtProgress.Value = $"{Maths.Floor(value * 100f)}%";
        m_ProgressBar.FillAmount = value;
        m_Marker.AnchorMin = m_Marker.AnchorMax = new(m_ProgressBar.FillAmount, 1f);
    }

    public void UpdateLoadingMinTime() => m_LoadingMinTime = GameInstance.Config.GetFloat(Constant.Config.LoadingMinTime);

    public void ActiveProgressBar(bool active) => m_PanelProgress.Active = active;
}
