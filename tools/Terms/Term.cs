namespace Velmor.Brennick.Tools;

/// <summary>One line of a file in <c>content/terms/</c>.</summary>
/// <param name="Place">The file and line, for messages.</param>
/// <param name="Texts">In the order of <see cref="TermFiles.Languages"/>; empty where a translation is missing.</param>
internal sealed record Term(string Name, string Place, string[] Texts);
