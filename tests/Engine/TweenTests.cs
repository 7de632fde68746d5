/*
 * Runs tweens against stepped time and checks delay, looping, pausing, the death of a target and
 * the hand-over between players. Nothing moves until frames are stepped, so each expected value
 * follows from the seconds given, and PlayingCount shows whether ended tweens have been let go.
 */
namespace Velmor.Brennick.Tests;

public class TweenTests : WorldTest
{
    [Theory]
    [InlineData(LoopKind.Restart, 0.25f, -1f)]
    [InlineData(LoopKind.Restart, 0.75f, 2f)]
    [InlineData(LoopKind.Restart, 1.75f, 2f)]
    [InlineData(LoopKind.Restart, 9f, 8f)]
    [InlineData(LoopKind.BackAndForth, 1.75f, 6f)]
    [InlineData(LoopKind.BackAndForth, 9f, 0f)]
    public void A_tween_waits_out_its_delay_then_loops(LoopKind kind, float seconds, float expected)
    {
        float value = -1f;
        Tween.Between(0f, 8f, 1f, now => value = now).WithEase(Ease.Linear).WithDelay(0.5f).WithLoops(2, kind);

        // The delay of 0.5 comes off first: 1.75 seconds leave 1.25, a quarter into the second
        // run, which gives 2 on a restart and 6 on the way back. During the delay the setter is
        // not called, so the value keeps its -1.
        StepSeconds(seconds);

        Assert.Equal(expected, value, 0.001f);
    }

    [Fact]
    public void A_pause_of_the_game_holds_only_tweens_in_game_time()
    {
        Clock.Speed = 0f;
        int completions = 0;
        var held = new Tween(1f, _ => { });
        new Tween(1f, _ => { }).InRealTime().OnComplete(() => completions++);

        StepSeconds(3f);

        Assert.Equal((false, 1, 1), (held.IsComplete, completions, Tween.PlayingCount));
    }

    [Fact]
    public void A_tween_dies_with_its_target_without_completing_and_frees_whoever_waits()
    {
        var target = SceneObject.Create("Target");
        bool completed = false;
        Routine waiter = Scheduler.Run(WaitFor(Wait.For(target.MoveTo(Vector3.One, 1f).OnComplete(() => completed = true))));

        target.Destroy();
        StepSeconds(2f);

        Assert.False(completed || waiter.IsRunning);
        Assert.Equal(0, Tween.PlayingCount);
    }

    [Fact]
    public void Players_that_share_an_object_take_over_from_each_other_and_keep_its_resting_place()
    {
        SceneObject sheet = new SceneObject("Sheet") { LocalPosition = new(0, 100, 0) }
            .With(new TweenPlayer { Id = "In", From = new(0, -50, 0), Duration = 1f })
            .With(new TweenPlayer { Id = "Out", To = new(0, -50, 0), Duration = 0.25f })
            .Clone();
        (TweenPlayer slideIn, TweenPlayer slideOut) = (sheet.FindTween("In")!, sheet.FindTween("Out")!);

        slideIn.Restart();
        Assert.Equal(50f, sheet.LocalPosition.Y);
        StepSeconds(0.25f);
        // The second player takes over in mid-slide but measures its -50 from the resting height
        // of 100, so it ends at 50. Had the first gone on, it would have brought the sheet back to
        // 100.
        slideOut.Restart();
        Routine waiter = Scheduler.Run(WaitFor(slideOut.Completion));
        StepSeconds(2f);
        Assert.Equal((50f, false), (sheet.LocalPosition.Y, waiter.IsRunning));

        slideIn.Restart();
        slideIn.Complete();
        Assert.Equal(100f, sheet.LocalPosition.Y);
    }

    [Fact]
    public void Every_ease_is_free_of_jumps()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            float largestStep = Enumerable.Range(0, 1000).Max(i => MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)));
            Assert.True(largestStep < 0.02f, $"{ease} jumps by {largestStep}.");
        }
    }

    /// <summary>
    /// Wraps a single wait in a routine, whose IsRunning then tells whether the wait has ended.
    /// </summary>
    private static IEnumerator<Wait> WaitFor(Wait wait)
    {
        yield return wait;
    }
}
