/*
 * Gathers every discovered IDevCommand under one root and returns the invoked command's exit code.
 */
using System.CommandLine;
using Velmor.Brennick.Tools;

var root = new RootCommand("Brennick's development tools.");
foreach (IDevCommand command in Discover.All<IDevCommand>())
    root.Add(command.Create());

return root.Parse(args).Invoke();
