namespace Velmor.Brennick;

// The tabs. They share one sideways list, in which only the rows of the current one show.
public abstract partial class BaseUpgradeForm
{
    public const int PageIndex_Attribute = 1;
    // Four rows and their gaps fill the sheet's width exactly, so that a list at rest never ends in part of a row.
    public const float RowWidth = 240f;
    public const float RowGap = 24f;

    private const string PoolName_Attribute = "Attributes";
    private const int PoolCapacity = 16;
    private const float PoolSeconds = 60f;
    private const int NoPage = -1;
    private const int NoRow = -1;

    internal ScrollView m_ScrollView = null!;
    internal Toggle m_TStation = null!;
    internal ItemAttribute m_AttributeTemplate = null!;

    private readonly Dictionary<int, IRowPage> m_Pages = [];
    private RowPage<ItemAttribute> m_ItemAttributes = null!;

    public Toggle TAttribute => m_TStation;

    public int CurrentPageIndex { get; private set; } = NoPage;

    /// <summary>Whether the current page has its rows.</summary>
    public bool RefreshCompleted { get; private set; }

    public bool ItemReady => m_ItemAttributes.Rows.Count > 0;

    private IRowPage? CurrentPage => m_Pages.GetValueOrDefault(CurrentPageIndex);

    public ItemAttribute? GetItemAttribute(int index) => m_ItemAttributes.Rows.ElementAtOrDefault(index);

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        DimStarButton();
        IReadOnlyList<BaseItem> rows = CurrentPage?.Rows ?? [];
        for (int i = 0; i < rows.Count; i++)
            rows[i].OnUpdate(elapseSeconds, realElapseSeconds);
    }

    /// <summary>Turns to a page. One that this form lacks, or is showing already, changes nothing.</summary>
    public void ChangePage(int index)
    {
        if (index == CurrentPageIndex || !m_Pages.TryGetValue(index, out IRowPage? page))
            return;

        page.Tab.SetSilently(true);
        CurrentPage?.HideItems(isShutDown: false);
        CurrentPageIndex = index;
        GameInstance.Sound.PlaySound(Constant.Sound.ButtonTap);
        page.Show();
        ScrollTo(0f);
        RefreshCompleted = true;
    }

    public void RefreshPanelBottom() => CurrentPage?.RefreshItems();

    /// <summary>Brings a row that lies beyond the right edge just into view.</summary>
    public void ScrollToIndex(int index)
    {
        float beyond = (RowWidth + RowGap) * (index + 1) + RowGap - m_ScrollView.Owner.Rect.Size.X;
        if (beyond > 0f)
            ScrollTo(beyond);
    }

    /// <param name="records">What the rows stand for, each time that the page is turned to.</param>
    /// <param name="poolName">For rows that several forms have, the pool through which they share them.</param>
    private protected RowPage<T> AddPage<T>(
        int index, Toggle tab, T template, Func<IEnumerable<SiteRowData>> records, string? poolName = null)
        where T : BaseItem, IRefresh
    {
        var pool = poolName == null ? null : GameInstance.ObjectPool.GetOrCreatePool<PoolObject<T>>(poolName, PoolCapacity, PoolSeconds);
        var page = new RowPage<T>(tab, template, m_ScrollView.Content, records, pool);
        m_Pages.Add(index, page);
        tab.Changed += on =>
        {
            if (on)
                ChangePage(index);
        };
        return page;
    }

    private void InitAttributePage() =>
        m_ItemAttributes = AddPage(PageIndex_Attribute, m_TStation, m_AttributeTemplate, Attributes, PoolName_Attribute);

    private IEnumerable<SiteRowData> Attributes() => Table<DRIndex>
        .Where(row => row.BuildingType == Building.DRBuildingData.BuildingType && row.SubType == Building.DRBuildingData.SubType)
        .OrderBy(row => row.Order)
        .Select(row => ItemAttribute.AttributeData.Create(row, this));

    private int GetMainTaskItemIndex() => !CheckIfShowTaskGuide() ? NoRow : ItemAttribute.AttributeRaisedBy(MainTask!.Type) ?? NoRow;

    private void ScrollTo(float offset)
    {
        World.Current.Ui.LayOut();
        m_ScrollView.StopMoving();
        m_ScrollView.Offset = offset;
    }

    private void ClosePages(bool isShutdown)
    {
        CurrentPage?.HideItems(isShutdown);
        (CurrentPageIndex, RefreshCompleted) = (NoPage, false);
        foreach (IRowPage page in m_Pages.Values)
            page.Release();
    }
}
