using Velmor.Brennick.Content;
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Tests;

/// <summary>A world with a screen canvas of one pixel to the unit.</summary>
public abstract class UiTest : WorldTest
{
    protected UiTest()
    {
        World.ScreenSize = new(1080, 1280);
        Screen = World.Add(Node("Screen").With(new Canvas { Space = CanvasSpace.Screen }));
    }

    protected SceneObject Screen { get; }

    protected static Vector2 CenterOf(SceneObject piece) => Canvas.ScreenRect(piece).Center;

    /// <summary>Shows a copy, as the game does with a template, and waits until its controls take presses.</summary>
    protected SceneObject Show(SceneObject template)
    {
        SceneObject piece = template.Clone(Screen);
        StepSeconds(Control.SettleSeconds);
        return piece;
    }

    protected void Send(params InputEvent[] inputs)
    {
        foreach (InputEvent input in inputs)
        {
            World.Post(input);
            Step();
        }
    }

    protected void Click(Vector2 point) => Send(Down(point), Up(point));

    protected static InputEvent Down(Vector2 point) => new InputEvent.MouseButton(0, true, point);

    protected static InputEvent Up(Vector2 point) => new InputEvent.MouseButton(0, false, point);

    protected static InputEvent MoveTo(Vector2 point) => new InputEvent.MouseMoved(point);
}
