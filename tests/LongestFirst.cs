using System.Reflection;
using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Velmor.Brennick.Tests.LongestFirst", "Brennick.Tests")]

namespace Velmor.Brennick.Tests;

/// <summary>Starts the classes marked <see cref="StartFirstAttribute"/> first, and the rest in the usual order.</summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    // Each class is a collection of its own, named for it.
    private const string NamePrefix = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(collection => StartsFirst(collection) ? 0 : 1).ThenBy(collection => collection.UniqueID);

    private static bool StartsFirst(ITestCollection collection) =>
        collection.DisplayName.StartsWith(NamePrefix, StringComparison.Ordinal)
        && typeof(LongestFirst).Assembly.GetType(collection.DisplayName[NamePrefix.Length..]) is { } type
        && type.GetCustomAttribute<StartFirstAttribute>() != null;
}
