/*
 * Tests the placement grid on its own, without a running scenario: where a footprint lands, which
 * cells an object holds, how far the search for room goes and which cells a line crosses. Place
 * puts a bare Piece on the shared 10 by 10 grid, and the tests then question the grid's cells.
 * Cells have a side of 2 and start at zero, so the grid spans 0 to 20 in world units.
 */
namespace Velmor.Brennick.Tests;

public class PlacementGridTests : WorldTest
{
    private readonly GridMapTemplate<GridItemBase> m_Grid = new(10, 10, 2f, Vector3.Zero, (map, x, z) => new(map, x, z));

    /// <summary>
    /// At 10.5 a width of 2 takes cells 4 and 5, centred on 10, and at 11.5 cells 5 and 6, centred
    /// on 12. At 19.9 a width of 3 is pushed back to cells 7 to 9, and -5 is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 2, 4)]
    [InlineData(11.5f, 2, 5)]
    [InlineData(10.5f, 3, 4)]
    [InlineData(19.9f, 3, 7)]
    [InlineData(-5f, 2, 0)]
    public void A_footprint_is_centred_on_the_point_and_kept_inside(float x, int width, int origin) =>
        Assert.Equal(origin, m_Grid.GetOriginalGrid(new(x, 0f, 1f), width, 1).WidthIndex);

    [Fact]
    public void A_turned_object_holds_its_turned_footprint_until_it_is_destroyed()
    {
        Piece piece = Place(new(3, 3), width: 2, height: 1, PlaceObjectBase.EDir.Right);

        // Turned right, the 2 by 1 piece covers one cell across and two deep: x 6 to 8 and z 6 to
        // 10, with its centre at 7 and 8.
        Assert.Equal(new Vector3(7f, 0f, 8f), piece.GetCenterPos());
        Assert.Equal([new(3, 3), new Int2(3, 4)], m_Grid.Cells.Where(cell => !cell.CanBuild(null)).Select(cell => cell.VectorIndex));
        // A piece's own cells do not stand in its way, though they are closed to others.
        Assert.True(m_Grid.CanBuild(piece));

        piece.DestroySelf();
        Step();

        Assert.All(m_Grid.Cells, cell => Assert.True(cell.CanBuild(null)));
    }

    [Fact]
    public void The_ring_search_finds_the_nearest_room_and_gives_up_at_half_the_width()
    {
        Place(new(0, 0), width: 6, height: 6);

        // The point lies in cell 1,0. Five rings out, half the width of 10, the search reaches
        // column 6 and row 5, just past the block. From cell 0,0 it reaches only column 5, still
        // inside the block, so the answer is null.
        Assert.Equal(new Int2(6, 5), m_Grid.GetAvailableGrid(new Vector3(3f, 0f, 1f), 1, 1)?.VectorIndex);
        Assert.Null(m_Grid.GetAvailableGrid(new Vector3(1f, 0f, 1f), 1, 1));
    }

    /// <summary>Lines in world units over cells of side 2: through corners exactly, shallow, steep, backwards, from outside, and none.</summary>
    [Theory]
    [InlineData(1f, 1f, 9f, 9f)]
    [InlineData(1f, 1f, 19f, 3f)]
    [InlineData(3.9f, 0.1f, 0.1f, 3.9f)]
    [InlineData(1f, 19f, 19f, 1f)]
    [InlineData(2f, 3f, 3f, 17f)]
    [InlineData(-3f, 1f, 5f, 7f)]
    [InlineData(5f, 5f, 5.5f, 5.2f)]
    public void A_line_passes_through_a_chain_of_cells_each_beside_the_last_and_each_on_the_line(float x0, float z0, float x1, float z1)
    {
        (Vector3 from, Vector3 to) = (new(x0, 0f, z0), new(x1, 0f, z1));
        List<Int2> cells = m_Grid.IndicesAlong(from, to, limit: 100);
        Int2 span = m_Grid.WorldPosToGridIndex(to) - m_Grid.WorldPosToGridIndex(from);

        Assert.Equal((m_Grid.WorldPosToGridIndex(from), m_Grid.WorldPosToGridIndex(to)), (cells[0], cells[^1]));
        // Steps from side to side need one cell per column or row crossed: from cell 0,0 to 4,4
        // that is 4 + 4 + 1 = 9. A diagonal shortcut would give fewer.
        Assert.Equal(Math.Abs(span.X) + Math.Abs(span.Y) + 1, cells.Count);
        Assert.All(cells.Zip(cells.Skip(1)), step => Assert.Equal(1, Math.Abs(step.Second.X - step.First.X) + Math.Abs(step.Second.Y - step.First.Y)));
        Assert.All(cells, cell => Assert.True(Touches(cell), $"{cell} lies off the line."));

        // Whether the line meets the cell's square, by clipping it to the square's sides.
        bool Touches(Int2 cell)
        {
            (float enter, float leave) = (0f, 1f);
            foreach ((float start, float delta, int index) in (ReadOnlySpan<(float, float, int)>)[(x0, x1 - x0, cell.X), (z0, z1 - z0, cell.Y)])
            {
                (float low, float high) = (index * 2f - 1e-3f, index * 2f + 2f + 1e-3f);
                // Without movement on this axis the division below is impossible: the line is
                // either outside the strip throughout or not limited by it.
                if (delta == 0f && (start < low || start > high))
                    return false;
                if (delta == 0f)
                    continue;

                (float a, float b) = ((low - start) / delta, (high - start) / delta);
                (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            }

            // The line meets the square only if the stretches inside both strips overlap. For x
            // from 1 to 9, column 1 is crossed between about 0.125 and 0.375 of the way.
            return enter <= leave;
        }
    }

    private Piece Place(Int2 cell, int width, int height, PlaceObjectBase.EDir dir = default)
    {
        var piece = SceneObject.Create("Piece").Add<Piece>();
        piece.InitAttribute(width, height);
        // Size, origin and direction must be set before UpdateHoldGrids, which marks the cells
        // that they cover.
        piece.OriginalGrid = m_Grid.GetGridItem(cell);
        piece.RotateByDir(dir);
        m_Grid.UpdateHoldGrids(piece);
        return piece;
    }

    private sealed class Piece : PlaceObjectBase;
}
