using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The forms that lay, upgrade and remove roads and cut trees. They are low, to leave the map in view.</summary>
internal sealed class RoadFormTemplates : ITemplateSet
{
    private const int RoadKinds = 4;

    /// <summary>
    /// How high the trays float: over the main screen's bottom buttons, so that a tray brought up by a tap never puts a
    /// button where a quick second tap meant for one of those lands.
    /// </summary>
    private const float TrayLift = 236f;

    /// <summary>The room below a road kind's picture for the count of pieces laid.</summary>
    private const float CountRoom = 40f;

    private static readonly Vector2 s_BelowScreen = new(0f, -720f);

    private static Sprite Coin => Icons.Ui("U_Icon_Coin");

    public void Register(Catalog catalog)
    {
        catalog.Form(nameof(BuildForm), Build);
        catalog.Form(nameof(DestroyForm), Destroy);
    }

    private static SceneObject Build()
    {
        var form = new BuildForm();
        SceneObject[] kinds = [.. Enumerable.Range(0, RoadKinds).Select(_ => RoadKind())];
        form.m_BuildingItemArr = [.. kinds.Select(kind => kind.Require<BuildingItem>())];
        return Form(form,
            Sheet("String_Build_Title", out form.m_CloseBtn, Row(gap: 16, kinds).Padded(24f, 4f)).As(out form.m_BuildSelPanel),
            // Over the tray rather than up among the sites, whose entrance arrows the player aims at.
            Hint(Paragraph("String_Build_Hint").Outlined()).At(Anchor.Bottom, 0f, TrayLift + 176f).Hidden().As(out form.m_TipsPanel),
            Tray(
                ActionButton(ButtonKind.Plain, "String_Road_Cancel").Width(260f).As(out form.m_BtnCancel),
                Sum("String_Road_Price", out form.m_CostTxt),
                ActionButton(ButtonKind.Confirm, "String_Build_Confirm").Width(260f).As(out form.m_BtnConfirm))
                .Slides(s_BelowScreen).As(out form.m_BuildCostPanel));
    }

    private static SceneObject RoadKind()
    {
        var item = new BuildingItem { AttributesTxt = new Text[3] };
        SceneObject picture = Portrait(null, 0f).Height(148f).As(out item.Icon)
            .With(Amount(size: TextSize.Small).Outlined().Hug().At(Anchor.BottomRight, -10f, 4f).As(out item.Count));

        // The road stands above its count, which in some languages reaches across the whole frame.
        item.Icon.Owner.Fill(8f, CountRoom, 8f, 0f);
        SceneObject tile = Tile(
            Label(null).As(out item.Name),
            picture,
            Column(gap: 0,
                Caption(null).As(out item.AttributesTxt[0]),
                Caption(null).As(out item.AttributesTxt[1]),
                Caption(null).As(out item.AttributesTxt[2])),
            // A little more air over the price, so the guide's frame round it leaves the last line whole.
            Spacer().Height(0f),
            PriceButton(ButtonKind.Confirm, Coin, out item.Cost).Size(0f, 84f).As(out item.OperationBtn));

        // The name and the picture stay in view, as on a site's sheet.
        SceneObject cover = LockedCover("Player_Unlock").Fill(8f, 12f, 8f, 216f).As(out item.PanelLock).As(out item.Lock);
        return tile.Padded(12f, 16f).Width(246f).With(cover).With(item);
    }

    private static SceneObject Destroy()
    {
        var form = new DestroyForm();
        return Form(form,
            Cutting(form).Pops(outId: null).PlaysOnShow().Hidden().As(out form.m_RemovePanel),
            OneRoad(form).Pops(outId: null).PlaysOnShow().Hidden().As(out form.m_RoadRemovePanel),
            Hint(Paragraph("String_Road_PickHint").Outlined()).Hidden().As(out form.m_TipsPanel),
            Tray(
                ActionButton(ButtonKind.Plain, "String_Road_Cancel").Width(260f).Named("Button_Cancel").As(out form.m_RemoveCancelBtn),
                Sum("String_Road_Refund", out form.m_CostTxt),
                ActionButton(ButtonKind.Remove, "String_Road_Remove").Width(260f).Named("Button_Confirm").As(out form.m_RemoveConfirmBtn))
                .Slides(s_BelowScreen).As(out form.m_MultiSelectPanel),
            Upgrade(form).Slides(s_BelowScreen).As(out form.m_MultiUpgradePanel));
    }

    private static SceneObject Cutting(DestroyForm form) => Tray(
        ActionButton(ButtonKind.Confirm,
            Icon(Icons.Ui("hud_axe"), 80f),
            Heading("String_Road_Cut").Hug(most: 200f),
            Spacer().Width(8f),
            Icon(Icons.Ui("U_Icon_Power"), 56f),
            Amount(size: TextSize.Heading).Hug().As(out form.m_TxtPower))
            .Size(480f, 120f).Named("Button_Remove").As(out form.m_BtnRemove),
        ActionButton(ButtonKind.Plain, Icon(Icons.Lock, 64f), Label("Player_Unlock").As(out form.m_TxtRemoveUnable))
            .Set<Button>(button => button.Interactable = false)
            .Size(480f, 120f).Named("Button_Remove_Unable").As(out form.m_BtnRemoveUnable));

    private static SceneObject OneRoad(DestroyForm form) => Tray(
        ActionButton(ButtonKind.Remove,
            Label("String_Road_Remove").Hug(most: 140f),
            Icon(Coin, 48f),
            Row(gap: 0, Amount("+").Hug(), Amount().Hug(most: 80f).As(out form.m_TxtRoadRefund)).Hug())
            .Width(336f).Named("Button_RoadRemove").As(out form.m_RoadRemoveBtn),
        ActionButton(ButtonKind.Plain, Icon(Icons.Ui("hud_bin"), 52f), Label("String_Road_RemoveMany").Hug(most: 244f))
            .Width(336f).Named("Button_RoadRemove_Multiple").As(out form.m_RoadRemoveMultipleBtn),
        ActionButton(ButtonKind.Confirm, "String_Road_Upgrade").Width(256f).Named("Button_RoadUpgrade").As(out form.m_RoadUpgradeBtn));

    private static SceneObject Upgrade(DestroyForm form) => Card(
        Row(gap: 32,
            Kind().As(out form.m_UpgradeOldImage),
            Icon(Icons.Arrow, 64f).Tinted(UiColors.Green),
            Kind().As(out form.m_UpgradeNewImage),
            Column(gap: 0, Caption("String_Road_Pieces"), Amount(size: TextSize.Heading).As(out form.m_UpgradeCountTxt)).Width(220f)),
        Spacer().Height(24f),
        Row(gap: 24,
            ActionButton(ButtonKind.Plain, "String_Road_Cancel").Width(260f).Named("Button_Cancel").As(out form.m_UpgradeCancelBtn),
            Sum("String_Road_Price", out form.m_UpgradeCostTxt),
            ActionButton(ButtonKind.Confirm, "String_Road_Upgrade").Width(260f).Named("Button_Confirm").As(out form.m_UpgradeConfirmBtn)))
        .Width(912f).At(Anchor.Bottom, 0f, TrayLift);

    private static SceneObject Kind() => Icon(null, 0f).Size(180f, 120f)
        .With(Label(null, TextSize.Small).Width(210f).At(Anchor.Bottom, 0f, -34f));

    /// <summary>A card of controls side by side, floating over the bottom of the screen.</summary>
    private static SceneObject Tray(params ReadOnlySpan<SceneObject> children) =>
        Card(Row(gap: 24, children).Hug()).Padded(28f, 30f).Hug().At(Anchor.Bottom, 0f, TrayLift);

    private static SceneObject Sum(string term, out Text amount) =>
        Column(gap: 0, Caption(term), Row(gap: 8, Icon(Coin, 56f), Amount("0", TextSize.Title).Hug(most: 200f).As(out amount))).Width(280f);
}
