using System.Runtime.InteropServices;

namespace Velmor.Engine;

/// <summary>The running components of one kind, in no particular order, with cheap adding and removing.</summary>
public sealed class ActiveSet<T>
    where T : Component
{
    private readonly List<T> m_Items = [];
    private readonly Dictionary<T, int> m_Places = [];

    /// <summary>Valid until the set next changes.</summary>
    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(m_Items);

    internal void Add(T item)
    {
        if (m_Places.TryAdd(item, m_Items.Count))
            m_Items.Add(item);
    }

    internal void Remove(T item)
    {
        if (!m_Places.Remove(item, out int place))
            return;

        T last = m_Items[^1];
        m_Items.RemoveAt(m_Items.Count - 1);
        if (last == item)
            return;

        m_Items[place] = last;
        m_Places[last] = place;
    }
}
