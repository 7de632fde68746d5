/*
 * Fills a tab with rows, one per record. Show takes rows by position from m_Made, makes those that
 * are lacking and lists them in m_Shown; HideItems hides those and empties that list. HideItems
 * must come before another Show, or rows would be listed twice, and before Release, which leaves
 * m_Shown alone.
 */
namespace Velmor.Brennick;

/// <summary>A tab with a row for each of some records. The rows are kept for the next time, or borrowed from a shared pool.</summary>
internal sealed class RowPage<T>(
    Toggle tab, T template, SceneObject content, Func<IEnumerable<SiteRowData>> records, ObjectPool<PoolObject<T>>? pool) : IRowPage
    where T : BaseItem, IRefresh
{
    private readonly List<T> m_Made = [];
    private readonly List<T> m_Shown = [];

    public Toggle Tab => tab;

    /// <summary>None while another tab is on.</summary>
    public IReadOnlyList<T> Rows => m_Shown;

    IReadOnlyList<BaseItem> IRowPage.Rows => m_Shown;

    public void Show()
    {
        foreach ((int index, SiteRowData record) in records().Index())
        {
            T row = GetOrCreateItem(index);
            m_Shown.Add(row);
            row.OnShow(record);
        }
    }

    public void RefreshItems() => m_Shown.ForEach(row => row.Refresh());

    public void HideItems(bool isShutDown)
    {
        m_Shown.ForEach(row => row.OnHide(isShutDown));
        m_Shown.Clear();
    }

    public void Release()
    {
        if (pool == null)
            return;

        m_Made.ForEach(pool.Unspawn);
        m_Made.Clear();
    }

    private T GetOrCreateItem(int index)
    {
        // Show counts up from 0, so the index is at most one past the last row made, and a single
        // Add is enough.
        if (index == m_Made.Count)
            m_Made.Add(Make());

        return m_Made[index];
    }

    private T Make()
    {
        // A row from the pool skips OnInit, which ran when the row was first made.
        if (pool?.Spawn()?.Target is T row)
        {
            row.Owner.SetParent(content);
            row.Owner.MoveToLast();
            return row;
        }

        row = template.Owner.Clone(content).Require<T>();
        row.OnInit();
        pool?.Register(PoolObject<T>.Create(row));
        return row;
    }
}
