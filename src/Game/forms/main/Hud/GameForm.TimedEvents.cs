/*
 * Shows, animates and times the buttons through which the player takes up a timed event.
 * InitTimedEvents wires the clicks and must run before an offer is withdrawn, because it also
 * attaches the step that deactivates a container once its exit animation ends. From then on
 * OnTimingEventChanged brings offers in and out, while UpdateTimedEvents polls the events held by
 * RoleInstance and redraws what remains of them. An event has two phases here: while it is on
 * offer its bar is hidden, and once it is in effect the bar appears and a click gives a tip
 * instead of a video.
 */
namespace Velmor.Brennick;

// The buttons of the five timed events. The bar under a button is the parent of its fill.
public sealed partial class GameForm
{
    private const string RepairRunningTip = "String_AD_Repair_Tips";

    internal Button m_RandomQAEventButton = null!;
    internal Graphic m_RandomQAEventProgressImage = null!;
    internal Text m_RandomQAEventProgressText = null!;
    internal Button m_DoubleIncomeEventButton = null!;
    internal Graphic m_DoubleIncomeEventProgressImage = null!;
    internal Text m_DoubleIncomeEventProgressText = null!;
    internal Button m_RandomRewardEventButton = null!;
    internal Button m_SpeedUpEventButton = null!;
    internal Graphic SpeedUpEventRemainTimeImage = null!;
    internal Text SpeedUpEventRemainTimeText = null!;
    internal Button m_DirectRepairEventButton = null!;
    internal Graphic DirectRepairEventRemainTimeImage = null!;
    internal Text DirectRepairEventRemainTimeText = null!;

    private ClockText m_QuestionClock;
    private ClockText m_DoubleIncomeClock;
    private ClockText m_SpeedUpEventClock;
    /// <summary>
    /// The count last written to the repair text. It starts at -1, which no real count equals, so
    /// the first one is written even if it is 0.
    /// </summary>
    private int m_ShownRepairs = -1;

    public void ActiveBtnEvent(bool active) => m_RandomQAEventButton.Owner.Active = active;

    private static void OfferVideo(EAdType type) => GameInstance.UI.OpenForm(Constant.UIFormId.AdForm, type);

    /// <summary>
    /// InEffect is read at the moment of the click, so one handler serves both the offer and the
    /// running effect.
    /// </summary>
    private static void UnlessRunning(TimingEventInfo timed, string tip, Action offer)
    {
        if (timed.InEffect)
            GameInstance.Tips.ShowLocalTips(tip);
        else
            offer();
    }

    /// <summary>
    /// Withdrawing only starts the exit animation; the container stays active until the handler
    /// from InitTimedEvents hears that it has completed. A null fill means that the button has no
    /// bar to hide.
    /// </summary>
    private static void ShowOffer(Button button, Graphic? fill, bool shown)
    {
        SceneObject container = button.Owner.Parent!;
        if (!shown)
        {
            container.InAndOut().Out.Restart();
            return;
        }

        container.Active = true;
        // An offer has no time to show yet. ShowEffectTime or ShowRepairsLeft turns the bar on
        // again once the effect runs.
        fill?.Owner.Parent!.Active = false;
        GameInstance.Sound.PlaySound(Constant.Sound.Event);
        container.InAndOut().In.Restart();
    }

    /// <summary>
    /// Outside the effect nothing is touched, so the bar keeps its last state until ShowOffer hides
    /// it. With 45 of 180 seconds left the fill is 0.25. The clock comes by reference so that
    /// anything For stores in it stays in the form's field.
    /// </summary>
    private static void ShowEffectTime(TimingEventInfo timed, Graphic fill, Text text, ref ClockText clock)
    {
        if (!timed.InEffect)
            return;

        fill.Owner.Parent!.Active = timed.RemainEffectEndSeconds > 0;
        fill.FillAmount = (float)(timed.RemainEffectEndSeconds / timed.MaxEffectDurationSeconds);
        text.Value = clock.For((int)timed.RemainEffectEndSeconds);
    }

    private void InitTimedEvents()
    {
        ActiveBtnEvent(false);
        m_RandomQAEventButton.Clicked += () => GameInstance.UI.OpenForm(Constant.UIFormId.EventForm, 0);
        // No check for a running effect here, unlike the three below: this event has no bar and no
        // tip.
        m_RandomRewardEventButton.Clicked += () => OfferVideo(RoleInstance.RandomRewardEvent.EAdType);
        m_DoubleIncomeEventButton.Clicked += () =>
            UnlessRunning(
                RoleInstance.DoubleIncomeEvent,
                Constant.Language.String_AD_DoubleTips,
                () => HomeMode.OpenAdForm(EAdType.DoubleIncome));
        m_SpeedUpEventButton.Clicked += () =>
            UnlessRunning(RoleInstance.SpeedUpEvent, SpeedUpRunningTip, () => OfferVideo(EAdType.ADSpeedUpEvent));
        m_DirectRepairEventButton.Clicked += () =>
            UnlessRunning(RoleInstance.DirectRepairEvent, RepairRunningTip, () => OfferVideo(EAdType.ADDirectRepairEvent));

        // An offer that has gone leaves no gap among the others.
        Button[] offers =
            [m_DoubleIncomeEventButton, m_RandomRewardEventButton, m_SpeedUpEventButton, m_DirectRepairEventButton];
        foreach (Button button in offers)
        {
            SceneObject container = button.Owner.Parent!;
            container.InAndOut().Out.Completed += () => container.Active = false;
        }
    }

    private void OnTimingEventChanged(TimingEventChangedEventArgs change)
    {
        bool shown = change.EnableShowEventUI;
        switch (change.EventType)
        {
            // The question's button is switched directly, without a container or animations, so it
            // disappears at once.
            case ETimingEventType.RandomQA:
                ActiveBtnEvent(shown);
                if (shown)
                {
                    GameInstance.Sound.PlaySound(Constant.Sound.Event);
                    GameInstance.MobileSDK.SendEvent_EventOccur();
                }

                break;
            case ETimingEventType.DoubleIncome:
                ShowOffer(m_DoubleIncomeEventButton, m_DoubleIncomeEventProgressImage, shown);
                break;
            case ETimingEventType.RandomReward:
                ShowOffer(m_RandomRewardEventButton, fill: null, shown);
                break;
            case ETimingEventType.SpeedUp:
                ShowOffer(m_SpeedUpEventButton, SpeedUpEventRemainTimeImage, shown);
                break;
            case ETimingEventType.DirectRepair:
                ShowOffer(m_DirectRepairEventButton, DirectRepairEventRemainTimeImage, shown);
                break;
        }
    }

    private void UpdateTimedEvents()
    {
        RoleRandomQAEventInfo question = RoleInstance.RandomQAEvent;
        // Each event is checked before its values are read, so that the display follows the check.
        question.Check();
        if (m_RandomQAEventButton.Owner.Active)
        {
            m_RandomQAEventProgressImage.FillAmount = (float)(question.RemainEventEndSeconds / question.EventDurationSeconds);
            // The seconds are held at 0 or above, so an overdue question doesn't show a negative
            // time.
            m_RandomQAEventProgressText.Value = m_QuestionClock.For(Math.Max(0, (int)question.RemainEventEndSeconds));
        }

        RoleInstance.DoubleIncomeEvent.Check();
        ShowEffectTime(
            RoleInstance.DoubleIncomeEvent,
            m_DoubleIncomeEventProgressImage,
            m_DoubleIncomeEventProgressText,
            ref m_DoubleIncomeClock);
        RoleInstance.RandomRewardEvent.Check();
        RoleInstance.SpeedUpEvent.Check();
        ShowEffectTime(RoleInstance.SpeedUpEvent, SpeedUpEventRemainTimeImage, SpeedUpEventRemainTimeText, ref m_SpeedUpEventClock);
        RoleInstance.DirectRepairEvent.Check();
        ShowRepairsLeft(RoleInstance.DirectRepairEvent);
    }

    /// <summary>
    /// This effect is used up by repairs, not by seconds: 2 left of 5 fills the bar to 0.4. At 0
    /// left the bar is hidden even while the effect still counts as running.
    /// </summary>
    private void ShowRepairsLeft(TimingEventInfo repair)
    {
        if (!repair.InEffect)
            return;

        DirectRepairEventRemainTimeImage.Owner.Parent!.Active = repair.RemainEffectTimes > 0;
        DirectRepairEventRemainTimeImage.FillAmount = (float)repair.RemainEffectTimes / repair.MaxEffectTimes;
        // The text is rewritten only when the count changes, and the assignment inside the call
        // records the count just shown.
        if (m_ShownRepairs != repair.RemainEffectTimes)
            DirectRepairEventRemainTimeText.ShowShare(m_ShownRepairs = repair.RemainEffectTimes, repair.MaxEffectTimes);
    }
}
