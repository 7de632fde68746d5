/*
 * Runs a scripted player through a new game from the command line and prints its pace. Create
 * declares the options and hands their parsed values to Run, which prepares a Scenario and lets
 * Playthrough play inside it. The pace goes to standard output; a refused folder or a stuck player
 * goes to standard error and gives exit code 1.
 */
using System.CommandLine;

namespace Velmor.Brennick.Tools;

internal sealed class PlaythroughCommand : IDevCommand
{
    public Command Create()
    {
        var seed = new Option<uint>("--seed")
        {
            Description = "Which of 60 different games to play.",
            DefaultValueFactory = _ => 1,
        };
        var level = new Option<int>("--until-level") { Description = "Where to stop; without it, after the last main task." };
        var saveTo = new Option<DirectoryInfo>("--save-to") { Description = "An empty folder to leave the save in." };
        var verbose = new Option<bool>("--verbose") { Description = "Print every deed." };
        var life = new Option<bool>("--life")
        {
            Description = "Leave for two hours once each game day, answer the questions, help the vehicles in trouble,"
                + " and take the free offers.",
        };
        var day = new Option<double>("--day")
        {
            Description = "With --life, the hours of play in a game day.",
            DefaultValueFactory = _ => Playthrough.HoursADay,
        };
        var command = new Command("playthrough", "Have a scripted player play a new game, and print its pace.")
        {
            seed, level, saveTo, verbose, life, day,
        };
        // Without --life the hours are null and --day has no effect; without --until-level the
        // level is 0, which Play takes as through the last main task.
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(level), parsed.GetValue(saveTo),
            parsed.GetValue(verbose), parsed.GetValue(life) ? parsed.GetValue(day) : null));
        return command;
    }

    private static int Run(uint seed, int level, DirectoryInfo? saveTo, bool isVerbose, double? life)
    {
        // Checked before the scenario exists, so a refused folder is left untouched; a missing one
        // is created below.
        if (saveTo is { Exists: true } && saveTo.EnumerateFileSystemInfos().Any())
        {
            Console.Error.WriteLine($"{saveTo.FullName} is not empty, and may hold somebody's save.");
            return 1;
        }

        // The game draws its chance from the second at which it starts.
        using var scenario = new Scenario();
        // Must come before Play starts the game. Seeds 1 and 61 reach the same second of a minute,
        // hence 60 games.
        scenario.Time.Advance(TimeSpan.FromSeconds(seed));
        if (saveTo != null)
            scenario.DataFolder = Directory.CreateDirectory(saveTo.FullName).FullName;

        string? failure = null;
        // The lambda hands Play's answer out through failure, which stays null when the goal was
        // reached.
        scenario.Play(game => failure = new Playthrough(game, Console.Out, isVerbose) { Life = life }.Play(level));
        if (failure != null)
            Console.Error.WriteLine(failure);

        return failure == null ? 0 : 1;
    }
}
