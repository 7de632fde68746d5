/*
 * Adds to the vehicle-owning site's form a page at index 3 with the landmarks whose BuildingId
 * matches the open site's.
 */
namespace Velmor.Brennick;

/// <summary>A city's form, which adds the choice of its landmark.</summary>
public sealed class CityUpgradeForm : HasCarUpgradeForm
{
    public const int PageIndex_Landmark = 3;

    private const string PoolName_Landmark = "Landmarks";

    internal Toggle m_TLandmark = null!;
    internal ItemLandmark m_LandmarkTemplate = null!;

    public Toggle TLandmark => m_TLandmark;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        AddPage(PageIndex_Landmark, m_TLandmark, m_LandmarkTemplate, Landmarks, PoolName_Landmark);
    }

    /// <summary>
    /// The index is given after sorting by star, so it is the row's place on the page.
    /// </summary>
    private IEnumerable<SiteRowData> Landmarks() => Table<DRLandmark>.Where(row => row.BuildingId == Building.BuildingId)
        .OrderBy(row => row.Star)
        .Select((row, index) => ItemLandmark.ItemLandmarkData.Create(index, row, this));
}
