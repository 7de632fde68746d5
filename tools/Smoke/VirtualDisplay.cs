using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmor.Brennick.Tools;

/// <summary>An X server of our own, which the programs started from here use, and whose screen can be read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1280;

    private readonly string m_Folder = Directory.CreateTempSubdirectory("brennick-display-").FullName;
    private readonly Process m_Server;

    public VirtualDisplay()
    {
        string[] args = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", m_Folder];
        m_Server = Process.Start(new ProcessStartInfo("Xvfb", args) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        string number = m_Server.StandardOutput.ReadLine()
            ?? throw new ScenarioException($"Xvfb did not start: {m_Server.StandardError.ReadToEnd()}");
        Environment.SetEnvironmentVariable("DISPLAY", $":{number}");
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
    }

    /// <summary>How many colours there are in some rows of the screen, counted from its top.</summary>
    public int ColorsIn(Range rows)
    {
        // The file is a header, a palette, and then the pixels.
        ReadOnlySpan<byte> screen = File.ReadAllBytes(Path.Combine(m_Folder, "Xvfb_screen0")).AsSpan(^(Width * Height * sizeof(int)));
        (int first, int count) = rows.GetOffsetAndLength(Height);
        return MemoryMarshal.Cast<byte, int>(screen).Slice(first * Width, count * Width).ToArray().Distinct().Count();
    }

    public void Dispose()
    {
        RunningProgram.Tool("sh", "-c", $"kill {m_Server.Id}");
        m_Server.WaitForExit();
        m_Server.Dispose();
        Directory.Delete(m_Folder, recursive: true);
    }
}
