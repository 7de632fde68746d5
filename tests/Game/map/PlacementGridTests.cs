namespace Velmor.Brennick.Tests;

public class PlacementGridTests : WorldTest
{
    private readonly GridMapTemplate<GridItemBase> m_Grid = new(10, 10, 2f, Vector3.Zero, (map, x, z) => new(map, x, z));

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

        Assert.Equal(new Vector3(7f, 0f, 8f), piece.GetCenterPos());
        Assert.Equal([new(3, 3), new Int2(3, 4)], m_Grid.Cells.Where(cell => !cell.CanBuild(null)).Select(cell => cell.VectorIndex));
        Assert.True(m_Grid.CanBuild(piece));

        piece.DestroySelf();
        Step();

        Assert.All(m_Grid.Cells, cell => Assert.True(cell.CanBuild(null)));
    }

    [Fact]
    public void The_ring_search_finds_the_nearest_room_and_gives_up_at_half_the_width()
    {
        Place(new(0, 0), width: 6, height: 6);

        Assert.Equal(new Int2(6, 5), m_Grid.GetAvailableGrid(new Vector3(3f, 0f, 1f), 1, 1)?.VectorIndex);
        Assert.Null(m_Grid.GetAvailableGrid(new Vector3(1f, 0f, 1f), 1, 1));
    }

    private Piece Place(Int2 cell, int width, int height, PlaceObjectBase.EDir dir = default)
    {
        var piece = SceneObject.Create("Piece").Add<Piece>();
        piece.InitAttribute(width, height);
        piece.OriginalGrid = m_Grid.GetGridItem(cell);
        piece.RotateByDir(dir);
        m_Grid.UpdateHoldGrids(piece);
        return piece;
    }

    private sealed class Piece : PlaceObjectBase;
}
