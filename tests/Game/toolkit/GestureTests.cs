/*
 * Checks how InputController sorts presses into taps, holds and drags. The constructor subscribes
 * to its events and writes them to m_Heard in the order they arrive, so a test can compare the
 * whole sequence. The base constructor has already built the rig and run a frame, which the
 * subscription relies on. The double-tap test adds a listener of its own, because it needs to know
 * where a press began and not what it became.
 */
namespace Velmor.Brennick.Tests;

public sealed class GestureTests : CameraRigTest
{
    private readonly List<string> m_Heard = [];

    public GestureTests()
    {
        InputController input = InputController.Instance!;
        input.pressed += _ => m_Heard.Add("press");
        input.tapped += _ => m_Heard.Add("tap");
        input.released += _ => m_Heard.Add("release");
        // The same event serves both kinds of drag; wasHold tells whether a hold had begun before
        // the movement.
        input.startedDrag += pointer => m_Heard.Add(pointer.wasHold ? "drag-after-hold" : "drag");
        input.startedHold += _ => m_Heard.Add("hold");
    }

    /// <summary>
    /// The rows close in on the limits: a mouse may stray 5 pixels and still tap but drags at 6, a
    /// finger 9 and 10. A tap is still possible at 0.3 seconds and no longer at 0.7, while a hold
    /// has begun by 1 second.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, 0f, "press tap release")]
    [InlineData(false, 0.3f, 5f, "press tap release")]
    [InlineData(false, 0.1f, 6f, "press drag release")]
    [InlineData(false, 0.7f, 0f, "press release")]
    [InlineData(false, 2f, 0f, "press hold release")]
    [InlineData(false, 1f, 20f, "press hold drag-after-hold release")]
    [InlineData(true, 0.1f, 9f, "press tap release")]
    [InlineData(true, 0.1f, 10f, "press drag release")]
    [InlineData(true, 1f, 20f, "press hold drag-after-hold release")]
    public void A_press_becomes_one_gesture_in_real_time(bool byFinger, float seconds, float pixels, string expected)
    {
        // StepSeconds counts real seconds, so if gestures were timed by the game clock, 0.3
        // seconds would count as 1.2 and already be a hold.
        Clock.Speed = 4f;
        Vector2 end = Middle + new Vector2(pixels, 0f);

        Send(byFinger ? new InputEvent.Finger(0, TouchPhase.Began, Middle) : new InputEvent.MouseButton(0, true, Middle));
        StepSeconds(seconds);
        Send(byFinger ? new InputEvent.Finger(0, TouchPhase.Moved, end) : new InputEvent.MouseMoved(end));
        Send(byFinger ? new InputEvent.Finger(0, TouchPhase.Ended, end) : new InputEvent.MouseButton(0, false, end));

        Assert.Equal(expected, string.Join(' ', m_Heard));
        Assert.Equal(0, InputController.Instance!.activeTouchCount);
    }

    // The first tap of a double tap on a button may close the form it stood on; the second still belongs to the form.
    [Theory]
    [InlineData(0.1f, 10f, true)]
    [InlineData(0.6f, 0f, false)]
    [InlineData(0.1f, 60f, false)]
    public void The_second_tap_of_a_double_tap_on_a_form_stays_off_the_map_when_the_form_has_gone(
        float seconds, float pixels, bool isOverForm)
    {
        SceneObject form = SceneObject.Create("Form", SceneObject.Create("Canvas").With(new Canvas { Space = CanvasSpace.Screen }));
        form.With(new Panel { BlocksPointer = true }).Rect.Size = new(200f);
        List<bool> overForm = [];
        InputController.Instance!.pressed += pointer => overForm.Add(pointer.startedOverUI);

        Button(true, Middle);
        Button(false, Middle);
        // Stands for the form closing on the first tap, so nothing covers the map at the second
        // press.
        form.Active = false;
        StepSeconds(seconds);
        Button(true, Middle + new Vector2(pixels, 0f));

        // Only a second press that is both soon and close inherits the form: 0.6 seconds or 60
        // pixels is too much.
        Assert.Equal([true, isOverForm], overForm);
    }

    [Fact]
    public void Losing_the_window_ends_a_press_without_a_tap()
    {
        Button(true, Middle);
        // No button-up ever arrives for this press, so the controller has to end it by itself.
        Send(new InputEvent.FocusLost());

        Assert.Equal(["press", "release"], m_Heard);
    }
}
