/*
 * Adds to the station form a page at index 3 that lists the player's vehicles of the Plane
 * category, once the base pages are set up.
 */
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

/// <summary>The airport's form.</summary>
public sealed class AirportUpgradeForm : TradeStationUpgradeForm
{
    public const int PageIndex_Plane = 3;

    internal Toggle m_TPlane = null!;
    internal ItemTrainBody m_PlaneTemplate = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        ShowTransporation(PageIndex_Plane, m_TPlane, m_PlaneTemplate, ECarCategory.Plane);
    }
}
