/*
 * Finds paths over square cells of side 2, where cell (x, y) has its centre at (2x + 1, 0, 2y +
 * 1). A path steps between neighbouring cells of one network and crosses to another only at a
 * join.
 */
namespace Velmor.Brennick.Tests;

public class PathGraphTests
{
    [Fact]
    public void A_path_is_the_shortest_run_of_cell_centres_with_both_ends()
    {
        PathGraph graph = Network(new(0, 0), new(1, 0), new(2, 0), new(2, 1), new(0, 1), new(0, 2), new(1, 2), new(2, 2));

        PathResult path = graph.Find(new(0.2f, 0f, 0.2f), new(5.9f, 0f, 3.9f));

        // The ends fall in cells (0, 0) and (2, 1). Going round the other side would take six
        // points.
        Assert.Equal([new(1, 0, 1), new(3, 0, 1), new(5, 0, 1), new Vector3(5, 0, 3)], path.Points);
    }

    [Fact]
    public void Neighbouring_networks_meet_only_where_they_are_joined()
    {
        PathGraph graph = Network(new(0, 0), new(0, 1));
        graph.AddNetwork(new HashSet<Int2> { new(1, 0), new(1, 1) });
        Assert.True(graph.Find(new(1, 0, 1), new(3, 0, 1)).HasError);

        graph.Join(new(0, 1), new(1, 1));

        // The only crossing is at the far end: up from (0, 0) to (0, 1), across to (1, 1) and down
        // to (1, 0), and the same backwards.
        Assert.Equal(4, graph.Find(new(1, 0, 1), new(3, 0, 1)).Points.Count);
        Assert.Equal(4, graph.Find(new(3, 0, 1), new(1, 0, 1)).Points.Count);
        Assert.True(graph.Find(new(1, 0, 1), new(9, 0, 9)).HasError);
    }

    private static PathGraph Network(params Int2[] cells)
    {
        var graph = new PathGraph(Vector3.Zero, 2f);
        graph.AddNetwork(cells.ToHashSet());
        return graph;
    }
}
