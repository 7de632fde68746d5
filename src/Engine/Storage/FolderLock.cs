using System.Runtime.InteropServices;

namespace Velmor.Engine;

/// <summary>
/// The system's lock on a data folder, which only a live process holds. Where files can be deleted while open, the
/// folder itself is locked too, since a lock file that looked stale could be deleted from under a running game.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private const int Exclusive = 2;
    private const int NotWaiting = 4;

    private readonly FileStream m_File;
    private readonly int m_Folder;

    private FolderLock(FileStream file, int folder) => (m_File, m_Folder) = (file, folder);

    private static int WouldBlock => OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>None when another process holds the folder.</summary>
    public static FolderLock? Take(string folder)
    {
        FileStream file;
        try
        {
            file = new FileStream(Path.Combine(folder, "preferences.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }

        if (OperatingSystem.IsWindows())
            return new(file, -1);

        int handle = Native.open(folder, 0);
        if (handle >= 0 && Native.flock(handle, Exclusive | NotWaiting) != 0 && Marshal.GetLastPInvokeError() == WouldBlock)
        {
            Native.close(handle);
            file.Dispose();
            return null;
        }

        return new(file, handle);
    }

    public void Dispose()
    {
        if (m_Folder >= 0)
            Native.close(m_Folder);

        m_File.Dispose();
    }

    private static class Native
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int flock(int handle, int operation);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int handle);
    }
}
