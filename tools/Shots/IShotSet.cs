namespace Velmor.Brennick.Tools;

/// <summary>Named views for <c>./dev shots</c>. Each is set up in a process of its own, and so in a fresh game.</summary>
internal interface IShotSet
{
    IEnumerable<Shot> Shots();
}
