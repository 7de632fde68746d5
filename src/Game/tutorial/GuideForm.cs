namespace Velmor.Brennick;

/// <summary>
/// The tutorial's overlay: the guide with her words, and a shade with a hole. It takes every tap except, when told
/// so, those in the hole.
/// </summary>
public sealed partial class GuideForm : CanvasForm, IPointerListener
{
    private const float TypingSeconds = 1f;

    internal SceneObject m_PanelDialog = null!;
    internal SceneObject m_PanelRole = null!;
    internal Text m_TxtMessage = null!;
    internal GuideMask m_ImgMask = null!;

    /// <summary>Holds both panels, and stands at the bottom or the top of the screen.</summary>
    internal SceneObject m_Speaker = null!;

    /// <summary>Shown while a tap anywhere goes on.</summary>
    internal SceneObject m_TapHint = null!;

    private Action? m_ClickAction;
    private Tween? m_Typing;

    public override int InnerLayer() => Constant.UIFormInnerLayer.GuideForm;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_TxtMessage.Term = null;
        ActiveGuidePanel(false);
        CloseHole();
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        ResetTouchArea();
        KeepClear = null;
        UnsubscribeClickAction();
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        KeepSpeakerClear();
        FollowTarget();
        m_TapHint.Active = m_ClickAction != null && m_ImgMask.Hole.IsEmpty && m_Typing is { IsComplete: true };
    }

    /// <summary>Shows or hides the guide and her words. They spring in whenever they come back.</summary>
    public void ActiveGuidePanel(bool active)
    {
        m_PanelDialog.Active = m_PanelRole.Active = active;
        KeepClear = active ? KeepClear : null;
    }

    public void PlayGuideShow() => ActiveGuidePanel(true);

    public Wait WaitForGuideShowCompletion() => m_PanelDialog.Require<TweenPlayer>().Completion;

    /// <summary>Starts typing a term's words.</summary>
    public Tween ChangeGuideDesc(string term)
    {
        // The sites' forms stand at the bottom, and her words are about them.
        bool overForm = GameInstance.UI.OpenForms.Any(form => form is UIFormBase);
        PlaceSpeaker(atTop: overForm, sideIsFree: !overForm);
        PlayGuideShow();
        (m_TxtMessage.Term, m_TxtMessage.Revealed) = (term, 0f);
        m_Typing?.Kill();
        return m_Typing = Tween.Between(0f, 1f, TypingSeconds, share => m_TxtMessage.Revealed = share, this)
            .WithEase(Ease.Linear)
            .InRealTime();
    }

    public void SubscribeClickAction(Action clickAction) => m_ClickAction = clickAction;

    public void UnsubscribeClickAction() => m_ClickAction = null;

    public void ChangeMaskAlpha(float alpha) => m_ImgMask.Alpha = alpha;

    public void OnPointerDown(Vector2 screenPoint) => WasTappedInHole = TouchRect.Contains(screenPoint);

    public void OnClick() => m_ClickAction?.Invoke();
}
