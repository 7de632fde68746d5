using System.Runtime;
using System.Runtime.InteropServices;

namespace Velmor.Brennick.Desktop;

/// <summary>
/// Hands back to the system the memory that was needed only for a while: the managed heap's room left over from loading,
/// and the freed native memory that the C library keeps, such as the software renderer's bins after a whole frame.
/// </summary>
internal static unsafe class SpareMemory
{
    private static readonly delegate* unmanaged<nuint, int> s_TrimNative = FindTrim();

    /// <summary>Both kinds. It takes 20 to 35 ms on a late save, so it is done where a frame may be late.</summary>
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBackNative();
    }

    /// <summary>Only the native memory, which takes a millisecond or two.</summary>
    public static void GiveBackNative()
    {
        if (s_TrimNative != null)
            _ = s_TrimNative(0);
    }

    // The GNU C library keeps what is freed for later; others have no such call.
    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
