/*
 * Feeds texels to SunlitGround.Take and asks IsOpen whether a rectangle is known to be in full
 * light. The answer goes by whole blocks: one drawn texel shuts its block, and a block that was
 * never read, or a place off the map, is not open either.
 */
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tests;

public class SunlitGroundTests
{
    private const int Size = 4 * SunlitGround.BlockSize;
    private const int Block = SunlitGround.BlockSize;

    [Theory]
    [InlineData(2f, 2f, 4f, 4f, true)] // within the first block, which holds nothing
    [InlineData(12f, 12f, 2f, 2f, false)] // on the block with the one drawn texel
    [InlineData(2f, 2f, 7f, 10f, false)] // from the first block just into that one
    [InlineData(16f, 8f, 15f, 4f, true)] // the blocks beside it
    [InlineData(-1f, 2f, 4f, 4f, false)] // beyond the map, where nothing is known
    [InlineData(28f, 2f, 4f, 4f, false)]
    public void Only_a_look_at_blocks_that_hold_nothing_is_known_to_find_full_light(float x, float y, float width, float height, bool isOpen)
    {
        var sunlit = new SunlitGround(Size);
        ushort[] texels = Clear(Size, Size);
        // The cases above need blocks of 8 texels. This texel is then at x 13, y 11, in the block
        // that spans 8 to 16 both ways.
        texels[(Block + 3) * Size + Block + 5] = 40_000;

        sunlit.Take(texels, 0, 0, Size);

        Assert.Equal(isOpen, sunlit.IsOpen(new(x, y, width, height)));
    }

    [Fact]
    public void Nothing_is_open_before_the_map_is_read_and_a_patch_read_again_opens_and_shuts_only_its_blocks()
    {
        var sunlit = new SunlitGround(Size);
        var first = new Rect(1f, 1f, 4f, 4f);
        // Lies wholly in the block that the patch covers, so its answer changes with the patch
        // while that of the first must not.
        var beside = new Rect(Block + 1f, 1f, 4f, 4f);
        Assert.False(sunlit.IsOpen(first));

        sunlit.Take(Clear(Size, Size), 0, 0, Size);
        ushort[] patch = Clear(Block, Block);
        patch[Block + 1] = 0;
        sunlit.Take(patch, Block, 0, Block);

        Assert.True(sunlit.IsOpen(first));
        Assert.False(sunlit.IsOpen(beside));
        // A new read replaces what was known of the block, so a clear patch opens it again.
        sunlit.Take(Clear(Block, Block), Block, 0, Block);
        Assert.True(sunlit.IsOpen(beside));
    }

    private static ushort[] Clear(int width, int height) => [.. Enumerable.Repeat(SunlitGround.Clear, width * height)];
}
