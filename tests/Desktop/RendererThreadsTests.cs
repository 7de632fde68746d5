/*
 * Checks how the renderer's threads are confined to a few cores in calm times and spread again in
 * busy ones. Cores are bits in 64-bit words, and a callback that records each move stands where
 * the threads would be moved, so the lists show exactly which moves were asked for.
 */
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tests;

public class RendererThreadsTests
{
    private static readonly ulong[] s_Every = [0b111];
    private static readonly ulong[] s_Few = [0b110];

    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14 }, new[] { 13, 14 })]
    [InlineData(new[] { 3, 70, 130 }, new[] { 70, 130 })]
    [InlineData(new[] { 0, 1 }, null)]
    [InlineData(new[] { 5 }, null)]
    public void The_few_cores_are_the_last_that_the_process_may_use(int[] allowed, int[]? few)
    {
        // Four words hold 256 cores. Core 70 is bit 6 of word 1, core 130 bit 2 of word 2.
        var mask = new ulong[4];
        foreach (int core in allowed)
            mask[core / 64] |= 1UL << (core % 64);

        // Null means there is nothing to gain: two allowed cores are no more than the two asked
        // for.
        ulong[]? chosen = RendererThreads.FewOf(mask, 2);

        Assert.Equal(few, chosen == null ? null : Enumerable.Range(0, 256).Where(core => (chosen[core / 64] & (1UL << (core % 64))) != 0));
    }

    [Fact]
    public void Calm_frames_gather_the_threads_only_after_a_while_and_a_busy_one_spreads_them_at_once()
    {
        var moves = new List<ulong[]>();
        var threads = new RendererThreads(s_Every, s_Few, cores =>
        {
            moves.Add(cores);
            return true;
        });

        // Starting at 1 gives one calm frame fewer than needed, so the next call tips it.
        for (int frame = 1; frame < RendererThreads.CalmFramesBeforeGathering; frame++)
            threads.Pace(isCalm: true);

        Assert.Empty(moves);
        threads.Pace(isCalm: true);
        threads.Pace(isCalm: true);
        Assert.Equal([s_Few], moves);

        threads.Pace(isCalm: false);
        // One calm frame after a busy one moves nothing, as the count begins again.
        threads.Pace(isCalm: true);
        Assert.Equal([s_Few, s_Every], moves);
        Assert.False(threads.IsGathered);
    }

    [Fact]
    public void Threads_that_cannot_be_moved_are_put_back_and_left_alone()
    {
        var moves = new List<ulong[]>();
        var threads = new RendererThreads(s_Every, s_Few, cores =>
        {
            moves.Add(cores);
            // Arrays compare by reference, so this refuses the few cores and accepts the full set
            // only as the same instance.
            return cores == s_Every;
        });

        for (int frame = 0; frame < 3 * RendererThreads.CalmFramesBeforeGathering; frame++)
            threads.Pace(isCalm: frame % 100 != 50);

        Assert.Equal([s_Few, s_Every], moves);
        Assert.False(threads.IsGathered);
    }
}
