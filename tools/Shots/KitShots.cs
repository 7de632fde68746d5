/*
 * Lays out samples of the interface kit on one screen, and the loading screen in two window
 * shapes. Both views build a bare world, without the game, so texts and amounts are made up here
 * and need no save. Gallery puts together the kit's picture from Controls and Offer, and Settle
 * runs the world before each picture. A new piece of the kit is seen only if it is added to one of
 * these builders.
 */
using Velmor.Brennick.Content;
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Tools;

/// <summary>The interface kit's pieces side by side, and the loading screen.</summary>
internal sealed class KitShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        new("kit", snap =>
        {
            using var world = new World(TimeProvider.System);
            world.Add(Gallery());
            Settle(world);
            snap();
        }),
        new("loading", snap =>
        {
            using var world = new World(TimeProvider.System);
            // UpdateProgress is called by hand, as no loading goes on here: the bar stands at 62%.
            world.Add(LoadingTemplates.Screen()).Require<LoadingScreen>().UpdateProgress(0.62f);
            Settle(world);
            snap();
            // The same world is resized, not built anew, so "upright" also tests that the screen
            // adapts. It must settle again before the picture.
            world.ScreenSize = new(720, 1280);
            Settle(world);
            snap("upright");
        }),
    ];

    private static void Settle(World world)
    {
        // Four steps of 0.25 s make one second. Several steps let changes that need more than one
        // pass come through.
        for (int i = 0; i < 4; i++)
            world.Step(0.25f);
    }

    /// <summary>
    /// Three blocks are anchored to different edges of one canvas: the small pieces at the top
    /// right, the controls on the left and the sheet at the bottom right. Nothing here keeps them
    /// apart, so a wider block can run into its neighbour. The dial's image is found by its place
    /// among the children, so a new order of children in Dial would break the 0.7 fill.
    /// </summary>
    private static SceneObject Gallery() => Node("Gallery",
            Row(gap: 24,
                CurrencyPill(Icons.Ui("U_Icon_Coin"), out _).Set<Text>(text => text.Value = "12.4k"),
                CurrencyPill(Icons.Star, out _).Set<Text>(text => text.Value = "36"),
                MapButton(Icons.Info, "Tasks").With(RedDot()),
                MapButton(Icons.Music, null),
                Dial(UiColors.Green, 120f, out _).With(Amount("7").Fill())
                    .Set<Panel>(disc => disc.Owner.Children[1].Require<Image>().FillAmount = 0.7f),
                Showcase(Icon(Icons.Star, 90f), 180f)).Hug().At(Anchor.TopRight, 0f, -160f),
            Controls().Width(840f).At(Anchor.Left, 48f),
            Sheet("Oatenby", out _,
                Tabs(Tab("Goods", out _), Tab("Vans", out _), Tab("Stars", out _, Icons.Star)).Width(1020f),
                HorizontalList(gap: 30,
                    Offer(),
                    Offer().With(ClaimedCover()),
                    Offer().With(LockedCover("Opens at 3 stars")),
                    Offer()).Height(440f))
                .At(Anchor.BottomRight, -32f))
        .With(new Canvas { Space = CanvasSpace.Screen })
        .With(new Panel { Color = Palette.Grass });

    /// <summary>
    /// One card with a sample of each text style, button kind and small control. The bar's value
    /// and its words are set separately and must be kept in step by hand: 3 / 5 is 0.6. "Not yet"
    /// shows a button that cannot be pressed.
    /// </summary>
    private static SceneObject Controls() => Card(
        Label("Title", TextSize.Title),
        Heading("A heading"),
        Paragraph("Body words wrap, and a stretch of them can be <color=#2F8F2B>good news</color> in a colour of its own."),
        Caption("A quiet caption"),
        Row(gap: 24, ActionButton(ButtonKind.Confirm, "Build"), ActionButton(ButtonKind.Claim, "Claim").With(RedDot())),
        Row(gap: 24, ActionButton(ButtonKind.Video, "Double it"), ActionButton(ButtonKind.Remove, "Remove")),
        Row(gap: 24,
            ActionButton(ButtonKind.Plain, "Go"),
            ActionButton(ButtonKind.Confirm, "Not yet").Set<Button>(button => button.Interactable = false)),
        Well(
            ProgressBar(UiColors.Green, out _, out _).Set<Slider>(bar => bar.Value = 0.6f).Set<Text>(text => text.Value = "3 / 5"),
            Row(gap: 16,
                Badge(UiColors.Blue, "Lv. 12"),
                Badge(UiColors.Red, "-20%"),
                Stars(3),
                Icon(Icons.EmptyStar, 40f),
                Tick(48f),
                RoundButton(ButtonKind.Confirm, Icons.Plus, 64f))),
        SwitchRow(Icons.Sound, "A switch", out _, out _, out _));

    /// <summary>
    /// Built afresh at each call, because the gallery puts a different cover on some of the tiles.
    /// Four tiles of 265 with three gaps of 30 take 1150 units across.
    /// </summary>
    private static SceneObject Offer() => Tile(
        Label("Flour"),
        Portrait(Icons.Ui("loading_van"), 160f),
        IconAmount(Icons.Star, "+12", TextSize.Small),
        Spacer(),
        PriceButton(ButtonKind.Confirm, Icons.Ui("U_Icon_Coin"), out _)
            .Set<Text>(price => price.Value = "1.25k").Size(0f, 84f))
        .Size(265f, 0f);
}
