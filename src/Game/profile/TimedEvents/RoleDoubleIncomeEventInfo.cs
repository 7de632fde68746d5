namespace Velmor.Brennick;

/// <summary>Doubles all income for a while. The offer stays until it is taken.</summary>
public sealed class RoleDoubleIncomeEventInfo : LastingEventInfo
{
    public override ETimingEventType EventType => ETimingEventType.DoubleIncome;

    public int IncomeMultiple => InEffect ? 2 : 1;

    protected override void ReadParameters()
    {
        MaxEffectDurationSeconds = ParamUtil.GetFloat(Constant.Param.AD_Income_Time);
        EventCountDownSeconds = ParamUtil.GetFloat(Constant.Param.AD_Income_CD);
    }

    protected override void Offer() => Show();
}
