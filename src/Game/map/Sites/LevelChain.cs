namespace Velmor.Brennick;

/// <summary>The rows of a table that are the levels of one thing: level 1 is the first of them.</summary>
public sealed class LevelChain<T>(Predicate<T> belongs)
    where T : TableRow, new()
{
    private readonly List<T> m_Rows = Table<T>.Where(belongs);

    public IReadOnlyList<T> Rows => m_Rows;

    /// <summary>The top level.</summary>
    public int Count => m_Rows.Count;

    /// <summary>The row of a level, or of the nearest one that exists. None only when the chain is empty.</summary>
    public T? At(int level) => Count == 0 ? null : m_Rows[Math.Clamp(level, 1, Count) - 1];

    /// <summary>The row that follows a level; none at the top, or across a gap in the ids.</summary>
    public T? After(int level) => level >= 1 && level < Count && m_Rows[level].Id == m_Rows[level - 1].Id + 1 ? m_Rows[level] : null;

    public int LevelOf(T row) => m_Rows.IndexOf(row) + 1;
}
