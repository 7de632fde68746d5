/*
 * Adds a locked and a waiting state to a demand slot, along with cancelling and a rewarded video
 * that refreshes the slot. Refresh picks one of three panels, and while the waiting panel is on,
 * OnUpdate keeps its countdown current. A tap for the video stores the city and slot in
 * m_VideoTarget; AdEvent works on that pair, not on the row's present data, when the video ends.
 */
using System.Globalization;
using static Velmor.Brennick.RoleCityInfoBase;

namespace Velmor.Brennick;

/// <summary>A city's demand slot. It can be cancelled, refilled early by a video, or still be locked.</summary>
public sealed class ItemOrder : BaseItemOrder, IAdSource
{
    /// <summary>
    /// Differs from every count from 0 up, so the first countdown is written even if it starts at
    /// 0.
    /// </summary>
    private const int NotShown = -1;

    internal SceneObject m_PanelDemand = null!;
    internal StaffMark m_RewardMark = null!;
    internal SceneObject m_PanelFresh = null!;
    internal Text m_TxtFreshCountDown = null!;
    internal Button m_BtnFresh = null!;
    internal Text m_TxtLockName = null!;
    internal Button m_BtnCancel = null!;
    internal Sprite m_SpriteDev = null!;
    internal Sprite m_SpriteDiamond = null!;

    private int m_ShownSeconds = NotShown;

    /// <summary>The slot that the playing video is for. By its end this row may be hidden, or show another city.</summary>
    private (CityBase City, DemandInfo Slot)? m_VideoTarget;

    public override void OnInit()
    {
        base.OnInit();
        m_BtnFresh.OnTap(OnBtnFreshClicked);
        m_BtnCancel.OnTap(OnBtnCancelClicked);
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        RefreshCountDown();
    }

    public override void Refresh()
    {
        base.Refresh();
        // Just one of the three panels is on. With no slot, both comparisons below give false and
        // the lock alone shows.
        m_PanelLock.Active = DemandInfo == null;
        m_PanelFresh.Active = DemandInfo?.IsValid() == false;
        m_PanelDemand.Active = DemandInfo?.IsValid() == true;
        RefreshCountDown();
    }

    public void AdEvent(bool played, EAdType adType)
    {
        if (adType != EAdType.RefreshOrder || m_VideoTarget is not var (city, slot))
            return;

        // Cleared whether or not the video played, so a second event for it finds no target and
        // does nothing.
        m_VideoTarget = null;
        if (played && city.IsAlive())
            city.RefreshDemand(slot);
    }

    protected override void Describe()
    {
        base.Describe();
        m_TxtLockName.SetParameterValueInt(Data.Index + 1);
        // The first star row whose Order exceeds the index names the star: for index 2 that is an
        // Order of 3 or more. With no such row, the site's highest star is named.
        DRStar? opener = Table<DRStar>.First(row => row.BuildingId == Site.BuildingId && row.Order > Data.Index);
        m_TxtLockInfo.SetParameterValueInt(opener?.Star ?? Site.MaxStar);
    }

    protected override void RefreshDemand(CityBase building, DemandInfo demand)
    {
        base.RefreshDemand(building, demand);
        m_TxtInfoPrice.Owner.Active = demand.IsProduct();
        m_ImgRewardDev.Texture = demand.IsPeople() ? m_SpriteDiamond : m_SpriteDev;
        m_RewardMark.Show(building, EStaffAttribute.OrderIncome);

        // Beside the claim it would only be a way to lose the reward.
        m_BtnCancel.Owner.Active = !demand.Finished();
    }

    protected override void UpdateTransportProgress(int current, int total)
    {
        base.UpdateTransportProgress(current, total);
        // Reads the fraction that the base call has just set, so that call must come first; 0.25
        // reads as 25%.
        m_TxtTransportProgress.Value = m_ImgTransportProgress.FillAmount.ToString("0%", CultureInfo.InvariantCulture);
    }

    protected override void PlayEffects(DemandInfo demand)
    {
        base.PlayEffects(demand);
        if (demand.IsPeople())
            Home.PlayEffectDiamond(m_ImgRewardDev.Owner.Position);
        else
            FlyExperience(m_ImgRewardDev.Owner.Position);
    }

    private void RefreshCountDown()
    {
        // Runs at every update, but writes the text only when the whole number of seconds has
        // changed.
        if (m_PanelFresh.Active && (int)DemandInfo!.CdRemainSeconds() is var seconds && seconds != m_ShownSeconds)
            m_TxtFreshCountDown.Value = Utilities.Format.FormatSeconds(m_ShownSeconds = seconds);
    }

    private void OnBtnFreshClicked()
    {
        m_VideoTarget = (Holder, DemandInfo!);
        GameInstance.MobileSDK.ShowRewardVideo(this, EAdType.RefreshOrder);
    }

    private void OnBtnCancelClicked()
    {
        Home.CancelOrderAndDemand(Site.BuildingId, DemandInfo!.ProductTypeId);
        Refresh();
    }
}
