/*
 * Builds a world-space canvas with two round buttons, one for a breakdown and one for an empty
 * tank, over a small pointed tail. Build creates the CarStatusBubble first, because the calls that
 * make the parts write their references straight into its fields.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The bubble over a vehicle that has broken down or run dry: a tool in a ring that runs down.</summary>
internal static class TroubleBubble
{
    private const float Size = 112f;

    public static SceneObject Build()
    {
        var bubble = new CarStatusBubble();
        // Both buttons sit at the same place, so only one can be read at a time. The tail is a
        // turned square centred at y 16; its lower corner reaches about -6.6, below the discs'
        // edge at 10.
        SceneObject root = Node(
            "Bubble",
            Plate(UiColors.Ink, 6f).Size(32f, 32f).At(Anchor.Center, y: 16f).Turned(45f),
            Trouble("car_repair", UiColors.Red, out bubble.BrokenFill)
                .As(out bubble.BrokenPanel).As(out bubble.BrokenBtn).As(out bubble.BrokenClickAni),
            Trouble("car_fuel", UiColors.Amber, out bubble.NoGasFill)
                .As(out bubble.NoGasPanel).As(out bubble.NoGasBtn).As(out bubble.NoGasClickAni));
        return new SceneObject()
            .With(new Canvas { Space = CanvasSpace.World, ScaleRange = new(0.8f, 1.1f), SortingOrder = 1 })
            .With(root.At(Anchor.Center).Pops(from: 0f).As(out bubble.RootPanel))
            .With(bubble)
            .With(new ClearOfHud { m_Body = root, m_Rank = ClearOfHud.Tapped });
    }

    private static SceneObject Trouble(string icon, Color color, out Image fill)
    {
        SceneObject dial = Dial(color, Size - 8f, out fill).At(Anchor.Center).With(Icon(Icons.Ui(icon), 58f).At(Anchor.Center).Pulses());
        // The plate needs its size before Pressable, which copies it to the button.
        return Pressable(Plate(UiColors.Ink, Round, dial).Size(Size, Size)).At(Anchor.Center, y: Size / 2f + 10f).Punches("Tap");
    }
}
