/*
 * Draws one product line of a village and sells its next level. Storage changes while the row is
 * open, so OnUpdate watches that number alone and rewrites its text; the rest waits for Refresh. A
 * successful purchase flies the experience reward, redraws the row and refreshes the form's top
 * panel. The site must be a CountrySide.
 */
using static Velmor.Brennick.StructDefine;
using static Velmor.DRMainTask;

namespace Velmor.Brennick;

/// <summary>One product line of a village: its price, its pace and its store.</summary>
public sealed class ItemProduct : SiteRow<ItemProduct.ItemProductData>
{
    internal Text txtPrice = null!;
    internal Text txtEfficiency = null!;
    internal Text txtNum = null!;
    internal LevelBar m_Level = null!;
    internal PurchaseArea m_Purchase = null!;
    internal SceneObject ImgReward = null!;
    internal Text m_TxtReward = null!;
    internal StaffMark m_ValueMark = null!;
    internal StaffMark m_FeeMark = null!;

    /// <summary>
    /// The stock last written to the row. RefreshStore sets it in the same step as the text, so the
    /// two agree.
    /// </summary>
    private int m_ShownStorage;

    public Button btnBuild => m_Purchase.m_BtnPurchase;

    /// <summary>
    /// Looked up by id at each read; the village must have a line for this product.
    /// </summary>
    public CountrySide.ProductInfo ProductInfo => Village.GetProductInfo(ProductId)!;

    private CountrySide Village => (CountrySide)Site;

    private int ProductId => Data.Production.Id;

    public override void OnInit() => btnBuild.OnTap(OnBtnPurchaseClicked);

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (m_ShownStorage != ProductInfo.RoleProductData.Storage)
            RefreshStore();
    }

    public override void Refresh()
    {
        CountrySide.ProductInfo line = ProductInfo;
        DRVillageMake? next = line.NextMakeData;
        bool isLocked = LockBelow(line.DrMakeData!.Star);
        // Price and pace are asked of the village rather than read from the line's table row.
        txtPrice.SetParameterValueInt(Village.GetProductPrice(line));
        txtEfficiency.SetParameterValueInt(Village.GetProductEfficiencyValue(line));
        RefreshStore();
        m_Level.Show(line.RoleProductData.Level, line.MaxLevel);
        // One badge serves two numbers: it shows if the staff character's attribute is either the
        // price or the efficiency.
        m_ValueMark.Show(Site, EStaffAttribute.ProductPrice, EStaffAttribute.ProductEfficiency);
        m_FeeMark.Show(Site, EStaffAttribute.ProductLevelCost);
        // StaffMark turns the badge on only when the site employs someone, and the read of
        // EmployedStaffInfo relies on that.
        if (m_ValueMark.Owner.Active)
            Log.Debug($"effectValue = {Site.EmployedStaffInfo!.EffectValue}");

        (ImgReward.Active, m_TxtReward.Value) = (next != null, $"+{next?.Exp}");

        // Show must run even for a locked row, since it draws the purchase area, so the lock is
        // tested after it.
        bool isOffered = m_Purchase.Show(next?.Star, Site.CurrentStar, Village.NextProductLevelFeeValue(ProductId)) && !isLocked;
        DRVillageMake? goal = GuidedRow<DRVillageMake>(TaskType.Production);
        // Both the village and the product must match, or the row would be pointed at for another
        // site's goal.
        if (isOffered && goal?.BuildingId == Site.BuildingId && goal.Product == ProductId)
            PointAt(btnBuild);
    }

    protected override void Describe()
    {
        m_TxtName.SetTerm(Data.Production.Name);
        m_ImgIcon.Show(Constant.Asset.IconFolder, Data.Production.Image);
    }

    private void RefreshStore() => txtNum.SetParameterValue(m_ShownStorage = ProductInfo.RoleProductData.Storage, ProductInfo.Max);

    private void OnBtnPurchaseClicked()
    {
        Container.CheckIfMainTaskWillBeFinished();
        if (m_PanelLock.Active || !Village.UpgradeProductLevel(ProductId))
            return;

        // Takes the icon's position before Refresh, which hides the icon when no further level is
        // left.
        FlyExperience(ImgReward.Position);
        Refresh();
        Container.RefreshPanelTop();
    }

    public sealed class ItemProductData : SiteRowData
    {
        public DRProduct Production { get; private set; } = null!;

        public static ItemProductData Create(DRProduct product, IBuildingContainer container)
        {
            var data = Acquire<ItemProductData>(container);
            data.Production = product;
            return data;
        }
    }
}
