/*
 * Checks which boxes StaticWorld.KeyOf puts under one key: flat water only with water at the same
 * height, ground at differing heights too.
 */
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tests;

public class StaticWorldTests
{
    private static readonly Box s_River = new(new(12f, -0.3f, 31f), new(20f, -0.3f, 40f));

    [Theory]
    [InlineData("the river beside it", -0.3f, -0.3f, true)]
    [InlineData("a pool on a site", 0.04f, 0.04f, false)]
    [InlineData("a weir", -0.3f, 0.04f, false)]
    public void Water_shares_a_chunk_only_with_water_that_lies_level_at_its_height(string what, float low, float high, bool isShared)
    {
        // It lies apart from the river in x and z, yet the first case still gives one key, so only
        // the height can make the other two differ.
        var other = new Box(new(24f, low, 50f), new(26f, high, 52f));

        Assert.True(isShared == (StaticWorld.KeyOf(Material.Water, s_River) == StaticWorld.KeyOf(Material.Water, other)), what);
    }

    [Fact]
    public void Ground_at_another_height_still_shares_its_chunk()
    {
        var hill = new Box(new(24f, 0f, 50f), new(26f, 1.5f, 52f));

        Assert.Equal(StaticWorld.KeyOf(Material.Ground, s_River), StaticWorld.KeyOf(Material.Ground, hill));
    }
}
