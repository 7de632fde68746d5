/*
 * Generates points over a 10 by 4 rectangle and checks their number, bounds, spacing and order by
 * distance from a pivot, then passes in a ready list with zero tries to see that it is only
 * sorted.
 */
using static Velmor.Brennick.SamplingAlgorithm;

namespace Velmor.Brennick.Tests;

public class SamplingAlgorithmTests : WorldTest
{
    private static readonly Vector2 s_Size = new(10f, 4f);

    /// <summary>
    /// The undefined pivot 99 is expected to sort from (10, 4), just as TopRight does.
    /// </summary>
    [Theory]
    [InlineData(Pivot.TopRight, 10f, 4f)]
    [InlineData(Pivot.MiddleCenter, 5f, 2f)]
    [InlineData(Pivot.BottomLeft, 0f, 0f)]
    [InlineData((Pivot)99, 10f, 4f)]
    public void Points_fill_the_rectangle_keep_apart_and_are_sorted_from_the_pivot(Pivot pivot, float x, float y)
    {
        List<Vector3> points = GeneratePoints(0.5f, s_Size, pivot, 60);

        Assert.InRange(points.Count, 90, 160);
        Assert.All(points, point => Assert.True(new Rect(Vector2.Zero, s_Size).Contains(point.XY)));
        // Each point lies at distance 0 from itself, so the single match is the point itself and a
        // second would be a neighbour nearer than 0.5.
        Assert.All(points, point => Assert.Single(points, other => Vector3.Distance(point, other) < 0.5f));
        Assert.Equal(points.OrderBy(point => Vector3.DistanceSquared(point, new(x, y, 0f))), points);
    }

    [Fact]
    public void Without_tries_a_list_is_only_sorted()
    {
        List<Vector3> points = [new(9f, 0f, 0f), new(1f, 0f, 0f)];
        GeneratePoints(points, 0.5f, s_Size, Pivot.BottomLeft, 0);
        Assert.Equal([1f, 9f], points.Select(point => point.X));
    }
}
