/*
 * Parses the arguments, runs the game loop and turns the outcome into an exit code. Run builds the
 * options and hands valid ones to Play; a parsing error or a failed start goes through Refuse,
 * which writes the reason to the error stream. The code is 0 for a normal end, 1 for a failure and
 * 2 for misuse.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Velmor.Brennick.Desktop;

/// <summary>The command line. Whatever stops the game from starting is said in one line.</summary>
public static class DesktopProgram
{
    private const int Failed = 1;
    private const int Misused = 2;
    private const int LargestSide = 8192;

    public static int Run(string[] args)
    {
        // DoNotVerify gives the path even where the folder does not exist yet; without it the
        // result would be empty and the default a relative path.
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the save and the logs.",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Brennick"),
        };
        dataFolder.Validators.Add(result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>()))
                result.AddError("The data folder must be named, as in --data-dir DIR.");
        });
        var size = new Option<Int2?>("--size") { Description = "The window's size.", HelpName = "WxH", CustomParser = ParseSize };

        // For the trial that kills the game at random moments and asks how much play each kill lost.
        var saveTrace = new Option<string?>("--save-trace") { Description = "A file for the save's timings.", Hidden = true };
        var command = new RootCommand("Brennick: lay roads, carry goods and tourists, raise stars, open the map.") { dataFolder, size, saveTrace };
        command.SetAction(parsed => Play(parsed.GetValue(dataFolder)!, parsed.GetValue(size), parsed.GetValue(saveTrace)));

        ParseResult result = command.Parse(args);
        // Only the first error is told, and Play is not reached when there is one.
        return result.Errors is [var error, ..] ? Refuse($"{error.Message} Try --help.", Misused) : result.Invoke();
    }

    private static Int2? ParseSize(ArgumentResult argument)
    {
        // "1280x800" splits into 1280 and 800. One number or three miss the two-item pattern, and
        // a side of 0 or 8193 is out of range; each ends in the error below.
        int[] sides = [.. argument.Tokens[0].Value.Split('x').Select(Utilities.UConvert.ParseInt)];
        if (sides is [var width, var height] && sides.All(side => side is > 0 and <= LargestSide))
            return new(width, height);

        argument.AddError("The size must be a width and a height, such as 1280x800.");
        return null;
    }

    private static int Play(string dataFolder, Int2? size, string? saveTrace)
    {
        Language language = LocalizationService.LanguageOf(CultureInfo.CurrentUICulture);
        // Numbers are then read and written alike on every machine, on threads started later too.
        // The UI culture, which gave the language, is left as it is.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            using var loop = new GameLoop(dataFolder, size, language, saveTrace);
            // Run gives null when all went well, otherwise the reason to show.
            return loop.Run() is { } failure ? Refuse(failure, Failed) : 0;
        }
        catch (Exception problem) when (problem is StartupException or IOException or UnauthorizedAccessException or DllNotFoundException
            or TypeInitializationException { InnerException: DllNotFoundException })
        {
            // A missing native library may come wrapped in a type initializer's exception, so the
            // innermost one is looked at. Its message can list every path tried, of which the
            // first line is enough.
            return Refuse(
                problem.GetBaseException() is DllNotFoundException missing ? missing.Message.Split('\n')[0] : problem.Message, Failed);
        }
    }

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine($"Brennick: {reason.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
