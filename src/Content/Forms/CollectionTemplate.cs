/*
 * Builds the album form and the two templates for its repeated parts, a site row and a star cell.
 * Build creates the form component first, because the layout calls store the controls in its
 * fields as the tree is made. The list's content and the row of stars are left empty here, and the
 * templates are handed over beside them. Both templates share Face, so their chosen look is the
 * same.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The album: the sites down the left, and the chosen one's model and stars on the right.</summary>
internal sealed class CollectionTemplate : ITemplateSet
{
    private const float ListWidth = 348f;
    // Eight whole rows and the list's padding, so that at rest no strip of a ninth shows without its words.
    private const float PageHeight = 918f;

    public void Register(Catalog catalog) => catalog.Form(nameof(CollectionForm), Build);

    private static SceneObject Build()
    {
        var form = new CollectionForm { m_IconTemplete = StarCell(), m_BuildingTemplete = SiteRow() };
        // The height comes from the rows: eight of 104 and seven gaps of 10 make 902, and 8 of
        // padding above and below makes 918. Change the row height, gap or padding and PageHeight
        // must follow.
        SceneObject list = VerticalList(gap: 10).Size(ListWidth, PageHeight);
        // Relies on VerticalList containing a scroll view with its content set; otherwise this
        // fails while the form is being built.
        form.m_BuildingContentPanel = list.GetInChildren<ScrollView>()!.Content!;
        form.m_BuildingContentPanel.Padded(16f, 8f);

        SceneObject page = Column(gap: 16,
            Heading(null).As(out form.m_BuildingName),
            Plate(UiColors.Sky).Height(560f).With(Icon(null, 0f).Fill(-20f, 20f, -20f, -60f).As(out form.m_ModelImg)),
            Label(null, TextSize.Small).Height(104f).Tinted(UiColors.Muted).As(out form.m_BuildingDes),
            Row(gap: 8).Height(172f).As(out form.m_IconContentPanel));
        return Form(form, Dialog(Header("String_Collection_Title", out form.m_CloseBtn), width: 1056f, Row(gap: 8, list, page)));
    }

    private static ItemCollectionBuilding SiteRow()
    {
        var row = new ItemCollectionBuilding();
        SceneObject face = Face(
            out row.m_SelMask,
            Icon(null, 96f).At(Anchor.Left, 6f).As(out row.m_IconImg),
            Layer("Open", Label(null, TextSize.Small).Aligned(Anchor.Left).Fill(108f, 8f, 12f, 8f).As(out row.m_NameTxt))
                .As(out row.m_UnLockInfo));
        // The captions share the row's height of 104: the upper one covers 8 to 50 from the top
        // and the lower one 52 to 96, so they do not overlap.
        SceneObject cover = Plate(
            UiColors.Sand,
            radius: 24f,
            Icon(Icons.Lock, 56f).At(Anchor.Left, 26f),
            Caption(null).Aligned(Anchor.BottomLeft).Fill(108f, 52f, 12f, 8f).As(out row.m_UnlockNameTxt),
            Caption("String_Collection_Level").Aligned(Anchor.TopLeft).Fill(108f, 8f, 12f, 54f).As(out row.m_UnlockTxt));
        // The order is the stacking order: the cover lies over the button and blocks it while
        // shown, and the red dot stays on top of both.
        return Node(
            "Site",
            Pressable(face).Fill().As(out row.m_ClickBtn),
            cover.Fill().Blocking().As(out row.m_LockPanel),
            RedDot(28f).At(Anchor.TopRight, -8f, -8f).As(out row.m_TipsObj)).Height(104f).Stretched().Add(row);
    }

    private static ItemCollectionIcon StarCell()
    {
        var cell = new ItemCollectionIcon();
        SceneObject gift = Plate(UiColors.Amber, Round).Size(96f, 44f).At(Anchor.Top, y: 16f).With(
            Row(gap: 2, Icon(Icons.Ui("U_Icon_Gem"), 38f), Amount(size: TextSize.Small).Hug().Outlined().As(out cell.m_ClaimRewardTxt))
                .Hug().At(Anchor.Center));
        // Five stars of 21 without gaps take 105 of the cell's width of 117. The gift comes last,
        // so that it lies over the picture.
        SceneObject face = Face(
            out cell.m_SelMask,
            Icon(null, 112f).At(Anchor.Center, y: 8f).As(out cell.m_IconImg),
            Icon(Icons.Lock, 48f).At(Anchor.Center, y: 8f).As(out cell.m_LockPanel),
            Stars(5, 21f).Spaced(0f).At(Anchor.Bottom, y: 12f).As(out cell.m_StarPanel),
            gift.Pulses(1.08f).As(out cell.m_ClaimPanel));
        return Node("Star", Pressable(face).Fill().As(out cell.m_ClickBtn))
            .Size(117f, 160f).Add(cell);
    }

    /// <summary>A white tile, with the blue look that it has while it is chosen.</summary>
    private static SceneObject Face(out SceneObject chosen, params ReadOnlySpan<SceneObject> content) =>
        Plate(UiColors.White, radius: 24f,
            Plate(UiColors.Blue, radius: 24f, Plate(UiColors.Sky, radius: 19f).Fill(5f)).Fill().As(out chosen))
            .With(content);
}
