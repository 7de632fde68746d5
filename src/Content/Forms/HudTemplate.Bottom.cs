/*
 * Builds the lower part of the main screen and the wind that blows across it while the game runs
 * fast. Build makes one GameForm and passes it to TaskBar, Features, BuildButton, SpeedUp and
 * SpeedLines, which return their nodes and store what the form needs later in its fields. The form
 * must therefore exist before any of them runs. The animations around the speed-up button run on
 * real time, so that a faster game does not hurry them.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

internal sealed partial class HudTemplate
{
    /// <summary>
    /// The build button's offset is worked out from this size, so both big buttons move apart
    /// together when it changes.
    /// </summary>
    private const float BigButton = 176f;
    /// <summary>
    /// Feature gives its wrapper this size and stretches the button over it, so a different size
    /// passed to MapButton alone would not show.
    /// </summary>
    private const float FeatureButton = 132f;

    // Narrow enough, like the buttons under it, to stay clear of a sheet in the default window.
    private static SceneObject TaskBar(GameForm form)
    {
        SceneObject card = Card(Row(gap: 8,
            Icon(Icons.Ui("hud_flag"), 72f).With(Tick(48f).At(Anchor.BottomRight, 8f, -4f).Hidden().As(out form.m_ImgTaskCheck)),
            Column(gap: 4,
                Label(null, TextSize.Small).Height(76f).Aligned(Anchor.Left).As(out form.m_TxtTaskDesc),
                ProgressBar(UiColors.Green, out form.m_ImgTaskProgress, out form.m_TxtTaskProgress, height: 34f),
                Spacer().Height(10f))));
        SceneObject bar = Pressable(card.Padded(20f, 8f).Size(448f, 152f)).Named("MainTask").At(Anchor.BottomLeft, Margin, 344f);
        // Set after At, so that the 344 is measured to the middle of the bar's left edge: at 152
        // tall it reaches from 268 to 420, well above the feature buttons, which end at 40 + 132 =
        // 172.
        bar.Rect.Pivot = Anchor.Left;
        return bar.As(out form.m_BtnMainTask).With(RedDot(44f).Hidden().As(out form.m_ImgTaskTip));
    }

    /// <summary>
    /// The fields take the buttons before Feature wraps them, so hiding a button through its field
    /// leaves the wrapper and its padlock in place.
    /// </summary>
    private static SceneObject Features(GameForm form) => Row(gap: 24,
        Feature(MapButton(Icons.Ui("hud_vehicle"), "String_Hud_Vehicles", FeatureButton).As(out form.m_VehicleButton), out form.m_VehicleLock),
        Feature(MapButton(Icons.Ui("hud_staff"), "String_Hud_Staff", FeatureButton).As(out form.m_RoleButton), out form.m_RoleLock),
        // This dot starts out shown: the opening only takes it away, when nothing is left to claim.
        Feature(MapButton(Icons.Ui("hud_collection"), "String_Hud_Collection", FeatureButton).As(out form.m_CollectionButton)
            .With(RedDot().As(out form.m_CollectionTip)), out form.m_CollectionLock))
        .Named("Features").Hug().At(Anchor.BottomLeft, Margin + 2f, 40f);

    /// <summary>A button with a padlock on its corner for while it is locked, beside the button so that it keeps its gold.</summary>
    private static SceneObject Feature(SceneObject button, out SceneObject padlock) =>
        Node("Feature", button.Fill(), Icon(Icons.Lock, 60f).At(Anchor.TopRight, 14f, 14f).Named("Padlock").Hidden().As(out padlock))
            .Size(FeatureButton, FeatureButton);

    /// <summary>
    /// The speed-up button takes the corner, from 24 to 200 units off the right edge. This one
    /// starts at 2 * 24 + 176 + 12 = 236, which leaves 36 units between the two. Set then repaints
    /// the panel that MapButton has made.
    /// </summary>
    private static SceneObject BuildButton(GameForm form) =>
        MapButton(Icons.Ui("hud_build"), "String_Hud_Build", BigButton)
            .At(Anchor.BottomRight, -2f * Margin - BigButton - 12f, 40f).As(out form.m_BuildingButton)
            .Set<Panel>(face => (face.Color, face.LipColor, face.Sheen, face.Rim) = (UiColors.Green, UiColors.Green.Deep(0.4f), 0.35f, 6f));

    private static SceneObject SpeedUp(GameForm form)
    {
        // Both turns drive the same rays and are told apart by their ids: "Rotate" takes 0.8
        // seconds a turn, "Rotate2" half of that.
        SceneObject rays = Icon(Icons.Rays, 0f).Fill(14f).As(out form.m_ImgSpeedUp)
            .With(Whirl("Rotate", 0.8f)).With(Whirl("Rotate2", 0.4f));
        // Later children cover earlier ones: the disc lies at the back, then the rays, the picture
        // and the words. The dial's ring leaves through a local and becomes the form's timer fill.
        SceneObject face = Dial(UiColors.Amber, BigButton, out Image ring).With(
            Plate(UiColors.Blue, Round).Set<Panel>(disc => disc.Sheen = 0.3f).Fill(30f),
            rays,
            Icon(Icons.Ui("hud_speed"), 84f).At(Anchor.Center, 6f),
            Label("String_Hud_SpeedUp", TextSize.Small).Outlined().Width(BigButton + 32f).At(Anchor.Bottom, 0f, -10f));
        form.m_SpeedTimerFill = ring;
        // Hangs on the button's node, with its foot 176 + 136 = 312 above the node's foot, and so
        // 136 clear of the button's top.
        SceneObject hint = Card(Paragraph("String_Hud_SpeedUpHint"))
            .Width(400f).At(Anchor.BottomRight, 0f, BigButton + 136f).Bobs().Hidden();
        // The hint floats over the map and must not swallow taps meant for what is beneath it.
        hint.Require<Panel>().BlocksPointer = false;
        // The sparks come before the face and so fly out from behind it. The node has no panel of
        // its own, so HitArea gives it something to press. The assignment inside With puts the
        // same button on the node and in the form.
        return Node("SpeedUp", Sparks(UiColors.Amber).As(out form.m_PSpeedUp), Sparks(UiColors.Sky).As(out form.m_PSpeedUp2), face.Fill())
            .Size(BigButton, BigButton).At(Anchor.BottomRight, -Margin, 40f)
            .With(new HitArea()).With(form.m_SpeedUpButton = new LongPressButton { Face = face })
            .With(hint.As(out form.m_PanelSpeedTips));
    }

    /// <summary>
    /// A full turn ends at the angle where it began, and the linear ease keeps its pace, so the
    /// endless loop shows no seam.
    /// </summary>
    private static TweenPlayer Whirl(string id, float seconds) => new()
    {
        Id = id,
        Property = TweenProperty.Degrees,
        To = new(0f, 0f, -360f),
        Duration = seconds,
        Ease = Ease.Linear,
        Loops = Tween.Forever,
        UsesRealTime = true,
    };

    /// <summary>
    /// A new node with its own emitter for each call, since the form holds the two colours in
    /// separate fields. At 36 a second, living 0.45 seconds, about 16 sparks are in the air at
    /// once.
    /// </summary>
    private static SceneObject Sparks(Color color) => Node("Sparks")
        .With(new ParticleEmitter
        {
            UsesRealTime = true,
            Style = new()
            {
                Rate = 36f,
                Shape = SprayShape.Fan,
                Radius = 80f,
                Speed = (120f, 260f),
                Lifetime = 0.45f,
                Size = (10f, 20f),
                Colors = [color, Color.White],
            },
        })
        .With(new ParticlePictures());

    /// <summary>Streaks of wind across the screen while the game runs fast.</summary>
    private static SceneObject SpeedLines(GameForm form) => Layer("SpeedLines", Node("Wind").Turned(90f)
        .With(form.m_SpeedUpParticle = new ParticleEmitter
        {
            UsesRealTime = true,
            Style = new()
            {
                Rate = 26f,
                Shape = SprayShape.Fan,
                Angle = 0f,
                Area = new(1900f, 2400f, 0f),
                Speed = (1400f, 2200f),
                Lifetime = 0.4f,
                Size = (4f, 7f),
                Grow = 0.3f,
                Fade = 0.6f,
                Colors = [Color.White.WithAlpha(0.55f)],
            },
        })
        .With(new ParticlePictures { Tallness = 44f })).Hidden().As(out form.m_SpeedUpEffectPanel);
}
