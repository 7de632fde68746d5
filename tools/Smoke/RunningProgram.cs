using System.Diagnostics;
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tools;

/// <summary>The real program, started as a player would start it, and watched from outside.</summary>
internal sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(40);

    private readonly Process m_Process;
    private readonly Task<string> m_Complaints;
    private readonly string m_LogPath;

    /// <param name="prepare">Changes the arguments or the environment.</param>
    public RunningProgram(string program, string dataFolder, Action<ProcessStartInfo>? prepare = null)
    {
        // A shell's background jobs ignore SIGINT, and hand that on to whatever they start.
        string[] command = ["--default-signal=INT", program, "--data-dir", dataFolder, "--size", $"{WindowSize.X}x{WindowSize.Y}"];
        var start = new ProcessStartInfo("env", command) { RedirectStandardError = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.TryAdd("DOTNET_ROOT", Path.GetDirectoryName(Environment.ProcessPath));
        prepare?.Invoke(start);
        m_LogPath = Path.Combine(dataFolder, "currLog.log");
        m_Process = Process.Start(start)!;
        m_Complaints = m_Process.StandardError.ReadToEndAsync();
    }

    /// <summary>The everyday build.</summary>
    public static string Built => Path.Combine(Repository.Artifacts, "bin", "Brennick", "release", "Brennick");

    public static Int2 WindowSize { get; } = new(1280, 720);

    public int Id => m_Process.Id;

    public string Log => File.Exists(m_LogPath) ? File.ReadAllText(m_LogPath) : "";

    public bool HasLoggedError => Log.Contains("][Error]") || Log.Contains("][Exception]");

    /// <summary>Runs another program to its end, and gives what it printed.</summary>
    public static string Tool(string name, params string[] args)
    {
        using Process tool = Process.Start(new ProcessStartInfo(name, args) { RedirectStandardOutput = true })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : throw new ScenarioException($"{name} {string.Join(' ', args)} failed.");
    }

    /// <summary>Clicks a point of the game's screen, in a window that stands in the middle of a <see cref="VirtualDisplay"/>.</summary>
    public static void Click(Vector2 point) => Tool("xdotool", ["mousemove", .. OnDisplay(point), "click", "1"]);

    private static string[] OnDisplay(Vector2 point) => [$"{(int)point.X}", $"{(VirtualDisplay.Height + WindowSize.Y) / 2 - (int)point.Y}"];

    /// <summary>Presses at one point, moves in a straight line to another over some steps at a hand's pace, and lets go there.</summary>
    public static void Drag(Vector2 from, Vector2 to, int steps)
    {
        Tool("xdotool", ["mousemove", .. OnDisplay(from), "mousedown", "1"]);
        for (int i = 1; i <= steps; i++)
            Tool("xdotool", ["mousemove", .. OnDisplay(Vector2.Lerp(from, to, (float)i / steps)), "sleep", "0.02"]);

        Tool("xdotool", "mouseup", "1");
    }

    public void WaitUntilReady() => WaitUntil(() => Log.Contains(GameLoop.ReadyMessage), "the game is ready");

    public void WaitUntil(Func<bool> condition, string what, TimeSpan? patience = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (m_Process.HasExited || waited.Elapsed > (patience ?? s_Patience))
                throw new ScenarioException($"Gave up waiting until {what}. {(m_Process.HasExited ? m_Complaints.Result : "")}\n{Log}");
        }
    }

    public void Signal(string name) => Tool("sh", "-c", $"kill -s {name} {Id}");

    /// <summary>Waits for the program to end, and gives its exit code and what it wrote to its error stream.</summary>
    public (int Code, string Complaints) End() =>
        m_Process.WaitForExit(s_Patience)
            ? (m_Process.ExitCode, m_Complaints.Result.Trim())
            : throw new ScenarioException("The program did not end.");

    /// <summary>Ends the program at once, as a power cut or the task manager does, and gives the moment it was killed.</summary>
    public DateTime Kill()
    {
        DateTime killedAt = TimeProvider.System.GetUtcNow().UtcDateTime;
        m_Process.Kill();
        m_Process.WaitForExit();
        return killedAt;
    }

    public void Dispose()
    {
        m_Process.Kill();
        m_Process.WaitForExit();
        m_Process.Dispose();
    }
}
