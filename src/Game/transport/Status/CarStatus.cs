namespace Velmor.Brennick;

/// <summary>The bubble over a vehicle that has broken down or run dry. Tapping it helps.</summary>
public sealed class CarStatus : EntityFollowerBase
{
    /// <summary>The vehicle that taps go to; none once the bubble is on its way out.</summary>
    private CarBase? m_Car;

    private TweenPlayer? m_InAni;
    private TweenPlayer? m_OutAni;

    public CarStatusBubble Bubble { get; private set; } = null!;

    public void SetProgress(float progress) => (Bubble.BrokenPanel.Active ? Bubble.BrokenFill : Bubble.NoGasFill).FillAmount = progress;

    public void HideWithAni()
    {
        m_Car = null;
        if (m_OutAni != null)
            m_OutAni.Restart();
        else
            HideNow();
    }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Bubble = Owner.Require<CarStatusBubble>();
        Bubble.BrokenBtn.OnTap(() => Help(Bubble.BrokenClickAni));
        Bubble.NoGasBtn.OnTap(() => Help(Bubble.NoGasClickAni));
        (m_InAni, m_OutAni) = (Bubble.RootPanel.FindTween("In"), Bubble.RootPanel.FindTween("Out"));
        m_OutAni?.Completed += HideNow;
    }

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        CarBase.EEventType status = ((CarStatusData)userData!).StatusType;
        m_Car = TargetEntity() as CarBase;
        Bubble.BrokenPanel.Active = status == CarBase.EEventType.Broken;
        Bubble.NoGasPanel.Active = status == CarBase.EEventType.NoGas;
        SetProgress(1f);
        m_InAni?.Restart();
    }

    public override void OnHide(bool isShutdown, object? userData)
    {
        m_Car = null;
        m_OutAni?.Pause();
        m_InAni?.Rewind();
        base.OnHide(isShutdown, userData);
    }

    private void Help(TweenPlayer answer)
    {
        if (m_Car == null)
            return;

        answer.Restart();
        m_Car.ClickStatusBubble();
    }

    private void HideNow() => GameController.Instance.Mode?.EntityLoader.HideEntity(Id);
}
