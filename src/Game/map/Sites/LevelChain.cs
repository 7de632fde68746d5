namespace Velmor.Brennick;

/// <summary>The levels of one thing, read without knowing the table of their rows.</summary>
public interface ILevelChain<out T>
{
    /// <summary>The top level.</summary>
    int Count { get; }

    /// <summary>The row of a level, or of the nearest one that exists. None only when the chain is empty.</summary>
    T? At(int level);

    /// <summary>The row that follows a level; none at the top, or across a gap in the ids.</summary>
    T? After(int level);
}

/// <summary>The rows of a table that are the levels of one thing: level 1 is the first of them.</summary>
public sealed class LevelChain<T>(Predicate<T> belongs) : ILevelChain<T>
    where T : TableRow, new()
{
    private readonly List<T> m_Rows = Table<T>.Where(belongs);

    public IReadOnlyList<T> Rows => m_Rows;

    public int Count => m_Rows.Count;

    public T? At(int level) => Count == 0 ? null : m_Rows[Math.Clamp(level, 1, Count) - 1];

    public T? After(int level) => level >= 1 && level < Count && m_Rows[level].Id == m_Rows[level - 1].Id + 1 ? m_Rows[level] : null;

    public int LevelOf(T row) => m_Rows.IndexOf(row) + 1;
}
