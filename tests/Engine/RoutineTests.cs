/*
 * Checks on which frame each step of a routine runs. Steps builds a routine that writes the frame
 * number into a shared list before its first wait and after each one, and the tests compare that
 * list after stepping the world. Scheduler runs routines that belong to no object and can be
 * stopped by tag, while StartRoutine binds one to its component's object.
 */
namespace Velmor.Brennick.Tests;

public class RoutineTests : WorldTest
{
    private readonly List<long> m_StepFrames = [];

    [Fact]
    public void The_first_step_runs_at_once_and_each_wait_ends_on_its_frame()
    {
        Clock.Speed = 2f;

        Scheduler.Run(Steps(
            Wait.Frame,
            Wait.Seconds(1f),
            Wait.RealSeconds(1f),
            Wait.EndOfFrame,
            Wait.Until(() => true),
            Wait.While(() => Clock.Frame < 100)));
        Step(200);

        // A frame is 1/64 second. At double speed one game second takes 32 frames, 1 to 33, and a
        // real second 64, 33 to 97. The end of the frame and a condition already true pass within
        // frame 97.
        Assert.Equal([0, 1, 33, 97, 97, 97, 100], m_StepFrames);
    }

    [Fact]
    public void A_routine_started_during_a_frame_takes_its_second_step_on_the_next()
    {
        World.NextFrame(() => Scheduler.Run(Steps(Wait.Frame)));

        Step(3);

        // Begun in frame 1, it must not be stepped again in that frame, which would give 1 twice.
        Assert.Equal([1, 2], m_StepFrames);
    }

    [Fact]
    public void Nested_steps_start_at_once_and_hand_back_at_once()
    {
        Scheduler.Run(Steps(Wait.For(Steps(Wait.Frame, Wait.Frame))));

        Step(5);

        // The outer and inner routines both begin in frame 0, the inner goes on in 1 and 2, and
        // the outer resumes in 2 without losing a frame.
        Assert.Equal([0, 0, 1, 2, 2], m_StepFrames);
    }

    [Fact]
    public void A_bound_routine_outlives_its_components_switch_but_not_its_objects()
    {
        var host = SceneObject.Create("Host").Add<Probe>();
        Routine routine = host.StartRoutine(Steps(Wait.Frame, Wait.Frame));
        host.Enabled = false;
        Step();

        host.Owner.Active = false;
        // Started on an inactive object, it must not take even its first step, which would add
        // another 1 to the list.
        host.StartRoutine(Steps());
        host.Owner.Active = true;
        Step(3);

        // Switching the object off ended the first routine for good: had it gone on when the
        // object came back, a 2 would follow.
        Assert.Equal([0, 1], m_StepFrames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Stopping_a_tag_spares_other_tags_and_stopping_all_spares_bound_routines()
    {
        Routine Start(string tag) => Scheduler.Run(Steps(Wait.Frame), tag);
        Routine[] routines = [Start("a"), Start("a"), Start("b"), SceneObject.Create("Host").Add<Probe>().StartRoutine(Steps(Wait.Frame))];

        Scheduler.Stop("a");
        Assert.Equal([false, false, true, true], routines.Select(routine => routine.IsRunning));

        Scheduler.StopAll();
        Assert.Equal([false, false, false, true], routines.Select(routine => routine.IsRunning));
    }

    [Fact]
    public void A_task_that_stops_its_own_tag_takes_no_further_step()
    {
        Scheduler.Run(Steps(Wait.Until(StopSelf)), "order");

        Step(2);

        Assert.Equal([0], m_StepFrames);

        // Answers true although the routine has just been stopped, so only the stop can keep the
        // next step from running.
        static bool StopSelf()
        {
            Scheduler.Stop("order");
            return true;
        }
    }

    [Fact]
    public void A_throwing_routine_is_logged_once_and_the_others_go_on()
    {
        // Begun before the other routine, so its failure could stop that one if it were not
        // contained.
        Scheduler.After(0f, () => throw new InvalidOperationException("broken"));
        Scheduler.Run(Steps(Wait.Frame));

        Step(3);

        Assert.Single(TakeErrors());
        Assert.Equal([0, 1], m_StepFrames);
    }

    /// <summary>
    /// An iterator does nothing until first advanced, so calling this records no frame. Run to its
    /// end, it leaves one entry more than it has waits.
    /// </summary>
    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        m_StepFrames.Add(Clock.Frame);
        foreach (Wait wait in waits)
        {
            yield return wait;
            m_StepFrames.Add(Clock.Frame);
        }
    }
}
