/*
 * Runs the lint rules from the command line. Create ties the prefix argument to Run, which points
 * the asset files at the built content, picks the discovered rules by type name, prints their
 * faults to the error stream and turns the tally into the exit code.
 */
using System.CommandLine;

namespace Velmor.Brennick.Tools;

internal sealed class LintCommand : IDevCommand
{
    public Command Create()
    {
        var rule = new Argument<string>("rule") { Description = "What the rules' names begin with.", DefaultValueFactory = _ => "" };
        var command = new Command("lint", "Check the content for faults that the compiler cannot see.") { rule };
        command.SetAction(parsed => Run(parsed.GetValue(rule)!));
        return command;
    }

    private static int Run(string prefix)
    {
        AssetFiles.Root = Repository.BuiltContent;
        ILintRule[] rules =
        [
            .. Discover.All<ILintRule>()
                .Where(rule => rule.GetType().Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)),
        ];
        int faults = 0;
        foreach (ILintRule rule in rules)
        {
            foreach (string fault in rule.Check())
            {
                Console.Error.WriteLine($"{rule.GetType().Name}: {fault}");
                faults++;
            }
        }

        Console.WriteLine($"{rules.Length} rules found {faults} faults.");
        // A prefix that matches no rule also gives 1, so a mistyped name cannot pass as a
        // successful check.
        return faults == 0 && rules.Length > 0 ? 0 : 1;
    }
}
