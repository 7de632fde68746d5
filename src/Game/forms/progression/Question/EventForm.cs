/*
 * Takes one question from asking to settling. Whether it is answered is kept in the player's
 * RandomQAEvent and not in the form, so an answered question opens straight on its result. Answer
 * records the choice and lets Refresh redraw the form and take a new stake; Settle then pays or
 * charges that stake, resets the question and closes. AdEvent leads to the same Settle, while
 * OnUpdate runs the countdown and keeps a shown fine up to date.
 */
using static Velmor.Constant;

namespace Velmor.Brennick;

/// <summary>Asks the question of the moment, then shows what the answer has won or cost. An answered one must be settled.</summary>
public sealed class EventForm : DialogBaseForm, IAdSource
{
    private static readonly Color eventResultCorrectColor = Color.Hex(0x4ED244);
    private static readonly Color eventResultErrorColor = Color.Hex(0xB12E15);
    private static readonly Color rewardResultCorrectColor = Color.Hex(0x4D2B16);
    private static readonly Color rewardResultErrorColor = Color.Hex(0xFA3F21);

    internal Button btnClose = null!;
    internal Text txtEventTitle = null!;
    internal Text txtEventResult = null!;
    internal Image imgEventIcon = null!;
    internal Text txtEventDes = null!;
    internal SceneObject panelSelect = null!;
    internal SceneObject panelResult = null!;
    internal Button btnOption1 = null!;
    internal Button btnOption2 = null!;
    internal Text txtButtonOption1 = null!;
    internal Text txtButtonOption2 = null!;
    internal Image imgRewardIcon = null!;
    internal Text txtRewardNum = null!;
    internal Graphic imgRemainTime = null!;
    internal Text txtRemainTime = null!;
    internal Button btnResult1 = null!;
    internal Button btnResult2 = null!;
    internal Text txtButtonResult1 = null!;
    internal Text txtButtonResult2 = null!;

    // As shown, so that what is paid is what was promised.
    private QuestionStake? m_Stake;
    /// <summary>
    /// The fine last written to the text, so that OnUpdate rewrites it only when the loss has
    /// changed.
    /// </summary>
    private int m_ShownLoss;
    /// <summary>
    /// No clamped time equals -1, so the first update writes the text.
    /// </summary>
    private int m_ShownSeconds = -1;

    private static RoleRandomQAEventInfo Question => RoleInfo.Instance.RandomQAEvent;

    private static bool IsAnswered => Question.ResultCode > 0;

    /// <summary>
    /// Without event data the right side is null and the answer counts as wrong.
    /// </summary>
    private static bool IsRight => Question.ResultCode == Question.EventData?.Result;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        btnClose.SetListener(CloseWithAnimation);
        btnOption1.SetListener(() => Answer(1));
        btnOption2.SetListener(() => Answer(2));
        btnResult1.OnTap(() => Settle(withVideo: false));
        btnResult2.OnTap(OfferVideo);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        GameInstance.Event.Subscribe<TimingEventChangedEventArgs>(OnTimingEventChanged);
        if (Question.EventData is { } row)
            Refresh(row);
        else
            CloseWithAnimation();
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        GameInstance.Event.Unsubscribe<TimingEventChangedEventArgs>(OnTimingEventChanged);
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);

        // A withdrawn question already counts down to the next one.
        if (IsClosing)
            return;

        // Clamped so that a time already past gives an empty bar and not a negative one. With 30.9
        // of 120 seconds left the bar stands at about 0.26 and the text is made from 30.
        double left = Math.Max(0, Question.RemainEventEndSeconds);
        imgRemainTime.FillAmount = (float)(left / Question.EventDurationSeconds);
        if ((int)left != m_ShownSeconds)
            txtRemainTime.Value = Utilities.Format.FormatSeconds(m_ShownSeconds = (int)left);

        // A fine shows what it will take, which grows with the coins that come in while the player reads.
        if (IsAnswered && !IsRight && m_Stake?.Loss is { } loss && loss != m_ShownLoss)
            txtRewardNum.Value = $"-{m_ShownLoss = loss}";
    }

    /// <summary>Only a watched video doubles a reward, but any attempt at one spares a penalty.</summary>
    public void AdEvent(bool played, EAdType adType)
    {
        // A doubling video that was not played leaves the form open, with the plain claim still to
        // be had.
        if (adType == EAdType.ADPreventPunish || (adType == EAdType.EventDoubleReward && played))
            Settle(withVideo: true);
    }

    private void Refresh(DREvent row)
    {
        // The close button goes away with the options, which leaves the player the two result
        // buttons.
        btnClose.Owner.Active = panelSelect.Active = !IsAnswered;
        txtEventResult.Owner.Active = panelResult.Active = IsAnswered;
        (txtEventTitle.Term, txtButtonOption1.Term, txtButtonOption2.Term) = (row.Name, row.Option1, row.Option2);
        txtEventDes.Term = IsAnswered ? row.GetResultDes(Question.ResultCode) : row.Des;
        imgEventIcon.ShowSprite(row.Icon);

        // Reward and penalty are fixed here, so income that changes later does not alter them;
        // Loss still reads the wallet at each call.
        m_Stake = QuestionStake.Current();
        imgRewardIcon.Owner.Active = m_Stake != null;
        if (m_Stake != null)
            imgRewardIcon.ShowSprite(m_Stake.Icon);

        // An unanswered question takes the wrong-answer side here, and the Refresh after the
        // answer writes the texts again.
        txtRewardNum.Value = IsRight ? $"+{m_Stake?.Reward ?? 0}" : $"-{m_ShownLoss = m_Stake?.Loss ?? 0}";
        (txtEventResult.Color, txtRewardNum.Color) = IsRight
            ? (eventResultCorrectColor, rewardResultCorrectColor)
            : (eventResultErrorColor, rewardResultErrorColor);
        (txtEventResult.Term, txtButtonResult1.Term, txtButtonResult2.Term) = IsRight
            ? ("String_Event_Correct", "String_Event_ButtonClaim", "String_Event_ButtonDouble")
            : ("String_Event_Error", "String_Event_ButtonConfirm", "String_Event_ButtonPunish");
    }

    private void Answer(int code)
    {
        // Stops a second tap from changing an answer already given.
        if (IsClosing || IsAnswered || Question.EventData is not { } row)
            return;

        // Must come first: the sound, the report and Refresh all depend on the recorded code.
        Question.Answer(code);
        GameInstance.Sound.PlaySound(IsRight ? Sound.Right : Sound.Wrong);
        GameInstance.MobileSDK.SendEvent_EventChoose(row.Id, IsRight);
        Refresh(row);
    }

    private void OfferVideo()
    {
        if (IsAnswered)
            GameInstance.MobileSDK.ShowRewardVideo(this, IsRight ? EAdType.EventDoubleReward : EAdType.ADPreventPunish);
    }

    // Settling resets the question, so a second click finds no answer to settle.
    private void Settle(bool withVideo)
    {
        if (!IsAnswered)
            return;

        // A reward of 50 pays 100 with a video and 50 without. A wrong answer with a video meets
        // neither branch, so nothing is taken.
        if (IsRight)
            m_Stake?.GainRewards(withVideo ? 2 : 1, imgRewardIcon.Owner.Position);
        else if (!withVideo)
            m_Stake?.PunishRewards();

        // Only after paying, because IsRight reads the code of the question being reset.
        Question.Reset();
        CloseWithAnimation();
    }

    private void OnTimingEventChanged(TimingEventChangedEventArgs change)
    {
        // This way out passes by Settle, so it neither pays nor charges.
        if (change is { EventType: ETimingEventType.RandomQA, EnableShowEventUI: false })
            CloseWithAnimation();
    }
}
