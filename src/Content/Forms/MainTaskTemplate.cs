/*
 * Builds the main task dialog: the current task on a tile, and below it a sideways list of
 * milestones. Build makes the form with the two reward pictures and a milestone template, then
 * Task binds the tile's texts and buttons. The list starts empty and is handed to the form along
 * with the template. Milestones are drawn so that, set side by side, their pieces join into one
 * continuous track.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

internal sealed class MainTaskTemplate : ITemplateSet
{
    /// <summary>
    /// The milestones are measured from this: (1000 - 80) / 3 is about 306.7 units each, so a wider
    /// dialog widens them too.
    /// </summary>
    private const float Width = 1000f;

    // Three milestones fill the list's width exactly, so that the one brought to the middle has whole neighbours and
    // none is cut at an edge.
    private const float MilestoneWidth = (Width - 2f * 40f) / 3f;
    /// <summary>
    /// Given to both the list and the milestone, so that a milestone fills the list from top to
    /// bottom.
    /// </summary>
    private const float TrackHeight = 416f;

    public void Register(Catalog catalog) => catalog.Form(nameof(MainTaskForm), Build);

    private static SceneObject Build()
    {
        var form = new MainTaskForm
        {
            m_SpriteCoin = Icons.Ui("U_Icon_Coin"),
            m_SpriteDiamond = Icons.Ui("U_Icon_Gem"),
            m_ItemVillageBuildTemplate = Milestone(),
        };
        // The list has no gap because a milestone's bar reaches back to the one before it; any gap
        // would tear the track.
        return Form(form, Dialog(Header("String_MainTask_Title", out form.m_BtnClose), Width,
            Task(form),
            Caption("String_MainTask_Milestones"),
            HorizontalList(gap: 0).Height(TrackHeight).As(out form.m_MainTaskFinishedCountSR)));
    }

    /// <summary>
    /// The reward's picture is left empty, and both buttons are built visible side by side. The
    /// last row has a fixed height, so the tile keeps its size whichever of them is shown.
    /// </summary>
    private static SceneObject Task(MainTaskForm form) => Tile(
        Row(gap: 24,
            Portrait(Icons.Ui("hud_tasks"), 152f),
            Column(gap: 8,
                Caption("String_MainTask_Number").Aligned(Anchor.Left).As(out form.m_TxtSerialNo),
                Label(null, TextSize.Heading).Height(104f).Aligned(Anchor.TopLeft).As(out form.m_TxtDesc))),
        ProgressBar(UiColors.Green, out form.m_ImgProgress, out form.m_TxtProgress),
        Row(gap: 16,
            Caption("String_MainTask_Reward").Hug(),
            Icon(null, 64f).As(out form.m_ImgReward),
            Amount(size: TextSize.Heading).Aligned(Anchor.Left).As(out form.m_TxtReward),
            ActionButton(ButtonKind.Plain, "String_MainTask_Go").Width(280f).As(out form.m_BtnForward),
            ActionButton(ButtonKind.Claim, "String_MainTask_Claim").Width(280f).As(out form.m_BtnClaim)).Height(104f))
            .Padded(28f, 28f).Spaced(20f);

    private static ItemVillageBuild Milestone()
    {
        var item = new ItemVillageBuild();
        // The sky leaves 72 units free at the foot for the name, which ends at 4 + 64 = 68. The
        // picture and its rays sit 32 above the middle, half of 72 - 8, and so in the centre of
        // the sky. The tick and the dot share one corner and would overlap if shown together. The
        // dot's pulse is renamed "Scale" so that it can be found by that id.
        SceneObject board = Plate(UiColors.Grey, 28f,
            Plate(UiColors.Sky, 22f).Fill(8f, 72f, 8f, 8f).As(out item.m_ImgBoard),
            Icon(Icons.Rays, 208f).At(Anchor.Center, 0f, 32f).Spins(id: "Rotate").As(out item.m_ImgEffectLight),
            Icon(null, 184f).At(Anchor.Center, 0f, 32f).As(out item.m_ImgBuildIcon),
            Label(null, TextSize.Small).Size(200f, 64f).At(Anchor.Bottom, 0f, 4f).As(out item.m_TxtBuildName),
            Tick(56f).At(Anchor.TopRight, 8f, 8f).As(out item.m_ImgReceived),
            RedDot(44f).At(Anchor.TopRight, 8f, 8f).Set<TweenPlayer>(pulse => pulse.Id = "Scale")
                .As(out item.m_ImgTip)).Set<Panel>(panel => (panel.Lip, panel.Elevation) = (6f, 3f)).Size(216f, 272f).As(out item.m_ImgBG);
        // The bar is centred on the milestone's left edge, halfway to the point before. It is 72
        // shorter than the step, and a point is 40 from centre to rim, so either end tucks 4 units
        // under a point. Bar and points share a centre line, 48 above the foot.
        Node("Milestone",
            Plate(UiColors.Biscuit, 0f, Plate(UiColors.Amber, 0f).Fill().As(out item.m_ImgProgress))
                .Size(MilestoneWidth - 72f, 16f).At(Anchor.Bottom, -MilestoneWidth / 2f, 40f),
            Plate(UiColors.White, Round,
                Plate(UiColors.Cream, Round, Amount(size: TextSize.Small).Fill().As(out item.m_TxtCount)).Fill(7f))
                .Size(80f, 80f).At(Anchor.Bottom, 0f, 8f).As(out item.m_ImgReachedPoint),
            Pressable(board).At(Anchor.Center, 0f, 44f).As(out item.m_BtnItem).As(out item.m_ImgBillBoard)
                .With(new TweenPlayer
                {
                    Id = "Enlarge",
                    Property = TweenProperty.Scale,
                    From = Vector3.One,
                    To = new(1.1f),
                    Ease = Ease.OutBack,
                    UsesRealTime = true,
                }))
            .Size(MilestoneWidth, TrackHeight).With(item);
        // The node needs no variable: the item was attached to it by With and stands for it from
        // here on.
        return item;
    }
}
