/*
 * Shows how much a station's vehicles hold, and a clock for their stay or their trip. OnOpen sets
 * the terms and draws both once; OnUpdate then checks the time on each frame, and the capacity
 * whenever the station's figure differs from the one shown. The two fields for shown values are
 * what those checks compare with, so the figures are rewritten only when they change.
 */
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

/// <summary>A station's form, which adds what its own vehicles hold and when they leave or come back.</summary>
public abstract class TradeStationUpgradeForm : HasCarUpgradeForm, ITradeStationContainer
{
    private const int NotShown = -1;

    internal SceneObject m_PanelTime = null!;
    internal Text m_TxtTimeTitle = null!;
    internal Text m_TxtTime = null!;
    internal Text m_TxtNone = null!;
    internal Text m_TxtCapacity = null!;

    private int m_ShownSeconds;
    private int m_ShownCapacity;

    public TradeStation Station => (TradeStation)Building;

    public SceneObject PanelTime => m_PanelTime;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_TxtCapacity.SetTerm(Station.Kind.CapacityTerm);
        m_TxtNone.SetTerm(Station.Kind.NoVehicleTerm);
        // Forgets the seconds of the last opening. Otherwise a station with the same time left
        // would count as already drawn.
        m_ShownSeconds = NotShown;
        RefreshCapacity();
        RefreshTime();
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        RefreshTime();

        // A vehicle upgrade may finish while the form is open.
        if (m_ShownCapacity != Station.VehicleCapacity)
            RefreshCapacity();
    }

    /// <summary>
    /// Stores the figure as it writes it, which is what keeps OnUpdate from calling this again on
    /// the next frame.
    /// </summary>
    public void RefreshCapacity() => m_TxtCapacity.SetParameterValueInt(m_ShownCapacity = Station.VehicleCapacity);

    protected virtual string GetTermTransporting() => "TrainTrans";

    protected override IEnumerable<RoleCarInfo> GetTransportations() => VehiclesOf(ECarCategory.Car);

    private void RefreshTime()
    {
        bool hasFleet = Station.VehicleValid();
        m_TxtTime.Owner.Active = m_TxtTimeTitle.Owner.Active = hasFleet;
        m_TxtNone.Owner.Active = !hasFleet;
        m_TxtTimeTitle.SetTerm(Station.VehicleInStation() ? Station.Kind.VehicleStayTerm : GetTermTransporting());
        if (Maths.Round(Station.GetVehicleRemainTime()) is var seconds && seconds != m_ShownSeconds)
            m_TxtTime.Value = Utilities.Format.FormatSeconds(m_ShownSeconds = seconds);
    }
}
