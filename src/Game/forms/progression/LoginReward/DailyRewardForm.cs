/*
 * Runs the login gifts and keeps the record of which were taken. OnOpen reads the saved record,
 * works out whether a gift is due and gives each cell its day. A tap on a cell, or on the claim
 * button, which passes it to the due cell, makes that cell fire an event. This form hears the
 * event while open, and either records and saves the claim or shows a description. The close
 * button starts the fade-out, whose end calls Close.
 */
using static Velmor.Brennick.TipsEffectFormData;
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

/// <summary>The seven login gifts, taken in order and one a day. A missed day only postpones the next.</summary>
public sealed class DailyRewardForm : UIFormBase, IPointerListener
{
    private const int None = -1;

    internal Button m_BtnClose = null!;
    internal ItemDailyReward[] m_Items = [];
    internal Button m_BtnClaim = null!;

    private TweenPlayer m_AnimationFormIn = null!;
    private TweenPlayer m_AnimationFormOut = null!;
    private DailyRewardData m_Data = new();
    /// <summary>
    /// The claim button's listener indexes m_Items with this unchecked, so the button is shown only
    /// when OnOpen finds a gift due.
    /// </summary>
    private int m_ClaimIndex = None;

    private static HomeMode? Mode => GameController.HomeOrNone;

    public override int InnerLayer() => Constant.UIFormInnerLayer.DailyRewardForm;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        (m_AnimationFormIn, m_AnimationFormOut) = (Owner.FindTween("In")!, Owner.FindTween("FadeOut")!);
        m_AnimationFormOut.Completed += Close;
        m_BtnClose.OnTap(CloseWithAnimation);
        m_BtnClaim.SetListener(() => m_Items[m_ClaimIndex].OnClicked());
        foreach (ItemDailyReward item in m_Items)
            item.OnInit();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        GameInstance.Event.Subscribe<DailyRewardClaimEventArgs>(OnDailyRewardClaim);
        DailyRewardData? saved = GameInstance.Setting.GetDailyRewardData();
        m_Data = saved ?? new();
        if (saved == null)
            m_Data.Save();

        int claimed = m_Data.Data.Count;
        // The number of claims doubles as the index of the next day. With 3 claimed, the last one
        // yesterday, cell 3 is due; if the last was today, none is. Whole local dates are
        // compared, so 23:59 and then 00:01 are two days. The test for zero comes first because
        // [^1] throws on an empty list.
        bool isDue = claimed < m_Items.Length && (claimed == 0 || m_Data.Data[^1].Date.Date < Clock.LocalNow.Date);
        m_ClaimIndex = isDue ? claimed : None;
        foreach ((int index, DR7Days day) in Table<DR7Days>.All.Index())
            m_Items[index].OnShow(ItemDailyReward.RewardData.Create(day, isToday: index == m_ClaimIndex, isClaimed: index < claimed));

        m_AnimationFormIn.Restart();
        m_BtnClaim.Owner.Active = isDue;
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        GameInstance.Event.Unsubscribe<DailyRewardClaimEventArgs>(OnDailyRewardClaim);
        // A fade still running after the form has closed another way would end in a second Close.
        m_AnimationFormOut.Pause();
        foreach (ItemDailyReward item in m_Items)
            item.OnHide(isShutdown);

        Mode?.HideTipsEffectForm(ETipsEffectType.None);
        base.OnClose(isShutdown, userData);
        m_ClaimIndex = None;
    }

    public override void CloseWithAnimation()
    {
        if (!m_AnimationFormOut.IsPlaying)
            m_AnimationFormOut.Restart();
    }

    public void OnClick() => Mode?.HideTipsEffectForm(ETipsEffectType.TopUp);

    private void OnDailyRewardClaim(DailyRewardClaimEventArgs tap)
    {
        // The event carries the table row, not the cell, so the cell is looked up by it.
        if (tap.RewardInfo is not { } day || Array.Find(m_Items, item => item.Data?.RewardInfo == day) is not { } cell)
            return;

        if (tap.Claim)
            Record(day, cell);
        else
            Describe(cell.Owner, day.Des);
    }

    /// <summary>
    /// Shows a pop-up about a day where it covers no day, that one's own label included: over a day of the first row,
    /// and under one of the second, which has a row above it, unless it would cover the claim button there.
    /// </summary>
    private void Describe(SceneObject cell, string term)
    {
        Rect area = Canvas.ScreenRect(cell);
        Vector3 over = area.IsEmpty ? cell.Position : new(area.Center.X, area.Max.Y, 0f);
        // The highest top edge marks the first row, with a tolerance of 1. If the tops are at 900
        // and 600, a cell at 600 fails 600 >= 899 and is described from below.
        float firstRow = m_Items.Max(item => Canvas.ScreenRect(item.Owner).Max.Y);
        if (area.IsEmpty || area.Max.Y >= firstRow - 1f)
        {
            Mode?.ShowTopUp(over, term, posUp: true);
            return;
        }

        Rect[] keepOff = [.. m_Items.Select(item => Canvas.ScreenRect(item.Owner)),
            .. m_BtnClaim.Owner.IsActiveInWorld ? [Canvas.ScreenRect(m_BtnClaim.Owner)] : (Rect[])[]];
        Mode?.ShowTopUp(new(area.Center.X, area.Min.Y, 0f), term, posUp: false, otherwise: over, keepOff);
    }

    private void Record(DR7Days day, ItemDailyReward cell)
    {
        m_BtnClaim.Owner.Active = false;
        m_Data.Claim(day.Id);
        if (m_Data.Data.Count == m_Items.Length)
            m_Data.Finished();

        m_Data.Save();
        // Only these two types fly to a home button from here; a currency gift has already started
        // its own effect in the cell's Give.
        Button? home = (DailyRewardType)day.MainType switch
        {
            DailyRewardType.Transportation => Mode?.GameForm?.BtnVehicle,
            DailyRewardType.Role => Mode?.GameForm?.BtnRole,
            _ => null,
        };
        if (home != null)
            Mode?.ShowFlyImg(cell.ImgReward.Owner.Position, home.Owner.Position, cell.ImgReward.Texture, uniq: true);

        GameInstance.Sound.PlaySound(Constant.Sound.UIClaim);
        GameInstance.MobileSDK.SendEvent_7Days(day.Id);
    }
}
