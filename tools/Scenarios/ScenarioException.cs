namespace Velmor.Brennick.Tools;

/// <summary>The game did not do what a scenario needed of it, or logged an error.</summary>
internal sealed class ScenarioException(string message) : Exception(message);
