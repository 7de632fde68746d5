using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tests;

public class SpareMemoryTests
{
    // Mappings as the system lists them. Only the compiler's code, an assembly's read-only view and the program itself
    // may be dropped, since a page read back from its file is the same. The others hold what was written (relocated data,
    // a writable segment), are no file, are code made while running, or are a file that may be closed and its place
    // reused (a font, a picture being read).
    private const string Map = """
        7f0000000000-7f0000004000 r-xp 00001000 fd:00 1234                       /usr/lib/libcompiler.so.15
        Size:                 16 kB
        Rss:                  16 kB
        Anonymous:             0 kB
        VmFlags: rd ex mr mw me
        7f0000004000-7f0000006000 r--p 00005000 fd:00 1234                       /usr/lib/libcompiler.so.15
        Size:                  8 kB
        Rss:                   8 kB
        Anonymous:             8 kB
        7f0000006000-7f0000007000 rw-p 00007000 fd:00 1234                       /usr/lib/libcompiler.so.15
        Size:                  4 kB
        Anonymous:             0 kB
        7f0000008000-7f000000a000 r--p 00000000 00:00 0
        Anonymous:             0 kB
        7f000000a000-7f000000b000 r-xs 00000000 00:01 99                         /memfd:doublemapper (deleted)
        Anonymous:             0 kB
        7f000000c000-7f000000e000 r--p 00000000 fd:00 77                         /usr/share/fonts/a font.ttf
        Anonymous:             0 kB
        7f0000010000-7f0000020000 r--s 00000000 fd:00 78                         /opt/game/Game Core.dll
        Anonymous:             0 kB
        7f0000020000-7f0000021000 r-xp 00000000 fd:00 79                         /opt/game/Brennick
        Anonymous:             0 kB
        """;

    [Fact]
    public void Only_read_only_pages_of_libraries_that_hold_nothing_written_are_given_back()
    {
        Assert.Equal(
            [
                (unchecked((nint)0x7f0000000000), (nuint)0x4000),
                (unchecked((nint)0x7f0000010000), (nuint)0x10000),
                (unchecked((nint)0x7f0000020000), (nuint)0x1000),
            ],
            SpareMemory.Unwritten(Map.Replace("\r", ""), "/opt/game/Brennick").ToArray());
    }
}
