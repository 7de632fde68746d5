namespace Velmor.Brennick;

/// <summary>A form that opens and closes by its template's tweens: "FrameIn" and "FrameOut", or else "FadeIn" and "FadeOut".</summary>
public abstract class DialogBaseForm : UIFormBase
{
    private TweenPlayer? m_AnimationOpen;
    private TweenPlayer? m_AnimationClose;
    private TweenPlayer? m_AnimationFrameIn;
    private TweenPlayer? m_AnimationFrameOut;
    private bool m_AnimateClosing;
    private int m_CloseType = (int)ECloseType.Unknown;

    /// <summary>Raised with the close type. Each opening forgets the listeners of the last.</summary>
    public event Action<int>? CloseEvent;

    public enum ECloseType
    {
        Unknown = -2,
        CloseBtn = -1,
        Other = 2,
    }

    /// <summary>Whether the dialog is on its way out, and so should take no more answers.</summary>
    public bool IsClosing => m_AnimateClosing;

    private TweenPlayer? Opening => m_AnimationFrameIn ?? m_AnimationOpen;

    private TweenPlayer? Closing => m_AnimationFrameOut ?? m_AnimationClose;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        CloseEvent = null;
        if (Opening != null)
            Opening.Restart();
        else
            OnAnimationOpenCompleted();
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        if (!isShutdown)
            CloseEvent?.Invoke(m_CloseType);

        base.OnClose(isShutdown, userData);
        m_AnimateClosing = false;

        // Closed from outside in mid-tween, it must not report that tween's end to its next opening.
        Opening?.Pause();
        Closing?.Pause();
    }

    public override void CloseWithAnimation() => AnimateClose((int)ECloseType.CloseBtn);

    public void AnimateClose(int type)
    {
        if (m_AnimateClosing || !IsOpen)
            return;

        (m_CloseType, m_AnimateClosing) = (type, true);
        if (Closing != null)
            Closing.Restart();
        else
            OnAnimationCloseCompleted();
    }

    public Wait WaitForAnimationOpenCompleted() => Opening?.Completion ?? Wait.Frame;

    protected override void OnCreated()
    {
        m_AnimationOpen = Owner.FindTween("FadeIn");
        m_AnimationClose = Owner.FindTween("FadeOut");
        m_AnimationFrameIn = Owner.FindTween("FrameIn");
        m_AnimationFrameOut = Owner.FindTween("FrameOut");
        m_AnimationFrameIn?.Updated += OnAnimationFrameInUpdate;
        Opening?.Completed += OnAnimationOpenCompleted;
        Closing?.Completed += OnAnimationCloseCompleted;
    }

    protected virtual void OnAnimationOpenCompleted()
    {
    }

    protected virtual void OnAnimationCloseCompleted() => Close();

    protected virtual void OnAnimationFrameInUpdate()
    {
    }
}
