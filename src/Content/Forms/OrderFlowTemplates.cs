/*
 * Registers two forms: a hint bar shown while a village is picked, and a sheet on which vehicles
 * are picked for the trip. VillageChoice is a few texts and a close button. CarChoice first builds
 * a fixed set of vehicle tiles with Vehicle, collects their components for the form, and then lays
 * out the route, the tiles and the rewards around them.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The two steps between tapping a demand and its transport: picking the village, and picking the vehicles.</summary>
internal sealed class OrderFlowTemplates : ITemplateSet
{
    /// <summary>
    /// The number of tiles, which stand side by side in a single row: 4 * 240 + 3 * 16 = 1008
    /// units, just inside the 1032 of the route above them. A fifth would not fit.
    /// </summary>
    private const int VehicleRows = 4;

    public void Register(Catalog catalog)
    {
        catalog.Form(nameof(OrderSelectForm), VillageChoice);
        catalog.Form(nameof(CarChooseForm), CarChoice);
    }

    private static SceneObject VillageChoice()
    {
        var form = new OrderSelectForm();
        // Both texts are built visible in the same bar, so it is for the form to choose which one
        // is seen.
        return Form(form, Hint(
            Paragraph("String_OrderSelect_Village").Outlined().Named("Text_Fame").As(out form.m_VillageSelTips),
            Paragraph("String_OrderSelect_Holiday").Outlined().Named("Text_Fame2").As(out form.m_HolidayVillageSelTips),
            CloseButton().At(Anchor.Right, 48f).As(out form.m_CloseBtn)).Named("Panel_Top"));
    }

    private static SceneObject CarChoice()
    {
        var form = new CarChooseForm();
        // Must be an array and not a lazy query. The rows are read twice, for the components and
        // for the layout, and a query would build new tiles the second time, leaving m_Items tied
        // to tiles that are not on the sheet.
        SceneObject[] rows = [.. Enumerable.Range(0, VehicleRows).Select(_ => Vehicle())];
        // Relies on Vehicle attaching the item to the very object it returns. The order of m_Items
        // is the order of the tiles from left to right.
        form.m_Items = [.. rows.Select(row => row.Require<ItemCarChoose>())];
        return Form(form, Sheet("String_CarChoose_Title", out form.m_BtnClose,
            Well(Row(gap: 16,
                Place(out form.m_TxtLocation, out form.m_PanelStarOfLocation),
                Icon(Icons.Arrow, 48f).Tinted(UiColors.Blue).As(out form.m_ArrowToProduct),
                Row(gap: 8,
                    Icon(null, 96f).As(out form.m_ImgIcon),
                    Amount(size: TextSize.Heading).Hug(most: 190f).As(out form.m_TxtCount)).Width(300f),
                Icon(Icons.Arrow, 48f).Tinted(UiColors.Blue).As(out form.m_ArrowToDestination),
                Place(out form.m_TxtDestination, out form.m_PanelStarOfDestination))).Padded(16f, 8f).Width(1032f),
            Row(gap: 16, rows).Height(264f),
            Row(gap: 16,
                Reward("String_CarChoose_Price", out form.m_TxtPrice),
                Reward("String_CarChoose_Total", out form.m_TxtTotal),
                Reward(Constant.Language.Order_Reward_Exp, out form.m_TxtDevelopment),
                ActionButton(ButtonKind.Confirm, Heading("String_CarChoose_Go")).Width(280f).As(out form.m_BtnTransport)).Padded(24f, 4f))
            .As(out form.m_PanelContent));
    }

    /// <summary>
    /// Serves both ends of the route, so a change here alters the start and the destination alike.
    /// </summary>
    private static SceneObject Place(out Text name, out PanelStar stars) =>
        Column(gap: 0, Label(null).As(out name), StarStrip(out stars, 36f));

    /// <summary>
    /// The label is returned for the row and also bound as text, so the form can write the amount
    /// over the bare term.
    /// </summary>
    private static SceneObject Reward(string term, out Text text) => Label(term).Height(88f).As(out text);

    private static SceneObject Vehicle()
    {
        var item = new ItemCarChoose();
        SceneObject tile = Tile(
            Label(null).As(out item.m_TxtName),
            Portrait(null, 0f).As(out item.m_ImgIcon)
                .With(Amount().Outlined().Hug().At(Anchor.BottomRight, -10f, 2f).As(out item.m_TxtCount)),
            Row(gap: 4,
                Label("String_CarChoose_Speed", TextSize.Small).As(out item.m_TxtSpeed),
                Label("String_CarChoose_Load", TextSize.Small).As(out item.m_TxtCapacity)));
        // Reaches 7 units past the tile and lies behind it, so it shows as a green frame.
        // Neighbouring tiles are 16 apart, which leaves 2 units between two frames.
        SceneObject highlight = Plate(UiColors.Green, 30f).Fill(-7f).As(out item.m_ImgChooseBg);
        SceneObject face = Node("Face", highlight, tile.Padded(14f, 16f).Fill());
        // The item goes on the outermost object, where CarChoice looks for it.
        return Pressable(face.Size(240f, 252f)).As(out item.m_MainButton).With(item);
    }
}
