using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Velmor.Brennick.Tools;

internal sealed class BenchCommand : IDevCommand
{
    private const int Starts = 3;

    public Command Create()
    {
        var program = new Argument<string>("program")
        {
            Description = "What to measure the start and the memory of. The figures are meant for a packaged one.",
            DefaultValueFactory = _ => File.Exists(PackageCommand.LinuxProgram) ? PackageCommand.LinuxProgram : RunningProgram.Built,
        };
        var command = new Command("bench", "Measure speed and memory on a late-game save.") { program };
        command.SetAction(parsed => Run(Path.GetFullPath(parsed.GetValue(program)!)));
        return command;
    }

    private static void Run(string program)
    {
        using var scenario = new Scenario { Time = new(TimeProvider.System.GetUtcNow() - TimeSpan.FromMinutes(1)) };
        scenario.StartLate();
        using (var frames = new FrameBench(scenario))
            frames.Measure(Print);

        (double Seconds, double Megabytes)[] runs = [.. Enumerable.Range(0, Starts).Select(_ => Start(program, scenario.DataFolder))];
        Print("start_s", runs.Select(run => run.Seconds).Median());
        Print("memory_mb", runs.Max(run => run.Megabytes));
    }

    private static (double Seconds, double Megabytes) Start(string program, string dataFolder)
    {
        File.Delete(Path.Combine(dataFolder, "currLog.log"));
        var clock = Stopwatch.StartNew();
        using var game = new RunningProgram(program, dataFolder);
        game.WaitUntilReady();
        double seconds = clock.Elapsed.TotalSeconds;
        Thread.Sleep(TimeSpan.FromSeconds(5));
        using var process = Process.GetProcessById(game.Id);
        return (seconds, process.WorkingSet64 / (1024.0 * 1024.0));
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
}
