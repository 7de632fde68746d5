using System.CommandLine;
using System.Diagnostics;
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tools;

internal sealed class ShotsCommand : IDevCommand
{
    private const int MostAtOnce = 3;

    public Command Create()
    {
        var name = new Argument<string>("name") { Description = "What the views' names begin with.", DefaultValueFactory = _ => "" };
        var alone = new Option<bool>("--alone") { Hidden = true };
        var command = new Command("shots", "Draw named views with the real renderer, to artifacts/shots/.") { name, alone };
        command.SetAction(parsed => parsed.GetValue(alone) ? Take(parsed.GetValue(name)!) : TakeAll(parsed.GetValue(name)!));
        return command;
    }

    private static int TakeAll(string prefix)
    {
        string[] names = [.. Shot.All().Select(shot => shot.Name)];
        string[] wanted = [.. names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal))];
        if (wanted.Length == 0)
            Console.Error.WriteLine($"No view begins with \"{prefix}\". There are: {string.Join(", ", names)}.");

        return wanted.AsParallel().WithDegreeOfParallelism(MostAtOnce).Select(name =>
        {
            using var child = Process.Start(Environment.ProcessPath!, [typeof(Shot).Assembly.Location, "shots", name, "--alone"]);
            child.WaitForExit();
            return child.ExitCode == 0 ? 0 : 1;
        }).DefaultIfEmpty(1).Max();
    }

    private static int Take(string name)
    {
        int errors = 0;
        Log.Written += entry =>
        {
            errors += entry.Level == LogLevel.Error ? 1 : 0;
            if (entry.Level >= LogLevel.Warning)
                Console.Error.WriteLine($"{name}: {entry.StackTrace ?? entry.Message}");
        };

        AssetFiles.Root = Repository.BuiltContent;
        string folder = Directory.CreateDirectory(Path.Combine(Repository.Artifacts, "shots")).FullName;
        using var window = new GameWindow(size: null, hidden: true);
        var fonts = new FontLibrary();
        var renderer = new Renderer(window.Gl, fonts);
        Shot.All().First(shot => shot.Name == name).Stage(suffix =>
        {
            if (World.Current.Ui.Font is not FontLibrary)
                World.Current.Ui.Font = fonts;

            World.Current.Ui.LayOut();
            renderer.Draw(World.Current);
            string path = Path.Combine(folder, suffix == "" ? $"{name}.png" : $"{name}-{suffix}.png");
            renderer.SavePng(path);
            Console.WriteLine($"{path} ({Renderer.Cost.Draws} draws, {Renderer.Cost.Triangles} triangles)");
        });
        return errors == 0 ? 0 : 1;
    }
}
