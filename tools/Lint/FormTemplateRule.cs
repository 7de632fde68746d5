/*
 * Builds each UI template and the dialog form, and walks all that can be reached from the root in
 * search of unwired fields, unknown terms and missing sprites. Visit chooses the way on by the
 * kind of value; VisitComponent and VisitFields call back into it for what a component holds. The
 * set of seen objects and the list of faults are made afresh for each template and handed down
 * through the walk. Whether a field must be wired is read from its nullable annotation.
 */
using System.Reflection;
using Velmor.Brennick.Content;

namespace Velmor.Brennick.Tools;

/// <summary>Every form and item template wires each field that its components need, and names only terms and sprites that exist.</summary>
internal sealed class FormTemplateRule : ILintRule
{
    /// <summary>
    /// WiredFields climbs the base types itself, so DeclaredOnly is needed to keep inherited fields
    /// from coming up twice.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly HashSet<string> m_Terms = [.. TermFiles.ReadAll().Select(term => term.Name)];
    private readonly NullabilityInfoContext m_Nullability = new();

    public IEnumerable<string> Check()
    {
        TemplateRegistry templates = Catalog.Everything();
        return templates.Paths
            .Where(path => path.StartsWith($"{AssetUtility.Root}UI/", StringComparison.Ordinal) || path == Constant.DialogForm)
            .SelectMany(path => Check(templates.Build(path)));
    }

    public List<string> Check(SceneObject template)
    {
        List<string> faults = [];
        Visit(template, template.Name, [], faults);
        return [.. faults.Distinct()];
    }

    /// <summary>
    /// The climb ends at the first type from the assembly of Component, so fields declared there
    /// are not checked. Private and protected fields are left out as well.
    /// </summary>
    private static IEnumerable<FieldInfo> WiredFields(Type? type) =>
        type == null || type.Assembly == typeof(Component).Assembly
            ? []
            : type.GetFields(Declared).Where(field => field.IsPublic || field.IsAssembly).Concat(WiredFields(type.BaseType));

    /// <summary>
    /// An array counts if its elements do, at any depth.
    /// </summary>
    private static bool IsWiredKind(Type type) =>
        type.IsArray ? IsWiredKind(type.GetElementType()!)
        : type == typeof(UiRect)
            || type.IsAssignableTo(typeof(SceneItem))
            || type.IsAssignableTo(typeof(Texture))
            || type.IsAssignableTo(typeof(IAuthoredPart));

    // Fields are followed as well as children, since a row's template often hangs from a field alone.
    private void Visit(object? value, string place, HashSet<object> seen, List<string> faults)
    {
        // This comes before the test for seen objects, so a missing sprite is reported at each
        // place that shows it.
        if (value is Sprite { Exists: false })
            faults.Add($"{place} shows {value}, which does not exist.");
        // Components lead back to their owner, so without this set the walk would not end. An
        // object reached by several ways is described by the first path that led to it.
        if (value == null || !seen.Add(value))
            return;

        switch (value)
        {
            case SceneObject node:
                foreach (SceneObject child in node.Children)
                    Visit(child, $"{place}/{child.Name}", seen, faults);
                foreach (Component component in node.Components)
                    VisitComponent(component, place, seen, faults);

                break;
            // A field that points to a component leads to its whole node, with the children and
            // the other components.
            case Component component:
                Visit(component.Owner, place, seen, faults);
                break;
            case Array items:
                foreach (object? item in items)
                    Visit(item, place, seen, faults);

                break;
            case IAuthoredPart:
                VisitFields(value, place, seen, faults);
                break;
        }
    }

    private void VisitComponent(Component component, string place, HashSet<object> seen, List<string> faults)
    {
        if (component is Text { Term: { Length: > 0 } term } && !m_Terms.Contains(term))
            faults.Add($"{place} shows the term {term}, which does not exist.");

        // The texture is visited by hand because WiredFields may leave out the fields of these
        // components; a null is simply ignored by Visit.
        Visit((component as Image)?.Texture ?? (component as ParticlePictures)?.Texture, place, seen, faults);
        VisitFields(component, place, seen, faults);
    }

    private void VisitFields(object holder, string place, HashSet<object> seen, List<string> faults)
    {
        foreach (FieldInfo field in WiredFields(holder.GetType()).Where(field => IsWiredKind(field.FieldType)))
        {
            object? value = field.GetValue(holder);
            NullabilityInfo nullability = m_Nullability.Create(field);
            // A null entry is a fault only if the element type forbids it: it is one in a Text[],
            // but not in a Text?[].
            bool lacksItem = value is object?[] items
                && items.Contains(null)
                && nullability.ElementType?.ReadState == NullabilityState.NotNull;
            // Only NotNull makes a field required. One marked with ? may stay empty, and so may
            // one whose type was compiled without nullable annotations.
            if (lacksItem || (value == null && nullability.ReadState == NullabilityState.NotNull))
                faults.Add($"{place} leaves {holder.GetType().Name}.{field.Name} unwired.");

            Visit(value, $"{place}.{field.Name}", seen, faults);
        }
    }
}
