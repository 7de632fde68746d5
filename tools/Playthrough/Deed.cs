namespace Velmor.Brennick.Tools;

/// <summary>One useful thing that the scripted player can do now.</summary>
/// <param name="Reward">The kind of reward whose coins the deed takes, if it takes any.</param>
internal sealed record Deed(string Name, Action Do, string? Reward = null);
