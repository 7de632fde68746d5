/*
 * Draws one demand slot of a site, found by its index, and handles the taps that accept or claim
 * it. OnUpdate compares a snapshot of the slot with the last one drawn and calls Refresh when they
 * differ, so changes made elsewhere show without an event. Refresh stores the snapshot, hides the
 * buttons and progress, and leaves a valid demand to RefreshDemand, which derived rows extend. The
 * site must be a CityBase.
 */
using static Velmor.Brennick.RoleCityInfoBase;
using static Velmor.Brennick.StructDefine;
using static Velmor.DRMainTask;

namespace Velmor.Brennick;

/// <summary>One demand slot: what is wanted and what it pays, over a button to accept it, its progress, or its claim.</summary>
public abstract class BaseItemOrder : SiteRow<BaseItemOrder.ItemOrderData>
{
    internal Text m_TxtTitle = null!;
    internal Text m_TxtInfoCount = null!;
    internal Text m_TxtInfoPrice = null!;
    internal Text m_TxtInfoDistance = null!;
    internal Image m_ImgRewardCoin = null!;
    internal Text m_TxtRewardCoin = null!;
    internal Image m_ImgRewardDev = null!;
    internal Text m_TxtRewardDev = null!;
    internal Button m_BtnClaim = null!;
    internal Button m_BtnAccept = null!;
    internal SceneObject m_PanelTransport = null!;
    internal Text m_TxtTransportProgress = null!;
    internal Graphic m_ImgTransportProgress = null!;

    /// <summary>
    /// The snapshot behind the present drawing. RefreshDemand reads it, so Refresh must set it
    /// first.
    /// </summary>
    private SlotState m_Shown;

    /// <summary>None when the site's star has not opened this slot.</summary>
    public DemandInfo? DemandInfo => Holder.CityBaseInfo.GetDemandByIndex(Data.Index);

    public Button BtnClaim => m_BtnClaim;

    protected CityBase Holder => (CityBase)Site;

    /// <summary>
    /// A closed slot gives the default, all zeros and false, so two looks at it compare equal and
    /// cause no redraw.
    /// </summary>
    private SlotState State => DemandInfo is { } slot
        ? new(slot.ProductTypeId, slot.Current, slot.Max, slot.IsTransporting(), Holder.CanClaim(slot), Holder.CanTranport(slot))
        : default;

    public override void OnInit()
    {
        m_BtnAccept.OnTap(OnBtnAcceptClicked);
        m_BtnClaim.OnTap(OnBtnClaimClicked);
    }

    // Slots fill, deliveries arrive and trains leave while the form is open.
    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (m_Shown != State)
            Refresh();
    }

    public override void Refresh()
    {
        m_Shown = State;
        // All three go off first, since a closed or empty slot does not reach RefreshDemand and
        // would keep the last demand's buttons.
        m_BtnClaim.Owner.Active = m_BtnAccept.Owner.Active = m_PanelTransport.Active = false;
        if (DemandInfo is { } demand && demand.IsValid())
            RefreshDemand(Holder, demand);
    }

    protected override void Describe() => m_TxtTitle.SetParameterValueInt(Data.Index + 1);

    /// <summary>Draws a slot that holds a demand.</summary>
    protected virtual void RefreshDemand(CityBase building, DemandInfo demand)
    {
        DRProduct product = Table<DRProduct>.Row(demand.ProductTypeId)!;
        m_ImgIcon.Show(Constant.Asset.IconFolder, product.Image);
        m_TxtName.SetTerm(product.Name);
        m_TxtInfoCount.SetParameterValueInt(demand.Max);
        m_TxtInfoPrice.SetParameterValueInt(building.ProductPrice(demand));
        m_TxtInfoDistance.SetTerm(GameUtils.GetDistanceLanguage(demand.Distance));
        m_TxtRewardCoin.Value = $"{building.RewardRes(demand)}";
        m_TxtRewardDev.Value = $"{building.RewardBonus(demand)}";
        UpdateTransportProgress(demand.Current, demand.Max);

        m_BtnClaim.Owner.Active = m_Shown.CanClaim;
        // Progress and accept exclude each other: both need CanTransport, and IsTransporting picks
        // one.
        m_PanelTransport.Active = m_Shown.CanTransport && demand.IsTransporting();
        m_BtnAccept.Owner.Active = m_Shown.CanTransport && !demand.IsTransporting();
        // A demand for people answers a TravelOrder task and any other a ProductionOrder task; the
        // pointer is set only while the accept button is on.
        if (m_BtnAccept.Owner.Active && GuidedTask?.Type == (demand.IsPeople() ? TaskType.TravelOrder : TaskType.ProductionOrder))
            PointAt(m_BtnAccept);
    }

    /// <summary>
    /// The cast keeps the fraction: 3 of 12 gives 0.25, where whole-number division would give 0.
    /// </summary>
    protected virtual void UpdateTransportProgress(int current, int total) =>
        m_ImgTransportProgress.FillAmount = (float)current / total;

    /// <summary>Flies the rewards of a demand that is about to be claimed.</summary>
    protected virtual void PlayEffects(DemandInfo demand) => Home.PlayEffectCoin(m_ImgRewardCoin.Owner.Position);

    private void OnBtnAcceptClicked()
    {
        Container.CheckIfMainTaskWillBeFinished();
        if (DemandInfo is { } demand)
            Home.CityOrderClick(Site.UId, demand.ProductTypeId);
    }

    private void OnBtnClaimClicked()
    {
        // Asked again at the tap, since the button shows only what was true at the last drawing.
        if (DemandInfo is not { } demand || !Holder.CanClaim(demand))
            return;

        // The effects use the demand and the icon's position as they are before the claim. Refresh
        // comes last, to draw what the claim has left.
        PlayEffects(demand);
        Holder.ClaimDemand(demand);
        Container.RefreshPanelTop();
        Refresh();
    }

    /// <summary>
    /// Record equality compares all six values, and the test in OnUpdate rests on that. Anything
    /// else about a demand that can change while shown needs a field here to be redrawn by itself.
    /// </summary>
    private readonly record struct SlotState(int Product, int Current, int Max, bool IsTransporting, bool CanClaim, bool CanTransport);

    public sealed class ItemOrderData : SiteRowData
    {
        public int Index { get; private set; }

        public static ItemOrderData Create(int index, IBuildingContainer container)
        {
            var data = Acquire<ItemOrderData>(container);
            data.Index = index;
            return data;
        }
    }
}
