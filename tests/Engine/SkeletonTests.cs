/*
 * Plays a skeleton's turn and rise tracks on a clone of an arm with a hand, and checks where the
 * cloned hand stands in the world.
 */
namespace Velmor.Brennick.Tests;

public class SkeletonTests : WorldTest
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 45f)]
    [InlineData(1f, 90f)]
    [InlineData(2f, 45f)]
    [InlineData(4f, 90f)]
    public void A_copy_moves_its_own_bones_from_key_to_key_and_repeats(float seconds, float degrees)
    {
        var hand = new SceneObject("Hand") { LocalPosition = Vector3.UnitX };
        SceneObject arm = new SceneObject("Arm") { LocalPosition = new(0f, 5f, 0f) }.With(hand);
        SceneObject template = new SceneObject().With(arm).With(new Skeleton
        {
            Bones = [arm],
            Animation = [new(0, BoneProperty.Turn, (0f, 0f), (1f, 90f), (3f, 0f)), new(0, BoneProperty.Rise, (0f, 2f), (1f, 2f))],
        });

        SceneObject copy = template.Clone();
        for (float time = 0f; time < seconds; time += 0.125f)
            World.Step(0.125f);

        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // The rise of 2 adds to the arm's resting height of 5, which gives the 7. The turn track
        // ends at 3 seconds and starts again, so 4 seconds match 1 second, at 90 degrees.
        Assert.InRange(Vector3.Distance(new(cos, 7f + sin, 0f), copy.Find("Arm/Hand")!.Position), 0f, 0.001f);
    }
}
