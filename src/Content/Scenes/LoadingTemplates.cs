/*
 * Builds two full-screen pictures, the loading screen and the resource update form, over one
 * shared backdrop from Valley. Each method creates its component first, lets the widget builders
 * fill that component's fields through out arguments, and attaches it last, when its references
 * are set. Screen hands back the scene object, UpdateForm the component.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>What shows before the game is ready: the logo over a little valley, where a van drives as the loading goes on.</summary>
internal static class LoadingTemplates
{
    private const int AboveEverything = 30000;
    /// <summary>
    /// Both screens use this width and the same anchor, so the bar stays in place from one to the
    /// other.
    /// </summary>
    private const float BarWidth = 840f;

    public static SceneObject Screen()
    {
        var screen = new LoadingScreen();
        SceneObject picture = Icon(Icons.Ui("loading_van"), 144f).At(Anchor.Bottom, 0f, -26f);
        // The bobbing is on the picture inside the node, and the marker is the node itself, so
        // moving the marker along the bar does not disturb the bobbing.
        SceneObject van = Node("Van", picture.Bobs(height: 4f, seconds: 0.18f)).At(Anchor.TopLeft);
        SceneObject progress = ProgressBar(UiColors.Amber, out screen.m_ProgressBar, out screen.m_TxtProgress, height: 52f).With(van);
        screen.m_Marker = van.Rect;
        return Valley("LoadingScreen", progress.Width(BarWidth).At(Anchor.Bottom, 0f, 96f).As(out screen.m_PanelProgress)).With(screen);
    }

    public static UpdateResourceForm UpdateForm()
    {
        var form = new UpdateResourceForm();
        // The text starts out empty and is reached through m_DescriptionText. The bar's own out
        // result is dropped because As already yields the slider.
        SceneObject progress = Column(gap: 16,
            Paragraph(null).Outlined().As(out form.m_DescriptionText),
            ProgressBar(UiColors.Amber, out _, height: 52f).As(out form.m_ProgressSlider));
        Valley("UpdateResourceForm", progress.Width(BarWidth).At(Anchor.Bottom, 0f, 96f)).With(form);
        return form;
    }

    /// <summary>
    /// Children run from back to front, so their order matters: the near hill, 370 high, hides the
    /// foot of the village, which stands at 310. The progress comes last, over everything.
    /// </summary>
    private static SceneObject Valley(string name, SceneObject progress) => Node(name,
            Cloud(0.12f, 0.8f, 380f, seconds: 5f),
            Cloud(0.86f, 0.88f, 300f, seconds: 6.5f),
            Cloud(0.78f, 0.58f, 220f, seconds: 4f),
            Cloud(0.22f, 0.54f, 180f, seconds: 7f),
            Icon(Icons.Ui("loading_peaks"), 900f).At(Anchor.Bottom, -620f, 100f),
            Icon(Icons.Ui("loading_peaks"), 720f).At(Anchor.Bottom, 760f, 180f),
            Hill(0x6FB34B, -1000f, top: 470f, width: 2600f),
            Hill(0x6FB34B, 1100f, top: 450f, width: 2600f),
            Icon(Icons.Ui("loading_village"), 0f).Size(1000f, 340f).At(Anchor.Bottom, 0f, 310f),
            Hill(0x8FCB5A, 0f, top: 370f, width: 5200f),
            Icon(Icons.Ui("loading_trees"), 260f).At(Anchor.Bottom, -760f, 210f),
            Icon(Icons.Ui("loading_trees"), 300f).At(Anchor.Bottom, 800f, 150f),
            Node("Logo", Icon(Icons.Ui("logo"), 0f).Size(960f, 440f).Bobs(height: 14f, seconds: 1.6f)).At(new(0.5f, 0.73f)),
            progress)
        .With(new Canvas { Space = CanvasSpace.Screen, SortingOrder = AboveEverything })
        .With(new Panel { Color = Color.Hex(0xD9F2FB), TopColor = Color.Hex(0x45AEEA), BlocksPointer = true });

    /// <summary>
    /// The picture starts 8 below the screen's edge and is 8 taller to make up for it, so a top of
    /// 470 gives a height of 478 that still ends at 470. Keeping the aspect would prevent this
    /// stretching.
    /// </summary>
    private static SceneObject Hill(uint color, float x, float top, float width) =>
        Icon(Icons.Ui("loading_hill"), 0f).Set<Image>(hill => hill.KeepsAspect = false).Tinted(Color.Hex(color))
            .Size(width, top + 8f).At(Anchor.Bottom, x, -8f);

    /// <summary>
    /// Here x and y are fractions of the screen, not offsets.
    /// </summary>
    private static SceneObject Cloud(float x, float y, float size, float seconds) =>
        Node("Cloud", Icon(Icons.Ui("loading_cloud"), size).Bobs(height: 20f, seconds)).At(new(x, y));
}
