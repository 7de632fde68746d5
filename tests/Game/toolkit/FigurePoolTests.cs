/*
 * Checks that staff figures are reused from a small pool and animate at real speed. The pool keeps
 * hidden figures as inactive children of the stage, so counting children shows what it holds.
 */
namespace Velmor.Brennick.Tests;

public class FigurePoolTests : ScenarioTest
{
    public FigurePoolTests() => Scenario.StartAtLevel(1);

    [Fact]
    public void One_figure_shows_at_a_time_and_the_last_two_are_kept_for_a_minute() => Play(game =>
    {
        var root = SceneObject.Create("Stage");
        SkeletonAnimItem first = Show(2);
        Assert.Same(first, Show(2));
        Show(3);
        Show(4);
        // Figures 3 and 4 came in between, but 2 was among the last two hidden and returns as the
        // same object.
        Assert.Same(first, Show(2));

        Show(5);
        // The active 5 and the hidden 4 and 2; figure 3, hidden longest, was dropped.
        Assert.Equal(3, root.Children.Count);
        game.FrameSeconds = 0.25f;
        game.Wait(62f);
        Assert.Single(root.Children);

        SkeletonAnimItem Show(int index)
        {
            GameInstance.SkeletonAnim.ShowSkeletonAnim(index, root);
            game.Step(3);
            SceneObject shown = Assert.Single(root.Children, child => child.Active);
            // Names count from one: index 2 shows Staff3.
            Assert.Equal($"Staff{index + 1}", shown.Name);
            return shown.Require<SkeletonAnimItem>();
        }
    });

    [Fact]
    public void A_figure_keeps_its_pace_while_the_game_runs_faster() => Play(game =>
    {
        var root = SceneObject.Create("Stage");
        GameInstance.SkeletonAnim.ShowSkeletonAnim(0, root);
        GameController.Instance.SpeedMultiple = 2f;
        game.Step(64);
        // Twice the game speed would give twice this figure; the tolerance covers the frames spent
        // loading.
        Assert.Equal(64 * game.FrameSeconds, root.GetInChildren<Skeleton>()!.Seconds, tolerance: 0.1);
    });
}
