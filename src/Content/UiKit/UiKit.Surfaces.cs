namespace Velmor.Brennick.Content;

public static partial class UiKit
{
    /// <summary>As a radius: makes a pill, or a disc of a square.</summary>
    public const float Round = 1000f;

    public const float DialogWidth = 920f;
    public const float SheetWidth = 1080f;
    public const float HeaderHeight = 112f;
    public const float TileRadius = 24f;

    private const float CardRadius = 40f;
    private const float CardLip = 10f;

    /// <summary>A flat rounded box whose children place themselves.</summary>
    public static SceneObject Plate(Color color, float radius = TileRadius, params ReadOnlySpan<SceneObject> children) =>
        Node("Plate", children).With(new Panel { Color = color, Radius = radius });

    /// <summary>A cream card that floats over the map: a column that stops the pointer.</summary>
    public static SceneObject Card(params ReadOnlySpan<SceneObject> children) =>
        Column(gap: 16, children).Named("Card").Padded(32f, 32f).With(CardPanel());

    /// <summary>A white card on a cream one, such as a row of a list: a column.</summary>
    public static SceneObject Tile(params ReadOnlySpan<SceneObject> children) =>
        Column(gap: 8, children).Named("Tile").Padded(16f, 20f).With(new Panel
        {
            Color = UiColors.White,
            Radius = TileRadius,
            Rim = 3f,
            RimColor = UiColors.Biscuit,
            Lip = 5f,
            LipColor = UiColors.Biscuit,
        });

    /// <summary>A hollow in a card, which holds things together: a column.</summary>
    public static SceneObject Well(params ReadOnlySpan<SceneObject> children) =>
        Column(gap: 16, children).Named("Well").Padded(24f, 24f).With(new Panel { Color = UiColors.Sand, Radius = TileRadius });

    /// <summary>A sky-blue square behind a picture.</summary>
    public static SceneObject Portrait(Texture? picture, float size) =>
        Plate(UiColors.Sky, TileRadius - 4f, Icon(picture, 0f).Fill(8f)).Set<Panel>(panel => panel.Sheen = 0.5f).Size(size, size);

    public static SceneObject Divider() => Plate(UiColors.Biscuit, Round).Height(3f);

    /// <summary>Darkens the screen and keeps the pointer from whatever lies behind.</summary>
    public static SceneObject Backdrop() => Plate(UiColors.Night.WithAlpha(0.6f), 0f).Named("Backdrop").Fill().Blocking();

    /// <summary>The coloured top of a card, with its title and a close button. The title is the first text in it.</summary>
    public static SceneObject Header(string? title, out Button close) =>
        Header(title).With(CloseButton().At(Anchor.Right, -20f, 2f).As(out close));

    public static SceneObject Header(string? title) =>
        Node("Header", Label(title, TextSize.Title).Named("Title").Outlined(UiColors.Blue.Deep(0.75f)).Fill(112f, 12f, 112f, 6f))
            .With(new Panel
            {
                Color = UiColors.Blue,
                Radius = CardRadius,
                IsFlatBelow = true,
                Sheen = 0.2f,
                Lip = 6f,
                LipColor = UiColors.Blue.Deep(0.35f),
            })
            .Height(HeaderHeight);

    /// <summary>A card in the middle of a darkened screen, as high as its body, that pops in when shown.</summary>
    public static SceneObject Dialog(string? title, out Button close, params ReadOnlySpan<SceneObject> body) =>
        Dialog(Header(title, out close), DialogWidth, body);

    /// <summary>
    /// A dialog with any header and width. It carries the tweens "FadeIn" and "FadeOut"; its card is the child "Frame",
    /// which holds the header and "Body".
    /// </summary>
    public static SceneObject Dialog(SceneObject header, float width, params ReadOnlySpan<SceneObject> body)
    {
        SceneObject frame = Column(gap: 0, header, Column(gap: 24, body).Named("Body").Padded(40f, 36f), Spacer().Height(CardLip))
            .Named("Frame").Width(width).With(CardPanel()).Pops(inId: "", outId: "");
        SceneObject dialog = Layer("Dialog", Backdrop(), frame).Fades("FadeIn", "FadeOut").PlaysOnShow();
        foreach ((TweenPlayer fade, TweenPlayer pop) in dialog.GetAll<TweenPlayer>().Zip(frame.GetAll<TweenPlayer>()))
            (fade.Partner, fade.Duration) = (pop, pop.Duration);

        return dialog;
    }

    /// <summary>A card on the bottom edge that leaves the map in view and slides in when shown.</summary>
    public static SceneObject Sheet(string? title, out Button close, params ReadOnlySpan<SceneObject> body) =>
        Sheet(Header(title, out close), body);

    /// <summary>
    /// A sheet with any header. It carries the tweens "In" and "Out". Its body has no side padding, so that lists reach
    /// the edges.
    /// </summary>
    public static SceneObject Sheet(SceneObject header, params ReadOnlySpan<SceneObject> body)
    {
        // The card runs on below the screen, which hides its lower corners even while the slide overshoots.
        const float Hidden = 96f;
        SceneObject card = Layer("Card").Fill(0f, -Hidden, 0f, 0f).With(CardPanel());
        return Column(gap: 0, card, header, Column(gap: 12, body).Named("Body").Padded(0f, 16f))
            .Named("Sheet").Width(SheetWidth).At(Anchor.Bottom).Slides(new(0f, -900f)).PlaysOnShow();
    }

    /// <summary>
    /// A dark strip under the wallet that says what to do on the map. It stays up while the player works, so the signs
    /// move out from under it, and it is solid: a padlock showing through would read as part of its words.
    /// </summary>
    public static SceneObject Hint(params ReadOnlySpan<SceneObject> children) =>
        Column(gap: 0, children).Named("Hint").Padded(48f, 20f).Width(720f).At(Anchor.Top, 0f, -224f)
            .With(new Panel { Color = UiColors.Night.WithAlpha(1f), Radius = CardRadius }).With(new MapHint())
            .Pops(inId: "", outId: null).PlaysOnShow();

    /// <summary>Lies over a locked row and keeps clicks from it. Its text says what unlocks the row.</summary>
    public static SceneObject LockedCover(string? term) =>
        Cover("Locked", UiColors.Sand, Icon(Icons.Lock, 80f), Paragraph(term, TextSize.Small));

    /// <summary>Lies over a row whose reward is taken, and keeps clicks from it.</summary>
    public static SceneObject ClaimedCover() => Cover("Claimed", UiColors.Cream.WithAlpha(0.72f), Tick(80f));

    private static SceneObject Cover(string name, Color color, params ReadOnlySpan<SceneObject> children) =>
        Column(gap: 4, children).Named(name).Padded(16f, 8f).Fill()
            .With(new Panel { Color = color, Radius = TileRadius, BlocksPointer = true });

    private static Panel CardPanel() =>
        new()
        {
            Color = UiColors.Cream,
            Radius = CardRadius,
            Lip = CardLip,
            LipColor = UiColors.Biscuit,
            Elevation = 12f,
            BlocksPointer = true,
        };
}
