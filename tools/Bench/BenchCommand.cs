/*
 * Adds the bench command, which prints one name and value per line on standard output. Run
 * prepares a late-game scenario, has FrameBench time drawing and updates inside this process, and
 * then starts the given program several times on the same data folder. Start returns the figures
 * of one such run, and Run reduces them to a median or a maximum. The load average goes to the
 * error stream, apart from the figures.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Velmor.Brennick.Tools;

internal sealed class BenchCommand : IDevCommand
{
    /// <summary>
    /// An odd number, so that the median is a real middle value: of three sorted runs, the second.
    /// </summary>
    private const int Starts = 3;

    /// <summary>Long enough for the first pictures of a start to have been made, and the runtime to have optimised.</summary>
    private static readonly TimeSpan s_Settling = TimeSpan.FromSeconds(15);

    private static readonly TimeSpan s_Resting = TimeSpan.FromSeconds(10);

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
        // The braceless using closes the in-process game and its window before the program is
        // started on the same folder.
        using (var frames = new FrameBench(scenario))
            frames.Measure(Print);

        Figures[] runs = [.. Enumerable.Range(0, Starts).Select(_ => Start(program, scenario.DataFolder))];
        Print("start_s", runs.Select(run => run.Seconds).Median());
        Print("memory_mb", runs.Max(run => run.Megabytes));
        Print("idle_cores", runs.Select(run => run.Cores).Median());
        if (File.Exists("/proc/loadavg"))
            Console.Error.WriteLine($"  (load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores)");
    }

    /// <summary>How long the program took to be ready, its memory, and the cores it kept busy at rest on its first screen.</summary>
    private static Figures Start(string program, string dataFolder)
    {
        File.Delete(Path.Combine(dataFolder, "currLog.log"));
        var clock = Stopwatch.StartNew();
        using var game = new RunningProgram(program, dataFolder);
        game.WaitUntilReady();
        double seconds = clock.Elapsed.TotalSeconds;
        Thread.Sleep(s_Settling);
        using var process = Process.GetProcessById(game.Id);
        // Processor time spent over the rest, divided by the time that passed, gives cores: 5 s of
        // work in 10 s is 0.5.
        TimeSpan busy = process.TotalProcessorTime;
        clock.Restart();
        Thread.Sleep(s_Resting);
        // Process caches what it has read, so without this the working set below could be an older
        // one.
        process.Refresh();
        double cores = (process.TotalProcessorTime - busy) / clock.Elapsed;
        return new(seconds, process.WorkingSet64 / (1024.0 * 1024.0), cores);
    }

    private readonly record struct Figures(double Seconds, double Megabytes, double Cores);

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the machine's language; 16.667 prints
    /// as 16.67.
    /// </summary>
    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
}
