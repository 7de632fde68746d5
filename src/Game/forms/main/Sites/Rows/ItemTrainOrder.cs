/*
 * Extends a demand slot with a station's own rewards and load marks. Refresh draws the slot
 * through the base class, then hides the whole row if it holds no valid demand. RefreshDemand
 * works on top of the base drawing and replaces part of its text, so the base call must stay
 * first. The site must be a TradeStation.
 */
using static Velmor.Brennick.RoleCityInfoBase;
using static Velmor.Utilities.Format;

namespace Velmor.Brennick;

/// <summary>A station's demand slot: loaded while its vehicles stay, and claimed when they are back.</summary>
public sealed class ItemTrainOrder : BaseItemOrder
{
    internal SceneObject m_PanelCount = null!;
    internal SceneObject m_PanelExtra = null!;
    internal Image m_ImgRewardDiamond = null!;
    internal Text m_TxtRewardDiamond = null!;
    internal SceneObject m_ImgCheck = null!;
    internal SceneObject m_ImgFork = null!;
    internal Text m_TxtInTransport = null!;
    internal Text m_TxtValueTitle = null!;

    public SceneObject PanelCount => m_PanelCount;

    /// <summary>The rewards that only a full load earns.</summary>
    public SceneObject PanelExtra => m_PanelExtra;

    private TradeStation Station => (TradeStation)Site;

    public override void Refresh()
    {
        base.Refresh();
        SetVisible(DemandInfo?.IsValid() == true);
    }

    protected override void RefreshDemand(CityBase building, DemandInfo demand)
    {
        base.RefreshDemand(building, demand);
        // Replaces the plain number that the base call wrote with a formatted one.
        m_TxtRewardDev.Value = FormatFloatValue(Station.RewardBonus(demand));
        m_TxtRewardDiamond.Value = FormatFloatValue(Station.RewardDiamond(demand));
        m_TxtValueTitle.SetTerm(demand.IsTransporting() ? "TrainOrderLoad" : "TrainOrderValue");
        m_TxtInTransport.SetTerm(Station.IsTrainStation() ? "Train_Out" : Station.IsShipStation() ? "Ship_Out" : "Plane_Out");
        m_TxtInTransport.Owner.Active = !Station.VehicleInStation();

        // The marks need a demand that can no longer be transported: a check if it is finished, a
        // fork if not. The accept button and the progress need the opposite, so they do not appear
        // beside a mark.
        bool isSettled = !Station.CanTranport(demand);
        m_ImgCheck.Active = isSettled && demand.Finished();
        m_ImgFork.Active = isSettled && !demand.Finished();
    }

    protected override void UpdateTransportProgress(int current, int total)
    {
        base.UpdateTransportProgress(current, total);
        m_TxtTransportProgress.Value = $"{current}/{total}";
    }

    protected override void PlayEffects(DemandInfo demand)
    {
        base.PlayEffects(demand);
        // The base call flies coins for any claim; diamonds and experience follow only for a
        // finished demand.
        if (!demand.Finished())
            return;

        Home.PlayEffectDiamond(m_ImgRewardDiamond.Owner.Position);
        FlyExperience(m_ImgRewardDev.Owner.Position);
    }
}
