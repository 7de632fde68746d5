/*
 * Builds the garage form and the card its vehicle list repeats. Build creates the form object
 * first, and the helpers fill its fields through out arguments as they make the tabs, the stage
 * and the details. Alternatives such as locked and unlocked looks are all built at once in the
 * same place, some hidden at first, so that a change of state only needs visibility switched.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The garage: tabs, the selected vehicle on its turntable beside its figures, and the page's vehicles below.</summary>
internal sealed class VehicleTemplate : ITemplateSet
{
    /// <summary>
    /// The stage node and the details are both this plus 40 high, 472 in all, and so is the row
    /// that holds them.
    /// </summary>
    private const float StageSize = 432f;
    private const float ItemWidth = 216f;
    private const float ItemHeight = 248f;

    private static readonly Color SelPageColor = Color.Hex(0x741C00);
    private static readonly Color UnSelPageColor = Color.Hex(0xA04100);

    public void Register(Catalog catalog) => catalog.Form(nameof(VehicleForm), Build);

    private static SceneObject Build()
    {
        // There is one tab for each category, and the toggle array must have its full length
        // before the tabs are made, since each writes into its own element. The index is the
        // position in GetValues, which sorts by value, so it equals the enum's number only while
        // the values run from zero without gaps.
        StructDefine.ECarCategory[] pages = Enum.GetValues<StructDefine.ECarCategory>();
        var form = new VehicleForm { m_ItemTemplate = Item(), PageToggles = new Toggle[pages.Length] };
        return Form(form, Dialog(Header("String_Vehicle_Title", out form.CloseButton), width: 1032f,
            Wallet(out form.powerProgress, out form.powerText, out form.coinText, out form.diamondText),
            Tabs([.. pages.Select((page, index) => Page(page, out form.PageToggles[index]))]),
            Row(gap: 28, Stage(form), Details(form)).Height(StageSize + 40f),
            HorizontalList(gap: 16).Height(ItemHeight + 36f).As(out form.m_ItemContrainer)));
    }

    private static SceneObject Page(StructDefine.ECarCategory category, out Toggle toggle)
    {
        // The text key is made from the enum member's name, so renaming a member or adding one
        // calls for a matching text.
        SceneObject tab = Tab($"String_Vehicle_{category}", out toggle);
        Color amber = UiColors.Amber;
        toggle.OnLook!.Set<Panel>(panel => (panel.Color, panel.LipColor, panel.RimColor) = (amber, amber.Deep(0.38f), amber.Deep(0.6f)))
            .Set<Text>(text => (text.Color, text.Outline, text.Size) = (SelPageColor, null, 28f));
        toggle.OffLook!.Set<Text>(text => (text.Color, text.Size) = (UnSelPageColor, 28f));
        return tab;
    }

    /// <summary>
    /// Both backgrounds fill the same node, and the locked one starts hidden. The vehicle's picture
    /// is separate from them, so it stays in place when they are swapped.
    /// </summary>
    private static SceneObject Stage(VehicleForm form) => Node("Stage",
        Plate(UiColors.Sky, 32f, Icon(Icons.Rays, StageSize - 24f).At(Anchor.Center).Spins(30f))
            .Set<Panel>(panel => panel.TopColor = UiColors.Blue.Lighter(0.55f)).Fill().As(out form.UnlockBG),
        Plate(UiColors.Grey, 32f, Icon(Icons.Lock, 72f).At(Anchor.TopRight, -16f, -16f)).Fill().Hidden().As(out form.LockBG),
        Icon(null, StageSize).At(Anchor.Center).As(out form.ModelIcon),
        Sparkles().At(Anchor.Center).As(out form.PStar)).Size(StageSize, StageSize + 40f);

    /// <summary>
    /// The burst runs on real time, so it does not depend on the pace of game time.
    /// </summary>
    private static SceneObject Sparkles() => Node("Sparkles")
        .With(new ParticleEmitter
        {
            UsesRealTime = true,
            Style = new()
            {
                Burst = 18,
                Shape = SprayShape.Fan,
                Speed = (260f, 620f),
                Drag = 3f,
                Size = (32f, 60f),
                Spin = (60f, 240f),
                Lifetime = (0.6f, 1f),
            },
        })
        .With(new ParticlePictures { Texture = Icons.Star });

    /// <summary>
    /// The upgrade button, the video button and the top-level plate all pass through Action and
    /// land on the same spot at the bottom. Only the upgrade button starts visible; whoever shows
    /// another must hide it. They take 104 of the 472 units, which leaves 368 for the column above.
    /// </summary>
    private static SceneObject Details(VehicleForm form) => Node("Details", Column(gap: 8,
            Heading(null).Aligned(Anchor.Left).As(out form.NameText),
            Heading("String_Vehicle_Locked").Aligned(Anchor.Left).Hidden().As(out form.LockInfoText),
            Caption(null).Height(72f).Aligned(Anchor.TopLeft).As(out form.DescText),
            Well(Figure("Level", out form.LevelPanel), Figure("Speed", out form.SpeedPanel), Figure("Load", out form.CapacityPanel))
                .Spaced(12f).Padded(24f, 20f)).Width(492f).At(Anchor.Top),
        Action(ActionButton(ButtonKind.Confirm, Label("String_Vehicle_Upgrade").Hug(most: 180f),
            Icon(null, 52f).As(out form.CostImg), Amount().Hug(most: 160f).As(out form.CostText))).As(out form.UpgradeButton),
        Action(ActionButton(ButtonKind.Video, Icon(Icons.Video, 56f), Label("String_Vehicle_Finish").Hug(most: 220f),
            Amount().Width(120f).As(out form.CdText))).Hidden().As(out form.AdButton),
        Action(Plate(UiColors.Amber.Lighter(0.6f), 28f, Heading("String_Vehicle_Top").Tinted(SelPageColor).Fill(12f)))
            .Hidden().As(out form.MaxPanel))
        .Size(492f, StageSize + 40f);

    private static SceneObject Action(SceneObject piece) => piece.Size(492f, 104f).At(Anchor.Bottom);

    private static SceneObject Figure(string name, out VehicleFigure figure)
    {
        // The figure must be created before the row, because the out arguments write into its
        // fields. It is then attached to that same row as a component.
        figure = new();
        return Row(gap: 12,
            Label($"String_Vehicle_{name}").Tinted(UiColors.Muted).Aligned(Anchor.Left),
            Amount(size: TextSize.Heading).Hug().As(out figure.m_Now),
            Icon(Icons.Arrow, 32f).Tinted(UiColors.Green).As(out figure.m_Arrow),
            Amount(size: TextSize.Heading).Hug().Tinted(UiColors.DeepGreen).As(out figure.m_Next)).With(figure);
    }

    private static SceneObject Item()
    {
        var item = new VehicleItem();
        SceneObject card = Tile(
            Icon(null, 128f).As(out item.Icon),
            Label(null, TextSize.Small).As(out item.NameText),
            Caption("String_Vehicle_ItemLevel").As(out item.LevelText),
            Caption("String_Vehicle_Top").Tinted(UnSelPageColor).Hidden().As(out item.MaxPanel)).Spaced(4f);
        // The mark reaches 7 units past the card, so it shows as a rim. MainButton sits on the
        // unlocked face rather than on the whole node, so hiding that face also takes the button
        // away while the locked cover shows.
        return Node("Vehicle",
            Plate(UiColors.Amber, 30f).Fill(-7f).Hidden().As(out item.ChooseMark),
            Pressable(card).Fill().As(out item.UnlockedPanel).As(out item.MainButton),
            LockedCover(null).Hidden().As(out item.LockedPanel).As(out item.UnlockLevelText)).Size(ItemWidth, ItemHeight).With(item);
    }
}
