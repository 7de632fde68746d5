using System.Runtime.InteropServices;

namespace Velmor.Brennick.Desktop;

/// <summary>
/// The software renderer's own threads, gathered onto a few cores while frames are calm and spread over all of them
/// again before a busy one. A calm frame is little work in several rounds, and each round wakes every thread on a core
/// of its own, which costs the more the more there are: gathered onto two cores, the same rounds keep the display's
/// rate for less of the processor. A moving camera's frame needs them all.
/// </summary>
internal sealed unsafe class RendererThreads
{
    /// <summary>What the software renderer names its threads, followed by their number.</summary>
    private const string NamePrefix = "llvmpipe-";

    // One core alone does the rounds of a calm frame too slowly to keep the display's rate every time.
    private const int CalmCores = 2;

    /// <summary>Long enough for a camera that pauses between strokes, or a form that settles, not to be gathered at once.</summary>
    internal const int CalmFramesBeforeGathering = 30;

    // Room for the 1,024 processors that the system's own set holds.
    private const int MaskWords = 16;

    private readonly Func<ulong[], bool> m_Move;
    private readonly ulong[] m_Every;
    private readonly ulong[] m_Few;
    private int m_CalmFrames;
    private bool m_IsRefused;

    /// <param name="move">Lets the threads run only on the processors of a mask, and says whether all of them may.</param>
    internal RendererThreads(ulong[] every, ulong[] few, Func<ulong[], bool> move) => (m_Every, m_Few, m_Move) = (every, few, move);

    /// <summary>Whether the threads are on the few cores now.</summary>
    public bool IsGathered { get; private set; }

    /// <summary>The renderer's threads, once it has made them, or null where it has none or they cannot be moved.</summary>
    public static RendererThreads? Find()
    {
        if (!OperatingSystem.IsLinux() || !Directory.Exists("/proc/self/task"))
            return null;

        var every = new ulong[MaskWords];
        fixed (ulong* mask = every)
        {
            if (Native.sched_getaffinity(0, MaskWords * sizeof(ulong), mask) != 0)
                return null;
        }

        int[] threads = [.. Directory.EnumerateDirectories("/proc/self/task").Select(ThreadNamed).Where(id => id > 0)];
        return threads.Length > CalmCores && FewOf(every, CalmCores) is { } few ? new(every, few, cores => Move(threads, cores)) : null;

        static int ThreadNamed(string folder)
        {
            try
            {
                return File.ReadAllText(Path.Combine(folder, "comm")).StartsWith(NamePrefix, StringComparison.Ordinal)
                    && int.TryParse(Path.GetFileName(folder), out int id) ? id : 0;
            }
            catch (IOException)
            {
                // A thread that ended while the folder was read.
                return 0;
            }
        }
    }

    /// <summary>The last <paramref name="count"/> processors that the mask allows, or null when it allows no more than that.</summary>
    internal static ulong[]? FewOf(ReadOnlySpan<ulong> mask, int count)
    {
        var few = new ulong[mask.Length];
        int found = 0, allowed = 0;
        for (int bit = mask.Length * 64 - 1; bit >= 0; bit--)
        {
            if ((mask[bit / 64] & (1UL << (bit % 64))) == 0)
                continue;

            allowed++;
            if (found < count)
            {
                few[bit / 64] |= 1UL << (bit % 64);
                found++;
            }
        }

        return allowed > count ? few : null;
    }

    /// <summary>
    /// Called before each frame is drawn: spreads the threads at once for a busy frame, and gathers them once frames
    /// have been calm for a while.
    /// </summary>
    public void Pace(bool isCalm)
    {
        if (m_IsRefused)
            return;

        m_CalmFrames = isCalm ? Math.Min(m_CalmFrames + 1, CalmFramesBeforeGathering) : 0;
        bool isToGather = m_CalmFrames >= (IsGathered ? 1 : CalmFramesBeforeGathering);
        if (isToGather != IsGathered && !m_Move(isToGather ? m_Few : m_Every))
        {
            // Refused once, the threads are put back where they may all run, and left alone from then on.
            m_Move(m_Every);
            (m_IsRefused, isToGather) = (true, false);
        }

        IsGathered = isToGather;
    }

    private static bool Move(int[] threads, ulong[] cores)
    {
        bool isMoved = true;
        fixed (ulong* mask = cores)
        {
            foreach (int thread in threads)
                isMoved &= Native.sched_setaffinity(thread, MaskWords * sizeof(ulong), mask) == 0;
        }

        return isMoved;
    }

    private static class Native
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int sched_getaffinity(int thread, nuint size, ulong* mask);

        [DllImport("libc", SetLastError = true)]
        public static extern int sched_setaffinity(int thread, nuint size, ulong* mask);
    }
}
