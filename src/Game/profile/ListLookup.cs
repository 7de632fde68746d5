namespace Velmor.Brennick;

internal static class ListLookup
{
    /// <summary>The first item with a key. Unlike a capturing predicate it allocates nothing, so a frame can afford it.</summary>
    public static T? FirstWith<T>(this List<T> items, int key, Func<T, int> keyOf)
        where T : class
    {
        foreach (T item in items)
        {
            if (keyOf(item) == key)
                return item;
        }

        return null;
    }
}
