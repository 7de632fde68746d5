/*
 * Draws one attribute of a site and sells its next level. Describe sets the name, icon and text
 * terms from the table row, while Refresh fills in what depends on the level: value, lock, level
 * bar, price and staff badges. A tap tries the upgrade on the site and redraws only if it went
 * through. Data.Index.Order is the key by which the site is asked about the attribute.
 */
using static Velmor.Brennick.StructDefine;
using static Velmor.DRMainTask;

namespace Velmor.Brennick;

/// <summary>One attribute of a site: its value, its level, and the next level to buy.</summary>
public sealed class ItemAttribute : SiteRow<ItemAttribute.AttributeData>
{
    internal Text m_TxtAttributeDesc = null!;
    internal Text m_TxtNum = null!;
    internal LevelBar m_Level = null!;
    internal PurchaseArea m_Purchase = null!;
    internal StaffMark m_ValueMark = null!;
    internal StaffMark m_FeeMark = null!;

    public Button BtnPurchase => m_Purchase.m_BtnPurchase;

    private int Attribute => Data.Index.Order;

    private SiteAttribute Kind => Site.AttributeAt(Attribute)!;

    /// <summary>The attribute that a type of task asks to raise, if it asks that.</summary>
    public static int? AttributeRaisedBy(TaskType type) => SiteAttribute.ReachedBy(type)?.Index;

    public override void OnInit() => BtnPurchase.OnTap(OnBtnPurchaseClicked);

    /// <summary>
    /// The pointer is set here and not in Refresh, so buying a level does not set it again.
    /// </summary>
    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (ShouldShowMainTaskGuide())
            PointAt(BtnPurchase);
    }

    public override void Refresh()
    {
        IBuildingAttribute current = Site.GetAttribute(Attribute)!;
        IBuildingAttribute? next = Site.GetNextLevelAttribute(Attribute);
        int level = Site.GetCurrentAttributeLevel(Attribute);
        // At level 1 or lower the star of the current table row is the condition; from level 2 on,
        // 0 is passed instead.
        LockBelow(level <= 1 ? current.Star : 0);
        m_TxtNum.SetParameterValueFloat(ValueOf(current));
        m_Level.Show(level, Site.GetMaxAttributeLevel(Attribute));
        // At the top level next is null, so the star is null and the price 0, and the purchase
        // area shows its level-max text.
        m_Purchase.Show(next?.Star, Site.CurrentStar, FeeOf(next));
        RefreshBuff();
    }

    private void RefreshBuff()
    {
        m_ValueMark.Show(Site, Kind.ValueStaff);
        m_FeeMark.Show(Site, Kind.FeeStaff);
    }

    protected override void Describe()
    {
        m_TxtName.SetTerm(Data.Index.Name);
        m_TxtAttributeDesc.SetTerm(Data.Index.Info);
        m_TxtNum.SetTerm(Data.Index.Des);
        m_ImgIcon.Show(UiFolder, Data.Index.Image);
    }

    // Values and fees come from the site wherever staff can change them, so that what shows is what is used.
    private float ValueOf(IBuildingAttribute row) => Kind.Value(Site, row);

    private int FeeOf(IBuildingAttribute? next) => next == null ? 0 : Kind.Price(Site, next);

    /// <summary>
    /// The guide must be past GuideTask, and the guided task must raise this attribute and aim at a
    /// level of this very site. A task type that raises no attribute gives null, which equals no
    /// attribute number.
    /// </summary>
    private bool ShouldShowMainTaskGuide() =>
        Guide.Instance.StepId > Guide.GuideStep.GuideTask && GuidedTask is { } task && AttributeRaisedBy(task.Type) == Attribute
        && task.Goal is LevelRow goal && goal.BuildingId == Site.BuildingId;

    private void OnBtnPurchaseClicked()
    {
        Container.CheckIfMainTaskWillBeFinished();
        if (Site.UpgradeAttribute(Attribute))
            Refresh();
    }

    public sealed class AttributeData : SiteRowData
    {
        public DRIndex Index { get; private set; } = null!;

        public static AttributeData Create(DRIndex index, IBuildingContainer container)
        {
            var data = Acquire<AttributeData>(container);
            data.Index = index;
            return data;
        }
    }
}
