/*
 * Runs every discovered content step on one shared AssetTree and reports bad source data as an
 * error line and exit code 1.
 */
using System.CommandLine;

namespace Velmor.Brennick.Tools;

internal sealed class ContentCommand : IDevCommand
{
    public Command Create()
    {
        var command = new Command("content", "Build Assets/Game/ from content/. Every build does this.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var assets = new AssetTree(Path.Combine(Repository.BuiltContent, "Assets", "Game"));
        try
        {
            foreach (IContentStep step in Discover.All<IContentStep>())
                step.Build(assets);
        }
        catch (InvalidDataException problem)
        {
            Console.Error.WriteLine($"content : error : {problem.Message}");
            return 1;
        }

        // Reached only when all steps are through: assets that a failed build had not yet claimed
        // would be deleted as leftovers.
        assets.DropLeftovers();
        return 0;
    }
}
