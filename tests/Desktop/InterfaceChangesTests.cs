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
        Assert.Equal([new PixelArea(32, 32, 32, 32)], Changes([low, far], [far]));
        Assert.Equal([new PixelArea(32, 32, 32, 32)], Changes([low, high, far], [high, low, far]));
    }

    private static List<PixelArea> Changes(Square[] before, Square[] now)
    {
        var changes = new ChangedTiles();
        changes.Reset(s_Screen);
        ulong[] shown = Describe(before, changes);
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
        foreach (Square square in squares)
        {
            int first = vertices.Count;
            foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(0f, 0f), new(20f, 0f), new(20f, 20f), new(0f, 20f)])
                vertices.Add(new(new(square.X + corner.X, square.Y + corner.Y, 0f), Vector3.Zero, square.Color));

            groups.Add(new(square.Texture, square.Clip, indices.Count, 6));
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        ulong[] tiles = new ulong[changes.Tiles.X * changes.Tiles.Y];
        UiPainter.Describe([.. vertices], [.. indices], [.. groups], Atlas, changes, tiles);
        return tiles;
    }

    private readonly record struct Square(float X, float Y, Color Color, Rect Clip, uint Texture = Atlas);
}
