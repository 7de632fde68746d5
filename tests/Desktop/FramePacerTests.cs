using System.Diagnostics;
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tests;

public class FramePacerTests
{
    private const float Rate = 100f;

    // Only a lower bound holds on a busy machine: a frame may come late, but never early. The clock may start up to a
    // period late, when the frame before it woke late, and the frames after it are still due on the old beat.
    [Theory]
    [InlineData(0, 20)]
    [InlineData(300, 10)]
    public void Frames_come_no_faster_than_the_rate_even_after_a_stall(int stallMilliseconds, int frames)
    {
        var pacer = new FramePacer();
        pacer.WaitForNextFrame(Rate);
        Thread.Sleep(stallMilliseconds);
        pacer.WaitForNextFrame(Rate);

        var clock = Stopwatch.StartNew();
        for (int frame = 0; frame < frames; frame++)
            pacer.WaitForNextFrame(Rate);

        Assert.True(clock.Elapsed.TotalSeconds >= (frames - 1) / Rate, $"{frames} frames in {clock.Elapsed.TotalMilliseconds} ms");
    }
}
