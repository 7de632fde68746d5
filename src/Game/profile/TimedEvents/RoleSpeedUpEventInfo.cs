namespace Velmor.Brennick;

/// <summary>Runs the game fast for a while, except while the tutorial is speaking.</summary>
public sealed class RoleSpeedUpEventInfo : LastingEventInfo
{
    /// <summary>Tells the main screen, on every check during the effect and at its end, whether the game should run fast.</summary>
    public event Action<bool>? SpeedupWanted;

    public override ETimingEventType EventType => ETimingEventType.SpeedUp;

    public override bool Ignoring() => InEffect && Guide.Instance.Processing;

    protected override void ReadParameters()
    {
        MaxEffectDurationSeconds = ParamUtil.GetFloat(Constant.Param.AD_SpeedUp_ContinueTime);
        EventDurationSeconds = ParamUtil.GetFloat(Constant.Param.AD_SpeedUp_ButtonShowtime);
        EventCountDownSeconds = ParamUtil.GetFloat(Constant.Param.AD_SpeedUp_CD);
    }

    protected override void Offer() => OfferWithinWindow();

    protected override void ApplyEffect(bool on) => SpeedupWanted?.Invoke(on);
}
