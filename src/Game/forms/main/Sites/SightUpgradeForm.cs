namespace Velmor.Brennick;

/// <summary>The form of a holiday village, with a row for each of its sights.</summary>
public sealed class SightUpgradeForm : BaseUpgradeForm
{
    public const int PageIndex_Sight = 0;

    internal Toggle m_TSight = null!;
    internal ItemPlace m_PlaceTemplate = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        AddPage(PageIndex_Sight, m_TSight, m_PlaceTemplate, Places);
    }

    private IEnumerable<SiteRowData> Places() => Table<DRSightPlace>
        .Where(row => ((HolidayVillage)Building).SightPlaceDic.ContainsKey(row.Id))
        .OrderBy(row => row.Id)
        .Select(row => ItemPlace.ItemPlaceData.Create(row, this));
}
