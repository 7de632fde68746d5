namespace Velmor.Brennick;

/// <summary>A goods car. A stop takes as long as the site needs for that many units.</summary>
public sealed class Car : CarBase
{
    /// <summary>The length of a stop while the tutorial teaches the speed-up.</summary>
    private const float GuideStopSeconds = 6f;

    /// <summary>How long before the end of a stop the cargo appears or goes.</summary>
    private const float CargoChangeSeconds = 1f;

    private TweenPlayer? m_UploadAni;
    private TweenPlayer? m_UnloadAni;
    private float m_ActionRemainTime;
    private bool m_ShowsCargo;

    private BuildingBase? Stop => IsUpload() ? ToVillage : FromCity;

    public override void SetUpload(DelegateCar? callback)
    {
        base.SetUpload(callback);
        BeginStop(PreloadProduct);
    }

    public override void SetUnload(DelegateCar? callback, int preload)
    {
        Log.Debug("SET_UN_LOAD");
        base.SetUnload(callback, preload);
        BeginStop(LoadedProduct);
    }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        SceneObject? stack = Owner.Find("Stack");
        (m_UploadAni, m_UnloadAni) = (stack?.FindTween("In"), stack?.FindTween("Out"));
    }

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        m_UploadAni?.Rewind();
        m_ShowsCargo = false;
    }

    public override void OnHide(bool isShutdown, object? userData)
    {
        m_UnloadAni?.Pause();
        base.OnHide(isShutdown, userData);
    }

    protected override void DoActionUpdate(float elapseSeconds)
    {
        if (m_ActionRemainTime <= 0f)
        {
            OperateFinish();
            return;
        }

        m_ActionRemainTime -= elapseSeconds;
        if (m_ActionRemainTime > CargoChangeSeconds || m_ShowsCargo == IsUpload())
            return;

        // However brief the stop, so that a car never drives home looking empty.
        m_ShowsCargo = IsUpload();
        (m_ShowsCargo ? m_UploadAni : m_UnloadAni)?.Restart();
    }

    protected override void OperateFinish()
    {
        Stop?.ClearStevedoreEntities(Id);
        base.OperateFinish();
    }

    private void BeginStop(int units)
    {
        m_ActionRemainTime = (Stop?.LoadEfficiencyValue ?? 0f) * units;
        if (m_ActionRemainTime > 0f && GameController.IsSppedUpGuide())
            m_ActionRemainTime = GuideStopSeconds;

        ShowCountDown(m_ActionRemainTime);
        if (Stop is City or CountrySide)
            StartRoutine(Stop.ShowStevedoreEntities(Id));
    }
}
