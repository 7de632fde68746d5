/*
 * Builds a camera rig over a 170 by 170 map and gives derived tests short calls for mouse, finger
 * and waiting, with input going through Send, which posts it and runs a frame.
 */
using Velmor.Brennick.Content;

namespace Velmor.Brennick.Tests;

/// <summary>The base of tests that work the game's own camera rig with injected input.</summary>
public abstract class CameraRigTest : WorldTest
{
    protected static readonly Rect Map = new(0f, 0f, 170f, 170f);
    protected static readonly Vector2 Middle = new(640f, 400f);

    protected CameraRigTest()
    {
        Controller = World.Add(CameraRig.Build(Map, Map.Center.OnGround())).GetInChildren<CameraController>()!;
        Step();
    }

    protected CameraController Controller { get; }

    protected void Send(params InputEvent[] events)
    {
        // Events sent in one call reach the same frame; separate calls are at least a frame apart,
        // which gives drags and taps their order.
        foreach (InputEvent input in events)
            World.Post(input);

        Step();
    }

    protected void Button(bool isDown, Vector2 at, int button = MouseButtonInfo.Left) =>
        Send(new InputEvent.MouseButton(button, isDown, at));

    protected void MoveMouse(Vector2 to) => Send(new InputEvent.MouseMoved(to));

    protected void Finger(TouchPhase phase, Vector2 at, int id = 0) => Send(new InputEvent.Finger(id, phase, at));

    protected void Settle() => StepSeconds(1.5f);
}
