/*
 * Plays short sequences of frames through HiddenChanges, which edits the changed tiles in place:
 * hidden ones are taken out and held, and come back in the first frame that no longer hides them.
 * Tiles builds the marks from text and Areas makes them comparable.
 */
using System.Globalization;
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tests;

public class HiddenChangesTests
{
    private const int Tile = ChangedTiles.TileSize;

    /// <summary>
    /// Eight tiles to a row, so the numbers 1 to 6 used here all lie in the bottom row.
    /// </summary>
    private static readonly Int2 s_Screen = new(8 * Tile, 4 * Tile);

    // Frame by frame: the tiles where the world changed, those an opaque panel hides, and those to be drawn. Tiles are
    // counted row by row from the bottom left.
    [Theory]
    [InlineData("1 2 | - | -", "2 3 | 2 3 | -", "1 | - | 2")]
    [InlineData("2 | 2 | -", "2 | 2 | -", "- | - | 2")]
    [InlineData("2 | 5 | 6", "2 3 | 3 | -", "- | 2 5 | 6")]
    [InlineData("4 | - | 4", "4 | - | -", "- | 4 | 4")]
    public void A_change_under_an_opaque_panel_waits_until_the_panel_no_longer_hides_it(string changes, string hides, string drawn)
    {
        // One instance must live through all frames, as it carries the held tiles. In the third
        // case tile 2 is held in frame one, drawn with 5 in frame two, and not repeated in frame
        // three.
        var held = new HiddenChanges();
        string[] changed = changes.Split('|'), hidden = hides.Split('|'), expected = drawn.Split('|');
        for (int frame = 0; frame < changed.Length; frame++)
        {
            ChangedTiles tiles = Tiles(changed[frame]);
            held.Apply(tiles, Tiles(hidden[frame]));
            Assert.Equal(Areas(Tiles(expected[frame])), Areas(tiles));
        }
    }

    [Fact]
    public void A_change_held_back_is_forgotten_once_the_whole_picture_is_drawn_again()
    {
        var held = new HiddenChanges();
        held.Apply(Tiles("3"), Tiles("3"));

        held.Forget();
        ChangedTiles tiles = Tiles("-");
        held.Apply(tiles, Tiles("-"));

        Assert.True(tiles.IsEmpty);
    }

    private static ChangedTiles Tiles(string marked)
    {
        var tiles = new ChangedTiles();
        tiles.Reset(s_Screen);
        foreach (string tile in marked.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (tile != "-")
                tiles.MarkTile(int.Parse(tile, CultureInfo.InvariantCulture));
        }

        return tiles;
    }

    /// <summary>
    /// Sorted, so that the order in which areas are found does not matter.
    /// </summary>
    private static PixelArea[] Areas(ChangedTiles tiles) => [.. tiles.Areas().OrderBy(area => (area.Y, area.X))];
}
