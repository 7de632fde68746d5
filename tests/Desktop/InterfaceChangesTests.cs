/*
 * Compares two frames of interface squares and checks which screen tiles must be drawn again.
 * Changes describes each frame as one number per tile through Describe, then lets UiPainter mark
 * the tiles whose numbers differ. Expected areas are whole tiles of 16 pixels, and include a small
 * margin around each square for its smoothed edges.
 */
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tests;

public class InterfaceChangesTests
{
    private const uint Atlas = 1;
    private const uint Model = 2;

    private static readonly Int2 s_Screen = new(256, 128);
    private static readonly Rect s_Left = new(0f, 0f, 120f, 128f);
    private static readonly Rect s_Right = new(120f, 0f, 136f, 128f);

    [Fact]
    public void The_same_squares_change_only_where_a_model_is_shown()
    {
        // The second square shows a texture other than the atlas, whose picture may change while
        // the vertices stay the same, so it is redrawn even between equal frames. Its right edge
        // at 190 plus the margin reaches the tile at 192, hence a width of 48.
        Square[] frame = [new(10f, 10f, Color.White, s_Left), new(170f, 40f, Color.White, s_Right, Model)];

        Assert.Equal([new PixelArea(160, 32, 48, 32)], Changes(frame, frame));
    }

    [Theory]
    [InlineData("tinted", 50f, 40f, true, 48, 32, 32, 32)]
    [InlineData("moved", 80f, 40f, false, 48, 32, 64, 32)]
    [InlineData("clipped", 110f, 40f, true, 96, 32, 32, 32)]
    public void A_square_that_changes_is_drawn_again_where_it_was_and_where_it_is_within_its_clip(
        string change, float x, float y, bool isTinted, int left, int bottom, int width, int height)
    {
        // The clipped square spans 110 to 130 but is cut at 120, so it marks 96 to 128; unclipped
        // it would also reach the tile at 128. The moved one marks the union of 48 to 80 and 64 to
        // 112.
        Square[] before = [new(change == "clipped" ? 110f : 50f, 40f, Color.White, s_Left)];
        Square[] after = [new(x, y, isTinted ? Color.Black : Color.White, s_Left)];

        Assert.Equal([new PixelArea(left, bottom, width, height)], Changes(before, after));
    }

    [Fact]
    public void A_square_that_comes_or_goes_or_changes_places_with_another_is_drawn_again_there_alone()
    {
        Square far = new(200f, 90f, Color.White, s_Right);
        Square low = new(40f, 40f, Color.White, s_Left);
        Square high = new(45f, 45f, Color.Black, s_Left);

        Assert.Equal([new PixelArea(32, 32, 32, 32)], Changes([far], [far, low]));
        // The far square's vertices and indices shift when the low one goes, yet its tiles must
        // not count as changed.
        Assert.Equal([new PixelArea(32, 32, 32, 32)], Changes([low, far], [far]));
        // The high square also reaches the tiles from 64 on, but it is alone there in both frames.
        // Only where the two overlap does their order matter.
        Assert.Equal([new PixelArea(32, 32, 32, 32)], Changes([low, high, far], [high, low, far]));
    }

    [Theory]
    [InlineData("under an opaque box", false, true, 20f)]
    [InlineData("over an opaque box", true, true, 20f)]
    [InlineData("under a box that is not opaque", false, false, 20f)]
    [InlineData("partly under an opaque box", false, true, 50f)]
    public void A_square_that_changes_under_an_opaque_box_is_drawn_again_only_where_it_shows(
        string where, bool isOver, bool isOpaque, float x)
    {
        // The box's middle covers the first four squares across and up, and not the fifth.
        Square box = new(-1f, -1f, Color.White, s_Left, Size: 66f, IsOpaque: isOpaque);
        Square before = new(x, 20f, Color.White, s_Left), after = before with { Color = Color.Black };
        // Later squares are drawn over earlier ones, so list order decides whether the box hides
        // the change.
        List<PixelArea> changes = isOver ? Changes([box, before], [box, after]) : Changes([before, box], [after, box]);

        // A square at 20 marks 16 to 48, all under the box. One at 50 marks 48 to 80, of which
        // only the tile at 64 lies beyond the box's middle.
        List<PixelArea> expected = (isOver || !isOpaque, x > 48f) switch
        {
            (true, _) => [new((int)((x - ChangedTiles.Margin) / 16f) * 16, 16, 32, 32)],
            (false, true) => [new(64, 16, 16, 32)],
            (false, false) => [],
        };
        Assert.True(expected.SequenceEqual(changes), $"{where}: {string.Join(", ", changes)}");
    }

    /// <summary>
    /// The cases lie on both sides of half a step of 1/255, about 0.00196: 0.0019 * 255 is 0.48 and
    /// rounds to 0, while 0.0021 * 255 is 0.54 and rounds to 1. The last case shows that the
    /// product counts, 0.02 * 0.1 = 0.002.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, true)]
    [InlineData(1f, 0f, true)]
    [InlineData(1f, 0.0019f, true)]
    [InlineData(1f, 0.0021f, false)]
    [InlineData(0.02f, 0.1f, false)]
    public void Only_what_its_vertices_would_hold_as_no_opacity_is_left_out(float colorAlpha, float fade, bool isLeftOut) =>
        Assert.Equal(isLeftOut, UiPainter.IsClear(Color.White.WithAlpha(colorAlpha), fade));

    private static List<PixelArea> Changes(Square[] before, Square[] now)
    {
        var changes = new ChangedTiles();
        changes.Reset(s_Screen);
        ulong[] shown = Describe(before, changes);
        // Drops whatever describing the first frame has marked, so the result holds only marks
        // from the second frame and the differences.
        changes.Reset(s_Screen);
        ulong[] drawn = Describe(now, changes);
        UiPainter.MarkDifferences(shown, drawn, changes);
        return [.. changes.Areas()];
    }

    private static ulong[] Describe(Square[] squares, ChangedTiles changes)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        List<UiPainter.Group> groups = [];
        List<UiPainter.Cover> covers = [];
        foreach (Square square in squares)
        {
            int first = vertices.Count;
            float size = square.Size;
            foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(0f, 0f), new(size, 0f), new(size, size), new(0f, size)])
                vertices.Add(new(new(square.X + corner.X, square.Y + corner.Y, 0f), Vector3.Zero, square.Color));

            // Taken before the box's own indices are added, this count is where the box starts in
            // drawing order: squares with lower indices lie under it.
            if (square.IsOpaque)
                covers.Add(new(new(square.X, square.Y, square.Size, square.Size), indices.Count));

            groups.Add(new(square.Texture, square.Clip, indices.Count, 6));
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        ulong[] tiles = new ulong[changes.Tiles.X * changes.Tiles.Y];
        int[] opaqueFrom = new int[tiles.Length];
        // Must come before Describe, which reads from opaqueFrom where each tile's hidden part
        // ends.
        UiPainter.FindCovers([.. covers], changes, opaqueFrom);
        UiPainter.Describe([.. vertices], [.. indices], [.. groups], Atlas, opaqueFrom, changes, tiles);
        return tiles;
    }

    private readonly record struct Square(
        float X, float Y, Color Color, Rect Clip, uint Texture = Atlas, float Size = 20f, bool IsOpaque = false);
}
