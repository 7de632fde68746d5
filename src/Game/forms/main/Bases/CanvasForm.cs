namespace Velmor;

/// <summary>The base of every form: it covers its group, sorts by its place there, and closes at once or with a fade.</summary>
public abstract class CanvasForm : FormLogic
{
    public const int InnerLayerFactor = 100;
    public const int DepthFactor = 10;
    public const float FadeTime = 0.3f;

    private readonly List<Canvas> m_CachedCanvasContainer = [];
    private Canvas m_CachedCanvas = null!;
    private UiGroup m_CanvasGroup = null!;

    /// <summary>The sorting order that the template gave the form.</summary>
    public int OriginalDepth { get; private set; }

    public int Depth => m_CachedCanvas.SortingOrder;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_CachedCanvas = Owner.GetOrAdd<Canvas>();
        m_CachedCanvas.OverridesSorting = true;
        OriginalDepth = m_CachedCanvas.SortingOrder;
        m_CanvasGroup = Owner.GetOrAdd<UiGroup>();
        Owner.Rect.Stretch();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);

        // A form measures its lists as it opens.
        World.Current.Ui.LayOut();
        m_CanvasGroup.Alpha = EnableFadeIn() ? 0f : 1f;
        if (EnableFadeIn())
        {
            StopAllRoutines();
            StartRoutine(m_CanvasGroup.FadeToAlpha(1f, FadeTime));
        }
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (OperatingSystem.IsAndroid() && Input.IsHeld(Key.Escape))
            AndroidBackButtonClicked();
    }

    public override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
        int oldDepth = Depth;
        base.OnDepthChanged(uiGroupDepth, depthInUIGroup);
        int delta = CalcDepth(uiGroupDepth, depthInUIGroup, oldDepth);
        Owner.Collect(m_CachedCanvasContainer);
        foreach (Canvas canvas in m_CachedCanvasContainer)
            canvas.SortingOrder += delta;

        m_CachedCanvasContainer.Clear();
    }

    /// <summary>Each layer outweighs ten places in the group.</summary>
    public virtual int InnerLayer() => 0;

    public virtual void Close() => Close(ignoreFade: true);

    public virtual void CloseWithAnimation() => Close(ignoreFade: false);

    public void Close(bool ignoreFade)
    {
        StopAllRoutines();
        if (ignoreFade)
            GameInstance.UI.CloseForm(this);
        else
            StartRoutine(FadeAndClose());
    }

    /// <summary>How far the form's canvases must move from where they sort now.</summary>
    protected virtual int CalcDepth(int uiGroupDepth, int depthInUIGroup, int oldDepth) =>
        CanvasGroupHelper.DepthFactor * uiGroupDepth
        + DepthFactor * depthInUIGroup
        + InnerLayerFactor * InnerLayer()
        + OriginalDepth - oldDepth;

    protected virtual void AndroidBackButtonClicked()
    {
    }

    protected virtual bool EnableFadeIn() => false;

    private IEnumerator<Wait> FadeAndClose()
    {
        yield return Wait.For(m_CanvasGroup.FadeToAlpha(0f, FadeTime));
        GameInstance.UI.CloseForm(this);
    }
}
