/*
 * Builds the level-up dialog: the old and new level, the progress in stars, two sections for what
 * the level brings, the coins and the claim buttons. Build makes the form with two item templates
 * from Item, then lays out the dialog, and Levels and Section fill further fields of the form. The
 * rows of both sections start empty, and Build does not place the templates in them.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

internal sealed class LevelUpTemplate : ITemplateSet
{
    /// <summary>
    /// Shared by a section's row and the items made for it, so that an item fills the row's height
    /// exactly.
    /// </summary>
    private const float RowHeight = 232f;

    public void Register(Catalog catalog) => catalog.Form(nameof(LevelUpForm), Build);

    private static SceneObject Build()
    {
        // Item is called twice because each field needs a node and component of its own; a change
        // to one template then leaves the other alone.
        var form = new LevelUpForm { m_UnlockItemTemplate = Item(), m_AddItemTemplate = Item() };
        // The coin is bound twice: as imgNum, and again as m_FinishParticle once it carries the
        // "Finish" punch. Both fields lead to the one icon.
        return Form(form, Dialog(Header("String_LevelUp_Title", out form.btnClose), width: 1000f,
            Levels(form).As(out form.panelTitle),
            Row(gap: 16, Icon(Icons.Star, 64f), ProgressBar(UiColors.Amber, out form.imgStarCondition, out form.txtStarCondition))
                .As(out form.panelRequest),
            Section("String_LevelUp_Unlocks", out form.m_UnlockContentPanel).As(out form.m_UnlockPanel),
            Section("String_LevelUp_Roads", out form.m_AddContentPanel).As(out form.m_AddPanel),
            Row(gap: 16,
                Icon(Icons.Ui("U_Icon_Coin"), 72f).As(out form.imgNum).Punches("Finish", 1.6f).As(out form.m_FinishParticle),
                Amount(size: TextSize.Title).Hug().As(out form.txtNum)).Pops(outId: null, from: 0f).As(out form.panelClaim),
            Row(gap: 24,
                ActionButton(ButtonKind.Claim, "String_LevelUp_Claim").Width(360f).Pops(outId: null, from: 0f).As(out form.btnClaim),
                VideoButton("String_LevelUp_ClaimMore", most: 300f).As(out form.txtClaim2x)
                    .Width(440f).Pops(outId: null, from: 0f).As(out form.btnClaim2x))));
    }

    private static SceneObject Levels(LevelUpForm form) => Row(gap: 28,
        Icon(Icons.Star, 72f).Pulses(),
        Amount(size: TextSize.Heading).Hug().Tinted(UiColors.Muted).As(out form.txtOriginalLevel),
        Icon(Icons.Arrow, 56f).Tinted(UiColors.Green).Pops(outId: null, from: 0f).As(out form.m_ArrowObj),
        Amount(size: TextSize.Title).Hug().Tinted(UiColors.DeepGreen).As(out form.txtNewLevel),
        Icon(Icons.Star, 72f).Pulses());

    /// <summary>
    /// Hands out two things: the rows, for filling, and the whole well with its caption, for
    /// showing or hiding the section at once.
    /// </summary>
    private static SceneObject Section(string title, out SceneObject rows) =>
        Well(Caption(title), Row(gap: 16).Height(RowHeight).As(out rows)).Padded(16f, 12f).Spaced(8f).Fades(outId: null);

    private static SceneObject Item()
    {
        var item = new ItemLevelUp();
        // The last row holds both ways to tell a change: the word for something new, and the old
        // amount, an arrow and the new amount. None of them is hidden here.
        SceneObject tile = Tile(
            Icon(null, 128f).As(out item.imgItem),
            Label(null, TextSize.Small).As(out item.txtName),
            Row(gap: 6,
                Label("String_LevelUp_New", TextSize.Small).Hug().Tinted(UiColors.DeepGreen).As(out item.txtLock),
                Amount(size: TextSize.Small).Hug().Tinted(UiColors.Muted).As(out item.txtOld),
                Icon(Icons.Arrow, 26f).Tinted(UiColors.Green).As(out item.imgArrow),
                Amount(size: TextSize.Small).Hug().Tinted(UiColors.DeepGreen).As(out item.txtNew)).Height(34f));
        // Four items and their gaps take 4 * 208 + 3 * 16 = 880 units of the 1000-wide dialog; a
        // fifth would make it 1104.
        return Pressable(tile.Padded(8f, 12f).Spaced(4f).Size(208f, RowHeight)).Pops(outId: null, from: 0f)
            .As(out item.m_ClickBtn).With(item);
    }
}
