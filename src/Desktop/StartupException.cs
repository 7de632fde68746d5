namespace Velmor.Brennick.Desktop;

/// <summary>The program cannot start here. The message is one plain line for the player.</summary>
internal sealed class StartupException(string message) : Exception(message);
