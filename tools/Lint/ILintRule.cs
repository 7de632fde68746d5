namespace Velmor.Brennick.Tools;

/// <summary>One check of <c>./dev lint</c>. Every implementation in this program is run.</summary>
internal interface ILintRule
{
    /// <summary>One line for each fault, saying where it is.</summary>
    IEnumerable<string> Check();
}
