/*
 * Pins down when components get their calls, using Probe to write them down. Waking calls come as
 * soon as an object enters the world, frame calls come from Step, and Destroy waits for the end of
 * the frame while DestroyNow acts at once. Other tests change the tree, or throw, from inside a
 * call and check that the neighbours still get theirs.
 */
namespace Velmor.Brennick.Tests;

public class LifeCycleTests : WorldTest
{
    [Fact]
    public void A_component_sleeps_until_its_object_enters_the_world_and_then_gets_each_call_in_turn()
    {
        var root = new SceneObject("Root");
        var probe = SceneObject.Create("Child", root).Add<Probe>();
        Step();
        Assert.Equal("", probe.Take());

        World.Add(root);
        // Two steps show that the first-frame call comes once, ahead of the first frame call, and
        // not again.
        Step(2);
        Assert.Equal("created enabled first frame late frame late", probe.Take());

        root.Active = false;
        Step();
        // Waking again brings only the enabled call: created and first are not repeated.
        root.Active = true;
        Step();
        Assert.Equal("disabled enabled frame late", probe.Take());

        root.DestroyNow();
        Step();
        Assert.Equal("disabled destroyed", probe.Take());
    }

    [Fact]
    public void Switching_off_and_on_within_a_frame_does_not_double_the_frame_calls()
    {
        var probe = SceneObject.Create("Blinker").Add<Probe>();
        Step();
        probe.Enabled = false;
        probe.Enabled = true;
        // Drops the calls of waking and switching, so that the next step's calls stand alone.
        probe.Take();

        Step();

        Assert.Equal("frame late", probe.Take());
    }

    [Fact]
    public void A_destroyed_branch_works_to_the_end_of_the_frame_and_then_counts_as_none()
    {
        var parent = SceneObject.Create("Parent");
        var probe = SceneObject.Create("Child", parent).Add<Probe>();
        Step();
        probe.Take();

        parent.Destroy();
        // Asking twice must not bring the closing calls twice.
        parent.Destroy();
        Assert.True(probe.IsAlive());
        Step();

        Assert.Equal("frame late disabled destroyed", probe.Take());
        Assert.Null(probe.OrNone());
        Assert.Null(probe.Owner.OrNone());
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void Frame_calls_go_by_order_and_a_throwing_one_does_not_stop_the_rest()
    {
        List<string> calls = [];
        var host = SceneObject.Create("Host");
        host.Add(new Probe { Calls = calls, Prefix = "b:" });
        // Added second but ordered first by its -1, so its failure comes before the other probe's
        // turn. Probe writes a call down before running During, which is why a:frame is still
        // listed.
        host.Add(new Probe { Calls = calls, Prefix = "a:", Order = -1, During = FailOnFrame });

        Step();

        // Only the last four are compared, which leaves out the waking and first-frame calls.
        Assert.Equal(["a:frame", "b:frame", "a:late", "b:late"], calls[^4..]);
        Assert.Contains("broken", Assert.Single(TakeErrors()));

        static void FailOnFrame(string call)
        {
            if (call == "frame")
                throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void Those_that_remove_themselves_as_they_wake_do_not_make_their_neighbours_miss_their_calls()
    {
        var root = new SceneObject("Root");
        var leaver = SceneObject.Create("Leaver", root);
        // Leaves while the children are being woken, which moves Stayer from place 1 to 0. A plain
        // walk by index would then pass it over.
        leaver.Add(new Probe { During = _ => leaver.DestroyNow() });
        var stayer = SceneObject.Create("Stayer", root);
        // The same one level down: the first component removes itself when created, and the probe
        // added next moves into its place.
        stayer.Add(new Probe { During = call => (call == "created" ? stayer.Components[0] : null)?.DestroyNow() });
        var probe = stayer.Add<Probe>();

        World.Add(root);

        Assert.Equal("created enabled", probe.Take());
    }

    [Fact]
    public void An_action_for_the_next_frame_that_asks_for_another_waits_a_frame_more()
    {
        long ranOn = 0;
        World.NextFrame(() => World.NextFrame(() => ranOn = Clock.Frame));

        Step(3);

        // The outer action runs in frame 1 and the inner in frame 2. Running new actions in the
        // same pass would give 1.
        Assert.Equal(2, ranOn);
    }
}
