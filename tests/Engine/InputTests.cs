/*
 * Posts raw events to the world and checks what Input shows after each step. Events queue up until
 * a step takes them, and one that would hide an earlier one waits for a later step, so quick
 * clicks and touches are not lost. Presses, releases and wheel turns show for one frame only.
 */
namespace Velmor.Brennick.Tests;

public class InputTests : WorldTest
{
    [Fact]
    public void A_click_inside_one_frame_is_seen_as_a_press_and_a_release_each_where_it_happened()
    {
        World.Post(new InputEvent.MouseButton(0, true, new(10, 10)));
        World.Post(new InputEvent.MouseButton(0, false, new(11, 11)));
        // Must wait behind the release: taken in the same frame, it would move the pointer to 500
        // before anyone could ask where the button was let go.
        World.Post(new InputEvent.MouseMoved(new(500, 500)));

        Step();
        Assert.Equal((true, false, new Vector2(10, 10)), (Input.WasPressed(0), Input.WasReleased(0), Input.MousePosition));
        Step();
        Assert.Equal((false, true, new Vector2(11, 11)), (Input.WasPressed(0), Input.WasReleased(0), Input.MousePosition));
        Step();
        Assert.Equal((false, false, new Vector2(500, 500)), (Input.WasPressed(0), Input.WasReleased(0), Input.MousePosition));
    }

    [Fact]
    public void Wheel_turns_add_up_and_last_one_frame()
    {
        World.Post(new InputEvent.Wheel(1f));
        World.Post(new InputEvent.Wheel(2f));

        Step();
        Assert.Equal(3f, Input.Wheel);
        Step();
        Assert.Equal(0f, Input.Wheel);
    }

    [Fact]
    public void A_quick_touch_begins_on_one_frame_ends_on_the_next_and_is_then_gone()
    {
        World.Post(new InputEvent.Finger(7, TouchPhase.Began, new(10, 10)));
        World.Post(new InputEvent.Finger(7, TouchPhase.Moved, new(12, 10)));
        World.Post(new InputEvent.Finger(7, TouchPhase.Ended, new(15, 10)));

        Step();
        Assert.Equal([new Touch(7, TouchPhase.Began, new(10, 10), Vector2.Zero)], Input.Touches);
        Step();
        // The move and the end are taken together, so the touch has gone from 10 to 15 since the
        // last frame, 5 in all.
        Assert.Equal([new Touch(7, TouchPhase.Ended, new(15, 10), new(5, 0))], Input.Touches);
        Step();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_everything()
    {
        World.Post(new InputEvent.Keyboard(Key.W, true));
        World.Post(new InputEvent.MouseButton(1, true, default));
        World.Post(new InputEvent.Finger(1, TouchPhase.Began, default));
        // Lets the key, the button and the finger go down in a frame of their own, so that the
        // next step shows only what losing the focus does.
        Step();

        World.Post(new InputEvent.FocusLost());
        Step();

        Assert.True(Input.WasCancelled && Input.WasReleased(1) && !Input.IsHeld(Key.W));
        Assert.Equal(TouchPhase.Cancelled, Assert.Single(Input.Touches).Phase);
    }

    [Fact]
    public void Losing_the_focus_does_not_swallow_a_key_pressed_just_before()
    {
        World.Post(new InputEvent.Keyboard(Key.Escape, true));
        // Queued before any step has run, so the press must still be shown although losing the
        // focus lets go of the keys.
        World.Post(new InputEvent.FocusLost());

        Step();

        Assert.True(Input.WasPressed(Key.Escape));
    }
}
