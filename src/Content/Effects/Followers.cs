/*
 * Builds the countdown, progress and reward widgets that follow things on the map. The single
 * effects go through OverMap, which makes a world-space canvas their root, while EntityWidgets
 * sets up a screen canvas with two templates to show on it. Clock draws the dial for both kinds.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The small widgets that float over the map.</summary>
internal static class Followers
{
    /// <summary>A little clock that runs down.</summary>
    public static SceneObject CountDown()
    {
        SceneObject clock = Clock(out UICountDownCircle widget);
        // The widget goes on the canvas root, while only the clock below it pops.
        return OverMap(clock.Pops(outId: null, from: 0.3f).PlaysOnShow()).With(widget);
    }

    /// <summary>The name of what is being cut down, over a bar of the strokes done.</summary>
    public static SceneObject CutProgress()
    {
        var widget = new UIProgressBar();
        return OverMap(
            Label(null).Named("Text").Outlined().Size(320f, 44f).At(Anchor.Center, y: 124f),
            ProgressBar(UiColors.Amber, out widget.m_SliderImg, out widget.m_InfoTxt, height: 48f).Width(200f).At(Anchor.Center, y: 76f)
                .Set<Text>(text => (text.Term, text.Size) = ("String_Effect_CutProgress", TextSize.Body))).With(widget);
    }

    /// <summary>An amount with its currency, which pops up and fades at the end of its rise.</summary>
    public static SceneObject Reward(string icon, Color color)
    {
        SceneObject amount = Row(4f, Icon(Icons.Ui(icon), 56f), Amount(size: TextSize.Title).Hug().Outlined().Tinted(color))
            .Hug().At(Anchor.Center, y: 24f);
        // The fade waits 0.95 seconds and takes 0.25, so it is over after 1.2. It sits on the
        // root, above both icon and number, so that they go together.
        return OverMap(amount.Pops(outId: null, from: 0.2f).PlaysOnShow())
            .With(new UiGroup())
            .With(new TweenPlayer
            {
                Property = TweenProperty.Alpha,
                From = Vector3.One,
                Delay = 0.95f,
                Duration = 0.25f,
                PlaysWhenEnabled = true,
            });
    }

    /// <summary>The start scene's layer of screen widgets over entities. It lies under every form.</summary>
    public static SceneObject EntityWidgets()
    {
        // The bar's object is not kept in a variable: the component attached to it is what gets
        // handed over as the template.
        var health = new EntityUIAutoHideHp();
        ProgressBar(UiColors.Green, out _).Width(120f).At(Anchor.Center).As(out health.m_SliderBar).With(health);

        // The clock's widget exists only once Clock has returned, so the link to it is set
        // afterwards.
        var countdown = new EntityUICountDown();
        Clock(out UICountDownCircle widget).With(widget).With(countdown);
        countdown.m_CountDownUI = widget;

        SceneObject canvas = new SceneObject("Items").With(new Canvas { Space = CanvasSpace.Screen, SortingOrder = -1 });
        return new SceneObject("EntityUI").With(canvas).With(new EntityUIComponent
        {
            m_InstanceRoot = canvas,
            m_EntityUIItemDataArr = [new() { ItemTemplate = health }, new() { ItemTemplate = countdown }],
        });
    }

    private static SceneObject OverMap(params ReadOnlySpan<SceneObject> children) =>
        new SceneObject().With(new Canvas { Space = CanvasSpace.World, ScaleRange = new(0.7f, 1.1f) }).With(children);

    private static SceneObject Clock(out UICountDownCircle widget)
    {
        const float Size = 60f;
        // The plate is 19 tall and raised by 6.5 inside a centred node, so it reaches from 3 below
        // the centre to 16 above. Turning the node swings the hand about the dial's centre, not
        // about its own middle.
        SceneObject hand = Node("Hand", Plate(UiColors.Ink, Round).Size(6f, 19f).At(Anchor.Center, y: 6.5f)).At(Anchor.Center);
        SceneObject face = Dial(UiColors.Green, Size, out Image fill).At(Anchor.Center).With(hand);
        // The widget is wired but not attached; the caller must add it to an object.
        widget = new() { m_clockWise = true, m_FillImage = fill, m_EffectHolder = hand };
        return Plate(UiColors.Night, Round, face).Size(Size + 7f, Size + 7f).At(Anchor.Center);
    }
}
