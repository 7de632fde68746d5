/*
 * Adds the "shots" command, which draws views to PNG files. The same command has two roles:
 * TakeAll picks the views by prefix and starts this program again for each one with --alone, and
 * Take then draws that single view in the child process. Language and size are handed on as
 * options, and success comes back as the exit code. A process for each view keeps static state,
 * such as the current world, from leaking between them.
 */
using System.CommandLine;
using System.Diagnostics;
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tools;

internal sealed class ShotsCommand : IDevCommand
{
    /// <summary>
    /// Child processes at one time, each with a window and a renderer of its own.
    /// </summary>
    private const int MostAtOnce = 3;

    public Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "What the views' names begin with.", DefaultValueFactory = _ => [""] };
        var language = new Option<Language?>("--language") { Description = "Play in this language, and draw to a folder of its name." };
        language.AcceptOnlyFromAmong([.. TermFiles.Languages.Select(spoken => spoken.ToString())]);
        var size = new Option<string?>("--size")
        {
            Description = "Open the game's views in a window of this size, such as 2560x1440, and draw to a folder of that name.",
        };
        // ParseSize gives null for bad text as well as for none, so bad text is refused here.
        // Otherwise it would quietly mean the views' own sizes.
        size.Validators.Add(result =>
        {
            if (ParseSize(result.GetValueOrDefault<string?>()) == null)
                result.AddError("A size is a width and a height in pixels, such as 2560x1440.");
        });
        var alone = new Option<bool>("--alone") { Hidden = true };
        var command = new Command("shots", "Draw named views with the real renderer, to artifacts/shots/.")
        {
            names, language, size, alone,
        };
        // With --alone only the first name is used, and it must be a view's full name, not a
        // prefix.
        command.SetAction(parsed => parsed.GetValue(alone)
            ? Take(parsed.GetValue(names)![0], parsed.GetValue(language), ParseSize(parsed.GetValue(size)))
            : TakeAll(parsed.GetValue(names)!, parsed.GetValue(language), parsed.GetValue(size)));
        return command;
    }

    /// <summary>"1280x720" as a size; nothing at all as the views' own sizes.</summary>
    private static Int2? ParseSize(string? text)
    {
        if (text == null)
            return null;

        // The x must be a small letter: "2560x1440" is read, "2560X1440" is not.
        string[] parts = text.Split('x');
        if (parts.Length != 2 || !int.TryParse(parts[0], out int width) || !int.TryParse(parts[1], out int height))
            return null;

        // Both limits are included, so "320x320" passes and "300x800" gives null.
        return width is >= 320 and <= 7680 && height is >= 320 and <= 4320 ? new(width, height) : null;
    }

    private static int TakeAll(string[] prefixes, Language? language, string? size)
    {
        string[] names = [.. Shot.All().Select(shot => shot.Name)];
        string[] wanted = [.. names.Where(name => prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)))];
        if (wanted.Length == 0)
            Console.Error.WriteLine($"No view begins with {string.Join(" or ", prefixes)}. There are: {string.Join(", ", names)}.");

        string[] options =
        [
            "--alone",
            .. language == null ? [] : (string[])["--language", $"{language}"],
            .. size == null ? [] : (string[])["--size", size],
        ];
        // One failed child makes the whole result 1. With no view wanted, DefaultIfEmpty gives 1
        // too, so a mistyped name fails.
        return wanted.AsParallel().WithDegreeOfParallelism(MostAtOnce).Select(name =>
        {
            using var child = Process.Start(Environment.ProcessPath!, [typeof(Shot).Assembly.Location, "shots", name, .. options]);
            child.WaitForExit();
            return child.ExitCode == 0 ? 0 : 1;
        }).DefaultIfEmpty(1).Max();
    }

    private static int Take(string name, Language? language, Int2? size)
    {
        int errors = 0;
        // Attached before any set-up, so that errors there count as well. Warnings are printed but
        // do not fail the view.
        Log.Written += entry =>
        {
            errors += entry.Level == LogLevel.Error ? 1 : 0;
            if (entry.Level >= LogLevel.Warning)
                Console.Error.WriteLine($"{name}: {entry.StackTrace ?? entry.Message}");
        };

        AssetFiles.Root = Repository.BuiltContent;
        string place = size is { } wanted ? $"{wanted.X}x{wanted.Y}" : "";
        // Language and size each add a folder, as in shots/Korean/720x1280, so such runs do not
        // overwrite the usual pictures.
        string folder = Directory.CreateDirectory(Path.Combine(Repository.Artifacts, "shots", $"{language}", place)).FullName;
        using var window = new GameWindow(size: null, hidden: true);
        var fonts = new FontLibrary();
        var renderer = new Renderer(window.Gl, fonts);
        // In and At change only views of the game; other views are drawn as they are, though still
        // to the named folder.
        Shot.Named(name).In(language).At(size).Stage(suffix =>
        {
            // Each view makes its own world, so the font is set at the first picture, when that
            // world exists.
            if (World.Current.Ui.Font is not FontLibrary)
                World.Current.Ui.Font = fonts;

            // Laid out again before drawing, because the font may just have changed and with it
            // the size of the words.
            World.Current.Ui.LayOut();
            renderer.Draw(World.Current);
            string path = Path.Combine(folder, suffix == "" ? $"{name}.png" : $"{name}-{suffix}.png");
            renderer.SavePng(path);
            Console.WriteLine($"{path} ({Renderer.Cost.Draws} draws, {Renderer.Cost.Triangles} triangles)");
        });
        return errors == 0 ? 0 : 1;
    }
}
