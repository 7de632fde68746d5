/*
 * Builds the daily task form: a bar with chests above, the task tiles below it, and one button to
 * claim everything. Build first creates the form with its arrays, then Chest and Task fill them
 * slot by slot while they lay out the controls. One index ties together a chest's glow, label,
 * button and reward, so those arrays must keep the same length and order.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>Today's five tasks under the activity bar with its chests.</summary>
internal sealed class DailyTaskTemplate : ITemplateSet
{
    private const int Tasks = 5;
    private const int Chests = 3;

    public void Register(Catalog catalog) => catalog.Form(nameof(DailyTaskForm), Build);

    private static SceneObject Build()
    {
        // The arrays must exist before the layout starts, since Chest and the task column write
        // straight into their elements. Chest also reads NormalBag for its first picture.
        var form = new DailyTaskForm
        {
            Items = new DailyTaskItem[Tasks],
            m_PanelRewards = new SceneObject[Chests],
            TextRewards = new Text[Chests],
            TextValues = new Text[Chests],
            RewardButtons = new Button[Chests],
            NormalBag = Icons.Ui("chest_closed"),
            ReceivedBag = Icons.Ui("chest_open"),
        };
        // The spread runs Chest at once for 0, 1 and 2. The chests get no position of their own
        // along the bar here.
        SceneObject bar = ProgressBar(UiColors.Amber, out form.Slider, height: 36f).Width(680f).At(Anchor.BottomLeft, 80f, 28f)
            .With([.. Enumerable.Range(0, Chests).Select(index => Chest(form, index))]);
        return Form(form, Dialog("String_DailyTask_Title", out form.CloseButton,
            Plate(UiColors.Sand).Height(232f).With(
                bar,
                Node("Activity", Icon(Icons.Ui("U_Activity"), 88f).As(out form.ActiveTarget)).At(Anchor.BottomLeft, 64f, 48f)),
            Column(gap: 10, [.. Enumerable.Range(0, Tasks).Select(index => Task(form.Items[index] = new()))]),
            ActionButton(ButtonKind.Claim, "String_DailyTask_ClaimAll").As(out form.ClaimAllButton).With(RedDot().As(out form.Tips))));
    }

    private static SceneObject Chest(DailyTaskForm form, int index)
    {
        // The shake carries the form's ShakeTween id and is changed to loop without end, 1.2
        // seconds a round.
        SceneObject box = Icon(form.NormalBag, 112f).Shakes(DailyTaskForm.ShakeTween, degrees: 10f)
            .Set<TweenPlayer>(shake => (shake.Loops, shake.Duration) = (Tween.Forever, 1.2f));
        // The glow comes before the chest, so that it turns behind it. The chest button keeps its
        // colours when disabled, because greying is switched off.
        return Node("Chest",
            Node("Glow", Icon(Icons.Rays, 200f).Tinted(UiColors.Amber).Spins())
                .At(Anchor.Center, 0f, 76f).As(out form.m_PanelRewards[index]),
            Badge(UiColors.Blue, null).At(Anchor.Center).As(out form.TextValues[index]),
            Pressable(box).At(Anchor.Center, 0f, 78f).As(out form.RewardButtons[index]).Set<Button>(button => button.GreysOut = false),
            IconAmount(Icons.Ui("U_Icon_Gem"), size: TextSize.Small).At(Anchor.Center, 0f, 154f).As(out form.TextRewards[index]));
    }

    /// <summary>
    /// The claimed panel is added after the row, so it covers the row and blocks presses. Its 184
    /// by 88 plate sits 16 from the right edge, and the 176 by 80 button 20 from it, so the button
    /// is hidden with 4 to spare on each side.
    /// </summary>
    private static SceneObject Task(DailyTaskItem item) => Tile(Row(gap: 16,
            Icon(null, 88f).As(out item.Icon),
            Column(gap: 0,
                Label(null).Aligned(Anchor.Left).As(out item.DescText),
                Amount(size: TextSize.Small).Aligned(Anchor.Left).As(out item.NumText)),
            Column(gap: 2, Prize("U_Icon_Gem", out item.RewardText), Prize("U_Activity", out item.ActiveText)).Width(112f),
            ActionButton(ButtonKind.Claim, "String_DailyTask_Claim").Size(176f, 80f).As(out item.ClaimButton)
                .With(RedDot(28f).As(out item.Tips))))
        .Padded(20f, 16f).With(Claimed().As(out item.ClaimedPanel)).With(item);

    // The tick takes the button's place, where it hides none of the words.
    private static SceneObject Claimed() => Plate(UiColors.Cream.WithAlpha(0.6f), TileRadius,
        Plate(UiColors.Sand, 28f, Tick(64f).At(Anchor.Center)).Size(184f, 88f).At(Anchor.Right, -16f)).Blocking().Fill();

    /// <summary>
    /// Both prizes use an icon 40 wide and left-aligned text, so their amounts line up one under
    /// the other.
    /// </summary>
    private static SceneObject Prize(string icon, out Text amount) =>
        Row(gap: 6, Icon(Icons.Ui(icon), 40f), Amount(size: TextSize.Small).Aligned(Anchor.Left).As(out amount));
}
