using System.CommandLine;
using System.Diagnostics;
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tools;

internal sealed class ShotsCommand : IDevCommand
{
    private const int MostAtOnce = 3;

    public Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "What the views' names begin with.", DefaultValueFactory = _ => [""] };
        var language = new Option<Language?>("--language") { Description = "Play in this language, and draw to a folder of its name." };
        language.AcceptOnlyFromAmong([.. TermFiles.Languages.Select(spoken => spoken.ToString())]);
        var alone = new Option<bool>("--alone") { Hidden = true };
        var command = new Command("shots", "Draw named views with the real renderer, to artifacts/shots/.") { names, language, alone };
        command.SetAction(parsed => parsed.GetValue(alone)
            ? Take(parsed.GetValue(names)![0], parsed.GetValue(language))
            : TakeAll(parsed.GetValue(names)!, parsed.GetValue(language)));
        return command;
    }

    private static int TakeAll(string[] prefixes, Language? language)
    {
        string[] names = [.. Shot.All().Select(shot => shot.Name)];
        string[] wanted = [.. names.Where(name => prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)))];
        if (wanted.Length == 0)
            Console.Error.WriteLine($"No view begins with {string.Join(" or ", prefixes)}. There are: {string.Join(", ", names)}.");

        string[] options = language == null ? ["--alone"] : ["--alone", "--language", $"{language}"];
        return wanted.AsParallel().WithDegreeOfParallelism(MostAtOnce).Select(name =>
        {
            using var child = Process.Start(Environment.ProcessPath!, [typeof(Shot).Assembly.Location, "shots", name, .. options]);
            child.WaitForExit();
            return child.ExitCode == 0 ? 0 : 1;
        }).DefaultIfEmpty(1).Max();
    }

    private static int Take(string name, Language? language)
    {
        int errors = 0;
        Log.Written += entry =>
        {
            errors += entry.Level == LogLevel.Error ? 1 : 0;
            if (entry.Level >= LogLevel.Warning)
                Console.Error.WriteLine($"{name}: {entry.StackTrace ?? entry.Message}");
        };

        AssetFiles.Root = Repository.BuiltContent;
        string folder = Directory.CreateDirectory(Path.Combine(Repository.Artifacts, "shots", $"{language}")).FullName;
        using var window = new GameWindow(size: null, hidden: true);
        var fonts = new FontLibrary();
        var renderer = new Renderer(window.Gl, fonts);
        Shot.Named(name).In(language).Stage(suffix =>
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
