/*
 * Tests the packing of rectangles into a sheet of fixed width that grows in height. One test
 * reserves many mixed sizes and checks each place against all earlier ones; the other follows the
 * sheet from its first height through growth to its limit, where it is emptied and begins again.
 */
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tests;

public class SkylineTests
{
    private const int Width = 1024;

    // Heights of glyphs, corners and pictures, as an interface asks for them in turn.
    public static TheoryData<string, int[]> Mixes => new()
    {
        { "glyphs and pictures in turn", [24, 180, 31, 26, 250, 40, 22, 130, 36, 300] },
        { "glyphs only", [18, 20, 24, 27, 31, 36, 44, 52] },
        { "pictures only", [90, 128, 181, 256, 362] },
    };

    [Theory]
    [MemberData(nameof(Mixes))]
    public void Places_never_overlap_stay_inside_and_fill_most_of_the_rows_they_take(string mix, int[] heights)
    {
        var skyline = new Skyline(Width, 256, 1 << 16, 256);
        var placed = new List<(Int2 Place, Int2 Size)>();
        // A fixed seed keeps the sizes the same from run to run, so a failure can be repeated.
        var random = new Random(7);
        for (int i = 0; i < 300; i++)
        {
            var size = new Int2(random.Next(8, 3 * heights[i % heights.Length] / 2), heights[i % heights.Length] + random.Next(0, 4));
            (Int2 place, SkylineChange change) = skyline.Reserve(size);
            // Clearing would give up all earlier places, and the overlap check below would then
            // compare with places no longer held.
            Assert.NotEqual(SkylineChange.Cleared, change);
            Assert.True(place.X >= 0 && place.Y >= 0 && place.X + size.X <= Width && place.Y + size.Y <= skyline.Height, mix);
            Assert.DoesNotContain(placed, other => Overlap(other.Place, other.Size, place, size));
            placed.Add((place, size));
        }

        // Shelves as high as the highest thing on each fill about 0.6.
        float area = placed.Sum(each => (float)each.Size.X * each.Size.Y);
        Assert.True(area / (Width * skyline.Used) > 0.75f, $"{mix}: {area / (Width * skyline.Used):P0} of the rows taken is used");
    }

    [Fact]
    public void It_grows_only_when_full_and_starts_afresh_only_when_full_at_its_largest()
    {
        var skyline = new Skyline(Width, 64, 256, 96);
        var changes = new List<SkylineChange>();
        // Full-width strips of 32 fill 64 after two, so the third grows the sheet by 96 to 160,
        // the sixth to 256, and the ninth finds it full at its largest.
        for (int i = 0; i < 9; i++)
            changes.Add(skyline.Reserve(new(Width, 32)).Change);

        Assert.Equal(
            [SkylineChange.None, SkylineChange.None, SkylineChange.Grew, SkylineChange.None, SkylineChange.None,
                SkylineChange.Grew, SkylineChange.None, SkylineChange.None, SkylineChange.Cleared],
            changes);
        Assert.Equal((256, 32), (skyline.Height, skyline.Used));
        // A height of 200 needs two steps, 64 to 160 to 256, but is reported as one change.
        Assert.Equal((new Int2(0, 0), SkylineChange.Grew), new Skyline(Width, 64, 256, 96).Reserve(new(8, 200)));
    }

    /// <summary>
    /// Edges that only touch do not overlap: a place ending at 8 and one starting at 8 are
    /// neighbours.
    /// </summary>
    private static bool Overlap(Int2 a, Int2 aSize, Int2 b, Int2 bSize) =>
        a.X < b.X + bSize.X && b.X < a.X + aSize.X && a.Y < b.Y + bSize.Y && b.Y < a.Y + aSize.Y;
}
