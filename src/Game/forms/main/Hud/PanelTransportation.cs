/*
 * Each frame the panel works out afresh what to show, keeping nothing but the station it has
 * found. Refresh looks for the first unlocked station of its own kind, then hides the panel or
 * fills in the countdown, the bars and the claim tip. The main form drives it through OnInit,
 * OnShow, OnUpdate and OnHide, and hiding forgets the station, so the next update searches again.
 */
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

/// <summary>Shows on the main screen how long a trade station's vehicle stays or is away, and leads to its orders.</summary>
public sealed class PanelTransportation : Component
{
    private const string AwayTerm = "TrainTrans2";

    internal ECarCategory m_Category = ECarCategory.TrainHead;
    internal Graphic m_ImgEnterProgress = null!;
    internal Graphic m_ImgLeaveProgress = null!;
    internal Text m_TxtProgress = null!;
    internal SceneObject m_Tip = null!;
    internal Button m_MainButton = null!;

    private TradeStation? m_Station;
    private ClockText m_Clock;

    /// <summary>
    /// Any category other than Ship or Plane counts as a train, here and in GetTermVehicleStay, so
    /// the two switches must change together.
    /// </summary>
    private EStationSubType StationType => m_Category switch
    {
        ECarCategory.Ship => EStationSubType.Ship,
        ECarCategory.Plane => EStationSubType.Airplane,
        _ => EStationSubType.Train,
    };

    /// <summary>
    /// The station is read at the moment of the tap, so this one handler serves whichever station
    /// is found later, and does nothing while there is none.
    /// </summary>
    public void OnInit() => m_MainButton.OnTap(() => m_Station?.OpenInfoUI(EInfoUITabType.Order));

    /// <summary>Nothing is needed: the panel decides on every frame whether it shows.</summary>
    public void OnShow()
    {
    }

    public void OnUpdate(float elapseSeconds, float realElapseSeconds) => Refresh();

    public void OnHide(bool isShutdown) => (m_Station, Owner.Active) = (null, false);

    public string GetTermVehicleStay() => m_Category switch
    {
        ECarCategory.Ship => "ShipStay2",
        ECarCategory.Plane => "PlaneStay2",
        _ => "TrainStay2",
    };

    public void Refresh()
    {
        // A panel that an open sheet would cut in two goes until the sheet does, so that no fragment of it shows.
        m_Station ??= FindStation();
        // With no home or main form to ask, the sheet test yields null, which counts as not
        // covered.
        Owner.Active = m_Station?.VehicleValid() == true && GameController.HomeOrNone?.GameForm?.IsBesideSheet(Owner) != false;
        if (m_Station is not { } station || !Owner.Active)
            return;

        int seconds = Maths.Round(station.GetVehicleRemainTime());
        bool stays = station.VehicleInStation();
        m_TxtProgress.Term = stays ? GetTermVehicleStay() : AwayTerm;
        m_TxtProgress.SetParameterValueString(m_Clock.For(seconds));
        (m_ImgEnterProgress.Owner.Active, m_ImgLeaveProgress.Owner.Active) = (stays, !stays);
        // The bars run opposite ways: the stay bar follows the share of time left, the away bar
        // one minus that share.
        if (stays)
            m_ImgEnterProgress.FillAmount = seconds / station.StayTime;
        else
            m_ImgLeaveProgress.FillAmount = 1f - seconds / station.GetStationStateMaxTime();

        // One valid demand that can be claimed is enough to light the tip.
        bool canClaim = false;
        foreach (RoleCityInfoBase.DemandInfo demand in station.CityBaseInfo.DemandInfoArr)
            canClaim |= demand.IsValid() && station.CanClaim(demand);

        m_Tip.Active = canClaim;
    }

    private TradeStation? FindStation()
    {
        IReadOnlyList<BuildingBase> sites = GameController.Home.BuildSystem.Sites;
        for (int i = 0; i < sites.Count; i++)
        {
            // A locked station is passed over, and since nothing is then cached, the search
            // repeats every frame and finds the station once it is unlocked.
            if (sites[i] is TradeStation station && station.StationType == StationType && !station.IsLock())
                return station;
        }

        return null;
    }
}
