using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tests;

public class SpareMemoryTests
{
    // Five mappings as the system lists them: only the first may be dropped, since a page read back from its file is
    // the same. The others hold what was written (relocated data, a writable segment), are not a file, or are shared.
    private const string Map = """
        7f0000000000-7f0000004000 r-xp 00001000 fd:00 1234                       /usr/lib/libcompiler.so
        Size:                 16 kB
        Rss:                  16 kB
        Anonymous:             0 kB
        VmFlags: rd ex mr mw me
        7f0000004000-7f0000006000 r--p 00005000 fd:00 1234                       /usr/lib/libcompiler.so
        Size:                  8 kB
        Rss:                   8 kB
        Anonymous:             8 kB
        7f0000006000-7f0000007000 rw-p 00007000 fd:00 1234                       /usr/lib/libcompiler.so
        Size:                  4 kB
        Anonymous:             0 kB
        7f0000008000-7f000000a000 r--p 00000000 00:00 0
        Anonymous:             0 kB
        7f000000a000-7f000000b000 r-xs 00000000 00:01 99                         /memfd:doublemapper (deleted)
        Anonymous:             0 kB
        7f000000c000-7f000000e000 r--p 00000000 fd:00 77                         /usr/share/fonts/a font.ttf
        Anonymous:             0 kB
        """;

    [Fact]
    public void Only_read_only_private_file_pages_that_hold_nothing_written_are_given_back()
    {
        Assert.Equal(
            [(unchecked((nint)0x7f0000000000), (nuint)0x4000), (unchecked((nint)0x7f000000c000), (nuint)0x2000)],
            SpareMemory.Unwritten(Map.Replace("\r", "")).ToArray());
    }
}
