namespace Velmor.Brennick.Tests;

/// <summary>
/// Marks a class whose tests together take a minute or more. Classes run side by side, so the run ends sooner when
/// these begin before the rest.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class StartFirstAttribute : Attribute;
