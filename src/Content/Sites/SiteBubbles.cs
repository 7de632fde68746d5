/*
 * Builds a world-space canvas with three bubbles side by side, each holding two balloons in the
 * same place: one for asking and one for claiming. Create calls Bubble for each place, and Bubble
 * passes a new item through Asking and Ready, which store their parts in its fields.
 * BuildingBubble then receives the three items, so other code can reach the parts without
 * searching the scene.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The speech bubbles over a site, which show what it asks for.</summary>
internal static class SiteBubbles
{
    private const float BubbleWidth = 128f;
    private const float BubbleHeight = 152f;
    private const float Gap = 12f;
    private const float TailSize = 34f;
    private const float CornerRadius = 34f;

    /// <summary>The group of three. The tip of the middle one's tail is at its origin.</summary>
    public static SceneObject Create()
    {
        // The items come first because the body is made from their Owner objects, which exist once
        // Bubble has attached each item.
        BuildingBubbleItem[] items = [Bubble(-1), Bubble(0), Bubble(1)];
        SceneObject body = Layer("Body", [.. items.Select(item => item.Owner)]);
        return new SceneObject("Bubbles")
            .With(new Canvas { Space = CanvasSpace.World, UnitLength = 0.03f, ScaleRange = new(0.8f, 1.1f) })
            .With(new BuildingBubble { m_BubbleArr = items })
            .With(body)
            .With(new ClearOfHud { m_Body = body, m_Rank = ClearOfHud.Tapped });
    }

    /// <summary>
    /// The place runs from -1 to 1, which gives the names Bubble1 to Bubble3 and the offsets -140,
    /// 0 and 140.
    /// </summary>
    private static BuildingBubbleItem Bubble(int place)
    {
        var item = new BuildingBubbleItem();
        SceneObject bubble = Node($"Bubble{place + 2}", Asking(item), Ready(item))
            .Size(BubbleWidth, BubbleHeight).At(Anchor.Bottom, x: place * (BubbleWidth + Gap), y: TailSize / 2f)
            .Pops(from: 0f).With(item);

        // Nothing shows until the site has a product for it.
        bubble.LocalScale = Vector3.Zero;
        return item;
    }

    /// <summary>
    /// The bar and the amount share the bottom edge, so the bar starts hidden.
    /// </summary>
    private static SceneObject Asking(BuildingBubbleItem item) => Balloon(
        UiColors.Cream,
        UiColors.Biscuit,
        Icon(null, 88f).At(Anchor.Top, y: -8f).As(out item.m_NormalImg),
        ProgressBar(UiColors.Green, out item.m_NormalProgressImg, height: 40f).Width(BubbleWidth - 16f).At(Anchor.Bottom, y: 14f)
            .As(out item.m_NormalProgressBgImg).Hidden(),
        Amount(size: 42f).Size(BubbleWidth - 26f, 54f).At(Anchor.Bottom, y: 8f).As(out item.m_NormalInfoTxt))
        .Named("Normal").As(out item.m_NormalPanel).As(out item.m_NormalBtn);

    /// <summary>
    /// Starts hidden because it covers the same area as the asking balloon.
    /// </summary>
    private static SceneObject Ready(BuildingBubbleItem item) => Balloon(
        UiColors.Amber,
        UiColors.Amber.Deep(0.25f),
        Plate(UiColors.Cream, Round).Size(108f, 108f).At(Anchor.Center, y: 4f),
        Icon(null, 88f).At(Anchor.Center, y: 4f).As(out item.m_ClaimImg),
        Tick(52f).At(Anchor.TopRight, x: 12f, y: 14f).As(out item.m_ClaimFinishImg))
        .Named("Claim").Bobs(height: 14f, seconds: 0.55f).As(out item.m_ClaimPanel).As(out item.m_ClaimBtn).Hidden();

    private static SceneObject Balloon(Color color, Color edge, params ReadOnlySpan<SceneObject> content)
    {
        SceneObject body = Plate(color, CornerRadius).Fill()
            .Set<Panel>(panel => (panel.Lip, panel.LipColor, panel.Sheen, panel.Elevation) = (7f, edge, 0.25f, 8f));
        // A square on its corner: its centre is 72 below the balloon's and its half diagonal about
        // 24, so the tip shows some 20 below the edge at 76. It takes the edge colour to match the
        // lip.
        SceneObject tail = Plate(edge, 6f).Named("Tail").Size(TailSize, TailSize).At(Anchor.Center, y: 4f - BubbleHeight / 2f).Turned(45f);
        return Pressable(Node("Face", tail, body).With(content).Size(BubbleWidth, BubbleHeight)).At(Anchor.Center);
    }
}
