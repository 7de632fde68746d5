/*
 * Draws one sight of a village and sells its next cost level. Refresh looks the sight up by
 * PlaceId each time, then shows its income, level, reward and price. A tap upgrades through the
 * village, and only on success flies the reward, redraws the row and refreshes the form's top
 * panel. The site must be a HolidayVillage.
 */
using static Velmor.Brennick.StructDefine;
using static Velmor.DRMainTask;

namespace Velmor.Brennick;

/// <summary>One sight of a holiday village, and the share that it adds to a ticket.</summary>
public sealed class ItemPlace : SiteRow<ItemPlace.ItemPlaceData>
{
    private const float Percent = 100f;

    internal Text txtInfo = null!;
    internal Text txtNum = null!;
    internal LevelBar m_Level = null!;
    internal PurchaseArea m_Purchase = null!;
    internal SceneObject imgReward = null!;
    internal Text m_TxtReward = null!;

    public Button btnBuild => m_Purchase.m_BtnPurchase;

    private HolidayVillage Village => (HolidayVillage)Site;

    private int PlaceId => Data.Place.Id;

    public override void OnInit() => btnBuild.OnTap(OnBtnBuildClicked);

    public override void Refresh()
    {
        HolidayVillage.SightPlaceInfo place = Village.GetSightPlaceInfo(PlaceId)!;
        DRSightCost? next = place.NextCost;
        bool isLocked = LockBelow(place.DRSightCost!.Star);
        // Income is held as a fraction: 0.05 shows as 5.
        txtNum.SetParameterValueFloat(place.DRSightCost.Income * Percent);
        m_Level.Show(place.RoleSightPlaceInfo.CostLevel, place.MaxLevel);
        (imgReward.Active, m_TxtReward.Value) = (next != null, $"+{next?.Exp}");

        // Show stands before the lock test because it also draws the purchase area; the other way
        // round, a locked row would skip that drawing.
        bool isOffered = m_Purchase.Show(next?.Star, Site.CurrentStar, next?.Fee ?? 0) && !isLocked;
        DRSightCost? goal = GuidedRow<DRSightCost>(TaskType.Attractions);
        if (isOffered && goal?.BuildingId == Site.BuildingId && goal.Place == PlaceId)
            PointAt(btnBuild);
    }

    protected override void Describe()
    {
        m_TxtName.SetTerm(Data.Place.Name);
        txtInfo.SetTerm(Data.Place.Info);
        txtNum.SetTerm(Data.Place.Des);
        m_ImgIcon.Show(UiFolder, Data.Place.Image);
    }

    private void OnBtnBuildClicked()
    {
        Container.CheckIfMainTaskWillBeFinished();
        // The lock panel serves as the record of the lock, and a tap on a locked row ends here.
        if (m_PanelLock.Active || !Village.UpgradeCostLevel(PlaceId))
            return;

        // Flies before Refresh, which hides the reward icon if that was the last level.
        FlyExperience(imgReward.Position);
        Refresh();
        Container.RefreshPanelTop();
    }

    public sealed class ItemPlaceData : SiteRowData
    {
        public DRSightPlace Place { get; private set; } = null!;

        public static ItemPlaceData Create(DRSightPlace place, IBuildingContainer container)
        {
            var data = Acquire<ItemPlaceData>(container);
            data.Place = place;
            return data;
        }
    }
}
