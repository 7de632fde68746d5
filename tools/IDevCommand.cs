using System.CommandLine;

namespace Velmor.Brennick.Tools;

/// <summary>One sub-command of <c>./dev</c>. Every implementation in this program is offered.</summary>
internal interface IDevCommand
{
    Command Create();
}
