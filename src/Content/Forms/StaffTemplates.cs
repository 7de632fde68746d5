/*
 * Builds the scene trees for two forms and wires their logic objects to them. Register gives the
 * catalog one builder per form, and each builder first creates its form object, then fills that
 * object's fields through out arguments while the tree is put together. The card that a list
 * repeats is built apart from the dialog and handed to the form as a template. Both kinds of card
 * share Likeness, Locked and Selectable, which fill the fields they have in common through
 * StaffCard.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The staff roster and the appointment dialog.</summary>
internal sealed class StaffTemplates : ITemplateSet
{
    /// <summary>
    /// The card width below comes from this: (1020 - 72 - 12) / 4 - 12 = 222. Four such cards and
    /// five gaps make 888 + 60 = 948, just what the sides of 36 leave free.
    /// </summary>
    private const float RosterWidth = 1020f;
    private const float RosterGap = 12f;

    // Four cards and their gaps fill the roster's list, inside the dialog's sides, so that at rest none is cut.
    private static readonly Vector2 s_RosterCardSize = new((RosterWidth - 2f * 36f - RosterGap) / 4f - RosterGap, 280f);
    /// <summary>
    /// Stage and Board both take this height, so the two columns of the roster's middle row end
    /// level.
    /// </summary>
    private const float StageHeight = 500f;
    private const float FloorHeight = 28f;

    /// <summary>
    /// Three columns and two gaps of 14 take 3 * 252 + 28 = 784 units, which must stay within the
    /// 830 of the background plate that holds the grid.
    /// </summary>
    private static readonly Vector2 s_CandidateSize = new(252f, 416f);

    public void Register(Catalog catalog)
    {
        // The key is the class name itself, so renaming a form class also changes the name it is
        // registered under.
        catalog.Form(nameof(RoleForm), Roster);
        catalog.Form(nameof(RoleSelectForm), Appointment);
    }

    private static SceneObject Roster()
    {
        // The form has to exist before the tree, because the out arguments below write straight
        // into its fields. The card template is not placed in the dialog here; only the form holds
        // it.
        var form = new RoleForm { itemRoleShowTemplate = RosterCard() };
        SceneObject dialog = Dialog(Header(null, out form.btnClose).As(out form.txtTitle), RosterWidth,
            Wallet(out form.imgPower, out form.txtPower, out form.txtCoin, out form.txtDiamond),
            Row(gap: 24, Stage(form), Board(form)),
            Tabs(Tab("Role_BackUp1", out form.toggleMayor), Tab("Role_BackUp2", out form.toggleVillageHead)),
            HorizontalList(RosterGap).Height(316f).As(out form.scrollRect));
        // The body is looked up by name, so this depends on the names that Dialog gives its nodes.
        // The side padding of 36 is the same 36 that s_RosterCardSize subtracts twice; change both
        // together or the fourth card no longer fits.
        dialog.Find("Frame/Body")!.Spaced(16f).Padded(36f, 24f);
        return Form(form, dialog);
    }

    /// <summary>
    /// The locked picture and the live figure share the bottom anchor, the picture at 28 - 16 = 12
    /// and the figure at 28. The padlock is a child of the picture, so it moves and hides with it.
    /// </summary>
    private static SceneObject Stage(RoleForm form) => Plate(UiColors.Sky).Set<Panel>(sky => sky.Sheen = 0.5f).Size(380f, StageHeight).With(
        Plate(Palette.Grass).Fill(0f, 0f, 0f, StageHeight - 84f),
        Icon(null, 0f).Size(Figures.Size.X, Figures.Size.Y).At(Anchor.Bottom, 0f, FloorHeight - 16f).As(out form.roleLocked)
            .With(Icon(Icons.Lock, 96f).At(Anchor.Center, 0f, 64f).As(out form.roleLockedPadlock)),
        Node("Figure", Node("Root")).At(Anchor.Bottom, 0f, FloorHeight).As(out form.roleSpine),
        Confetti().As(out form.unlockEffect));

    /// <summary>
    /// The burst does not start when the node is enabled, so opening the form sets off no confetti;
    /// it has to be started through unlockEffect.
    /// </summary>
    private static SceneObject Confetti() => Node("Confetti")
        .With(new ParticleEmitter
        {
            PlaysWhenEnabled = false,
            Style = new()
            {
                Burst = 48,
                Shape = SprayShape.Fan,
                Speed = (400f, 1100f),
                Drag = 3f,
                Pull = new(0f, -700f, 0f),
                Lifetime = (0.8f, 1.3f),
                Size = (12f, 20f),
                Spin = (200f, 600f),
                Colors = [UiColors.Amber, UiColors.Red, UiColors.Green, UiColors.Violet, UiColors.Blue],
            },
        })
        .With(new ParticlePictures { Tallness = 1.7f, Roundness = 0.4f });

    /// <summary>
    /// Several pieces here lie on top of each other: the two title plates, and in the offer the
    /// top-level note and both unlock lines. The form's fields reach each one separately, so it can
    /// show those that suit the role's state. One button carries both the upgrade and the unlock
    /// label for the same reason.
    /// </summary>
    private static SceneObject Board(RoleForm form) => Column(gap: 12,
        Node("Name",
            Plate(UiColors.Grey, Round).Fill().As(out form.roleBoardTitleLock),
            Plate(UiColors.Amber, Round).Fill().As(out form.roleBoardTitleUnlock),
            Heading(null).Outlined().Fill(24f, 4f, 24f, 4f).As(out form.txtRoleName)).Height(76f),
        Label(null).Tinted(UiColors.Muted).Height(96f).As(out form.txtRoleDes),
        Well(
            Gain(Label("Role_LevelName"), out form.txtLevelValue, out form.imgLevelArrow, out form.txtNextLevelValue),
            Divider(),
            Gain(Label(null).As(out form.txtEffectDes), out form.txtEffectValue, out form.imgEffectArrow, out form.txtNextEffectValue))
            .Spaced(6f).Padded(24f, 12f),
        Node("Offer",
            Label("Role_LevelMax").Tinted(UiColors.DeepGreen).Fill().As(out form.txtLevelMax),
            Label(null).Fill().As(out form.txtUnlockInfo1),
            Label(null).Fill().As(out form.txtUnlockInfo2),
            ActionButton(ButtonKind.Confirm,
                Label("Role_Upgrade").Hug(most: 200f).As(out form.txtUpgrade),
                Label("Role_Unlock").Hug(most: 200f).As(out form.txtUnlock),
                Icon(Icons.Ui("U_Icon_Gem"), 52f),
                Amount().Hug().As(out form.txtCost)).Width(420f).At(Anchor.Bottom).As(out form.btnUpgrade)))
        .Height(StageHeight);

    /// <summary>
    /// The caller passes the name in ready made, so that it can keep a reference to it first, as
    /// Board does for txtEffectDes. The arrow and the next value come out separately and can be
    /// hidden when there is no next level.
    /// </summary>
    private static SceneObject Gain(SceneObject name, out Text now, out SceneObject arrow, out Text next) => Row(gap: 8,
        name.Height(72f).Aligned(Anchor.Left),
        Amount().Hug().As(out now),
        Icon(Icons.Arrow, 32f).Tinted(UiColors.Green).As(out arrow),
        Amount().Hug().Tinted(UiColors.DeepGreen).As(out next));

    private static ItemRoleShow RosterCard()
    {
        var card = new ItemRoleShow();
        // The level badge and the locked layer share this one node, so the card keeps its height
        // whichever shows. The badge fills two fields, once as the panel to switch and once as its
        // text.
        SceneObject foot = Node("Foot",
            Badge(UiColors.Blue, "Role_Level").At(Anchor.Center).As(out card.panelUnlock).As(out card.txtLevel),
            Locked(card, lockHeight: 196f));
        SceneObject face = Tile(Likeness(card, 160f), Label(null, TextSize.Small).As(out card.txtName), foot).Spaced(4f).Padded(10f, 16f);
        return Selectable(card, s_RosterCardSize, face);
    }

    private static SceneObject Appointment()
    {
        // As in Roster, the form comes first and its template is built on its own.
        var form = new RoleSelectForm { itemRoleSelectTemplate = Candidate() };
        SceneObject rest = Row(gap: 24,
            Label("Role_Rest").Hug(most: 200f),
            ProgressBar(UiColors.Green, out form.imgProgress, out form.txtTime),
            ActionButton(ButtonKind.Video, "Role_EndRest").As(out form.btnAD));
        // The hint, the two buttons and the rest row share one strip of fixed height, so switching
        // between them does not shift the grid above.
        return Form(form, Dialog(Header(null, out form.btnClose).As(out form.txtTitle), DialogWidth,
            Plate(UiColors.Sand).Size(830f, 475f).As(out form.imgSelectBackground)
                .With(GridList(columns: 3, s_CandidateSize, gap: 14).Fill(4f).As(out form.m_ScrollView)),
            Node("Actions",
                Label("Role_Choose").Tinted(UiColors.Muted).Fill().As(out form.txtNone),
                ActionButton(ButtonKind.Confirm, "Role_Appoint").At(Anchor.Center).As(out form.btnAdd),
                ActionButton(ButtonKind.Remove, "Role_Dismiss").At(Anchor.Center).As(out form.btnRemove),
                rest.Fill().As(out form.panelRest)).Height(ButtonHeight)));
    }

    private static ItemRoleSelect Candidate()
    {
        var row = new ItemRoleSelect();
        // The lock height follows the card height: 416 - 332 = 84 here and 280 - 196 = 84 on the
        // roster card. A change to either card's height needs the same change to its lockHeight.
        SceneObject status = Node("Status",
            Badge(UiColors.Green, null, most: 196f).At(Anchor.Center).As(out row.txtStatusLight),
            Badge(UiColors.Muted, "Role_Rest", most: 196f).At(Anchor.Center).As(out row.txtStatusDark),
            Locked(row, lockHeight: 332f));
        return Selectable(row, s_CandidateSize, Tile(
            Likeness(row, 176f).With(Badge(UiColors.Blue, "Role_Level").At(Anchor.BottomLeft, -24f, -4f).As(out row.txtLevel)),
            Label(null, TextSize.Small).As(out row.txtName),
            Caption(null).Height(66f).As(out row.txtEffect),
            Amount().Tinted(UiColors.DeepGreen).As(out row.txtAttribute),
            status).Spaced(4f).Padded(10f, 18f));
    }

    private static SceneObject Likeness(StaffCard card, float size) => Icon(null, size).As(out card.imgIcon);

    /// <summary>How to hire them, at the foot of a card, and a padlock up by the portrait until they can be.</summary>
    private static SceneObject Locked(StaffCard card, float lockHeight) =>
        Layer("Locked",
            Caption(null).Fill().As(out card.txtLockInfo),
            Icon(Icons.Lock, 64f).At(Anchor.TopRight, -4f, lockHeight).As(out card.imgLock)).As(out card.panelLock);

    private static T Selectable<T>(T card, Vector2 size, SceneObject tile)
        where T : StaffCard
    {
        // The glow reaches 6 units past the face on each side, so it shows as a rim around the
        // tile. The method returns the card component, not its node, which lets callers assign it
        // directly as a typed template.
        SceneObject glow = Plate(UiColors.Amber, 30f).Named("Chosen").Fill(-6f).As(out card.chooseMask);
        return Pressable(Node("Face", glow, tile.Fill()).Size(size.X, size.Y)).As(out card.btnSelect).Add(card);
    }
}
