/*
 * Builds the rows that the site forms keep as templates, and the small pieces these rows share.
 * Each public maker of a row creates the behaviour, lays out a Card whose pieces are written into
 * its fields, and passes both to Locked, which adds the lock cover and returns the behaviour, not
 * the scene object. Pieces with a behaviour of their own, such as the level bar, the purchase foot
 * and the staff mark, are made by helpers that hand it back through an out argument.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The rows of the sites' forms. Each is a tile with a name, a picture, a few lines and a foot.</summary>
internal static partial class SiteRows
{
    public const float Height = 372f;

    /// <summary>
    /// The default only: landmarks, vehicles and order goods set their own height afterwards. Where
    /// the picture grows, the lock cover has to start lower, as Landmark and Vehicle show.
    /// </summary>
    private const float PictureHeight = 100f;
    private const float FootHeight = 72f;
    private const float FinePrint = 22f;

    public static Sprite Experience => Icons.Ui("U_Icon_Exp");

    private static Sprite Coin => Icons.Ui("U_Icon_Coin");

    private static Sprite Diamond => Icons.Ui("U_Icon_Gem");

    /// <summary>The badge of a staff character's bonus.</summary>
    public static SceneObject Mark(out StaffMark mark)
    {
        // The mark sits on the badge that it controls and starts hidden, so a caller only has to
        // place it and keep the reference.
        mark = new StaffMark();
        return Badge(UiColors.Violet, null).Padded(10f, 0f).As(out mark.m_TxtBuff).With(mark).Hidden();
    }

    public static ItemAttribute Attribute()
    {
        var row = new ItemAttribute();
        return Locked(row, Card(
            Name(out row.m_TxtName),
            Picture(out row.m_ImgIcon).With(Mark(out row.m_ValueMark).At(Anchor.BottomRight, -4f, 4f)),
            Value(null).As(out row.m_TxtNum),
            Blurb(out row.m_TxtAttributeDesc),
            Level(out row.m_Level),
            Purchase(out row.m_Purchase, out row.m_FeeMark)));
    }

    public static ItemProduct Product()
    {
        var row = new ItemProduct();
        // The reward takes the picture's bottom right corner, so the staff mark goes to the left,
        // unlike in Attribute, which has no reward. The spacer stands in for the blurb that takes
        // up the spare height in other rows.
        return Locked(row, Card(
            Name(out row.m_TxtName),
            Picture(out row.m_ImgIcon).With(
                Reward(out row.m_TxtReward).As(out row.ImgReward),
                Mark(out row.m_ValueMark).At(Anchor.BottomLeft, 4f, 4f)),
            Value("String_Site_Price").As(out row.txtPrice),
            Line("String_Site_Output").As(out row.txtEfficiency),
            Line("String_Site_Store").As(out row.txtNum),
            Spacer(),
            Level(out row.m_Level),
            Purchase(out row.m_Purchase, out row.m_FeeMark)));
    }

    /// <summary>
    /// Uses the purchase foot without a discount mark, so no m_FeeMark is filled for a place.
    /// </summary>
    public static ItemPlace Place()
    {
        var row = new ItemPlace();
        return Locked(row, Card(
            Name(out row.m_TxtName),
            Picture(out row.m_ImgIcon).With(Reward(out row.m_TxtReward).As(out row.imgReward)),
            Value(null).As(out row.txtNum),
            Blurb(out row.txtInfo),
            Level(out row.m_Level),
            Purchase(out row.m_Purchase)));
    }

    public static ItemLandmark Landmark()
    {
        var row = new ItemLandmark();
        Locked(row, Card(
            Name(out row.m_TxtName),
            Picture(out row.m_ImgIcon).Height(148f),
            Blurb(out row.txtInfo),
            Foot(
                ActionButton(ButtonKind.Plain, "String_Site_Use").Fill().As(out row.btnSwitch),
                InUse().Fill().As(out row.txtUsed))));
        // The picture is 148 high and not 100, so the clear space above the cover grows by the
        // same 48, from 156 to 204. This must follow Locked, which creates the cover.
        row.m_PanelLock.Fill(8f, 12f, 8f, 204f);
        return row;
    }

    public static ItemCar Car() => Vehicle(new ItemCar());

    /// <summary>
    /// The type argument only picks the behaviour, and the layout is the same for all. The switch
    /// button and the words for a vehicle in use lie over the description, in the same place.
    /// </summary>
    public static T Fleet<T>()
        where T : ItemFleetVehicle, new()
    {
        var row = new T();
        return Vehicle(row,
            ActionButton(ButtonKind.Plain, "String_Site_Use").Size(200f, 60f).At(Anchor.Center).As(out row.m_BtnSwitch),
            InUse().Fill().As(out row.m_PanelInUse));
    }

    /// <summary>
    /// A car passes nothing for overDescription, and its middle then holds the blurb alone. The
    /// fleet's extra pieces are added after the blurb, as its siblings in the same node.
    /// </summary>
    private static T Vehicle<T>(T row, params ReadOnlySpan<SceneObject> overDescription)
        where T : ItemTransportation
    {
        Locked(row, Card(
            Name(out row.m_TxtName),
            Picture(out row.m_ImgIcon).Height(124f).With(
                Badge(UiColors.Blue, null).Padded(10f, 0f).At(Anchor.BottomRight, -4f, 4f).As(out row.m_TxtCount)),
            Row(gap: 4, Line("String_Site_Speed").As(out row.m_TxtSpeed), Line("String_Site_Load").As(out row.m_TxtLoadCapacity)),
            Node("Middle", Blurb(out row.m_TxtDesc).Fill()).With(overDescription),
            Purchase(out row.m_Purchase)));
        // Worked out as for landmarks: the picture is 24 higher than the default, so 156 becomes
        // 180.
        row.m_PanelLock.Fill(8f, 12f, 8f, 180f);
        return row;
    }

    /// <summary>
    /// Inside this class the name Card means this method and not the one from UiKit, since a member
    /// is found before a static import. The fixed size keeps rows of different kinds equal in the
    /// list.
    /// </summary>
    private static SceneObject Card(params ReadOnlySpan<SceneObject> lines) =>
        Tile(lines).Spaced(4f).Padded(12f, 12f).Size(BaseUpgradeForm.RowWidth, Height);

    /// <summary>
    /// The cover is added after the card's lines, so it comes last among them. The return value is
    /// the row that was passed in, with its own type, so a maker can either return it at once or go
    /// on to adjust m_PanelLock.
    /// </summary>
    private static TRow Locked<TRow>(TRow row, SceneObject card)
        where TRow : SiteTile
    {
        // The name and the picture stay in view, as something to look forward to.
        SceneObject cover = LockedCover("String_Site_NeedStars").Fill(8f, 12f, 8f, 156f);
        // The cover is read twice, as the panel to show or hide and as the text on it that tells
        // what is needed.
        card.With(cover.Hidden().As(out row.m_PanelLock).As(out row.m_TxtLockInfo)).With(row);
        return row;
    }

    private static SceneObject Name(out Text name) => Label(null, 28f).As(out name);

    private static SceneObject Value(string? term) => Label(term, TextSize.Small).Tinted(UiColors.DeepGreen);

    private static SceneObject Line(string? term) => Label(term, FinePrint);

    /// <summary>Small words that take whatever height is left.</summary>
    private static SceneObject Blurb(out Text words) => Label(null, FinePrint).Tinted(UiColors.Muted).Height(0f).As(out words);

    private static SceneObject Picture(out LoadedPicture picture)
    {
        SceneObject plate = Portrait(null, PictureHeight).Width(0f);
        // Relies on the picture being the first child of the portrait's plate. LoadedPicture goes
        // on that child, while the plate is returned, so that callers size the frame and hang
        // badges on it.
        picture = plate.Children[0].Fill(2f).Add<LoadedPicture>();
        return plate;
    }

    /// <summary>The experience that the next level brings, in a corner of the picture.</summary>
    private static SceneObject Reward(out Text amount) =>
        Column(gap: -8, Icon(Experience, 40f), Amount(size: FinePrint).Outlined().As(out amount)).Width(64f)
            .At(Anchor.BottomRight, -2f, 2f);

    private static SceneObject Level(out LevelBar bar)
    {
        bar = new LevelBar();
        SceneObject piece = ProgressBar(UiColors.Blue, out bar.m_ImgLevel, out bar.m_TxtLevel, 30f);
        // Set after the bar is made, because ProgressBar creates the text and takes no size for it
        // here.
        bar.m_TxtLevel.Size = FinePrint;
        return piece.With(bar);
    }

    /// <summary>The bottom of a row, whose children take turns.</summary>
    private static SceneObject Foot(params ReadOnlySpan<SceneObject> children) => Node("Foot", children).Height(FootHeight);

    /// <summary>Words in place of a button.</summary>
    private static SceneObject Notice(string? term, out Text words) =>
        Label(term, TextSize.Small).Tinted(UiColors.Muted).Fill(4f).As(out words);

    private static SceneObject InUse() =>
        Row(gap: 8, Tick(40f), Label("String_Site_InUse").Tinted(UiColors.DeepGreen).Hug(most: 170f));

    private static SceneObject Purchase(out PurchaseArea area)
    {
        area = new PurchaseArea();
        // The plate is the background. The two notices and the button share the space above it,
        // for a level that needs more stars, for the highest level and for a purchase. The notice
        // for the highest level drops its text, as the field takes the piece in another form.
        return Foot(
            Plate(UiColors.Sand).Fill(2f),
            Notice("String_Site_NextAtStars", out area.m_TxtUnlockInfo),
            Notice(Constant.Language.String_Level_Max, out _).As(out area.m_TxtLevelMax),
            PriceButton(ButtonKind.Confirm, Coin, out area.m_TxtFee, out area.m_ImgCurrency).Fill().As(out area.m_BtnPurchase)).With(area);
    }

    private static SceneObject Purchase(out PurchaseArea area, out StaffMark discount)
    {
        // The shorter overload has to run first, since it creates the area and sets the button
        // used on the next line.
        SceneObject foot = Purchase(out area);
        // Hung on the button and not on the foot, so the discount disappears together with the
        // button when a notice takes its place.
        area.m_BtnPurchase.Owner.With(Mark(out discount).At(Anchor.TopRight, 14f, 6f));
        return foot;
    }
}
