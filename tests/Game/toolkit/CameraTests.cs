/*
 * Checks how the camera answers drags, keys, wheel, touches and scripted moves. Tests send input
 * through the base class or call the controller directly, let the motion settle, and then compare
 * ground points with screen points through FloorPointAt and WorldToScreen. Positions are therefore
 * judged by what the player would see under the cursor. Where a glide must still be running or
 * must be cut short, a test steps a fraction of a second instead of settling.
 */
namespace Velmor.Brennick.Tests;

public sealed class CameraTests : CameraRigTest
{
    /// <summary>How far past the map there is land and sea to look at.</summary>
    private const float DrawnMargin = 80f;

    /// <summary>
    /// Lies 260 right and 160 up or down from Middle, well outside the 200 wide form used below.
    /// </summary>
    private static readonly Vector2 s_Aside = new(900f, 560f);

    [Theory]
    [InlineData(0f)]
    [InlineData(1000f)]
    public void A_drag_keeps_the_ground_under_the_cursor(float zoom)
    {
        Controller.SetZoom(zoom);
        Vector3 grabbed = Controller.FloorPointAt(Middle)!.Value;

        Button(true, Middle);
        MoveMouse(s_Aside);
        Button(false, s_Aside);
        Settle();

        // Checked after settling, so a mouse drag must not coast on once the button is up.
        AssertNear(grabbed, Controller.FloorPointAt(s_Aside)!.Value);
        // Dragging may move the camera but not turn it; the roll is blanked out of the comparison.
        AssertNear(new(50f, 325f, 0f), Controller.Owner.Degrees with { Z = 0f });
    }

    [Theory]
    [InlineData(Key.W, 0f, -1f)]
    [InlineData(Key.Down, 0f, 1f)]
    [InlineData(Key.A, 1f, 0f)]
    [InlineData(Key.Right, -1f, 0f)]
    public void A_key_slides_the_map_along_the_screens_axes(Key key, float x, float y)
    {
        Vector3 start = Controller.CurrLootAt;

        Send(new InputEvent.Keyboard(key, true));
        StepSeconds(0.3f);

        // The old centre moves against the view: the right arrow sends it to (-1, 0). Normalizing
        // drops the distance, so only the direction counts.
        AssertNear(new(x, y, 0f), (Controller.CachedCamera.WorldToScreen(start).XY - Middle).Normalized.WithZ());
    }

    [Fact]
    public void The_middle_button_centres_the_map_and_the_right_one_does_nothing()
    {
        // Taken before the right-button drag; it is still under the cursor afterwards only because
        // that drag moves nothing.
        Vector3 target = Controller.FloorPointAt(s_Aside)!.Value;

        Button(true, Middle, MouseButtonInfo.Right);
        MoveMouse(s_Aside);
        Assert.False(Controller.IsMoving());
        Button(true, s_Aside, MouseButtonInfo.Middle);
        Settle();

        AssertNear(target, Controller.CurrLootAt);
    }

    [Fact]
    public void A_form_shields_the_map_from_the_wheel_and_from_drags()
    {
        SceneObject form = SceneObject.Create("Form", SceneObject.Create("Canvas").With(new Canvas { Space = CanvasSpace.Screen }));
        form.With(new Panel { BlocksPointer = true }).Rect.Size = new(200f);
        float zoom = Controller.CurrZoom;

        // A wheel event carries no position, so the mouse has to be put over the form first.
        MoveMouse(Middle);
        Send(new InputEvent.Wheel(1f));
        Button(true, Middle);
        // The cursor leaves the form here, but the press began on it and so must not turn into a
        // map drag.
        MoveMouse(s_Aside);
        Assert.False(Controller.IsMoving());

        Send(new InputEvent.Wheel(1f));
        Settle();
        // Measured against the zoom before both notches: the one over the form was swallowed, and
        // the one outside brings the camera 5 to 20 nearer.
        Assert.InRange(Controller.CurrZoom, zoom - 20f, zoom - 5f);
    }

    [Fact]
    public void A_flick_coasts_until_a_finger_catches_it_and_a_pinch_zooms()
    {
        MoveMouse(Middle);
        Finger(TouchPhase.Began, Middle);
        Finger(TouchPhase.Moved, Middle + new Vector2(30f, 0f));
        Finger(TouchPhase.Ended, Middle + new Vector2(30f, 0f));
        StepSeconds(0.4f);
        // The finger moved only 30 pixels, so at least 70 of the 100 come from coasting.
        Assert.True(Controller.CachedCamera.WorldToScreen(Map.Center.OnGround()).X > Middle.X + 100f);

        Finger(TouchPhase.Began, Middle);
        StepSeconds(0.3f);
        Assert.False(Controller.IsMoving());

        float zoom = Controller.CurrZoom;
        Finger(TouchPhase.Began, s_Aside, id: 1);
        // Finger 0 still rests at Middle, so the gap between the fingers grows from about 305 to
        // 444 pixels, and spreading them brings the camera nearer.
        for (int i = 1; i <= 20; i++)
            Finger(TouchPhase.Moved, s_Aside + new Vector2(5f * i), id: 1);

        Settle();
        Assert.InRange(Controller.CurrZoom, zoom - 30f, zoom - 8f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(3440, 1440)]
    public void The_player_reaches_every_corner_of_the_map_but_never_sees_past_the_world(int width, int height)
    {
        World.ScreenSize = new(width, height);
        // Fractions from 0 to 1, used both for the corners of the map and for those of the screen.
        Vector2[] corners = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)];
        foreach (Vector2 corner in corners)
        {
            Controller.ZoomTo(0f);
            Settle();
            Controller.PanTo((Map.Size * corner).OnGround());
            Settle();
            Assert.True(new Rect(0f, 0f, width, height).Contains(Controller.CachedCamera.WorldToScreen((Map.Size * corner).OnGround()).XY));

            for (int frame = 0; frame < 150; frame++)
            {
                // Pushes outward by 3 units on each axis per frame, while the wheel zooms in for
                // 75 frames and out for 75, so the limits are tried at changing distances.
                Controller.PanWithDelta((corner - new Vector2(0.5f)).OnGround() * 6f);
                Send(new InputEvent.Wheel(frame < 75 ? 2f : -2f));
                // With the margin of 80, visible ground must stay between -80 and 250 on both
                // axes. A screen corner that looks past the floor has no point and fails too.
                Assert.All(corners, edge =>
                    Assert.True(Map.Grow(DrawnMargin).Contains(Controller.FloorPointAt(edge * World.ScreenSize)!.Value.XZ)));
            }

            Assert.Equal(1f, Controller.CurrentZoomRatio(), 0.01f);
        }
    }

    [Theory]
    [InlineData(0f, 42f)]
    [InlineData(1f, 125f)]
    [InlineData(2f, 42f)]
    [InlineData(60f, 60f)]
    [InlineData(-1f, 72f)]
    public void A_timed_move_ignores_the_player_and_reports_once_after_unlocking(float zoom, float expectedZoom)
    {
        var target = new Vector3(70f, 0f, 100f);
        List<bool> lockedAtEnd = [];
        // The second move takes over before a frame has run, and the callback of the first must
        // then stay silent.
        Controller.AutoMoveTo(Vector3.Zero, 0.3f, -1f, () => Assert.Fail("This move was replaced."));
        Controller.AutoMoveTo(target, 0.3f, zoom, () => lockedAtEnd.Add(Controller.LockControl));

        // Both calls come while the move holds the lock; if they had an effect, the final position
        // or distance would be off.
        Controller.PanWithDelta(Vector3.Right * 20f);
        Controller.ZoomWithDelta(20f);
        StepSeconds(0.35f);

        // One entry means one report, and false means that control was given back before the
        // callback ran.
        Assert.Equal([false], lockedAtEnd);
        Assert.False(Controller.IsMoving());
        AssertNear(target, Controller.CurrLootAt);
        // From 0 to 1 the zoom is a share of the range, giving 42 and 125. Larger values are
        // distances: 60 stays 60, while 2 is raised to 42.
        Assert.Equal(expectedZoom, Vector3.Distance(Controller.Owner.Position, target), 0.05f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"Expected {expected}, got {actual}.");
}
