namespace Velmor.Brennick.Tools;

/// <summary>One useful thing that the scripted player can do now.</summary>
internal sealed record Deed(string Name, Action Do);
