/*
 * Checks that the two lane builders shift a path to the right-hand side of travel and leave the
 * path's own points unchanged.
 */
using Velmor.Brennick.Tools;

namespace Velmor.Brennick.Tests;

public class LaneTests : ScenarioTest
{
    [Fact]
    public void Traffic_keeps_right_through_a_bend_both_ways_on_waypoints_that_paths_share() => Play(_ =>
    {
        var path = new PathResult([new(1f, 0f, 1f), new(3f, 0f, 1f), new(3f, 0f, 3f)]);
        List<RoadPathNode> there = [], back = [], again = [];

        GameUtils.RoadPathNodeModify(path, there);
        GameUtils.RoadPathNodeModifyReverse(path, back);
        GameUtils.RoadPathNodeModify(path, again);

        // Heading along +x, right is towards lower z, so z 1 becomes 0.5; after the bend towards
        // +z, x 3 becomes 3.5. The way back runs on the other side, at x 2.5 and z 1.5.
        Vector2[] outward =
        [
            new(0.5f, 0.5f), new(1.5f, 0.5f), new(2.5f, 0.5f), new(3.5f, 0.5f),
            new(3.5f, 1.5f), new(3.5f, 2.5f), new(3.5f, 3.5f),
        ];
        Vector2[] homeward = [new(2.5f, 3.5f), new(2.5f, 2.5f), new(2.5f, 1.5f), new(1.5f, 1.5f), new(0.5f, 1.5f)];
        Assert.Equal(outward, there.Select(node => node.Pos.XZ));
        Assert.Equal(homeward, back.Select(node => node.Pos.XZ));
        Assert.Equal(there, again);
    });
}
