namespace Velmor.Brennick;

// The button that makes the game run fast while it is held, and the store of seconds that it uses up.
public sealed partial class GameForm
{
    private const string SpeedUpRunningTip = "String_SpeedupAD_Tips";
    private const float ZoomSeconds = 0.5f;

    /// <summary>How far the camera leans in while the game runs fast, as a share of its zoom range.</summary>
    private const float ZoomLean = 0.1f;
    private const float RefillDelay = 0.5f;
    private const float RefillSeconds = 1f;

    internal LongPressButton m_SpeedUpButton = null!;
    internal Graphic m_SpeedTimerFill = null!;
    internal Image m_ImgSpeedUp = null!;
    internal ParticleEmitter m_SpeedUpParticle = null!;
    internal ParticleEmitter m_PSpeedUp = null!;
    internal ParticleEmitter m_PSpeedUp2 = null!;
    internal SceneObject m_SpeedUpEffectPanel = null!;
    internal SceneObject m_PanelSpeedTips = null!;

    private TweenPlayer m_AnimationSpeedUpRotate1 = null!;
    private TweenPlayer m_AnimationSpeedUpRotate2 = null!;
    private float m_SpeedUpSpeed = 3f;
    private float m_SpeedUpRecoverCd;

    /// <summary>Counts down to the next second used while holding, and to the next one regained otherwise.</summary>
    private float m_SpeedUpTimer;
    private bool m_IsSpeedUpHold;
    private int? m_SpeedSoundId;
    private Routine? m_FillEnergyCor;
    private float m_CameraZoomSign;

    public LongPressButton BtnSpeedUp => m_SpeedUpButton;

    private static float SpeedUpShare => (float)RoleInstance.SpeedupRemainTime / RoleInstance.SpeedupTimeMax;

    public void SetSpeedUpHold(bool flag) => m_IsSpeedUpHold = flag;

    public void ActivePanelSpeedTips(bool active) => m_PanelSpeedTips.Active = active;

    /// <summary>Switches between normal speed and the speed-up; any other speed is left alone.</summary>
    public void UpdateSpeedupState(bool on)
    {
        if (GameController.Instance.SpeedMultiple != (on ? 1f : m_SpeedUpSpeed))
            return;

        GameController.Instance.SpeedMultiple = on ? m_SpeedUpSpeed : 1f;
        m_SpeedUpEffectPanel.Active = on;
        if (on)
            m_SpeedUpParticle.Play();
        else
            m_SpeedUpParticle.Stop();

        if (Mode.GetCameraController() is not { } camera)
            return;
        if (on)
            m_CameraZoomSign = camera.CurrZoom;

        float leaning = MathF.Max(camera.MinZoom, m_CameraZoomSign - ZoomLean * (camera.MaxZoom - camera.MinZoom));
        camera.AutoMoveTo(camera.CurrLootAt, ZoomSeconds, on ? leaning : m_CameraZoomSign);
    }

    /// <summary>Fills the store of seconds, and shows it filling.</summary>
    public void ResetSpeedUpTime()
    {
        RoleInstance.AddSpeedUpTime(RoleInstance.SpeedupTimeMax - RoleInstance.SpeedupRemainTime);
        m_FillEnergyCor?.Stop();
        m_FillEnergyCor = StartRoutine(FillEnergyCor());
    }

    private void InitSpeedUp()
    {
        m_AnimationSpeedUpRotate1 = m_ImgSpeedUp.Owner.FindTween("Rotate")!;
        m_AnimationSpeedUpRotate2 = m_ImgSpeedUp.Owner.FindTween("Rotate2")!;
        m_SpeedUpTimer = m_SpeedUpRecoverCd = ParamUtil.GetInt(Constant.Param.SpeedUp_Recover);
        m_SpeedUpSpeed = ParamUtil.GetFloat(Constant.Param.SpeedUp_Multiple);
        m_SpeedUpButton.onPressDown += BeginHold;
        m_SpeedUpButton.onPressUp += EndHold;
    }

    private void RefreshSpeedUpFill() => m_SpeedTimerFill.FillAmount = SpeedUpShare;

    private void BeginHold()
    {
        if (m_IsSpeedUpHold)
            return;

        if (RoleInstance.SpeedUpEvent.InEffect)
        {
            GameInstance.Tips.ShowLocalTips(SpeedUpRunningTip);
        }
        else if (RoleInstance.SpeedupRemainTime <= 0)
        {
            HomeMode.OpenAdForm(EAdType.ADSpeedUpEvent);
        }
        else
        {
            m_SpeedSoundId = GameInstance.Sound.PlaySound(Constant.Sound.SpeedUp);
            (m_IsSpeedUpHold, m_SpeedUpTimer) = (true, 1f);
            m_AnimationSpeedUpRotate1.Restart();
            m_PSpeedUp.Play();
            UpdateSpeedupState(true);
        }
    }

    /// <summary>False when the speed-up event has taken over, which holds up the rest of the frame's work.</summary>
    private bool UpdateHold(float realSeconds)
    {
        // A button that is hidden under the finger reports no release.
        if (!m_SpeedUpButton.IsRunning)
        {
            EndHold();
            return true;
        }

        if (RoleInstance.SpeedUpEvent.InEffect)
        {
            GameInstance.Tips.ShowLocalTips(SpeedUpRunningTip);
            return false;
        }

        if (RoleInstance.SpeedupRemainTime >= 1 && (m_SpeedUpTimer -= realSeconds) <= 0f)
        {
            RoleInstance.AddSpeedUpTime(-1);
            m_SpeedUpTimer = 1f;
            RefreshSpeedUpFill();
        }

        if (RoleInstance.SpeedupRemainTime <= 0)
        {
            HomeMode.OpenAdForm(EAdType.ADSpeedUpEvent);
            EndHold();
        }

        return true;
    }

    private void EndHold()
    {
        // A press that began no hold must not cut into the speed-up event, or set the refilling back.
        if (!m_IsSpeedUpHold)
            return;

        StopHoldSound();
        (m_IsSpeedUpHold, m_SpeedUpTimer) = (false, m_SpeedUpRecoverCd);
        UpdateSpeedupState(false);
        m_AnimationSpeedUpRotate1.Pause();
        m_PSpeedUp.Stop();
    }

    private void StopHoldSound()
    {
        if (m_SpeedSoundId is { } playing)
            GameInstance.Sound.StopSound(playing);

        m_SpeedSoundId = null;
    }

    private void RecoverSpeedUpTime(float seconds)
    {
        if (RoleInstance.SpeedupRemainTime < RoleInstance.SpeedupTimeMax
            && CountPeriods(ref m_SpeedUpTimer, m_SpeedUpRecoverCd, seconds) is > 0 and var regained)
        {
            RoleInstance.AddSpeedUpTime(regained);
            RefreshSpeedUpFill();
        }
    }

    private IEnumerator<Wait> FillEnergyCor()
    {
        yield return Wait.Seconds(RefillDelay);
        m_AnimationSpeedUpRotate2.Restart();
        m_PSpeedUp2.Play();
        for (float elapsed = 0f; elapsed < RefillSeconds; elapsed += Clock.Delta)
        {
            m_SpeedTimerFill.FillAmount += SpeedUpShare * Clock.Delta;
            yield return Wait.Frame;
        }

        RefreshSpeedUpFill();
        m_AnimationSpeedUpRotate2.Pause();
        m_AnimationSpeedUpRotate1.Rewind();
        m_PSpeedUp2.Stop();
    }
}
