/*
 * Shows a single unlock or road increase and passes taps on with its index. The form sets the
 * click delegate and then calls one of the Set methods; each stores its table row and goes through
 * Show, which picks the parts that fit a road or an unlock.
 */
namespace Velmor.Brennick;

/// <summary>One thing that a new level brings: a site, a vehicle type, or more pieces of a road kind.</summary>
public sealed class ItemLevelUp : Component
{
    internal Text txtName = null!;
    internal Image imgItem = null!;
    internal Image imgArrow = null!;
    internal Text txtOld = null!;
    internal Text txtNew = null!;
    internal Text txtLock = null!;
    internal Button m_ClickBtn = null!;

    private bool m_IsRoad;

    public delegate void DelegateClick(bool isRoad, int index);

    public TweenPlayer PanelInAni => Owner.Require<TweenPlayer>();

    public DRBuilding? DrBuildingData { get; private set; }

    public DRVehicleType? DrVehicleData { get; private set; }

    /// <summary>The term that describes what the row shows.</summary>
    public string Description => DrBuildingData?.Des ?? DrVehicleData?.Des ?? "";

    public void SetBuildingInfo(DRBuilding? row) => Show((DrBuildingData = row)?.Name, row?.Icon, isRoad: false);

    public void SetRoadInfo(DRBuilding? row, int originalCount, int newCount)
    {
        // Equal counts mean nothing was gained: the null row gives Show no name, which hides the
        // item.
        DrBuildingData = originalCount == newCount ? null : row;
        Show(DrBuildingData?.Name, row?.Icon, isRoad: true);
        (txtOld.Value, txtNew.Value) = ($"{originalCount}", $"{newCount}");
    }

    public void SetVehicleTyeInfo(DRVehicleType? row)
    {
        Show((DrVehicleData = row)?.Name, row?.Image, isRoad: false);
        // Has to follow Show, which turns this label on for whatever is not a road.
        txtLock.Owner.Active = false;
    }

    /// <summary>
    /// m_IsRoad is read at the tap, so the listener may be set before the row has its content.
    /// </summary>
    public void SetClickDelegate(DelegateClick click, int index) => m_ClickBtn.SetListener(() => click(m_IsRoad, index));

    /// <summary>
    /// A null name hides the whole row, and a null picture leaves the image as it was.
    /// </summary>
    private void Show(string? name, string? picture, bool isRoad)
    {
        m_IsRoad = txtOld.Owner.Active = txtNew.Owner.Active = imgArrow.Owner.Active = isRoad;
        txtLock.Owner.Active = !isRoad;
        txtName.Term = name;
        Owner.Active = name != null;
        if (picture != null)
            imgItem.ShowSprite(picture);
    }
}
