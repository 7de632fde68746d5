namespace Velmor.Framework;

/// <summary>Reuses short-lived records, such as events and open arguments.</summary>
public static class ReferencePool
{
    private static readonly Dictionary<Type, Stack<IReference>> s_Free = [];

    public static T Acquire<T>()
        where T : class, IReference, new() => FreeOf(typeof(T)).TryPop(out IReference? record) ? (T)record : new T();

    /// <summary>Clears a record and keeps it for reuse. Releasing it twice would hand it to two users, and is refused.</summary>
    public static void Release(IReference record)
    {
        Stack<IReference> free = FreeOf(record.GetType());
        if (free.Contains(record))
            throw new InvalidOperationException($"This {record.GetType().Name} has already been released.");

        record.Clear();
        free.Push(record);
    }

    private static Stack<IReference> FreeOf(Type type) =>
        s_Free.TryGetValue(type, out Stack<IReference>? free) ? free : s_Free[type] = [];
}
