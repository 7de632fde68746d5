/*
 * Carries a delegate and its captured objects into another load context and brings the results
 * home. GameContext.Run calls Copy, invokes the delegate that it returns, then calls CopyBack on
 * the same instance. CopyValue chooses between sharing, reusing and copying a value, and Fill
 * calls it again for each field or item, so the walk covers the whole object graph. The map of
 * originals to copies built on the way in is what CopyBack reverses.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Velmor.Brennick.Tools;

/// <summary>
/// Copies a lambda and what it captured to another load context, where each of our types has a twin. Values of the
/// libraries' own types are shared as they are.
/// </summary>
internal sealed class Crossing(AssemblyLoadContext target)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by reference, so equal but distinct objects get separate copies, and an object
    /// reached by two paths is copied once.
    /// </summary>
    private readonly Dictionary<object, object> m_Copies = new(ReferenceEqualityComparer.Instance);

    public T Copy<T>(T value) => (T)CopyValue(value)!;

    /// <summary>Writes what has changed in the copies to the objects that they were made from.</summary>
    public void CopyBack(AssemblyLoadContext home)
    {
        // The reversed map must be complete before the first Fill, so that links between copies
        // lead back to the originals. An object made during the run has no entry and comes home as
        // a new copy.
        var outward = new Crossing(home);
        foreach ((object original, object copy) in m_Copies)
            outward.m_Copies[copy] = original;
        foreach ((object original, object copy) in m_Copies)
            outward.Fill(copy, original);
    }

    /// <summary>
    /// DeclaredOnly leaves out base fields, hence the recursion. Token order makes the lists of a
    /// type and its twin line up for Fill.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null ? [] : type.GetFields(Declared).OrderBy(field => field.MetadataToken).Concat(FieldsOf(type.BaseType));

    // By name, since the value may come from either side.
    private static bool IsSceneItem(Type? type) =>
        type != null && (type.FullName == typeof(SceneItem).FullName || IsSceneItem(type.BaseType));

    /// <summary>
    /// The first match wins. An object[] is its own twin but may hold our objects, so it is copied
    /// item by item; by array covariance that includes string[], while int[] is shared.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null => null,
        _ when m_Copies.TryGetValue(value, out object? known) => known,
        Type type => Twin(type),
        Delegate action => CopyDelegate(action),
        _ when IsSceneItem(value.GetType()) =>
            throw new InvalidOperationException($"{value} belongs to one run of the game; keep a plain value instead."),
        _ when value is not object[] && Twin(value.GetType()) == value.GetType() => value,
        _ => CopyObject(value),
    };

    private object CopyObject(object value)
    {
        Type twin = Twin(value.GetType());
        if (twin.IsEnum)
            return Enum.ToObject(twin, value);

        object copy = value is Array array
            ? Array.CreateInstanceFromArrayType(twin, array.Length)
            : RuntimeHelpers.GetUninitializedObject(twin);
        // Recorded before Fill, so that a cycle finds this copy instead of recursing without end.
        // Boxed structs have no identity to keep.
        if (!twin.IsValueType)
            m_Copies[value] = copy;

        Fill(value, copy);
        return copy;
    }

    private void Fill(object source, object copy)
    {
        if (source is Array items)
        {
            for (int i = 0; i < items.Length; i++)
                ((Array)copy).SetValue(CopyValue(items.GetValue(i)), i);
        }
        else
        {
            foreach ((FieldInfo from, FieldInfo to) in FieldsOf(source.GetType()).Zip(FieldsOf(copy.GetType())))
                to.SetValue(copy, CopyValue(from.GetValue(source)));
        }
    }

    private Delegate CopyDelegate(Delegate action)
    {
        MethodInfo source = action.Method;
        // Both contexts have the same metadata, so the token finds the one matching method, even
        // among overloads or lambdas.
        var method = (MethodInfo)Twin(source.DeclaringType!).GetMembers(Declared | BindingFlags.Static)
            .Single(member => member is MethodInfo && member.MetadataToken == source.MetadataToken);
        if (source.IsGenericMethod)
            method = method.MakeGenericMethod([.. source.GetGenericArguments().Select(Twin)]);

        return method.CreateDelegate(Twin(action.GetType()), CopyValue(action.Target));
    }

    /// <summary>
    /// Rebuilds arrays and generics from their parts: List&lt;GameDriver[]&gt; keeps the library's
    /// List&lt;&gt; but takes the target's GameDriver. A library type returns itself, which is how
    /// CopyValue knows to share it.
    /// </summary>
    private Type Twin(Type type)
    {
        if (type.IsSZArray)
            return Twin(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);

        AssemblyName assembly = type.Assembly.GetName();
        return GameContext.IsOurs(assembly) ? target.LoadFromAssemblyName(assembly).GetType(type.FullName!, true)! : type;
    }
}
