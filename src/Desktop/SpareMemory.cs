using System.Globalization;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Velmor.Brennick.Desktop;

/// <summary>
/// Hands back to the system the memory that was needed only for a while: the managed heap's room left over from loading,
/// the freed native memory that the C library keeps, such as the software renderer's bins after a whole frame, and the
/// pages of program files that were read once, such as the software renderer's shader compiler.
/// </summary>
internal static unsafe class SpareMemory
{
    private const int DontNeed = 4;

    private static readonly delegate* unmanaged<nuint, int> s_TrimNative = (delegate* unmanaged<nuint, int>)FindInLibc("malloc_trim");
    private static readonly delegate* unmanaged<nint, nuint, int, int> s_Advise = (delegate* unmanaged<nint, nuint, int, int>)FindInLibc("madvise");

    private static int s_IsGivingBackPages;

    /// <summary>All kinds. It takes 20 to 35 ms on a late save, so it is done where a frame may be late.</summary>
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBackNative();
    }

    /// <summary>
    /// The native memory, which takes a millisecond or two, and in the background the pages of program files that
    /// were needed only for a while, such as those of the compiler that made the shaders of a form just opened.
    /// </summary>
    public static void GiveBackNative()
    {
        if (s_TrimNative != null)
            _ = s_TrimNative(0);

        // Reading the list of mappings takes some 30 ms of the system's time, which no frame should wait for.
        if (s_Advise != null && Interlocked.Exchange(ref s_IsGivingBackPages, 1) == 0)
        {
            _ = Task.Run(() =>
            {
                GiveBackFilePages();
                Volatile.Write(ref s_IsGivingBackPages, 0);
            });
        }
    }

    /// <summary>
    /// Lets go of the pages read from program files that this process has not written to. They stay in the system's
    /// file cache, so a page needed again comes back from there at once; those the game uses every frame come back
    /// within a frame, and the rest, mostly code that ran while loading, stay out.
    /// </summary>
    private static void GiveBackFilePages()
    {
        string map;
        try
        {
            map = File.ReadAllText("/proc/self/smaps");
        }
        catch (IOException)
        {
            return;
        }

        foreach ((nint start, nuint length) in Unwritten(map, Environment.ProcessPath))
            _ = s_Advise(start, length, DontNeed);
    }

    /// <summary>
    /// The mappings of the program's libraries and assemblies that are read-only and hold no page of their own: dropping
    /// such a page loses nothing, since it reads back the same from the file. A read-only mapping that was written while
    /// it was loaded (relocated data) holds pages of its own, and is left alone. Libraries stay mapped while the game
    /// runs, so none of these places can have been handed to other memory by the time its pages are dropped; files
    /// that come and go, such as pictures being read, are left out for that reason.
    /// </summary>
    internal static IEnumerable<(nint Start, nuint Length)> Unwritten(string smaps, string? program = null)
    {
        (nint Start, nuint Length)? candidate = null;
        foreach (string line in smaps.Split('\n'))
        {
            string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-', StringComparison.Ordinal) && fields[1].Length == 4)
            {
                candidate = null;
                string path = fields.Length == 6 ? fields[5].Trim() : "";
                if (fields[1][1] == 'w' || !IsLibrary(path, program))
                    continue;

                string[] range = fields[0].Split('-');
                if (range.Length == 2 && ulong.TryParse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out ulong from)
                    && ulong.TryParse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out ulong to) && to > from)
                    candidate = ((nint)from, (nuint)(to - from));
            }
            else if (candidate is { } mapping && line.StartsWith("Anonymous:", StringComparison.Ordinal))
            {
                candidate = null;
                if (line.AsSpan("Anonymous:".Length).Trim().SequenceEqual("0 kB"))
                    yield return mapping;
            }
        }
    }

    private static bool IsLibrary(string path, string? program) =>
        path.StartsWith('/') && !path.EndsWith(" (deleted)", StringComparison.Ordinal)
            && (path.EndsWith(".dll", StringComparison.Ordinal) || path.Contains(".so", StringComparison.Ordinal) || path == program);

    // The GNU C library keeps what is freed for later, and lets pages go on request; other systems have neither call.
    private static void* FindInLibc(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, name, out nint export)
            ? (void*)export
            : null;
}
