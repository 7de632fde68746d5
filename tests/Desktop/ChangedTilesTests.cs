using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tests;

public class ChangedTilesTests
{
    private const int Tile = ChangedTiles.TileSize;

    private static readonly Int2 s_Screen = new(10 * Tile, 6 * Tile);

    // Looking straight down the z axis from z = -10 with a 90° view, so that the plane z = 0 spans x and y from -10 to 10.
    private static readonly Matrix4x4 s_View = Matrix4x4.CreateLookAtLeftHanded(new(0f, 0f, -10f), Vector3.Zero, Vector3.UnitY)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2f, (float)s_Screen.X / s_Screen.Y, 1f, 100f);

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.02f, 2)]
    public void A_box_marks_the_tiles_under_it_and_those_its_smoothed_edges_may_touch(float fromTileEdge, int columns)
    {
        var tiles = new ChangedTiles();
        tiles.Reset(s_Screen);

        // A sliver across tile (5, 3), standing off the left edge of that tile by a share of a tile.
        Vector3 left = Point(5, 3) + (Point(1, 0) - Point(0, 0)) * (fromTileEdge - 0.5f);
        tiles.Mark(new Box(left, left + new Vector3(0.01f, 0.01f, 0f)), s_View);

        Assert.Equal([new PixelArea((6 - columns) * Tile, 3 * Tile, columns * Tile, Tile)], tiles.Areas());
    }

    [Fact]
    public void Runs_of_the_same_width_in_rows_one_above_another_become_one_area()
    {
        var tiles = new ChangedTiles();
        tiles.Reset(s_Screen);
        var other = new ChangedTiles();
        other.Reset(s_Screen);

        // Two points a little inside tile corners, marked together and apart.
        tiles.Mark([Point(1, 1), Point(3, 3)], s_View);
        other.Mark([Point(7, 1), Point(7, 1)], s_View);
        tiles.Mark(other);

        Assert.Equal([new(Tile, Tile, 3 * Tile, 3 * Tile), new(7 * Tile, Tile, Tile, Tile)], tiles.Areas().OrderBy(area => area.X));
    }

    [Fact]
    public void Areas_of_kinds_hold_tiles_of_one_kind_alone()
    {
        var tiles = new ChangedTiles();
        tiles.Reset(s_Screen);
        for (int y = 1; y <= 3; y++)
        {
            for (int x = 1; x <= 4; x++)
                tiles.MarkTile(y * 10 + x);
        }

        // Tile (3, 2) is of another kind than all the rest.
        int[] kinds = new int[10 * 6];
        kinds[2 * 10 + 3] = 1;

        Assert.Equal(
            [new(Tile, Tile, 4 * Tile, Tile), new(Tile, 2 * Tile, 2 * Tile, Tile), new(3 * Tile, 2 * Tile, Tile, Tile),
                new(4 * Tile, 2 * Tile, Tile, Tile), new(Tile, 3 * Tile, 4 * Tile, Tile)],
            tiles.Areas(kinds).OrderBy(area => (area.Y, area.X)));
    }

    [Fact]
    public void What_reaches_behind_the_eye_marks_the_whole_screen()
    {
        var tiles = new ChangedTiles();
        tiles.Reset(s_Screen);

        tiles.Mark(new Box(new(-1f, -1f, -20f), new(1f, 1f, 0f)), s_View);

        Assert.True(tiles.IsWhole);
        Assert.Equal([new PixelArea(0, 0, s_Screen.X, s_Screen.Y)], tiles.Areas());
    }

    [Theory]
    [InlineData(5.5f, 3.5f, true)]
    [InlineData(6.05f, 3.5f, true)]
    [InlineData(6.5f, 3.5f, false)]
    [InlineData(5.5f, 5.5f, false)]
    public void A_box_touches_the_marks_only_where_it_or_its_smoothed_edges_could_fall_on_a_marked_tile(float x, float y, bool touches)
    {
        var tiles = new ChangedTiles();
        tiles.Reset(s_Screen);
        tiles.Mark([Point(4, 3), Point(5, 3)], s_View);

        // A sliver standing at a place given in tiles: in the middle of one, or just past a marked one's right edge.
        Vector3 place = Point(0, 0) + (Point(1, 0) - Point(0, 0)) * (x - 0.5f) + (Point(0, 1) - Point(0, 0)) * (y - 0.5f);
        Assert.Equal(touches, tiles.Touches(new Box(place, place + new Vector3(0.01f, 0.01f, 0f)), s_View));
        Assert.True(tiles.Touches(new Box(new(-1f, -1f, -20f), new(1f, 1f, 0f)), s_View));
    }

    [Fact]
    public void Unmarking_leaves_only_the_tiles_that_the_other_does_not_mark()
    {
        var tiles = new ChangedTiles();
        tiles.Reset(s_Screen);
        var other = new ChangedTiles();
        other.Reset(s_Screen);
        tiles.Mark([Point(1, 1), Point(3, 1)], s_View);
        other.Mark([Point(1, 1), Point(2, 1)], s_View);

        tiles.Unmark(other);
        Assert.Equal([new PixelArea(3 * Tile, Tile, Tile, Tile)], tiles.Areas());

        other.MarkWhole();
        tiles.Unmark(other);
        Assert.True(tiles.IsEmpty);
        Assert.Empty(tiles.Areas());
    }

    /// <summary>The point of the plane z = 0 in the middle of a tile.</summary>
    private static Vector3 Point(int column, int row)
    {
        Vector2 pixel = new Vector2(column + 0.5f, row + 0.5f) * Tile;
        Vector2 ndc = pixel / (Vector2)s_Screen * 2f - Vector2.One;
        return new(ndc.X * 10f * s_Screen.X / s_Screen.Y, ndc.Y * 10f, 0f);
    }
}
