namespace Velmor.Brennick.Tools;

/// <summary>Finds the commands, build steps, views and rules in this program, so that adding one is adding a file.</summary>
internal static class Discover
{
    public static IEnumerable<T> All<T>() =>
        typeof(Discover).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
