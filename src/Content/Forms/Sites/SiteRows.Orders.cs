/*
 * Makes the two order rows, one for the city and one for the trade stations. Both create their
 * behaviour first, fill its fields while the card is built, and finish through Locked, which adds
 * the cover and attaches the behaviour. The goods, the distance and the foot with its actions come
 * from shared helpers that take the common base BaseItemOrder, so a change to one of these shows
 * in both rows.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

internal static partial class SiteRows
{
    public static ItemOrder CityOrder()
    {
        // The second prize below is built without a picture. The row carries these two sprites
        // itself, experience and diamond.
        var row = new ItemOrder { m_SpriteDev = Experience, m_SpriteDiamond = Diamond };
        SceneObject demand = Column(gap: 4,
                Name(out row.m_TxtName),
                Goods(row),
                Row(gap: 4, Line("String_Site_Each").As(out row.m_TxtInfoPrice), Distance(row)),
                Hollow(
                    Row(gap: 8, Line("String_Site_Reward").Tinted(UiColors.Muted).Hug(), Mark(out row.m_RewardMark)),
                    Row(gap: 12,
                        Prize(Coin, out row.m_ImgRewardCoin, out row.m_TxtRewardCoin),
                        Prize(null, out row.m_ImgRewardDev, out row.m_TxtRewardDev))),
                Actions(row),
                RoundButton(ButtonKind.Remove, Icons.Close, 48f).At(Anchor.TopRight, 8f, 8f).As(out row.m_BtnCancel))
            .Fill(12f).As(out row.m_PanelDemand);
        // Lies over the same tile as the demand and starts hidden, so a new row shows the demand.
        // The two are whole faces of the tile, to be switched by their panels.
        SceneObject waiting = Column(gap: 8,
                Icon(Icons.Ui("order_waiting"), 132f),
                Caption("String_Site_NextOrder").Height(0f),
                Amount(size: TextSize.Heading).As(out row.m_TxtFreshCountDown),
                VideoButton("String_Site_Now", most: 136f).Size(0f, FootHeight).As(out row.m_BtnFresh))
            .Fill(12f, 12f, 12f, 24f).Hidden().As(out row.m_PanelFresh);

        Locked(row, Card(demand, waiting));
        // Locked must run first, as it sets m_PanelLock. It leaves 156 units clear at the top, but
        // here the cover takes all but 8 and hides the order's name, so it is given a label of its
        // own.
        row.m_PanelLock.Fill(8f, 12f, 8f, 8f).Holding(Label("String_Site_Order").As(out row.m_TxtLockName));
        // Indices count from zero, so the label becomes the cover's second child instead of
        // staying where Holding put it.
        row.m_TxtLockName.Owner.SiblingIndex = 1;
        return row;
    }

    public static ItemTrainOrder StationOrder()
    {
        var row = new ItemTrainOrder();
        // The tick and the cross have the same size, 36, and the same corner, so they are two
        // states of one mark and only one can be seen properly at a time.
        SceneObject bonus = Hollow(
            Line("String_Site_FullBonus").Tinted(UiColors.Muted),
            Row(gap: 12,
                Prize(Experience, out row.m_ImgRewardDev, out row.m_TxtRewardDev),
                Prize(Diamond, out row.m_ImgRewardDiamond, out row.m_TxtRewardDiamond)),
            Tick(36f).At(Anchor.TopRight, 10f, 8f).As(out row.m_ImgCheck),
            Plate(UiColors.Red, Round, Icon(Icons.Close, 0f).Fill(8f)).Size(36f, 36f)
                .At(Anchor.TopRight, 10f, 8f).As(out row.m_ImgFork));
        return Locked(row, Card(
            Name(out row.m_TxtName),
            Goods(row).Height(84f).As(out row.m_PanelCount),
            Row(gap: 4, Line("String_Site_Each").As(out row.m_TxtInfoPrice), Distance(row)),
            Row(gap: 4, Line(null).As(out row.m_TxtValueTitle), Prize(Coin, out row.m_ImgRewardCoin, out row.m_TxtRewardCoin))
                .Padded(8f, 0f),
            bonus.As(out row.m_PanelExtra),
            Actions(row).With(Notice(null, out row.m_TxtInTransport))));
    }

    /// <summary>
    /// Sets 108 in place of the usual picture height of 100. The station row then sets 84 on the
    /// returned piece, to make room for its extra lines.
    /// </summary>
    private static SceneObject Goods(BaseItemOrder row) => Picture(out row.m_ImgIcon).Height(108f).With(
        Line("String_Site_Number").Tinted(UiColors.Blue.Deep(0.2f)).Width(48f).At(Anchor.TopLeft, 2f, -2f).As(out row.m_TxtTitle),
        Label("String_Site_Count").Outlined().Aligned(Anchor.Right).Width(96f)
            .At(Anchor.BottomRight, -10f, 2f).As(out row.m_TxtInfoCount));

    private static SceneObject Distance(BaseItemOrder row) =>
        Line(null).Tinted(UiColors.Blue.Deep(0.2f)).As(out row.m_TxtInfoDistance);

    /// <summary>
    /// A well with its spacing and padding drawn in, to fit two lines into a row. Height zero lets
    /// it take what the other lines leave.
    /// </summary>
    private static SceneObject Hollow(params ReadOnlySpan<SceneObject> lines) => Well(lines).Spaced(0f).Padded(4f, 0f).Height(0f);

    private static SceneObject Prize(Texture? picture, out Image icon, out Text amount) =>
        Row(gap: 2, Icon(picture, 36f).As(out icon), Amount(size: TextSize.Small).Hug(most: 88f).As(out amount)).Hug();

    /// <summary>
    /// Accept, claim and the progress bar each fill the whole foot, so they occupy one spot and
    /// none is hidden here. The station row adds a fourth, a notice, to the foot that this returns.
    /// </summary>
    private static SceneObject Actions(BaseItemOrder row) => Foot(
        ActionButton(ButtonKind.Confirm, "String_Site_Accept").Fill().As(out row.m_BtnAccept),
        ActionButton(ButtonKind.Claim, "String_Site_Claim").Fill().As(out row.m_BtnClaim),
        Column(gap: 0,
                Line("String_Site_OnTheWay").Tinted(UiColors.Muted),
                ProgressBar(UiColors.Green, out row.m_ImgTransportProgress, out row.m_TxtTransportProgress))
            .Fill().As(out row.m_PanelTransport));
}
