/*
 * Adds to the station form a page at index 3 that lists the player's vehicles of the Ship
 * category, after the base pages.
 */
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

/// <summary>The harbour's form.</summary>
public sealed class HarbourUpgradeForm : TradeStationUpgradeForm
{
    public const int PageIndex_Ship = 3;

    internal Toggle m_TShip = null!;
    internal ItemTrainBody m_ShipTemplate = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        ShowTransporation(PageIndex_Ship, m_TShip, m_ShipTemplate, ECarCategory.Ship);
    }
}
