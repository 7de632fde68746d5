/*
 * Takes a snapshot of static state in the constructor and winds it back in Restore, which
 * GameContext calls after each run. Remember walks from the static values through whatever
 * CanChange lets it enter, recording field values and array contents. The same live objects are
 * rewound in place, and the records stay unchanged, so Restore can be called again and again.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Velmor.Brennick.Tools;

/// <summary>
/// The static fields of some assemblies, and all that they lead to, as they are now. Concurrent collections are left
/// out: we use them only for caches that no run can tell from empty ones.
/// </summary>
internal sealed class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly HashSet<object> m_Seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<(object? Owner, FieldInfo Field, object? Value)> m_Fields = [];
    private readonly List<(Array Live, Array Kept)> m_Arrays = [];

    public StaticState(IEnumerable<Assembly> assemblies)
    {
        // Each use of a generic class has statics of its own. Ours that have any are base classes.
        Type[] types =
        [
            .. assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(Lineage).Distinct()
                .Where(type => IsOurs(type) && !type.ContainsGenericParameters && !type.FullName!.Contains('<')),
        ];
        // Initialisers run before any field is read, since one may alter another class's statics,
        // and none runs again in this context.
        foreach (Type type in types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        foreach (FieldInfo field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
        {
            if (field.IsLiteral)
                continue;

            object? value = field.GetValue(null);
            // A readonly static cannot be set again, but the object in it can change, so it is
            // still walked.
            if (!field.IsInitOnly)
                m_Fields.Add((null, field, value));
            Remember(value);
        }
    }

    public void Restore()
    {
        foreach ((object? owner, FieldInfo field, object? value) in m_Fields)
            field.SetValue(owner, value);
        // A List that outgrew its array during a run has its old array put back by the loop above,
        // and that array's items by this one.
        foreach ((Array live, Array kept) in m_Arrays)
            Array.Copy(kept, live, kept.Length);
    }

    private static IEnumerable<Type> Lineage(Type? type) => type == null ? [] : Lineage(type.BaseType).Append(type);

    private static bool IsOurs(Type type) => GameContext.IsOurs(type.Assembly.GetName());

    /// <summary>
    /// Bounds the walk: objects of other types are kept by reference and not entered. Random's
    /// nested implementations count as Random.
    /// </summary>
    private static bool CanChange(Type type) =>
        type.Namespace == typeof(List<>).Namespace || type == typeof(StringBuilder) ||
        (type.DeclaringType ?? type) == typeof(Random) || type.Namespace?.StartsWith(nameof(Velmor), StringComparison.Ordinal) == true;

    private void Remember(object? value)
    {
        // Adding to m_Seen comes last, so only objects worth walking are listed, and a cycle ends
        // at its second visit.
        if (value is null or Delegate or Enum || !(value is Array || CanChange(value.GetType())) || !m_Seen.Add(value))
            return;

        if (value is Array items)
        {
            m_Arrays.Add((items, (Array)items.Clone()));
            foreach (object? item in items)
                Remember(item);
            return;
        }

        foreach (FieldInfo field in Lineage(value.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance)))
        {
            object? held = field.GetValue(value);
            // A boxed struct is only a copy, so writing to it would restore nothing. The record of
            // the field or array that holds it brings it back, while objects inside it are still
            // followed.
            if (!value.GetType().IsValueType)
                m_Fields.Add((value, field, held));
            Remember(held);
        }
    }
}
