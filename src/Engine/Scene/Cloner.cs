/*
 * Copies a branch in two passes that share one table from each source to its copy. The first pass
 * builds the objects, rectangles and components under a detached root, so no component wakes half
 * made. The second fills the components' fields, when references into the branch can already be
 * looked up. The table and the component list are never cleared, so a cloner serves one copy.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmor.Engine;

/// <summary>
/// Copies a branch of scene objects. A component's copy is newly constructed and then given what a template can set:
/// its public and internal fields, and its auto-properties (or <c>field</c> properties) with such a setter. Private and
/// protected state and event listeners start afresh. References into the branch are pointed at the copies; arrays,
/// lists and <see cref="IAuthoredPart"/>s are copied; anything else, such as a mesh or what a struct holds, is shared.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_AuthoredFields = [];

    private readonly Dictionary<object, object> m_Copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> m_Components = [];

    public SceneObject Copy(SceneObject root)
    {
        SceneObject copy = CopyBranch(root);
        foreach ((Component source, Component component) in m_Components)
            CopyFields(source, component);

        return copy;
    }

    private static FieldInfo[] FindAuthoredFields(Type type)
    {
        List<FieldInfo> fields = [];
        // Reflection does not report a base class's private fields, backing fields among them, so
        // each level is asked for its own. The walk stops before Component, so its bookkeeping,
        // such as the owner, is never overwritten.
        for (Type? level = type; level != null && level != typeof(Component); level = level.BaseType)
            fields.AddRange(level.GetFields(Declared).Where(IsAuthored));

        return [.. fields];
    }

    private static bool IsAuthored(FieldInfo field)
    {
        // A readonly field counts only if its type is a list or an array; reflection can still
        // store the copy in it.
        if (field.IsPublic || field.IsAssembly)
            return !field.IsInitOnly || field.FieldType.IsAssignableTo(typeof(IList));

        // For "<Speed>k__BackingField" the end is 6, which cuts out "Speed". A property without a
        // setter is left out.
        int end = field.Name.IndexOf(">k__BackingField", StringComparison.Ordinal);
        return end > 0
            && field.DeclaringType!.GetProperty(field.Name[1..end], Declared)?.SetMethod
                is { IsPublic: true } or { IsAssembly: true };
    }

    private SceneObject CopyBranch(SceneObject source)
    {
        var copy = new SceneObject(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        m_Copies[source] = copy;
        if (source.RectOrNone is { } rect)
        {
            copy.Rect.CopyFrom(rect);
            m_Copies[rect] = copy.Rect;
        }

        foreach (Component component in source.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            // Set before the twin has an owner, so it triggers nothing; Add then finds the object
            // inactive and makes no lifecycle call.
            twin.Enabled = component.Enabled;
            m_Copies[component] = copy.Add(twin);
            m_Components.Add((component, twin));
        }

        foreach (SceneObject child in source.Children)
            CopyBranch(child).SetParent(copy);

        return copy;
    }

    private object CopyFields(object source, object copy)
    {
        foreach (FieldInfo field in s_AuthoredFields.GetOrAdd(source.GetType(), FindAuthoredFields))
            field.SetValue(copy, CopyValue(field.GetValue(source)));

        return copy;
    }

    private object? CopyValue(object? value)
    {
        if (value is null or string or ValueType)
            return value;
        // Must come before the switch: a scene object or component inside the branch is swapped
        // here, while one outside it reaches the default and stays shared.
        if (m_Copies.TryGetValue(value, out object? known))
            return known;

        switch (value)
        {
            case Array array:
                var items = (Array)array.Clone();
                // Clone has already copied value elements, so the loop is only for references.
                for (int i = 0; i < array.Length && !array.GetType().GetElementType()!.IsValueType; i++)
                    items.SetValue(CopyValue(array.GetValue(i)), i);

                return items;
            case IList list when value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>):
                var copies = (IList)Activator.CreateInstance(type)!;
                foreach (object? item in list)
                    copies.Add(CopyValue(item));

                return copies;
            case IAuthoredPart:
                // The new part enters the table before its fields are copied, so parts that refer
                // to each other do not recurse forever.
                return CopyFields(value, m_Copies[value] = Activator.CreateInstance(value.GetType(), nonPublic: true)!);
            default:
                return value;
        }
    }
}
