/*
 * Lays out the clip's window once, then lets Pose set everything that moves from the seconds that
 * VideoPlayer gives. The film is a picture with a clear background, laid over a sun, clouds and
 * rays that belong to the interface. Pose reads the clip's length and the gift's moment from
 * LittleWorld, so the countdown and the caption keep step with the film.
 */
using System.Globalization;
using Velmor.Brennick.Content;
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Desktop;

/// <summary>The screen that the clip plays on: its sky, its caption, the countdown and the close button.</summary>
internal sealed class VideoScreen
{
    /// <summary>
    /// Above the save notices, which use 19000.
    /// </summary>
    private const int OverTheGame = 20000;
    private const float OpenSeconds = 0.25f;
    private const float Width = 1040f;
    private const float Height = 800f;
    private const float Border = 12f;
    private const float CaptionHeight = 108f;

    private readonly UiGroup m_Fade = new();
    private readonly SceneObject m_Frame;
    private readonly SceneObject m_Rays;
    private readonly SceneObject[] m_Clouds = [Cloud(1f), Cloud(0.7f), Cloud(0.85f)];
    private readonly Text m_Caption;
    private readonly Text m_Count;
    private readonly Image m_Dial;

    public VideoScreen(Texture picture)
    {
        SceneObject sun = Plate(Palette.Yellow, Round).Size(132f, 132f).At(Anchor.TopLeft, 170f, -90f)
            .Set<Panel>(panel => panel.Sheen = 0.45f);
        m_Rays = Icon(Icons.Rays, 900f).Tinted(Palette.Butter);
        // Later children cover earlier ones, so the picture comes last, and the clip cuts off
        // clouds that drift past the edge.
        SceneObject film = Plate(Palette.Glass, 0f, [sun, .. m_Clouds, m_Rays, Icon(picture, 0f).Fill()])
            .Set<Panel>(panel => panel.Sheen = 0.55f).With(new Clip()).Fill(Border, CaptionHeight, Border, Border);
        m_Rays.Rect.AnchoredPosition = new(0f, 150f);

        m_Frame = Plate(
            UiColors.Cream,
            Border * 2f,
            film,
            Heading(null).Width(Width - 64f).At(Anchor.Bottom, 0f, 30f).As(out m_Caption),
            Dial(UiColors.Violet, 96f, out m_Dial).At(Anchor.TopLeft, 32f, -32f)
                .With(Amount(size: TextSize.Heading).Fill().As(out m_Count)),
            (CloseButton = UiKit.CloseButton()).At(Anchor.TopRight, -36f, -36f)).Size(Width, Height);
        Root = new SceneObject("Video")
            .With(new Canvas { Space = CanvasSpace.Screen, SortingOrder = OverTheGame, LeastSize = new(1080f, 1000f) }).With(m_Fade)
            .With(Backdrop().Tinted(UiColors.Night.WithAlpha(0.9f)), m_Frame);
    }

    public SceneObject Root { get; }

    public SceneObject CloseButton { get; }

    public void Pose(float seconds, bool isCloseHovered, bool isClosePressed)
    {
        // Fade and growth both take the first quarter of a second; nothing plays on closing.
        m_Fade.Alpha = Ease.OutCubic.At(seconds / OpenSeconds);
        m_Frame.LocalScale = new(float.Lerp(0.85f, 1f, Ease.OutBack.At(seconds / OpenSeconds)));
        // The button's child is scaled and not the button, whose own rectangle decides the hover;
        // otherwise the edge would move under the pointer.
        CloseButton.Children[0].LocalScale = new(isClosePressed ? 0.94f : isCloseHovered ? 1.06f : 1f);

        m_Dial.FillAmount = 1f - seconds / LittleWorld.Seconds;
        // Rounded up, so it shows 5 at the start, still 1 at 4.2 seconds, and 0 only when the clip
        // is over.
        m_Count.Value = Maths.Ceiling(LittleWorld.Seconds - seconds).ToString(CultureInfo.InvariantCulture);
        m_Caption.Term = seconds < LittleWorld.GiftAt ? "String_Video_OnItsWay" : "String_Video_Delivered";

        // Opens from the gift's moment at 3.7 seconds and is full size half a second later, at
        // 4.2.
        m_Rays.LocalScale = new(Ease.OutCubic.At((seconds - LittleWorld.GiftAt) * 2f));
        m_Rays.LocalDegrees = new(0f, 0f, seconds * -24f);
        // The clouds start at -260, 120 and 500 and drift left at 36, 29 and 22 a second, so the
        // first ends the clip at -440.
        for (int i = 0; i < m_Clouds.Length; i++)
            m_Clouds[i].Rect.AnchoredPosition = new(i * 380f - 260f - seconds * (36f - i * 7f), 170f + i % 2 * 100f);
    }

    /// <summary>
    /// The scale set here lasts, since Pose only moves the cloud.
    /// </summary>
    private static SceneObject Cloud(float scale)
    {
        SceneObject cloud = Node("Cloud", Puff(220f, 64f, 0f, 0f), Puff(104f, 104f, -20f, 26f), Puff(76f, 76f, 44f, 20f));
        cloud.LocalScale = new(scale);
        return cloud;

        static SceneObject Puff(float width, float height, float x, float y) =>
            Plate(UiColors.White, Round).Size(width, height).At(Anchor.Center, x, y);
    }
}
