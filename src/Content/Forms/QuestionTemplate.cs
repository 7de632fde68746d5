/*
 * Builds the event form: a dialog with a title, a picture, a question, and below them either two
 * answers over a timer or the result with its reward. Register gives Build to the catalogue, and
 * Build has Answers and Result make the two lower panels. The pieces are written straight into the
 * form's fields through out arguments while the tree is being made.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>A question with its picture and two answers, and then its result.</summary>
internal sealed class QuestionTemplate : ITemplateSet
{
    public void Register(Catalog catalog) => catalog.Form(nameof(EventForm), Build);

    private static SceneObject Build()
    {
        // Made before the tree, because the out arguments below need an object whose fields they
        // can fill. By the time Form itself is called, its arguments have been evaluated and those
        // fields are set.
        var form = new EventForm();
        return Form(form, Dialog(Header(null, out form.btnClose).As(out form.txtEventTitle), DialogWidth,
            Icon(null, 0f).Height(360f).As(out form.imgEventIcon),
            Label(null, TextSize.Heading).Height(112f).As(out form.txtEventDes),
            Answers(form).As(out form.panelSelect),
            Result(form).Hidden().As(out form.panelResult)));
    }

    /// <summary>
    /// Two As calls in a row read the same piece twice, once as the button and once as the text on
    /// it, so each answer fills two fields.
    /// </summary>
    private static SceneObject Answers(EventForm form) => Column(gap: 20,
        ActionButton(ButtonKind.Plain, Label(null)).Width(0f).As(out form.btnOption1).As(out form.txtButtonOption1),
        ActionButton(ButtonKind.Plain, Label(null)).Width(0f).As(out form.btnOption2).As(out form.txtButtonOption2),
        ProgressBar(UiColors.Amber, out form.imgRemainTime, out form.txtRemainTime));

    // Its buttons lie below where the answers were, so that a double click on an answer settles nothing.
    private static SceneObject Result(EventForm form) => Column(gap: 24,
        Label(null, TextSize.Title).Height(72f).As(out form.txtEventResult),
        Plate(UiColors.Sand).Height(136f).With(
            Row(gap: 16, Icon(null, 96f).As(out form.imgRewardIcon), Amount(size: TextSize.Title).Hug().As(out form.txtRewardNum))
                .Hug().At(Anchor.Center).Pops(outId: null, from: 0.3f).PlaysOnShow()),
        Row(gap: 24,
            ActionButton(ButtonKind.Claim, Label(null)).Width(0f).As(out form.btnResult1).As(out form.txtButtonResult1),
            VideoButton(term: null, most: 300f).Width(0f).As(out form.btnResult2).As(out form.txtButtonResult2)));
}
