/*
 * Checks distances, end rules and facing along a path in world space, then the pace and turning of
 * an object carried along it.
 */
namespace Velmor.Brennick.Tests;

public sealed class SplineTests : WorldTest
{
    [Theory]
    [InlineData(3f, PathEnd.Stop, 3f)]
    [InlineData(13f, PathEnd.Stop, 10f)]
    [InlineData(-1f, PathEnd.Stop, 0f)]
    [InlineData(13f, PathEnd.Loop, 3f)]
    [InlineData(13f, PathEnd.Reverse, 7f)]
    public void Distances_are_measured_in_the_world(float distance, PathEnd end, float expectedX)
    {
        Spline spline = SceneObject.Create("Path").Add(new Spline { Points = [Vector3.Zero, new(0f, 0f, 1f), new(0f, 0f, 5f)] });
        (spline.Owner.LocalScale, spline.Owner.LocalDegrees) = (new(2f), new(0f, 90f, 0f));

        // The path is 5 long in its own space and the scale of 2 makes it 10, while the turn lays
        // it along X. A distance of 13 then stops at 10, loops to 3 or comes back to 7.
        Assert.Equal(10f, spline.Length, 0.001f);
        Assert.Equal(expectedX, spline.PointAt(distance, end).X, 0.001f);
        Assert.Equal(90f, spline.RotationAt(distance, end).Degrees.Y, 0.1f);
    }

    [Fact]
    public void A_traveller_rounds_a_corner_at_an_even_pace_without_snapping()
    {
        Spline spline = SceneObject.Create("Path")
            .Add(new Spline { Points = [Vector3.Zero, new(0f, 0f, 4f), new(4f, 0f, 4f)], CornerRadius = 2f });
        SceneObject traveller = SceneObject.Create("Traveller");
        Tween journey = spline.Carry(traveller, 2f);

        while (!journey.IsComplete)
        {
            (Vector3 position, Quaternion rotation) = (traveller.Position, traveller.Rotation);
            Step();
            // Two seconds are exactly 128 frames, so the last step is as long as the others. A
            // sharp corner would turn the traveller by 90 degrees in one frame and break the limit
            // of 5.
            Assert.Equal(spline.Length / 2f * FrameSeconds, Vector3.Distance(position, traveller.Position), 0.002f);
            Assert.InRange(rotation.AngleTo(traveller.Rotation), 0f, 5f);
        }

        Assert.Equal(new Vector3(4f, 0f, 4f), traveller.Position);
    }
}
