/*
 * Assembles the main screen when the catalog asks for GameForm. Build creates the form and hands
 * it to one helper per piece; the helpers return nodes for the layers and write references to the
 * form's fields through out parameters. The layers are listed from back to front: speed lines, top
 * panel, bottom panel, wallet. Several pieces start hidden and wait for the form to show them, so
 * a field may well point at something that is not yet on screen.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The main screen. The wallet lies outside both bars, so that it stays in view while roads and trees are paid for.</summary>
internal sealed partial class HudTemplate : ITemplateSet
{
    /// <summary>
    /// Distance from the screen's edges, shared by the wallet, both side groups and the bottom
    /// buttons, so that their outer edges line up.
    /// </summary>
    private const float Margin = 24f;

    public void Register(Catalog catalog) => catalog.Form(nameof(GameForm), Build);

    private static SceneObject Build()
    {
        // The hand goes to the form as a template and is not placed in any of the layers below.
        var form = new GameForm { m_MainTaskGuideTemplate = PointingHand() };
        return Form(form,
            SpeedLines(form),
            Layer("Panel_Top", Offers(form), SideButtons(form)).As(out form.m_TopPanel),
            Layer("Panel_Bottom", TaskBar(form), Features(form), BuildButton(form), SpeedUp(form)).As(out form.m_BottomPanel),
            Wallet(form));
    }

    /// <summary>
    /// A counter is bound up to three times, and the panel, button and image fields then all lead
    /// to the same pill. Hiding the panel hides the button too, and moving the image moves the
    /// whole counter. The production counter on its own row has no image field.
    /// </summary>
    private static SceneObject Wallet(GameForm form) => Layer("Wallet",
        Level(form).At(Anchor.TopLeft, Margin, -16f).As(out form.m_ResStarPanel),
        Energy(form).At(Anchor.TopLeft, Margin + 28f, -140f).As(out form.m_ResEnergyPanel),
        Row(gap: 24,
            Counter("U_Icon_Coin", 232f, out form.m_ResCoinText)
                .As(out form.m_ResCoinPanel).As(out form.m_ResCoinButton).As(out form.m_ResCoinImage),
            Counter("U_Icon_Resource", 200f, out form.m_ResMaterialText)
                .As(out form.m_ResMaterialPanel).As(out form.m_ResMaterialButton).As(out form.m_ResMaterialImage),
            Counter("U_Icon_Gem", 184f, out form.m_ResDiamondText)
                .As(out form.m_ResDiamondPanel).As(out form.m_ResDiamondButton).As(out form.m_ResDiamondImage))
            .Hug().At(Anchor.TopRight, -Margin, -44f),
        Counter("U_Icon_GDP", 232f, out form.m_ResGdpText).At(Anchor.TopRight, -Margin, -132f)
            .As(out form.m_ResGdpPanel).As(out form.m_ResGdpButton));

    /// <summary>
    /// The text leaves through the out parameter, so an As on the returned object binds the whole
    /// pill and not the amount in it.
    /// </summary>
    private static SceneObject Counter(string icon, float width, out Text amount) =>
        Pressable(CurrencyPill(Icons.Ui(icon), out amount, width));

    private static SceneObject Level(GameForm form)
    {
        // The bar takes the right 248 of 344 units and so starts at 96, while the star ends at
        // 120. The star is listed after the bar and covers the 24 units where they meet.
        SceneObject bar = ProgressBar(UiColors.Amber, out form.m_ResStarProgressImage, out form.m_ResStarProgressText, height: 52f);
        SceneObject star = Icon(Icons.Star, 120f).At(Anchor.Left).As(out form.m_ResStarImage)
            .With(Amount("1", TextSize.Heading).Outlined().Fill(28f, 24f, 28f, 36f).As(out form.m_ResStarPlayerLevelText));
        // Kept outside the pressable face, as its neighbour, so that it gets its own taps. Centred
        // 64 right of the middle, it reaches from 124 to 348: over the bar, but clear of the star.
        SceneObject levelUp = ActionButton(ButtonKind.Claim, "String_Hud_LevelUp").Size(224f, 84f).At(Anchor.Center, 64f).Pulses(1.06f);
        return Node("Level",
            Pressable(Node("Face", bar.Width(248f).At(Anchor.Right), star)).Fill().As(out form.m_ResStarButton),
            levelUp.As(out form.LevelUpButton)).Size(344f, 120f);
    }

    /// <summary>
    /// The tip stands outside the face, to its right: its offset of 272 is its own width of 260 and
    /// a gap of 12. A longer tip needs both numbers raised together.
    /// </summary>
    private static SceneObject Energy(GameForm form) => Pressable(Node("Face",
            ProgressBar(UiColors.Green, out form.m_ResEnergyProgressImage, out form.m_ResEnergyProgressText, height: 44f)
                .Width(248f).At(Anchor.Right),
            Icon(Icons.Ui("U_Icon_Power"), 72f).At(Anchor.Left, 20f).As(out form.m_ResEnergyImage),
            Label(null, TextSize.Small).Outlined().Aligned(Anchor.Left).Width(260f).At(Anchor.Right, 272f).As(out form.m_ResEnergyTipText))
        .Size(316f, 56f)).As(out form.m_ResEnergyButton);

    /// <summary>
    /// The question is the odd one out: it has no holder, is not hidden here and plays its pop on
    /// show. For the others the field holds the button inside a hidden holder, so it is the
    /// button's parent that must be shown.
    /// </summary>
    private static SceneObject Offers(GameForm form) => Row(gap: 20,
        Offer("hud_question", out form.m_RandomQAEventProgressImage, out form.m_RandomQAEventProgressText)
            .Pops(outId: null, from: 0.2f).PlaysOnShow().As(out form.m_RandomQAEventButton),
        Holder(Offer("hud_double", out form.m_DoubleIncomeEventProgressImage, out form.m_DoubleIncomeEventProgressText)
            .As(out form.m_DoubleIncomeEventButton)),
        Holder(Offer("hud_gift").As(out form.m_RandomRewardEventButton)),
        Holder(Offer("hud_gauge", out form.SpeedUpEventRemainTimeImage, out form.SpeedUpEventRemainTimeText)
            .As(out form.m_SpeedUpEventButton)),
        Holder(Offer("hud_repair", out form.DirectRepairEventRemainTimeImage, out form.DirectRepairEventRemainTimeText)
            .As(out form.m_DirectRepairEventButton)))
        .Named("Offers").Hug().At(Anchor.TopLeft, Margin + 4f, -224f);

    /// <summary>
    /// As large as the offer in it, so the row keeps its spacing. The pop scales the holder and
    /// leaves the offer's own scale alone.
    /// </summary>
    private static SceneObject Holder(SceneObject offer) => Node("Offer", offer).Size(120f, 120f).Pops(from: 0f).Hidden();

    private static SceneObject Offer(string icon) => Pressable(
        Plate(UiColors.Violet, Round, Icon(Icons.Ui(icon), 84f).At(Anchor.Center, 0f, 2f).Bobs(height: 6f))
            .Set<Panel>(disc => (disc.Rim, disc.Sheen, disc.Elevation) = (6f, 0.4f, 6f)).Size(120f, 120f));

    /// <summary>
    /// The bar hangs 24 below the disc's foot and is 36 tall, so its upper 12 units overlap the
    /// disc and the two read as one piece.
    /// </summary>
    private static SceneObject Offer(string icon, out Graphic fill, out Text text) =>
        Offer(icon).With(ProgressBar(UiColors.Amber, out fill, out text, height: 36f).Width(124f).At(Anchor.Bottom, 0f, -24f));

    /// <summary>
    /// Aligned to the right because the buttons are narrower than the stations, which are 320 wide
    /// like the column and would otherwise set them away from the screen's edge.
    /// </summary>
    private static SceneObject SideButtons(GameForm form) => Column(gap: 28,
        MapButton(Icons.Ui("hud_settings"), null, 96f).As(out form.SettingButton),
        MapButton(Icons.Ui("hud_calendar"), "String_Hud_DailyReward", 120f).As(out form.m_BtnDailyReward),
        MapButton(Icons.Ui("hud_tasks"), "String_Hud_DailyTask", 120f).As(out form.DailyTaskButton)
            .With(RedDot().Hidden().As(out form.DailyTip)),
        Station(StructDefine.ECarCategory.TrainHead, "hud_train").As(out form.m_PanelTrain),
        Station(StructDefine.ECarCategory.Ship, "hud_ship").As(out form.m_PanelShip),
        Station(StructDefine.ECarCategory.Plane, "hud_plane").As(out form.m_PanelPlane))
        .Named("Side").Aligned(Anchor.TopRight).Width(320f).At(Anchor.TopRight, -Margin, -224f);

    /// <summary>
    /// One panel component for each kind of transport, told by its category which one it serves.
    /// The node is named after the enum member, "TrainHead" for the train, so renaming the member
    /// renames the node as well.
    /// </summary>
    private static SceneObject Station(StructDefine.ECarCategory category, string icon)
    {
        var panel = new PanelTransportation { m_Category = category };
        // The leave fill lies over the enter fill and covers it where both are shown. The picture
        // ends at 80 - 16 = 64 units, and the text starts at 68 to stay clear of it.
        SceneObject face = Plate(UiColors.Night, Round,
            Plate(UiColors.Green, Round).Fill(6f).As(out panel.m_ImgEnterProgress),
            Plate(UiColors.Blue, Round).Fill(6f).As(out panel.m_ImgLeaveProgress),
            Label(null, TextSize.Small).Outlined().Fill(68f, 4f, 16f, 4f).As(out panel.m_TxtProgress),
            Icon(Icons.Ui(icon), 80f).At(Anchor.Left, -16f));
        // The whole station starts hidden, but its dot does not: unless the dot is put away, it
        // appears together with the station.
        return Pressable(face.Size(320f, 60f)).Named(category.ToString()).As(out panel.m_MainButton)
            .With(RedDot().As(out panel.m_Tip)).With(panel).Hidden();
    }
}
