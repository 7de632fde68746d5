/*
 * Runs an event whose effect is a number of uses, not a length of time. Check offers it within its
 * window until Start fills RemainEffectTimes; ConsumeEffectTimes then takes one use per call. The
 * first Check that finds none left resets the event, which hides it and begins the next cool-down.
 */
namespace Velmor.Brennick;

/// <summary>Mends the next few breakdowns and fuel stops at once.</summary>
public sealed class RoleDirectRepairEventInfo : TimingEventInfo
{
    public override ETimingEventType EventType => ETimingEventType.DirectRepair;

    public override void Start()
    {
        // A second Start during the effect would otherwise refill the uses.
        if (InEffect)
            return;

        (InEffect, RemainEffectTimes) = (true, MaxEffectTimes);
        Save();
    }

    public override void Check()
    {
        // The effect can begin during a cool-down, when the window closed while its video played.
        if (!TutorialAllows || !(InEffect || HasOpened))
            return;

        if (!InEffect)
            OfferWithinWindow();
        else if (RemainEffectTimes > 0)
            Show();
        else
            Reset();
    }

    public override string Record() => $"{Window},{RemainEffectTimes}";

    protected override void ReadParameters()
    {
        MaxEffectTimes = ParamUtil.GetInt(Constant.Param.AD_Repair_Num);
        EventDurationSeconds = ParamUtil.GetFloat(Constant.Param.AD_Repair_ButtonShowtime);
        EventCountDownSeconds = ParamUtil.GetFloat(Constant.Param.AD_Repair_CD);
    }

    protected override bool Read(string[] fields)
    {
        if (fields is not [var start, var end, var usesLeft, ..])
            return false;

        ReadWindow(start, end);
        RemainEffectTimes = ReadCount(usesLeft);
        // InEffect is not saved but follows from the count: a record ending in 3 resumes the
        // effect, one ending in 0 does not.
        InEffect = RemainEffectTimes > 0;
        return true;
    }

    protected override void Forget() => RemainEffectTimes = 0;
}
