/*
 * Adds the choice of the vehicle in service to a row that buys vehicles. The station holds one id
 * for train bodies and another for the other categories, and TypeInService picks the one that
 * concerns this row. After a purchase or a switch, RefreshForm brings the capacity and the bottom
 * panel up to date.
 */
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

/// <summary>A type of a station's own vehicles. Of each category, one type is in service at a time.</summary>
public abstract class ItemFleetVehicle : ItemTransportation
{
    internal Button m_BtnSwitch = null!;
    internal SceneObject m_PanelInUse = null!;

    private TradeStation Station => (TradeStation)Site;

    private int TypeInService =>
        Category == ECarCategory.TrainBody ? Station.TradeStationInfo.VehiclePartId : Station.TradeStationInfo.VehicleId;

    public override void OnInit()
    {
        base.OnInit();
        m_BtnSwitch.OnTap(OnBtnSwitchClicked);
    }

    public override void Refresh()
    {
        base.Refresh();
        m_PanelInUse.Active = TypeInService == TypeId;
        // The count must be above 0, so a type that the station does not own cannot be put in
        // service.
        m_BtnSwitch.Owner.Active = TypeInService != TypeId && Count > 0;

        // Those two take the description's place.
        m_TxtDesc.Owner.Active = Count == 0;
    }

    protected override void OnBought()
    {
        // With nothing in service the bought type goes in at once. One more of the type in service
        // updates the vehicle, and one of another type leaves the service as it is.
        if (TypeInService == RoleTradeStationInfo.NoVehicle)
            Station.ChangeVehicle(Category, TypeId);
        else if (TypeInService == TypeId)
            Station.UpdateVehicleInfo();

        RefreshForm();
    }

    private void OnBtnSwitchClicked()
    {
        Station.ChangeVehicle(Category, TypeId);
        RefreshForm();
    }

    private void RefreshForm()
    {
        ((ITradeStationContainer)Container).RefreshCapacity();
        Container.RefreshPanelBottom();
    }
}
